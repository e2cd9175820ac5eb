namespace Corvalle.Platform;

/// <summary>Mixes every running <see cref="SoundSource"/> into one stereo stream.</summary>
/// <remarks>
/// The game thread moves the sources on and, at the end of each frame, hands the audio thread a copy of their state
/// through a <see cref="TripleBuffer{T}"/>, so that neither waits for the other and a frame allocates nothing.
/// The audio thread keeps its own place in each clip, so that the sound runs on smoothly between frames.
/// </remarks>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Keeps a full mix of music, engine and effects clear of the limiter most of the time.</summary>
    public const float MasterVolume = 0.7f;

    /// <summary>The limiter holds peaks to this level.</summary>
    private const float Ceiling = 0.94f;

    /// <summary>How fast the limiter lets go, per sample: about a tenth of a second to recover 6 dB.</summary>
    private const float LimiterRelease = 0.99984f;

    private readonly Dictionary<SoundSource, Voice> voices = [];
    private readonly List<Voice> sounding = [];
    private readonly TripleBuffer<VoiceState> exchange = new();
    private int pass;
    private float peak = Ceiling;

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Fills a buffer with interleaved stereo samples. The audio device calls this, on its own thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        pass++;
        foreach (ref readonly VoiceState state in exchange.Read())
        {
            Voice voice = state.Voice;
            if (voice.Follow(state) is { } tail)
                Listen(tail);
            voice.Pass = pass;
            if (!voice.IsSilent)
                Listen(voice);
        }

        foreach (Voice voice in sounding)
        {
            if (voice.Pass != pass)
                voice.Release();
            voice.AddTo(stereo);
        }

        sounding.RemoveAll(Drop);
        Limit(stereo);
    }

    internal void EndFrame(float realSeconds)
    {
        // Handed over before the sources move on, so that a sound started in this frame is heard from its beginning.
        Span<VoiceState> states = exchange.Write(Sources.Count);
        for (int i = 0; i < states.Length; i++)
        {
            SoundSource source = Sources[i];
            if (!voices.TryGetValue(source, out Voice? voice))
                voices[source] = voice = new Voice();
            states[i] = new VoiceState(voice, source.Clip, source.Volume, source.Pitch, source.Loops, source.IsPlaying, source.Generation, source.StartPosition);
        }

        exchange.Publish();
        foreach (SoundSource source in Sources)
            source.Advance(realSeconds);
        if (voices.Count > 2 * Sources.Count)
            ForgetRemovedSources();
    }

    private void Listen(Voice voice)
    {
        if (voice.IsListed)
            return;

        voice.IsListed = true;
        sounding.Add(voice);
    }

    private static bool Drop(Voice voice)
    {
        if (!voice.IsSilent)
            return false;

        voice.IsListed = false;
        return true;
    }

    /// <summary>Scales the mix and pulls any peak down to the ceiling, easing back afterwards.</summary>
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float left = stereo[i] * MasterVolume, right = stereo[i + 1] * MasterVolume;
            peak = Math.Max(Math.Max(Math.Abs(left), Math.Abs(right)), Math.Max(Ceiling, peak * LimiterRelease));
            float gain = Ceiling / peak;
            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
        }
    }

    private void ForgetRemovedSources()
    {
        foreach (SoundSource source in voices.Keys.Except(Sources).ToList())
            voices.Remove(source);
    }
}
