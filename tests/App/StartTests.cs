/*
 * Covers the life of the game from its first module to quitting, with rules for levels, upgrades
 * and the log on the way. Most tests start a game from a save, act through events, keys or taps,
 * and read static state such as PlayerData or the stored preferences. Where something has to
 * outlast a run, the test restarts the game, or starts a second one, on the same data folder.
 */
using Brackenvole.Engine.Storage;

namespace Brackenvole.Tests.App;

/// <summary>Starting the game, and leaving it.</summary>
public sealed class StartTests
{
    [Fact]
    public void The_modules_come_up_in_their_order()
    {
        using var game = TestGame.Start();

        Assert.Equal(
            "NBPassViewController NBPrepareBattleController NBBattleController NBHeroPanelController NewGuideViewControl NBArenaController "
            + "NBShopController NBOptionController AchieveMng NBMainPanelController NBHeadController SlotMachineController",
            string.Join(' ', ModuleManager.Instance.Modules.Select(module => module.GetType().Name)));
    }

    [Theory]
    [InlineData(false, UIEvent.OPEN_STARTGUIDE_VIEW), InlineData(true, UIEvent.OPEN_PASS_VIEW)]
    public void The_first_screen_is_the_intro_until_it_has_been_seen(bool introSeen, string expected)
    {
        List<string> opened = [];
        // Passed as Services so that the listeners are in place before the start opens its first
        // screen; added after Start they would miss that event.
        void Listen()
        {
            GameDispatcher.Instance.AddEventListener(UIEvent.OPEN_STARTGUIDE_VIEW, e => opened.Add(e.EventType));
            GameDispatcher.Instance.AddEventListener(UIEvent.OPEN_PASS_VIEW, e => opened.Add(e.EventType));
        }

        using var game = TestGame.Start(new GameOptions { Save = new Save { IntroSeen = introSeen }, Services = Listen });

        // Only the last of the two events counts, so the check holds even if another screen was
        // opened before it.
        Assert.Equal(expected, opened[^1]);
    }

