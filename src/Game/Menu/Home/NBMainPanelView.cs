/*
 * Holds the main, battle, bottom and notice bars and keeps their texts and pictures in step with
 * the player's data. Init finds the widgets, binds the clicks and fills in the first values.
 * UpdateMenuByType then decides which bars are up, and refreshes the hero count, the level and the
 * avatar frame on each return to the main menu. The entities that reward icons fly to are
 * published as static properties, so other code can reach them without the view.
 */
namespace Brackenvole.Menu.Home;

/// <summary>The bars that frame every menu screen: the player and the balances above, the places to go below.</summary>
sealed partial class NBMainPanelView : UIBaseWidget
{
    const string FunctionButton = "bottom/anniu-table/anniu", AvatarFrame = "Common_MainPanel_V0";
    /// <summary>
    /// Places in the container of the main bar; they must match the layout's order.
    /// </summary>
    const int GemLabel = 0, CoinLabel = 1, HeroCountLabel = 2, NameLabel = 3, LevelLabel = 4;
    /// <summary>
    /// Numbers that complete the FunctionButton path: 2 gives "bottom/anniu-table/anniu2", the
    /// button that opens the heroes.
    /// </summary>
    const int HeroesButton = 2, MapButton = 3;
    const int SlotButton = 0, OptionsButton = 1;

    /// <summary>
    /// Starts as Main, so IsShowMainPanel can be true before a screen has asked for bars.
    /// </summary>
    MenuType _typeMenu = MenuType.Main;
    Entity _mainBar = null!, _battleBar = null!, _bottomBar = null!, _noticeBar = null!;
    Entity _hongdian = null!, _hongdianZhaoCai = null!;
    UIContainer _mainContainer = null!, _mainTopBottomContainer = null!;
    Image _spriteHead = null!, _touxiangKuang = null!;
    Label _labelBattleInfo = null!, _labelBattleGem = null!, _labelBattleCoin = null!;

    // Where reward icons fly to.
    public static Entity? transformGem { get; private set; }
    public static Entity? transformGold { get; private set; }
    public static Entity? transTili { get; private set; }
    public static Entity? transHero { get; private set; }
    public static Entity? transAvatar { get; private set; }

    /// <summary>The menu has no place for it.</summary>
    public static Entity? transVip => null;

    /// <summary>Whether the main bars are up with no screen between them.</summary>
    public bool IsShowMainPanel => _typeMenu == MenuType.Main && UIBaseView.CurShowView is not { IsVisable: true };

    /// <summary>
    /// Used by the main bar for the unlocked heroes and by the hero screen for its list, so both
    /// read alike.
    /// </summary>
    public static string HeroCountText(int count) => TextManager.Format("Hero:{0}/{1}", count, NBGameDefine.MaxHeroCount);

    public override void Init()
    {
        // Both widget steps come first, since AddEvent and the updates below use the fields they
        // fill.
        InitMainMenuWidget();
        InitBattleMenuWidget();
        AddEvent();
        _mainContainer.SetText(NameLabel, PlayerData.UserName);
        UpdatePlayerResource();
        // A head type without a sprite gives an empty name rather than null.
        UpdatePlayerHead(HeroSprites.Head(PlayerData.PlayerHeadType) ?? "");
        updateMainBtn();
    }

    public override void ShowHide(bool visible)
    {
        base.ShowHide(visible);
        if (visible) NBSoundManager.PlayMusic(SoundName.MenuMusic, NBSoundManager.MusicVolume);
    }

    public void UpdateMenuByType(MenuType type)
    {
        // Main shows the main, notice and bottom bars; Battle the battle and bottom bars;
        // BattleButBottom the battle bar alone; None hides all four.
        _typeMenu = type;
        _mainBar.SetActive(type == MenuType.Main);
        _noticeBar.SetActive(type == MenuType.Main);
        _battleBar.SetActive(type is MenuType.Battle or MenuType.BattleButBottom);
        _bottomBar.SetActive(type is MenuType.Main or MenuType.Battle);
        // The refresh below concerns the main bar, which the other types hide.
        if (type != MenuType.Main) return;
        updateMainBtn();
        UpdateUnlockHeroInfo();
        UpdateHeadPlayerLevel();
    }

