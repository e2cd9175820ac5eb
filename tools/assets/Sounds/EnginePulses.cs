namespace Corvalle.Assets;

/// <summary>Lays the pressure pulses of an engine's firings into a clip and then shapes them through its exhaust.</summary>
internal sealed class EnginePulses(EngineKind kind, int rate, Noise noise)
{
    /// <summary>The rise time of one pressure pulse.</summary>
    private const float PulseSeconds = 0.0012f;

    private const float PulseLengthSeconds = 0.012f;

    public void Fire(Clip clip, float atSeconds, float level, bool wrap = false)
    {
        level *= 1 + (kind.Roughness * noise.White());
        double at = (atSeconds * rate) + (kind.Roughness * 0.003 * rate * noise.White());
        int first = (int)Math.Ceiling(at), length = (int)(PulseLengthSeconds * rate);
        for (int i = 0; i < length; i++)
        {
            int target = first + i;
            if (wrap)
                target = ((target % clip.Length) + clip.Length) % clip.Length;
            else if (target < 0 || target >= clip.Length)
                continue;

            // A quick rise and an exponential fall, placed between samples so that the pulses keep exact time.
            float tau = (float)((first + i - at) / (PulseSeconds * rate));
            float shape = tau * MathF.Exp(1 - tau);
            clip[target] += level * shape * (1 + (kind.Rasp * noise.White()));
        }
    }

    /// <summary>Passes the pulses through the exhaust's resonances and keeps what is too high for the fastest playing speed out.</summary>
    public void Shape(Clip clip, bool loop)
    {
        var dry = (float[])clip.Samples.Clone();
        Array.Clear(clip.Samples);
        foreach ((float frequency, float q, float level) in kind.Pipes)
        {
            var pipe = new Clip(rate, clip.Length);
            dry.CopyTo(pipe.Samples, 0);
            Biquad.BandPass(rate, frequency, q).Process(pipe, loop);
            clip.Mix(pipe, 0, level);
        }

        // The thump that the body of the car passes on.
        var body = new Clip(rate, clip.Length);
        dry.CopyTo(body.Samples, 0);
        Biquad.LowPass(rate, kind.Pipes[0].Frequency * 0.6f).Process(body, loop);
        clip.Mix(body, 0, 0.5f);

        float brightest = 6500 / kind.TopPitch;
        Biquad.LowPass(rate, brightest).Process(clip, loop);
        Biquad.LowPass(rate, brightest).Process(clip, loop);
    }
}
