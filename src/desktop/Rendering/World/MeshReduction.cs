namespace Corvalle.Desktop;

/// <summary>
/// Fewer triangles for a mesh seen from afar or in a shadow: the vertices within each cube of a given size become one,
/// and the triangles that collapse are dropped.
/// </summary>
internal static class MeshReduction
{
    /// <summary>Only what a shadow needs: no detail finer than a texel of the shadow map, and no split vertices.</summary>
    public static Mesh Silhouette(Mesh mesh, float cellSize) => Reduce(mesh, cellSize, keepsSurface: false);

    /// <summary>
    /// The mesh as it looks when a cell is no larger than a pixel. Vertices that face far apart stay apart, so that
    /// creases keep their shading; normals, colours and texture coordinates are averaged.
    /// </summary>
    public static Mesh Distant(Mesh mesh, float cellSize) => Reduce(mesh, cellSize, keepsSurface: true);

    private static Mesh Reduce(Mesh mesh, float cellSize, bool keepsSurface)
    {
        Dictionary<(Vector3 Cell, Vector3 Facing), int> clusters = [];
        List<Cluster> sums = [];
        using var merged = new Scratch<int>(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vector3 normal = i < mesh.Normals.Length ? mesh.Normals[i] : Vectors.Up;

            // Adding zero turns -0 into 0, which would hash apart.
            Vector3 cell = Vector3.Round(mesh.Vertices[i] / cellSize) + Vector3.Zero;
            Vector3 facing = keepsSurface ? Vector3.Round(normal) + Vector3.Zero : Vector3.Zero;
            if (!clusters.TryGetValue((cell, facing), out int cluster))
            {
                clusters[(cell, facing)] = cluster = sums.Count;
                sums.Add(default);
            }
            merged.Span[i] = cluster;
            Color color = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            Vector2 texCoord = i < mesh.TexCoords.Length ? mesh.TexCoords[i] : default;
            sums[cluster] = sums[cluster].With(mesh.Vertices[i], normal, color, texCoord);
        }

        List<int> triangles = [];
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (merged.Span[mesh.Triangles[i]], merged.Span[mesh.Triangles[i + 1]], merged.Span[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }

        var reduced = new Mesh { Vertices = [.. sums.Select(sum => sum.Position / sum.Count)], Triangles = [.. triangles] };
        if (keepsSurface)
        {
            reduced.Normals = [.. sums.Select(sum => sum.Normal.Normalized())];
            reduced.Colors = mesh.Colors.Length > 0 ? [.. sums.Select(sum => sum.MeanColor)] : [];
            reduced.TexCoords = mesh.TexCoords.Length > 0 ? [.. sums.Select(sum => sum.TexCoord / sum.Count)] : [];
        }
        return reduced;
    }

    private readonly record struct Cluster(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 TexCoord, int Count)
    {
        public Color MeanColor => new(Color.X / Count, Color.Y / Count, Color.Z / Count, Color.W / Count);

        public Cluster With(Vector3 position, Vector3 normal, Color color, Vector2 texCoord) =>
            new(Position + position, Normal + normal, Color + color.ToVector(), TexCoord + texCoord, Count + 1);
    }
}
