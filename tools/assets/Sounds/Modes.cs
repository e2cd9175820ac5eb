namespace Corvalle.Assets;

/// <summary>Struck objects: a sum of decaying partials, each with its own frequency, level and ring time.</summary>
internal static class Modes
{
    /// <param name="partials">Frequency in Hz, level, and the seconds in which it falls by 60 dB.</param>
    public static void Strike(Clip clip, float atSeconds, float gain, params (float Frequency, float Level, float Ring)[] partials) =>
        Strike(clip, atSeconds, gain, 0, partials);

    /// <param name="attack">Seconds over which the strike swells to its level: a knock that comes out of quiet clicks without one.</param>
    /// <param name="partials">Frequency in Hz, level, and the seconds in which it falls by 60 dB.</param>
    public static void Strike(Clip clip, float atSeconds, float gain, float attack, params (float Frequency, float Level, float Ring)[] partials)
    {
        int start = clip.At(atSeconds), rise = Math.Max(1, clip.At(attack));
        foreach ((float frequency, float level, float ring) in partials)
        {
            if (frequency >= 0.45f * clip.SampleRate)
                continue;

            // 6.9 time constants make 60 dB.
            float decay = MathF.Exp(-6.9f / (ring * clip.SampleRate)), phase = 2 * MathF.PI * frequency / clip.SampleRate;
            float amplitude = gain * level;
            for (int i = start; i < clip.Length && amplitude > 1e-5f; i++)
            {
                clip[i] += amplitude * Math.Min(1, (float)(i - start) / rise) * MathF.Sin(phase * (i - start));
                amplitude *= decay;
            }
        }
    }

    /// <summary>A burst of filtered noise: the scrape, hiss or tick that goes with a strike.</summary>
    public static void Burst(Clip clip, Noise noise, float atSeconds, float seconds, float gain, Biquad filter, float attack = 0.0005f)
    {
        int start = clip.At(atSeconds), length = clip.At(seconds), rise = Math.Max(1, clip.At(attack));
        for (int i = 0; i < length && start + i < clip.Length; i++)
        {
            float envelope = Math.Min(1, (float)i / rise) * MathF.Exp(-5f * i / length);
            clip[start + i] += gain * envelope * filter.Process(noise.White());
        }
    }
}
