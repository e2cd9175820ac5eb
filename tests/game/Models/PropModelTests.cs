using Corvalle.Content;
using Corvalle.Harness;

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

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Defines.nLevels)];

    /// <summary>
    /// Props stand plumb, so on a grade the ground falls away below one side of them; their footing must reach below it there.
    /// Judged on the steepest tenth of the level's road, whose grade the verges carry out to the skyline.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryPropsFootingReachesBelowTheGroundOnTheLevelsSlopes(int level) => Isolated.Run(() =>
    {
        using HeadlessGame game = HeadlessGame.Launch(new PreparedSave { Mode = PlayMode.Rally, Level = level });
        Profile.setPlayMode(PlayMode.Rally);
        Storage.loadLevel(level);
        List<float> grades = [];
        foreach (BezierDiscretization edge in World.mSideDiscrete)
        {
            Vector3[] points = edge.mPoints!;
            for (int i = 0; i + 1 < points.Length; i++)
            {
                Vector3 step = points[i + 1] - points[i];
                grades.Add(MathF.Abs(step.Y) / step.Flat().Length());
            }
        }
        grades.Sort();
        float grade = grades[grades.Count * 9 / 10];

        Assert.All(SceneryTemplates.Levels[level].All, prop =>
        {
            float footprint = GroundFootprint(prop.Mesh), depth = -prop.Mesh.Bounds.Min.Y;
            Assert.True(depth >= footprint * grade, $"{prop.Name} meets the ground {footprint:0.0} out from its middle and reaches {depth:0.00} into it; a grade of {grade:0.00} needs {footprint * grade:0.00}.");
        });
    });

    /// <summary>How far from its middle the model cuts the ground it stands on.</summary>
    private static float GroundFootprint(Mesh mesh)
    {
        float reach = 0;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 a = mesh.Vertices[mesh.Triangles[t + corner]], b = mesh.Vertices[mesh.Triangles[t + ((corner + 1) % 3)]];
                if ((a.Y <= 0) == (b.Y <= 0))
                    continue;

                Vector3 cut = Vector3.Lerp(a, b, a.Y / (a.Y - b.Y));
                reach = MathF.Max(reach, cut.Flat().Length());
            }
        }
        return reach;
    }
}
