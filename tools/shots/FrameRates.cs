/*
 * Steps a real window's game frame by frame and turns the timings into a pass or fail exit code.
 * The Director's callback runs one frame and appends its duration to the shared frames list, so
 * director calls that advance the game also fill that list. After start-up, each chosen run is
 * reset, started, driven for the requested seconds and summarised in one row. The worst frame
 * rate, the peak memory and the start-up time then decide the result.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Corvalle.Shots;

/// <summary>Plays a rally and a race on each level in the real window, in real time, and holds the figures against the budget.</summary>
internal static class FrameRates
{
    private const double LeastFramesPerSecond = 45;
    private const double MostMegabytes = 350;
    private const double LongestStartUpSeconds = 5;

    public static int Measure(Request request, string dataFolder)
    {
        List<Run> runs = request.Select(
            Enumerable.Range(0, Defines.nLevels).SelectMany(level => new[] { new Run(PlayMode.Rally, level), new Run(PlayMode.Race, level) }),
            run => run.Name);

        using var game = new DesktopGame(new LaunchOptions { WindowSize = request.WindowSize, DataFolder = dataFolder });
        List<double> frames = [];
        var director = new Director(() =>
        {
            // Times RunFrame alone, so the director's own work between frames stays out of the
            // figures. Quitting throws, which unwinds whichever director call is under way.
            long start = Stopwatch.GetTimestamp();
            game.RunFrame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (game.IsQuitting)
                throw new LaunchException("Stopped.");
        });

        // The canvas takes presses from the moment at which the splash goes.
        director.WaitUntil(() => GameManager.bDoneSetupAll);
        double startUp = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

        Log.Message("run       frames/s  99th percentile ms  processor ms/frame  KB allocated/frame  collections 0/1/2");
        double slowest = double.MaxValue;
        foreach (Run run in runs)
        {
            director.Reset();
            director.Start(run.Mode, run.Level, car: run.Level);
            // Drops frames recorded while resetting and starting, so the averages cover DriveFor
            // only. The snapshots below belong after this point for the same reason.
            frames.Clear();
            TimeSpan busy = Environment.CpuUsage.TotalTime;
            long allocated = GC.GetTotalAllocatedBytes();
            int[] collections = [.. Enumerable.Range(0, 3).Select(GC.CollectionCount)];
            director.DriveFor(request.Seconds);
            busy = Environment.CpuUsage.TotalTime - busy;
            double kilobytes = (GC.GetTotalAllocatedBytes() - allocated) / 1024.0 / frames.Count;
            string collected = string.Join('/', Enumerable.Range(0, 3).Select(generation => GC.CollectionCount(generation) - collections[generation]));

            double rate = 1000 / frames.Average();
            // With 600 frames the index is 594, the 595th shortest time.
            double percentile = frames.Order().ElementAt((int)(0.99 * frames.Count));
            string remark = Score.isDead() ? "  (the run ended early)" : "";
            Log.Message(Invariant(
                $"{run.Name,-9} {rate,8:F1} {percentile,19:F1} {busy.TotalMilliseconds / frames.Count,19:F1} {kilobytes,19:F1} {collected,18}{remark}"));
            slowest = Math.Min(slowest, rate);
        }

        // The peak covers the whole process, start-up and all runs included, so it cannot be
        // blamed on one run.
        double megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        bool passes = slowest >= LeastFramesPerSecond && megabytes < MostMegabytes && startUp <= LongestStartUpSeconds;
        Log.Message(
            Invariant($"{(passes ? "Within" : "OUTSIDE")} the budget: slowest run {slowest:F1} frames/s (at least {LeastFramesPerSecond}), ")
            + Invariant($"peak memory {megabytes:F0} MB (under {MostMegabytes}), first input after {startUp:F1} s (within {LongestStartUpSeconds})"));
        return passes ? 0 : 1;
    }

    private sealed record Run(PlayMode Mode, int Level)
    {
        public string Name => $"{Mode.ToString().ToLowerInvariant()}-{Level}";
    }
}
