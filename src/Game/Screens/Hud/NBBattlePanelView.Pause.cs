/*
 * Runs the pause menu of the HUD. The buttons ask NBGamePage to flip the pause, and SetPauseView
 * shows or hides the menu to match. Sharing hides the menu for a moment, and OnLateUpdate brings
 * it back in the same frame.
 */
namespace Brackenvole.Screens.Hud;

// The pause button and its menu.
partial class NBBattlePanelView
{
    const string AbandonQuestion =
        "Return will abandon this battle\n[FF0000]The result of the battle is defeat[-]\nAre you sure you want to return?";

    Entity _goPause = null!;
    Button _buttonReturn = null!;

    // The menu steps aside for the rest of the frame in which the player shares.
    bool _bPausePreActive;

    /// <summary>
    /// Counts the menu as open while it has stepped aside, so that the power-up shop does not
    /// appear in its place for that frame.
    /// </summary>
    bool IsPauseMenuOpen => _goPause.IsActiveItself || _bPausePreActive;

    public void SetPauseView(bool paused, bool showMenu)
    {
        // Cleared first, so that a resume is not undone by the restore at the end of the frame.
        _bPausePreActive = false;
        _goPause.SetActive(paused && showMenu);
    }

    protected override void OnLateUpdate() => RestorePauseObject();

    void RestorePauseObject()
    {
        if (_bPausePreActive) SetPauseView(paused: true, showMenu: true);
    }

    void InitPauseMenu()
    {
        _goPause = GetGameObject("pause");
        _buttonReturn = GetUIComponent<Button>("pause/center/button_return");
        foreach (var path in (string[])["center/button_continue", "center/button_return", "bottom/button_share"])
        {
            UITools.GetGameObject(path, _goPause).OnClick(OnClickButton);
        }
        GetGameObject("bottom_left/button_pause").OnClick(_ =>
        {
            TogglePause();
            Interstitials.ShowIfReady();
        });
    }

    void OnClickButton(Entity button)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        // The entity's name picks the action, so renaming a button in the layout breaks it.
        switch (button.Name)
        {
            case "button_continue": TogglePause(); break;
            // The battle is left only after the player confirms.
            case "button_return": Alert.Show(AbandonQuestion, OnClickReturnPassView, "OK", null, "CANCEL", "", Alert.FontSize); break;
            case "button_share": ShareScreenShotWhenPause(); break;
        }
    }

    static void TogglePause() => NBGamePage.instance?.HandlePauseButton(null, showContinue: true);

    void ShareScreenShotWhenPause()
    {
        // Read before the menu is hidden, or there would be nothing to restore.
        _bPausePreActive = _goPause.IsActiveItself;
        _goPause.SetActive(false);
    }

    /// <summary>
    /// The battle is ended and its variables reset before the HUD closes and the next screen opens,
    /// which is the arena in guild mode and the chapter map otherwise.
    /// </summary>
    void OnClickReturnPassView()
    {
        _goPause.SetActive(false);
        NBGamePage.instance?.GameReturn(playMusic: true);
        NBGameMain.instance.ResetGameVars();
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, NBGamePage.guildMode ? UIEvent.OPEN_ARENA_VIEW : UIEvent.OPEN_PASS_VIEW);
    }
}
