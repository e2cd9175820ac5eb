namespace Corvalle.Platform;

/// <summary>A running animation. Unless told otherwise it is linear, runs once and follows game time.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float>? apply;
    private Ease ease;
    private bool inRealTime;
    private bool pingPong;
    private Action? completed;
    private float elapsed;

    internal Tween(float duration, Action<float>? apply)
    {
        this.duration = duration;
        this.apply = apply;
    }

    public bool IsRunning { get; private set; } = true;

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Ignores the time scale, so that it also runs while the game is paused.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Runs forth and back until it is cancelled.</summary>
    public Tween PingPong()
    {
        pingPong = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is. Nothing happens to a tween that has already ended.</summary>
    public void Cancel(bool runCompletion = false)
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (runCompletion)
            completed?.Invoke();
    }

    internal void Advance(Clock clock)
    {
        float seconds = inRealTime ? clock.RealFrameLength : clock.FrameLength;
        if (!IsRunning || seconds == 0)
            return;

        elapsed += seconds;
        if (pingPong)
        {
            elapsed %= 2 * duration;
            apply?.Invoke(ease.Apply(1 - MathF.Abs(1 - elapsed / duration)));
            return;
        }

        bool done = elapsed >= duration;
        apply?.Invoke(done ? 1 : ease.Apply(elapsed / duration));
        if (done)
            Cancel(runCompletion: true);
    }
}
