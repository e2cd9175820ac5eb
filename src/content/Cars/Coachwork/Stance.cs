namespace Corvalle.Content;

/// <summary>Where a car's wheels stand.</summary>
internal sealed record Stance(Wheel Wheel, float FrontAxle, float RearAxle, float HalfTrack)
{
    public float[] Axles => [FrontAxle, RearAxle];

    /// <summary>How far the springs reach above the axles: up to the floor of the lifted body, yet inside the parked one.</summary>
    public float SpringHeight { get; init; } = 0.42f;

    /// <summary>From the car's middle to a spring.</summary>
    public float SpringOffset { get; init; } = HalfTrack - 0.3f;

    public Mesh Chassis()
    {
        const int Coils = 3;
        var mesh = new MeshBuilder();
        MeshBuilder iron = mesh.At(0, Wheel.Radius, 0).Paint(Finish.Iron).Smooth(100);
        iron.Tube(0.06f, 4, new(0, 0, FrontAxle), new(0, 0, RearAxle));
        foreach (float z in Axles)
        {
            iron.Tube(0.055f, 4, new(-HalfTrack - 0.05f, 0, z), new(HalfTrack + 0.05f, 0, z));
            iron.Mirrored().At(SpringOffset, 0, z).Paint(Finish.Enamel(0xD8432F)).Smooth(75)
                .Lathe(5, [.. Outlines.Steps(0, SpringHeight, 2 * Coils).Select((y, i) => (i % 2 == 0 ? 0.045f : 0.11f, y))]);
        }

        return mesh.ToMesh();
    }
}
