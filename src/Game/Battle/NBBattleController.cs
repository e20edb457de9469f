/*
 * Receives the battle's UI events and opens, updates or hides the HUD, the lose screen and the win
 * screen in answer. RegistEvents subscribes and Dispatch acts, so a new event needs an entry in
 * both. Each screen is loaded hidden when first needed and then kept in its field for reuse.
 */
namespace Brackenvole.Battle;

/// <summary>Turns a battle's events into actions on its three screens, and ends the battle when they close.</summary>
sealed class NBBattleController : BaseModule
{
    NBBattlePanelView? _viewPanel;
    NBBattleLoseView? _viewLose;
    NBBattleWinView? _viewWin;

    /// <summary>
    /// Reading this loads the HUD if there is none yet; code that must not cause that uses the
    /// field.
    /// </summary>
    NBBattlePanelView Hud => _viewPanel ??= UIBaseWidget.LoadUI<NBBattlePanelView>("BattlePanel", visible: false);

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_BATTLE_VIEW);
        RegistEvent(UIEvent.OPEN_BATTLE_LOSE_VIEW);
        RegistEvent(UIEvent.OPEN_PAUSE_VIEW);
        RegistEvent(UIEvent.OPEN_BATTLE_WIN_VIEW);
        RegistEvent(UIEvent.CLOSE_BATTLE_VIEW);
        RegistEvent(UIEvent.PLAY_LEVELUP);
    }

    protected override void Dispatch(EventObject evt)
    {
        switch (evt.EventType)
        {
            case UIEvent.OPEN_BATTLE_VIEW:
                UIBaseView.OpenView(Hud, isClose: true);
                break;
            case UIEvent.OPEN_BATTLE_LOSE_VIEW:
                UIBaseView.OpenView(_viewLose ??= UIBaseWidget.LoadUI<NBBattleLoseView>("BattleLosePanel", visible: false), isClose: true);
                break;
            case UIEvent.OPEN_PAUSE_VIEW:
                // The parameter must be an int whose two bits are tested independently, so paused
                // and menu can be set together or apart.
                var key = (int)evt.ParamPairs[Util.KEY]!;
                Hud.SetPauseView((key & BattleParam.PausedBit) != 0, (key & BattleParam.MenuBit) != 0);
                UIBaseView.OpenView(Hud, isClose: true);
                break;
            case UIEvent.OPEN_BATTLE_WIN_VIEW:
                OpenWinView((Dictionary<string, object?>)evt.ParamPairs[Util.EVENT_KEY]!);
                break;
            case UIEvent.CLOSE_BATTLE_VIEW:
                // The null checks keep closing from loading a screen that was not used. The game
                // page is destroyed after the screens are hidden.
                _viewPanel?.ShowHide(false);
                _viewLose?.ShowHide(false);
                _viewWin?.ShowHide(false);
                NBPageControl.instance.DestroyGamePage();
                break;
            case UIEvent.PLAY_LEVELUP:
                // An absent parameter, or one that is not an Action, arrives as null.
                _viewPanel?.PlayLevelUp(evt.ParamPairs.GetValueOrDefault(BattleParam.Action) as Action);
                break;
        }
    }

    void OpenWinView(Dictionary<string, object?> result)
    {
        _viewWin ??= UIBaseWidget.LoadUI<NBBattleWinView>("BattleWinPanel", visible: false);
        // Both values are optional: a key that is absent or holds no int skips its setter. They
        // are set before the screen opens.
        if (result.GetValueOrDefault(BattleParam.UnlockId) is int hero) _viewWin.SetUnlockHeroId(hero);
        if (result.GetValueOrDefault(BattleParam.WinStar) is int stars) _viewWin.setWinStar(stars);
        UIBaseView.OpenView(_viewWin, isClose: true);
    }
}
