namespace Corvalle.Content;

/// <summary>
/// A pen that adds shapes to a mesh. Moving or recolouring it gives a new pen on the same mesh and leaves the old one as it
/// was, so pens nest without a stack to unwind: <c>pen.Mirrored().At(1, 0, 0).Paint(red).Box(1, 2, 1)</c>.
/// </summary>
public sealed partial record MeshBuilder
{
    private readonly MeshBuffer buffer = new();

    /// <summary>Every shape is stamped once for each of these.</summary>
    private Matrix4x4[] Placements { get; init; } = [Matrix4x4.Identity];

    private Func<Vector3, Color> Colouring { get; init; } = _ => Color.White;

    private float CreaseDegrees { get; init; }

    private float Mottling { get; init; }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Copies([Matrix4x4.CreateTranslation(offset)]);

    /// <summary>In degrees, as <see cref="Rotations.Euler(float, float, float)"/>.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Copies([Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z))]);

    /// <summary>Turns the pen's y axis, along which round shapes grow, to a direction.</summary>
    public MeshBuilder Towards(Vector3 direction) => Copies([Matrix4x4.CreateFromQuaternion(Rotations.Look(direction))]).Turn(90, 0, 0);

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Copies([Matrix4x4.CreateScale(x, y, z)]);

    /// <summary>Draws everything twice: as given, and with x negated.</summary>
    public MeshBuilder Mirrored() => Copies([Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)]);

    /// <summary>Draws everything several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Copies(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)));

    /// <summary>Draws everything several times, a step apart, in a row whose middle is at the pen.</summary>
    public MeshBuilder Row(int count, float x, float y, float z) =>
        Copies(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f))));

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each corner by its place in the shape's own axes.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colouring) => this with { Colouring = colouring };

    /// <summary>A gradient up the shape's own y axis.</summary>
    public MeshBuilder Paint(Color low, Color high, float fromY, float toY) =>
        Paint(point => Color.Lerp(low, high, Math.Clamp((point.Y - fromY) / (toY - fromY), 0, 1)));

    /// <summary>A colour that shines by itself under <see cref="Shading.Solid"/>.</summary>
    public MeshBuilder Glow(uint rgb, float strength = 1) => Paint(Color.Hex(rgb).WithAlpha(1 - strength));

    /// <summary>Makes each face lighter or darker by up to this share: foliage, rock, masonry.</summary>
    public MeshBuilder Mottle(float share) => this with { Mottling = share };

    /// <summary>Shades smoothly across edges that bend less than this. A new pen shades flat.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 50) => this with { CreaseDegrees = creaseDegrees };

    public MeshBuilder Flat() => Smooth(0);

    /// <summary>Adds faces as one shape. Like every shape, it returns the pen unchanged.</summary>
    public MeshBuilder Add(IEnumerable<Face> faces)
    {
        Face[] shape = [.. faces];
        foreach (Matrix4x4 placement in Placements)
            buffer.Add([.. shape.Select(face => Place(face, placement))], CreaseDegrees);
        return this;
    }

    /// <summary>Darkens all that has been drawn so far towards y = 0, in place of the light that the ground would block.</summary>
    public MeshBuilder DarkenTowardsGround(float height, float darkest = 0.6f)
    {
        buffer.Shade(point => float.Lerp(darkest, 1, Math.Clamp(point.Y / height, 0, 1)));
        return this;
    }

    public Mesh ToMesh() => buffer.ToMesh();

    /// <summary>An object that shows the mesh, by default in <see cref="SharedMaterials.Solid"/>. Each call makes a new mesh.</summary>
    public SceneObject ToObject(string name, Material? material = null) => ToMesh().ToObject(name, material);

    private MeshBuilder Copies(IEnumerable<Matrix4x4> moves) =>
        this with { Placements = [.. Placements.SelectMany(outer => moves.Select(move => move * outer))] };

    private MeshBuffer.Corner[] Place(Face face, Matrix4x4 placement)
    {
        float shade = Mottling == 0 ? 1 : 1 + Mottling * Scatter.At(Vector3.Transform(face.Middle, placement));
        MeshBuffer.Corner[] corners =
            [.. face.Points.Select(point => new MeshBuffer.Corner(Vector3.Transform(point, placement), ColorAt(point)))];
        if (placement.GetDeterminant() < 0)
            Array.Reverse(corners);
        return corners;

        Color ColorAt(Vector3 point) => (face.Color ?? Colouring(point)).Shade(shade);
    }
}
