/*
 * Turns the results of a cup sweep into printable tables, one summary line and a verdict. Private
 * filters pick results by purpose and mode, and the figures, tables and verdict are worked out
 * from them afresh on each call, so there is no order to keep. Wins are counted by task, while
 * sinking into the road and wrecked opponents are counted by single drive: a task that took three
 * attempts adds one win at most, but three drives to those sums.
 */
using System.Globalization;
using System.Text;

namespace Corvalle.Playtest;

/// <summary>The figures of a sweep and whether they make a fair game.</summary>
public sealed class CupReport(IReadOnlyList<CupResult> results)
{
    private IEnumerable<CupResult> Of(CupPurpose purpose) => results.Where(result => result.Task.Purpose == purpose);

    private IEnumerable<CupResult> Wins(bool race) => Of(CupPurpose.Win).Where(result => result.Task.First.Race == race);

    /// <summary>
    /// Takes in the failed attempts too, so opponents wrecked in a race that was later won on
    /// another try still count.
    /// </summary>
    private IEnumerable<CupOutcome> Races => results.Where(result => result.Task.First.Race).SelectMany(result => result.Outcomes);

    public int ThroughGround => results.SelectMany(result => result.Outcomes).Count(outcome => outcome.ThroughGround);

    public int Opponents => Races.Sum(outcome => outcome.Opponents);

    public int OpponentsSurviving => Opponents - Races.Sum(outcome => outcome.OpponentsWrecked);

    /// <summary>
    /// A flat-out result always counts as intended, so those drives are judged here by their share,
    /// strictly below the limit: 3 wins of 10 pass, 4 of 12 do not. The check for any flat-out
    /// drives comes first because the share of an empty set is NaN, which compares as false and
    /// would fail a sweep without them.
    /// </summary>
    public bool Passed =>
        results.All(result => result.AsIntended)
        && ThroughGround == 0
        && (Opponents == 0 || OpponentsSurviving >= CupsCommand.OpponentsSurvivingMin * Opponents)
        && (!Of(CupPurpose.FlatOut).Any() || Share(Of(CupPurpose.FlatOut)) < CupsCommand.FlatOutShareMax);

    public string Tables()
    {
        var text = new StringBuilder();
        Grid(text, "Distance cups, careful driver: ✓ won (with the number of the attempt that won), or best km/cup km", Wins(race: false));
        Grid(text, "Race cups, careful driver: ✓ won, or best place", Wins(race: true));
        Grid(text, "Distance cups, accelerator alone", Of(CupPurpose.FlatOut));

        var others = new Table("purpose", "level", "car", "what", "done", "attempts", "best m", "drift s", "jump s", "end");
        // Results arrive in the order the parallel drives finished, so sorting keeps the rows in
        // the same order from one sweep to the next.
        foreach (CupResult result in results.Where(result => result.Task.Purpose is CupPurpose.Bare or CupPurpose.Tutorial or CupPurpose.Challenge)
                     .OrderBy(result => result.Task.Purpose).ThenBy(result => result.Task.First.Level).ThenBy(result => result.Task.Name))
        {
            CupOutcome best = result.Best;
            CupAttempt first = result.Task.First;
            string what = result.Task.Purpose == CupPurpose.Challenge ? $"{result.Task.Name}: {best.ChallengeKind}" : result.Task.Name;
            // Drift and jump are the longest of all attempts, while metres and end belong to the
            // best one, so a row can mix figures from different drives.
            others.Add(result.Task.Purpose, first.Level, first.Car, what, result.Succeeded ? "yes" : "no", result.AttemptsUsed, best.Metres,
                Seconds(result.Outcomes.Max(outcome => outcome.DriftSeconds)), Seconds(result.Outcomes.Max(outcome => outcome.JumpSeconds)), best.End);
        }

        // Two line breaks or fewer are taken to mean a table without rows, which is left out along
        // with its title.
        if (others.ToString().Count(c => c == '\n') > 2)
            text.AppendLine("Other drives").Append(others).AppendLine();

        var sunk = new Table("mode", "level", "car", "daring", "below the road", "track point", "which car");
        foreach (CupResult result in results.OrderBy(result => result.Task.First.Level))
        {
            // Driving stops at the first success, so there can be fewer outcomes than attempts;
            // Zip pairs them in order and drops the attempts not driven.
            foreach ((CupAttempt attempt, CupOutcome outcome) in result.Task.Attempts.Zip(result.Outcomes).Where(pair => pair.Second.ThroughGround))
                sunk.Add(attempt.Race ? "race" : "distance", attempt.Level, attempt.Car, attempt.Daring, Invariant($"{outcome.DeepestBelowRoad:0.00}"), outcome.DeepestAt, outcome.DeepestCar);
        }

        if (ThroughGround > 0)
            text.AppendLine("Drives in which a body sank into the road").Append(sunk).AppendLine();

        // Max throws on an empty list of floats, hence the zero.
        float deepest = results.Count == 0 ? 0 : results.Max(result => result.DeepestBelowRoad);
        text.AppendLine(Invariant($"Deepest below the road over the road: {deepest:0.00} units (through it beyond {CupOutcome.ThroughGroundDepth:0.0})"));
        text.AppendLine(Invariant($"Game time driven: {results.SelectMany(result => result.Outcomes).Sum(outcome => outcome.GameSeconds) / 3600:0.0} h"));
        return text.ToString();
    }