    public void UpdatePlayerResource()
    {
        // Both sets of balances are written whichever bar is up, so switching bars needs no update
        // of its own.
        _mainContainer.Get<Label>(GemLabel)?.ShowNumber(PlayerData.Gem);
        _mainContainer.Get<Label>(CoinLabel)?.ShowNumber(PlayerData.Coin);
        _labelBattleGem.ShowNumber(PlayerData.Gem);
        _labelBattleCoin.ShowNumber(PlayerData.Coin);
    }

    public void UpdatePlayerHead(string spriteName)
    {
        _spriteHead.Sprite = spriteName;
        // The level is looked up by PlayerData.PlayerHeadType, not by the sprite's name, so a new
        // head type must be stored before this is called.
        UpdateHeadPlayerLevel();
    }

    public void UpdateHeadPlayerLevel() => _mainContainer.SetText(LevelLabel, PlayerData.GetLevelForHero(PlayerData.PlayerHeadType));

    public void UpdateUnlockHeroInfo() => _mainContainer.SetText(HeroCountLabel, HeroCountText(NBGameMain.unlockedCharacterList.Count));

    public void SetBattleMenuInfo(string text) => _labelBattleInfo.Text = text;

    public void ShowAchieveTip(bool visible) => _hongdian.SetActive(visible);

    public void OnSlotMachineActive(bool active) => _hongdianZhaoCai.SetActive(active);

    public void updateMainBtn()
    {
        // The sprite is set first, so that FitToPicture measures the new picture.
        _touxiangKuang.Sprite = AvatarFrame;
        _touxiangKuang.FitToPicture();
    }

    /// <summary>Starts the first step of the menu guide, which points at the chapter map's button.</summary>
    public void checkAndPlayNewGuide()
    {
        // After the intro no screen has asked for the bars yet, so the heroes are still uncounted.
        UpdateUnlockHeroInfo();
        NewGuideViewControl.Request(this, MenuGuideStep.ChapterMap, GetGameObject(FunctionButton + MapButton));
    }

    void InitMainMenuWidget()
    {
        (_mainBar, _bottomBar, _noticeBar) = (GetGameObject("top/mainmenu"), GetGameObject("bottom"), GetGameObject("top/notice"));
        _mainContainer = new UIContainer(_mainBar);
        _mainTopBottomContainer = new UIContainer(GetGameObject("top/mainmenu/bottom"));
        _spriteHead = GetUIComponent<Image>("top/mainmenu/wanjiatouxiang");
        _touxiangKuang = GetUIComponent<Image>("top/mainmenu/zhujiemiantouxiangkuang");
        _hongdian = GetGameObject("bottom/hongdian");
        // The slot machine's red dot lies below its button, so the container must exist before
        // this lookup.
        _hongdianZhaoCai = UITools.GetGameObject("hongdian", _mainTopBottomContainer.Get<Button>(SlotButton)!.Entity);
        ShowAchieveTip(false);
        // A placeholder until UpdateUnlockHeroInfo writes the real count, on a switch to the main
        // bars or at the start of the guide.
        _mainContainer.SetText(HeroCountLabel, 0);

        transformGem = GetGameObject("top/mainmenu/transform_path/gem");
        transformGold = GetGameObject("top/mainmenu/transform_path/gold");
        transTili = GetGameObject("top/mainmenu/transform_path/tili");
        // Hero rewards fly to the button that opens the hero screen, and avatar rewards to the
        // frame around the head.
        transHero = GetGameObject(FunctionButton + HeroesButton);
        transAvatar = _touxiangKuang.Entity;
    }

    /// <summary>
    /// The battle bar's labels are found by path, so their order in the layout does not matter,
    /// unlike the main bar's.
    /// </summary>
    void InitBattleMenuWidget()
    {
        _battleBar = GetGameObject("top/battlemenu");
        _labelBattleInfo = GetUIComponent<Label>("top/battlemenu/label_info");
        _labelBattleGem = GetUIComponent<Label>("top/battlemenu/label_gem");
        _labelBattleCoin = GetUIComponent<Label>("top/battlemenu/label_coin");
    }
}
