namespace Corvalle.Assets;

/// <summary>
/// What stands on the horizon of each level, seen from far away, and a few clouds: a strip of 120 degrees that repeats,
/// from 30 degrees below the horizon to 30 above. Clear where the tint of the sky shows through.
/// </summary>
internal sealed record SkyPanoramas(string Name, Func<float, float> Skyline, Color Land, Color Cap, float Clouds)
{
    private const int Width = 512, Height = 128;
    private const float Reach = 30;

    /// <summary>Degrees below the horizon over which the land fades out.</summary>
    private const float BaseFade = 4;

    public static readonly SkyPanoramas[] All =
    [
        new("hills", u => 2 + 7 * Ridge(u, 3, 61, smooth: true), Color.Hex(0x9CA8C0), Color.Hex(0x9CA8C0), 0.5f),
        new("peaks", u => 3 + 16 * Ridge(u, 5, 62, smooth: false), Color.Hex(0x8898B8), Color.Hex(0xF4F8FF), 0.3f),
        new("skyline", Skyscrapers, Color.Hex(0x5A4468), Color.Hex(0x5A4468), 0.4f),
        new("treeline", u => 3 + 3 * Ridge(u, 3, 63, smooth: true) + 2.5f * Teeth(u, 160), Color.Hex(0x3E5A4A), Color.Hex(0x3E5A4A), 0.35f),
        new("mesas", Mesas, Color.Hex(0xB07058), Color.Hex(0xC88468), 0.2f),
        new("night_hills", u => 1.5f + 4 * Ridge(u, 3, 64, smooth: true), Color.Hex(0x1C2A3A), Color.Hex(0x1C2A3A), 0),
        new("headlands", u => Math.Max(0.4f, 8 * Ridge(u, 2, 65, smooth: true) - 3), Color.Hex(0x7C9AB4), Color.Hex(0x7C9AB4), 0.45f),
        new("ice_peaks", u => 2 + 12 * Ridge(u, 4, 66, smooth: false), Color.Hex(0xA8C8E8), Color.Hex(0xFFFFFF), 0.25f),
        new("clouds", u => 0.6f, Color.Hex(0x88B4C8), Color.Hex(0x88B4C8), 0.7f),
    ];

    public Picture Paint()
    {
        var picture = new Picture(Width, Height);
        var cloudNoise = new TilingNoise(70);
        for (int column = 0; column < Width; column++)
        {
            float u = (column + 0.5f) / Width, top = Skyline(u);
            for (int row = 0; row < Height; row++)
            {
                float latitude = Reach * (1 - 2 * (row + 0.5f) / Height);
                // Below the horizon the land thins out into the sky's own colour, which is all a camera looking down sees.
                float cover = Math.Clamp((top - latitude) / (2 * Reach / Height) + 0.5f, 0, 1) * Math.Clamp(1 + latitude / BaseFade, 0, 1);
                Color land = Color.Lerp(Land, Cap, Math.Clamp((latitude - top + 3.5f) / 2, 0, 1));

                // Long flat clouds between 6 and 24 degrees up.
                float band = Math.Clamp(1 - Math.Abs(latitude - 14) / 10, 0, 1);
                float puff = cloudNoise.Fractal(u, latitude / 60, 4) * band;
                float cloud = Clouds * Math.Clamp((puff - 0.38f) / 0.12f, 0, 1);

                Color sky = new Color(1, 1, 1) * (0.94f + 0.06f * (latitude - 6) / 18);
                picture[column, row] = cover > 0 ? land.WithAlpha(Math.Max(cover, cloud)) : sky.WithAlpha(cloud * 0.85f);
            }
        }

        return picture;
    }

    /// <summary>0 … 1 along a repeating horizon: rounded hills, or sharp peaks from folded noise.</summary>
    private static float Ridge(float u, int cells, int seed, bool smooth)
    {
        // Fractal noise keeps close to its middle: spread it out.
        float n = Math.Clamp(0.5f + 2.2f * (new TilingNoise(seed).Fractal(u, 0.5f, cells, octaves: smooth ? 3 : 5) - 0.5f), 0, 1);
        return smooth ? n : MathF.Pow(1 - Math.Abs(2 * n - 1), 2);
    }

    /// <summary>The pointed tops of a line of firs.</summary>
    private static float Teeth(float u, int count) => 1 - Math.Abs(2 * (u * count % 1) - 1);

    private static float Skyscrapers(float u)
    {
        const int Blocks = 90;
        var noise = new TilingNoise(67);
        int block = (int)(u * Blocks) % Blocks;
        float pick = noise.Cell(block, 0);
        return pick < 0.25f ? 1.5f : 2 + 4.5f * pick * pick + (noise.Cell(block, 1) > 0.85f ? 2 : 0);
    }

    private static float Mesas(float u)
    {
        float n = new TilingNoise(68).Fractal(u, 0.5f, 6, octaves: 2);
        float step = Math.Clamp((n - 0.47f) / 0.02f, 0, 1);
        return 1.5f + 5 * step + 0.6f * new TilingNoise(69).At(u * 64, 0, 64);
    }
}
