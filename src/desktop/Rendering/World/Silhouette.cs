namespace Corvalle.Desktop;

/// <summary>Reduces a mesh to what its shadow needs: no detail finer than a texel of the shadow map, and no split vertices.</summary>
internal static class Silhouette
{
    /// <summary>Merges the vertices within each cube of that size, and drops the triangles that collapse.</summary>
    public static Mesh Of(Mesh mesh, float cellSize)
    {
        Dictionary<Vector3, int> cells = [];
        List<Vector4> sums = [];
        using var merged = new Scratch<int>(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // Adding zero turns -0 into 0, which would hash apart.
            Vector3 cell = Vector3.Round(mesh.Vertices[i] / cellSize) + Vector3.Zero;
            if (cells.TryAdd(cell, sums.Count))
                sums.Add(Vector4.Zero);
            merged.Span[i] = cells[cell];
            sums[merged.Span[i]] += new Vector4(mesh.Vertices[i], 1);
        }

        List<int> triangles = [];
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (merged.Span[mesh.Triangles[i]], merged.Span[mesh.Triangles[i + 1]], merged.Span[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }
        return new Mesh { Vertices = [.. sums.Select(sum => sum.AsVector3() / sum.W)], Triangles = [.. triangles] };
    }
}
