using Corvalle.Content;

namespace Corvalle.Game.Tests;

public class PropModelTests
{
    /// <summary>A level has hundreds of props on screen, drawn by the kind, on software GL too.</summary>
    private const int MostTriangles = 1000;

    public static TheoryData<string> Props => [.. SceneryTemplates.Levels.Append(SceneryTemplates.Garage).SelectMany(set => set.All).Select(prop => prop.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Props))]
    public void PropIsSoundCheapAndRootedInTheGround(string name)
    {
        Prop prop = SceneryTemplates.Levels.Append(SceneryTemplates.Garage).SelectMany(set => set.All).First(prop => prop.Name == name);
        Mesh mesh = prop.Mesh;

        Assert.InRange(mesh.Triangles.Length / 3, 1, MostTriangles);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), tolerance: 0.001f));

        // The verge may fall away from the road's edge; a prop that only sat on it would float.
        Assert.True(mesh.Bounds.Min.Y < 0, $"{name} does not reach into the ground.");

        // Two copies share one mesh, so that they are drawn together.
        Assert.Same(prop.Build().Tree().Select(part => part.Get<MeshView>()?.Mesh).First(shown => shown is not null), prop.Build().Tree().Select(part => part.Get<MeshView>()?.Mesh).First(shown => shown is not null));
    }
}
