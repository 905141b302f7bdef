/*
 * Turns SDL's two descriptions of a key into one Key: the printed letter is tried first, then the
 * physical place, and a key that matches neither gives Key.None.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Windsock.Desktop;

/// <summary>The game's name for a key. Letters go by what is printed on them, all other keys by their place.</summary>
internal static class KeyMap
{
    public static Key Of(SDL_Keycode printed, SDL_Scancode place)
    {
        // On a French layout the key in the place of a US Q prints A, and so gives Key.A.
        if (printed is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
        {
            return Key.A + (int)(printed - SDL_Keycode.SDLK_A);
        }

        // Scancodes run from 1 to 9 and then 0, so 0 needs its own arm; the 3 key lies 2 past the
        // 1 key and gives Digit1 + 2.
        return place switch
        {
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_SLASH => Key.Slash,
            SDL_SCANCODE_COMMA => Key.Comma,
            SDL_SCANCODE_PERIOD => Key.Period,
            _ => Key.None,
        };
    }
}
