/*
 * Runs the startup, the current page's update, the back key and the saving on departure. OnStart
 * loads settings, configuration and the player's data in that order, then prepares the stage and
 * listens for purchases. Pausing and losing focus both lead to LeaveGame, so it must bear being
 * called twice for one departure.
 */
using Brackenvole.Engine.Text;

namespace Brackenvole.App;

/// <summary>Loads the game, answers the back key, and saves when the player leaves. It starts and updates before all else.</summary>
sealed partial class NBGameMain : Component
{
    /// <summary>
    /// GameApp takes this value plus one, so that its start finds the profile loaded.
    /// </summary>
    public const int StartOrder = -100;

    const int QuitQuestion = 404, QuitFontSize = 26, ShakeOwner = 1;

    static readonly ResolutionLevel[] ResolutionLevels =
        [new(480, 1), new(900, 1.5f), new(960, 2), new(1024, 2), new(1136, 2), new(1280, 2), new(1920, 3), new(2048, 4)];

    public static readonly string[] StageAtlases =
    [
        BattleAtlas.Game, BattleAtlas.Heroes, BattleAtlas.MoreHeroes, BattleAtlas.Enemies, BattleAtlas.Effect, BattleAtlas.Underfoot,
    ];

    public static NBGameMain instance = null!;

    /// <summary>The quit confirmation is open.</summary>
    public static bool hasExitAlert;

    /// <summary>
    /// Null until OnStart has run, so requestWhenStart must not be called earlier.
    /// </summary>
    NBEventClient _eventClient = null!;

    /// <summary>What a screen shake moves.</summary>
    public ToMove stageMoveComponent { get; private set; } = null!;

    protected override int Order => StartOrder;

    public void AddVibrateByCFGID(int shakeId, int delay) =>
        VibrateControl.instance.AddVibrateByCFGID(ShakeOwner, stageMoveComponent, shakeId, delay);

    /// <summary>Any completed purchase turns off the advertisements after a battle.</summary>
    public void IAPComplete(EventObject e)
    {
        // An event that carries no ShopConfig leaves the preference alone.
        if (e.TryGet<ShopConfig>(Util.KEY, out _)) NBCryptoPrefs.SetInt(PrefKey.RemoveAds, 1);
    }

    public void LeaveGame()
    {
        // Pending rewards are credited before the save, so that the save comes after the player
        // has them.
        RewardBubbleControl.Instance.CreditPending();
        NBGamePrefs.instance.SaveGameData(SavePoint.LEAVEGAME);
        // Only a running battle outside the tutorial is paused. While isPaused is set, a second
        // call leaves the pause button alone.
        if (NBPageControl.instance.currentPageType == NBPageType.Game && !NBGamePage.isPaused && !tutorial)
        {
            NBGamePage.instance?.HandlePauseButton(null, true);
        }
    }

    public void OnClickQuitGame() => Runtime.RequestQuit();

    public void OnCancelQuitGame() => hasExitAlert = false;

    public void requestWhenStart() => _eventClient.requestTime();

    protected override void OnStart()
    {
        instance = this;
        GameTime.Scale = 1;

        // The settings say whether stored values are encrypted, so they come first.
        GameSettingConfig.InitGameSetting();
        NBGameConfig.instance.InitAllConfig();
        NBAIManager.Init();
        NBSoundManager.Init();
        // The dictionaries are replaced before the load; doing it afterwards would throw away
        // whatever the load had put in them.
        PlayerData.dictPassStar = [];
        PlayerData.dictStory = [];
        NBGamePrefs.instance.LoadGameData();
        SetUpStage();
        _eventClient = Stage.Entity.GetOrAdd<NBEventClient>();
        GameDispatcher.Instance.AddEventListener(UIEvent.IAP_BUY_COMPLETE, IAPComplete);
    }

    protected override void OnUpdate()
    {
        // The page is updated before the back key is answered, so the key acts on the state that
        // this update leaves.
        NBPageControl.instance.currentPage?.Update();
        if (Controls.WasReleased(Key.Escape)) AnswerBackKey();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) LeaveGame();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) LeaveGame();
    }

    void SetUpStage()
    {
        Stage.SetResolutionLevels(ResolutionLevels);
        foreach (var atlas in StageAtlases) FrameRegistry.Load(atlas);
        SpriteLabel.RegisterFont(GameSettingConfig.DEFAULT_FONT, BitmapFont.DefaultPath);
        stageMoveComponent = Stage.Entity.GetOrAdd<ToMove>();
    }

    void AnswerBackKey()
    {
        // The revive offer holds the battle until it is answered, so it must not be dismissed.
        if (NBGamePage.isWaitResume) return;
        // The quit question needs a bare menu: no modal, no battle page and no visible view, where
        // a null view counts as not visible. Otherwise a modal gets the key first, and without one
        // the dialogs and tips are closed. The flag is worked out afresh at each press.
        hasExitAlert = !Modal.IsAnyShown && !inGamePage && UIBaseView.CurShowView is not { IsVisable: true };
        if (hasExitAlert) Alert.Show(Language.text(QuitQuestion)!, OnClickQuitGame, "OK", OnCancelQuitGame, "CANCEL", "", QuitFontSize);
        else if (Modal.IsAnyShown) Modal.TakeBackKey();
        else Alert.CloseDialogAndTips();
    }
}
