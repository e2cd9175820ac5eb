namespace Corvalle.Assets;

/// <summary>Smooth value noise that repeats over a whole number of cells, so that a texture made of it tiles.</summary>
internal readonly struct TilingNoise(int seed)
{
    /// <summary>About 0 … 1; x and y in cells, repeating every <paramref name="period"/> cells.</summary>
    public float At(float x, float y, int period) => At(x, y, period, period);

    /// <summary>As <see cref="At(float, float, int)"/>, repeating after other numbers of cells across and up.</summary>
    public float At(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        int xa = Wrap(x0, periodX), xb = Wrap(x0 + 1, periodX), ya = Wrap(y0, periodY), yb = Wrap(y0 + 1, periodY);
        return float.Lerp(float.Lerp(Cell(xa, ya), Cell(xb, ya), fx), float.Lerp(Cell(xa, yb), Cell(xb, yb), fx), fy);
    }

    /// <summary>Octaves of <see cref="At"/>, each of twice the detail and half the weight; u and v from 0 to 1.</summary>
    public float Fractal(float u, float v, int cells, int octaves = 4)
    {
        float sum = 0, weight = 0.5f, total = 0;
        for (int octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.5f)
        {
            sum += weight * new TilingNoise(seed + 31 * octave).At(u * cells, v * cells, cells);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>A fixed random number from 0 to 1 for a lattice cell.</summary>
    public float Cell(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 144665);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    private static int Wrap(int i, int period) => ((i % period) + period) % period;

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
