using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zindrel.Desktop.Window;

/// <summary>Passes the window's input on to the engine, and keeps track of the window's state.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // Without a window manager the focus may never arrive, so only its loss counts.
    private bool hasLostFocus, isMinimised, isTyping;

    public bool IsClosed { get; private set; }

    public bool IsInBackground => hasLostFocus || isMinimised;

    /// <summary>Whether the events just handled spoilt the picture in the window.</summary>
    public bool NeedsRedraw { get; private set; }

    /// <summary>Handles what has happened, waiting up to so long for the first event.</summary>
    public void Handle(int waitMilliseconds)
    {
        NeedsRedraw = false;
        SDL_Event next;
        for (bool has = SDL_WaitEventTimeout(&next, waitMilliseconds); has; has = SDL_PollEvent(&next))
            Handle(next);

        // Text input brings up input methods and on-screen keyboards, so it is on only while a field wants it.
        if (isTyping != Input.Focused is not null)
            _ = (isTyping = !isTyping) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static Vector2 Position(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * Display.Size;

    /// <summary>Positive, which neither the mouse's id nor a key's is.</summary>
    private static long Id(in SDL_TouchFingerEvent finger) => 1 + ((long)finger.fingerID & int.MaxValue);

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: IsClosed = true; break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: hasLostFocus = false; break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                hasLostFocus = true;
                Input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED: isMinimised = true; break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: isMinimised = false; break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.FitDisplay();
                NeedsRedraw = true;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: OnKey(e.key); break;
            case SDL_EVENT_TEXT_INPUT: Input.Type(e.text.GetText() ?? ""); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(Position(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(Position(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsInBackground: OnMotion(e.motion); break;
            case SDL_EVENT_MOUSE_WHEEL when !IsInBackground: Input.Wheel(e.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: Input.PointerDown(Position(e.tfinger), Id(e.tfinger)); break;
            case SDL_EVENT_FINGER_MOTION: Input.PointerMove(Position(e.tfinger), Id(e.tfinger)); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.PointerUp(Position(e.tfinger), Id(e.tfinger));
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent e)
    {
        var key = Keyboard.KeyAt(e.scancode);
        if (e.scancode == SDL_Scancode.SDL_SCANCODE_F11 && e.down && !e.repeat)
            window.ToggleFullScreen();
        else if (key != Key.None && !e.down)
            Input.KeyUp(key);
        else if (key != Key.None && (!e.repeat || key == Key.Backspace))
            Input.KeyDown(key);
    }

    private void OnMotion(in SDL_MouseMotionEvent e)
    {
        Input.PointerMove(Position(e.x, e.y));
        if ((e.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
            Input.SecondaryDrag(new Vector2(e.xrel, -e.yrel) * window.Density);
    }

    private Vector2 Position(float x, float y) => new(x * window.Density, Display.Size.Y - y * window.Density);
}
