/*
 * Drives the alert dialogs and toasts of a started game and checks which one is left on show. Each
 * test opens them through Alert, then taps buttons or lets game time pass, and reads the screen,
 * the sounds or the handlers' entries in _calls. The test framework builds a new instance for each
 * case, so _calls starts empty.
 */
namespace Brackenvole.Tests.Menu;

/// <summary>Dialogs and toasts.</summary>
public sealed class AlertTests
{
    const string Click = "Audio/ClickSound";

    readonly List<string> _calls = [];

    [Fact]
    public void A_new_dialog_replaces_the_old_silently_even_from_its_handler()
    {
        using var game = TestGame.Start();
        Alert.Show("first", () => _calls.Add("ok"), "", () => _calls.Add("cancel"), "", "", 26);
        Alert.Show("second", () => Alert.ShowConfirmTips("third", () => _calls.Add("confirmed")), "Go on");
        Assert.False(game.Shows("first"));

        // The handler opens "third" while "second" is still being answered, so a close that ran
        // after the handler would take the new dialog away.
        game.Tap("right_btn");
        Assert.Equal(["mid_btn"], MenuInspector.Tappables().Select(button => button.Name));
        game.Tap("mid_btn");

        Assert.Equal(["confirmed"], _calls);
        Assert.Null(Alert.Dialog);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Cancelling_clicks_only_without_a_handler(bool hasHandler)
    {
        using var game = TestGame.Start();
        Alert.Show("sure?", null, "OK", hasHandler ? () => _calls.Add("cancel") : null, "CANCEL", "", 26);
        Alert.CloseDialogAndTips();
        // With a handler there is one call and no click; without one there is the click and no
        // call.
        Assert.Equal((hasHandler, !hasHandler, null), (_calls.Count == 1, game.Sounds.Contains(Click), Alert.Dialog));
    }

    [Fact]
    public void A_toast_that_interrupts_a_fading_one_gets_its_full_time()
    {
        using var game = TestGame.Start();
        Alert.ShowTips("early toast");
        game.Wait(2);
        Alert.ShowTips("late toast");
        // The early toast would be 3.5 seconds old here and the late one is 1.5, so a timer left
        // over from the first would already have hidden the second.
        game.Wait(1.5);
        Assert.Equal((false, true), (game.Shows("early toast"), game.Shows("late toast")));
        game.Wait(1);
        Assert.False(game.Shows("late toast"));
    }
}
