namespace Brackenvole.Shop.Store;

/// <summary>One kind of goods in a gift pack's row.</summary>
sealed class ShopGiftGoodsItem : Component
{
    /// <summary>Hides itself when there is nothing to show.</summary>
    public void Show(NBGoods? goods)
    {
        Entity.SetActive(goods is { Num: > 0 });
        if (goods is null) return;
        UITools.GetUIComponent<Image>("icon", Entity).Sprite = goods.ConfigItem?.spriteName ?? "";
        SetCount(goods.Num);

        // Only the last slot has room for a name.
        Entity.Find("name")?.Get<Label>()?.Text = goods.ConfigItem?.name ?? "";
    }

    public void SetCount(int count) => UITools.GetUIComponent<Label>("Label", Entity).Text = $"x{count}";
}
