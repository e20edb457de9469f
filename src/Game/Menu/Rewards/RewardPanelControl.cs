/*
 * Lists goods in a pop-up and settles them once. OpenPanel fills the grid with copies of two
 * hidden templates; either button goes through Answer to Settle, which hands claimed goods to
 * RewardBubbleControl and then runs the caller's callback. _isUnclaimed marks goods still to be
 * credited: it is set when a claimable list opens and cleared before each settlement, so closing
 * or reopening the panel credits leftovers without paying twice. The one instance is reused.
 */
namespace Brackenvole.Menu.Rewards;

/// <summary>A pop-up that lists goods, either to be claimed or only to be looked at.</summary>
sealed class RewardPanelControl : UIBaseView
{
    const float IconScale = 0.8f, HeroFramesPerSecond = 8;
    const int EntriesAtFullSize = 4;

    static RewardPanelControl? s_instance;

    readonly List<Entity> _entries = [];
    Entity _rewardTemplate = null!, _heroTemplate = null!, _claim = null!, _confirm = null!;
    Grid _grid = null!;
    IReadOnlyList<NBGoods> _goods = [];
    Action? _clickCallback;
    bool _isUnclaimed;

    public static RewardPanelControl Instance => s_instance ??= LoadUI<RewardPanelControl>("RewardPanel", visible: false);

    public override void Init()
    {
        _grid = GetUIComponent<Grid>("View/grid");
        (_rewardTemplate, _heroTemplate) = (GetGameObject("View/grid/cloneReward"), GetGameObject("View/grid/cloneHero"));
        _rewardTemplate.SetActive(false);
        _heroTemplate.SetActive(false);
        (_claim, _confirm) = (GetGameObject("View/button_00"), GetGameObject("View/button_01"));
        _claim.OnClick(_ => Answer(claims: true));
        _confirm.OnClick(_ => Answer(claims: false));
        Entity.Add<Modal>();
    }

    /// <param name="claimable">When false the panel credits nothing.</param>
    public void OpenPanel(IReadOnlyList<NBGoods> goods, Action? clickCallback, string? title, bool claimable, string? tip)
    {
        // Must come before Fill and the new callback, because it settles with the _goods and
        // _clickCallback of the previous opening.
        ClaimLeftovers();
        OpenView(this, isClose: false);
        Fill(goods);
        (_clickCallback, _isUnclaimed) = (clickCallback, claimable);
        GetUIComponent<Label>("View/Label").Text = title ?? RewardText.Title;
        GetUIComponent<Label>("View/LabelContent").Text = tip ?? "";
        _claim.SetActive(claimable);
        _confirm.SetActive(!claimable);
    }

    public override void OnClose()
    {
        RemoveEntries();
        ClaimLeftovers();
    }

    void Fill(IReadOnlyList<NBGoods> list)
    {
        RemoveEntries();
        _goods = list;
        foreach (var goods in list)
        {
            // Goods of another type, or without a record, get no entry here but stay in _goods, so
            // a claim still credits them.
            if (goods.ConfigItem is { goodsType: GoodsBigType.RESOURCE } resource) AddResource(resource, goods.Num);
            else if (goods.ConfigItem is { goodsType: GoodsBigType.HERO } hero) AddHero(hero.param);
        }

        // A long list takes two rows, and shrinks to stay in its hollow.
        var rows = _entries.Count > EntriesAtFullSize + 1 ? 2 : 1;
        // Rounds up, so 7 entries in two rows make 4 columns. An empty list still gets one column,
        // which keeps the division below valid.
        _grid.Columns = Math.Max(1, (_entries.Count + rows - 1) / rows);
        // 5 entries stay in one row at 4/5 = 0.8; 7 take two rows at 0.75; 12 make 6 columns and
        // shrink to 4/6.
        _grid.Entity.Scale = new Vector2(MathF.Min(rows == 1 ? 1 : 0.75f, (float)EntriesAtFullSize / _grid.Columns));
        _grid.Arrange();
    }

    void AddResource(NBGoodsConfig record, int count)
    {
        var entry = AddEntry(_rewardTemplate);
        var icon = UITools.GetUIComponent<Image>("sprite", entry);
        NBAtlas.instance.SetAltasSprite(icon, record.atlasIndex, record.spriteName);
        icon.Entity.Scale = new Vector2(IconScale);
        UITools.GetUIComponent<Label>("label", entry).Text = count == 0 ? "" : $"x{count}";
    }

    void AddHero(int hero)
    {
        var walk = UITools.GetUIComponent<Flipbook>("BossAni", AddEntry(_heroTemplate));
        NBAtlas.instance.SetAltasSpriteAni(walk, NBAtlas.instance.GetCharAtlasIndex(hero), $"hero{hero}-3_d");
        walk.FramesPerSecond = HeroFramesPerSecond;
    }

    Entity AddEntry(Entity template)
    {
        var entry = template.Copy(_grid.Entity);
        entry.SetActive(true);
        _entries.Add(entry);
        return entry;
    }

    void RemoveEntries()
    {
        foreach (var entry in _entries)
        {
            entry.SetActive(false);
            entry.Destroy();
        }
        _entries.Clear();
    }

    void Answer(bool claims)
    {
        // Cleared before hiding, because ShowHide runs OnClose, whose ClaimLeftovers would
        // otherwise settle the same goods first.
        _isUnclaimed = false;
        ShowHide(false);
        Settle(claims);
    }

    // A gift or a prize is already paid for, so it must outlive a panel that another screen or reward pushes aside.
    void ClaimLeftovers()
    {
        if (!_isUnclaimed) return;
        _isUnclaimed = false;
        Settle(claims: true);
    }

    void Settle(bool claims)
    {
        if (claims)
        {
            // If the caller entered them as owed, the flight takes that debt over.
            OwedGoods.Remove(_goods);
            // No callback goes with the flight: the caller's runs below as soon as the flight is
            // queued, not when the goods land.
            RewardBubbleControl.Instance.StartRewardBubbles(_claim, _goods, null, RewardText.Received);
        }
        _clickCallback?.Invoke();
    }
}
