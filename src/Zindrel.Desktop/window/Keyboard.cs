/*
 * Maps a physical key position, given as an SDL scancode, to the engine's key. Keypad 1 to 3 and
 * keypad Enter share a key with their main counterparts, and places that are not listed give
 * Key.None, which WindowEvents.OnKey does not pass on to the input.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Zindrel.Desktop.Window;

internal static class Keyboard
{
    /// <summary>The game's key at a place on the keyboard, whatever the layout prints on it.</summary>
    public static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.Digit1,
        SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Digit2,
        SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Digit3,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => Key.None,
    };
}
