/*
 * Reduces a finely cut fold of two unit squares and checks what survives. The squares meet at a
 * right angle, so the same places along the fold carry two normals: the distant mesh must keep
 * those vertices apart, and the silhouette must merge them. Fold builds the input for all the
 * tests, and the expected counts follow from the number of cells along a side.
 */
namespace Corvalle.Desktop.Tests;

public sealed class MeshReductionTests
{
    /// <summary>A fold of two squares, one lying flat and one standing on its edge, each cut into a grid of quads.</summary>
    private static Mesh Fold(int quads, Color flat, Color upright)
    {
        List<Vector3> vertices = [], normals = [];
        List<Color> colors = [];
        List<int> triangles = [];
        AddGrid((u, v) => new Vector3(u, 0, v), Vectors.Up, flat);
        AddGrid((u, v) => new Vector3(u, v, 0), -Vectors.Forward, upright);
        return new Mesh { Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], Triangles = [.. triangles] };

        // Each call adds its own (quads + 1) squared vertices, so the row along the fold is there
        // twice, once with each normal.
        void AddGrid(Func<float, float, Vector3> place, Vector3 normal, Color color)
        {
            int first = vertices.Count;
            for (int row = 0; row <= quads; row++)
            {
                for (int column = 0; column <= quads; column++)
                {
                    vertices.Add(place((float)column / quads, (float)row / quads));
                    normals.Add(normal);
                    colors.Add(color);
                }
            }
            for (int row = 0; row < quads; row++)
            {
                for (int column = 0; column < quads; column++)
                {
                    // With 8 quads the second face starts at 81, so row 1, column 2 has its corner
                    // at 81 + 9 + 2 = 92 and gives the triangles 92, 101, 93 and 93, 101, 102.
                    int corner = first + row * (quads + 1) + column;
                    triangles.AddRange(corner, corner + quads + 1, corner + 1, corner + 1, corner + quads + 1, corner + quads + 2);
                }
            }
        }
    }

    /// <summary>
    /// The limits are two faces of two triangles a cell: cells of 0.25 make 4 by 4 a face, 64 in
    /// all. Cells of 1/64 are finer than the grid, so there the limit is the fold's own 1600.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2 * 2 * 4 * 4)]
    [InlineData(0.5f, 2 * 2 * 2 * 2)]
    [InlineData(1 / 64f, 2 * 2 * 20 * 20)]
    public void AFarMeshKeepsOneVertexACellAndItsShape(float cellSize, int mostTriangles)
    {
        Mesh fold = Fold(20, Color.White, Color.White);

        Mesh reduced = MeshReduction.Distant(fold, cellSize);

        Assert.InRange(reduced.Triangles.Length / 3, 1, mostTriangles);
        Assert.All(reduced.Vertices, vertex => Assert.True(vertex.X is >= 0 and <= 1 && vertex.Y is >= 0 and <= 1 && vertex.Z is >= 0 and <= 1));
        Assert.InRange(Vector3.Distance(fold.Bounds.Size, reduced.Bounds.Size), 0, cellSize * 2);
    }

    [Fact]
    public void AFarMeshKeepsItsCreasesAndAveragesItsColours()
    {
        (Color red, Color blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        Mesh fold = Fold(8, red, blue);

        Mesh reduced = MeshReduction.Distant(fold, 0.5f);

        // Along the fold the two faces share places but not their normals: they stay apart.
        Assert.All(reduced.Normals, normal => Assert.True(normal == Vectors.Up || normal == -Vectors.Forward, $"{normal}"));
        // The colours must match exactly, so a single vertex averaged across the fold would fail.
        Assert.All(reduced.Vertices.Index(), vertex => Assert.Equal(reduced.Normals[vertex.Index] == Vectors.Up ? red : blue, reduced.Colors[vertex.Index]));
        Assert.Equal(reduced.Vertices.Length, reduced.Colors.Length);
    }

    [Fact]
    public void AShadowMergesEverythingInACell()
    {
        Mesh fold = Fold(8, Color.White, Color.White);

        Mesh silhouette = MeshReduction.Silhouette(fold, 0.5f);

        // Three rows of three on each face, with the row along the fold shared.
        Assert.Equal(3 * 3 + 3 * 2, silhouette.Vertices.Length);
        Assert.Empty(silhouette.Normals);
    }
}
