/*
 * Shows one offer and passes a click on it to ShopPurchaseData.BuyItem. The purchase comes back as
 * an IAP_BUY_COMPLETE event, on which the row that shows the bought offer grants it, with its own
 * entity as the place the goods fly from.
 */
namespace Brackenvole.Shop.Store;

/// <summary>A row that sells the offer at its place among those of one type, and grants it when the purchase completes.</summary>
abstract class ShopOfferItem(GoodsType type) : AbsGridItem
{
    /// <summary>
    /// Looked up at each use, so it follows itemIndex.
    /// </summary>
    protected ShopConfig config => ShopConfig.GetAllGoods(type)[itemIndex];

    public override void Init()
    {
        _container.AddUIBtnEvent(0, _ => OnBuyClick());
        GameDispatcher.Instance.AddEventListener(UIEvent.IAP_BUY_COMPLETE, IAPComplete);
    }

    public override void UpdateData()
    {
        _container.SetText(0, config.name);
        _container.SetText(1, config.desc);
        _container.SetSprite(0, config.icon, pixelPerfect: true);
        _container.SetButtonText(0, ShopPurchaseData.PriceText(config.realPrice));

        var discount = UITools.GetGameObject("container_sprite/sprite_01", Entity);
        discount.SetActive(config.off != "");
        UITools.GetUIComponent<Label>("Label", discount).Text = config.off;
    }

    void OnBuyClick() => ShopPurchaseData.BuyItem(config);

    void IAPComplete(EventObject e)
    {
        // The listening rows are all told of a purchase, so without the comparison of indexes one
        // payment would be granted by several of them.
        if (e.TryGet<ShopConfig>(Util.KEY, out var offer) && offer.index == config.index) ShopPurchaseData.Grant(offer, Entity);
    }
}
