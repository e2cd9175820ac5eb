/*
 * Synthesises one drum hit at a time as a new clip, computed from sines, square waves and noise
 * rather than from recordings. Hit picks a generator by name, and each generator sizes its own
 * clip, so a hit's length depends on the drum and not on the written note. Kick and Tom glide down
 * in pitch, while the others shape noise, some with tones mixed in. The noise source belongs to
 * the caller, and Music.Render passes the same one to every hit of a piece.
 */
namespace Corvalle.Assets;

/// <summary>A small kit, played with sticks or brushes.</summary>
internal static class Drums
{
    private const float Tau = 2 * MathF.PI;

    /// <summary>The ratios of a cymbal's clashing square-wave partials to the lowest of them.</summary>
    private static readonly float[] Metal = [1, 1.342f, 1.2312f, 1.6532f, 1.9523f, 2.1523f];

    /// <summary>
    /// Names match exactly, case included. Music.Render sends a note here only if its name is also
    /// in Music.DrumLevels, so a new drum needs an entry in both places.
    /// </summary>
    public static Clip Hit(string drum, float velocity, int rate, Noise noise) => drum switch
    {
        "kick" => Kick(velocity, rate),
        "snare" => Snare(velocity, rate, noise),
        "brush" => Brush(velocity, rate, noise),
        "rim" => Rim(velocity, rate, noise),
        "hat" => Cymbal(velocity, rate, noise, 400, 0.05f),
        "open" => Cymbal(velocity, rate, noise, 400, 0.3f),
        "ride" => Cymbal(velocity, rate, noise, 330, 0.9f),
        "crash" => Cymbal(velocity * 1.2f, rate, noise, 300, 1.6f),
        "shaker" => Shaker(velocity, rate, noise),
        "tom" => Tom(velocity, rate, noise),
        _ => throw new FormatException($"\"{drum}\" is not a drum of the kit."),
    };

    private static Clip Kick(float velocity, int rate)
    {
        var clip = new Clip(rate, 0.35f);
        float phase = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            // Phase is summed in cycles because the pitch moves, from 138 Hz at the start through
            // about 81 Hz at 0.03 s towards 48 Hz; multiplying the current frequency by t would
            // bend the glide.
            phase += (48 + (90 * MathF.Exp(-t / 0.03f))) / rate;
            clip[i] = velocity * MathF.Sin(Tau * phase) * MathF.Exp(-t / 0.12f) * Math.Min(1, t / 0.001f);
        }

        return clip;
    }

    private static Clip Snare(float velocity, int rate, Noise noise)
    {
        var clip = new Clip(rate, 0.25f);
        Biquad wires = Biquad.BandPass(rate, 3500, 0.7f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            // The pitch is fixed, so t gives the phase directly. The head dies faster than the
            // wires, leaving a tail of noise.
            float head = 0.6f * MathF.Sin(Tau * 185 * t) * MathF.Exp(-t / 0.04f);
            clip[i] = velocity * (head + (0.9f * wires.Process(noise.White()) * MathF.Exp(-t / 0.07f))) * Math.Min(1, t / 0.0007f);
        }

        return clip;
    }

    /// <summary>Wire brushes swept across the head: a soft-edged swish rather than a crack.</summary>
    private static Clip Brush(float velocity, int rate, Noise noise)
    {
        var clip = new Clip(rate, 0.3f);
        Biquad wires = Biquad.BandPass(rate, 2800, 0.6f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            // The 15 ms rise, against 0.7 ms in Snare, is what softens the edge.
            clip[i] = 0.7f * velocity * wires.Process(noise.White()) * Math.Min(1, t / 0.015f) * MathF.Exp(-t / 0.09f);
        }

        return clip;
    }

    private static Clip Rim(float velocity, int rate, Noise noise)
    {
        var clip = new Clip(rate, 0.08f);
        Modes.Strike(clip, 0, 0.6f * velocity, (1700, 1, 0.05f), (2900, 0.5f, 0.03f));
        Modes.Burst(clip, noise, 0, 0.01f, 0.5f * velocity, Biquad.HighPass(rate, 3000));
        return clip;
    }

    private static Clip Cymbal(float velocity, int rate, Noise noise, float low, float ring)
    {
        // The decay constant is a quarter of ring, so by t = ring the sound is down to e^-4, about
        // 2%, and the clip can end without an audible cut.
        var clip = new Clip(rate, ring + 0.05f);
        Biquad bright = Biquad.HighPass(rate, 6500, 0.8f), body = Biquad.BandPass(rate, 9000, 0.8f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate, metal = 0;
            // Each partial adds 1 or -1, so six give -6 to 6, scaled below to at most 0.9. With
            // low at 400 the lowest partial is 3200 Hz.
            foreach (float ratio in Metal)
                metal += MathF.Sin(Tau * low * ratio * 8 * t) > 0 ? 1 : -1;
            float sound = bright.Process((0.15f * metal) + (0.6f * noise.White()));
            clip[i] = 0.5f * velocity * (sound + (0.3f * body.Process(sound))) * MathF.Exp(-t / (ring / 4)) * Math.Min(1, t / 0.0005f);
        }

        return clip;
    }

    private static Clip Shaker(float velocity, int rate, Noise noise)
    {
        var clip = new Clip(rate, 0.07f);
        Modes.Burst(clip, noise, 0, 0.06f, 0.5f * velocity, Biquad.BandPass(rate, 7000, 1), attack: 0.01f);
        return clip;
    }

    private static Clip Tom(float velocity, int rate, Noise noise)
    {
        var clip = new Clip(rate, 0.4f);
        float phase = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            // Falls from 160 Hz towards 120 Hz, accumulated as in Kick.
            phase += (120 + (40 * MathF.Exp(-t / 0.05f))) / rate;
            clip[i] = velocity * ((0.8f * MathF.Sin(Tau * phase)) + (0.1f * noise.White() * MathF.Exp(-t / 0.01f))) * MathF.Exp(-t / 0.15f) * Math.Min(1, t / 0.001f);
        }

        return clip;
    }
}
