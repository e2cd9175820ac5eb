namespace Corvalle.Assets;

/// <summary>Engine loops and their start clips, made from the pulses of each cylinder firing into an exhaust.</summary>
internal static class Engines
{
    private const int Rate = 22050;
    /// <summary>How long a loop lasts when it plays fastest: a shorter one is heard to repeat, as a flutter of a few a second.</summary>
    private const float LoopSecondsAtTop = 1.5f;

    /// <summary>How hard the starter is driven against the engine's firing pulses.</summary>
    private const float CrankLevel = 3;

    /// <summary>Numbered as the game asks for them. The game plays each loop from its idle pitch to one above it, so the pipes are tuned for the middle of that range.</summary>
    private static readonly EngineKind[] Kinds =
    [
        new("four", 30, Even(4), [1, 0.85f, 0.95f, 0.8f], [(170, 2, 1), (480, 3, 0.6f), (1050, 4, 0.45f)], 0.12f, 0.3f, 1.4f, 3.3f),
        new("six", 28, Even(6), [1, 0.9f, 0.95f, 0.92f, 1, 0.88f], [(140, 1.6f, 1), (390, 2.5f, 0.6f), (850, 3, 0.5f)], 0.06f, 0.2f, 2, 3.2f),
        new("twin", 62, [0, 0.375f], [1, 0.8f], [(260, 2.5f, 1), (720, 3, 1), (1500, 4, 0.8f)], 0.2f, 0.45f, 0.4f, 1.6f),
        new("vee eight", 24, [0, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f], [1, 0.62f, 0.88f, 0.55f, 0.95f, 0.7f, 0.8f, 0.6f], [(105, 1.5f, 1.2f), (300, 2.5f, 0.6f), (700, 3, 0.5f)], 0.1f, 0.25f, 1.8f, 3),
        new("racing six", 55, Even(6), [1, 0.92f, 0.97f, 0.9f, 1, 0.94f], [(290, 2, 1), (870, 3, 0.7f), (1750, 4, 0.5f)], 0.08f, 0.55f, 0.8f, 2),
    ];

    public static IEnumerable<(string Name, Func<Clip> Make)> All => Kinds.SelectMany((kind, set) => new (string, Func<Clip>)[]
    {
        ($"engine loop {set}", () => Loop(kind)),
        ($"engine start {set}", () => Start(kind)),
    }).Append(("out of fuel", OutOfFuel));

    /// <summary>A whole number of engine cycles, filtered round the loop so that its end runs into its start.</summary>
    private static Clip Loop(EngineKind kind)
    {
        float cycle = kind.Firing / kind.Cylinders;
        int cycles = (int)MathF.Round(LoopSecondsAtTop * kind.TopPitch * cycle), length = (int)MathF.Round(cycles * Rate / cycle);
        var clip = new Clip(Rate, length);
        var noise = new Noise(kind.Name);
        var pulses = new EnginePulses(kind, Rate, noise);
        float step = 1f / (cycles * kind.Cylinders);
        for (int firing = 0; firing < cycles * kind.Cylinders; firing++)
        {
            int cylinder = firing % kind.Cylinders;
            float at = ((firing - cylinder) * step) + (kind.Spacing[cylinder] * step * kind.Cylinders);
            pulses.Fire(clip, at * clip.Seconds, kind.Levels[cylinder], wrap: true);
        }

        pulses.Shape(clip, loop: true);
        clip.RemoveOffset();
        clip.NormaliseTo(0.8f);
        return clip;
    }

