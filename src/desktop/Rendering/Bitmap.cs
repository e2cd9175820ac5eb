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

    private SKImageInfo Info(SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
