namespace Corvalle.Platform;

/// <summary>A mesh's triangles, sorted into square cells as seen from above.</summary>
internal sealed class GroundGrid
{
    private const float SmallestCell = 6;
    private const int MostCellsAcross = 384;

    /// <summary>Triangles overlap by this share of their size, so that no point slips through a seam.</summary>
    private const float SeamOverlap = 2e-3f;

    /// <summary>A triangle steeper than this (the upward share of its normal) is a wall or a fold, not ground.</summary>
    private const float LeastUpward = 0.1f;

    private readonly Vector3[] vertices;
    private readonly int[] triangles;
    private readonly Bounds bounds;
    private readonly float cellSize;
    private readonly int columns;

    // Each cell is a linked list of entries; both arrays count entries from 1, so that 0 ends a list.
    private readonly int[] firstEntry;
    private readonly List<(int Triangle, int Next)> entries;

    public GroundGrid(Mesh mesh)
    {
        (vertices, triangles, bounds) = (mesh.Vertices, mesh.Triangles, mesh.Bounds);
        cellSize = Math.Max(SmallestCell, Math.Max(bounds.Size.X, bounds.Size.Z) / MostCellsAcross);
        (int lastColumn, int lastRow) = CellOf(bounds.Max);
        columns = lastColumn + 1;
        firstEntry = new int[columns * (lastRow + 1)];
        entries = new List<(int, int)>(2 * triangles.Length);

        for (int t = 0; t < triangles.Length; t += 3)
        {
            Bounds box = Bounds.Around([vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]]);
            (int left, int near) = CellOf(box.Min);
            (int right, int far) = CellOf(box.Max);
            for (int row = near; row <= far; row++)
            {
                for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                {
                    entries.Add((t, firstEntry[cell]));
                    firstEntry[cell] = entries.Count;
                }
            }
        }
    }

    /// <summary>Finds the highest surface straight below a point that lies above <paramref name="height"/>, and raises that to it.</summary>
    public bool FindBelow(Vector3 from, ref float height, ref Vector3 normal)
    {
        if (!(from.X >= bounds.Min.X && from.X <= bounds.Max.X && from.Z >= bounds.Min.Z && from.Z <= bounds.Max.Z))
            return false;

        bool found = false;
        (int column, int row) = CellOf(from);
        for (int entry = firstEntry[row * columns + column]; entry != 0; entry = entries[entry - 1].Next)
        {
            int t = entries[entry - 1].Triangle;
            Vector3 a = vertices[triangles[t]];
            Vector3 ab = vertices[triangles[t + 1]] - a, ac = vertices[triangles[t + 2]] - a, ap = from - a;
            float area = ab.Z * ac.X - ab.X * ac.Z;
            float u = (ap.Z * ac.X - ap.X * ac.Z) / area, v = (ab.Z * ap.X - ab.X * ap.Z) / area;
            if (!(u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap))
                continue;

            float y = a.Y + u * ab.Y + v * ac.Y;
            Vector3 facing = (Vector3.Cross(ab, ac) * Math.Sign(area)).Normalized();
            if (y > height && y <= from.Y && facing.Y > LeastUpward)
                (height, normal, found) = (y, facing, true);
        }

        return found;
    }

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)((point.X - bounds.Min.X) / cellSize), (int)((point.Z - bounds.Min.Z) / cellSize));
}
