using Brackenvole.Engine.Input;

namespace Brackenvole.Playtest.Hosting;

// What a player's hands do. Each act steps the game until it is over; Runtime.Input queues without stepping.
sealed partial class TestGame
{
    /// <summary>Taps a point of the screen: down in one frame, up in the next.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Presses at one point of the screen, moves evenly to the other over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Act(input => input.PointerDown(from));
        for (var i = 1; i <= frames; i++) Act(input => input.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
        Act(input => input.PointerUp(to));
    }

    /// <summary>Presses a key in one frame and releases it in the next.</summary>
    public void Press(Key key)
    {
        Act(input => input.Press(key));
        Act(input => input.Release(key));
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        if (!Controls.WantsText) throw new PlayFailure("No text field has the focus.");
        foreach (var character in text.EnumerateRunes()) Act(input => input.Type(character.ToString()));
    }

    public void TurnWheel(Vector2 point, float notches) => Act(input =>
    {
        input.PointerMove(point);
        input.TurnWheel(notches);
    });

    /// <summary>Switches to another window and back.</summary>
    public void LoseFocus()
    {
        Runtime.SetFocused(false);
        Step();
        _runtime?.SetFocused(true);
    }

    // The first half of an act may end the game, as the key that confirms quitting does.
    void Act(Action<InputQueue> act)
    {
        if (!IsRunning) return;
        act(Runtime.Input);
        do Step();
        while (IsRunning && !Runtime.Input.IsEmpty);
    }
}