    public string Summary()
    {
        var parts = new List<string>();
        void count(string name, IEnumerable<CupResult> tasks, Func<CupResult, bool> counts)
        {
            // A group that was not driven is left out rather than shown as 0/0.
            if (tasks.Any())
                parts.Add($"{name} {tasks.Count(counts)}/{tasks.Count()}");
        }

        count("distance cups", Wins(race: false), result => result.Succeeded);
        count("race cups", Wins(race: true), result => result.Succeeded);
        count("first cup", Of(CupPurpose.Tutorial), result => result.Succeeded);
        count("challenges", Of(CupPurpose.Challenge), result => result.Succeeded);
        count("accelerator alone", Of(CupPurpose.FlatOut), result => result.Succeeded);
        // Success is the wrong result here: 0/10 is what the verdict wants, and a single win fails
        // the sweep.
        count("no upgrades at the longest", Of(CupPurpose.Bare), result => result.Succeeded);
        parts.Add($"through the ground {ThroughGround}");
        if (Opponents > 0)
            parts.Add($"opponents surviving {OpponentsSurviving}/{Opponents}");
        return $"cups: {string.Join(", ", parts)}: {(Passed ? "PASS" : "FAIL")}";
    }

    /// <summary>
    /// The cast keeps the division from truncating to 0. Callers must rule out an empty set first.
    /// </summary>
    private static double Share(IEnumerable<CupResult> tasks) => tasks.Count(result => result.Succeeded) / (double)tasks.Count();

    private static string Seconds(float seconds) => Invariant($"{seconds:0.0}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Lays out one row per level and one column per car. Each level and car may occur only once in
    /// the tasks given, since a second result would overwrite the first.
    /// </summary>
    private static void Grid(StringBuilder text, string title, IEnumerable<CupResult> tasks)
    {
        if (!tasks.Any())
            return;

        var table = new Table(["level", .. Enumerable.Range(0, Defines.nCars).Select(car => $"car {car}")]);
        foreach (IGrouping<int, CupResult> level in tasks.GroupBy(result => result.Task.First.Level).OrderBy(group => group.Key))
        {
            var cells = new string[Defines.nCars];
            // Cars without a result keep a blank cell.
            Array.Fill(cells, "");
            foreach (CupResult result in level)
                cells[result.Task.First.Car] = Cell(result);
            table.Add([level.Key, .. cells]);
        }

        text.AppendLine(title).Append(table).AppendLine();
    }

    /// <summary>
    /// The number after the tick is the winning attempt's, because no attempt follows a success: ✓3
    /// means that two failed before it.
    /// </summary>
    private static string Cell(CupResult result)
    {
        CupAttempt first = result.Task.First;
        if (result.Succeeded)
            return result.AttemptsUsed == 1 ? "✓" : $"✓{result.AttemptsUsed}";
        // An unfinished race ranks below every finished one, so a best place of 0 means that no
        // attempt reached the finish.
        if (first.Race)
            return result.Best.Place == 0 ? "DNF" : $"P{result.Best.Place}";
        // Only lost distance cups get here. A best of 4200 m towards a cup of 5000 m reads 4.2/5.
        float cup = DefinesRemote.getDistanceRequiredForCup(first.Level, first.Car) / 1000;
        return Invariant($"{result.Best.Metres / 1000f:0.0}/{cup:0}");
    }
}
