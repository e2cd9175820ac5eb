namespace Corvalle.Assets;

/// <summary>The game's one-shot and ambient effects, each made from noise and struck partials.</summary>
internal static class Effects
{
    public const int Rate = 32000;

    /// <summary>Peak level of a finished effect: loud but with headroom for the mixer.</summary>
    private const float Level = 0.85f;

    /// <summary>How hard the car's own knocks (gears, bumps, crashes) are driven: the engine fills their band, and an undriven knock drowns in it.</summary>
    private const float KnockDrive = 3;

    public static IEnumerable<(string Name, Func<Clip> Make)> All =>
    [
        ("button 1", () => Button("button 1", body: 2600, heft: 0.5f)),
        ("button 2", () => Button("button 2", body: 3400, heft: 0.3f)),
        ("button 3", () => Button("button 3", body: 1700, heft: 1)),
        ("swoosh", Swoosh),
        ("coins received", () => Coins("coins received", [0, 0.07f, 0.13f, 0.22f], rising: true)),
        ("coins spent", () => Coins("coins spent", [0, 0.05f, 0.16f], rising: false)),
        ("coins poured", CoinsPoured),
        ("cup progress", CupProgress),
        ("cheer short", () => Crowd.Cheer("cheer short", seconds: 1.6f, voices: 26, claps: 12)),
        ("cheer crowd", () => Crowd.Cheer("cheer crowd", seconds: 3.2f, voices: 40, claps: 90)),
        ("fireworks", Fireworks),
        ("refuel", Refuel),
        ("explosion", Explosion),
        ("gear change", GearChange),
        ("impact soft 0", () => ImpactSoft("impact soft 0", 140, 0.7f)),
        ("impact soft 1", () => ImpactSoft("impact soft 1", 175, 1)),
        ("impact soft 2", () => ImpactSoft("impact soft 2", 115, 0.85f)),
        ("impact hard", ImpactHard),
        ("night ambience", NightAmbience.Make),
        ("delay splash default", () => RoomTone("delay splash default")),
        ("delay splash 1", () => RoomTone("delay splash 1")),
        ("delay splash 2", () => RoomTone("delay splash 2")),
    ];

    /// <summary>An enamel push switch: the tick of the catch, the knock of the cap on its body and the softer tick of the release.</summary>
    private static Clip Button(string name, float body, float heft)
    {
        var noise = new Noise(name);
        var clip = new Clip(Rate, 0.16f);
        Modes.Burst(clip, noise, 0, 0.004f, 0.9f, Biquad.BandPass(Rate, 5200, 1.2f));
        Modes.Strike(clip, 0.0005f, 0.5f * (0.6f + heft), (body, 1, 0.025f), (body * 1.73f, 0.5f, 0.015f), (body * 2.61f, 0.3f, 0.01f));
        Modes.Burst(clip, noise, 0.001f, 0.02f, 0.5f * heft, Biquad.LowPass(Rate, 700));
        Modes.Burst(clip, noise, 0.055f + (0.02f * heft), 0.003f, 0.35f, Biquad.BandPass(Rate, 6000, 1.5f));
        Modes.Strike(clip, 0.056f + (0.02f * heft), 0.15f, (body * 1.21f, 1, 0.012f));
        return Finish(clip, 0.01f);
    }

