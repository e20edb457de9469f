namespace Brackenvole.Engine.Input;

/// <summary>How far a touch has come.</summary>
public enum TouchKind { Began, Moved, Ended, Cancelled }

/// <summary>A report of the one finger, or of the mouse with its button down, in screen coordinates.</summary>
public readonly record struct Touch(TouchKind Kind, Vector2 Position, Vector2 Delta);
