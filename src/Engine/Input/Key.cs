namespace Brackenvole.Engine.Input;

/// <summary>A key of the keyboard or a button of a game pad.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Backspace, Paste,
    Up, Down, Left, Right,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    PadSouth, PadEast, PadStart, PadBack, PadUp, PadDown, PadLeft, PadRight,

    /// <summary>Any key or button without a name here; it counts where any key will do.</summary>
    Other,
}
