namespace Corvalle.Platform;

/// <summary>Plays one sound at a time, in real time and from no particular place.</summary>
public sealed class SoundSource : Component
{
    private bool isPaused;
    private double position;

    /// <summary>Changing it stops the source.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Clip is null ? 0 : Math.Max(0, value) % Clip.Length;
            Restart();
        }
    }

    /// <summary>Counts the times the sound began again from <see cref="StartPosition"/>: the mixer then follows the jump.</summary>
    internal int Generation { get; private set; }

    /// <summary>Seconds into the clip where the current play began.</summary>
    internal double StartPosition { get; private set; }

    /// <summary>Goes on after a pause; a source that is already playing starts again.</summary>
    public void Play()
    {
        if (IsPlaying && !isPaused)
            position = 0;
        if (!isPaused)
            Restart();
        (IsPlaying, isPaused) = (Clip is not null, false);
    }

    public void Pause() => (IsPlaying, isPaused) = (false, IsPlaying || isPaused);

    public void Stop() => (IsPlaying, isPaused, position) = (false, false, 0);

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null)
            return;

        position += seconds * Pitch;
        if (Loops)
            position %= Clip.Length;
        else if (position >= Clip.Length)
            Stop();
    }

    protected override void OnActivated() => Engine.Mixer.Sources.Add(this);

    protected override void OnDeactivated()
    {
        Stop();
        Engine.Mixer.Sources.Remove(this);
    }

    private void Restart()
    {
        Generation++;
        StartPosition = position;
    }
}
