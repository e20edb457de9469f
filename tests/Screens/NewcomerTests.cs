/*
 * Follows a new player over whole stretches of the game, through intro, tutorial, battles,
 * upgrades and restarts. Player does the tapping in the menus and BattleBot plays battles to their
 * end, so a step that cannot be reached fails even without an assertion of its own. Tests that
 * restart take a snapshot of the static state first and compare it afterwards, which shows what
 * was really saved.
 */
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Road;
using Brackenvole.Screens.Intro;

namespace Brackenvole.Tests.Screens;

/// <summary>The main road from an empty data folder, on the shipped tables and maps.</summary>
public sealed class NewcomerTests
{
    [Fact, Trait("Speed", "Slow")]
    public void A_new_player_taps_through_to_a_stronger_hero_and_finds_it_all_after_a_restart()
    {
        // Without a save the game starts from nothing, so the intro is the first screen.
        using var game = TestGame.Start();
        var player = new Player(game);
        Assert.IsType<StartGuideViewNew>(Player.Screen);

        player.PassOpening();
        Assert.Equal([1, 2], NBGameMain.partyList);
        Assert.True(player.Fight().Won);
        Assert.IsType<NBBattleWinView>(Player.Screen);
        player.LeaveResult();
        // One level is won, and the screen after the result is already set to level 2.
        Assert.Equal((1, 2), (PlayerData.ProgressRoomLevel, NBGameMain.roomLevel));

        // Fights on until the coins pay for the first star. The count starts at 1 for the battle
        // already won, so at most seven more are fought before the test gives up.
        for (var battles = 1; PlayerData.Coin < PlayerData.CalculatorGemsToBuyNextLevel(1); battles++)
        {
            Assert.True(battles < 8, "The first star is too long in coming.");
            player.ChooseLevel(PlayerData.ProgressRoomLevel + 1);
            // The outcome is not checked, because a loss is allowed here: the next round picks the
            // level after the progress again, which is then the same one.
            player.Fight();
            player.LeaveResult();
            player.ClaimChests(chapter: 0);
        }
        player.RaiseStar(hero: 1);
        Assert.Equal(1, PlayerData.GetHeroStarLevel(1));

        // Taken after the star was bought, so the restart has to bring back both the star and the
        // lowered coins.
        var before = Progress();
        game.Restart();
        Assert.IsType<NBPassView>(Player.Screen);
        Assert.Equal(before, Progress());
        player.ChooseLevel(PlayerData.ProgressRoomLevel + 1);
        Assert.IsType<NBPrepareBattleView>(Player.Screen);

        // Lists are turned into strings so that two snapshots compare by content.
        static object Progress() => (
            PlayerData.ProgressRoomLevel, PlayerData.getPassStar(1), PlayerData.Coin, PlayerData.Gem, PlayerData.GetHeroStarLevel(1),
            PlayerData.GetLevelForHero(1), NBPassData.Instance.GetSaveDataStr(), string.Join(',', NBGameMain.unlockedCharacterList));
    }

    [Fact]
    public void A_new_player_who_closes_the_game_on_the_first_victory_finds_party_and_run_on_the_next_prepare_screen()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        player.PassOpening();
        Assert.True(player.Fight().Won);
        Assert.IsType<NBBattleWinView>(Player.Screen);
        var run = Run();
        // Makes sure the run has something in it. With zeros on both sides the comparison after
        // the restart would prove little.
        Assert.True(NBGameMain.mobs > 0 && PlayerData.runCopper > 0);

        game.Restart();
        player.ChooseLevel(2);

        Assert.Equal(run, Run());
        Assert.True(game.Shows($"Party: {NBGameMain.partyList.Count}/20"));
        // The captain's label must name the first hero of the party, as that one leads.
        Assert.Equal(HeroRecord.Of(NBGameMain.partyList[0])!.name, TextOf("wujiangitem_duizhang/label_name"));

