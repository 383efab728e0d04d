/*
 * Translates in two stages: WindowEvents turns an SDL key code into a Key and then, while a text
 * field has the keyboard, turns that Key into the edit character typed into the game's input.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Plinkaroo.Engine;

/// <summary>What the system's keys mean to the game.</summary>
static class KeyMap
{
    /// <summary>
    /// The ranges need both enums to run in the same order: SDLK_C, two past SDLK_A, gives Key.A +
    /// 2. On null the caller drops the event.
    /// </summary>
    public static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };

    /// <summary>
    /// Null means that the key types nothing here. V gives Paste when Ctrl or the GUI key is held;
    /// plain letters reach the field as text events.
    /// </summary>
    public static char? EditKeyOf(Key key, bool withCommand) => key switch
    {
        Key.Left => EditKeys.Left,
        Key.Right => EditKeys.Right,
        Key.Up => EditKeys.Up,
        Key.Down => EditKeys.Down,
        Key.Home => EditKeys.Home,
        Key.End => EditKeys.End,
        Key.Enter => EditKeys.Enter,
        Key.Escape => EditKeys.Escape,
        Key.Tab => EditKeys.Tab,
        Key.Backspace => EditKeys.Backspace,
        Key.Delete => EditKeys.Delete,
        Key.V when withCommand => EditKeys.Paste,
        _ => null,
    };
}
