/*
 * Keeps the leader's row, the skill panel and the line of heroes in step with
 * NBGameMain.partyList, whose first place is the leader's. SetTeamLeaderType puts a hero there,
 * UpdateViewWhenChangeTeamLead switches the layout between led and leaderless, and
 * UpdateHeroListWithTeamLeader refills the rows. Opening the screen and clicking a hero both take
 * these steps in that order. InitParty has to come first, as it creates the rows and finds the
 * widgets that the rest use.
 */
namespace Brackenvole.Screens.Prepare;

// The leader and the line of heroes beside it: the rest of the party or, while nobody leads, every hero to choose from.
partial class NBPrepareBattleView
{
    const int HintPicture = 1, LineFrame = 2, HintLabel = 1;
    const float WidthWithLeader = 443, WidthWithoutLeader = 395;
    const int HeroesInView = 5;

    /// <summary>How far the line scrolls for each five followers.</summary>
    static readonly float[] ScrollStops = [0, 0.35f, 0.7f, 1];

    readonly List<WuJiangItem> _listHeroes = [];
    UIContainer _top1Container = null!;
    Grid _gridHero = null!;
    WuJiangItem _itemTeamLead = null!;
    SkillPanel _skill = null!;
    WidthTween _tweenWidth = null!;
    bool _bHasTeamLeader;

    /// <summary>
    /// The last leader stays after a win, provided that hero is still in the party.
    /// </summary>
    static bool KeepsLeader => PlayerData.LastBattleWin && NBGameMain.partyList.Contains(PlayerData.LastLeader);

    bool IsLed => _itemTeamLead.iTypeId != WuJiangItem.Empty;

    /// <summary>
    /// Each layout has its own scroll view, so this changes its answer as soon as _bHasTeamLeader
    /// does.
    /// </summary>
    ScrollView HeroScroll => _top1Container.Get<ScrollView>(_bHasTeamLeader ? 1 : 0)!;

    public void BuyHeroBoostUpdate()
    {
        UpdateHeroListWithTeamLeader();
        UpdateBaseInfo();
        // Taking off 2 gives the index of the last follower, the newest hero. A party of 8 has
        // followers 0 to 6, and 6 / 5 is stop 1, so the line scrolls to 0.35. Beyond the last stop
        // the scroll is left alone.
        var stop = Math.Max(NBGameMain.partyList.Count - 2, 0) / HeroesInView;
        if (stop < ScrollStops.Length) HeroScroll.Progress = ScrollStops[stop];
    }

    void InitParty()
    {
        _top1Container = new UIContainer(GetGameObject("top1"));
        _tweenWidth = _top1Container.Get<Image>(LineFrame)!.Entity.Get<WidthTween>()!;
        _tweenWidth.Finished += OnTweenWidthFinished;
        _skill = new SkillPanel(GetGameObject("center/skill"));
        _itemTeamLead = new WuJiangItem(GetGameObject("top1/wujiangitem_duizhang"), ClickHeroCallBack, isLeaderRow: true);
        _gridHero = GetUIComponent<Grid>("top1/container_scrollview/scrollview_00/grid_wujiang");
        for (var i = 0; i < NBGameDefine.MaxHeroCount; i++)
        {
            var row = AddRow("top1/container_scrollview/wujiangitem_clone", _gridHero);
            row.Name = $"hero_{i:00}";
            _listHeroes.Add(new WuJiangItem(row, ClickHeroCallBack, isLeaderRow: false));
        }
    }

    void UpdateTeamLeader() =>
        SetTeamLeaderType(IsArena ? NBArenaModel.iTeamLeader : KeepsLeader ? PlayerData.LastLeader : PlayerData.NoLeader);

    void AutoChooseTeamLeader()
    {
        // Goes through the row's click, so the rows must have been filled and the choice has the
        // same effects as the player's own.
        if (!KeepsLeader) _listHeroes[0].Click();
    }

    void UpdateListStatusByBattleResult()
    {
        UpdateViewWhenChangeTeamLead(IsArena || PlayerData.LastBattleWin);
        UpdateHeroListWithTeamLeader();
    }

