namespace Corvalle.Platform;

/// <summary>Game time, real time and the fixed physics step, in seconds.</summary>
public sealed class Clock(DateTime utcStart)
{
    /// <summary>After a stall the game catches up no more than this, so that one slow frame does not cause the next.</summary>
    private const double LongestFrame = 0.25;

    private double realTime;
    private double frameTime;
    private double stepTime;

    /// <summary>Game time: inside a physics step that step's time, otherwise the frame's.</summary>
    public float Time => (float)(IsInStep ? stepTime : frameTime);

    /// <summary>Time since start-up, whatever the time scale.</summary>
    public float RealTime => (float)realTime;

    public DateTime UtcNow => utcStart.AddSeconds(realTime);

    /// <summary>Game seconds per real second. At 0 no physics steps run.</summary>
    public float TimeScale { get; set; } = 1;

    public float StepLength { get; set; } = 0.02f;

    /// <summary>Game time that this frame covers.</summary>
    public float FrameLength { get; private set; }

    public float RealFrameLength { get; private set; }

    public bool IsInStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step (0) and the next (1).</summary>
    public float StepFraction => Math.Clamp((float)(frameTime - stepTime) / StepLength, 0, 1);

    internal void BeginFrame(double realSeconds)
    {
        realTime += realSeconds;
        double seconds = Math.Min(realSeconds, LongestFrame);
        RealFrameLength = (float)seconds;
        FrameLength = (float)(seconds * TimeScale);
        frameTime += seconds * TimeScale;
    }

    internal bool TryBeginStep()
    {
        IsInStep = TimeScale > 0 && stepTime + StepLength <= frameTime;
        if (IsInStep)
            stepTime += StepLength;
        return IsInStep;
    }
}