        static object Run() => (string.Join(',', NBGameMain.partyList), PlayerData.runCopper, NBGameMain.mobs, PlayerData.runRetrys);
    }

    [Fact]
    public void The_tutorial_shows_its_six_tips_in_order_and_each_when_it_is_true()
    {
        // With the tutorial not done, Point1 starts the tutorial battle instead of opening the
        // prepare screen.
        using var game = TestGame.Start(new Save { TutorialDone = false });
        var player = new Player(game);
        player.OpenMap();
        game.Tap("Point1");
        (string Words, CharacterDirection Asked, int Enemies, int Heroes)[] tips =
        [
            ("Avoid the wall", CharacterDirection.None, 1, 1), ("Swipe right", CharacterDirection.Right, 1, 1),
            ("Swipe down", CharacterDirection.Down, 1, 1), ("a monster", CharacterDirection.None, 1, 1),
            ("fallen generals", CharacterDirection.None, 0, 1), ("weird noises", CharacterDirection.None, 0, 2),
        ];

        foreach (var tip in tips)
        {
            player.ReadTip();
            var page = NBGamePage.Running;
            Assert.True(game.Shows(tip.Words), tip.Words);
            // The words come from the expected tip itself and are really checked by the line
            // above. What is tested here is the direction asked for, the living enemies and the
            // number of heroes at the moment the tip opens: the enemy is dead from the fifth tip
            // on, and the second hero has joined by the sixth.
            Assert.Equal(tip, (tip.Words, page.ShownTip!.Value, page.enemyList.Count(enemy => enemy.IsAlive()), page.heroList.Count));
            player.AnswerTip();
        }

        Assert.IsType<NBPrepareBattleView>(Player.Screen);
    }

    [Fact]
    public void A_tutorial_left_half_way_is_played_again_and_the_keyboard_gets_through_it()
    {
        using var game = TestGame.Start();
        var player = new Player(game);
        player.SkipIntro();
        player.FollowGuide(BottomBar.Map);
        player.FollowGuide("Point1");
        player.ReadTip();

        // The tutorial is cut off at its first tip, so after the restart it must begin again. It
        // counts as done only after the win below, which the second restart confirms.
        game.Restart();
        player.OpenMap();
        game.Tap("Point1");
        Assert.True(NBGameMain.tutorial);
        Assert.True(new BattleBot(game).Play().Won);

        game.Restart();
        Assert.False(NBGameMain.tutorial);
        // The level can now be chosen in the ordinary way, and the call itself is the check.
        player.ChooseLevel(1);
    }

    [Fact]
    public void The_wheel_brings_a_far_level_and_a_far_hero_into_reach()
    {
        // Progress at level 12 opens the map on the second chapter, so level 10 lies outside the
        // chapter shown. Hero 20 is likewise far down the list, and the coins are there to pay for
        // the skill.
        using var game = TestGame.Start(Save.AtLevel(12).WithAllHeroes(level: 20) with { Coins = 5000 });
        var player = new Player(game);

        player.ChooseLevel(10);
        player.RaiseSkill(hero: 20);

        Assert.Equal((10, 2), (NBGameMain.roomLevel, PlayerData.GetHeroSkillLevel(20)));
    }

    [Fact]
    public void A_tutorial_abandoned_from_the_pause_menu_starts_over()
    {
        using var game = TestGame.Start(new Save { TutorialDone = false });
        var player = new Player(game);
        player.OpenMap();
        // Open waits after each tap, which matters because each name belongs to something that the
        // tap before it brings up.
        foreach (var name in (string[])["Point1", "button_pause", "button_return", "right_btn"]) game.Open(name);
        Assert.IsType<NBPassView>(Player.Screen);

        game.Tap("Point1");
        Assert.True(new BattleBot(game).Play().Won);
        // Hero 2 joins during the tutorial, so a party of two shows it was played through from the
        // start.
        Assert.Equal([1, 2], NBGameMain.partyList);
    }

    [Fact]
    public void A_retry_of_the_first_level_keeps_the_party_that_the_tutorial_gave()
    {
        // The single gem pays for the first retry, which costs 1. Without potions there is no
        // revival offer, so Lose gets straight to the defeat screen.
        using var game = TestGame.Start(new Save { TutorialDone = false, Gems = 1 }.WithProp(NBResourceType.ResurgenceStamps, 0));
        new Player(game).OpenMap();
        game.Tap("Point1");
        new BattleBot(game).Play();

        game.Open("button_fight");
        game.Lose();
        game.Open(BattleScreens.Retry);
        Assert.IsType<NBPrepareBattleView>(Player.Screen);
        Assert.Equal([1, 2], NBGameMain.partyList);
    }
}
