/*
 * Holds an image as one flat array of floating-point colours that can be loaded, sampled as a
 * texture, averaged down to a smaller size and saved as PNG. Load scales bytes to channels from 0
 * to 1, and Save clamps and rounds them back. The indexer returns references into the array, so
 * callers write pixels in place.
 */
using SkiaSharp;

namespace Corvalle.Assets;

/// <summary>Pixels with straight alpha, in rows from the top.</summary>
internal sealed class Picture(int width, int height)
{
    private readonly Color[] pixels = new Color[width * height];

    public int Width => width;

    public int Height => height;

    public ref Color this[int column, int row] => ref pixels[row * width + column];

    public static Picture Load(string file)
    {
        using var codec = SKCodec.Create(file);
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        var picture = new Picture(bitmap.Width, bitmap.Height);
        foreach ((int i, SKColor pixel) in bitmap.Pixels.Index())
            picture.pixels[i] = new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) * (1 / 255f);
        return picture;
    }

    /// <summary>Filtered and repeating, with (0, 0) at the lower left corner.</summary>
    public Color Sample(Vector2 texCoord)
    {
        // The added 1 keeps x positive, so that the remainder in Along wraps to the far edge: at
        // width 4, X = 0 gives 3.5, an equal blend of columns 3 and 0.
        float x = (texCoord.X - MathF.Floor(texCoord.X) + 1) * width - 0.5f;
        // Ceiling turns the axis over, as rows count downwards: at height 4, Y = 0.25 gives 6.5,
        // halfway between rows 2 and 3.
        float y = (MathF.Ceiling(texCoord.Y) - texCoord.Y + 1) * height - 0.5f;
        Color Along(int row) => Color.Lerp(this[(int)x % width, row % height], this[((int)x + 1) % width, row % height], x % 1);
        return Color.Lerp(Along((int)y), Along((int)y + 1), y % 1);
    }

    /// <summary>A smaller copy, each pixel the mean of the block it covers. The sizes should divide this one's.</summary>
    public Picture Shrunk(int smallWidth, int smallHeight)
    {
        var small = new Picture(smallWidth, smallHeight);
        (int stepX, int stepY) = (width / smallWidth, height / smallHeight);
        for (int row = 0; row < smallHeight; row++)
        {
            for (int column = 0; column < smallWidth; column++)
            {
                Color sum = Color.Clear;
                for (int y = 0; y < stepY; y++)
                {
                    for (int x = 0; x < stepX; x++)
                        sum += this[column * stepX + x, row * stepY + y];
                }

                small[column, row] = sum * (1f / (stepX * stepY));
            }
        }

        return small;
    }

    public void Save(string file)
    {
        static byte Level(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

        // Four bytes a pixel in the order R, G, B, A with no padding between rows, to match the
        // image info below.
        byte[] bytes = [.. pixels.SelectMany(pixel => new[] { Level(pixel.R), Level(pixel.G), Level(pixel.B), Level(pixel.A) })];
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
