/*
 * Binds a grid row to the goal at its index and pays that goal on a click. Show and UpdateData
 * fetch the goal anew; OnClickReward marks and pays it, then starts a fade, and OnFaded refreshes
 * the window once that fade ends.
 */
namespace Brackenvole.Shop.Achievements;

/// <summary>One row of the achievement window, which pays its goal's reward.</summary>
sealed class AchieveViewItem : AbsGridItem
{
    GoalCard _card = null!;
    AlphaTween _fade = null!;
    AchieveKind _kind;

    /// <summary>Null while the row is past the end of the list.</summary>
    public AchieveItem? dataItem { get; private set; }

    public override void Init()
    {
        (_card, _fade) = (new GoalCard(Entity), Entity.Get<AlphaTween>()!);
        _fade.Finished += OnFaded;
        _container.AddUIBtnEvent(0, _ => OnClickReward());
    }

    public void Show(AchieveKind kind)
    {
        _kind = kind;
        UpdateData();
    }

    public override void UpdateData()
    {
        dataItem = AchieveMng.Instance!.getAchieveItemByIndex(_kind, itemIndex);
        Entity.SetActive(dataItem is not null);
        if (dataItem is not null) _card.Show(dataItem);
    }

    void OnClickReward()
    {
        if (dataItem is not { IsClaimable: true, Ac: var goal } || RewardBubbleControl.Instance.isFlying) return;
        // Marked before paying, so whatever the report below sets off already sees the goal as
        // taken.
        dataItem.AchStatus = AchieveStatus.AchieveRewarded;
        if (goal.needResetPerday) PlayerData.Courage += goal.Point;
        else AchieveMng.Report(UIEvent.ACHIEVE_CAL_ACHIEVE_POINT, goal.Point);
        RewardBubbleControl.Instance.StartRewardBubbles(Entity, goal.listReward, null, RewardText.Received);
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
        _fade.Restart();
    }

    void OnFaded()
    {
        // The row is reused for whichever goal the refresh puts at its index, so its fade is
        // undone first.
        _fade.Rewind();
        AchieveMng.Instance!.updateView();
    }
}
