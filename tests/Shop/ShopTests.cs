/*
 * Buys boosts with coins or gems and packs through the store, by tapping in the shop or by calling
 * ShopPurchaseData, and checks the purse, the boost levels and what survives a restart. Start
 * reduces the table to Offers, OpenShop goes on to the shop, and Purchase confirms in the store's
 * window. A pack's goods fly before they reach the purse, so a test waits or restarts before it
 * reads the new totals. Restart alone is an ordinary quit; Kill before it is a crash.
 */
using Brackenvole.Engine.Services;
using Brackenvole.Shop.Store;
using Brackenvole.Tests.Battle;

namespace Brackenvole.Tests.Shop;

/// <summary>Buying boosts and packs.</summary>
public sealed class ShopTests
{
    const string Buy = "/container_button/button_00";
    const double Flight = 1.1;

    /// <summary>
    /// iapIndex is the place in MarketLot.AllLots. id_count separates goods by semicolons, each
    /// with its id and then its count: 1 is gems, 2 is coins, and 118 unlocks character 18. Offer 3
    /// thus pays 30 coins, 4 gems and one hero.
    /// </summary>
    static readonly Row[] Offers =
    [
        Row.Offer(1).With("iapIndex", 0).With("goodsType", GoodsType.GEM).With("id_count", "1,11,10"),
        Row.Offer(2).With("iapIndex", 4).With("goodsType", GoodsType.GOLD).With("id_count", "2,700,600"),
        Row.Offer(3).With("iapIndex", 8).With("goodsType", GoodsType.GIFT).With("id_count", "2,30;1,4;118,1"),
        Row.Offer(13).With("iapIndex", 11).With("goodsType", GoodsType.UNLOCK_GOLD).With("id_count", "2,0"),
    ];

    static (int Gems, int Coins) Purse => (PlayerData.Gem, PlayerData.Coin);

    [Fact]
    public void A_boost_raised_to_full_lasts_longer_in_the_next_battle()
    {
        using var game = new Field { Save = new Save { Coins = 20000 } }.Launch();
        var reports = Hear(UIEvent.ACHIEVE_CAL_LEVELUP_FULL_BUFF);
        game.Tap(BottomBar.Shop);
        game.TurnWheel(new Vector2(300, 300), notches: -3);
        game.Wait(1.5);
        // The four steps cost 999, 2999, 5999 and 9999 coins, 19996 in all, and together bring one
        // report of a full boost.
        for (var step = 0; step < 4; step++) game.Tap("ShopBoostItem_06" + Buy);
        Assert.False(game.CanTap("ShopBoostItem_06" + Buy));
        Assert.Single(reports);

        game.Kill();
        game.Restart();
        Assert.Equal(20000 - 999 - 2999 - 5999 - 9999, PlayerData.Coin);
        game.OpenPrepareScreen(level: 1);
        game.Tap("button_fight");
        game.Step();
        game.Tap("toggle_button");
        game.Wait(0.3);
        game.Tap("boost_03/Button");
        // The full boost lasts 20 seconds; up to half a second may have passed by the time it is
        // read.
        game.WaitUntil(() => NBBuffManager.coinMagnetTime > 0, seconds: 1);
        Assert.InRange(NBBuffManager.coinMagnetTime, 19.5, 20);
    }

    [Fact]
    public void A_potion_costs_gems_while_a_short_purse_and_the_unavailable_row_pay_nothing()
    {
        using var game = OpenShop(new Save { Gems = 45, Coins = 998 });
        game.Tap("ShopBoostItem_01" + Buy);
        Assert.True(game.Shows("Owned:4"));
        // Checks the button and the call behind it: the right side runs only when the button
        // cannot be tapped, and both must be false.
        Assert.False(game.CanTap("ShopBoostItem_02" + Buy) || ShopBoostData.BuyBoostItem(ShopBoostData.EnduranceRow));

        // 998 coins do not cover the price, so the level and the coins stay, and only the 20 gems
        // for the potion are gone. The right button then leads to the coin packs.
        game.Tap("ShopBoostItem_03" + Buy);
        Assert.Equal(((25, 998), 1), (Purse, ShopBoostData.GetBoostLevel(3)));
        game.Wait(0.3);
        game.Tap("right_btn");
        Assert.True(game.CanTap("ShopGoldItem_00" + Buy));
    }

