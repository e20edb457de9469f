using Brackenvole.App;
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
