/*
 * Keeps a box as two opposite corners and derives its centre and size from them.
 */
namespace Corvalle.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // An empty span has no first point to start from, so it gives a zero-sized box at the
        // origin.
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return new Bounds(min, max);
    }
}
