/*
 * Checks the scene's life cycle, the poses of parents and children, and the smoothing of drawn
 * motion. The tests build objects, run frames and compare what came out; for the hooks, a Recorder
 * component adds a word to the shared calls list whenever one is called, so the list shows their
 * order.
 */
namespace Corvalle.Platform.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void HooksComeInPhaseOrderAndOnlyWhileRunning()
    {
        var root = new SceneObject { Active = false };
        root.AddChild(new SceneObject()).Add(new Recorder(calls));
        Assert.Empty(calls);

        Engine.Scene.Add(root);
        Engine.RunFrame(0.021);
        root.Active = true;
        Engine.RunFrame(0.041);
        Engine.Clock.TimeScale = 0;
        Engine.RunFrame(0.1);
        root.Destroy();
        Engine.RunFrame(0.1);

        // The first frame adds nothing, as the root is inactive. The 0.041 frame holds two steps
        // and ends with frame and after; at time scale 0 just those two come, and none after
        // Destroy.
        Assert.Equal(["create", "start", "step", "step", "frame", "after", "frame", "after"], calls);
    }

    [Fact]
    public void AStallIsCaughtUpByAQuarterOfASecondAtMost()
    {
        Engine.Scene.Add(new SceneObject()).Add(new Recorder(calls));
        Engine.RunFrame(5);
        // Five seconds would hold over two hundred steps; twelve are run in this frame, though
        // RealTime counts all five seconds.
        Assert.Equal(12, calls.Count(call => call == "step"));
        Assert.Equal(5, Engine.Clock.RealTime);
    }

    [Fact]
    public void LoadingASceneKeepsOnlySurvivors()
    {
        Engine.Scene.Define(1, () => [new SceneObject("new")]);
        Engine.Scene.Add(new SceneObject("old"));
        Engine.Scene.Add(new SceneObject("kept") { SurvivesSceneLoad = true });
        Engine.Scene.Load(1);
        RunFrames(1);
        Assert.Equal(["kept", "new"], Engine.Scene.Objects.Select(found => found.Name));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirPlaceWhenAdopted()
    {
        var parent = new SceneObject { LocalScale = new Vector3(2) };
        SceneObject child = parent.AddChild(new SceneObject { LocalPosition = Vectors.Forward });
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        // The child is 1 forward, doubled by the parent's scale, and the quarter turn carries it
        // from z = 2 to x = 2.
        parent.Turn(0, 90, 0);
        AssertNear(new Vector3(2, 0, 0), child.Position);

        child.SetParent(new SceneObject { Position = Vector3.One, Rotation = Rotations.Euler(10, 20, 30) }, keepWorldPose: true);
        AssertNear(new Vector3(2, 0, 0), child.Position);
        AssertNear(Vectors.Right, child.Forward);
        AssertNear(new Vector3(350, 200, 100), Rotations.Euler(-10, 200, 100).ToEuler());
    }

    [Fact]
    public void SteppedMotionIsDrawnEvenlyAtAnotherFrameRate()
    {
        SceneObject mover = Engine.Scene.Add(new SceneObject { IsSmoothed = true });
        mover.Add(new Body { Velocity = new Vector3(0, 0, 60) });
        SceneObject rider = mover.AddChild(new SceneObject());
        RunFrames(3);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = rider.DrawnPose.Position.Z;
            RunFrames(1);
            // At 60 units a second, 1 a frame means 60 frames a second; steps of another length
            // showing through would break the tolerance.
            Assert.Equal(1, rider.DrawnPose.Position.Z - before, 0.001f);
        }

        // Setting the position is a jump, to be drawn at once and not blended from the old place.
        mover.Position = Vector3.Zero;
        Assert.Equal(Vector3.Zero, rider.DrawnPose.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.001f);

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnStart() => calls.Add("start");

        protected override void OnStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAfterFrame() => calls.Add("after");
    }
}
