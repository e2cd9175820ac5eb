namespace Corvalle.Game.Tests;

/// <summary>
/// A square of ground seen from above, in cells, each of which counts the triangles over its centre and the lowest
/// and highest of their heights there: where two layers lie over each other apart in height, they cross as a crease.
/// </summary>
public sealed class GroundLayers
{
    public const float CellSize = 0.5f;

    private readonly float minX, minZ;
    private readonly int width, height;
    private readonly byte[] counts;
    private readonly float[] lowest, highest;

    public GroundLayers(Vector2 min, Vector2 max)
    {
        (minX, minZ) = (min.X, min.Y);
        width = (int)MathF.Ceiling((max.X - min.X) / CellSize) + 1;
        height = (int)MathF.Ceiling((max.Y - min.Y) / CellSize) + 1;
        counts = new byte[width * height];
        lowest = new float[counts.Length];
        highest = new float[counts.Length];
        Array.Fill(lowest, float.MaxValue);
        Array.Fill(highest, float.MinValue);
    }

    public int Cells => counts.Length;

    public int Count(int cell) => counts[cell];

    public float Spread(int cell) => highest[cell] - lowest[cell];

    public Vector3 Centre(int cell) => new(minX + ((cell % width) + 0.5f) * CellSize, 0, minZ + ((cell / width) + 0.5f) * CellSize);

    public void Cover(Vector3[] vertices, int[] triangles)
    {
        for (int t = 0; t < triangles.Length; t += 3)
            Cover(vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);
    }

    /// <summary>Adds the triangle's height at each cell centre inside it, in doubles from the square's corner.</summary>
    public void Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        (double X, double Z) p0 = (a.X - (double)minX, a.Z - (double)minZ), p1 = (b.X - (double)minX, b.Z - (double)minZ), p2 = (c.X - (double)minX, c.Z - (double)minZ);
        double area = ((p1.Z - p0.Z) * (p2.X - p0.X)) - ((p1.X - p0.X) * (p2.Z - p0.Z));
        if (Math.Abs(area) < 1e-4)
            return;

        int x0 = Math.Max((int)Math.Floor(Math.Min(p0.X, Math.Min(p1.X, p2.X)) / CellSize), 0);
        int x1 = Math.Min((int)Math.Ceiling(Math.Max(p0.X, Math.Max(p1.X, p2.X)) / CellSize), width - 1);
        int z0 = Math.Max((int)Math.Floor(Math.Min(p0.Z, Math.Min(p1.Z, p2.Z)) / CellSize), 0);
        int z1 = Math.Min((int)Math.Ceiling(Math.Max(p0.Z, Math.Max(p1.Z, p2.Z)) / CellSize), height - 1);
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                double px = (x + 0.5) * CellSize, pz = (z + 0.5) * CellSize;
                double w0 = (((p2.Z - p1.Z) * (px - p1.X)) - ((p2.X - p1.X) * (pz - p1.Z))) / area;
                double w1 = (((p0.Z - p2.Z) * (px - p2.X)) - ((p0.X - p2.X) * (pz - p2.Z))) / area;
                double w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0)
                    continue;

                int cell = (z * width) + x;
                float y = (float)((w0 * a.Y) + (w1 * b.Y) + (w2 * c.Y));
                lowest[cell] = MathF.Min(lowest[cell], y);
                highest[cell] = MathF.Max(highest[cell], y);
                counts[cell] = (byte)Math.Min(counts[cell] + 1, byte.MaxValue);
            }
        }
    }
}
