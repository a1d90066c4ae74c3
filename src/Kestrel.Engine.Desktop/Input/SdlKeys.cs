/*
 * Maps SDL's scancodes, which stand for positions on the board rather than printed letters, to the
 * engine's keys. SdlDevices asks it about each key press and release that is not a repeat, and
 * drops the event when the answer is null. It holds no state, so supporting another key takes only
 * another arm.
 */
using Kestrel.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Kestrel.Engine.Desktop.Input;

/// <summary>Names keys by their place on the board, so that the movement keys stay in a cluster on any layout.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// The first four arms carry whole runs across by their distance from the start: SDL_SCANCODE_C
    /// lies 2 after A, so it gives Key.A + 2. This holds only while both enums list the run in the
    /// same unbroken order, so inserting a member into such a run of Key would shift the keys after
    /// it. Zero has arms of its own, on the main row and the number pad, because SDL places it
    /// after 9 and not before 1.
    /// </summary>
    public static Key? From(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LGUI => Key.LeftMeta,
        SDL_SCANCODE_RGUI => Key.RightMeta,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equal,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_KP_0 => Key.Numpad0,
        SDL_SCANCODE_KP_ENTER => Key.NumpadEnter,
        SDL_SCANCODE_KP_PLUS => Key.NumpadPlus,
        SDL_SCANCODE_KP_MINUS => Key.NumpadMinus,
        SDL_SCANCODE_KP_MULTIPLY => Key.NumpadMultiply,
        SDL_SCANCODE_KP_DIVIDE => Key.NumpadDivide,
        SDL_SCANCODE_KP_PERIOD => Key.NumpadPeriod,
        _ => null,
    };
}
