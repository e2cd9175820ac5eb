namespace Corvalle.Assets;

/// <summary>The band's pitched instruments. Each renders one note, its own release included.</summary>
internal static class Instruments
{
    private const float Tau = 2 * MathF.PI;

    public static Clip Note(string instrument, float frequency, float seconds, float velocity, int rate, Noise noise) => instrument switch
    {
        "piano" => ElectricPiano(frequency, seconds, velocity, rate),
        "vibes" => Vibraphone(frequency, seconds, velocity, rate),
        "organ" => Organ(frequency, seconds, velocity, rate, noise),
        "accordion" => Accordion(frequency, seconds, velocity, rate),
        "brass" => Brass(frequency, seconds, velocity, rate),
        "guitar" => Plucked(frequency, seconds, velocity, rate, noise, brightness: 0.5f, ring: 2.5f),
        "surf" => Plucked(frequency, seconds, velocity, rate, noise, brightness: 0.85f, ring: 1.8f, tremolo: 6),
        "upright" => Upright(frequency, seconds, velocity, rate, noise),
        "electric" => Plucked(frequency, seconds, velocity, rate, noise, brightness: 0.3f, ring: 1.6f),
        _ => throw new FormatException($"\"{instrument}\" is not an instrument of the band."),
    };

    /// <summary>A tine piano: two-operator FM whose bark fades quickly to a round tone.</summary>
    private static Clip ElectricPiano(float f, float seconds, float velocity, int rate)
    {
        var clip = new Clip(rate, seconds + 0.25f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate, index = (0.3f + (1.8f * velocity * MathF.Exp(-t / 0.25f))) * MathF.Exp(-t / 2.5f);
            float tine = 0.15f * MathF.Exp(-t / 0.02f) * MathF.Sin(Tau * f * 14 * t);
            float tone = MathF.Sin((Tau * f * t) + (index * MathF.Sin(Tau * f * t))) + tine;
            clip[i] = velocity * tone * Attack(t, 0.002f) * MathF.Exp(-t / 1.6f) * Release(t, seconds, 0.12f);
        }

        return clip;
    }

    /// <summary>Struck metal bars over tuned tubes, with the slow tremolo of turning fans.</summary>
    private static Clip Vibraphone(float f, float seconds, float velocity, int rate)
    {
        var clip = new Clip(rate, seconds + 0.6f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate, fan = 1 - (0.25f * (1 - MathF.Cos(Tau * 5.5f * t)));
            float tone = MathF.Sin(Tau * f * t) + (0.25f * MathF.Exp(-t / 0.3f) * MathF.Sin(Tau * f * 3.98f * t)) + (0.12f * MathF.Exp(-t / 0.08f) * MathF.Sin(Tau * f * 9.9f * t));
            clip[i] = velocity * tone * fan * Attack(t, 0.001f) * MathF.Exp(-t / 1.8f) * Release(t, seconds, 0.4f);
        }

        return clip;
    }

    /// <summary>A tonewheel organ: drawbar harmonics, a key click and a slight chorus.</summary>
    private static Clip Organ(float f, float seconds, float velocity, int rate, Noise noise)
    {
        (float Ratio, float Level)[] drawbars = [(0.5f, 0.5f), (1, 1), (2, 0.7f), (3, 0.45f), (4, 0.3f), (6, 0.15f), (8, 0.12f)];
        var clip = new Clip(rate, seconds + 0.08f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate, chorus = 1 + (0.002f * MathF.Sin(Tau * 6.5f * t)), tone = 0;
            foreach ((float ratio, float level) in drawbars)
            {
                if (f * ratio < 0.45f * rate)
                    tone += level * MathF.Sin(Tau * f * ratio * chorus * t);
            }

            float click = t < 0.004f ? 0.3f * noise.White() * (1 - (t / 0.004f)) : 0;
            clip[i] = 0.4f * velocity * (tone + click) * Attack(t, 0.008f) * Release(t, seconds, 0.06f);
        }

        return clip;
    }

    /// <summary>Two reeds a few cents apart, the musette's shimmer, breathed in and out by the bellows.</summary>
    private static Clip Accordion(float f, float seconds, float velocity, int rate)
    {
        // A reed's narrow pulse, built from its harmonics so that no overtone folds back below the note.
        const float Width = 0.3f;
        float[] reed = Harmonics(f, rate, h => MathF.Sin(MathF.PI * h * Width) / h);
        var clip = new Clip(rate, seconds + 0.1f);
        Biquad body = Biquad.LowPass(rate, Math.Min(f * 6, 5000), 0.9f);
        float a = 0, b = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            a = (a + (f * 0.9965f / rate)) % 1;
            b = (b + (f * 1.0035f / rate)) % 1;
            float bellows = Attack(t, 0.04f) * (0.85f + (0.15f * MathF.Sin(MathF.PI * Math.Min(1, t / Math.Max(seconds, 0.01f)))));
            clip[i] = 0.6f * velocity * body.Process(Sum(reed, a) + Sum(reed, b)) * bellows * Release(t, seconds, 0.08f);
        }

