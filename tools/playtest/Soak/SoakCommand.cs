/*
 * Runs one SoakSession after another until the time is up or a session reports a failure, then
 * prints a table and a verdict. Progress goes to standard error and the report to standard output,
 * so the two can be separated. The exit code is 0 only if no session failed.
 */
using System.Diagnostics;
using System.Globalization;

namespace Corvalle.Playtest;

/// <summary>Plays careless sessions, seed after seed, until the time is up or something breaks.</summary>
public static class SoakCommand
{
    /// <summary>
    /// With 600 game seconds per launch, a session without a fault lasts about 1800 game seconds,
    /// or 30 minutes.
    /// </summary>
    private const int Launches = 3;
    private const double GameSecondsPerLaunch = 600;

    public static int Run(Options options)
    {
        int seed = options.Number("seed") ?? Random.Shared.Next(1_000_000);
        double minutes = options.Number("minutes", 0, 24 * 60) ?? 2;
        options.RejectUnknown();

        var clock = Stopwatch.StartNew();
        var results = new List<SoakResult>();
        // The time is checked only after a session, so one runs even with 0 minutes, and the last
        // may overrun the limit.
        do
        {
            // Seeds are consecutive: from 500 the third session has 502, and a run started with
            // 502 plays that session first.
            SoakResult result = new SoakSession(seed + results.Count, Launches, GameSecondsPerLaunch).Run();
            results.Add(result);
            Console.Error.WriteLine($"seed {result.Seed} from {result.Start}: {result.GameSeconds / 60:0} game minutes, {result.Failure ?? "fine"}");
            if (result.Failure is not null)
                break;
        }
        while (clock.Elapsed.TotalMinutes < minutes);

        Console.WriteLine(Report(results));
        SoakResult? failed = results.Find(result => result.Failure is not null);
        double hours = results.Sum(result => result.GameSeconds) / 3600;
        Console.WriteLine(failed is null
            ? Invariant($"soak: {results.Count} sessions, {hours:0.0} h of game time, no fault: PASS")
            : Invariant($"soak: fault in seed {failed.Seed} after {hours:0.0} h of game time, repeat it with --seed {failed.Seed}: FAIL"));
        return failed is null ? 0 : 1;
    }

    private static string Report(List<SoakResult> results)
    {
        var table = new Table("seed", "start", "game min", "menu visits", "objects", "bodies", "tweens", "memory MB", "fault");
        foreach (SoakResult result in results)
        {
            // Shows the first and last sample, such as 410→432, or nothing if the main menu was
            // never sampled.
            string span<T>(Func<SoakSample, T> of) => result.Samples.Count == 0 ? "" : $"{of(result.Samples[0])}→{of(result.Samples[^1])}";
            table.Add(result.Seed, result.Start, Invariant($"{result.GameSeconds / 60:0}"), result.Samples.Count,
                span(sample => sample.Objects), span(sample => sample.Bodies), span(sample => sample.Tweens), span(sample => sample.Memory >> 20),
                result.Failure ?? "");
        }

        return table.ToString();
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
