namespace Corvalle.Game;

/// <summary>A sequence of states, each lasting so many seconds of game time and ending in a handler. Its owner drives it.</summary>
public sealed class KitTimedStates(float[] durations_states_, KitTimedStatesDelegateEnd[] delegates_end_)
{
    public readonly float[] fDurationsStates = durations_states_;
    public readonly KitTimedStatesDelegateEnd[] mDelegatesEnd = delegates_end_;

    /// <summary>-1 while the sequence is not running.</summary>
    public int mStateIndex = -1;
    public float fTimeReference;

    public void start()
    {
        fTimeReference = Engine.Clock.Time;
        mStateIndex = 0;
    }

    public void stop() => mStateIndex = -1;

    public bool finished() => mStateIndex == -1;

    /// <summary>Ends at most one state; the time by which it overran is lost.</summary>
    public void update()
    {
        if (finished() || Engine.Clock.Time - fTimeReference <= fDurationsStates[mStateIndex])
            return;

        mDelegatesEnd[mStateIndex]();

        // A handler that stops the sequence must not set it back to its first state.
        if (finished())
            return;

        fTimeReference = Engine.Clock.Time;
        if (++mStateIndex >= fDurationsStates.Length)
            stop();
    }
}
