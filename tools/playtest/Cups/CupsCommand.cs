/*
 * Reads the options into a sweep, plays it, and prints the report. Progress goes to the error
 * stream while the drives run, so standard output holds only the tables and the summary. The exit
 * code is 0 when the report passes and 1 when it does not.
 */
using System.Globalization;

namespace Corvalle.Playtest;

/// <summary>Drives the cups and prints what came of them: tables, then one summary line.</summary>
public static class CupsCommand
{
    /// <summary>Holding the accelerator alone must win fewer than this share of the distance cups.</summary>
    public const double FlatOutShareMax = 1 / 3.0;

    /// <summary>At least this share of the opponents must still be running at a race's end.</summary>
    public const double OpponentsSurvivingMin = 0.9;

    public static int Run(Options options)
    {
        string? mode = options.Text("mode");
        // A mode, level, car or purpose not given stays null, which the sweep takes as no
        // restriction. Darings given here replace the built-in lists and also drop the extra last
        // attempt: "0.4,0.8" makes exactly two tries per cup.
        var sweep = new CupSweep(
            mode switch
            {
                null => null,
                "race" => true,
                "distance" => false,
                _ => throw new ArgumentException($"--mode is distance or race, not \"{mode}\"."),
            },
            options.Number("level", 0, Defines.nLevels - 1),
            options.Number("car", 0, Defines.nCars - 1),
            options.Number("upgrades", 0, Defines.nMaxCarUpgrades) ?? Defines.nMaxCarUpgrades,
            options.Text("sample") is { } sample && bool.Parse(sample),
            options.Text("darings")?.Split(',').Select(daring => float.Parse(daring, CultureInfo.InvariantCulture)).ToArray(),
            options.Text("purpose") is { } purpose ? Purpose(purpose) : null);
        // Stands after the last option is read and before the first drive.
        options.RejectUnknown();

        // The tasks are listed once here for the total and again inside Play.
        int done = 0, total = sweep.Tasks().Count();
        // Called from several threads at once, so the counter needs an interlocked increment.
        IReadOnlyList<CupResult> results = sweep.Play(result =>
            Console.Error.WriteLine($"[{Interlocked.Increment(ref done)}/{total}] {Describe(result)}"));

        var report = new CupReport(results);
        Console.WriteLine(report.Tables());
        Console.WriteLine(report.Summary());
        return report.Passed ? 0 : 1;
    }

    /// <summary>
    /// The cast to a nullable type lets an unknown name come out as null; without it the default
    /// would be Win. Comparing names also refuses numbers such as "3".
    /// </summary>
    private static CupPurpose Purpose(string name) =>
        Enum.GetValues<CupPurpose>().Cast<CupPurpose?>().FirstOrDefault(purpose => purpose.ToString()!.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"--purpose is one of {string.Join(", ", Enum.GetNames<CupPurpose>()).ToLowerInvariant()}, not \"{name}\".");

    public static string Describe(CupResult result)
    {
        CupAttempt first = result.Task.First;
        CupOutcome best = result.Best;
        string what = first.Race ? $"place {best.Place}" : $"{best.Metres} m";
        return string.Create(CultureInfo.InvariantCulture,
            $"{result.Task.Purpose} {(first.Race ? "race" : "distance")} level {first.Level} car {first.Car} ({result.Task.Name}): " +
            $"{(result.Succeeded ? "done" : "not done")}, {what}, {result.AttemptsUsed} attempts, ended {best.End}");
    }
}
