/*
 * Follows what a player can buy or win to the goods behind it. Goods are checked first, then the
 * store's rows, then a few fixed points that must agree between tables and code: the two
 * currencies, the gold unlock and the lots. The slot machine's table is read as raw text, since
 * its prizes are cut out of each pay line here.
 */
using Brackenvole.App.Loading;
using Brackenvole.Data.Records;
using Brackenvole.Shop.Store;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>The goods, the store's rows and the slot machine's prizes.</summary>
sealed class ShopCheck : Check
{
    const int GoldUnlockRow = 13, GoldUnlockLot = 11;
    const string SlotTable = "Config/slotmachine_config";
    const int FirstPayLine = 6;

    protected override void Run()
    {
        foreach (var goods in Each<NBGoodsConfig>())
        {
            NeedLegible(goods.name);
            NeedMenuSprite(goods.spriteName, goods.atlasIndex);
            NeedAll<NBGoodsConfig>(goods.packContents);
            if (goods.goodsType == GoodsBigType.HERO) NeedHero(goods.param);
            else Require(Enum.IsDefined((NBResourceType)goods.index), "it is neither a hero nor a resource that a player can hold");
        }
        foreach (var offer in Each<ShopConfig>())
        {
            NeedLegible(offer.name, offer.desc, offer.off);
            NeedMenuSprite(offer.icon);
            NeedGoods(offer.listGoods);
            // An index outside the array gives null here, so it is reported and does not throw.
            Require(MarketLot.AllLots.ElementAtOrDefault(offer.iapIndex) is not null, $"there is no lot {offer.iapIndex}");
        }

        Subject = "the shop";
        CheckCurrency(NBResourceType.Gem, "gems");
        CheckCurrency(NBResourceType.Copper, "coins");
        Require(
            Find<ShopConfig>(GoldUnlockRow) is { goodsType: GoodsType.UNLOCK_GOLD, iapIndex: GoldUnlockLot },
            $"row {GoldUnlockRow} must be the gold unlock, sold as lot {GoldUnlockLot}");
        // The loop above makes sure that each row has a lot; this one makes sure that each lot has
        // a row.
        for (var lot = 0; lot < MarketLot.AllLots.Length; lot++)
        {
            Require(ShopConfig.GetShopConfigByIapIndex(lot) is not null, $"lot {lot} has no row");
        }

        Subject = SlotTable;
        // The first six lines are skipped before blank ones are dropped, so a blank line among
        // them counts towards the six.
        var payLines = (FLoader.GetConfigArr(SlotTable) ?? []).Skip(FirstPayLine).Where(line => line.Trim() != "").ToList();
        Require(payLines.Count > 0, "it has no pay lines");
        // The prize is the third field, so "a|b|c" gives c.
        foreach (var line in payLines) NeedGoods(NHelper.ToListGoods(line.Trim().Split('|').ElementAtOrDefault(2) ?? ""));
    }

    /// <summary>
    /// Ties the number of the resource type to the goods row with that key. The name only has to
    /// contain the word, in any case, so "Bag of Gems" would pass for gems.
    /// </summary>
    void CheckCurrency(NBResourceType type, string name) => Require(
        Find<NBGoodsConfig>((int)type) is { goodsType: GoodsBigType.RESOURCE } goods
            && goods.name.Contains(name, StringComparison.OrdinalIgnoreCase),
        $"goods {(int)type} must be {name}");
}
