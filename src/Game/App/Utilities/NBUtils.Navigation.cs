namespace Brackenvole.App.Utilities;

// What the keyboard or a game pad asks for in this frame.
static partial class NBUtils
{
    // A held stick repeats after these seconds of game time, each delay a quarter nearer the shortest than the last.
    const float maxAnalogDT = 0.5f, minAnalogDT = 0.15f;
    const float StickThreshold = 0.9f;

    static readonly Key[] SelectKeys = [Key.Enter, Key.Space, Key.PadSouth, Key.PadStart];
    static readonly Key[] BackKeys = [Key.Escape, Key.PadEast, Key.PadBack];

    /// <summary>A dialog is on the stage: only queries that override the block are answered.</summary>
    public static bool inputBlocked;

    static float nextAnalogTime, curAnalogDT = maxAnalogDT;

    public static bool upSelected(bool overrideBlock = false) => Steered(overrideBlock, Key.Up, Key.PadUp, Controls.Stick.Y);

    public static bool downSelected(bool overrideBlock = false) => Steered(overrideBlock, Key.Down, Key.PadDown, -Controls.Stick.Y);

    public static bool rightSelected(bool overrideBlock = false) => Steered(overrideBlock, Key.Right, Key.PadRight, Controls.Stick.X);

    public static bool leftSelected(bool overrideBlock = false) => Steered(overrideBlock, Key.Left, Key.PadLeft, -Controls.Stick.X);

    public static bool selectSelected(bool overrideBlock = false) => Pressed(overrideBlock, SelectKeys);

    public static bool backSelected(bool overrideBlock = false) => Pressed(overrideBlock, BackKeys);

    /// <summary>Whether the stick rests, which also resets its repeat.</summary>
    public static bool axisCenter()
    {
        if (Controls.Stick != Vector2.Zero) return false;
        (curAnalogDT, nextAnalogTime) = (minAnalogDT, 0);
        return true;
    }

    static bool Steered(bool overrideBlock, Key key, Key button, float push)
    {
        if (inputBlocked && !overrideBlock) return false;
        if (Pressed(overrideBlock, key, button)) return true;
        if (axisCenter() || GameTime.Now < nextAnalogTime || push < StickThreshold) return false;
        curAnalogDT = float.Lerp(curAnalogDT, minAnalogDT, 0.25f);
        nextAnalogTime = GameTime.Now + curAnalogDT;
        return true;
    }

    static bool Pressed(bool overrideBlock, params ReadOnlySpan<Key> keys)
    {
        if (inputBlocked && !overrideBlock) return false;
        foreach (var key in keys)
        {
            if (Controls.WasPressed(key)) return true;
        }
        return false;
    }
}
