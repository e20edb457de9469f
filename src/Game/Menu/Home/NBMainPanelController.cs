/*
 * Turns menu events into calls on the bars and the background, and runs a repeating check for a
 * change of day. The constructor publishes the instance, loads the bars and starts the check,
 * which books its own next run. Screens ask for bars through RequestBars, whose event comes back
 * through Dispatch to UpdateMenuByType; ShowBackground and SetBattleMenuInfo are called directly
 * on the instance.
 */
namespace Brackenvole.Menu.Home;

/// <summary>Keeps the main menu and its background, and tells the game when a new day has begun.</summary>
sealed class NBMainPanelController : BaseModule
{
    const float DayCheckSeconds = 3;

    public static NBMainPanelController instance = null!;

    readonly NBMainPanelView _viewMainPanel;
    NBMainBackground? _widgetBackground;
    /// <summary>
    /// Null until the first check has run, so starting the game does not count as a new day.
    /// </summary>
    DateTime? _lastTime;

    public NBMainPanelController()
    {
        // Set before the view loads, so code that runs during loading can already reach the
        // controller.
        instance = this;
        _viewMainPanel = UIBaseWidget.LoadUI<NBMainPanelView>("MainPanel", visible: true);
        CheckIsAnotherDay();
    }

    public static NBMainPanelController Instance => instance;

    public bool IsShowMainPanel => _viewMainPanel.IsShowMainPanel;

    /// <summary>What a screen asks for when it opens or closes.</summary>
    public static void RequestBars(object? sender, MenuType type) =>
        Util.SendEvent(sender, UIEvent.UPDATE_MAINPANEL_MENU, Util.EVENT_KEY, type);

    /// <summary>
    /// The first call loads the background, even a call that hides it. It is loaded hidden, and
    /// ShowHide then sets the state asked for.
    /// </summary>
    public void ShowBackground(bool visible) =>
        (_widgetBackground ??= UIBaseWidget.LoadUI<NBMainBackground>("MainBackground", visible: false)).ShowHide(visible);

    public void SetBattleMenuInfo(string text) => _viewMainPanel.SetBattleMenuInfo(text);

    public void UpdatePlayerHead(string spriteName) => _viewMainPanel.UpdatePlayerHead(spriteName);

    public void checkAndOnOpen()
    {
        if (IsShowMainPanel) _viewMainPanel.updateMainBtn();
    }

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.UPDATE_RESOURCE);
        RegistEvent(UIEvent.UPDATE_MAINPANEL_MENU);
        RegistEvent(UIEvent.OPEN_MAINPANEL_VIEW);
        RegistEvent(UIEvent.ACHIEVE_HIDETIP);
        RegistEvent(UIEvent.ACHIEVE_SHOWTIP);
        RegistEvent(UIEvent.CLOSE_STARTGUIDE_VIEW);
    }

    protected override void Dispatch(EventObject e)
    {
        // The module listens already while its constructor loads the view.
        if (_viewMainPanel is null) return;
        switch (e.EventType)
        {
            case UIEvent.UPDATE_RESOURCE:
                _viewMainPanel.UpdatePlayerResource();
                break;
            case UIEvent.UPDATE_MAINPANEL_MENU:
                // The sender must put a MenuType under EVENT_KEY, as RequestBars does; a null
                // there fails in the cast.
                _viewMainPanel.UpdateMenuByType((MenuType)e.ParamPairs[Util.EVENT_KEY]!);
                break;
            case UIEvent.OPEN_MAINPANEL_VIEW:
                // The open screen has to go as well as the bars change, because IsShowMainPanel
                // stays false while a screen is visible.
                UIBaseView.CurShowView?.ShowHide(false);
                ShowBackground(true);
                _viewMainPanel.UpdateMenuByType(MenuType.Main);
                break;
            case UIEvent.ACHIEVE_SHOWTIP or UIEvent.ACHIEVE_HIDETIP:
                _viewMainPanel.ShowAchieveTip(e.EventType == UIEvent.ACHIEVE_SHOWTIP);
                break;
            case UIEvent.CLOSE_STARTGUIDE_VIEW:
                NBSoundManager.PlayMusic(SoundName.MenuMusic, NBSoundManager.MusicVolume);
                _viewMainPanel.checkAndPlayNewGuide();
                break;
        }
    }

    void CheckIsAnotherDay()
    {
        CoroutineManager.Instance.WaitForSeconds(DayCheckSeconds, CheckIsAnotherDay);
        var now = WallClock.Now;
        // The stored time moves on at every check, so one change of day is announced once. A
        // negative span, after the clock is set back, counts as well.
        var isAnotherDay = _lastTime is { } last && DateData.Instance.getDaySpan(last, now) != 0;
        _lastTime = now;
        if (isAnotherDay) Util.SendEvent(null, UIEvent.IS_ANOTHER_DAY);
    }
}