    /// <summary>
    /// The starter's pinion knocking into the flywheel, the starter cranking against compression, then the engine
    /// catching, blipping and settling at idle. The game starts the loop at idle about 0.3 s in, so the clip catches
    /// there and then gives way to it. The car goes into first gear in the same moment, so the gear's clack lands on
    /// the pinion's knock and the whine that follows, and is heard as part of the start, not alone in a quiet.
    /// </summary>
    private static Clip Start(EngineKind kind)
    {
        EngineKind idle = kind.At(kind.IdlePitch);
        var noise = new Noise(kind.Name + " start");
        var clip = new Clip(Rate, 1.1f);
        Modes.Burst(clip, noise, 0, 0.06f, 0.9f, Biquad.LowPass(Rate, 450), attack: 0.002f);
        Modes.Strike(clip, 0, 0.45f, 0.002f, (190, 1, 0.08f), (330, 0.5f, 0.05f), (760, 0.25f, 0.03f));
        Crank(clip, noise, 0.32f);
        var pulses = new EnginePulses(idle, Rate, noise);
        const float Catch = 0.28f;
        float cycle = 0;
        for (int sample = clip.At(Catch); sample < clip.Length; sample++)
        {
            float t = (float)sample / Rate - Catch;

            // Revs jump past idle as it catches, then fall back.
            float revs = 0.6f + (1.1f * (t / 0.12f) * MathF.Exp(1 - (t / 0.12f))), level = Math.Min(1, 0.5f + (t * 5));
            revs = t > 0.2f ? float.Lerp(revs, 1, Math.Min(1, (t - 0.2f) * 3)) : revs;
            float before = cycle;
            cycle += revs * idle.Firing / idle.Cylinders / Rate;
            for (int c = 0; c < idle.Cylinders; c++)
            {
                float slot = MathF.Floor(before) + idle.Spacing[c];
                if (slot > before && slot <= cycle || slot + 1 > before && slot + 1 <= cycle)
                    pulses.Fire(clip, (float)sample / Rate, idle.Levels[c] * level * (1 + (0.2f * revs)));
            }
        }

        pulses.Shape(clip, loop: false);
        return Effects.Finish(clip, 0.4f);
    }

    /// <summary>The engine running dry: misfires, falling revs, a last cough.</summary>
    private static Clip OutOfFuel()
    {
        EngineKind kind = Kinds[0].At(1.6f);
        var noise = new Noise("out of fuel");
        var clip = new Clip(Rate, 2.2f);
        var pulses = new EnginePulses(kind, Rate, noise);
        float cycle = 0;
        for (int sample = 0; sample < clip.At(1.7f); sample++)
        {
            float t = (float)sample / Rate, revs = MathF.Max(0.12f, 1 - (t / 1.6f));
            float before = cycle;
            cycle += revs * kind.Firing / kind.Cylinders / Rate;
            for (int c = 0; c < kind.Cylinders; c++)
            {
                float slot = MathF.Floor(cycle) + kind.Spacing[c];
                if (slot > before && slot <= cycle && noise.Next() > t * 0.5f)
                    pulses.Fire(clip, t, kind.Levels[c] * (1.2f - (0.4f * t)) * noise.Range(0.4f, 1.1f));
            }
        }

        pulses.Fire(clip, 1.85f, 1.4f);
        pulses.Shape(clip, loop: false);
        return Effects.Finish(clip, 0.2f);
    }

    /// <summary>
    /// A starter motor's whine, swelling each time a piston comes up against compression: about a third as loud as the
    /// engine catching, which is loud enough to carry the start from the first moment.
    /// </summary>
    private static void Crank(Clip clip, Noise noise, float seconds)
    {
        Biquad whine = Biquad.BandPass(Rate, 380, 3), grit = Biquad.BandPass(Rate, 1600, 1.5f);
        float phase = 0;
        for (int i = 0; i < clip.At(seconds); i++)
        {
            float t = (float)i / Rate, strokes = 0.5f + (0.5f * MathF.Cos(2 * MathF.PI * 9 * t));
            phase += (140 + (40 * strokes)) / Rate;
            float saw = (2 * (phase - MathF.Floor(phase))) - 1, fade = Math.Min(1, t / 0.01f) * Math.Min(1, (seconds - t) / 0.05f);
            clip[i] += fade * CrankLevel * (0.2f + (0.35f * strokes)) * ((0.8f * whine.Process(saw)) + (0.25f * grit.Process(noise.White())));
        }
    }

    private static float[] Even(int cylinders) => [.. Enumerable.Range(0, cylinders).Select(c => (float)c / cylinders)];
}
