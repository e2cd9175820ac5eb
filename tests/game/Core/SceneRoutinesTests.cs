/*
 * These tests cover the small scene helpers one by one: rank bars, attached copies, web addresses,
 * mesh normals, nearest vertices, the object list and effect names. Most build their few objects
 * by hand and compare the exact result. The tests that attach a copy or open an address start a
 * bare engine first and run through Isolated.Run, because the helpers then reach the scene or the
 * host through the static Engine.
 */
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public sealed class SceneRoutinesTests
{
    [Fact]
    public void RankBarsChangeOnlyTheirRangeAndHideWhatHasNoSprite()
    {
        var container = new UiRect();
        var sprite = new Sprite(new Texture("bar.png", 8, 8), new Vector2(8));
        UiImage[] bars = [.. Enumerable.Range(0, 5).Select(_ => container.AddChild(new UiRect()).Add(new UiImage { Sprite = sprite }))];
        var off = new Sprite(new Texture("off.png", 8, 8), new Vector2(8));

        // Bars 0 and 4 lie outside the range of 1 to 3 and keep their state. Bar 1 takes the off
        // sprite and stays enabled. Bars 2 and 3 fall to the null sprite, so they are disabled but
        // keep the sprite they had.
        KitUtil.enableRankBars(1, 3, 2, 3, container, null, off);

        Assert.Equal([true, true, false, false, true], bars.Select(bar => bar.Enabled));
        Assert.Equal([sprite, off, sprite, sprite, sprite], bars.Select(bar => bar.Sprite));
    }

    [Fact]
    public void ACopyIsNamedAfterItsTemplateAndSitsAtItsParentsOrigin() => Isolated.Run(() =>
    {
        Engine.Start(new EngineOptions { Host = null!, DataFolder = "unused" });
        var parent = Engine.Scene.Add(new SceneObject("Flag pole") { Position = new Vector3(3, 4, 5) });
        var cup = new Template("Cup", () => new SceneObject { LocalPosition = new Vector3(1, 1, 1), LocalScale = new Vector3(2) });

        SceneObject copy = Util.attachChild(parent, cup, Vector3.Zero)!;

        // The template's own offset of 1 and scale of 2 are overwritten: the copy stands exactly
        // at the parent's (3, 4, 5) with a scale of one.
        Assert.Equal(("Cup", parent, new Vector3(3, 4, 5), Vector3.One), (copy.Name, copy.Parent, copy.Position, copy.LocalScale));
        Assert.Null(Util.attachChild(parent, null, Vector3.Zero));
        // The cast picks the overload for interface parents, where a missing parent yields null
        // just as a missing template does above.
        Assert.Null(Util.attachChild((UiRect?)null, cup));
    });

    [Fact]
    public void OnlyAnAddressThatIsThereIsOpened() => Isolated.Run(() =>
    {
        var browser = new Browser();
        Engine.Start(new EngineOptions { Host = browser, DataFolder = "unused" });

        foreach (string? address in new[] { "", null, "https://example.org/credits" })
            KitUtil.openURL(address);

        Assert.Equal(["https://example.org/credits"], browser.Opened);
    });

    [Fact]
    public void NormalsAreTheMeanOfTheirTrianglesAndAStrayVertexHasNone()
    {
        // A flat quad in the ground, wound clockwise seen from above, and one vertex that belongs to no triangle.
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0), new(5, 5, 5)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };

        Util.calculateVertexNormals(mesh, false);

        // Edges (0, 0, 1) and (1, 0, 1) of the first triangle cross to (0, 1, 0), which is up. The
        // stray vertex must stay at zero, as normalising an empty sum would give NaN.
        Assert.Equal([Vectors.Up, Vectors.Up, Vectors.Up, Vectors.Up, Vector3.Zero], mesh.Normals);
    }

    [Fact]
    public void OfTwoEquallyNearVerticesTheFirstIsTheNearest()
    {
        // The distances are 3, 1 and 1, so a later vertex has to be strictly nearer to replace the
        // one already found.
        Assert.True(Util.getClosestMeshPoint(out Vector3 closest, Vector3.Zero, [new(0, 0, 3), new(1, 0, 0), new(-1, 0, 0)]));
        Assert.Equal(new Vector3(1, 0, 0), closest);
        Assert.False(Util.getClosestMeshPoint(out _, Vector3.Zero, []));
    }

    [Fact]
    public void FreeingThroughAWalkOfTheListLetsTheWalkGoOn()
    {
        var list = new ObjectList<string>(3);
        // The holders get their data through the backup list before any is enabled, since enable
        // hands out whatever its holder carries.
        foreach ((ObjectList<string>.ListItem<string> holder, string name) in list.mListBackup.Zip(["a", "b", "c"]))
            holder.pData = name;
        for (int i = 0; i < 3; i++)
            list.enable();

        // Freeing slot 0 moves "b" into it and returns -1, so a loop that assigns the result to
        // its index and then adds one visits slot 0 again and skips nobody.
        Assert.Equal((-1, 2), (list.disable(0), list.nItems));
        Assert.Equal(["b", "c"], list.mList.Take(list.nItems).Select(holder => holder.pData));
        // An index past the items in use comes back unchanged and frees nothing.
        Assert.Equal((5, 2), (list.disable(5), list.nItems));
        Assert.Equal("a", list.enable());
    }

    /// <summary>
    /// The rows stand on both sides of each limit: -1 and 10 give no names, 0 and 9 do.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "")]
    [InlineData(0, "Prefabs/Particle Systems/Particle System Dust Level 0", "Prefabs/Particle Systems/Particle System Brake Level 0")]
    [InlineData(9, "Prefabs/Particle Systems/Particle System Dust Level 9", "Prefabs/Particle Systems/Particle System Brake Level 9")]
    [InlineData(10, "", "")]
    public void OnlyTheTenLevelsHaveDustAndBrakeEffects(int level, string dust, string brake) =>
        Assert.Equal((dust, brake), (Defines.getParticleSystemPrefabNameCarDust(level), Defines.getParticleSystemPrefabNameCarBrake(level)));

    /// <summary>
    /// A host that only records the addresses it is asked to open, so a test can see which calls
    /// got through.
    /// </summary>
    private sealed class Browser : IHost
    {
        public List<string> Opened { get; } = [];

        public void OpenWebAddress(string address) => Opened.Add(address);

        public void Quit() { }

        public void CaptureScreenshot(string path) { }
    }
}
