namespace Brackenvole.Engine.Input;

/// <summary>What the player does in this frame.</summary>
public static partial class Controls
{
    static HashSet<Key> s_held = [], s_pressed = [], s_released = [];
    static List<Touch> s_touches = [];

    /// <summary>This frame's reports, in order. A finger that stays down reports a move in every frame, even a still one.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(s_touches);

    /// <summary>Where the mouse is, pressed or not, in screen coordinates.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches the wheel turned; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The game pad's stick, from -1 to 1 each way, with y upwards.</summary>
    public static Vector2 Stick { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the focus, so that the host collects text.</summary>
    public static bool WantsText { get; set; }

    public static bool IsHeld(Key key) => s_held.Contains(key);

    /// <summary>Some key is held, or was in this frame.</summary>
    public static bool IsAnyKeyDown => s_held.Count + s_pressed.Count > 0;

    public static bool WasPressed(Key key) => s_pressed.Contains(key);

    public static bool WasReleased(Key key) => s_released.Contains(key);

    /// <summary>Hides this frame's press and release of the key from whoever asks later.</summary>
    public static void Consume(Key key)
    {
        s_pressed.Remove(key);
        s_released.Remove(key);
    }
}
