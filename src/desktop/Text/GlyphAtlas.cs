using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvalle.Desktop;

/// <summary>Glyphs drawn once, at the size at which they are shown, on shelves in one texture. When it is full it starts again.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 2048;

    /// <summary>Empty pixels round each glyph, so that filtering does not pick up its neighbours.</summary>
    private const int Padding = 1;

    private readonly GL gl;
    private readonly QuadBatch quads;
    private readonly Dictionary<Request, Entry> entries = [];
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas(GL gl, QuadBatch quads)
    {
        (this.gl, this.quads) = (gl, quads);
        Texture = gl.NewTexture();
        gl.AllocateTexture(InternalFormat.R8, PixelFormat.Red, Side, Side);

        // The one channel reads as premultiplied white.
        ReadOnlySpan<int> allRed = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, allRed);
    }

    public uint Texture { get; }

    public Entry Get(in Request request)
    {
        if (entries.TryGetValue(request, out Entry entry))
            return entry;
        entry = Draw(request);
        return entries[request] = entry;
    }

    private unsafe Entry Draw(in Request request)
    {
        using SKPath shape = request.Glyph.Face.Shape(request.Glyph.Id, request.Size, request.Slant);
        SKRect ink = shape.TightBounds;
        ink.Offset(request.Shift, 0);
        ink.Inflate(request.Spread + Padding, request.Spread + Padding);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        if (shape.IsEmpty || box.Width > Side || box.Height > Side)
            return default;

        using var pixels = new Scratch<byte>(box.Width * box.Height);
        pixels.Span.Clear();
        (int x, int y) = Reserve(box.Width, box.Height);
        fixed (byte* first = pixels.Span)
        {
            using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), (nint)first, box.Width);

            // Upside down, as OpenGL's rows run.
            surface.Canvas.Translate(request.Shift - box.Left, box.Bottom);
            surface.Canvas.Scale(1, -1);
            paint.Style = SKPaintStyle.Fill;
            surface.Canvas.DrawPath(shape, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * request.Spread);
            if (request.Spread > 0)
                surface.Canvas.DrawPath(shape, paint);

            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)box.Width, (uint)box.Height, PixelFormat.Red, PixelType.UnsignedByte, first);
        }
        return new Entry(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new Rect((float)x / Side, (float)y / Side, (float)box.Width / Side, (float)box.Height / Side));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
        {
            quads.Flush();
            entries.Clear();
            shelf = default;
        }
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return (shelf.X - width, shelf.Y);
    }

    /// <summary>All in pixels, but for the slant.</summary>
    /// <param name="Spread">How far the shape is thickened all round.</param>
    /// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
    public readonly record struct Request(Glyph Glyph, float Size, float Slant, float Spread, float Shift);

    /// <param name="Box">In pixels from the pen on the baseline; empty for a glyph without ink.</param>
    public readonly record struct Entry(Rect Box, Rect TexCoords);
}
