/*
 * Adds the old price and the goods to what the base row shows. Each slot hides itself when the
 * pack has no goods for it, and the slots' heights are then chosen by how many are left showing.
 */
namespace Brackenvole.Shop.Store;

/// <summary>A row of the gift tab, which shows up to three goods and the price they would cost apart.</summary>
sealed class ShopGiftItem() : ShopOfferItem(GoodsType.GIFT)
{
    const float OneLineY = -58;

    static readonly (string Name, float TwoLineY)[] Slots = [("Currency_Gold", -43), ("Currency_Gem", -43), ("Currency_Boost", -80)];

    ShopGiftGoodsItem[] _goodsList = [];

    public override void Init()
    {
        base.Init();
        _goodsList = Array.ConvertAll(Slots, slot => UITools.GetGameObject(slot.Name, Entity).Add<ShopGiftGoodsItem>());
    }

    public override void UpdateData()
    {
        base.UpdateData();
        UITools.GetUIComponent<Label>("container_button/button_00/Label_old", Entity).Text = ShopPurchaseData.PriceText(config.oldPrice);
        for (var i = 0; i < Slots.Length; i++) _goodsList[i].Show(config.listGoods.ElementAtOrDefault(i));

        // Read after the loop above, because Show switches the slots on and off. Three goods put
        // the boost at -80 under the other two at -43; with fewer, each slot sits at -58.
        var takesTwoLines = _goodsList.All(slot => slot.Entity.IsActiveItself);
        foreach (var (item, slot) in _goodsList.Zip(Slots))
        {
            item.Entity.Position = item.Entity.Position with { Y = takesTwoLines ? slot.TwoLineY : OneLineY };
        }
    }
}
