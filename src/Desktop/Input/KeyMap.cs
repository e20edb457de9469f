/*
 * Translates by two stateless switches, which InputReader calls for key and button events. It
 * drops a press of Key.None but queues Key.Other, so an unlisted key still reaches the game as a
 * press.
 */
using Brackenvole.Engine.Input;
using SDL;
using static SDL.SDL_GamepadButton;

namespace Brackenvole.Desktop.Input;

/// <summary>The game's keys for SDL's keys and game-pad buttons.</summary>
static class KeyMap
{
    /// <summary>
    /// The arm for V with Ctrl or Gui must stand before the letters, which would take it as a plain
    /// V. The letters rely on Key.A onwards being in alphabetical order: C is 2 past A, so it gives
    /// Key.A + 2.
    /// </summary>
    public static Key Of(SDL_Keycode key, SDL_Keymod modifiers) => (uint)key switch
    {
        SDLK_V when (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)key - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_PASTE => Key.Paste,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,

        // The modifiers begin the desktop's own shortcuts, such as the one that switches windows.
        >= SDLK_LCTRL and <= SDLK_RGUI => Key.None,
        _ => Key.Other,
    };

    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => Key.Other,
    };
}
