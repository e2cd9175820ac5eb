using System.Runtime.CompilerServices;
using Corvalle.Content;
using Corvalle.Game;

namespace Corvalle.Desktop;

/// <summary>Draws texts with their shadows and outlines.</summary>
internal sealed class TextPainter(GlyphAtlas atlas, QuadBatch quads)
{
    private const float ItalicSlant = 0.17f;

    /// <summary>How far bold thickens a glyph all round, in ems.</summary>
    private const float BoldSpread = 0.012f;

    /// <summary>A text that is scaled up by more than this gets glyphs of twice the size. No other scale makes new glyphs.</summary>
    private const float LargestStretch = 1.25f;

    /// <summary>Glyphs are placed to a third of a pixel.</summary>
    private const int Shifts = 3;

    private readonly FontLibrary fonts = new();
    private readonly ConditionalWeakTable<UiText, Arrangement> arrangements = [];

    public void Draw(UiText text, in Matrix3x2 toPixels, float pixelsPerUnit)
    {
        if (text.Font is null || text.Text.Length == 0)
            return;
        Arrangement arranged = arrangements.GetValue(text, static _ => new Arrangement());
        arranged.Refresh(text, fonts);

        float shownScale = new Vector2(toPixels.M21, toPixels.M22).Length();
        float density = shownScale > LargestStretch * pixelsPerUnit ? 2 * pixelsPerUnit : pixelsPerUnit;
        Matrix3x2 transform = Matrix3x2.CreateScale(1 / density) * toPixels;
        bool isPixelForPixel = Math.Abs(transform.M11 - 1) + Math.Abs(transform.M22 - 1) + Math.Abs(transform.M12) < 1e-3f;
        if (isPixelForPixel)
            transform.Translation = Vector2.Round(transform.Translation);

        // The effects shrink with the text, or a long translation would drown in its outline.
        float effectScale = density * arranged.Layout.Size / text.FontSize;
        float outline = text.Outline is { Enabled: true, Offset: var offset } ? Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)) * effectScale : 0;
        if (text.Shadow is { Enabled: true } shadow)
        {
            Matrix3x2 moved = Matrix3x2.CreateTranslation(Vector2.Round(shadow.Offset * effectScale)) * transform;
            DrawLayer(text, arranged, density, moved, outline, shadow.Color.WithAlpha(shadow.Color.A * text.Color.A));
        }
        if (outline > 0)
            DrawLayer(text, arranged, density, transform, outline, text.Outline!.Color.WithAlpha(text.Outline.Color.A * text.Color.A));
        DrawLayer(text, arranged, density, transform, 0, text.Color);
    }

    /// <param name="density">Glyph pixels to a canvas unit.</param>
    /// <param name="transform">From glyph pixels to the picture's.</param>
    private void DrawLayer(UiText text, Arrangement arranged, float density, in Matrix3x2 transform, float spread, Color color)
    {
        TextLayout layout = arranged.Layout;
        Rect area = text.Frame.Rect;
        Rgba tint = Rgba.Premultiplied(color);
        float size = MathF.Floor(2 * layout.Size * density) / 2;
        float slant = text.Style is FontStyle.Italic or FontStyle.BoldItalic ? ItalicSlant : 0;
        spread = MathF.Round(4 * (spread + (text.Style is FontStyle.Bold or FontStyle.BoldItalic ? BoldSpread * size : 0))) / 4;
        float leftShare = text.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };

        // It is the capitals that look centred, not the font's whole height.
        float capHeight = arranged.Faces.CapHeight * size;
        float topBaseline = area.Center.Y * density + ((layout.Lines.Count - 1) * TextLayout.LineSpacing * size - capHeight) / 2;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            TextLayout.Line line = layout.Lines[row];
            float baseline = MathF.Round(topBaseline - row * TextLayout.LineSpacing * size);
            float pen = (area.X + area.Width * leftShare) * density - (line.Width * size + slant * capHeight) * leftShare;
            for (int i = line.Start; i < line.End; pen += layout[i++].Advance * size)
            {
                if (layout[i].Advance == 0 || arranged.Faces.Find(layout[i].CodePoint) is not { } glyph)
                    continue;
                float x = MathF.Floor(pen), shift = MathF.Floor((pen - x) * Shifts) / Shifts;
                (Rect box, Rect texCoords) = atlas.Get(new GlyphAtlas.Request(glyph, size, slant, spread, shift));
                if (!box.IsEmpty())
                    quads.Add(atlas.Texture, Quad.Of(box with { X = box.X + x, Y = box.Y + baseline }, transform), texCoords, tint);
            }
        }
    }

    /// <summary>A text's layout, which stands until something that it depends on changes.</summary>
    private sealed class Arrangement
    {
        private (string Text, Font Font, float FontSize, Vector2 Box, string? OwnFallback) source;
        private Func<int, float> advanceOf = null!;

        public TextLayout Layout { get; } = new();
        public FontChoice Faces { get; private set; }

        /// <remarks>Both Chinese scripts write 最佳 alike, so a change of language alone may call for another face.</remarks>
        public void Refresh(UiText text, FontLibrary fonts)
        {
            (string, Font Font, float, Vector2 Box, string? OwnFallback) current =
                (text.Text, text.Font!, text.FontSize, text.Frame.Rect.Size, Fonts.OwnFallbackOf(Profile.mLanguage));
            if (current == source)
                return;
            (source, Faces) = (current, fonts.Choose(current.Font, text.Text, current.OwnFallback));
            advanceOf ??= codePoint => Faces.Find(codePoint)?.Advance ?? 0;
            Layout.Fit(text.Text, advanceOf, text.FontSize, current.Box, text.Wraps);
        }
    }
}
