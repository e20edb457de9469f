/*
 * Leads the game through the prepare screens, battles and result screens, calling Stop at each
 * under a fixed name. Each walk starts its own game from a save made for its purpose, so the walks
 * don't build on one another, but the taps within one do. Battles are steered by a BattleBot to
 * their end, by Fight for a limited time, or by nobody when the hero is meant to fall. A
 * PlayFailure is thrown where a screen would lack what it is there to show.
 */
using Brackenvole.Actors.Buffs;
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Data.Profile;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Menu.Views;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Tour;

/// <summary>The prepare screen, a battle in each chapter, what opens over a battle, and the results.</summary>
sealed class BattleTour : TourArea
{
    const double ResultSettle = 1.2;

    protected override void Walk()
    {
        WalkFirstLevels();
        WalkLoss();
        WalkLeaderChoice();
        WalkArena();
        WalkChapters();
    }

    void WalkFirstLevels()
    {
        var game = Start(Save.AtLevel(2).WithHero(1, level: 12).WithHero(2, level: 12));
        game.OpenPrepareScreen(level: 2);
        Stop("prepare");
        game.Tap("boost_addhero/button_buy");
        game.Tap("button_fight");
        // The short settle catches the battle just after it begins.
        Stop("battle-start", settle: 0.3);
        game.Tap("button_pause");
        Stop("battle-pause");
        game.Tap("button_return");
        Stop("battle-abandon");
        // Escape takes back the question about leaving, which uncovers the pause window and its
        // continue button.
        game.Press(Key.Escape);
        game.Tap("button_continue");
        game.Step();
        game.Tap("toggle_button");
        Stop("battle-supplies");
        game.Tap("toggle_button");
        new BattleBot(game).Play();
        Stop("battle-win", ResultSettle);

        game.Tap("container_button/button_01");
        game.Tap("button_fight");
        new BattleBot(game).Play();
        Stop("battle-win-new-hero", ResultSettle);
        // The walk began at level 2 and moved on after a win, so this is the result of level 3.
        if (!game.Shows("New hero")) throw new PlayFailure("The third level brought no hero.");

        Start(new Save()).StartBattle(1, 1, 2);
        // Nobody steers, so the hero falls and the battle halts to offer a revival.
        Game.WaitUntil(() => NBGamePage.isWaitResume, seconds: 60);
        Stop("battle-revive-free");
    }

    void WalkLoss()
    {
        var save = Save.AtLevel(24).WithAllHeroes(level: 18, stars: 1).WithHero(1, level: 31, stars: 3, skill: 6);
        var game = Start(save.WithProp(NBResourceType.ResurgenceStamps, 2) with { Gems = 80, Coins = 12480 });
        game.OpenPrepareScreen(level: 24);
        for (var i = 0; i < 10; i++) game.Tap("boost_addhero/button_buy");
        foreach (var boost in (string[])["attack", "vitality", "swiftness"]) game.Tap($"boost_{boost}/button_buy");
        Stop("prepare-full", settle: 3);
        game.Tap("button_fight");
        game.Step();
        game.Tap("button_skill");
        // The supplies are opened anew for each item, with a wait before the item is tapped.
        foreach (var item in (int[])[1, 3])
        {
            game.Tap("toggle_button");
            game.Wait(0.3);
            game.Tap($"boost_0{item}/Button");
            game.Step();
        }
        Fight(seconds: 2.5);
        // No settle time, because the boosts run out; the check below makes sure that the magnet
        // still had time left.
        Stop("battle-boosts", settle: 0);
        if (NBBuffManager.coinMagnetTime <= 0) throw new PlayFailure("The magnet is not running.");

        game.WaitUntil(() => NBGamePage.isWaitResume, seconds: 60);
        Stop("battle-revive");
        // Declines the revival, which turns the halted battle into a loss.
        game.Tap("left_btn");
        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleLoseView);
        Stop("battle-loss");
    }

    // The player chooses only when the hero who would lead unasked is away.
    void WalkLeaderChoice()
    {
        var game = Start(Save.AtLevel(8) with { Heroes = [2, 3, 4] });
        // Set after Start and before the prepare screen opens, so that the screen finds hero 1
        // away on an expedition.
        NBGameMain.expeditionCharacterList.Add(1);
        PlayerData.LastBattleWin = false;
        game.OpenPrepareScreen(level: 8);
        Stop("prepare-no-leader", settle: 3);
    }

    void WalkArena()
    {
        // With no stamps to revive with, the wait below can look straight for the end of the
        // battle.
        var game = Start(Save.AtLevel(24).WithAllHeroes(level: 18).WithProp(NBResourceType.ResurgenceStamps, 0));
        game.OpenArenaPrepareScreen();
        Stop("prepare-arena");
        game.Tap("button_fight");
        // The bot scores for 25 seconds, then leaves the hero to fall; this first run sets the
        // record.
        Fight(seconds: 25);
        game.WaitUntil(() => NBGamePage.isGameOver, seconds: 60);
        Stop("battle-arena-record", 0.5 + ResultSettle);
        game.Tap("container_button/button_02");
        game.Tap("button_fight");
        Stop("prepare-arena-fee");
        game.Tap("right_btn");
        // Ends the second run at once, so that it stays below the record and shows the loss
        // screen.
        NBGamePage.Running.mainCharacter.ExcuteDeath();
        Stop("battle-arena-loss", 0.5 + ResultSettle);
    }

    void WalkChapters()
    {
        var game = Start(Save.AtLevel(80).WithAllHeroes(level: 12));
        for (var chapter = 1; chapter <= NBGameMain.numStages; chapter++)
        {
            // Chapters count from 1, so this is the level three before the chapter's last. The
            // team shifts by two each time: heroes 1 to 5 in chapter 1, 3 to 7 in chapter 2.
            game.StartBattle(chapter * NBGameMain.ROOM_PER_STATE - 3, Enumerable.Range(chapter * 2 - 1, 5));
            Fight(seconds: 6);
            // Plays on in short bursts, for 20 seconds at most, until three enemies are in view;
            // after that it stops with however many there are.
            for (var tries = 0; tries < 100 && NBGamePage.Running.enemyInCamera < 3; tries++) Fight(seconds: 0.2);
            Stop($"battle-chapter{chapter}", settle: 0);
        }
    }

    /// <summary>Lets the bot steer for a while, or until the battle halts.</summary>
    void Fight(double seconds)
    {
        // The pilot is bound to the battle now running, so one must be open before Fight is
        // called.
        var pilot = new Pilot(NBGamePage.Running, Pace.Quick);
        var end = Game.Frames + seconds * GameTime.StepsPerSecond;
        while (Game.Frames < end && !NBGamePage.isPaused && !NBGamePage.isGameOver)
        {
            if (pilot.Advance() is not Key.None and var key)
            {
                // Press and release both come before the step, so the key goes down and up within
                // one frame.
                Game.Runtime.Input.Press(key);
                Game.Runtime.Input.Release(key);
            }
            Game.Step();
        }
    }
}
