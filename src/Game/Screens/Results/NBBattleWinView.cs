/*
 * Presents the result of a won battle. Init finds the widgets and wires the buttons, setWinStar
 * and SetUnlockHeroId take the result, and OnOpen chooses between the campaign and arena layouts,
 * fills the rewards and starts the star animation. The amounts are only read here, from the static
 * state of NBGamePage and NBGameMain and from the running page, so that state must still be intact
 * when the screen opens. Leaving a campaign win keeps the run's state, while leaving the arena
 * resets it.
 */
namespace Brackenvole.Screens.Results;

/// <summary>The victory screen, which in the arena announces a new record. The battle has booked all that it shows.</summary>
sealed class NBBattleWinView : UIBaseView
{
    const int ReturnButton = 0, ContinueButton = 1, ArenaButton = 2, AdButton = 3, MaxStars = 3;
    const float StarGap = 0.2f;

    UIContainer _containerWidget = null!;
    Label _labelTip = null!;
    Entity _goUnlock = null!, _goArena = null!;
    Entity[] m_objStar = [];
    Grid _gridRewards = null!;
    BattleWinPanelRewardItem[] _rewardItemArr = [];
    /// <summary>
    /// One star is shown if setWinStar has not been called.
    /// </summary>
    int m_starCnt = 1;

    public override void Init()
    {
        _containerWidget = new UIContainer(GetGameObject("Panel_Content"));
        _labelTip = GetUIComponent<Label>("Panel_Content/Label_Tip");
        _goUnlock = GetGameObject("Panel_Content/unlock");
        _goArena = GetGameObject("Panel_Content/arena_info");
        m_objStar = [.. Enumerable.Range(1, MaxStars).Select(star => GetGameObject($"Panel_Content/star_{star}"))];
        _gridRewards = GetUIComponent<Grid>("Panel_Content/container_zhanlipin");
        // Each child of the grid becomes one cell, so the layout's child count limits how many
        // rewards can appear.
        _rewardItemArr = [.. _gridRewards.Entity.Children.Select(cell => cell.Add<BattleWinPanelRewardItem>())];

        _containerWidget.AddUIBtnEvent(ReturnButton, _ => OnClickReturnButton());
        _containerWidget.AddUIBtnEvent(ContinueButton, _ => OnClickContinueButton());
        _containerWidget.AddUIBtnEvent(ArenaButton, _ => OnClickReturnButton1());
        _containerWidget.AddUIBtnEvent(AdButton, _ => OnPlayADButton());
        Interstitials.Initialise();
    }

    /// <summary>
    /// The arena shows full stars whatever number is passed. Call it before opening, because the
    /// star routine takes its count from this field.
    /// </summary>
    public void setWinStar(int stars) => m_starCnt = NBGamePage.guildMode ? MaxStars : stars;

    /// <summary>Shows the hero whom the win brought, 0 for none, beside the stars' criteria.</summary>
    public void SetUnlockHeroId(int hero)
    {
        var page = NBGamePage.Running;
        // The text's placeholder is {2}, so two nulls fill places 0 and 1 and the seconds land at
        // index 2. The first criterion is met by winning at all, so it has a filled star in each
        // case.
        _labelTip.Text = string.Join(
            '\n',
            Criterion(true, TextManager.Get("Pass grade")),
            Criterion(page.CheckNoHeroDeath(), TextManager.Get("No teammates were killed")),
            Criterion(page.CheckTimeEnable(), TextManager.Format("Clear time in {2} seconds", null, null, (int)page.GetTimeEnable())));
        _labelTip.Entity.SetActive(!NBGamePage.guildMode);
        // The text moves 22 units to the right when a hero is passed.
        _labelTip.Entity.Position = new Vector2(hero != 0 ? -80 : -102, 45);

        var record = hero != 0 ? HeroRecord.Of(hero) : null;
        _goUnlock.SetActive(record is not null);
        // Both 0 and a number without a record end here, with the unlock block hidden and its old
        // name and figure untouched.
        if (record is null) return;
        UITools.GetUIComponent<Label>("label_name", _goUnlock).Text = record.name;
        var figure = UITools.GetUIComponent<Flipbook>("char_root/sprite_char", _goUnlock);
        NBAtlas.instance.SetAltasSpriteAni(figure, NBAtlas.instance.GetCharAtlasIndex(hero), HeroSprites.IdlePrefix(hero, rank: 0));

        static string Criterion(bool met, string text) => $"{(met ? '★' : '☆')} {text}";
    }

