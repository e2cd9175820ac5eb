namespace Corvalle.Assets;

/// <summary>A crowd at the roadside: voices rising in a cheer, and hands clapping.</summary>
internal static class Crowd
{
    private const int Rate = Effects.Rate;

    /// <summary>Open vowels, as the first two formants in Hz.</summary>
    private static readonly (float First, float Second)[] Vowels = [(750, 1200), (650, 1700), (550, 900), (400, 2000)];

    public static Clip Cheer(string name, float seconds, int voices, int claps)
    {
        var noise = new Noise(name);
        var clip = new Clip(Rate, seconds + 0.3f);
        for (int v = 0; v < voices; v++)
            Voice(clip, noise, noise.Range(0, 0.25f), seconds * noise.Range(0.55f, 0.95f));
        for (int c = 0; c < claps; c++)
            Clap(clip, noise, noise.Range(0.05f, seconds - 0.1f), noise.Range(0.15f, 0.45f));
        return Effects.Finish(clip, 0.25f);
    }

    /// <summary>One voice: a buzz of vocal folds that rises in pitch, shaped by a vowel and a breath of air.</summary>
    private static void Voice(Clip clip, Noise noise, float at, float seconds)
    {
        (float first, float second) = Vowels[(int)(noise.Next() * Vowels.Length)];
        float scale = noise.Range(0.9f, 1.25f), pitch = noise.Range(170, 380), rise = noise.Range(1.1f, 1.5f), vibrato = noise.Range(4, 7);
        Biquad f1 = Biquad.BandPass(Rate, first * scale, 5), f2 = Biquad.BandPass(Rate, second * scale, 7), air = Biquad.BandPass(Rate, 1800, 1);
        int start = clip.At(at), length = clip.At(seconds);
        float phase = 0, gain = noise.Range(0.3f, 1);
        for (int i = 0; i < length && start + i < clip.Length; i++)
        {
            float t = (float)i / length, time = (float)i / Rate;
            float envelope = MathF.Min(1, t / 0.12f) * MathF.Pow(1 - t, 1.5f);
            float f = pitch * (1 + ((rise - 1) * MathF.Sin(MathF.PI * MathF.Min(1, t * 2.5f) / 2))) * (1 + (0.03f * MathF.Sin(2 * MathF.PI * vibrato * time)));
            phase += f / Rate;
            phase -= MathF.Floor(phase);

            // A glottal pulse: a quick rise and a slow fall, rich in harmonics.
            float buzz = phase < 0.4f ? MathF.Sin(MathF.PI * phase / 0.4f) : -0.25f;
            float breath = air.Process(noise.White());
            clip[start + i] += gain * envelope * ((f1.Process(buzz) * 1.2f) + (f2.Process(buzz) * 0.6f) + (0.15f * breath));
        }
    }

    private static void Clap(Clip clip, Noise noise, float at, float gain)
    {
        Biquad band = Biquad.BandPass(Rate, noise.Range(900, 1800), 1.4f);

        // Palms meet in a few quick smacks.
        for (int smack = 0; smack < 3; smack++)
            Modes.Burst(clip, noise, at + (smack * noise.Range(0.004f, 0.008f)), 0.02f, gain * (smack == 2 ? 1 : 0.5f), band);
    }
}
