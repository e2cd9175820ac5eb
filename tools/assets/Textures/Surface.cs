namespace Corvalle.Assets;

/// <summary>The small vocabulary that the ground textures are painted in. u and v run from 0 to 1 and repeat.</summary>
internal static class Surface
{
    /// <summary>Two colours mixed by fractal noise of so many cells, with a contrast around the middle.</summary>
    public static Color Mottle(Color light, Color dark, float u, float v, int cells, int seed, float contrast = 1.6f)
    {
        float n = new TilingNoise(seed).Fractal(u, v, cells);
        return Color.Lerp(dark, light, Math.Clamp(0.5f + (n - 0.5f) * contrast * 2, 0, 1));
    }

    /// <summary>Fine grain that brightens or darkens a colour by up to <paramref name="amount"/>.</summary>
    public static Color Grain(Color color, float u, float v, int cells, int seed, float amount) =>
        Shade(color, 1 + amount * (2 * new TilingNoise(seed).At(u * cells, v * cells, cells) - 1));

    /// <summary>Streaks along u: noise stretched by <paramref name="stretch"/> along the road.</summary>
    public static float Streaks(float u, float v, int cells, int stretch, int seed) =>
        new TilingNoise(seed).Fractal(u, v * stretch, cells, octaves: 3);

    /// <summary>1 within a band across v, easing out over <paramref name="soft"/>.</summary>
    public static float Band(float v, float middle, float halfWidth, float soft) =>
        Math.Clamp((halfWidth - Math.Abs(v - middle)) / soft + 0.5f, 0, 1);

    /// <summary>Scattered round dots, one chance per cell; returns the cover and the dot's own random number.</summary>
    public static (float Cover, float Pick) Dots(float u, float v, int cellsU, int cellsV, float chance, float radius, int seed)
    {
        var noise = new TilingNoise(seed);
        float x = u * cellsU, y = v * cellsV;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        int wx = cx % cellsU, wy = cy % cellsV;
        if (noise.Cell(wx, wy) > chance)
            return (0, 0);

        float ox = 0.25f + 0.5f * noise.Cell(wx + 101, wy), oy = 0.25f + 0.5f * noise.Cell(wx, wy + 101);
        float distance = MathF.Sqrt(MathF.Pow(x - cx - ox, 2) + MathF.Pow(y - cy - oy, 2));
        return (Math.Clamp((radius - distance) * 8, 0, 1), noise.Cell(wx + 7, wy + 13));
    }

    /// <summary>
    /// Bricks or setts in courses across v, every other course shifted by half: the colour of each block varied a
    /// little, dark mortar between, and a lit upper edge.
    /// </summary>
    public static Color Blocks(float u, float v, int alongU, int acrossV, Color stone, Color mortar, float mortarWidth, float spread, int seed)
    {
        float y = v * acrossV;
        int course = (int)MathF.Floor(y);
        float x = u * alongU + (course % 2) * 0.5f;
        int block = (int)MathF.Floor(x);
        float fx = x - block, fy = y - course;
        var noise = new TilingNoise(seed);
        float pick = noise.Cell(block % alongU, course);
        Color face = Shade(stone, 1 + spread * (2 * pick - 1));
        face = Color.Lerp(face, Shade(face, 0.8f), new TilingNoise(seed + 5).Fractal(u, v, 8) * 0.6f);

        float edge = Math.Min(Math.Min(fx, 1 - fx) * acrossV / alongU, Math.Min(fy, 1 - fy));
        float joint = Math.Clamp((edge - mortarWidth) / 0.04f, 0, 1);
        Color lit = fy > 0.75f ? Shade(face, 1.12f) : fy < 0.2f ? Shade(face, 0.88f) : face;
        return Color.Lerp(mortar, lit, joint);
    }

    public static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
