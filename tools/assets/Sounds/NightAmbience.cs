namespace Corvalle.Assets;

/// <summary>A warm night by the road: crickets, a few frogs and the faint air, laid round a loop so that it never shows its seam.</summary>
internal static class NightAmbience
{
    private const int Rate = Effects.Rate;
    private const float Seconds = 8;

    public static Clip Make()
    {
        var noise = new Noise("night ambience");
        var clip = new Clip(Rate, Seconds);

        // Each cricket chirps at its own steady pace and pitch; chirps that run past the end wrap round to the start.
        for (int cricket = 0; cricket < 4; cricket++)
        {
            float pitch = noise.Range(4200, 5600), gain = noise.Range(0.1f, 0.3f), period = Seconds / (int)noise.Range(9, 15);
            for (float at = noise.Range(0, period); at < Seconds; at += period)
                Chirp(clip, at, pitch, gain, pulses: 3 + (int)(noise.Next() * 2));
        }

        for (int frog = 0; frog < 7; frog++)
            Croak(clip, noise, noise.Range(0, Seconds), noise.Range(260, 420), noise.Range(0.3f, 0.7f));

        var air = new Clip(Rate, Seconds);
        Biquad low = Biquad.LowPass(Rate, 500);
        for (int i = 0; i < air.Length; i++)
            air[i] = 0.25f * noise.White();
        low.Process(air, loop: true);
        clip.Mix(air, 0);

        clip.RemoveOffset();
        clip.NormaliseTo(0.8f);
        return clip;
    }

    private static void Chirp(Clip clip, float at, float pitch, float gain, int pulses)
    {
        const float Pulse = 0.014f, Gap = 0.022f;
        var chirp = new Clip(Rate, pulses * Gap);
        for (int p = 0; p < pulses; p++)
        {
            int start = chirp.At(p * Gap), length = chirp.At(Pulse);
            for (int i = 0; i < length; i++)
            {
                float t = (float)i / length;
                chirp[start + i] += MathF.Sin(MathF.PI * t) * MathF.Sin(2 * MathF.PI * pitch * i / Rate) * (1 + (0.5f * MathF.Sin(2 * MathF.PI * pitch * 2.02f * i / Rate)));
            }
        }

        clip.Mix(chirp, at, gain, wrap: true);
    }

    /// <summary>A frog's croak: a buzzing pulse train through the resonance of its throat.</summary>
    private static void Croak(Clip clip, Noise noise, float at, float throat, float gain)
    {
        var croak = new Clip(Rate, 0.35f);
        Biquad body = Biquad.BandPass(Rate, throat, 3), upper = Biquad.BandPass(Rate, throat * 2.6f, 4);
        float rate = noise.Range(45, 70);
        for (int i = 0; i < croak.Length; i++)
        {
            float t = (float)i / croak.Length, phase = i * rate / Rate % 1;
            float pulse = phase < 0.15f ? 1 : 0;
            croak[i] = MathF.Sin(MathF.PI * t) * ((body.Process(pulse) * 1.5f) + (0.5f * upper.Process(pulse)));
        }

        clip.Mix(croak, at, gain, wrap: true);
    }
}
