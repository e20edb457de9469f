/*
 * Collects chests, goal rewards and slot machine prizes by tapping through the menus, before Tend
 * compares prices with the purse. ClaimGoals and SpinSlotMachine each finish on the chapter map,
 * where the next errand starts. Their loops ask the game's own state whether anything is left, and
 * Claim throws when a tap pays nothing, so a dead button cannot keep them going for ever.
 */
using Brackenvole.App;
using Brackenvole.Menu.Rewards;
using Brackenvole.Screens.Chapters;
using Brackenvole.Shop.Achievements;
using Brackenvole.Shop.Slots;

namespace Brackenvole.Playtest.Campaign;

// What the menus pay out.
sealed partial class Steward
{
    const double Glance = 0.6;
    const int SpinsADay = 20;
    const string TopGoal = "AchieveViewItem_00/container_button/button_00", SpecialGoal = "special/container_button/button_00";

    void ClaimRewards()
    {
        OpenChests();
        ClaimGoals();
        SpinSlotMachine();
    }

    void OpenChests()
    {
        // One claimable chest is enough to visit a chapter, and it is visited once.
        for (var chapter = 0; chapter < NBGameMain.numStages; chapter++)
        {
            var statuses = Enumerable.Range(0, TreasureBox.ChestCount).Select(chest => TreasureBox.getChapterStatus(chapter, chest));
            if (statuses.Contains(ChestStatus.Claimable)) _player.ClaimChests(chapter);
        }
    }

    // A list puts the goals with a reward waiting on top.
    void ClaimGoals()
    {
        Open("anniu6");
        foreach (var (kind, tab) in new[] { (AchieveKind.Mission, "tabs/missions"), (AchieveKind.Achievement, "tabs/achievements") })
        {
            game.Tap(tab);
            while (AchieveMng.Instance!.HasRewardWaiting(kind)) Claim(TopGoal);
        }
        while (AchieveView.getCurrentAchieveItem() is { IsClaimable: true }) Claim(SpecialGoal);
        _player.OpenMap();
    }

    void SpinSlotMachine()
    {
        // Asked before opening too, so no visit is made without coupons or spins left. The limit
        // is on the day's count, shared by all visits: at 19 one more spin is allowed, at 20 none.
        if (!CanSpin()) return;
        Open("mainmenu/bottom/container_button/button_00");
        while (CanSpin())
        {
            game.Tap("button_mao");
            game.WaitUntil(() => SlotMachine.instance!.spinAble);
            game.Wait(Glance);
            // A lever that cannot be tapped once the reels rest is taken to be covered by a prize,
            // which must be claimed before the next spin.
            if (!game.CanTap("button_mao")) Claim("View/button_00");
        }
        _player.OpenMap();

        static bool CanSpin() =>
            SlotMachineModel.Coupons >= SlotMachineModel.CostNumPerTimes && SlotMachineModel.iSpinCountToday < SpinsADay;
    }

    void Open(string button)
    {
        game.Tap(button);
        game.Wait(Glance);
    }

    void Claim(string button)
    {
        game.Tap(button);
        // Checked straight after the tap, because the flying reward is the proof of payment;
        // waiting first could miss it.
        if (!RewardBubbleControl.Instance.isFlying) throw new PlayFailure($"\"{button}\" paid nothing.");
        game.WaitUntil(() => !RewardBubbleControl.Instance.isFlying);
        game.Step();
    }
}
