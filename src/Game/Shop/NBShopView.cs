namespace Brackenvole.Shop;

/// <summary>The shop screen. It has no back action: the player leaves by the main menu's bars.</summary>
sealed class NBShopView : UIBaseView
{
    ShopMainPanel _shopMainPanel = null!;
    float _adY, _bottomY;

    /// <summary>The tab that the next opening shows.</summary>
    public static int spectialIndex { get; set; }

    public static NBShopView Load() => LoadUI<NBShopView>("ShopPanel", visible: true);

    public override void Init()
    {
        _shopMainPanel = GetGameObject("MainPanel").Add<ShopMainPanel>();
        (_adY, _bottomY) = (_shopMainPanel.transSprite.Position.Y, _shopMainPanel.transBottom.Position.Y);
    }

    public override void OnOpen()
    {
        NBMainPanelController.instance.ShowBackground(true);
        NBMainPanelController.RequestBars(this, MenuType.Main);
        ShowByIndex(spectialIndex);
    }

    public void ShowByIndex(int tab)
    {
        _shopMainPanel.ShowByIndex(tab);
        spectialIndex = 0;
    }

    // Space puts the banner and the tabs at their resting heights.
    protected override void OnUpdate()
    {
        if (!Controls.WasPressed(Key.Space)) return;
        var (banner, table) = (_shopMainPanel.transSprite, _shopMainPanel.transBottom);
        (banner.Position, table.Position) = (banner.Position with { Y = _adY }, table.Position with { Y = _bottomY });
    }
}
