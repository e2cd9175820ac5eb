/*
 * These tests check the toolkit's pool, timed states, child layout and measurement report against
 * hand-worked results. The pool and the timed states need a running engine, for its scene and its
 * clock, so those tests call StartBareEngine first. Layout and reports are worked out from their
 * arguments and need none.
 */
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public sealed class ToolkitTests
{
    [Fact]
    public void APoolReusesItsLowestFreeSlotAndNeverGrows() => Isolated.Run(() =>
    {
        StartBareEngine();
        var pool = new ObjectPool(3, new Template("Post", () => new SceneObject()), Engine.Scene.Add(new SceneObject()), "");
        PooledObject[] taken = [pool.enable()!, pool.enable()!, pool.enable()!];
        Assert.Null(pool.enable());

        (taken[1].nUserData, taken[1].bVisible, taken[1].mObject.Active) = (40, true, true);
        // Giving an object back resets its user data to -1, hides and deactivates it, and takes it
        // out of the search by scene object.
        pool.disable(taken[1]);
        Assert.Equal((-1, false, false), (taken[1].nUserData, taken[1].bVisible, taken[1].mObject.Active));
        Assert.Null(pool.findByGameObject(taken[1].mObject));

        pool.enable();
        // The freed object 1 is the only one left to hand out. It joins the end of the items in
        // use, so the order becomes 0, 2, 1.
        Assert.Equal(["Post [id=0]", "Post [id=2]", "Post [id=1]"], pool.mList.mList.Select(item => item.pData!.mObject.Name));
        pool.disableAll();
        Assert.Equal(0, pool.mList.nItems);
        // A pool without a template has nothing to hand out, so enable gives null.
        Assert.Null(new ObjectPool(3, null, new SceneObject(), "").enable());
    });

    [Fact]
    public void TimedStatesEndOneAtATimeAndStayStopped() => Isolated.Run(() =>
    {
        StartBareEngine();
        string ended = "";
        // Declared before it is built so that the third callback can capture it and stop the
        // sequence from within.
        KitTimedStates states = null!;
        states = new KitTimedStates([0.1f, 0, 0, 0], [() => ended += "a", () => ended += "b", () => states.stop(), () => ended += "never"]);
        states.start();
        // The first state ends at 0.29 seconds, past its 0.1. The frame of zero seconds ends
        // nothing even though the next state lasts 0, because time must have passed. Each later
        // frame ends one state at most, until the third stops the rest.
        string[] after = [.. new[] { 0.09, 0.2, 0, 0.1, 0.1, 0.2, 0.2 }.Select(seconds =>
        {
            Engine.RunFrame(seconds);
            states.update();
            return ended;
        })];
        Assert.Equal(["", "a", "a", "ab", "ab", "ab", "ab"], after);
        Assert.True(states.finished());
    });

    [Fact]
    public void ChildrenAreLaidOutOnARowAndOnAnArc()
    {
        var container = new UiRect { Size = new Vector2(300, 10) };
        for (int i = 0; i < 4; i++)
            container.AddChild(new UiRect());
        IEnumerable<(double, double)> Places() =>
            container.Children.Take(3).Select(child => (Math.Round(child.LocalPosition.X), Math.Round(child.LocalPosition.Y)));

        // Three children stand 100 apart, a third of the container's 300, around an offset of 5.
        // The fourth is outside the range and is switched off.
        KitUtil.arrangeChildren(container, 5, 7, 0, 2, -1, 0, 3, true, true);
        Assert.Equal([(-95, 7), (5, 7), (105, 7)], Places());
        Assert.Equal([true, true, true, false], container.Children.Select(child => child.Active));

        // The arc spans 90 degrees to each side with radii of 100 and 50, running from the left
        // over the top to the right.
        KitUtil.arrangeChildren(container, 0, 0, 100, 50, 90, true, 0, 2, 0, 0, -1, true);
        Assert.Equal([(-100, 0), (0, 50), (100, 0)], Places());
        // With the direction flag off, the same arc starts at the right and passes below.
        KitUtil.arrangeChildren(container, 0, 0, 100, 50, 90, false, 0, 2, 0, 0, -1, false);
        Assert.Equal([(100, 0), (0, -50), (-100, 0)], Places());
    }

    [Fact]
    public void AMeasurementReportsEachStretchAsAShareOfTheWhole()
    {
        var measure = new KitDebugMeasure("Load", true);
        measure.mLabels.AddRange(["1", "2", "3"]);
        // The whole is 3 - 1 = 2 seconds, so 0.1 is 5 % of it and 1.9 is 95 %.
        Assert.Equal("[DebugMeasure: Load]: total=0:02.00s, 2-1=05.0%, 3-2=95.0%", measure.report([1, 1.1f, 3], true));
        Assert.Equal("[DebugMeasure: Load]: total=2,000K, 2-1=500K, 3-2=1,500K", measure.report([0, 500, 2000], false));
    }

    private static void StartBareEngine() => Engine.Start(new EngineOptions { Host = null!, DataFolder = "unused" });
}
