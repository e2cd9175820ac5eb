using SkiaSharp;

namespace Corvalle.Desktop;

/// <summary>Pixels in memory, row by row from the top: red in the lowest byte, alpha in the highest.</summary>
public sealed unsafe class Bitmap(int width, int height)
{
    private const int QuickCompression = 2;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Decodes a picture file. One that cannot be read is reported, and gives null.</summary>
    public static Bitmap? Load(string file, bool premultiply)
    {
        using SKCodec? codec = SKCodec.Create(file);
        if (codec is not null)
        {
            var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
            fixed (uint* pixels = bitmap.Pixels)
            {
                if (codec.GetPixels(bitmap.Info(premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul), (nint)pixels) == SKCodecResult.Success)
                    return bitmap;
            }
        }
        Log.Error($"Could not read the picture {file}");
        return null;
    }

    /// <summary>Writes a PNG file, without the alpha.</summary>
    public void Save(string file)
    {
        fixed (uint* pixels = Pixels)
        {
            using var pixmap = new SKPixmap(Info(SKAlphaType.Opaque), (nint)pixels);
            using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.AsSpan());
        }
    }

    /// <summary>Turns it upside down, to or from OpenGL's order of rows.</summary>
    public Bitmap Flip()
    {
        Span<uint> spare = new uint[width];
        for (int y = 0; y < height / 2; y++)
        {
            Row(y).CopyTo(spare);
            Row(height - 1 - y).CopyTo(Row(y));
            spare.CopyTo(Row(height - 1 - y));
        }
        return this;
    }

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    /// <summary>The next smaller level of detail: each pixel the rounded mean of a square of four. A side of one pixel stays one pixel.</summary>
    public Bitmap Halved()
    {
        const uint EvenBytes = 0x00FF00FF;
        var half = new Bitmap(Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < half.Height; y++)
        {
            ReadOnlySpan<uint> upper = Row(Math.Min(2 * y + 1, height - 1)), lower = Row(2 * y);
            Span<uint> row = half.Row(y);
            for (int x = 0; x < row.Length; x++)
            {
                (int left, int right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                (uint a, uint b, uint c, uint d) = (lower[left], lower[right], upper[left], upper[right]);

                // Two channels at a time, each in sixteen bits, where a sum of four can't overflow.
                uint evens = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes);
                uint odds = (a >> 8 & EvenBytes) + (b >> 8 & EvenBytes) + (c >> 8 & EvenBytes) + (d >> 8 & EvenBytes);
                row[x] = ((evens + 0x00020002) >> 2 & EvenBytes) | ((odds + 0x00020002) >> 2 & EvenBytes) << 8;
            }
        }
        return half;
    }

    private SKImageInfo Info(SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
