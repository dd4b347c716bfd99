/*
 * Translates an SDL key code and its modifiers into the engine's key through one stateless switch,
 * where the editing shortcuts count only with Command on macOS or Control elsewhere, and without
 * Alt.
 */
using SDL;

namespace Zorvan.Desktop.Windowing;

/// <summary>What the keyboard's keys mean to the engine.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null means that the key has no meaning here: a plain C fails its arm's guard and falls
    /// through to the last one. The keys without a guard ignore modifiers, so Shift with Left is
    /// still Key.Left.
    /// </summary>
    public static Key? Meaning(SDL_Keycode key, SDL_Keymod modifiers) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A when IsShortcut(modifiers) => Key.SelectAll,
        SDL_Keycode.SDLK_C when IsShortcut(modifiers) => Key.Copy,
        SDL_Keycode.SDLK_X when IsShortcut(modifiers) => Key.Cut,
        SDL_Keycode.SDLK_V when IsShortcut(modifiers) => Key.Paste,
        _ => null,
    };

    // Control together with Alt is AltGr, which types letters.
    private static bool IsShortcut(SDL_Keymod modifiers) =>
        (modifiers & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
