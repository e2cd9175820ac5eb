/*
 * Drives the UI through simulated pointer input on a canvas that fills the root rectangle. Each
 * test adds its widgets under the root, queues presses, moves and touches at places given by At,
 * and runs frames so that the engine handles them. Buttons made by AddButton share one click
 * counter, which starts at zero because xUnit builds a new instance for each test.
 */
namespace Corvalle.Platform.Tests;

public sealed class CanvasTests : EngineTest
{
    private readonly UiRect root = new();
    private int clicks;

    public CanvasTests()
    {
        root.Add(new Canvas { Camera = root.Add(new Camera()) });
        Engine.Scene.Add(root);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        UiRect panel = root.AddChild(new UiRect { Size = new(200, 100) });
        UiRect corner = panel.AddChild(new UiRect { Anchor = Vector2.One, Offset = new(-10, -10) });
        UiRect filling = panel.AddChild(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-20, 0) });
        panel.Size = new(400, 100);
        // The panel's half size (200, 50) plus the offset (-10, -10); the resize after the
        // children were added must reach them.
        Assert.Equal(new Vector3(190, 40, 0), corner.Position);
        Assert.Equal(new Vector2(380, 100), filling.Rect.Size);

        corner.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector2(-200, -50), corner.Offset);
    }

    [Fact]
    public void ClicksShorterThanAFrameAreAllSeen()
    {
        AddButton(root);
        // All nine events are queued before a frame runs, so a press must not be lost to the
        // release behind it.
        for (int i = 0; i < 3; i++)
        {
            Engine.Input.SendMouseButton(At(0), true);
            Engine.Input.SendMouseButton(At(0), false);
            Engine.Input.SendMouseMove(At(300));
        }

        RunFrames(12);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void ASecondFingerClicksWhileTheFirstIsHeld()
    {
        AddButton(root);
        // 400 from the centre is well off the button, whose edge is at 50.
        Engine.Input.SendTouch(1, At(400), true);
        Engine.Input.SendTouch(2, At(0), true);
        Engine.Input.SendTouch(2, At(0), false);
        RunFrames(5);
        Assert.Equal((1, 1), (clicks, Engine.Input.Touches.Single().Id));
    }

    [Fact]
    public void NoClickComesFromSlidingOffOrThroughACoverOrOnAPanelScaledAway()
    {
        UiRect button = AddButton(root);
        Drag(0, 300);

        UiImage cover = root.AddChild(new UiRect { Size = new(500) }).Add(new UiImage { ReceivesPointer = true });
        Drag(0, 0);

        cover.Enabled = false;
        button.LocalScale = new Vector3(0, 0, 1);
        Drag(0, 0);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AScrollViewTakesOverADragFromItsButtonAndCoasts()
    {
        UiRect frame = root.AddChild(new UiRect { Size = new(600, 200) });
        UiScrollView view = frame.Add(new UiScrollView { Content = frame.AddChild(new UiRect { Size = new(4600, 200) }) });
        AddButton(view.Content);
        Drag(0, 4);
        // A move of 4 is still a click and does not scroll.
        Assert.Equal((1, 0.5f), (clicks, view.Position));

        Drag(0, -200);
        float released = view.Position;
        RunFrames(300);
        Assert.Equal(1, clicks);
        // The content can travel 4600 - 600 = 4000, so a drag of 200 shifts the position by about
        // 0.05 from 0.5.
        Assert.InRange(released, 0.54f, 0.58f);
        Assert.InRange(view.Position, released + 0.05f, 1);
        Assert.Equal(0, view.Velocity);
    }

    [Fact]
    public void ASliderSnapsToWholeNumbersAndStopsAtItsEnd()
    {
        UiRect frame = root.AddChild(new UiRect { Size = new(200, 40) });
        frame.Add(new UiImage { ReceivesPointer = true });
        UiSlider slider = frame.Add(new UiSlider { Max = 10, WholeNumbers = true });
        Drag(0, 43);
        // The track runs from -100 to 100: 143 / 200 of 10 is 7.15, which snaps to 7.
        Assert.Equal(7, slider.Value);
        Drag(0, 500);
        Assert.Equal(10, slider.Value);
    }

    /// <summary>
    /// Turns a distance right of the centre, in root units, into a fraction of the screen.
    /// </summary>
    private Vector2 At(float x) => new(0.5f + x / root.Size.X, 0.5f);

    private UiRect AddButton(UiRect parent)
    {
        UiRect frame = parent.AddChild(new UiRect { Size = new(100) });
        frame.Add(new UiImage { ReceivesPointer = true });
        frame.Add(new UiButton()).Clicked += () => clicks++;
        return frame;
    }

    private void Drag(float from, float to)
    {
        Engine.Input.SendMouseButton(At(from), true);
        // One move a frame makes the drag gradual, with a speed that a scroll view can coast on.
        for (int i = 0; i <= 10; i++)
        {
            Engine.Input.SendMouseMove(At(float.Lerp(from, to, i / 10f)));
            RunFrames(1);
        }

        Engine.Input.SendMouseButton(At(to), false);
        RunFrames(2);
    }
}
