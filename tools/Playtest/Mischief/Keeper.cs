using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Data.Profile;
using Brackenvole.Engine.Sprites;
using Brackenvole.Engine.Widgets;
using Brackenvole.Menu.Home;
using Brackenvole.Screens.Hud;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Mischief;

/// <summary>Checks what must hold whatever a player does, and notes the screens that came up.</summary>
sealed class Keeper(TestGame game)
{
    /// <summary>A player may type a letter that the font lacks; it shows as a question mark, which is no fault.</summary>
    public const string ForeignLetter = "漢";

    static readonly string[] Furniture = [nameof(NBMainPanelView), nameof(NBMainBackground), "topPanel", "TipsLabel"];
    static readonly string[] BattleScreens = [nameof(NBBattlePanelView), nameof(NBBattleWinView), nameof(NBBattleLoseView)];

    /// <summary>The screens and pop-ups on show at the last look, joined by "+".</summary>
    public string Screen { get; private set; } = "";

    /// <summary>How often each screen, or stack of them, came up.</summary>
    public SortedDictionary<string, int> Visits { get; } = new(StringComparer.Ordinal);

    /// <summary>A widget's problem that holds one of these texts is let pass.</summary>
    public List<string> Excuses { get; } = [ForeignLetter];

    public void Inspect()
    {
        game.Draw();
        var views = MenuInspector.Windows().Where(window => !Furniture.Contains(window.Name)).Select(window => window.Name);
        var screen = string.Join('+', views.Order(StringComparer.Ordinal).DefaultIfEmpty("MainMenu"));
        if (screen != Screen) Visits[Screen = screen] = Visits.GetValueOrDefault(screen) + 1;
        if (Problems().ToList() is { Count: > 0 } problems) throw new PlayFailure(string.Join('\n', problems));
    }

    IEnumerable<string> Problems()
    {
        if (PlayerData.Gem < 0 || PlayerData.Coin < 0 || PlayerData.Courage < 0 || PlayerData.dicPackage.Values.Any(count => count < 0))
        {
            yield return $"A balance is negative: {PlayerData.Gem} gems, {PlayerData.Coin} coins, {PlayerData.Courage} courage, "
                + $"props {string.Join(' ', PlayerData.dicPackage)}.";
        }

        // The tutorial puts the HUD away at its first tip.
        if (!NBGameMain.tutorial && BattleScreens.Any(Screen.Contains) == (NBGamePage.instance is null))
        {
            yield return $"{Screen} is on show {(NBGamePage.instance is null ? "without" : "over")} a battle.";
        }
        foreach (var frame in FrameRegistry.Missing) yield return $"No atlas holds the frame \"{frame}\".";
        foreach (var problem in MenuInspector.Problems().Where(problem => !Excuses.Exists(problem.Contains))) yield return problem;
    }
}
