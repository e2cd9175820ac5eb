using Corvalle.Game;

namespace Corvalle.Harness;

// Everything here goes through the platform's input, as a player's hands would.
public sealed partial class HeadlessGame
{
    private static Canvas Canvas => Engine.Stage.Canvases[0];

    /// <summary>A world point on the canvas, as a fraction of the picture.</summary>
    public static Vector2 PictureAt(Vector3 point) => point.XY() / Canvas.Frame.Size + new Vector2(0.5f);

    public static Vector2 MiddleOf(UiRect rect) => PictureAt(rect.WorldPose.ToWorld(new Vector3(rect.Rect.Center, 0)));

    /// <summary>Whether a press on the middle of a control would reach it now.</summary>
    public static bool CanPress(UiControl control) => Canvas.ControlAt(MiddleOf(control.Frame) * Engine.Screen.Size) == control;

    /// <summary>Presses or releases the pedals' keys for the frames to come.</summary>
    public static void SetPedals(bool accelerate, bool brake)
    {
        foreach ((Key key, bool down) in (ReadOnlySpan<(Key, bool)>)[(Key.Up, accelerate), (Key.Down, brake)])
        {
            if (Engine.Input.IsHeld(key) != down)
                Engine.Input.SendKey(key, down);
        }
    }

    public void Tap(Key key)
    {
        Engine.Input.SendKey(key, true);
        Engine.Input.SendKey(key, false);
        WaitUntil(() => Engine.Input.WasReleased(key));
    }

    /// <summary>Clicks the first button at or below a component's object that can be pressed, and waits for what follows to settle.</summary>
    public void Click(Component target) => Click(target.Owner);

    public void Click(SceneObject target)
    {
        Settle();
        UiButton button = target.Tree().Select(part => part.Get<UiButton>()).FirstOrDefault(found => found is not null && CanPress(found))
            ?? throw new InvalidOperationException($"No button of {target} can be pressed on the screen {UI.getLocation()}.");
        Click(MiddleOf(button.Frame));
        Settle();
    }

    /// <param name="point">A fraction of the picture.</param>
    public void Click(Vector2 point) => Drag(point, point, frames: 1);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Engine.Input.SendMouseButton(from, true);
        WaitUntil(() => Engine.Input.IsMouseHeld);
        for (int frame = 1; frame <= frames; frame++)
        {
            Engine.Input.SendMouseMove(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrame();
        }

        Engine.Input.SendMouseButton(to, false);
        WaitUntil(() => !Engine.Input.IsMouseHeld);
    }

    /// <summary>Presses Play from the main menu, the garage or the level list until the selected level's run begins.</summary>
    public void StartRun()
    {
        while (UI.getLocation() != UILocation.InGame)
        {
            UILocation before = UI.getLocation();
            Click(UI.modulePlay);
            WaitUntil(() => UI.getLocation() != before, seconds: 2);
        }
    }

    /// <summary>Starts the selected level's run and waits out its start, until the car may drive.</summary>
    public void StartDriving()
    {
        StartRun();
        WaitUntil(() => GameManager.pThis.mState == GameManager.GameState.Play);
    }
}
