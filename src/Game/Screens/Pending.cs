/*
 * Creates the battle panel and the lose and win views, each as a component on a new entity that
 * starts inactive, so whoever calls Load has to show the result.
 */
namespace Brackenvole.Screens;

// TODO screens: stand-ins for the battle's three screens; delete each when the real class lands.

sealed class NBBattlePanelView : UIBaseView
{
    public static NBBattlePanelView Load() => new Entity(nameof(NBBattlePanelView), active: false).Add<NBBattlePanelView>();

    public void SetPauseView(bool bPause, bool showContinue) { }

    /// <summary>
    /// Calls back after one second, so a caller that waits for the action still goes on; null is
    /// accepted.
    /// </summary>
    public void PlayLevelUp(Action? action) => CoroutineManager.Instance.WaitForSeconds(1, () => action?.Invoke());
}

sealed class NBBattleLoseView : UIBaseView
{
    public static NBBattleLoseView Load() => new Entity(nameof(NBBattleLoseView), active: false).Add<NBBattleLoseView>();
}

sealed class NBBattleWinView : UIBaseView
{
    public static NBBattleWinView Load() => new Entity(nameof(NBBattleWinView), active: false).Add<NBBattleWinView>();

    public void SetUnlockHeroId(int hero) { }

    public void setWinStar(int winStar) { }
}
