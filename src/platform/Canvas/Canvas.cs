namespace Corvalle.Platform;

/// <summary>
/// The root of an interface: a rectangle that fills the screen, <see cref="Height"/> units high, centred on the world's
/// origin. It hands the mouse and each finger to the controls below it.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float Height = 768;

    /// <summary>How far a press inside a scroll view moves, in canvas units, before it is a drag.</summary>
    private const float DragThreshold = 10;

    private const long MouseId = long.MinValue;

    private readonly List<Pointer> pointers = [];

    /// <summary>The canvas is drawn at this camera's turn, and takes presses only while the camera runs.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The topmost graphic that takes a press at that point, or null.</summary>
    public UiGraphic? HitTest(Vector2 screenPoint) => Camera.IsRunning ? HitTest(Frame, screenPoint) : null;

    /// <summary>The control that a press at that point would go to, or null.</summary>
    public UiControl? ControlAt(Vector2 screenPoint) => Above<UiControl>(HitTest(screenPoint)?.Owner);

    protected internal override void OnCreate() => Frame.Size = new Vector2(Height * Engine.Screen.Aspect, Height);

    protected override void OnActivated() => Engine.Stage.Canvases.Add(this);

    protected override void OnDeactivated() => Engine.Stage.Canvases.Remove(this);

    protected internal override void OnFrame()
    {
        Input input = Engine.Input;
        foreach (Pointer pointer in pointers)
        {
            pointer.IsHeld = false;
            if (pointer.Id == MouseId)
                pointer.Position = input.MousePosition;
        }

        if (input.IsMouseHeld)
            Follow(MouseId, input.MousePosition);
        for (int i = 0; i < input.Touches.Count; i++)
            Follow(input.Touches[i].Id, input.Touches[i].Position);

        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            Pointer pointer = pointers[i];
            if (pointer.IsHeld)
                continue;

            pointers.RemoveAt(i);
            pointer.Control?.Release(isOver: ControlAt(pointer.Position) == pointer.Control);
        }
    }

    private static T? Above<T>(SceneObject? node)
        where T : Component
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { IsRunning: true } found)
                return found;
        }

        return null;
    }

    /// <summary>From pixels above the picture's lower left corner to canvas units about its centre.</summary>
    private Vector3 ScreenToWorld(Vector2 screenPoint) => new((screenPoint / Engine.Screen.Size - new Vector2(0.5f)) * Frame.Size, 0);

    private void Follow(long id, Vector2 position)
    {
        Vector3 point = ScreenToWorld(position);
        foreach (Pointer pointer in pointers)
        {
            if (pointer.Id == id)
            {
                (pointer.IsHeld, pointer.Position) = (true, position);
                Drag(pointer, point);
                return;
            }
        }

        UiControl? control = ControlAt(position);
        pointers.Add(new Pointer(id, point) { Position = position, Control = control });
        control?.Press(point);
    }

    private static void Drag(Pointer pointer, Vector3 point)
    {
        if (pointer.Control is not { IsRunning: true } control)
            return;

        if (!pointer.IsScrolling && Above<UiScrollView>(control.Owner) is { } view)
        {
            if (Vector3.Distance(point, pointer.PressedAt) < DragThreshold)
                return;

            pointer.IsScrolling = true;
            if (control != view)
                control.Release(isOver: false);
            pointer.Control = control = view;
        }

        control.Drag(point);
    }

    private UiGraphic? HitTest(SceneObject node, Vector2 screenPoint)
    {
        Vector3 point = ScreenToWorld(screenPoint);
        if (!node.Active || node.Get<IHitFilter>()?.AllowsHit(screenPoint) == false || node.Get<UiClip>()?.Frame.Covers(point) == false)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], screenPoint) is { } hit)
                return hit;
        }

        return node.Get<UiGraphic>() is { Enabled: true, ReceivesPointer: true } graphic && graphic.Frame.Covers(point) ? graphic : null;
    }

    private sealed class Pointer(long id, Vector3 pressedAt)
    {
        public long Id => id;

        public Vector3 PressedAt => pressedAt;

        public Vector2 Position { get; set; }

        public UiControl? Control { get; set; }

        public bool IsHeld { get; set; } = true;

        public bool IsScrolling { get; set; }
    }
}
