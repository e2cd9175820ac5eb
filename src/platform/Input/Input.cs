namespace Corvalle.Platform;

/// <summary>
/// Keys, mouse and touches as they stand for one frame. The host queues events with the Send methods,
/// whose positions are fractions of the picture from its lower left corner.
/// </summary>
public sealed class Input(Screen screen)
{
    private enum Source { Key, Mouse, Touch }

    private readonly record struct Control(Source Source, long Id);

    /// <param name="Down">Null for a movement.</param>
    private readonly record struct Event(Control Control, bool? Down, Vector2 Position);

    private static readonly Control MouseButton = new(Source.Mouse, 0);

    private readonly Queue<Event> queue = new();
    private readonly HashSet<Control> held = [];
    private readonly HashSet<Control> changedThisFrame = [];
    private readonly HashSet<Control> pressedSinceStep = [];
    private readonly List<Touch> touches = [];

    public bool IsMouseHeld => held.Contains(MouseButton);

    /// <summary>In screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>In the order in which the fingers came down.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public bool IsHeld(Key key) => held.Contains(ControlOf(key));

    public bool WasReleased(Key key) => changedThisFrame.Contains(ControlOf(key)) && !IsHeld(key);

    public void SendKey(Key key, bool down) => queue.Enqueue(new Event(ControlOf(key), down, default));

    public void SendMouseButton(Vector2 position, bool down) => queue.Enqueue(new Event(MouseButton, down, position));

    public void SendMouseMove(Vector2 position) => queue.Enqueue(new Event(MouseButton, null, position));

    public void SendTouch(long id, Vector2 position, bool down) => queue.Enqueue(new Event(new Control(Source.Touch, id), down, position));

    public void SendTouchMove(long id, Vector2 position) => queue.Enqueue(new Event(new Control(Source.Touch, id), null, position));

    internal void BeginFrame(bool stepsAreRunning)
    {
        changedThisFrame.Clear();
        if (!stepsAreRunning)
            pressedSinceStep.Clear();
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Movement = Vector2.Zero };

        while (queue.TryPeek(out Event next) && !MustWait(next))
            Apply(queue.Dequeue());
    }

    internal void EndStep() => pressedSinceStep.Clear();

    private static Control ControlOf(Key key) => new(Source.Key, (long)key);

    // A tap on a touchpad is shorter than a frame. Its release waits until a frame and a step have seen the
    // press, and a movement waits a frame so that press and release are seen where they happened.
    private bool MustWait(Event next) =>
        changedThisFrame.Contains(next.Control) || (next.Down == false && pressedSinceStep.Contains(next.Control));

    private void Apply(Event next)
    {
        if (next.Down is bool down && (down ? held.Add(next.Control) : held.Remove(next.Control)))
        {
            changedThisFrame.Add(next.Control);
            if (down)
                pressedSinceStep.Add(next.Control);
        }

        if (next.Control.Source == Source.Mouse)
            MousePosition = next.Position * screen.Size;
        else if (next.Control.Source == Source.Touch)
            UpdateTouch(next.Control, next.Position * screen.Size);
    }

    private void UpdateTouch(Control finger, Vector2 position)
    {
        int index = touches.FindIndex(touch => touch.Id == finger.Id);
        if (!held.Contains(finger))
        {
            if (index >= 0)
                touches.RemoveAt(index);
        }
        else if (index < 0)
        {
            touches.Add(new Touch(finger.Id, position, Vector2.Zero));
        }
        else
        {
            Touch before = touches[index];
            touches[index] = new Touch(finger.Id, position, before.Movement + position - before.Position);
        }
    }
}
