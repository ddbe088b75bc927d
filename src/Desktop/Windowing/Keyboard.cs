/*
 * Translates SDL's key codes and modifier bits for EventPump, which drops key presses that come
 * out as Key.None.
 */
using Platform.Inputs;
using SDL;
using static SDL.SDL_Keycode;

namespace Desktop;

/// <summary>SDL's keys under the game's names.</summary>
internal static class Keyboard
{
    /// <summary>
    /// Both Enter keys share one name. A letter not listed here gives None, yet can still arrive as
    /// text input.
    /// </summary>
    public static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Command takes the place of Ctrl on a Mac, so callers test Control on either system.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // AltGr, which types letters such as the Polish ones, can arrive as Ctrl with Alt.
        bool control = (held & shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl with Shift gives both flags, Ctrl with Alt and Shift gives Shift alone.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | (control ? KeyModifiers.Control : 0);
    }
}
