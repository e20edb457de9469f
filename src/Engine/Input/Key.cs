namespace Brackenvole.Engine.Input;

/// <summary>A key of the keyboard or a button of a game pad.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Backspace, Delete, Tab, Home, End, Menu, Paste,
    Up, Down, Left, Right,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack, PadUp, PadDown, PadLeft, PadRight,
}
