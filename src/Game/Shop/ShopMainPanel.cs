/*
 * Builds the shop's four lists once, in OnCreate, and then switches between them. ShowByIndex is
 * the way in for the shop view and for clicks on the toggles alike: it switches the toggle on,
 * shows that tab's list alone, and then spaces the toggles and scrolls the list to its start. The
 * position in _tabs is the tab number used throughout.
 */
using Brackenvole.Shop.Store;

namespace Brackenvole.Shop;

/// <summary>The shop's four tabs and their lists: boosts, coin packs, gem packs and gift packs.</summary>
sealed class ShopMainPanel : Component
{
    // The toggles' x for each selected tab. The selected one is wider and pushes its neighbours aside.
    static readonly float[][] X_ARR = [[20, 165, 285, 405], [0, 142, 286, 405], [0, 120, 265, 405], [0, 122, 245, 390]];

    readonly List<(Toggle Toggle, Entity Root, ScrollView List)> _tabs = [];

    public static ShopMainPanel? instance { get; private set; }

    /// <summary>The banner.</summary>
    public Entity transSprite => UITools.GetGameObject("center/container_sprite/sprite_01", Entity);

    /// <summary>The tabs with their lists.</summary>
    public Entity transBottom => UITools.GetGameObject("center/container_table", Entity);

    /// <summary>
    /// The toggle goes on first, since the positions are worked out from whichever toggle is on.
    /// </summary>
    public void ShowByIndex(int tab)
    {
        SetToggleValueTrue(tab);
        ResetToggleArrPosition();
    }

    protected override void OnCreate()
    {
        InitWidget();
        instance = this;
    }

    void InitWidget()
    {
        // The order of these calls numbers the tabs from 0, and must agree with the toggle_00 to
        // toggle_03 names, the rows of X_ARR and the index that callers pass.
        AddTab<ShopBoostItem>("BoostContainer", ShopBoostData.upgradeItems.Length);
        AddTab<ShopGoldItem>("GoldContainer", ShopConfig.GetAllGoods(GoodsType.GOLD).Count);
        AddTab<ShopGemItem>("GemContainer", ShopConfig.GetAllGoods(GoodsType.GEM).Count);
        AddTab<ShopGiftItem>("GiftContainer", ShopConfig.GetAllGoods(GoodsType.GIFT).Count);
    }

    void AddTab<T>(string container, int rows) where T : AbsGridItem, new()
    {
        // The count before adding is the new tab's number. The handler below captures it, so each
        // toggle reports its own tab.
        var (tab, root) = (_tabs.Count, UITools.GetGameObject(container, transBottom));
        var list = new ScrollGridHelper<T>(root);
        InitGoods(list, rows);

        var toggle = UITools.GetUIComponent<Toggle>($"Toggle_Table/toggle_{tab:00}", transBottom);
        toggle.Changed += isOn => OnToggleValueChange(tab, isOn);
        _tabs.Add((toggle, root, list._scrollView));
    }

    static void InitGoods<T>(ScrollGridHelper<T> list, int rows) where T : AbsGridItem, new()
    {
        // A new row is blank until UpdateData fills it by its index.
        for (var i = 0; i < rows; i++) list.CloneItem(withDragArea: true).UpdateData();
        list.reposition();
    }

    bool IsAllToggleFalse() => !_tabs.Exists(tab => tab.Toggle.IsOn);

    void OnToggleValueChange(int tab, bool isOn)
    {
        // Clicking the selected tab would switch it off and leave none selected, so it is switched
        // on again. When another tab takes over, the toggle going off needs nothing.
        if (isOn) ShowByIndex(tab);
        else if (IsAllToggleFalse()) _tabs[tab].Toggle.IsOn = true;
    }

    // The toggles are exclusive, so switching one on switches the others off.
    void SetToggleValueTrue(int tab)
    {
        _tabs[tab].Toggle.IsOn = true;
        for (var i = 0; i < _tabs.Count; i++) _tabs[i].Root.SetActive(i == tab);
    }

    void ResetToggleArrPosition()
    {
        // FindIndex gives -1 when no toggle is on, and the first tab then stands in.
        var selected = Math.Max(0, _tabs.FindIndex(tab => tab.Toggle.IsOn));
        // Each toggle takes the x at its own place in the selected row: with tab 1 selected they
        // stand at 0, 142, 286 and 405. Heights are kept.
        foreach (var (tab, x) in _tabs.Zip(X_ARR[selected])) tab.Toggle.Entity.Position = tab.Toggle.Entity.Position with { X = x };
        _tabs[selected].List.ScrollToStart();
    }
}
