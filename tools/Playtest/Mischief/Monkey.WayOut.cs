using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Playtest.Road;

namespace Brackenvole.Playtest.Mischief;

// The proof that a screen is no dead end: the mouse alone leads from it to the main menu's bottom bar.
sealed partial class Monkey
{
    const string HomeButton = BottomBar.Home;
    const int MostTries = 400, FramesPerTry = 30;

    // Looking for one of these first keeps the search short; any other control is tried after them.
    static readonly string[] LikelyExits = ["return", "back", "close", "pause", "skip"];

    public int WaysOutFound { get; private set; }

    void FindWayOut()
    {
        var (start, tried) = (Keeper.Screen, new Dictionary<string, int>());
        for (var tries = 0; NBGamePage.instance is not null || !game.CanTap(HomeButton); tries++)
        {
            if (tries == MostTries) throw new PlayFailure($"No way leads out of {start}; the search ended on {Keeper.Screen}.");
            if (NBGameMain.tutorial && NBGamePage.instance?.ShownTip is not null)
            {
                Note("answer the tip");
                new Player(game).AnswerTip();
            }
            else if (MenuInspector.Tappables().MinBy(control => Reluctance(control.Path)) is { } control)
            {
                tried[control.Path] = tried.GetValueOrDefault(control.Path) + 1;
                Note($"seek a way out by {control.Path}");
                game.Tap(MenuInspector.TapPoint(control)!.Value);
            }
            Rest(FramesPerTry);
        }
        if (GameTime.Scale != 1) throw new PlayFailure($"Back in the menu, time runs at {GameTime.Scale}.");
        WaysOutFound++;

        double Reluctance(string path)
        {
            var looksLikeExit = LikelyExits.Any(word => path.Contains(word, StringComparison.OrdinalIgnoreCase));
            return (tried.GetValueOrDefault(path) + _dice.NextDouble()) * (looksLikeExit ? 0.1 : 1);
        }
    }
}
