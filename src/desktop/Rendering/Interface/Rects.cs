/*
 * Builds rectangles from corners or from a centre, and intersects and remaps them, all through
 * Between, which turns two corners into a corner and a size.
 */
namespace Corvalle.Desktop;

internal static class Rects
{
    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The negated test makes a NaN size count as empty too.
    /// </summary>
    public static bool IsEmpty(this Rect rect) => !(rect.Width > 0 && rect.Height > 0);

    public static Rect Intersect(this Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        // The inner Max keeps the upper corner from falling below min, so rectangles that do not
        // meet give a zero width or height, not a negative one.
        return Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>The rectangle that is to <paramref name="to"/> as this one is to <paramref name="from"/>.</summary>
    public static Rect Map(this Rect rect, Rect from, Rect to) =>
        Between(to.Min + (rect.Min - from.Min) / from.Size * to.Size, to.Min + (rect.Max - from.Min) / from.Size * to.Size);
}
