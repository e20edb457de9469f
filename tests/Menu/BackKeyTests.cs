/*
 * Presses Escape over screens, dialogs, toasts, rewards and a paused battle, and checks that one
 * press removes only the front layer. The menu tests open something, lay alerts over it and
 * compare the pair that AfterEscape returns: the current screen and whether a dialog is left. The
 * battle test sends the key down and up itself, because there the frame in which each arrives
 * matters.
 */
using Brackenvole.Engine.Services;
using Brackenvole.Playtest.Road;
using Brackenvole.Tests.Screens;
using static Brackenvole.Tests.Screens.BattleScreens;

namespace Brackenvole.Tests.Menu;

/// <summary>Escape takes one step for each press, whatever lies over the screen.</summary>
public sealed class BackKeyTests
{
    const string Home = "home";

    /// <summary>
    /// Home is not a screen object, so having no current screen counts as home.
    /// </summary>
    static string Screen => Player.Screen?.Name ?? Home;

    /// <summary>
    /// A null leadsTo means that the second press must leave the player on the same screen. At home
    /// that press raises a dialog instead, which is why the expected flag is screen == Home.
    /// </summary>
    [Theory]
    [InlineData("Point1", nameof(NBPassView)), InlineData(BottomBar.Heroes, Home), InlineData(BottomBar.Map, Home)]
    [InlineData(BottomBar.Home, Home)]
    [InlineData(BottomBar.Shop, null), InlineData(BottomBar.Achievements, null), InlineData("wanjiatouxiang", null)]
    public void A_dialog_closes_first_and_the_screen_answers_the_next_press(string entrance, string? leadsTo)
    {
        using var game = TestGame.Start(new Save());
        game.Wait(1.5);
        game.Open(entrance);
        var screen = Screen;
        Alert.ShowConfirmTips("News");

        Assert.Equal((screen, false), AfterEscape(game));
        Assert.Equal((leadsTo ?? screen, screen == Home), AfterEscape(game));
    }

    [Fact]
    public void A_reward_stays_over_its_screen_while_a_dialog_in_front_of_it_closes()
    {
        using var game = TestGame.Start(Save.WithStars(chapter: 0, 10));
        game.Wait(1.5);
        Alert.ShowConfirmTips("News");
        Alert.ShowRewardPanel([new(1, 5)], null, null, claimable: true, null);

        // The dialog was opened before the reward, yet Escape must close the dialog and leave the
        // reward. The next press likewise takes only the toast.
        Assert.Equal((nameof(RewardPanelControl), false), AfterEscape(game));
        Alert.ShowTips("A toast");
        Assert.Equal((nameof(RewardPanelControl), false), AfterEscape(game));
        Assert.False(game.Shows("A toast"));
        game.Tap("View/button_00");
        Assert.Equal(nameof(NBPassView), Screen);
    }

    [Theory]
    [InlineData(false, false), InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void Closing_what_covers_a_paused_battle_does_not_resume_it(bool isAd, bool withinOneFrame)
    {
        using var game = Prepare();
        game.Open("button_fight");
        game.Open("button_pause");
        if (isAd) Outside.Ads!.Show(AdKind.Rewarded);
        else game.Tap("button_return");
        game.Wait(0.3);
        Assert.True(Modal.IsAnyShown);

        // Without a step between them, press and release reach the game in the same frame;
        // otherwise the key is held for five frames. Neither may close the cover and also resume
        // the battle beneath it.
        game.Runtime.Input.Press(Key.Escape);
        if (!withinOneFrame) game.Step(5);
        game.Runtime.Input.Release(Key.Escape);
        game.Step(5);

        Assert.Equal((true, false), (NBGamePage.isPaused, Modal.IsAnyShown));
    }

    static (string Screen, bool HasDialog) AfterEscape(TestGame game)
    {
        game.Step();
        game.Press(Key.Escape);
        game.Wait(0.3);
        return (Screen, Alert.Dialog is not null);
    }
}