        return clip;
    }

    /// <summary>A muted trumpet's buzz: a sawtooth whose filter opens on the attack, with a vibrato that comes in late.</summary>
    private static Clip Brass(float f, float seconds, float velocity, int rate)
    {
        float[] saw = Harmonics(f, rate, h => 1f / h);
        var clip = new Clip(rate, seconds + 0.1f);
        Biquad bell = Biquad.LowPass(rate, 1000, 1.1f);
        float phase = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate, vibrato = 1 + (0.006f * Math.Min(1, Math.Max(0, t - 0.25f) * 3) * MathF.Sin(Tau * 5.2f * t));
            phase = (phase + (f * vibrato / rate)) % 1;
            float opening = 0.3f + (0.5f * MathF.Exp(-t / 0.08f)) + (0.25f * velocity);
            bell.SetLowPass(rate, Math.Min(f * (1.5f + (4 * opening)), 0.4f * rate), 1.1f);
            clip[i] = 0.55f * velocity * bell.Process(Sum(saw, phase)) * Attack(t, 0.025f) * Release(t, seconds, 0.07f);
        }

        return clip;
    }

    /// <summary>The levels of a tone's harmonics up to what the rate can carry.</summary>
    private static float[] Harmonics(float f, int rate, Func<int, float> level) =>
        [.. Enumerable.Range(1, Math.Clamp((int)(0.45f * rate / f), 1, 24)).Select(level)];

    private static float Sum(float[] harmonics, float phase)
    {
        float sum = 0;
        for (int h = 0; h < harmonics.Length; h++)
            sum += harmonics[h] * MathF.Sin(Tau * (h + 1) * phase);
        return sum;
    }

    /// <summary>A plucked string by the Karplus-Strong method: a burst of noise circulating in a delay that loses its highs.</summary>
    private static Clip Plucked(float f, float seconds, float velocity, int rate, Noise noise, float brightness, float ring, float tremolo = 0)
    {
        var clip = new Clip(rate, seconds + 0.15f);
        float delay = rate / f;
        int length = Math.Max(2, (int)delay);
        float fraction = delay - length;
        var line = new float[length + 1];
        Biquad pick = Biquad.LowPass(rate, 800 + (5000 * brightness * velocity));
        for (int i = 0; i < line.Length; i++)
            line[i] = pick.Process(noise.White());

        // The loss per trip round the string that makes it ring for the given seconds.
        float loss = MathF.Pow(0.001f, 1 / (ring * f)), previous = 0;
        int at = 0;
        for (int i = 0; i < clip.Length; i++)
        {
            int next = (at + 1) % line.Length;
            float output = float.Lerp(line[at], line[next], fraction);
            float blended = loss * ((brightness * output) + ((1 - brightness) * 0.5f * (output + previous)));
            previous = output;
            line[at] = blended;
            at = next;
            float t = (float)i / rate, wobble = tremolo > 0 ? 1 - (0.3f * (0.5f + (0.5f * MathF.Sin(Tau * tremolo * t)))) : 1;
            clip[i] = velocity * output * wobble * Release(t, seconds, 0.08f);
        }

        return clip;
    }

    /// <summary>A double bass: a round plucked string with the thump of the finger.</summary>
    private static Clip Upright(float f, float seconds, float velocity, int rate, Noise noise)
    {
        Clip clip = Plucked(f, seconds, velocity, rate, noise, brightness: 0.15f, ring: 1.2f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / rate;
            clip[i] += 0.7f * velocity * MathF.Sin(Tau * f * t) * Attack(t, 0.006f) * MathF.Exp(-t / 0.45f) * Release(t, seconds, 0.08f);
        }

        return clip;
    }

    private static float Attack(float t, float seconds) => Math.Min(1, t / seconds);

    /// <summary>1 while the key is held, then falling smoothly to 0.</summary>
    private static float Release(float t, float held, float seconds) => t < held ? 1 : Math.Max(0, 1 - ((t - held) / seconds)) * Math.Max(0, 1 - ((t - held) / seconds));
}
