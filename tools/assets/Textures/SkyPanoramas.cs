namespace Corvalle.Assets;

/// <summary>
/// What stands on the horizon of each level, seen from far away, and a few clouds: a strip of 120 degrees that repeats,
/// from 30 degrees below the horizon to 30 above. Clear where the tint of the sky shows through, unless the sky itself
/// is painted.
/// </summary>
internal sealed record SkyPanoramas(string Name, Func<float, float> Skyline, Color Land, Color Cap, float Clouds)
{
    private const float Reach = 30;

    /// <summary>Degrees below the horizon over which the land fades out.</summary>
    private const float BaseFade = 4;

    public static readonly SkyPanoramas[] All =
    [
        new("hills", u => 2 + 7 * Ridge(u, 3, 61, smooth: true), Color.Hex(0x9CA8C0), Color.Hex(0x9CA8C0), 0.5f),
        new("peaks", u => 3 + 16 * Ridge(u, 5, 62, smooth: false), Color.Hex(0x8898B8), Color.Hex(0xF4F8FF), 0.3f),
        // Seen at the top of a sunset picture, sharply: lit windows in its towers.
        new("skyline", Skyscrapers, Color.Hex(0x5A4468), Color.Hex(0x5A4468), 0.4f) { Width = 2048, Height = 512, Windows = Color.Hex(0xFFD890) },
        new("treeline", u => 3 + 3 * Ridge(u, 3, 63, smooth: true) + 2.5f * Teeth(u, 160), Color.Hex(0x3E5A4A), Color.Hex(0x3E5A4A), 0.35f),
        new("mesas", Mesas, Color.Hex(0xB07058), Color.Hex(0xC88468), 0.2f),
        new("night_hills", u => 1.5f + 4 * Ridge(u, 3, 64, smooth: true), Color.Hex(0x1C2A3A), Color.Hex(0x1C2A3A), 0)
        {
            Width = 1024,
            Height = 256,
            Stars = 0.02f,
            Moon = (0.3f, 6, 2.4f, Color.Hex(0xF2FFC8)),
        },
        new("headlands", u => Math.Max(0.4f, 8 * Ridge(u, 2, 65, smooth: true) - 3), Color.Hex(0x7C9AB4), Color.Hex(0x7C9AB4), 0.45f),
        new("ice_peaks", u => 2 + 12 * Ridge(u, 4, 66, smooth: false), Color.Hex(0xA8C8E8), Color.Hex(0xFFFFFF), 0.25f),
        new("clouds", u => 0.6f, Color.Hex(0x88B4C8), Color.Hex(0x88B4C8), 0.7f),

        // The garage's tint is a fixed grey-green that would leave a flat sky: it only tinges this one. Its far hills
        // take the colour that the forecourt's haze fades to, so the ground runs into them without a seam.
        new("forecourt", u => 2.2f + 3.6f * Ridge(u, 3, 71, smooth: true), Color.Hex(0x9CBC98), Color.Hex(0xB4CCA8), 0.9f)
        {
            // The garage camera sees little more than the first few degrees above the horizon, and closely.
            Width = 2048,
            Height = 512,
            CloudHeight = 10,
            Painted = (Color.Hex(0xF4ECD4), Color.Hex(0x70B4F4)),
            Near = new(Grove, Color.Hex(0x5E8C58)),
        },
    ];

    /// <summary>Pixels across the strip and up it.</summary>
    public int Width { get; init; } = 512;

    public int Height { get; init; } = 128;

    /// <summary>Degrees above the horizon where the clouds are thickest.</summary>
    public float CloudHeight { get; init; } = 14;

    /// <summary>When set, the land's towers have lit windows of this colour here and there.</summary>
    public Color? Windows { get; init; }

    /// <summary>The share of the sky's little cells that hold a star.</summary>
    public float Stars { get; init; }

    /// <summary>Where the moon stands: across the strip (0 … 1), degrees up, its radius in degrees, and its colour.</summary>
    public (float U, float Latitude, float Radius, Color Colour)? Moon { get; init; }

    /// <summary>When set, the sky is painted too, from its first colour at the horizon to its second twelve degrees up.</summary>
    public (Color Horizon, Color Top)? Painted { get; init; }

    /// <summary>A nearer, darker row in front of the skyline.</summary>
    public (Func<float, float> Top, Color Colour)? Near { get; init; }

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

                // Long flat clouds, ten degrees above and below their middle height.
                float band = Math.Clamp(1 - Math.Abs(latitude - CloudHeight) / 10, 0, 1);
                float puff = cloudNoise.Fractal(u, latitude / 60, 4) * band;
                float cloud = Clouds * Math.Clamp((puff - 0.38f) / 0.12f, 0, 1);