    /// <summary>A member of the party changes places with the leader; any other hero replaces it.</summary>
    void SetTeamLeaderType(int hero)
    {
        // An arena leader is not recorded here, so it does not replace the one remembered for
        // ordinary levels.
        if (NBGameMain.prepareMode == NBPrepareMode.Pass) PlayerData.LastLeader = hero;
        _itemTeamLead.SetData(hero);
        _skill.SetTeamLeaderSkillInfo(hero);
        if (hero == PlayerData.NoLeader) return;

        var party = NBGameMain.partyList;
        if (party.Count == 0) party.Add(hero);
        // In party 3, 5, 7, choosing 7 gives 7, 5, 3. Choosing 9, which is not a member, finds no
        // place and gives 9, 5, 7. An empty party has just received the hero, so index 0 exists.
        if (party.LastIndexOf(hero) is > 0 and var place) party[place] = party[0];
        party[0] = hero;
    }

    void ClickHeroCallBack(int hero, bool isLeaderRow)
    {
        if (NBGameMain.expeditionCharacterList.Contains(hero))
        {
            Alert.ShowTips("The generals are advancing...");
            return;
        }
        if (isLeaderRow || hero == _itemTeamLead.iTypeId) return;
        SetTeamLeaderType(hero);
        // Needed for the first leader chosen; a later change keeps the layout and just refills the
        // rows.
        if (!_bHasTeamLeader) UpdateViewWhenChangeTeamLead(hasLeader: true);
        UpdateHeroListWithTeamLeader();
        UpdateBaseInfo();
    }

    /// <param name="withTween">The line is hidden while its frame widens for a leader.</param>
    void UpdateViewWhenChangeTeamLead(bool hasLeader, bool withTween = false)
    {
        // Hidden before the flag changes, because afterwards HeroScroll means the other view and
        // the old one would stay visible.
        HeroScroll.Entity.SetActive(false);
        _bHasTeamLeader = hasLeader;
        _top1Container.Get<Image>(HintPicture)!.Entity.SetActive(!hasLeader);
        UpdateTeamLeaderDesc();
        if (hasLeader && withTween) _tweenWidth.Restart();
        else ShowHeroLine();
    }

    void UpdateTeamLeaderDesc() => _top1Container.SetText(HintLabel, _bHasTeamLeader
        ? "Click on the generals to replace the captains, and each general has its own captain skills"
        : "Click to select the captain to continue the game");

    void OnTweenWidthFinished() => ShowHeroLine();

    void ShowHeroLine()
    {
        _top1Container.Get<Image>(LineFrame)!.Width = _bHasTeamLeader ? WidthWithLeader : WidthWithoutLeader;
        // Both scroll views share one grid, so it has to move under the view in use before it is
        // arranged.
        _gridHero.Entity.SetParent(HeroScroll.Entity);
        HeroScroll.Entity.SetActive(true);
        _gridHero.Arrange();
        HeroScroll.ScrollToStart();
    }

    void UpdateHeroListWithTeamLeader()
    {
        var party = NBGameMain.partyList;
        var heroes = IsLed ? party.FindAll(hero => hero != _itemTeamLead.iTypeId) : NBGameMain.ShowHeroList;
        foreach (var (index, row) in _listHeroes.Index())
        {
            // Rows are reused and not created here; those beyond the list are cleared so that no
            // earlier hero remains in them.
            if (index < heroes.Count) row.SetData(heroes[index]);
            else row.ClearData();
        }
        // The leader has a separate row, so the line needs one row fewer than MaxHeroCount.
        if (IsLed) _listHeroes[^1].go.SetActive(false);
        _gridHero.Arrange();
    }

    /// <summary>
    /// Shows 0 while nobody leads, even if partyList still holds heroes.
    /// </summary>
    void UpdateBaseInfo() => NBMainPanelController.instance.SetBattleMenuInfo(
        TextManager.Format("Fight：{0}/{1}", IsLed ? NBGameMain.partyList.Count : 0, NBGameDefine.MaxHeroCount));
}
