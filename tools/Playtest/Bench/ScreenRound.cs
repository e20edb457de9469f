/*
 * Walks the game through its screens and keeps, under each screen's name, the longest frame seen
 * while it opened and settled. Both walks store the game first, because the helpers act on that
 * field, and then chain taps and visits in an order where a step relies on the screen the one
 * before it left open. Visit does the measuring; a tap made outside it moves the game on without
 * being timed.
 */
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Menu.Views;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Playtest.Road;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Bench;

/// <summary>Opens every screen by taps, and notes the longest frame from each tap until its screen has settled.</summary>
sealed class ScreenRound(BenchWindow window)
{
    const string TopButtons = "mainmenu/bottom/container_button/";
    const double SettleSeconds = 0.6;

    TestGame _game = null!;

    /// <summary>
    /// Kept across walks on the same instance, so a screen met in several ways holds its worst
    /// time.
    /// </summary>
    public OrderedDictionary<string, double> Milliseconds { get; } = [];

    /// <summary>From the chapter map of a player who has reached the last level.</summary>
    public void WalkAsVeteran(TestGame game)
    {
        _game = game;
        Visit("map", () => game.Wait(1));
        for (var chapter = 1; chapter <= NBGameMain.numStages; chapter++) Tap("chapter", $"Chapter{chapter}");
        Tap("prepare", "Point9");
        Tap("battle", "button_fight");
        Tap("pause", "button_pause");
        // Untimed: the next visit clears the frames that resuming the battle took.
        game.Tap("button_continue");
        game.Step();
        Visit("loss", () =>
        {
            NBGamePage.Running.mainCharacter.ExcuteDeath();
            game.WaitUntil(() => UIBaseView.CurShowView is NBBattleLoseView);
        });
        game.Wait(1);
        Visit("prepare", new Player(game).LeaveResult);
        Tap("map", "button_return");
        WalkMenus();
        WalkWin();
    }

    /// <summary>From the first start, through the guides and the tutorial.</summary>
    public void WalkAsNewcomer(TestGame game)
    {
        _game = game;
        var player = new Player(game);
        Visit("intro", () => game.Wait(1));
        Visit("guide", player.SkipIntro);
        Visit("map", () => player.FollowGuide("anniu3"));
        Visit("tutorial", () => player.FollowGuide("Point1"));
        Visit("tutorial", player.ReadTip);
    }

    void WalkMenus()
    {
        Tap("heroes", "anniu2");
        // The count starts at 1, so HeroItem_00 gets no tap of its own here.
        for (var i = 1; i < NBGameDefine.MaxHeroCount; i++)
        {
            var slot = MenuInspector.Named($"HeroItem_{i:00}")[0];
            slot.GetAbove<ScrollView>()!.Reveal(slot);
            Visit("hero", () => _game.Tap(slot.Name), settle: 0.1);
        }
        Tap("shop", "anniu5", "toggle_01", "toggle_02", "toggle_03");
        Tap("achievements", "anniu6", "tabs/missions");
        Tap("slot_machine", TopButtons + "button_00");
        Tap("home", "anniu1");
        Tap("avatar", "wanjiatouxiang");
        Visit("home", () => _game.Press(Key.Escape));
        Tap("options", TopButtons + "button_01");
        Visit("home", () => _game.Press(Key.Escape));
        Tap("arena", ArenaTaps.Enter, ArenaTaps.Guilds, ArenaTaps.GuildsBack, ArenaTaps.Ranks, ArenaTaps.RanksBack, ArenaTaps.Leave);
    }

    void WalkWin()
    {
        const int Hurry = 30;
        _game.StartBattle(1, 1, 2, 3);
        (window.ShowsEvery, window.KeepsPace) = (Hurry, false);
        // The watcher runs after every frame of fighting, so the frame that ends the battle also
        // puts the window back to full pace before the bot waits for the result screen.
        var bot = new BattleBot(_game)
        {
            Watcher = () => (window.ShowsEvery, window.KeepsPace) = NBGamePage.isGameOver ? (1, true) : (Hurry, false),
        };
        Visit("win", () =>
        {
            if (!bot.Play().Won) throw new PlayFailure("The bot lost the first level.");
        });
        _game.Wait(1);
        Visit("prepare", new Player(_game).LeaveResult);
    }

    void Tap(string screen, params IEnumerable<string> controls)
    {
        foreach (var control in controls) Visit(screen, () => _game.Tap(control));
    }

    void Visit(string screen, Action open, double settle = SettleSeconds)
    {
        // Frames from before the visit, such as those of a plain wait, must not count.
        window.Frames.Clear();
        open();
        _game.Wait(settle);
        // A first visit compares with 0. With peaks of 12.4 and then 18.6 ms, the entry goes from
        // 12 to 19. Max throws if no frame was recorded.
        Milliseconds[screen] = Math.Max(Milliseconds.GetValueOrDefault(screen), Math.Round(window.Frames.Max(frame => frame.WholeMs)));
    }
}
