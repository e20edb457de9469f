namespace Brackenvole.Shop.Achievements;

// The card above each list: the special chain over the achievements, the day's luck over the missions.
partial class AchieveView
{
    const string Claimed = "领取成功";
    const float LuckSeconds = 3;

    Entity RewardAni => GetGameObject("View/RewardAni");

    /// <summary>The step of the special chain that the player is at; its last when all are done.</summary>
    public static AchieveItem? getCurrentAchieveItem() =>
        Engine.listSpecialGroup.FirstOrDefault(step => step.AchStatus is AchieveStatus.AchieveEnable or AchieveStatus.AchieveFinish)
        ?? Engine.listSpecialGroup.LastOrDefault();

    public void OnClickAchieve()
    {
        if (RewardBubbleControl.Instance.isFlying || getCurrentAchieveItem() is not { IsClaimable: true } step) return;
        step.AchStatus = AchieveStatus.AchieveRewarded;
        PlayerData.Courage += step.Ac.Point;
        Engine.updateView();
        RewardBubbleControl.Instance.StartRewardBubbles(Entity, step.Ac.listReward, null, Claimed);
        Alert.ShowTips(Claimed);
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
    }

    /// <summary>Takes the day's luck, which makes the battles' coins richer until midnight.</summary>
    public void OnClickCourage()
    {
        if (PlayerData.IsRewardCourage) return;
        PlayerData.IsRewardCourage = true;
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
        RewardAni.Get<ScaleTween>()!.Restart();
        RewardAni.SetActive(true);
        CoroutineManager.Instance.WaitForSeconds(LuckSeconds, () => RewardAni.SetActive(false));
        UpdateLuck();
    }

    void UpdateSpecialChain()
    {
        var (card, step) = (GetGameObject("View/special"), getCurrentAchieveItem());
        card.SetActive(_kind == AchieveKind.Achievement && step is not null);
        if (step is not null) new GoalCard(card).Show(step);
    }

    void UpdateLuck()
    {
        GetGameObject("View/luck").SetActive(_kind == AchieveKind.Mission);
        GetUIComponent<Label>("View/luck/value").Text = TextManager.Format("Luck value x{0}", PlayerData.Courage);
        GetGameObject("View/luck/open").SetActive(!PlayerData.IsRewardCourage);
        GetGameObject("View/luck/taken").SetActive(PlayerData.IsRewardCourage);
    }
}
