/*
 * Draws a level of the chapter map and starts it when clicked. The owner assigns configItem and
 * then calls resetPassBtnByState, which derives the whole look from that record and from the
 * player's progress and stars. Drawing and clicking share the same test, checkIsOpen, so what
 * looks open and what reacts to a click agree. A click stores the chosen level in NBGameMain,
 * hides the map, and goes on to the preparation view or, in the tutorial, straight to the game
 * page.
 */
namespace Brackenvole.Screens.Chapters;

/// <summary>How far the player has come with a level.</summary>
enum PassState { OpenNormal, OpenBoss, NotOpenNormal, NotOpenBoss, Disable }

/// <summary>One level on the chapter map: a numbered stone, or a boss on its throne, and the stars won there.</summary>
sealed class PassPointBtn
{
    const int MaxStars = 3, BossRank = 3;
    const float BossScale = 1.2f, BossFramesPerSecond = 8;

    static readonly Color LockedShade = new(0.33f, 0.33f, 0.33f);
    static readonly Vector2 SilhouetteSize = new(40, 66);

    readonly NBPassView parentView;
    readonly Button _btn;
    readonly Entity[] _listStar;
    readonly Entity _boss, _starSockets;
    readonly Flipbook _bossAni;
    readonly Image _bg, _bossThrone;
    readonly Label _number;

    public PassPointBtn(Entity point, NBPassView view)
    {
        (Entity, parentView, _btn) = (point, view, point.Get<Button>()!);
        _listStar = [.. Enumerable.Range(1, MaxStars).Select(star => UITools.GetGameObject($"Star{star}", point))];
        (_boss, _starSockets) = (UITools.GetGameObject("Boss", point), UITools.GetGameObject("Sockets", point));
        _bossAni = UITools.GetUIComponent<Flipbook>("BossCon/BossAni", _boss);
        _bossThrone = UITools.GetUIComponent<Image>("BossThrone", _boss);
        _bg = UITools.GetUIComponent<Image>("Background", point);
        _number = UITools.GetUIComponent<Label>("Background/Number", point);
        UITools.GetGameObject("BossCon", _boss).Scale = new Vector2(BossScale);
        // The stone and the boss figure are separate click targets with one handler. IsUsable is
        // set only on the stone's button, so the handler checks for itself that the level is open.
        point.OnClick(OnClickFunctionButton);
        _bossAni.Entity.OnClick(OnClickFunctionButton);
    }

    public Entity Entity { get; }

    /// <summary>The frames of a boss on its throne, facing down.</summary>
    public static string BossFigurePrefix(int bossKey) => NBResourcesPathHelper.GetMonAniPrefix(bossKey, BossRank, "_d");

    /// <summary>Null in a chapter that has too few levels.</summary>
    public PassConfig? configItem { get; set; }

    public PassState getBtnState() =>
        configItem is null ? PassState.Disable
        : configItem.checkIsBossPass() ? checkIsOpen() ? PassState.OpenBoss : PassState.NotOpenBoss
        : checkIsOpen() ? PassState.OpenNormal : PassState.NotOpenNormal;

    /// <summary>
    /// Must be called again after configItem or the player's progress changes, as nothing here
    /// watches them. Without a record the level counts as 0 and not open: no number, sockets or
    /// stars, and the button cannot be used.
    /// </summary>
    public void resetPassBtnByState()
    {
        var (level, isOpen) = (getRoomLevelProgress(), checkIsOpen());
        var isBoss = getBtnState() is PassState.OpenBoss or PassState.NotOpenBoss;
        _bg.Entity.SetActive(!isBoss);
        _bg.Sprite = level <= PlayerData.ProgressRoomLevel ? "node_cleared" : "node_open";
        _number.Text = isOpen ? $"{level}" : "";
        _boss.SetActive(isBoss);
        if (isBoss) ShowBoss(isOpen);
        _btn.IsUsable = isOpen;
        _starSockets.SetActive(isOpen);
        setStarNum(isOpen ? PlayerData.getPassStar(level) : 0);
    }

    int getRoomLevelProgress() => configItem?.getRoomLevel() ?? 0;

    /// <summary>
    /// The level after the highest one cleared is open too: with progress 4, level 5 is open and
    /// level 6 is not.
    /// </summary>
    bool checkIsOpen() => configItem is not null && PlayerData.ProgressRoomLevel + 1 >= getRoomLevelProgress();

    void setStarNum(int count)
    {
        // A count of 2 lights the first two stars, and 0 hides them all.
        foreach (var (index, star) in _listStar.Index()) star.SetActive(index < count);
    }

    void ShowBoss(bool isOpen)
    {
        _bossAni.Image.Color = _bossThrone.Color = isOpen ? Color.White : LockedShade;
        // The flipbook is stopped for a locked boss, whose image is a single sprite set below.
        _bossAni.Enabled = isOpen;
        if (isOpen)
        {
            // The record cannot be null here, because a level without one is never open.
            var key = configItem!.getBossId() + CharacterConfig.FirstMonsterKey;
            _bossAni.FramesPerSecond = BossFramesPerSecond;
            NBAtlas.instance.SetAltasSpriteAni(_bossAni, NBAtlas.instance.GetCharAtlasIndex(key), BossFigurePrefix(key));
        }
        else
        {
            NBAtlas.instance.SetAltasSprite(_bossAni.Image, NBAtlas.COMMMON_ATLAS, "Common_PreparePanel_weijiesuojuese");
            _bossAni.Image.Size = SilhouetteSize;
        }
    }

    void OnClickFunctionButton(Entity clicked)
    {
        if (!checkIsOpen()) return;
        // Set before either way out of the map, since both lead to the battle for this level.
        NBGameMain.roomLevel = getRoomLevelProgress();
        parentView.ShowHide(false);
        NBGameMain.prepareMode = NBPrepareMode.Pass;
        if (NBGameMain.tutorial) NBPageControl.instance.GoToPage(NBPageType.Game, []);
        else Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW);
        NBSoundManager.PlaySound(SoundName.Click);
    }
}
