/*
 * Shows one boost and sells its next step, taking names, prices and rules from ShopBoostData by
 * itemIndex. A click either buys a step at once through BuyBoostItem or, for the locked gold row,
 * starts a store purchase whose result arrives later as IAP_BUY_COMPLETE. Both ways end in
 * UpdateData, which redraws the whole row from the player's present levels and stock.
 */
using Brackenvole.Shop.Store;
using static Brackenvole.Shop.Boosts.ShopBoostData;

namespace Brackenvole.Shop.Boosts;

/// <summary>One row of the shop's boost list.</summary>
sealed class ShopBoostItem : AbsGridItem
{
    /// <summary>The store offer that gives the gold row its first level.</summary>
    public const int GoldUnlockOffer = 13;

    /// <summary>
    /// These are places in the row's container, where labels and images are counted separately.
    /// </summary>
    const int NameLabel = 0, DescriptionLabel = 1, LockedLabel = 2, UnlockedLabel = 3, StockLabel = 4;
    const int Picture = 0, Flash = 1, StarBar = 2, FullMark = 3, UnavailableMark = 4;
    const float GemScale = 0.5f, GemPriceFontSize = 22, EndurancePictureScale = 1.5f;

    Button _buttonBuy = null!;
    Image _spriteCostGem = null!;
    Label _costLabel = null!;
    Flipbook _spriteAnimation = null!;

    /// <summary>The shop's rows exist, and so hear of completed purchases.</summary>
    public static bool bInited { get; private set; }

    /// <summary>
    /// Level 0 locks the gold row alone; the other rows sell their first step from level 0 in the
    /// ordinary way.
    /// </summary>
    bool IsLocked => itemIndex == GoldRow && GetBoostLevel(GoldRow) == 0;

    public override void Init()
    {
        _buttonBuy = _container.Get<Button>(0)!;
        _spriteCostGem = UITools.GetUIComponent<Image>("gem", _buttonBuy.Entity);
        _costLabel = UITools.GetUIComponent<Label>("Label", _buttonBuy.Entity);
        _spriteAnimation = Sprite(Flash).Get<Flipbook>()!;
        // The flash must play once and end, because its Finished event is what hides it again.
        _spriteAnimation.Loops = false;
        _spriteAnimation.Finished += ShowBuySuccessAnimationEnd;
        Sprite(Flash).SetActive(false);
        _container.AddUIBtnEvent(0, _ => OnBuyClick());
        GameDispatcher.Instance.AddEventListener(UIEvent.IAP_BUY_COMPLETE, IAPComplete);
        bInited = true;
    }

    public override void UpdateData() => UpdateNormalBoost();

    // The potions may have been spent or bought elsewhere since the row was last shown.
    protected override void OnEnable()
    {
        if (itemIndex == PotionRow) UpdateNormalBoost();
    }

    void UpdateNormalBoost()
    {
        var (row, level) = (itemIndex, GetBoostLevel(itemIndex));
        _container.SetText(NameLabel, upgradeItemsName[row]);
        _container.SetText(DescriptionLabel, GetBoostDesc(row));
        _container.SetSprite(Picture, GetBoostSpriteName(row), pixelPerfect: true);
        if (row == EnduranceRow) Sprite(Picture).Scale = new Vector2(EndurancePictureScale);
        ShowLabel(DescriptionLabel, row != GoldRow);
        ShowLabel(LockedLabel, IsLocked);
        ShowLabel(UnlockedLabel, row == GoldRow && !IsLocked);
        ShowLabel(StockLabel, row == PotionRow);
        UpdateStock();

        Sprite(StarBar).SetActive(HasLevels(row));
        // Stars are numbered from 1, so level 3 shows sprite_01 to sprite_03 and hides the rest.
        for (var star = 1; star <= NBGameMain.MaxUpgradeLevel; star++)
        {
            UITools.GetGameObject($"sprite_{star:00}", Sprite(StarBar)).SetActive(star <= level);
        }

        var isFull = IsFull(row);
        Sprite(FullMark).SetActive(isFull);
        Sprite(UnavailableMark).SetActive(!IsAvailable(row));
        // The button gives way to a mark when there is nothing to sell: the full mark at the
        // limit, the unavailable mark on the endurance row.
        _buttonBuy.Entity.SetActive(!isFull && IsAvailable(row));
        SetButtonBuyOrUpgrade();
        // Rows paid in coins skip this and keep the icon, font size and label position that their
        // button already has.
        if (CurrencyOf(row) == NBResourceType.Gem) SetCostIcon();
    }

    void OnBuyClick()
    {
        // The first level of gold is not bought with gems: the store offer is started here, and
        // IAPComplete grants it once the purchase is reported.
        if (IsLocked) ShopPurchaseData.BuyItem(NBGameConfig.instance.GetConfig<ShopConfig>(GoldUnlockOffer)!);
        else if (BuyBoostItem(itemIndex)) BuySuccess();
    }

    void BuySuccess()
    {
        _spriteAnimation.Restart();
        Sprite(Flash).SetActive(true);
        // The level or stock has already changed in BuyBoostItem, so the redraw shows the new
        // stars and the next price.
        UpdateData();
        // Potions are reported here as well as upgrades, and the condition is 1 for the gold row
        // and 0 for the others.
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_LEVELUP_BUFF, 1, condition: itemIndex == GoldRow ? 1 : 0);
    }

    void ShowBuySuccessAnimationEnd() => Sprite(Flash).SetActive(false);

    // Every row hears of it, and the gold row, which is the first to, grants it.
    void IAPComplete(EventObject e)
    {
        // Events without an offer, or with one that does not unlock gold, are ignored.
        if (!e.TryGet<ShopConfig>(Util.KEY, out var offer) || offer.goodsType != GoodsType.UNLOCK_GOLD) return;
        // Granting in one row only keeps a single purchase from being paid once per row.
        if (itemIndex == GoldRow) ShopPurchaseData.Grant(offer, Entity);
        UpdateData();
    }

    void SetButtonBuyOrUpgrade()
    {
        _buttonBuy.NormalSprite = IsLocked
            ? "Common_jiesuoanniu"
            : HasLevels(itemIndex) ? "Common_daojushengjianniu" : "Common_jinbaogoumaianniu";
        // The locked gold row shows the store caption instead of its gem price. Once unlocked it
        // shows the price for its level, for example 5 gems at level 1 and 7 at level 2.
        _costLabel.Text = IsLocked ? "$ 1" : StoredList.Text(GetUnlockItemCost(itemIndex));
        _spriteCostGem.Entity.SetActive(!IsLocked);
    }

    void SetCostIcon()
    {
        NBAtlas.instance.SetAltasSprite(_spriteCostGem, NBAtlas.ICON_ATLAS, IconName.Gem);
        (_spriteCostGem.Entity.Scale, _costLabel.FontSize) = (new Vector2(GemScale), GemPriceFontSize);
        // The label's place depends on what stands beside it: the locked row has no gem icon and a
        // different caption, so its text sits further left.
        _costLabel.Entity.Position = itemIndex == PotionRow ? new Vector2(-18, -2) : new Vector2(IsLocked ? -30 : -20, 0);
    }

    void UpdateStock()
    {
        if (itemIndex == PotionRow) _container.SetText(StockLabel, $"{TextManager.Get("剩余")}:{PlayerData.Resurgence}");
    }

    Entity Sprite(int index) => _container.Get<Image>(index)!.Entity;

    void ShowLabel(int index, bool shown) => _container.Get<Label>(index)!.Entity.SetActive(shown);
}
