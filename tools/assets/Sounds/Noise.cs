namespace Corvalle.Assets;

/// <summary>A small random generator, seeded from a clip's name so that every build writes the same sound.</summary>
internal sealed class Noise
{
    private uint state;

    public Noise(string seed)
    {
        state = 2166136261;
        foreach (char c in seed)
            state = (state ^ c) * 16777619;
        state |= 1;
    }

    /// <summary>Uniform in 0..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    /// <summary>Uniform in −1..1: white noise.</summary>
    public float White() => (2 * Next()) - 1;

    public float Range(float low, float high) => low + ((high - low) * Next());
}
