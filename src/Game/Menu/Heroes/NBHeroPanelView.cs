/*
 * Fills a fixed set of hero slots from NBGameMain.ShowHeroList and shows the chosen hero in
 * detail. Init builds the slots and binds the two raise buttons; OnOpen then reads the list again,
 * refills the slots and picks a hero. That pick and a click on a slot both end in
 * ClickHeroCallBack, which moves the selection mark and calls ShowDetails. The surrounding bars
 * are asked for by event: the battle bars on opening, the main bars on closing.
 */
namespace Brackenvole.Menu.Heroes;

/// <summary>The hero screen: the list of owned heroes, the chosen one in detail, and the raising of its stars and its skill.</summary>
sealed partial class NBHeroPanelView : UIBaseView
{
    const string HeroList = "center_top/scroll_hero";
    const int RaiseStarButton = 0, RaiseSkillButton = 1;

    readonly List<HeroItem> _listHeroes = [];
    List<int> _showHeroList = [];
    /// <summary>
    /// OnClose does not reset it, so reopening returns to the same hero while the list still holds
    /// it.
    /// </summary>
    int _iPrevClickTypeId = HeroItem.NoHero;
    CharacterConfig? _configChar;
    UIContainer _containerWidget = null!, _containerKuang = null!;

    public override void Init()
    {
        InitWidget();
        InitHeroGroup();
        AddEvent();
    }

    public override void OnOpen()
    {
        _showHeroList = NBGameMain.ShowHeroList;
        StopEffects();
        UpdatePartySize();
        // The slots must hold their heroes before one is picked, because the selection mark
        // compares slot.iTypeId.
        UpdateHeroList();
        ClickFirstHero();
        NBMainPanelController.RequestBars(this, MenuType.Battle);

        // A lost battle leads straight here, with the background still hidden.
        NBMainPanelController.instance.ShowBackground(true);
    }

    public override void OnClose() => NBMainPanelController.RequestBars(this, MenuType.Main);

    public override void OnReturn() => ShowHide(false);

    void InitWidget()
    {
        _containerWidget = new UIContainer(Entity);
        _containerKuang = new UIContainer(GetGameObject("panel"));
        _containerWidget.Get<Label>(SpareLabel)!.Entity.SetActive(false);
        _containerWidget.SetText(DamageCaption, "Treatment：");
        InitEffects();
    }

    void AddEvent()
    {
        _containerWidget.AddUIBtnEvent(RaiseStarButton, _ => OnClickRaiseStar());
        _containerWidget.AddUIBtnEvent(RaiseSkillButton, _ => OnClickRaiseSkill());
    }

    void InitHeroGroup()
    {
        var (grid, template) = (GetUIComponent<Grid>(HeroList + "/grid_hero"), GetGameObject("heroitem_clone"));
        for (var i = 0; i < NBGameDefine.MaxHeroCount; i++)
        {
            var slot = template.Copy(grid.Entity);
            slot.Name = $"{nameof(HeroItem)}_{i:00}";
            _listHeroes.Add(new HeroItem(slot, 0, ClickHeroCallBack));
            slot.SetActive(true);
        }
        grid.Arrange();
    }

    void UpdatePartySize() => NBMainPanelController.instance.SetBattleMenuInfo(NBMainPanelView.HeroCountText(_showHeroList.Count));

    void UpdateHeroList()
    {
        // Heroes go to slots by position, so the list may hold at most MaxHeroCount; slots past
        // its end lose the hero they showed before.
        foreach (var (i, hero) in _showHeroList.Index()) _listHeroes[i].SetData(hero);
        foreach (var empty in _listHeroes.Skip(_showHeroList.Count)) empty.ClearData();
    }

    void ClickFirstHero()
    {
        // The false lets the remembered hero pass the repeat check, so its details are drawn
        // afresh. An empty list picks nothing.
        if (_showHeroList.Count > 0)
            ClickHeroCallBack(_showHeroList.Contains(_iPrevClickTypeId) ? _iPrevClickTypeId : _showHeroList[0], false);
    }

    void ClickHeroCallBack(int hero, bool bCaseRepeat)
    {
        _configChar = HeroRecord.Of(hero);
        // A hero without a record stops here too, before the remembered choice or the selection
        // mark changes.
        if (_configChar is null || (bCaseRepeat && hero == _iPrevClickTypeId)) return;
        _iPrevClickTypeId = hero;
        foreach (var slot in _listHeroes) slot.ShowSelected(slot.iTypeId == hero);
        ShowDetails(hero, _configChar);
    }
}
