/*
 * Checks the intro, the guide that leads a new player through the menus, and the tips of the
 * tutorial battle. The starting Save decides what opens: GuideProgress sets the menu step,
 * TutorialDone the battle tips, and a start without a save plays the intro. A guide step lays a
 * copy of the button it wants over the screen, so several tests look at what can be tapped. The
 * waits are tuned to the animations and have to change with them.
 */
using Brackenvole.Playtest.Road;
using Brackenvole.Screens.Extras;

namespace Brackenvole.Tests.Screens;

/// <summary>The intro and the guides for a new player.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// Progress 1 shows the step, while 2 and 4 are past it. The last case shows that IsDebug
    /// brings it up regardless of progress.
    /// </summary>
    [Theory]
    [InlineData(1, false, true), InlineData(2, false, false), InlineData(4, false, false), InlineData(4, true, true)]
    public void A_menu_step_shows_only_to_a_player_who_has_not_got_that_far(int progress, bool debug, bool shown)
    {
        using var game = TestGame.Start(new Save { GuideProgress = progress });
        NewGuideData.Instance.IsDebug = debug;
        game.Wait(1.5);

        Assert.Equal(shown, game.Shows("Click the level button"));
        // The pattern matches just when there is a single thing to tap and it is the guide's own
        // Point1, so the level button beneath must be out of reach.
        Assert.Equal(shown, game.Tappables is [var only] && only.EndsWith("NewGuideView/Point1", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both times fall within the unrolling, one early and one late, so Chapter6 is tapped before
    /// the guide has come up.
    /// </summary>
    [Theory]
    [InlineData(0.45), InlineData(0.85)]
    public void The_guide_points_at_level_1_though_another_chapter_was_chosen_while_the_map_unrolled(double seconds)
    {
        using var game = TestGame.Start(new Save { GuideProgress = 1 });
        game.Wait(seconds);
        game.Tap("Chapter6");
        game.Wait(2);

        game.Tap("NewGuideView/Point1");
        // The guide's next step already lies on top, so the prepare screen is the view beneath the
        // current one.
        Assert.IsType<NBPrepareBattleView>(UIBaseView.CurShowView!.lastView);
        Assert.Equal(1, NBGameMain.roomLevel);
    }

    [Fact]
    public void Escape_takes_the_guide_away_with_its_screen_and_leaves_no_copy_for_the_next_step()
    {
        using var game = TestGame.Start(new Save { GuideProgress = 1 });
        game.Wait(1.5);

        game.Press(Key.Escape);
        Assert.Null(Player.Screen);
        new Player(game).OpenMap();
        game.Tap("Point1");
        game.Wait(0.5);

        // A Point1 copy left from the closed guide would be a second thing to tap and fail the
        // Single check.
        Assert.EndsWith("NewGuideView/button_fight", Assert.Single(game.Tappables));
        game.Tap("button_fight");
        Assert.NotNull(NBGamePage.instance);
        Assert.Equal((int)MenuGuideStep.Fight, PlayerData.GuideProgress);
    }

    [Fact]
    public void A_tip_takes_no_answer_until_it_is_written_out()
    {
        using var game = TestGame.Start(new Save { TutorialDone = false });
        var player = new Player(game);
        player.OpenMap();
        game.Tap("Point1");
        game.WaitUntil(() => Player.Screen is BattleGuideView);

        // After 2 seconds the text is still being written, so the answer below must be ignored.
        // Another 1.3 seconds are enough to finish it.
        game.Wait(2);
        Assert.False(game.Shows("Tap the screen"));
        player.AnswerTip();
        Assert.IsType<BattleGuideView>(Player.Screen);

        game.Wait(1.3);
        Assert.True(game.Shows("Tap the screen"));
        player.AnswerTip();
        Assert.False(NBGamePage.isPaused);
    }

    [Fact]
    public void With_the_guides_hidden_only_the_battle_tips_open()
    {
        // Reads the shipped settings and turns one switch from 0 to 1. Replace needs this exact
        // text: if the entry is worded differently nothing changes, and the test runs with the
        // guides on.
        var settings =
            System.Text.Encoding.UTF8.GetString(new ResourceOverlay(new GameOptions().Resources).Read(ConfigName.GAME_CONFIG + ".txt")!);
        using var game = TestGame.Start(new GameOptions().WithText(ConfigName.GAME_CONFIG, settings.Replace("0|HIDE_NEW_GUIDE", "1|")));
        Assert.Null(Player.Screen);

        new Player(game).OpenMap();
        game.Tap("Point1");
        game.WaitUntil(() => Player.Screen is BattleGuideView);
        Assert.Equal(0, PlayerData.GuideProgress);
    }

    [Fact]
    public void The_intro_tells_nine_lines_over_four_pages_and_hands_over_to_the_guide()
    {
        using var game = TestGame.Start();
        var story = Player.Screen!.Entity;
        var lineCounts = new List<int> { 0 };
        Assert.Equal(SoundName.IntroMusic, NBSoundManager.CurrentMusicName);

        // The condition also samples the story: on each check it counts the labels directly under
        // it and notes the count when it has changed.
        game.WaitUntil(
            () =>
            {
                var count = MenuInspector.Labels().Count(label => label.Entity.Parent == story);
                if (count != lineCounts[^1]) lineCounts.Add(count);
                return Player.Screen is NewGuideView;
            },
            seconds: 60);

        // Each return to 0 ends a page, so the pages hold 2, 3, 2 and 2 lines, nine in all.
        Assert.Equal([0, 1, 2, 0, 1, 2, 3, 0, 1, 2, 0, 1, 2, 0], lineCounts);
        Assert.Equal((true, SoundName.MenuMusic), (NewGuideData.Instance.IsStartGuide, NBSoundManager.CurrentMusicName));
        Assert.True(game.Shows("Hero:2/20"));
    }

    [Fact]
    public void Skipping_ends_the_intro_in_a_second_however_often_it_is_tapped_and_for_good()
    {
        using var game = TestGame.Start();
        game.Tap("SkipBtn");
        game.Wait(0.7);
        // The second tap comes 0.7 seconds after the first. The guide must still be up by 1.05
        // seconds, so the tap may not start the ending over.
        game.Tap("SkipBtn");
        Assert.False(NewGuideData.Instance.IsStartGuide);

        game.Wait(0.35);
        Assert.IsType<NewGuideView>(Player.Screen);
        game.Restart();
        Assert.IsType<NBPassView>(Player.Screen);
    }

    [Fact]
    public void The_plain_intro_plays_its_six_texts_and_hides_itself()
    {
        using var game = TestGame.Start(new Save());
        // Opened by hand over an ordinary save, since a start with a save does not play an intro.
        UIBaseView.OpenView(StartGuideView.Load(), isClose: true);

        game.WaitUntil(() => game.Shows("Who will stand"), seconds: 7);
        Assert.True(game.Shows("The dead rose!"));
        Assert.False(game.Shows("Three kingdoms"));
        game.WaitUntil(() => Player.Screen is null, seconds: 4.2);
    }
}
