/*
 * Turns the host's queued events into one frame's state of keys, text, pointer and touches.
 * Runtime.Step calls Take before the components update. Take clears what lasts a single frame,
 * while held keys, pointer, stick and a touch in progress carry over. Events are applied in order
 * until MustWait holds one back, and that one holds back all behind it.
 */
namespace Brackenvole.Engine.Input;

// A frame takes at most one key press, piece of text or new touch and leaves the rest queued: the game asks about each
// only once a frame, so a second one would be lost or seen out of order.
public static partial class Controls
{
    static bool s_touching, s_acted;
    static Vector2 s_lastReport;

    internal static void Take(InputQueue queue)
    {
        s_pressed.Clear();
        s_released.Clear();
        s_touches.Clear();
        (Wheel, TypedText, s_acted) = (0, "", false);

        while (queue.Events.TryPeek(out var next) && !MustWait(next)) Apply(queue.Events.Dequeue());
        // Moves within a frame merge into one report: after a last report at x 10, moves to 12 and
        // 17 give a delta of 7.
        if (s_touching) Report(TouchKind.Moved);
    }

    /// <summary>
    /// A second release of the same key waits, because the set can hold it only once: of up, down,
    /// up, the last up is taken a frame later.
    /// </summary>
    static bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown or InputKind.Text => s_acted,
        InputKind.PointerDown => s_acted || s_touches.Count > 0,
        InputKind.KeyUp => s_released.Contains(input.Key),
        _ => false,
    };

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                s_held.Add(input.Key);
                s_pressed.Add(input.Key);
                s_acted = true;
                break;
            case InputKind.KeyUp when s_held.Remove(input.Key):
                s_released.Add(input.Key);
                break;
            case InputKind.Text:
                (TypedText, s_acted) = (input.Text, true);
                break;
            case InputKind.PointerDown when !s_touching:
                (Pointer, s_lastReport, s_touching, s_acted) = (input.Vector, input.Vector, true, true);
                Report(TouchKind.Began);
                break;
            case InputKind.PointerMove:
                Pointer = input.Vector;
                break;
            case InputKind.PointerUp when s_touching:
                (Pointer, s_touching) = (input.Vector, false);
                // This report takes up the remaining distance, so the Ended after it has a zero
                // delta.
                Report(TouchKind.Moved);
                Report(TouchKind.Ended);
                break;
            case InputKind.PointerCancel when s_touching:
                s_touching = false;
                Report(TouchKind.Cancelled);
                break;
            case InputKind.Wheel:
                Wheel += input.Vector.Y;
                break;
            case InputKind.Stick:
                Stick = input.Vector;
                break;
        }
    }

    static void Report(TouchKind kind)
    {
        s_touches.Add(new Touch(kind, Pointer, Pointer - s_lastReport));
        s_lastReport = Pointer;
    }
}
