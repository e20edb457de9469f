namespace Brackenvole.Battle;

// The tips of the tutorial battle, and its end.
sealed partial class NBGamePage
{
    public const int TipCount = 6;

    const float MinTipSeconds = 1;

    /// <summary>The tip box entered last.</summary>
    public static CollisionBox tip;

    int _curTipStep;
    float _lastTipStartTime;
    CharacterDirection _tipSwipe;

    // The pause button and the revive offer set isPaused too, and a tip's answer must not undo those.
    bool _isTipShown;

    /// <summary>The direction that the tip on show asks for (none when anything answers it), or null without a tip.</summary>
    public CharacterDirection? ShownTip => _isTipShown ? _tipSwipe : null;

    bool CanAnswerTip =>
        NBGameMain.tutorial && _isTipShown && GameTime.Now - _lastTipStartTime >= MinTipSeconds && !NewGuideData.Instance.IsGuideLock;

    public void SetTip(CollisionBox tipBox)
    {
        isPaused = true;
        _isTipShown = NBGameMain.tutorial;
        (tip, _tipSwipe) = (tipBox, tipBox.swipe);
        Util.SendEvent(this, UIEvent.OPEN_BATTLEGUIDE_VIEW, BattleParam.GuideStep, _curTipStep);
        _curTipStep++;
        _lastTipStartTime = GameTime.Now;
    }

    public void ClearTip()
    {
        _isTipShown = false;
        if (_curTipStep >= TipCount)
        {
            EndTutorial();
        }
        else
        {
            Util.SendEvent(this, UIEvent.CLOSE_BATTLEGUIDE_VIEW);
            isPaused = false;
        }
    }

    public static void BuildNewComerPartyList(int[] toturialList)
    {
        StoreLastBattleResult(true);
        NBGameMain.partyList.Clear();
        NBGameMain.partyList.AddRange(toturialList.Prepend(GameSettingConfig.NUM_TUTORIAL_GROUP).Distinct());
    }

    /// <returns>Whether a key answered the tip.</returns>
    bool UpdateCheckTurorialKeyListener()
    {
        if (!CanAnswerTip || !(_tipSwipe == CharacterDirection.None ? Controls.IsAnyKeyDown : IsSelected(_tipSwipe))) return false;
        AnswerTipBySwipe(_tipSwipe);
        return true;
    }

    void AnswerTipBySwipe(CharacterDirection swipe)
    {
        if (_tipSwipe != CharacterDirection.None && swipe != _tipSwipe) return;
        ClearTip();
        if (_tipSwipe != CharacterDirection.None) mainCharacter.curDirection = _tipSwipe;
    }

    void EndTutorial()
    {
        NBGameMain.roomLevel = 1;
        NBCryptoPrefs.SetInt(PrefKey.TutorialComplete, 1);
        var party = NBGameMain.partyList.ToArray();
        NBGameMain.instance.ResetGameVars();
        BuildNewComerPartyList(party);
        NBPageControl.instance.GoToPage(NBPageType.PartySelect, []);
        NBGameMain.tutorial = isPaused = false;
        _curTipStep = 0;
    }
}
