namespace Brackenvole.Engine.Input;

/// <summary>What a host can report of the pointer, the keys and the window.</summary>
enum InputKind { KeyDown, KeyUp, Text, PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, Stick }

/// <summary>One report of the host, waiting for a step to take it.</summary>
readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Vector = default, string Text = "");

/// <summary>What the player did, kept in order until a step consumes it. Positions are in screen coordinates.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = [];

    public bool IsEmpty => Events.Count == 0;

    public void Press(Key key) => Events.Enqueue(new InputEvent(InputKind.KeyDown, key));

    public void Release(Key key) => Events.Enqueue(new InputEvent(InputKind.KeyUp, key));

    public void Type(string text) => Events.Enqueue(new InputEvent(InputKind.Text, Text: text));

    public void PointerDown(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerDown, Vector: position));

    public void PointerMove(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerMove, Vector: position));

    public void PointerUp(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerUp, Vector: position));

    public void CancelTouch() => Events.Enqueue(new InputEvent(InputKind.PointerCancel));

    public void TurnWheel(float notches) => Events.Enqueue(new InputEvent(InputKind.Wheel, Vector: new Vector2(0, notches)));

    public void MoveStick(Vector2 tilt) => Events.Enqueue(new InputEvent(InputKind.Stick, Vector: tilt));
}
