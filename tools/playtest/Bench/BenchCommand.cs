using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Corvalle.Content;
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>Times the physics step, level loads and piece rebuilds against their budgets, each in a fresh game on one thread.</summary>
public static class BenchCommand
{
    /// <summary>A level and car that a careful driver takes past 30 km.</summary>
    private const int BenchLevel = 3, BenchCar = 9;

    private const double WarmUpSeconds = 5;
    private const int MeasuredFrames = 3000;
    private const int Rebuilds = 40;

    private const double RallyStepBudgetMs = 0.2, RaceStepBudgetMs = 0.6, LevelLoadBudgetMs = 100, RebuildBudgetMs = 2;

    /// <summary>The step far out may cost this much more than near the start before it counts as growing.</summary>
    private const double FarStepGrowthAllowed = 1.2;

    private const int NearMetres = 1_000, FarMetres = 30_000;

    public static int Run(Options options)
    {
        options.RejectUnknown();
        var table = new Table("measure", "median", "mean", "99th pct", "max", "allocated", "budget", "met");
        var verdicts = new List<bool>();
        void add(string name, Figures figures, string allocated, string budget, bool? met)
        {
            table.Add(name, Ms(figures.Median), Ms(figures.Mean), Ms(figures.P99), Ms(figures.Max), allocated, budget, met switch { null => "", true => "yes", false => "NO" });
            if (met is { } value)
                verdicts.Add(value);
        }

        RallyBench rally = WithBlockingCollections(() => Isolated.Run(MeasureRally));
        Figures near = Figures.Of(rally.Near.Where(step => !step.Excused).Select(step => step.Whole));
        add("rally step, game and physics", near, Allocation(rally.Near), $"< {RallyStepBudgetMs} ms, none", near.Median < RallyStepBudgetMs && Allocates(rally.Near) == 0);
        add("rally step, physics alone", Figures.Of(rally.Near.Select(step => step.Physics)), "", "", null);
        add("rally step with a piece rebuilt", Figures.Of(rally.Near.Where(step => step.Rebuilt && !step.TextChanged).Select(step => step.Whole)), "", "", null);
        add("piece rebuild", Figures.Of(rally.Rebuilds), $"{rally.RebuildBytes / Rebuilds / 1024} KB each", $"< {RebuildBudgetMs} ms",
            Figures.Of(rally.Rebuilds).Median < RebuildBudgetMs);
        if (rally.Far.Count > 0)
        {
            Figures far = Figures.Of(rally.Far.Where(step => !step.Excused).Select(step => step.Whole));
            add($"rally step at {rally.FarMetres / 1000} km", far, Allocation(rally.Far), $"< {FarStepGrowthAllowed} × at 1 km, none",
                far.Median < FarStepGrowthAllowed * near.Median && Allocates(rally.Far) == 0);
        }
        else
        {
            table.Add($"rally step at {FarMetres / 1000} km", "", "", "", "", "", "", $"NO: the run ended at {rally.FarMetres} m");
            verdicts.Add(false);
        }

        (List<StepSample> race, int cars) = WithBlockingCollections(() => Isolated.Run(MeasureRace));
        Figures raceSteps = Figures.Of(race.Select(step => step.Whole));
        add($"race step, {cars} cars", raceSteps, Allocation(race), $"< {RaceStepBudgetMs} ms, none", raceSteps.Median < RaceStepBudgetMs && Allocates(race) == 0);
        add("race step, physics alone", Figures.Of(race.Select(step => step.Physics)), "", "", null);

        Figures loads = Figures.Of(Isolated.Run(MeasureLevelLoads));
        add("level load and world reset", loads, "", $"< {LevelLoadBudgetMs} ms", loads.Max < LevelLoadBudgetMs);

        Console.WriteLine(table);
        Console.WriteLine("Steps are judged by their median, which the other work on a shared machine disturbs least. Steps that rebuilt a piece,");
        Console.WriteLine("or passed a checkpoint, changed the lap or place, won the cup or counted a challenge (each rewrites a text), are left out of the step figures.");
        Console.WriteLine($"bench: {verdicts.Count(met => met)}/{verdicts.Count} budgets met: {(verdicts.All(met => met) ? "PASS" : "FAIL")}");
        return verdicts.All(met => met) ? 0 : 1;
    }

