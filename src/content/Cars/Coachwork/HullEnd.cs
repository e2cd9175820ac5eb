namespace Corvalle.Content;

/// <summary>The nose or the tail of a hull, rounded off over a length to a face of some share of its width and height.</summary>
/// <param name="Rake">How far the end leans towards +z for each unit of height.</param>
internal readonly record struct HullEnd(float Z, float Rounding = 0.3f, float Width = 0.75f, float Height = 0.7f, float Rake = 0)
{
    /// <summary>1 at the end, and 0 where the rounding is over.</summary>
    public float Nearness(float z) => Math.Max(0, 1 - Math.Abs(z - Z) / Rounding);

    /// <summary>The factors on the hull's width and height.</summary>
    public Vector2 Taper(float z) => Vector2.Lerp(new(Width, Height), Vector2.One, MathF.Sqrt(1 - Nearness(z) * Nearness(z)));
}