                Color sky = new Color(1, 1, 1) * (0.94f + 0.06f * (latitude - 6) / 18);
                if (Windows is { } lamp && cover >= 1 && IsLitWindow(u, latitude, top))
                    land = lamp;
                Color pixel = cover > 0 ? land.WithAlpha(Math.Max(cover, cloud)) : Heavens(u, latitude, sky.WithAlpha(cloud * 0.85f));
                if (Painted is var (horizon, zenith))
                    pixel = Backdrop(pixel, Color.Lerp(horizon, zenith, MathF.Sqrt(Math.Clamp(latitude / 12, 0, 1))), cloud, latitude);
                if (Near is var (near, colour))
                    pixel = Over(pixel, colour, Math.Clamp((near(u) - latitude) / (2 * Reach / Height) + 0.5f, 0, 1) * Math.Clamp(1 + latitude / BaseFade, 0, 1));
                picture[column, row] = pixel;
            }
        }

        return picture;
    }

    /// <summary>Windows on a grid across the towers, kept off their roofs, about one in three lit.</summary>
    private bool IsLitWindow(float u, float latitude, float top)
    {
        const int Across = 286;
        const float Up = 0.55f;
        float x = u * Across, y = latitude / Up;
        bool inPane = x % 1 is > 0.3f and < 0.75f && y % 1 is > 0.25f and < 0.7f;
        return inPane && latitude > 0.3f && latitude < top - 0.5f && new TilingNoise(75).Cell((int)x, (int)y) < 0.35f;
    }

    /// <summary>Stars and the moon over a clear patch of sky: drawn in front of what is there already.</summary>
    private Color Heavens(float u, float latitude, Color sky)
    {
        if (Moon is var (moonU, moonLatitude, radius, colour))
        {
            float du = (u - moonU) * 120, distance = MathF.Sqrt(du * du + (latitude - moonLatitude) * (latitude - moonLatitude));
            float disc = Math.Clamp((radius - distance) * 4, 0, 1), halo = 0.35f * Math.Clamp(1 - (distance - radius) / (radius * 1.5f), 0, 1);
            if (disc > 0 || halo > 0)
                return Over(Over(sky, colour, halo * halo), colour, disc);
        }

        if (Stars <= 0 || latitude < 1.5f)
            return sky;

        // One cell in so many holds a star, of its own brightness, fading in above the horizon's haze.
        const float Cell = 0.45f;
        var noise = new TilingNoise(76);
        int cx = (int)(u * 120 / Cell), cy = (int)(latitude / Cell);
        if (noise.Cell(cx, cy) > Stars)
            return sky;
        float fx = u * 120 / Cell % 1 - 0.5f, fy = latitude / Cell % 1 - 0.5f;
        float star = Math.Clamp(1 - MathF.Sqrt(fx * fx + fy * fy) * 3.2f, 0, 1) * (0.5f + 0.5f * noise.Cell(cx + 7, cy)) * Math.Clamp((latitude - 1.5f) / 3, 0, 1);
        return Over(sky, Color.White, star);
    }

    /// <summary>The painted sky behind the land and the clouds, fading out below the horizon as the land does.</summary>
    private static Color Backdrop(Color front, Color sky, float cloud, float latitude)
    {
        Color lit = Color.Lerp(sky, new Color(1, 0.98f, 0.94f), Math.Min(1, cloud * 1.1f));
        float behind = Math.Clamp(1 + latitude / BaseFade, 0, 1);
        return Over(lit.WithAlpha(behind), front with { A = 1 }, front.A);
    }

    /// <summary>Straight-alpha <paramref name="top"/> with this much cover over <paramref name="under"/>.</summary>
    private static Color Over(Color under, Color top, float cover)
    {
        float alpha = cover + under.A * (1 - cover);
        if (alpha <= 0)
            return Color.Clear;
        Color mixed = (top * cover + under * (under.A * (1 - cover))) * (1 / alpha);
        return mixed.WithAlpha(alpha);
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

    /// <summary>
    /// A row of trees in degrees: slim poplars and round crowns of different sizes, each in a slot of its own, and a roof
    /// here and there between them.
    /// </summary>
    private static float Grove(float u)
    {
        const int Slots = 90;
        var noise = new TilingNoise(72);
        float x = u * Slots, top = 0.6f;
        for (int slot = (int)x - 2; slot <= (int)x + 2; slot++)
        {
            int wrapped = (slot % Slots + Slots) % Slots;
            float kind = noise.Cell(wrapped, 0), size = 0.7f + 0.6f * noise.Cell(wrapped, 1);
            float middle = slot + 0.3f + 0.4f * noise.Cell(wrapped, 2), d = Math.Abs(x - middle);
            float height = kind switch
            {
                < 0.45f => 3.2f * size * Math.Max(0, 1 - d / (0.32f * size)),
                < 0.85f => 1.1f * size + 1.1f * size * MathF.Sqrt(Math.Max(0, 1 - d * d / (0.9f * size * size))) - (d > 0.95f * size ? 9 : 0),
                _ => d < 0.8f ? 1.3f + 0.8f * (0.8f - d) : 0,
            };
            top = Math.Max(top, height);
        }

        return top;
    }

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
