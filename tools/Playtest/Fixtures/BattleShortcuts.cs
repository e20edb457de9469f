using Brackenvole.App;
using Brackenvole.App.Events;
using Brackenvole.App.Utilities;
using Brackenvole.Battle;
using Brackenvole.Battle.Pages;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>Ways into and out of a battle that skip the menus.</summary>
static class BattleShortcuts
{
    /// <summary>Ends any battle and starts this level with these heroes, leader first. No frame of it has run yet.</summary>
    public static NBGamePage StartBattle(this TestGame game, int level, params IEnumerable<int> party)
    {
        NBGameMain.roomLevel = level;
        return Open(NBPrepareMode.Pass, [], party);
    }

    public static NBGamePage StartArenaBattle(this TestGame game, params IEnumerable<int> party) =>
        Open(NBPrepareMode.Arena, new() { [BattleArgs.GuildMode] = 1 }, party);

    /// <summary>Does what choosing the level on the chapter map does.</summary>
    public static void OpenPrepareScreen(this TestGame game, int level)
    {
        NBGameMain.roomLevel = level;
        Prepare(game, NBPrepareMode.Pass);
    }

    public static void OpenArenaPrepareScreen(this TestGame game) => Prepare(game, NBPrepareMode.Arena);

    static void Prepare(TestGame game, NBPrepareMode mode)
    {
        NBGameMain.prepareMode = mode;
        Util.SendEvent(null, UIEvent.OPEN_PREPAREBATTLE_VIEW);
        game.Step();
    }

    static NBGamePage Open(NBPrepareMode mode, Dictionary<string, object?> args, IEnumerable<int> party)
    {
        int[] heroes = [.. party];
        NBPageControl.instance.DestroyGamePage();
        NBGameMain.instance.ResetGameVars();
        NBGameMain.partyList.AddRange(heroes);
        NBGameMain.prepareMode = mode;
        NBPageControl.instance.GoToPage(NBPageType.Game, args);
        return NBGamePage.instance ?? throw new PlayFailure("The battle did not start.");
    }
}
