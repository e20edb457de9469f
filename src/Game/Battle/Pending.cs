/*
 * Holds battle state without battle behaviour: flags and page type keep what callers set, while
 * the methods have empty bodies. The page type starts at None and the game page instance at null.
 */
namespace Brackenvole.Battle;

// TODO battle: stand-ins; delete each when the real class lands.

enum NBPageType { None, Game = 6 }

sealed class NBPageControl
{
    public static NBPageControl instance { get; private set; } = new();

    public NBPageType currentPageType { get; set; }
}

sealed class NBGamePage
{
    public static NBGamePage? instance { get; set; }

    public static bool isPaused { get; set; }

    public static bool guildMode { get; set; }

    public void HandlePauseButton(object? button, bool showContinue) { }

    public void ClearGemCache() { }
}

sealed record NBMapData(string MapName)
{
    /// <summary>
    /// Record equality compares this list by reference, so two separately built maps with the same
    /// name are unequal.
    /// </summary>
    public List<BossSpawnBox> bossSpawnList { get; } = [];
}

sealed record BossSpawnBox(List<int> bossIds);

sealed class NBBattleController : BaseModule
{
    protected override void RegistEvents() { }

    protected override void Dispatch(EventObject e) { }
}
