using Corvalle.Content;

namespace Corvalle.Game.Tests;

public class CarModelTests
{
    /// <summary>Ten cars race at once, on software GL too.</summary>
    private const int MostTriangles = 5300;

    public static TheoryData<int> Types => [.. Enumerable.Range(0, CarModels.Count)];

    [Theory]
    [MemberData(nameof(Types))]
    public void CarIsSoundAndWithinItsBudget(int type)
    {
        CarModel model = CarModels.Of(type);
        Mesh[] meshes = [.. model.Display().Tree().Select(part => part.Get<MeshView>()!.Mesh!)];

        Assert.InRange(meshes.Sum(mesh => mesh.Triangles.Length / 3), 1, MostTriangles);
        Assert.All(meshes.SelectMany(mesh => mesh.Normals), normal => Assert.Equal(1, normal.Length(), tolerance: 0.001f));
        Assert.All([model.Body1, model.Body2, model.Trim], mesh =>
        {
            // Nothing scrapes the ground, and no fitting has missed the body that it was projected onto.
            Assert.InRange(mesh.Bounds.Min.Y, 0.1f, 2);
            Assert.InRange(Vector3.Distance(mesh.Bounds.Min, mesh.Bounds.Max), 1, 5.7f);
        });
    }
}
