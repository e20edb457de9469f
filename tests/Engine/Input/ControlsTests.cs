namespace Brackenvole.Tests.Engine.Input;

/// <summary>How queued input is dealt out to frames.</summary>
public sealed class ControlsTests : IDisposable
{
    readonly TestGame _game = TestGame.StartEmpty();

    InputQueue Input => _game.Runtime.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_and_text_that_arrive_together_are_seen_one_by_one_in_order()
    {
        foreach (var key in new[] { Key.Up, Key.Up, Key.Left })
        {
            Input.Press(key);
            Input.Release(key);
        }
        Input.Type("a");
        Input.Press(Key.Backspace);

        static string Keys() => string.Concat(
            Enum.GetValues<Key>()
                .Select(key => (Controls.WasPressed(key) ? $"+{key}" : "") + (Controls.WasReleased(key) ? $"-{key}" : "")));

        Assert.Equal(["+Up-Up", "+Up-Up", "+Left-Left", "a", "+Backspace", ""], Frames(6, () => Keys() + Controls.TypedText));
        Assert.True(Controls.IsHeld(Key.Backspace) && !Controls.IsHeld(Key.Up));
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_each_get_a_frame()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.PointerDown(new(x, 0));
            Input.PointerUp(new(x, 0));
        }

        Assert.Equal(["Began 10, Moved 10, Ended 10", "Began 20, Moved 20, Ended 20", ""], Frames(3, Touches));
    }

    [Fact]
    public void A_still_finger_reports_moves_until_the_focus_is_lost()
    {
        Input.PointerMove(new(5, 0));
        Input.PointerDown(new(10, 0));
        Input.PointerMove(new(12, 0));
        Input.PointerMove(new(15, 0));
        Assert.Equal(["Began 10, Moved 15", "Moved 15"], Frames(2, Touches));

        _game.Runtime.SetFocused(false);
        Input.PointerUp(new(15, 0));
        Assert.Equal(["Cancelled 15", ""], Frames(2, Touches));
    }

    static string Touches() => string.Join(", ", Controls.Touches.ToArray().Select(touch => $"{touch.Kind} {touch.Position.X}"));

    List<string> Frames(int count, Func<string> look) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            _game.Step();
            return look();
        }),
    ];
}
