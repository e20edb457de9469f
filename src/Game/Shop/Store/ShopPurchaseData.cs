using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Store;

/// <summary>Hands an offer to the store, and sees that a completed purchase is credited once and saved.</summary>
static class ShopPurchaseData
{
    // What the achievements are told was bought.
    const int CoinPack = 1, GemPack = 2, MixedPack = 3;

    public static string PriceText(float dollars) => FormattableString.Invariant($"$ {dollars}");

    public static void BuyItem(ShopConfig offer)
    {
        var lot = MarketLot.AllLots[offer.iapIndex];
        ShowWaitOverlay(true);
        Outside.Store!.Purchase(new StoreOffer(lot.ProductId, offer.name, offer.realPrice), completed =>
        {
            if (completed) CompleteBuyItem(lot);
            else FailedOrCancelBuyItem();
        });
    }

    /// <summary>The store's report of a completed purchase. The offer's row in the shop grants it, if there is one.</summary>
    public static void CompleteBuyItem(MarketLot lot)
    {
        ShowWaitOverlay(false);
        var offer = ShopConfig.GetShopConfigByIapIndex(Array.IndexOf(MarketLot.AllLots, lot))
            ?? throw new InvalidDataException($"No offer sells {lot.Id}.");
        Util.SendEvent(null, UIEvent.IAP_BUY_COMPLETE, Util.KEY, offer);
        var hasRow = ShopBoostItem.bInited && offer.goodsType is GoodsType.GEM or GoodsType.GOLD or GoodsType.GIFT or GoodsType.UNLOCK_GOLD;
        if (!hasRow) Grant(offer, UIBaseWidget.TopRoot.Entity);
    }

    public static void FailedOrCancelBuyItem()
    {
        ShowWaitOverlay(false);
        Alert.Show(TimeToClose.IAP_ERROR_TIPS);
    }

    /// <summary>Flies the offer's goods from an entity to the player, and completes the purchase when they land.</summary>
    public static void Grant(ShopConfig offer, Entity from)
    {
        if (offer.goodsType == GoodsType.UNLOCK_GOLD || offer.listGoods.Count == 0)
        {
            CompleteBuyItem(offer);
            return;
        }
        RewardBubbleControl.Instance.StartRewardBubbles(from, offer.listGoods, TweenFinishedCallBack, RewardText.Purchased);

        // The money is gone already. This save holds the goods as owed, in case the game does not live to see them land.
        NBGamePrefs.instance.SaveGameData(SavePoint.PURCHASE);

        void TweenFinishedCallBack() => CompleteBuyItem(offer);
    }

    static void CompleteBuyItem(ShopConfig offer)
    {
        if (offer.goodsType == GoodsType.UNLOCK_GOLD && ShopBoostData.GetBoostLevel(ShopBoostData.GoldRow) == 0)
        {
            NBGameMain.SetUpgradeLevel(UpgradeKey.Gold, 1);
        }
        if (KindOfPack(offer) is { } kind) AchieveMng.Report(UIEvent.ACHIEVE_CAL_BUY_OBJECT, 1, kind);
        NBGamePrefs.instance.SaveGameData(SavePoint.PURCHASE);

        // A gift pack may have changed the top bar's count of heroes.
        if (UIBaseView.CurShowView is NBShopView shop) NBMainPanelController.RequestBars(shop, MenuType.Main);
    }

    // The gold unlock names coins as its goods, but it is no coin pack.
    static int? KindOfPack(ShopConfig offer) => offer.goodsType == GoodsType.UNLOCK_GOLD ? null : offer.id_count switch
    {
        [_, _, ..] => MixedPack,
        [[(int)NBResourceType.Gem, ..]] => GemPack,
        [[(int)NBResourceType.Copper, ..]] => CoinPack,
        _ => null,
    };

    static void ShowWaitOverlay(bool shown) => Util.SendEvent(null, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, shown);
}
