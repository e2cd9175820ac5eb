using System.Diagnostics;
using Corvalle.Harness;

namespace Corvalle.Playtest;

/// <summary>
/// Runs the engine's frames the way the engine does, but times and weighs each step on its own: the game's part of it,
/// the physics part, and the bytes that the step allocated. The order of the calls must stay that of the engine's frame.
/// </summary>
internal static class TimedFrames
{
    public static List<StepSample> Run(int frames, Action? beforeFrame = null)
    {
        var samples = new List<StepSample>(frames);
        for (int frame = 0; frame < frames; frame++)
        {
            beforeFrame?.Invoke();
            RunFrame(samples);
        }

        return samples;
    }

    /// <summary>What the HUD writes out when it changes: checkpoint, lap, place and the cup's banner.</summary>
    private static (int, int, int, bool) ScoreShown => (Score.nCheckpointIndex, Score.nCurrentLap, Score.nCurrentPlace, Score.hasWonCupThisRun());

    /// <summary>While a drift or a jump counts towards the challenge, the HUD shows its seconds anew each step.</summary>
    private static bool CountsChallenge => Score.fChallenge > 0 || Score.fChallengeOld > 0;

    private static void RunFrame(List<StepSample> samples)
    {
        Engine.Scene.FinishLoading();
        Engine.Clock.BeginFrame(HeadlessGame.FrameLength);
        Engine.Stage.BeginFrame();
        Engine.Input.BeginFrame(stepsAreRunning: Engine.Clock.TimeScale > 0);

        while (Engine.Clock.TryBeginStep())
        {
            int pieceBefore = World.nDiscIndexStart;
            (int, int, int, bool) scoreBefore = ScoreShown;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Engine.Scene.RunStep();
            long middle = Stopwatch.GetTimestamp();
            Engine.Physics.Step(Engine.Clock.StepLength);
            long end = Stopwatch.GetTimestamp();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            Engine.Input.EndStep();
            samples.Add(new StepSample(
                Stopwatch.GetElapsedTime(start, end), Stopwatch.GetElapsedTime(middle, end), allocated,
                World.nDiscIndexStart != pieceBefore,
                ScoreShown != scoreBefore || CountsChallenge));
        }

        Engine.Scene.RunFrame();
        Engine.Tweens.Advance(Engine.Clock);
        Engine.Scene.RunAfterFrame();
        Engine.Mixer.EndFrame(Engine.Clock.RealFrameLength);
    }
}
