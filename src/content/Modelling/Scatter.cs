namespace Corvalle.Content;

/// <summary>Repeatable irregularity for models, apart from the game's random stream.</summary>
public static class Scatter
{
    /// <summary>From −1 to 1; the same for the same place and seed, and unrelated to the value a hundredth of a unit away.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        Vector3 cell = Vector3.Round(point * 100);
        return Of((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791, seed);
    }

    /// <summary>From −1 to 1.</summary>
    public static float Of(int index, int seed = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)(seed + 1) * 0x85EBCA77;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
