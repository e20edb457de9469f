/*
 * Drives buttons, labels, dialogs and the paged list on a bare stage, mostly by pointer and key
 * input. Listening and Ask attach handlers that append words to one shared list, and Heard joins
 * them, so a single string checks which signals came and in what order. Input takes effect when
 * the game steps, so a step or wait stands between an action and its check.
 */
using Brackenvole.App.Extras.Sharing;
using Brackenvole.Battle.Extras;

namespace Brackenvole.Tests.Battle.Extras;

/// <summary>Buttons, labels and dialogs on the sprite stage.</summary>
public sealed class StageWidgetTests : IDisposable
{
    const string Face = "dialog_button";

    /// <summary>
    /// This scene loads just what the widgets need. The dialog queue is a shared instance and must
    /// be on the stage for queued dialogs to appear.
    /// </summary>
    readonly TestGame _game = TestGame.Start(() =>
    {
        FrameRegistry.Load("Atlases/Game/Game");
        NBSoundManager.Init();
        Stage.Root.Add(NBDialogQueue.instance);
    });

    readonly List<string> _heard = [];

    /// <summary>
    /// Doubles as a check after each test: a picture name that the atlas lacks fails the test even
    /// if its own assertions passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(FrameRegistry.Missing);
        _game.Dispose();
    }

    /// <summary>
    /// The limit lies between the two cases: 9 points beyond the edge still releases the button, 11
    /// counts as outside.
    /// </summary>
    [Theory]
    [InlineData(9, "press release"), InlineData(11, "press outside")]
    public void A_touch_may_stray_ten_points_off_a_button(float stray, string signals)
    {
        var button = Listening(new NBButton(Face));
        _game.Runtime.Input.PointerDown(At(button));
        _game.Step();
        Assert.Equal(Color.Grey, button.sprite.Tint);

        // Half the width leads from the centre to the edge, and the stray distance goes on from
        // there.
        var end = At(button) + new Vector2(button.width / 2 + stray, 0);
        _game.Runtime.Input.PointerMove(end);
        _game.Step();
        Assert.Equal(stray < 10 ? Color.Grey : Color.White, button.sprite.Tint);
        _game.Runtime.Input.PointerUp(end);
        _game.Step();
        Assert.Equal((signals, Color.White), (Heard, button.sprite.Tint));
        // The click sounds in both cases, so it does not depend on a release inside.
        Assert.Contains("Audio/ClickSound", _game.Sounds);
    }

    [Fact]
    public void A_button_takes_no_touch_while_disabled_or_hidden_or_outside_its_own_rectangle()
    {
        Listening(new NBButton(Face) { Enabled = false });
        Listening(new NBButton(Face) { Visible = false });
        // The rectangle begins 20 to the right of the button's centre and is 10 wide. A tap on the
        // centre therefore misses it, and the touch 25 to the right below lands inside.
        var small = Listening(new NBButton(Face) { hitRect = new Box(20, -5, 10, 10) });
        _game.Tap(At(small));
        Assert.Empty(_heard);

        _game.Runtime.Input.PointerDown(At(small) + new Vector2(25, 0));
        _game.Step();
        // Losing the focus ends a touch as a release outside, so a button cannot stay pressed or
        // fire.
        _game.LoseFocus();
        Assert.Equal("press outside", Heard);
    }

    [Fact]
    public void A_smaller_pressed_picture_does_not_shrink_the_touch_area()
    {
        var button = Listening(new NBButton(Face, "closebutton"));
        // The point lies 2 inside the edge of the normal picture. If the touch area followed the
        // pressed picture, the button would fall back to its normal one, so several frames are
        // checked for flicker.
        _game.Runtime.Input.PointerDown(At(button) + new Vector2(button.width / 2 - 2, 0) * Stage.DisplayScale);
        for (var frame = 0; frame < 4; frame++)
        {
            _game.Step();
            Assert.Equal("closebutton", button.sprite.Frame!.Name);
        }
    }

    [Fact]
    public void A_mark_button_reports_one_release_and_none_while_replaced_by_its_lock()
    {
        var mark =
            Stage.Root.Add(new NBMarkButton(50, 80, "Seven", 7, Face, null, "kills_icon", "closebutton") { ReplaceLockedButton = true });
        // Assigned rather than added, so the later assignment replaces this handler. The second
        // tap on the marked button must add nothing.
        mark.ButtonSignalRelease = button => _heard.Add($"{button.data}");
        _game.Tap(At(mark));
        _game.Tap(At(mark));
        mark.ButtonSignalRelease = _ => _heard.Add("locked");
        mark.Mark = NBMarkButton.MarkType.Locked;
        _game.Tap(At(mark));
        Assert.Equal("7", Heard);
    }

    /// <summary>
    /// The label has seven digits: larger scores stop at 9999999 and negative ones show 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0"), InlineData(105, "105"), InlineData(123_456_789, "9999999"), InlineData(-1, "0")]
    public void The_score_shows_its_digits_after_the_icon(int score, string digits)
    {
        // Starting with seven digits makes them visible, so a shorter score has to hide the rest.
        var label = new NBScoreLabel(7654321);
        label.SetScore(score);
        var shown = Enumerable.Range(1, 7).Select(i => (Sprite)label[i]).Where(digit => digit.Visible).ToList();
        Assert.Equal(digits, string.Concat(shown.Select(digit => digit.Frame!.Name[^1])));
        // The first digit starts 1.125 icon widths from the left, and the label's width ends at
        // the right edge of the last digit shown.
        Assert.Equal((((Sprite)label[0]).Width * 1.125f, shown[^1].X + shown[^1].Width), (shown[0].X, label.width));
    }

    /// <summary>
    /// With two buttons Enter picks the last and Escape the first. Left moves the choice to the
    /// first button and Right moves it back; Escape after Left gives no answer, nor does it when OK
    /// stands alone. A dialog without captions cannot be answered by keys.
    /// </summary>
    [Theory]
    [InlineData("No,Yes", "Enter", "1"), InlineData("OK", "Enter", "0"), InlineData("No,Yes", "Escape", "0")]
    [InlineData("OK", "Escape", "")]
    [InlineData("No,Yes", "Left Enter", "0"), InlineData("No,Yes", "Left Right Enter", "1"), InlineData("No,Yes", "Left Escape", "")]
    [InlineData("OK", "Right Enter", "0"), InlineData(null, "Enter Escape", "")]
    public void Keys_answer_a_dialog(string? captions, string keys, string answer)
    {
        Ask(captions);
        foreach (var key in keys.Split(' ')) _game.Press(Enum.Parse<Key>(key));
        _game.Wait(0.3);
        // Input stays blocked for exactly those cases in which no answer was given.
        Assert.Equal((answer, answer == ""), (Heard, NBUtils.inputBlocked));
    }

    /// <summary>
    /// The button below is tapped twice, while the first dialog is open and after the last is gone,
    /// and only the second tap may be heard.
    /// </summary>
    [Fact]
    public void Dialogs_are_modal_take_one_answer_and_show_one_after_another()
    {
        var below = Listening(new NBButton(Face) { Y = 300 });
        var (first, second, third) = (Ask("No,Yes"), Ask("OK"), Ask("OK"));
        second.SignalDisplay += _ => _heard.Add("shown");
        _game.Wait(0.2);
        _game.Tap(At(below));
        _game.Tap(At(first.ButtonWithIndex(1)!));
        // The first dialog has its answer already, so this tap on its other button must add
        // nothing, and removing it again must not bring the next one forward early.
        _game.Tap(At(first.ButtonWithIndex(0)!));
        NBDialogQueue.removeDialog(first);
        Assert.False(second.IsOnStage);

        _game.Wait(0.3);
        NBShareManager.instance.HandleTwitterShare(third.ButtonWithIndex(0)!);
        _game.Tap(At(second.ButtonWithIndex(1)!));
        _game.Wait(0.3);
        _game.Tap(At(below));
        Assert.Equal("1 shown 2 press release", Heard);
    }

    /// <summary>
    /// Progress 1 is the first page and 2 the next. A slow drag of 120 falls back, one of 200 goes
    /// on to page 2, and one of 600 stays at 2.65. A short drag of 60 with a flick runs on to 2.3.
    /// </summary>
    [Theory]
    [InlineData(-120, 0, 1), InlineData(-200, 0, 2), InlineData(-600, 0, 2.65f), InlineData(200, 0, 1), InlineData(-60, -120, 2.3f)]
    public void The_paged_list_settles_after_a_drag_and_goes_on_after_a_flick(float drag, float flick, float progress)
    {
        var pages = Stage.Root.Add(new NBScrollContainer());
        pages.dispatchCurProgress += _ => _heard.Add("pulled");
        pages.startUpdate();
        // Starts on the opposite side of the centre, so that a long drag stays on the screen.
        var (input, start) = (_game.Runtime.Input, Screen.Bounds.Centre - new Vector2(drag / 2.1f, 0));
        input.PointerDown(start);
        // The pointer moves for 20 frames and then rests for 20, so no speed is left from the
        // drag. Only the single jump after the loop can act as a flick.
        for (var frame = 1; frame <= 40; frame++)
        {
            _game.Step();
            input.PointerMove(start + new Vector2(drag * Math.Min(frame, 20) / 20, 0));
        }
        _game.Step();
        input.PointerMove(start + new Vector2(drag + flick / 2, 0));
        _game.Step();
        input.PointerUp(start + new Vector2(drag + flick / 2, 0));
        _game.Wait(3);
        Assert.Equal(-(progress - 1) * Stage.Width / 2, pages.X, tolerance: 0.5);
        // Pulling to the right from the first page is the only drag that reports progress.
        Assert.Equal(drag > 0, _heard.Count > 0);
    }

    /// <summary>
    /// A move of 4 leaves the press alone, while 6 is taken as scrolling and ends it as a release
    /// outside. The handlers are called directly, so no pointer or step is involved.
    /// </summary>
    [Theory]
    [InlineData(4, "press"), InlineData(6, "press outside")]
    public void A_drag_of_the_paged_list_cancels_the_press_of_its_button(float move, string signals)
    {
        var (pages, button) = (new NBScrollContainer(), Listening(new NBButton(Face)));
        button.HandleSingleTouchBegan(default);
        pages.touchButton = button;
        pages.HandleSingleTouchBegan(default);
        pages.HandleSingleTouchMoved(default(Touch) with { Position = new Vector2(move, 0) });
        Assert.Equal(signals, Heard);
    }

    string Heard => string.Join(' ', _heard);

    /// <summary>
    /// Stage positions count from the middle of the screen in stage units; the pointer needs screen
    /// points, hence the scale and the offset.
    /// </summary>
    static Vector2 At(StageNode node) => Screen.Bounds.Centre + node.StageMatrix.Translation * Stage.DisplayScale;

    NBButton Listening(NBButton button)
    {
        button.SignalPress += _ => _heard.Add("press");
        button.SignalRelease += _ => _heard.Add("release");
        button.SignalReleaseOutside += _ => _heard.Add("outside");
        return Stage.Root.Add(button);
    }

    /// <summary>
    /// Queues the dialog, which may have to wait behind earlier ones before it shows. Null captions
    /// also remove the close button.
    /// </summary>
    NBDialog Ask(string? captions)
    {
        var dialog = new NBDialog("Leave the battle?", captions, hasClose: captions is not null);
        dialog.SignalSelection += answered => _heard.Add($"{answered.buttonIdx}");
        NBDialogQueue.addDialog(dialog);
        return dialog;
    }
}
