/*
 * Walks one game through the shop, the achievements, the slot machine and an advertisement. The
 * parts share that game, so each begins on the screen, and with the balances, that the one before
 * left behind. Moving a part or dropping its closing taps changes what the next one finds.
 */
using Brackenvole.App.Events;
using Brackenvole.Data.Records;
using Brackenvole.Data.Storage;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Services;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Shop.Achievements;
using Brackenvole.Shop.Ads;
using Brackenvole.Shop.Slots;

namespace Brackenvole.Playtest.Tour;

/// <summary>The shop, the stand-ins for the store and the advertisements, the achievements and the slot machine.</summary>
sealed class ShopTour : TourArea
{
    protected override void Walk()
    {
        var save = Save.AtLevel(12).With(UpgradeKey.Chest, 4).With(UpgradeKey.Health, 3).With(UpgradeKey.Bomb, 5);
        Start(save.WithProp(NBResourceType.Zhaocai, 120) with { Coins = 24800, Gems = 36 });
        WalkShop();
        WalkAchievements();
        WalkSlotMachine();
        // The advertisements are set up only now, just before one is played.
        Outside.Ads!.Initialise();
        ShopADManager.PlayAd(hasReward: true);
        Stop("advertisement", settle: 1.5);
    }

    void WalkShop()
    {
        Game.Tap(BottomBar.Shop);
        Stop("shop-boosts");
        Game.Tap("ShopBoostItem_00/container_button/button_00");
        Stop("shop-store");
        Game.Tap("window/buy");
        Game.Tap("ShopBoostItem_03/container_button/button_00");
        Stop("shop-boosts-bought", settle: 0.2);
        ScrollDown();
        Stop("shop-boosts-end");
        // The shop opens on the boosts, already pictured above, so the tabs start at 1: toggle_01
        // gives shop-coins.
        foreach (var (tab, name) in new[] { (1, "coins"), (2, "gems"), (3, "gifts") })
        {
            Game.Tap($"toggle_{tab:00}");
            Stop("shop-" + name);
        }
        Game.Tap("ShopGiftItem_01/container_button/button_00");
        // The first Escape turns down the store's window, and the second, after the picture,
        // leaves the shop.
        Game.Press(Key.Escape);
        Stop("shop-cancelled");
        Game.Press(Key.Escape);
    }

    void WalkAchievements()
    {
        // Progress is reported before the screen is opened, so that the first achievement has
        // something to show and to claim.
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_PASS_TIME, 2);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_ACHIEVE_POINT, 20);
        Game.Tap(BottomBar.Achievements);
        Stop("achievements");
        Game.Tap("AchieveViewItem_00/container_button/button_00");
        Game.Wait(3);
        ScrollDown();
        Stop("achievements-end");
        Game.Tap("tabs/missions");
        Stop("missions");
        Game.Tap("bless");
        Stop("missions-blessing", settle: 1);
        ScrollDown();
        Stop("missions-end");
    }

    void WalkSlotMachine()
    {
        Game.Tap("mainmenu/bottom/container_button/button_00");
        Stop("slot");
        Game.Tap("button_explain");
        Stop("slot-prizes");
        Game.Tap("SlotExplainView/container_button/button_00");
        Game.Tap("button_mao");
        Stop("slot-spinning", settle: 1.7);
        // A spin takes a varying time, so the machine itself says when it can be used again.
        Game.WaitUntil(() => SlotMachine.instance!.spinAble);
        // Spins until the lever can no longer be tapped or the coupons fall below the price of a
        // spin. Both are checked before each tap, so the loop also ends when luck brings nothing.
        while (Game.CanTap("button_mao") && SlotMachineModel.Coupons >= SlotMachineModel.CostNumPerTimes)
        {
            Game.Tap("button_mao");
            Game.WaitUntil(() => SlotMachine.instance!.spinAble);
        }
        Stop("slot-won");
        Game.Tap("View/button_00");
        Game.Wait(3);
    }

    /// <summary>
    /// Turns the wheel by far more notches than a page needs, so that the list reaches its end,
    /// then waits for it to come to rest. The pointer must lie over the list, here at 300, 300.
    /// </summary>
    void ScrollDown()
    {
        Game.TurnWheel(new Vector2(300, 300), notches: -40);
        Game.Wait(2);
    }
}
