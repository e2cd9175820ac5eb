namespace Corvalle.Platform;

/// <summary>Mixes every running <see cref="SoundSource"/> into one stereo stream.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Fills a buffer with interleaved stereo samples. The audio device calls this, on its own thread.</summary>
    public void Render(Span<float> stereo) => stereo.Clear();

    internal void EndFrame(float realSeconds)
    {
        foreach (SoundSource source in Sources)
            source.Advance(realSeconds);
    }
}
