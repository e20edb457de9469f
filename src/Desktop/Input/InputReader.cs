using Brackenvole.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Brackenvole.Desktop.Input;

/// <summary>Puts SDL's input events in the game's queue. SDL reports the first finger on a touch screen as the mouse.</summary>
sealed unsafe class InputReader(GameWindow window, InputQueue queue)
{
    // The game tests a resting stick for exactly zero, and a stick held diagonally or a worn one never reaches its rim.
    const float DeadZone = 0.25f, FullTilt = 0.8f;

    // A key is released as what it was pressed as, whatever happened to the modifiers in between.
    readonly Dictionary<SDL_Keycode, Key> _down = [];
    Vector2 _stick;

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                var key = KeyMap.Of(e.key.key, e.key.mod);
                if (!e.key.repeat || window.TakesText && key == Key.Backspace) Press(_down[e.key.key] = key);
                break;
            case SDL_EVENT_KEY_UP when _down.Remove(e.key.key, out var released):
                queue.Release(released);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                queue.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                queue.MoveStick(_stick = Vector2.Zero);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN:
                Press(KeyMap.Of(e.gbutton.Button));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_UP:
                queue.Release(KeyMap.Of(e.gbutton.Button));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                queue.MoveStick(_stick = _stick with { X = Tilt(e.gaxis.value) });
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                queue.MoveStick(_stick = _stick with { Y = Tilt(-e.gaxis.value) });
                break;
        }
    }

    void Press(Key key)
    {
        if (key != Key.None) queue.Press(key);
    }

    static float Tilt(int axis) =>
        Math.Sign(axis) * Math.Clamp((Math.Abs(axis) / (float)short.MaxValue - DeadZone) / (FullTilt - DeadZone), 0, 1);
}
