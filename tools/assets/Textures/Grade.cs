namespace Corvalle.Assets;

/// <summary>
/// A level's colour grade: shadows lifted towards one colour, highlights tinted by another, then saturation and an
/// S-shaped contrast. Kept gentle; the level's own colours do most of the work.
/// </summary>
internal readonly record struct Grade(Color Shadows, Color Highlights, float Saturation, float Contrast)
{
    /// <summary>A display colour in, a display colour out.</summary>
    public Color Apply(Color color)
    {
        float light = Luma(color);
        Color lifted = color + Shadows * ((1 - light) * (1 - light) * 0.25f);
        Color tinted = Color.Lerp(lifted, lifted * Highlights, light);
        float graded = Luma(tinted);
        Color saturated = Color.Lerp(new Color(graded, graded, graded), tinted, Saturation);
        return new Color(Curve(saturated.R), Curve(saturated.G), Curve(saturated.B));
    }

    private static float Luma(Color c) => 0.3f * c.R + 0.55f * c.G + 0.15f * c.B;

    private float Curve(float x)
    {
        x = Math.Clamp(x, 0, 1);
        float s = x * x * (3 - 2 * x);
        return float.Lerp(x, s, Contrast);
    }
}
