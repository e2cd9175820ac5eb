/*
 * Drains SDL's event queue and passes mapped keys, the left mouse button and direct touches on to
 * Engine.Input, with positions as fractions of the picture measured from its bottom left. Pump
 * hands one event at a time to Handle, which leaves fingers to HandleFinger. The fields remember
 * what is held down, so that losing the focus can release it all through ReleaseEverything. Quit
 * requests go to the host, and a regained focus goes to the scene.
 */
using SDL;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed class EventPump(GameWindow window, IHost host)
{
    private readonly HashSet<Key> heldKeys = [];
    private readonly Dictionary<long, Vector2> fingers = [];
    private Vector2 mouse;
    private bool isMouseHeld;
    private bool hasLostFocus;

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // By place on the keyboard, not by label: W and S lie one above the other in every layout.
    private static Key? KeyAt(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Back,
        SDL_Scancode.SDL_SCANCODE_APPLICATION or SDL_Scancode.SDL_SCANCODE_MENU => Key.Menu,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_4 => Key.Digit4,
        SDL_Scancode.SDL_SCANCODE_F => Key.F,
        SDL_Scancode.SDL_SCANCODE_P => Key.P,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_T => Key.T,
        SDL_Scancode.SDL_SCANCODE_U => Key.U,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_Y => Key.Y,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                // Add and Remove return false when nothing changes, so a key that repeats while
                // held is sent once, and a release that ReleaseEverything has already sent is not
                // sent again. Escape and AC_BACK share Key.Back: with both down, the first release
                // counts and the second is dropped.
                if (e.key.down ? heldKeys.Add(key) : heldKeys.Remove(key))
                    Engine.Input.SendKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Size is in the units of mouse events, so the division gives fractions of the
                // window. With a picture that fills an 800 by 600 window, (200, 150) becomes
                // (0.25, 0.25) and then (0.25, 0.75), as ToPicture counts from the bottom.
                mouse = window.ToPicture(new Vector2(e.motion.x, e.motion.y) / window.Size);
                Engine.Input.SendMouseMove(mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                (mouse, isMouseHeld) = (window.ToPicture(new Vector2(e.button.x, e.button.y) / window.Size), e.button.down);
                Engine.Input.SendMouseButton(mouse, isMouseHeld);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                hasLostFocus = true;
                ReleaseEverything();
                break;
            // Only a gain that follows a loss counts, so the focus a window gets when it first
            // opens is not reported as a return.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when hasLostFocus:
                hasLostFocus = false;
                Engine.Scene.NotifyFocusRegained();
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // A touchpad reports fingers too, but at places that have nothing to do with the picture.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        long id = (long)e.fingerID;
        // Touch positions arrive as fractions of the window already, so they are not divided by
        // Size as the mouse's are.
        Vector2 position = window.ToPicture(new Vector2(e.x, e.y));
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Engine.Input.SendTouchMove(id, position);
            return;
        }

        bool isDown = e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        if (isDown)
            fingers[id] = position;
        else
            fingers.Remove(id);
        Engine.Input.SendTouch(id, position, isDown);
    }

    // Whichever window has the focus now gets the releases, and a pedal would stay down for good.
    private void ReleaseEverything()
    {
        foreach (Key key in heldKeys)
            Engine.Input.SendKey(key, down: false);
        foreach ((long id, Vector2 position) in fingers)
            Engine.Input.SendTouch(id, position, down: false);
        // Losing the focus brings no position with it, so the release goes to the last place the
        // mouse was seen.
        if (isMouseHeld)
            Engine.Input.SendMouseButton(mouse, down: false);
        heldKeys.Clear();
        fingers.Clear();
        isMouseHeld = false;
    }
}
