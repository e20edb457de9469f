namespace Brackenvole.Shop.Store;

/// <summary>A pack of one currency. Its goods entry is the id, the amount granted, and the amount before the bonus.</summary>
abstract class ShopCurrencyItem(GoodsType type) : ShopOfferItem(type)
{
    const int PlainAmountLabel = 2, AmountLabel = 3;

    public override void UpdateData()
    {
        base.UpdateData();
        var entry = config.id_count[0];
        _container.SetText(PlainAmountLabel, $"x{(entry.Length > 2 ? entry[2] : entry[1])}");
        _container.SetText(AmountLabel, $"x{entry[1]}");
    }
}

/// <summary>A row of the coin tab.</summary>
sealed class ShopGoldItem() : ShopCurrencyItem(GoodsType.GOLD);

/// <summary>A row of the gem tab.</summary>
sealed class ShopGemItem() : ShopCurrencyItem(GoodsType.GEM);
