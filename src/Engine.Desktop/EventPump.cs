/*
 * Empties SDL's event queue into InputFeed, Application and the window. The desktop loop calls
 * Drain before each step, so a frame sees the input that arrived up to then. Handle sorts the
 * events, leaving mouse buttons to HandleButton and key codes to KeyOf. Pointer positions are
 * scaled from SDL's points to the engine's pixels on the way. The only state kept between events
 * is the last left-button release, against which the next press is checked.
 */
namespace OddsAndEnds.Engine.Desktop;

/// <summary>Hands the system's events to the engine. SDL reports a finger as a mouse of its own.</summary>
internal static unsafe class EventPump
{
    // Under a window manager that intercepts clicks, a very short one (a tap on a touchpad) arrives twice. No hand is this fast.
    private const ulong EchoNanoseconds = 30_000_000;

    private static SDL_MouseButtonEvent _lastRelease;

    public static void Drain(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, window);
    }

    private static void Handle(in SDL_Event next, GameWindow window)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only a request: the frame loop tests QuitRequested before its next round, so the
                // current frame is still played.
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.RemovePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // At a density of 2, a motion to point (100, 50) becomes pixel (200, 100).
                InputFeed.MovePointer(new Vector2(next.motion.x, next.motion.y) * window.PixelsPerPoint);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button, window);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(next.wheel.y);
                break;
            // A key that KeyOf does not know fails the guard and is dropped. SDL repeats this
            // event while a key is held, and the repeats are passed on too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                InputFeed.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                InputFeed.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.TypeText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputFeed.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    private static void HandleButton(in SDL_MouseButtonEvent button, GameWindow window)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // Comes first, so that the press or release lands where the button event happened even if
        // no motion preceded it.
        InputFeed.MovePointer(new Vector2(button.x, button.y) * window.PixelsPerPoint);
        if (button.down)
        {
            var isInSamePlace = (button.x, button.y) == (_lastRelease.x, _lastRelease.y);
            // After a release at 100 ms, a press on the same spot at 120 ms is dropped as an echo,
            // while one at 140 ms counts.
            if (!isInSamePlace || button.timestamp - _lastRelease.timestamp > EchoNanoseconds)
                InputFeed.PressPointer();
            return;
        }

        _lastRelease = button;
        InputFeed.ReleasePointer();
        // A lifted finger hovers nowhere, so the pointer goes away, but only after its release has
        // been delivered.
        if (button.which == SDL_TOUCH_MOUSEID)
            InputFeed.RemovePointer();
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so D becomes Key.A + 3; this needs Key to list
    /// A to Z in order and without gaps.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        _ => null,
    };
}
