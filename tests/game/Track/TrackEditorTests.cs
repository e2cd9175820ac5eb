using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>The in-scene path editor, which the game keeps switched off and a tool may switch on.</summary>
public sealed class TrackEditorTests
{
    private const float Near = 0.01f;

    /// <summary>
    /// Three position points on the ground, the last curve arriving at (400, 0, 0) from the south-west, so that a new
    /// curve's first control point has to swing into line with it.
    /// </summary>
    private static readonly Vector3[] ShortPath =
    [
        new(0, 0, 0), new(50, 0, 0), new(150, 0, 0), new(200, 0, 0), new(250, 0, 0), new(350, 0, 50), new(400, 0, 0),
    ];

    /// <summary>The game on its main menu, with the editor switched on over <see cref="ShortPath"/>.</summary>
    private static HeadlessGame EditShortPath()
    {
        HeadlessGame game = Launch(new PreparedSave());
        WorldEditor.bAutoReGenerateLevel = false;
        WorldEditor.enable(true);
        WorldEditor.mPath!.mPoints.Clear();
        WorldEditor.mPath.mPoints.AddRange(ShortPath);
        WorldEditor.recreateHandlesFromBezierPath();
        return game;
    }

    /// <summary>Points a camera straight down at a spot on the ground; the pointer in the middle of the picture is over it.</summary>
    private static (Vector2 Pointer, Camera Camera) Over(Vector3 spot)
    {
        var camera = Engine.Scene.Add(new SceneObject("Editor's view")).Add(new Camera());
        camera.Owner.Position = spot + new Vector3(0, 300, -1);
        camera.Owner.LookAt(spot);
        return (Engine.Screen.Size / 2, camera);
    }