    [Fact]
    public void Potions_stop_selling_at_the_most_that_can_be_held_and_sell_again_once_one_is_used()
    {
        // Starts one potion below the limit of 999. After the purchase 25 gems are left, enough
        // for another at 20, so it is the limit that stops the sale.
        using var game = OpenShop(new Save { Gems = 45 }.WithProp(NBResourceType.ResurgenceStamps, PlayerData.MaxPropCount - 1));
        game.Tap("ShopBoostItem_01" + Buy);
        Assert.Contains("Audio/" + SoundName.CoinPickup, game.Sounds);
        game.Sounds.Clear();
        Assert.False(game.CanTap("ShopBoostItem_01" + Buy) || ShopBoostData.BuyBoostItem(ShopBoostData.PotionRow));
        Assert.Equal((25, 999, false), (PlayerData.Gem, PlayerData.Resurgence, game.Sounds.Contains("Audio/" + SoundName.CoinPickup)));
        Assert.True(game.Shows("Owned:999"));

        PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, -1);
        game.Tap(BottomBar.Home);
        game.Tap(BottomBar.Shop);
        Assert.True(game.CanTap("ShopBoostItem_01" + Buy));
    }

    [Fact]
    public void The_store_unlocks_gold_once_and_gems_raise_it_afterwards()
    {
        using var game = OpenShop(new Save());
        var reports = Hear(UIEvent.ACHIEVE_CAL_BUY_OBJECT);
        Purchase(game, "ShopBoostItem_00");
        // The unlock sets level 1 at once, costs no gems and sends no purchase report; the next
        // level costs 5 of the 10 gems.
        Assert.Equal((1, 10, 0), (ShopBoostData.GetBoostLevel(0), PlayerData.Gem, reports.Count));

        game.Tap("ShopBoostItem_00" + Buy);
        Assert.Equal((2, 5), (ShopBoostData.GetBoostLevel(0), PlayerData.Gem));
    }

    [Fact]
    public void The_gold_unlock_does_not_count_as_a_coin_pack_and_a_coin_pack_does()
    {
        var buyCoinPack = Row.Achievement(1).With("Cmd", "cal_buy_object").With("Args", "1,1").With("Group", 1);
        using var game = TestGame.Start(new GameOptions { Save = new Save() }.WithOnlyRows([.. Offers, buyCoinPack]));
        var goal = Assert.Single(AchieveData.Instance.listTotalAchieveItem);
        // The unlock comes first, because a goal already finished by the coin pack could not show
        // whether the unlock counted.
        foreach (var (lot, done) in new[] { (MarketLot.JINBI_JIESUO, false), (MarketLot.TONGBI_15750, true) })
        {
            ShopPurchaseData.CompleteBuyItem(lot);
            game.Wait(Flight);
            Assert.Equal(done, goal.IsClaimable);
        }
    }

    /// <summary>
    /// The gems and coins are totals: a new save's 10 and 500 plus the offer. The reported
    /// condition is 1 for coins, 2 for gems and 3 for a gift.
    /// </summary>
    [Theory]
    [InlineData(1, "ShopGoldItem_00", 10, 1200, false, 1)]
    [InlineData(2, "ShopGemItem_00", 21, 500, false, 2)]
    [InlineData(3, "ShopGiftItem_00", 14, 530, true, 3)]
    public void A_pack_is_credited_counted_and_saved(int tab, string row, int gems, int coins, bool hero, int condition)
    {
        using var game = OpenShop(new Save());
        var reports = Hear(UIEvent.ACHIEVE_CAL_BUY_OBJECT);
        game.Tap($"toggle_{tab:00}");
        Purchase(game, row);
        game.WaitUntil(() => game.Shows("Purchased!"), seconds: 2);
        Assert.True(game.Shows(hero ? "3/20" : "2/20"));
        Assert.Equal(condition, Assert.Single(reports).ParamPairs["condition"]);

        // Killed rather than quit, so the credit must already have been saved. Each of these packs
        // also sets RemoveAds.
        game.Kill();
        game.Restart();
        Assert.Equal(((gems, coins), hero, 1),
            (Purse, NBGameMain.unlockedCharacterList.Contains(18), NBCryptoPrefs.GetInt(PrefKey.RemoveAds)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_cancelled_purchase_grants_nothing_however_long_the_player_thought(bool byKey)
    {
        using var game = OpenShop(new Save());
        game.Tap("toggle_02");
        game.Tap("ShopGemItem_00" + Buy);
        // A long stay in the store's window must not count as a failure; the message comes only
        // after the player cancels.
        game.Wait(26);
        Assert.False(game.Shows("did not go through"));
        if (byKey) game.Press(Key.Escape);
        else game.Tap("window/cancel");
        game.Wait(Flight);
        Assert.True(game.Shows("did not go through"));
        game.Tap("right_btn");
        Assert.True(game.CanTap("ShopGemItem_00" + Buy));

        game.Restart();
        Assert.Equal(((10, 500), 0), (Purse, NBCryptoPrefs.GetInt(PrefKey.RemoveAds)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Purchases_that_complete_together_or_before_the_shop_was_opened_are_each_credited_once(bool shopOpened)
    {
        using var game = Start(new Save());
        if (shopOpened) game.Tap(BottomBar.Shop);
        // No step runs between these: gems become 10 + 11 + 11 = 32, coins 500 + 700 = 1200, and
        // the gold boost reaches level 1. The repeated lot is a second purchase and is paid again.
        foreach (var lot in (int[])[0, 4, 0, 11]) ShopPurchaseData.CompleteBuyItem(MarketLot.AllLots[lot]);
        game.Wait(3 * Flight);
        game.Kill();
        game.Restart();
        Assert.Equal(((32, 1200), 1), (Purse, ShopBoostData.GetBoostLevel(0)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_quit_or_a_crash_while_the_goods_fly_credits_them_exactly_once(bool crashes)
    {
        using var game = OpenShop(new Save());
        game.Tap("toggle_03");
        Purchase(game, "ShopGiftItem_00");
        Assert.Equal((10, 500), Purse);
        // The first round cuts off the flight, so the goods must be paid on the next start. The
        // later crash and quit must not pay them again, so the totals stay the same.
        foreach (var crashesNow in (bool[])[crashes, true, false])
        {
            if (crashesNow) game.Kill();
            game.Restart();
            Assert.Equal(((14, 530), true), (Purse, NBGameMain.unlockedCharacterList.Contains(18)));
        }
    }

    [Fact]
    public void Potions_and_coupons_won_before_they_were_ever_shown_add_to_the_starting_ones()
    {
        // Added to a starting 3 potions and 10 coupons.
        using var game = Start(new Save().With(PrefKey.OwedGoods, "14,1|12,2"));
        Assert.Equal((4, 12), (PlayerData.Resurgence, SlotMachineModel.Coupons));
    }

    [Fact]
    public void A_damaged_record_of_owed_goods_leaves_the_others_alone()
    {
        // Only 2,25 is usable, taking the coins from 500 to 525. A negative count, a word, an
        // unknown id, an empty entry and a missing count are passed over.
        using var game = Start(new Save().With(PrefKey.OwedGoods, "1,-99|junk|777,1|2,25||1"));
        Assert.Equal((10, 525), Purse);
    }

    [Fact]
    public void The_shop_opens_on_the_tab_asked_for_and_on_the_boosts_otherwise()
    {
        using var game = Start(new Save());
        game.Tap("baoshianniu");
        game.Tap("toggle_02");
        Assert.Equal((true, false), (game.CanTap("ShopGemItem_00" + Buy), game.CanTap("ShopBoostItem_00" + Buy)));
        // Tapping the shop button again returns to the boosts, though the gem tab was open.
        game.Tap(BottomBar.Shop);
        Assert.Equal((false, true), (game.CanTap("ShopGemItem_00" + Buy), game.CanTap("ShopBoostItem_00" + Buy)));
    }

    [Fact]
    public void The_shipped_table_sells_every_lot_at_its_price()
    {
        using var game = TestGame.Start(new Save());

        // The gold unlock's button always reads "$ 1".
        Assert.All(MarketLot.AllLots, (lot, place) =>
            Assert.Equal(lot == MarketLot.JINBI_JIESUO ? 1 : lot.Price, ShopConfig.GetShopConfigByIapIndex(place)?.realPrice));
        Assert.Equal(GoodsType.UNLOCK_GOLD, NBGameConfig.instance.GetConfig<ShopConfig>(ShopBoostItem.GoldUnlockOffer)?.goodsType);
    }

    [Fact]
    public void An_advertisement_pays_one_gem_when_watched_to_its_end_and_none_when_skipped()
    {
        using var game = new Field().Start();
        Field.Win(game);
        game.WaitUntil(() => game.CanTap("container_button/button_03"));
        game.Wait(1);
        Assert.False(Outside.Ads!.IsReady(AdKind.Interstitial));
        var before = PlayerData.Gem;

        game.Tap("container_button/button_03");
        game.Wait(1);
        game.Tap("card/skip");
        // Waits the full length after the skip, so that a reward still on its way would show.
        game.Wait(AdCard.Seconds);
        Assert.Equal(before, PlayerData.Gem);

        game.Tap("container_button/button_03");
        game.Wait(2 * AdCard.Seconds + 1);
        game.Restart();
        Assert.Equal(before + 1, PlayerData.Gem);
    }

    [Fact]
    public void An_interstitial_needs_its_setting_and_an_initialised_service_and_pays_nothing()
    {
        using var game =
            TestGame.Start(new GameOptions { Save = new Save(), Settings = { [PlaceholderAds.InterstitialsSetting] = "true" } });
        // The setting is on, but the service is not initialised yet, so nothing appears.
        ShopADManager.PlayAd(hasReward: false);
        Assert.False(game.Shows("Advertisement"));
        Outside.Ads!.Initialise();
        ShopADManager.PlayAd(hasReward: false);
        game.Wait(0.5);
        Assert.True(game.Shows("Advertisement"));
        game.Wait(AdCard.Seconds);
        Assert.Equal((false, 10), (game.Shows("Advertisement"), PlayerData.Gem));
    }

    static TestGame Start(Save save) => TestGame.Start(new GameOptions { Save = save }.WithOnlyRows(Offers));

    static TestGame OpenShop(Save save)
    {
        var game = Start(save);
        game.Tap(BottomBar.Shop);
        return game;
    }

    static void Purchase(TestGame game, string row)
    {
        game.Tap(row + Buy);
        game.Wait(0.3);
        Assert.True(game.Shows("Nothing is charged"));
        game.Tap("window/buy");
    }
}
