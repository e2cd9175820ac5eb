namespace Corvalle.Content;

/// <summary>A flat drawing of the car, from which fittings are projected onto its panels.</summary>
internal sealed record View(Vector3 Across, Vector3 Up, Vector3 Outwards)
{
    /// <summary>Drawn in (x, y).</summary>
    public static readonly View Front = new(Vectors.Right, Vectors.Up, -Vectors.Forward);

    /// <summary>Drawn in (x, y).</summary>
    public static readonly View Rear = new(Vectors.Right, Vectors.Up, Vectors.Forward);

    /// <summary>Drawn in (z, y), from +x.</summary>
    public static readonly View Side = new(Vectors.Forward, Vectors.Up, Vectors.Right);

    /// <summary>Drawn in (x, z).</summary>
    public static readonly View Top = new(Vectors.Right, Vectors.Forward, Vectors.Up);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Up));
}
