using SkiaSharp;

namespace Corvalle.Desktop;

/// <summary>One font file. Its measures are in ems.</summary>
internal sealed class Typeface
{
    /// <summary>Large enough that no rounding shows in the measures.</summary>
    private const float MeasuringSize = 1000;

    private readonly SKFont font;
    private readonly Dictionary<int, Glyph?> glyphs = [];

    private Typeface(SKTypeface face)
    {
        font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / MeasuringSize : 0.7f;
    }

    public float CapHeight { get; }

    /// <summary>A file that cannot be read is reported, and gives null.</summary>
    public static Typeface? Load(string file)
    {
        if (SKTypeface.FromFile(file) is { } face)
            return new Typeface(face);
        Log.Error($"Could not read the font {file}");
        return null;
    }

    public Glyph? Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out Glyph? glyph))
            return glyph;
        ushort id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = id == 0 ? null : new Glyph(this, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>The glyph's shape at a size in pixels, with y down, slanted to the right by so much per unit of height.</summary>
    public SKPath Shape(ushort id, float size, float slant)
    {
        SKPath path = font.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize).PostConcat(SKMatrix.CreateSkew(-slant, 0)));
        return path;
    }
}
