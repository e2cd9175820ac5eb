namespace Corvalle.Assets;

/// <summary>One engine's character, as heard at playing speed 1.</summary>
/// <param name="Firing">Firing pulses a second.</param>
/// <param name="Spacing">Where each cylinder fires in the cycle, 0..1: even for a smooth engine, bunched for a lumpy one.</param>
/// <param name="Levels">How strong each cylinder's pulse comes out of the exhaust.</param>
/// <param name="Pipes">The exhaust's resonances: frequency in Hz, sharpness and level.</param>
/// <param name="Roughness">How much each pulse varies in strength and timing.</param>
/// <param name="Rasp">How much combustion noise rides on each pulse.</param>
/// <param name="IdlePitch">The playing speed of the lowest revs: the start clip ends at it.</param>
/// <param name="TopPitch">The highest playing speed, which sets how bright the clip may be.</param>
internal sealed record EngineKind(
    string Name,
    float Firing,
    float[] Spacing,
    float[] Levels,
    (float Frequency, float Q, float Level)[] Pipes,
    float Roughness,
    float Rasp,
    float IdlePitch,
    float TopPitch)
{
    public int Cylinders => Spacing.Length;

    /// <summary>The same engine, heard at another playing speed.</summary>
    public EngineKind At(float pitch) => this with { Firing = Firing * pitch, Pipes = [.. Pipes.Select(p => (p.Frequency * pitch, p.Q, p.Level))] };
}