    private static Vector3[] Handles() => [.. WorldEditor.mHandlesPath.Select(handle => handle.Owner.Position)];

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Near, $"{actual} is not {expected}");

    [Fact]
    public void SwitchedOffItTouchesNothingAndTheTrackStreams() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        Assert.False(WorldEditor.isEnabled());
        Assert.Empty(WorldEditor.mHandlesPath);
        float gap = TimeToStreamAPiece(game);
        gap = Math.Max(gap, TimeToStreamAPiece(game));

        // Once on, it mirrors the path, and the road stops streaming under the edits.
        WorldEditor.bAutoReGenerateLevel = false;
        WorldEditor.enable(true);
        List<Vector3> path = World.mMiddlePath!.mPoints;
        Assert.Same(World.mMiddlePath, WorldEditor.mPath);
        Assert.Equal(path, Handles());
        Assert.All(WorldEditor.mHandlesPath, (handle, i) =>
            Assert.Equal(i % 3 == 0 ? TrackHandleType.WorldTrackBezierPosition : TrackHandleType.WorldTrackBezierControl, handle.mType));
        int streamedFrom = World.nDiscIndexStart;
        game.Wait(2 * gap);
        Assert.Equal(streamedFrom, World.nDiscIndexStart);

        // Off again, its handles stay behind, but no edit reaches the path through them.
        path.Clear();
        path.AddRange(ShortPath.Select(point => point + new Vector3(0, 10, 0)));
        WorldEditor.recreateHandlesFromBezierPath();
        WorldEditor.enable(false);
        Vector3[] before = [.. path];
        WorldEditor.squishY(0);
        WorldEditor.resizeXZ(2, true);
        WorldEditor.loop();
        WorldEditor.dragHandle(WorldEditor.mHandlesPath[3], Vector3.One);
        Assert.False(WorldEditor.removePositionPoint(WorldEditor.mHandlesPath[3]));
        Assert.Equal(before, path);
    });

    /// <summary>Seconds of the menu's drive until the track world next streams a piece.</summary>
    private static float TimeToStreamAPiece(HeadlessGame game)
    {
        (int from, float since) = (World.nDiscIndexStart, Engine.Clock.Time);
        game.WaitUntil(() => World.nDiscIndexStart != from);
        return Engine.Clock.Time - since;
    }

    [Fact]
    public void ANewCurveReachesAtMost200AndLeavesTheJointWithoutAKink() => Isolated.Run(() =>
    {
        using HeadlessGame game = EditShortPath();
        List<Vector3> path = WorldEditor.mPath!.mPoints;

        // 250 away, due east of the last point: the new one lands 200 away in the same direction.
        (Vector2 pointer, Camera camera) = Over(new Vector3(650, 0, 0));
        WorldEditor.addCurve(pointer, camera);
        Assert.Equal(10, path.Count);
        AssertNear(new Vector3(600, 0, 0), path[9]);
        AssertNear(new Vector3(550, 0, 0), path[8]);

        // The first control point keeps its 50 but turns to carry on the way the last curve came in.
        Vector3 inbound = (ShortPath[6] - ShortPath[5]).Normalized();
        AssertNear(ShortPath[6] + (inbound * WorldEditor.fControlPointDefaultLength), path[7]);
        Assert.Equal(path, Handles());

        // Within 10 of a handle, a click adds nothing.
        (pointer, camera) = Over(new Vector3(606, 0, 5));
        WorldEditor.addCurve(pointer, camera);
        Assert.Equal(10, path.Count);

        // Without automatic regeneration the next frame lays the centre line along the new curve.
        game.RunFrame();
        Assert.InRange(Vector3.Distance(path[9], World.mMiddleDiscrete.mPoints![^1]), 0, Defines.fDiscreteLength);
    });

    [Fact]
    public void DraggingAHandleBringsAlongWhatHangsOnIt() => Isolated.Run(() =>
    {
        using HeadlessGame game = EditShortPath();
        List<Vector3> path = WorldEditor.mPath!.mPoints;
        var lift = new Vector3(0, 5, 0);

        // A position point carries its two control points with it.
        WorldEditor.mHandlesPath[3].Owner.Position += lift;
        WorldEditor.dragHandle(WorldEditor.mHandlesPath[3], lift);
        Assert.Equal([ShortPath[2] + lift, ShortPath[3] + lift, ShortPath[4] + lift], path[2..5]);

        // A control point swings the one across its position point into line, keeping that one's distance.
        var aside = new Vector3(0, 0, 30);
        WorldEditor.mHandlesPath[2].Owner.Position += aside;
        WorldEditor.dragHandle(WorldEditor.mHandlesPath[2], aside);
        Vector3 joint = ShortPath[3] + lift;
        AssertNear(joint + ((joint - path[2]).Normalized() * Vector3.Distance(ShortPath[4], ShortPath[3])), path[4]);
        Assert.Equal(ShortPath[2] + lift + aside, path[2]);
        Assert.Equal(path, Handles());
    });

    [Fact]
    public void APositionPointGoesWithItsControlPointsButNeverBelowFour() => Isolated.Run(() =>
    {
        using HeadlessGame game = EditShortPath();
        List<Vector3> path = WorldEditor.mPath!.mPoints;
        Assert.False(WorldEditor.removePositionPoint(WorldEditor.mHandlesPath[3]));
        Assert.Equal(ShortPath, path);

        (Vector2 pointer, Camera camera) = Over(new Vector3(450, 0, -100));
        WorldEditor.addCurve(pointer, camera);
        Assert.Equal(4, WorldEditor.getNumPositionHandles());

        // A handle that is not the editor's, and then a middle point: the curves on either side of it join.
        Assert.False(WorldEditor.removePositionPoint(new TrackHandle()));
        Vector3[] before = [.. path];
        Assert.True(WorldEditor.removePositionPoint(WorldEditor.mHandlesPath[6]));
        Assert.Equal([.. before[..5], .. before[8..]], path);
        Assert.Equal(path, Handles());
        Assert.False(WorldEditor.removePositionPoint(WorldEditor.mHandlesPath[0]));
    });

    [Fact]
    public void TheWholePathIsScaledAboutItsMiddleAndLoopedBackToItsStart() => Isolated.Run(() =>
    {
        using HeadlessGame game = EditShortPath();
        List<Vector3> path = WorldEditor.mPath!.mPoints;

        // The middle of the three position points is (200, 0, 0).
        WorldEditor.resizeXZ(2, center_: true);
        Assert.Equal(new Vector3(-400, 0, 0), path[0]);
        Assert.Equal(new Vector3(300, 0, 100), path[5]);
        Assert.Equal(path, Handles());

        // The end comes back 4 before the start, arriving along the first curve's tangent.
        WorldEditor.loop();
        Vector3 along = (path[1] - path[0]).Normalized();
        AssertNear(path[0] - (along * 4), path[^1]);
        AssertNear(path[^1] - (path[1] - path[0]), path[^2]);
        Assert.Equal(path, Handles());
    });
}
