/*
 * Maps SDL key codes to the engine's keys in one switch, folding left, right and keypad variants
 * of a key into one value.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quillmoor.Desktop;

/// <summary>Translates the system's keys into the engine's.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// The three ranges are mapped by offset, so SDLK_C, two past SDLK_A, gives Key.A + 2; this
    /// holds only while the engine's letters, digits and function keys each stay consecutive and in
    /// order. Keys without an arm, such as the keypad's digits, give Key.None.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_GRAVE => Key.Backquote,
        _ => Key.None,
    };
}