    /// <summary>Air rushing past: noise through a band that sweeps up and back down as it swells and fades.</summary>
    private static Clip Swoosh()
    {
        var noise = new Noise("swoosh");
        var clip = new Clip(Rate, 0.45f);
        Biquad band = Biquad.BandPass(Rate, 500, 1.6f), body = Biquad.BandPass(Rate, 300, 0.8f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / clip.Length, swell = MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f));
            band.SetBandPass(Rate, 500 + (3200 * MathF.Sin(MathF.PI * t)), 1.6f);
            float white = noise.White();
            clip[i] = swell * swell * (band.Process(white) + (0.4f * body.Process(white)));
        }

        // Rushing air has little above the band; without this it hisses.
        Biquad.LowPass(Rate, 6000).Process(clip);
        return Finish(clip, 0.02f);
    }

    /// <summary>A coin's ring: a plate's partials, high and bright, with the tick of the hit.</summary>
    private static void Coin(Clip clip, Noise noise, float at, float pitch, float gain, float ring = 0.35f)
    {
        Modes.Burst(clip, noise, at, 0.003f, 0.5f * gain, Biquad.HighPass(Rate, 4000));
        float f = 2100 * pitch;
        Modes.Strike(clip, at, gain * 0.4f, (f, 1, ring), (f * 1.51f, 0.7f, ring * 0.8f), (f * 2.32f, 0.55f, ring * 0.6f), (f * 2.9f, 0.35f, ring * 0.5f), (f * 3.86f, 0.2f, ring * 0.35f));
    }

    private static Clip Coins(string name, float[] times, bool rising)
    {
        var noise = new Noise(name);
        var clip = new Clip(Rate, times[^1] + 0.6f);
        for (int i = 0; i < times.Length; i++)
        {
            float step = rising ? i : times.Length - 1 - i;
            Coin(clip, noise, times[i], 1 + (0.09f * step) + noise.Range(-0.02f, 0.02f), 1 - (0.1f * i));
        }

        return Finish(clip, 0.05f);
    }

    /// <summary>A handful of coins tipped into a cloth bag: many short, muffled clinks and the soft thump of the bag.</summary>
    private static Clip CoinsPoured()
    {
        var noise = new Noise("coins poured");
        var clip = new Clip(Rate, 1.3f);
        for (int i = 0; i < 26; i++)
        {
            float at = 0.9f * MathF.Pow(noise.Next(), 1.4f);
            Coin(clip, noise, at, noise.Range(0.85f, 1.25f), noise.Range(0.25f, 0.7f), ring: noise.Range(0.06f, 0.18f));
        }

        Modes.Burst(clip, noise, 0.02f, 0.5f, 0.6f, Biquad.LowPass(Rate, 400));
        Biquad.LowPass(Rate, 7000).Process(clip);
        return Finish(clip, 0.1f);
    }

    /// <summary>A rising run of struck trophy-bell tones with a glitter of high partials.</summary>
    private static Clip CupProgress()
    {
        var noise = new Noise("cup progress");
        var clip = new Clip(Rate, 1.6f);
        float[] notes = [0, 4, 7, 12];
        for (int i = 0; i < notes.Length; i++)
        {
            float f = 784 * MathF.Pow(2, notes[i] / 12), at = 0.09f * i;
            Modes.Strike(clip, at, 0.35f, (f, 1, 1.1f), (f * 2.0f, 0.35f, 0.7f), (f * 2.76f, 0.25f, 0.45f), (f * 5.4f, 0.12f, 0.25f), (f * 8.93f, 0.05f, 0.12f));
            Modes.Burst(clip, noise, at, 0.006f, 0.15f, Biquad.HighPass(Rate, 5000));
        }

        for (int i = 0; i < 14; i++)
            Coin(clip, noise, 0.3f + noise.Range(0, 0.7f), noise.Range(1.8f, 2.6f), noise.Range(0.05f, 0.12f), ring: 0.2f);
        return Finish(clip, 0.2f);
    }

    /// <summary>The thump of the shell bursting, then the crackle of the stars falling apart.</summary>
    private static Clip Fireworks()
    {
        var noise = new Noise("fireworks");
        var clip = new Clip(Rate, 2.2f);
        Modes.Burst(clip, noise, 0, 0.5f, 1.4f, Biquad.LowPass(Rate, 220), attack: 0.003f);
        Modes.Burst(clip, noise, 0, 0.12f, 0.5f, Biquad.BandPass(Rate, 900, 0.7f));
        for (int i = 0; i < 70; i++)
        {
            float at = 0.25f + (1.6f * MathF.Pow(noise.Next(), 1.6f)), gain = noise.Range(0.1f, 0.45f) * (1 - (0.35f * at));
            Modes.Burst(clip, noise, at, noise.Range(0.004f, 0.012f), gain, Biquad.BandPass(Rate, noise.Range(2000, 6000), 1.2f));
        }

        return Finish(clip, 0.15f);
    }

    /// <summary>The pump's hum, fuel gurgling down the filler neck, and the attendant's bell.</summary>
    private static Clip Refuel()
    {
        var noise = new Noise("refuel");
        var clip = new Clip(Rate, 1.6f);
        Biquad liquid = Biquad.BandPass(Rate, 420, 2.5f), hum = Biquad.BandPass(Rate, 240, 4);
        for (int i = 0; i < clip.At(1.1f); i++)
        {
            float t = (float)i / Rate, swell = Math.Min(1, t / 0.06f) * Math.Min(1, (1.1f - t) / 0.15f);
            float gurgle = 0.6f + (0.4f * MathF.Sin(2 * MathF.PI * 7 * t) * MathF.Sin(2 * MathF.PI * 2.3f * t));
            float buzz = MathF.Sin(2 * MathF.PI * 120 * t) > 0.6f ? 1 : -0.2f;
            clip[i] = swell * ((0.9f * gurgle * liquid.Process(noise.White())) + (0.25f * hum.Process(buzz)));
        }

        // Bubbles rise in pitch as they leave the nozzle.
        for (int b = 0; b < 12; b++)
        {
            float at = noise.Range(0.05f, 1.0f), f = noise.Range(500, 1100), gain = noise.Range(0.08f, 0.2f);
            int start = clip.At(at);
            double phase = 0;
            for (int i = 0; i < clip.At(0.03f) && start + i < clip.Length; i++)
            {
                phase += 2 * Math.PI * f * (1 + (8f * i / Rate)) / Rate;
                clip[start + i] += gain * MathF.Exp(-i / (0.008f * Rate)) * (float)Math.Sin(phase);
            }
        }

        // Fuel and pump are heard through the filler neck, which keeps the hiss out.
        Biquad.LowPass(Rate, 2500).Process(clip);
        foreach ((float at, float f) in new[] { (1.0f, 1318.5f), (1.18f, 1046.5f) })
            Modes.Strike(clip, at, 0.3f, (f, 1, 0.8f), (f * 2.4f, 0.4f, 0.4f), (f * 3.9f, 0.2f, 0.2f));
        return Finish(clip, 0.1f);
    }

    /// <summary>A deep boom that darkens as it dies, the crack of the blast and the debris coming down.</summary>
    private static Clip Explosion()
    {
        var noise = new Noise("explosion");
        var clip = new Clip(Rate, 2.6f);
        Biquad low = Biquad.LowPass(Rate, 2000, 0.9f), sub = Biquad.LowPass(Rate, 90, 1.2f);
        for (int i = 0; i < clip.Length; i++)
        {
            float t = (float)i / Rate;
            low.SetLowPass(Rate, 120 + (3500 * MathF.Exp(-t / 0.12f)), 0.9f);
            float white = noise.White(), body = MathF.Exp(-t / 0.55f) * Math.Min(1, t / 0.004f);
            clip[i] = (body * low.Process(white)) + (2.5f * MathF.Exp(-t / 0.35f) * sub.Process(white));
        }

        Modes.Burst(clip, noise, 0, 0.05f, 0.8f, Biquad.HighPass(Rate, 1500));
        for (int i = 0; i < 30; i++)
        {
            float at = noise.Range(0.2f, 1.9f), f = noise.Range(600, 2500);
            Modes.Burst(clip, noise, at, noise.Range(0.01f, 0.05f), noise.Range(0.05f, 0.25f) * (2 - at) / 2, Biquad.BandPass(Rate, f, 2));
        }

        return Finish(clip, 0.3f);
    }

    /// <summary>The lever's clack into the gate and the knock of the gearbox taking up. Played higher for each gear.</summary>
    private static Clip GearChange()
    {
        var noise = new Noise("gear change");
        var clip = new Clip(Rate, 0.22f);
        Modes.Burst(clip, noise, 0, 0.012f, 0.7f, Biquad.BandPass(Rate, 2600, 1.5f));
        Modes.Strike(clip, 0, 0.5f, (420, 1, 0.06f), (1130, 0.6f, 0.04f), (1870, 0.3f, 0.025f));
        Modes.Burst(clip, noise, 0.035f, 0.08f, 0.9f, Biquad.LowPass(Rate, 300), attack: 0.002f);
        Modes.Strike(clip, 0.035f, 0.4f, 0.002f, (180, 1, 0.09f), (310, 0.5f, 0.06f));
        clip.Saturate(KnockDrive);

        // Driven, the clack would leap to full level in one sample.
        clip.FadeIn(0.001f);
        return Finish(clip, 0.02f);
    }

    /// <summary>A thud into something yielding: a burst of low noise and the boom of the body panels.</summary>
    private static Clip ImpactSoft(string name, float panel, float weight)
    {
        var noise = new Noise(name);
        var clip = new Clip(Rate, 0.6f);
        Modes.Burst(clip, noise, 0, 0.18f, 1.2f * weight, Biquad.LowPass(Rate, 260 + (200 * weight)), attack: 0.002f);
        Modes.Strike(clip, 0.001f, 0.35f, (panel, 1, 0.18f), (panel * 1.63f, 0.5f, 0.12f), (panel * 2.9f, 0.25f, 0.07f));
        Modes.Burst(clip, noise, 0, 0.04f, 0.25f, Biquad.BandPass(Rate, 1500, 1));

        // Whatever is loose in the car rattles once.
        for (int i = 0; i < 4; i++)
            Modes.Burst(clip, noise, noise.Range(0.03f, 0.14f), 0.01f, noise.Range(0.04f, 0.1f), Biquad.BandPass(Rate, noise.Range(1800, 3500), 2));

        clip.Saturate(KnockDrive);
        return Finish(clip, 0.05f);
    }

    /// <summary>A full crash: the blow, crumpling steel ringing at odd frequencies, and glass and trim falling.</summary>
    private static Clip ImpactHard()
    {
        var noise = new Noise("impact hard");
        var clip = new Clip(Rate, 1.4f);
        Modes.Burst(clip, noise, 0, 0.25f, 1.3f, Biquad.LowPass(Rate, 350), attack: 0.001f);
        Modes.Burst(clip, noise, 0, 0.3f, 0.7f, Biquad.BandPass(Rate, 1200, 0.6f));
        for (int i = 0; i < 8; i++)
        {
            float f = noise.Range(300, 2600);
            Modes.Strike(clip, noise.Range(0, 0.06f), 0.12f, (f, 1, noise.Range(0.15f, 0.4f)), (f * 1.41f, 0.6f, 0.2f), (f * 2.23f, 0.3f, 0.1f));
        }

        for (int i = 0; i < 20; i++)
            Coin(clip, noise, noise.Range(0.08f, 0.9f), noise.Range(1.6f, 2.8f), noise.Range(0.05f, 0.16f), ring: 0.08f);
        for (int i = 0; i < 8; i++)
            Modes.Burst(clip, noise, noise.Range(0.15f, 0.9f), 0.03f, noise.Range(0.08f, 0.2f), Biquad.BandPass(Rate, noise.Range(500, 1500), 1.5f));
        clip.Saturate(KnockDrive);
        return Finish(clip, 0.15f);
    }

    /// <summary>The near silence of a quiet room, for the clips the splash loads and never plays.</summary>
    private static Clip RoomTone(string name)
    {
        var noise = new Noise(name);
        var clip = new Clip(Rate, 1f);
        Biquad low = Biquad.LowPass(Rate, 300);
        for (int i = 0; i < clip.Length; i++)
            clip[i] = 0.15f * low.Process(noise.White());
        clip.FadeOut(0.1f);
        return clip;
    }

    public static Clip Finish(Clip clip, float fade)
    {
        Biquad.HighPass(clip.SampleRate, 25).Process(clip);
        clip.NormaliseTo(Level);
        clip.FadeOut(fade);
        return clip;
    }
}