    /// <summary>
    /// The line named is the one in the file: an empty line is counted, and a line missing at the
    /// end is named by the number it would have had, here 3 after two lines.
    /// </summary>
    [Theory]
    [InlineData("Config/game_config.txt", "0\n0\nyes|a comment", "Config/game_config.txt, line 3")]
    [InlineData("Config/game_config.txt", "0\n0", "Config/game_config.txt, line 3")]
    [InlineData("Config/pass_params.txt", "1|1|1|1|1|1|1\n\n2|1|one|1|1|1|1", "Config/pass_params.txt, line 3")]
    [InlineData("Config/buff.txt", "1|too short", "Config/buff.txt, line 1")]
    [InlineData("settings.json", "{\n\"server\": \"\",\nlog: true }", "settings.json, line 3")]
    [InlineData("settings.json", """{ "sKEY": "short" }""", "sKEY")]
    public void A_malformed_resource_stops_the_start_and_leaves_the_save_alone(string file, string text, string named)
    {
        using var game = TestGame.Start(new Save { Gems = 77 });
        // Quitting writes the save, which gives the failing start below a real file in the same
        // folder that it could spoil.
        game.Quit();
        var path = new PrefsFile(game.DataFolder).MainPath;
        var before = File.ReadAllText(path);

        var failure =
            Assert.Throws<StartFailure>(
                () => TestGame.Start(new GameOptions { DataFolder = game.DataFolder, Resources = { [file] = text } }));

        Assert.Contains(named, failure.Message);
        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void Losing_the_focus_saves_and_a_crash_loses_only_what_came_after()
    {
        using var game = TestGame.Start(new Save());
        PlayerData.Coin = 700;
        game.LoseFocus();
        PlayerData.Coin = 900;

        // Kill ends the run without a save, so the 900 set after the focus was lost is gone and
        // the 700 written then comes back.
        game.Kill();
        game.Restart();

        Assert.Equal(700, PlayerData.Coin);
    }

    [Fact]
    public void Leaving_the_window_pauses_a_battle_and_leaving_it_again_does_not_resume_it()
    {
        using var game = TestGame.Start(new Save());
        game.StartBattle(1, 1);

        // The second loss of focus comes while the game is already paused; a pause that merely
        // switched over would set the battle running again here.
        for (var times = 0; times < 2; times++)
        {
            game.LoseFocus();
            game.Step();
            Assert.Equal((true, 0), (NBGamePage.isPaused, GameTime.Scale));
        }
    }

    [Fact]
    public void The_back_key_with_no_screen_shown_asks_before_it_quits()
    {
        using var game = TestGame.Start(new Save());
        bool AsksAfterBackKey()
        {
            // With a screen open the key would go to that screen, so it is hidden first.
            UIBaseView.CurShowView?.ShowHide(false);
            game.Press(Key.Escape);
            game.Wait(1);
            return game.Shows("Would you like to quit?");
        }

        // The second press closes the question that the first one opened. The third opens it
        // again, which leaves it there for the tap that quits.
        Assert.Equal([true, false, true], [AsksAfterBackKey(), AsksAfterBackKey(), AsksAfterBackKey()]);
        game.Tap("right_btn");

        Assert.False(game.IsRunning);
    }

    [Fact]
    public void Only_a_purchase_of_an_offer_turns_the_advertisements_off()
    {
        using var game = TestGame.Start(new Save());

        // The event carries a plain number instead of a ShopConfig, so it must not count as the
        // purchase of an offer.
        NBGameMain.instance.IAPComplete(new EventObject(null, UIEvent.IAP_BUY_COMPLETE) { ParamPairs = { [Util.KEY] = 3 } });
        Assert.False(NBCryptoPrefs.HasKey(PrefKey.RemoveAds));

        Util.SendEvent(null, UIEvent.IAP_BUY_COMPLETE, Util.KEY, new ShopConfig());
        Assert.Equal(1, NBCryptoPrefs.GetInt(PrefKey.RemoveAds));
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 1), InlineData(10, 9, 0, 1, 10), InlineData(11, 0, 1, 2, 1)]
    [InlineData(80, 9, 7, 8, 10), InlineData(81, 0, 0, 9, 1)]
    public void A_level_number_gives_its_chapter_and_section(int level, int room, int stage, int chapter, int point)
    {
        // Levels count from 1 and ten make a chapter: for 80, 79 / 10 gives stage 7 and chapter 8,
        // and 79 % 10 gives room 9 and section 10. At 81 the chapter goes on to 9 while the stage
        // is back at 0.
        NBGameMain.roomLevel = level;
        var main = new NBGameMain();

        Assert.Equal((room, stage, chapter, point), (NBGameMain.GetRoomId(), NBGameMain.GetStageNumber(), main.curChapter, main.curPoint));
    }

    [Fact]
    public void Upgrade_levels_stop_at_five_and_a_starting_level_never_lowers_one()
    {
        using var game = TestGame.Start(new Save().With(UpgradeKey.Bomb, 9).With(UpgradeKey.Magnet, 2));
        NBGameMain.SetUpgradeLevel(UpgradeKey.Shield, 6);

        string[] keys = [UpgradeKey.Bomb, UpgradeKey.Magnet, UpgradeKey.Shield, UpgradeKey.DoubleGem, UpgradeKey.Gold];
        // The stored 9 is read as 5, and setting 6 is refused, which leaves Shield at 1 like
        // DoubleGem, which nothing here sets. Magnet keeps its saved 2.
        Assert.Equal([5, 2, 1, 1, 0], keys.Select(NBGameMain.GetUpgradeLevel));
    }

    [Fact]
    public void The_log_file_is_empty_until_a_level_is_on_and_grows_over_runs()
    {
        using var game = TestGame.StartEmpty();
        var path = Path.Combine(game.DataFolder, GameLogger.FileName);
        Logger.Log("silent");
        Assert.Equal("", File.ReadAllText(path));

        for (var run = 1; run <= 2; run++)
        {
            // Set anew in each run, since the restart ends the one before. The plain message stays
            // out because only the warning level is on.
            Logger.enableWarnLog = true;
            Logger.Log("silent");
            Logger.LogWarnFormat("run {0}", run);
            game.Restart();
        }

        Assert.Equal("[WARN：2026-01-05 12:00:00]run 1\r\n[WARN：2026-01-05 12:00:00]run 2\r\n", File.ReadAllText(path));
    }
}