    public override void OnOpen()
    {
        NBSoundManager.PlaySound(SoundName.MissionEnd);
        var isArena = NBGamePage.guildMode;
        _goArena.SetActive(isArena);
        // The arena swaps the return and continue buttons for a single one, which also resets the
        // run.
        _containerWidget.Get<Button>(ReturnButton)!.Entity.SetActive(!isArena);
        _containerWidget.Get<Button>(ContinueButton)!.Entity.SetActive(!isArena);
        _containerWidget.Get<Button>(ArenaButton)!.Entity.SetActive(isArena);
        var title = isArena ? "_BackGoundPanel_UIBattlePanel_xinjilu-zi" : "_BackGoundPanel_UIBattlePanel_shengli-zi";
        NBAtlas.instance.SetAltasSprite(GetUIComponent<Image>("Panel_Bg/sprite_zi"), NBAtlas.COMMMON_ATLAS, title);
        UpdateWinInfo();
        CoroutineManager.Instance.StartRoutine(ShowStarEffect());
        Interstitials.ShowIfReady();
    }

    void UpdateWinInfo()
    {
        var coins = NBGamePage.Running.GetGameRunCoins();
        UITools.GetUIComponent<Label>("label_01", _goArena).Text = $"{coins}";
        UITools.GetUIComponent<Label>("label_03", _goArena).Text = $"{NBGameMain.mobs}";

        // The arena counts experience like any battle, but gives none.
        var experience = NBGamePage.guildMode ? 0 : (int)NBGamePage.teamExp;
        (NBResourceType Type, int Amount)[] all =
        [
            (NBResourceType.Copper, coins), (NBResourceType.EXP, experience),
            (NBResourceType.Gem, NBGamePage.getGem), (NBResourceType.Zhaocai, NBGamePage.colletZhaocaiquan),
        ];
        // Dropping the zero amounts first closes the gaps. With 120 coins, no experience, 3 gems
        // and no coupons, earned holds copper 120 and gem 3, which go to cells 0 and 1.
        var earned = Array.FindAll(all, reward => reward.Amount > 0);
        foreach (var (index, cell) in _rewardItemArr.Index())
        {
            // Past the end of earned this gives the default tuple, whose amount of 0 makes Refresh
            // hide the cell. Rewards beyond the last cell are not shown.
            var (type, amount) = earned.ElementAtOrDefault(index);
            cell.Refresh(type, amount);
        }
        // Runs once each cell has been shown or hidden, so the grid is arranged on the final
        // state.
        _gridRewards.Arrange();
    }

    IEnumerable<Wait> ShowStarEffect()
    {
        // Stars from an earlier opening may still be active, so the animation starts from none.
        foreach (var star in m_objStar) star.SetActive(false);
        foreach (var (index, star) in m_objStar.Take(m_starCnt).Index())
        {
            // The wait precedes each star but the first, so three stars appear at about 0, 0.2 and
            // 0.4 seconds.
            if (index > 0) yield return Wait.Seconds(StarGap);
            star.SetActive(true);
            star.Get<TransformTween>()!.Restart();
        }
    }

    void OnClickReturnButton()
    {
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW);
        NBSoundManager.PlaySound(SoundName.Click);
    }

    void OnClickContinueButton() => OnClickReturnButton();

    void OnClickReturnButton1()
    {
        // The reset comes before the events, so the prepare screen is asked to open only after the
        // run's variables are cleared.
        NBGameMain.instance.ResetGameVars();
        OnClickReturnButton();
    }

    static void OnPlayADButton()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        ShopADManager.PlayAd(true);
    }
}
