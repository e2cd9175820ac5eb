/*
 * Tests MeshBuilder by measuring its meshes: Solids pairs drawing steps with the volume they must
 * enclose, and a second test counts a smoothed cylinder's normals.
 */
using Corvalle.Content;

namespace Corvalle.Game.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Area 2 + 1 = 3, so extruding it by 2 gives 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Round shapes count as the polygons they are drawn with: four sides at radius 1 make a square
    /// of area 2, so a cone 3 high holds 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["roof"] = (pen => pen.Roof(2, 1, 3), 3),
        ["concave outline"] = (pen => pen.Extrude(Ell, 2), 6),
        ["concave outline, clockwise"] = (pen => pen.Extrude([.. Enumerable.Reverse(Ell)], 2), 6),
        ["square cone"] = (pen => pen.Cone(1, 3, sides: 4), 2),
        ["upright tube"] = (pen => pen.Tube(1, 4, Vector3.Zero, Vectors.Up, 2 * Vectors.Up), 4),
        ["icosahedron"] = (pen => pen.Blob(1, jitter: 0, detail: 0), 2.536f),
        ["mirrored and turned"] = (pen => pen.Mirrored().At(2, 0, 0).Turn(10, 20, 30).Box(1, 1, 1), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>Away from the origin, a missing or reversed face changes the sum.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = Solids[name].Draw(new MeshBuilder().At(3, 4, 5)).ToMesh();

        // Each triangle spans a signed tetrahedron with the origin; faces turned towards the
        // origin subtract the space outside the solid.
        float volume = mesh.Triangles.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Vertices[t[0]], Vector3.Cross(mesh.Vertices[t[1]], mesh.Vertices[t[2]])) / 6);

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.005f);
    }

    [Fact]
    public void SmoothingSharesVerticesButKeepsCreases()
    {
        Mesh mesh = new MeshBuilder().Smooth().Cylinder(1, 1, sides: 12).ToMesh();

        // Neighbouring sides share vertices, 12 per ring; unshared, they would have 48.
        Assert.Equal(2 * 12, mesh.Normals.Count(normal => Math.Abs(normal.Y) < 0.001f));
        // Each cap has its own 12 rim vertices and a centre.
        Assert.Equal(2 * 13, mesh.Normals.Count(normal => Math.Abs(normal.Y) > 0.999f));
    }
}
