/*
 * Does colour arithmetic channel by channel on plain floats, without clamping, so results can
 * leave the range 0 to 1.
 */
namespace Corvalle.Platform;

/// <summary>A display (sRGB) colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Alpha is blended too, and t may run past either end: from 0.2 to 0.6, a t of 0.25 gives 0.3
    /// and a t of 2 gives 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha as well, unlike Shade; Lerp relies on this to blend all four channels.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
}
