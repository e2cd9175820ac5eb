using System.Diagnostics;
using Corvalle.Harness;

namespace Corvalle.Playtest;

/// <summary>
/// Runs the engine's frames and times and weighs each physics step on its own: the game's part of it, the physics
/// part, and the bytes that the step allocated.
/// </summary>
internal sealed class TimedFrames : IStepWatcher
{
    private readonly List<StepSample> samples;
    private int pieceBefore;
    private (int, int, int, bool) scoreBefore;
    private long bytesBefore, start, middle;

    private TimedFrames(int frames) => samples = new List<StepSample>(frames);

    /// <summary>What the HUD writes out when it changes: checkpoint, lap, place and the cup's banner.</summary>
    private static (int, int, int, bool) ScoreShown => (Score.nCheckpointIndex, Score.nCurrentLap, Score.nCurrentPlace, Score.hasWonCupThisRun());

    /// <summary>While a drift or a jump counts towards the challenge, the HUD shows its seconds anew each step.</summary>
    private static bool CountsChallenge => Score.fChallenge > 0 || Score.fChallengeOld > 0;

    public static List<StepSample> Run(int frames, Action? beforeFrame = null)
    {
        var timer = new TimedFrames(frames);
        Engine.StepWatcher = timer;
        try
        {
            for (int frame = 0; frame < frames; frame++)
            {
                beforeFrame?.Invoke();
                Engine.RunFrame(HeadlessGame.FrameLength);
            }
        }
        finally
        {
            Engine.StepWatcher = null;
        }

        return timer.samples;
    }

    void IStepWatcher.StepBegins()
    {
        pieceBefore = World.nDiscIndexStart;
        scoreBefore = ScoreShown;
        bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
    }

    void IStepWatcher.PhysicsBegins() => middle = Stopwatch.GetTimestamp();

    void IStepWatcher.StepEnded()
    {
        long end = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        samples.Add(new StepSample(
            Stopwatch.GetElapsedTime(start, end), Stopwatch.GetElapsedTime(middle, end), allocated,
            World.nDiscIndexStart != pieceBefore,
            ScoreShown != scoreBefore || CountsChallenge));
    }
}