    /// <summary>
    /// While a background collection runs, the runtime can add what is left of a thread's allocation quantum, up to
    /// about 8 KB, to that thread's count of allocated bytes, though the thread allocates nothing; a step that happened
    /// to follow one would seem to allocate. Blocking collections leave the count exact. Only the steps are weighed so;
    /// the level loads are timed with the collections the game runs with.
    /// </summary>
    private static T WithBlockingCollections<T>(Func<T> measure)
    {
        GCLatencyMode latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        try
        {
            return measure();
        }
        finally
        {
            GCSettings.LatencyMode = latency;
        }
    }

    private static RallyBench MeasureRally()
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = BenchLevel, Car = BenchCar, Upgrades = Defines.nMaxCarUpgrades });
        game.StartRun();
        var driver = new PedalDriver();
        DriveTo(game, driver, NearMetres);

        // Code that has run only a few times is still being compiled and tuned, and allocates as it is.
        TimedFrames.Run(MeasuredFrames, driver.Drive);
        List<StepSample> near = TimedFrames.Run(MeasuredFrames, driver.Drive);
        DriveTo(game, driver, FarMetres);
        List<StepSample> far = Score.getDistance() >= FarMetres ? TimedFrames.Run(MeasuredFrames, driver.Drive) : [];
        int farMetres = Score.getDistance();

        // Rebuilding pieces ahead of the car, one after the other, as the car would meet them.
        var rebuilds = new List<TimeSpan>();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Rebuilds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            World.onDisablePiece(World.nPieceIndexNext);
            World.enablePiece();
            rebuilds.Add(Stopwatch.GetElapsedTime(start));
        }

        return new RallyBench(near, far, farMetres, rebuilds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static (List<StepSample> Steps, int Cars) MeasureRace()
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race, Level = BenchLevel, Car = BenchCar, Upgrades = Defines.nMaxCarUpgrades });
        game.StartRun();
        var driver = new PedalDriver(daring: 0.8f);
        for (int frame = 0; frame < WarmUpSeconds / FrameLength; frame++)
        {
            driver.Drive();
            game.RunFrame();
        }

        return (TimedFrames.Run(MeasuredFrames, driver.Drive), CarManager.mCarsAI.Count + 1);
    }

    private static List<TimeSpan> MeasureLevelLoads()
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally });

        // The window draws every prop on a spare core while its splash shows; without a window nothing does.
        SceneryTemplates.DrawAll();
        var loads = new List<TimeSpan>();
        foreach (int level in Enumerable.Range(0, Defines.nLevels).Prepend(0))
        {
            long start = Stopwatch.GetTimestamp();
            Storage.loadLevel(level);
            GameManager.pThis.reset();
            loads.Add(Stopwatch.GetElapsedTime(start));
        }

        // The first load also compiled the code that loads.
        return loads[1..];
    }

    private static void DriveTo(HeadlessGame game, PedalDriver driver, int metres)
    {
        while (Score.getDistance() < metres && !Score.isDead())
        {
            driver.Drive();
            game.RunFrame();
        }
    }

    private static long Allocates(List<StepSample> steps) => steps.Where(step => !step.Excused).Sum(step => step.Allocated);

    private static string Allocation(List<StepSample> steps)
    {
        StepSample[] plain = [.. steps.Where(step => !step.Excused)];
        int allocating = plain.Count(step => step.Allocated > 0);
        return $"{allocating}/{plain.Length} steps, {plain.Sum(step => step.Allocated)} B";
    }

    private static string Ms(double milliseconds) => double.IsNaN(milliseconds) ? "" : milliseconds.ToString("0.000", CultureInfo.InvariantCulture);

    private sealed record RallyBench(List<StepSample> Near, List<StepSample> Far, int FarMetres, List<TimeSpan> Rebuilds, long RebuildBytes);

    /// <summary>Milliseconds.</summary>
    private sealed record Figures(double Median, double Mean, double P99, double Max)
    {
        public static Figures Of(IEnumerable<TimeSpan> times)
        {
            double[] ms = [.. times.Select(time => time.TotalMilliseconds).Order()];
            return ms.Length == 0
                ? new Figures(double.NaN, double.NaN, double.NaN, double.NaN)
                : new Figures(ms[ms.Length / 2], ms.Average(), ms[(int)(ms.Length * 0.99)], ms[^1]);
        }
    }
}
