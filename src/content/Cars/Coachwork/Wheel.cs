namespace Corvalle.Content;

/// <param name="Rim">The colour between tyre and hubcap, as 0xRRGGBB.</param>
internal sealed record Wheel(float Radius, uint Rim)
{
    private const int Sides = 18;

    public float Width { get; init; } = 0.27f;

    public bool HasWhitewall { get; init; }

    /// <summary>Bright spokes and a winged nut in place of the hubcap.</summary>
    public int Spokes { get; init; }

    public bool IsTwoFaced { get; init; }

    /// <param name="side">1 for a face towards +x, −1 for one towards −x.</param>
    public Mesh ToMesh(int side)
    {
        var mesh = new MeshBuilder();
        MeshBuilder pen = (IsTwoFaced ? mesh.Mirrored() : mesh).Turn(0, 0, -90 * side);
        Draw(pen);
        return mesh.ToMesh();
    }

    /// <summary>Lying on its back, face towards +y.</summary>
    public void Draw(MeshBuilder pen)
    {
        pen = pen.Scale(Radius, Width / 2, Radius).Smooth(65);
        pen.Paint(Finish.Rubber).Lathe(Sides, (0, -1), (0.98f, -0.85f), (1, 0.55f), (0.82f, 1));
        pen.Paint(HasWhitewall ? Finish.Ivory : Finish.Rubber.Shade(1.25f)).Lathe(Sides, (0.82f, 1), (0.6f, 1));
        if (Spokes == 0)
        {
            pen.Paint(Finish.Enamel(Rim)).Lathe(Sides, (0.6f, 1), (0.38f, 0.75f));
            pen.Paint(Finish.Chrome).Lathe(12, (0.45f, 0.78f), (0.32f, 1.12f), (0, 1.3f));
            return;
        }

        pen.Paint(Finish.Satin).Lathe(Sides, (0.6f, 1), (0.52f, 0.9f));
        pen.Paint(Finish.Enamel(Rim)).Lathe(Sides, (0.52f, 0.9f), (0, 0.7f));
        pen.Paint(Finish.Satin).Around(Spokes)
            .Polygon(new(-0.04f, 1.1f, 0), new(0.07f, 0.95f, 0.55f), new(0.12f, 0.95f, 0.54f), new(0.04f, 1.1f, 0));
        pen.Paint(Finish.Chrome).Lathe(6, (0.19f, 0.9f), (0.12f, 1.3f), (0, 1.35f)).At(0, 1.3f, 0).Flat().Box(0.46f, 0.16f, 0.08f);
    }
}
