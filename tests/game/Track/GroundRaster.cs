namespace Corvalle.Game.Tests;

/// <summary>A square of ground seen from above, in cells, each of which is covered when its centre lies in a triangle laid on it.</summary>
public sealed class GroundRaster
{
    /// <summary>Narrower than a pixel of the ground at the run camera's distance, so that a sliver of sky shows.</summary>
    public const float CellSize = 0.25f;

    /// <summary>Twice the area, seen from above, under which a triangle lies on its edge and covers nothing.</summary>
    private const float Flat = 1e-4f;

    /// <summary>A centre this close to a triangle's edge, in units, lies on it.</summary>
    private const double OnEdge = 1e-3;

    private readonly float minX, minZ;
    private readonly bool[] cells;

    public GroundRaster(Vector2 min, Vector2 max)
    {
        (minX, minZ) = (min.X, min.Y);
        Width = (int)MathF.Ceiling((max.X - min.X) / CellSize) + 1;
        Height = (int)MathF.Ceiling((max.Y - min.Y) / CellSize) + 1;
        cells = new bool[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    public bool this[int x, int z] => cells[(z * Width) + x];

    public Vector3 Centre(int x, int z) => new(minX + ((x + 0.5f) * CellSize), 0, minZ + ((z + 0.5f) * CellSize));

    /// <summary>
    /// Covers the cells whose centres lie in the triangle, or within a hair of its edges, whichever way round it is laid.
    /// Worked in doubles from the square's corner: the level's own coordinates run to thousands, where a float keeps only
    /// a ten-thousandth, and a centre on the edge two triangles share must fall in one of them.
    /// </summary>
    public void Cover(Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Abs(Cross(a, b, c)) <= Flat)
            return;

        (double X, double Z) p0 = (a.X - (double)minX, a.Z - (double)minZ), p1 = (b.X - (double)minX, b.Z - (double)minZ), p2 = (c.X - (double)minX, c.Z - (double)minZ);
        if (Cross(p0, p1, p2) < 0)
            (p1, p2) = (p2, p1);

        int x0 = Math.Max((int)Math.Floor(Math.Min(p0.X, Math.Min(p1.X, p2.X)) / CellSize), 0);
        int x1 = Math.Min((int)Math.Ceiling(Math.Max(p0.X, Math.Max(p1.X, p2.X)) / CellSize), Width - 1);
        int z0 = Math.Max((int)Math.Floor(Math.Min(p0.Z, Math.Min(p1.Z, p2.Z)) / CellSize), 0);
        int z1 = Math.Min((int)Math.Ceiling(Math.Max(p0.Z, Math.Max(p1.Z, p2.Z)) / CellSize), Height - 1);
        double l01 = Length(p0, p1), l12 = Length(p1, p2), l20 = Length(p2, p0);
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                (double X, double Z) p = ((x + 0.5) * CellSize, (z + 0.5) * CellSize);
                if (Cross(p0, p1, p) >= -OnEdge * l01 && Cross(p1, p2, p) >= -OnEdge * l12 && Cross(p2, p0, p) >= -OnEdge * l20)
                    cells[(z * Width) + x] = true;
            }
        }
    }

    /// <summary>Covers the cells of a mesh's triangles.</summary>
    public void Cover(Vector3[] vertices, int[] triangles)
    {
        for (int t = 0; t < triangles.Length; t += 3)
            Cover(vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);
    }

    /// <summary>Twice the area of the triangle seen from above, positive when it faces up as the ground does.</summary>
    public static float Cross(Vector3 a, Vector3 b, Vector3 c) => ((b.Z - a.Z) * (c.X - a.X)) - ((b.X - a.X) * (c.Z - a.Z));

    private static double Cross((double X, double Z) a, (double X, double Z) b, (double X, double Z) c) => ((b.Z - a.Z) * (c.X - a.X)) - ((b.X - a.X) * (c.Z - a.Z));

    private static double Length((double X, double Z) a, (double X, double Z) b) => Math.Sqrt(((b.X - a.X) * (b.X - a.X)) + ((b.Z - a.Z) * (b.Z - a.Z)));
}
