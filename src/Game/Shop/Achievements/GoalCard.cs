/*
 * Draws one AchieveItem onto a card's widgets, for the rows of the lists and for the special chain
 * alike. Show sets every widget from the goal's present state and keeps nothing of the goal, so it
 * has to be called again after a status or progress change.
 */
namespace Brackenvole.Shop.Achievements;

/// <summary>Shows a goal on a card of the achievement window: its medal, words, progress, rewards and button.</summary>
sealed class GoalCard(Entity card)
{
    /// <summary>
    /// Labels and images are numbered separately, which is why the description and the medal can
    /// both be 0.
    /// </summary>
    const int DescriptionLabel = 0, ProgressLabel = 3, PointsLabel = 4, Medal = 0;

    // The rewards' sprites and labels have the same numbers.
    const int FirstReward = 1, RewardSlots = 2;
    const float RewardScale = 0.5f, PointsGap = 10;

    readonly UIContainer _widgets = new(card);

    public void Show(AchieveItem goal)
    {
        var isOpen = goal.AchStatus == AchieveStatus.AchieveEnable;
        _widgets.SetText(DescriptionLabel, goal.Ac.Desc);
        _widgets.SetSprite(Medal, goal.Ac.medalSpritName, pixelPerfect: false);
        _widgets.SetText(ProgressLabel, isOpen ? $"{goal.GetAchieveProgress()}/{goal.GetObjValue()}" : "");
        // The cast keeps the fraction: progress 3 of 4 gives 0.75. A goal in another status than
        // AchieveEnable gets a full bar and no progress text.
        UITools.GetUIComponent<Slider>("bar", card).Value = isOpen ? (float)goal.GetAchieveProgress() / goal.GetObjValue() : 1;
        UITools.GetGameObject("ready", card).SetActive(goal.IsClaimable);
        ShowRewards(goal);
        ShowButton(goal.AchStatus);
    }

    void ShowRewards(AchieveItem goal)
    {
        var points = _widgets.Get<Label>(PointsLabel)!;
        var isLuck = goal.Ac.needResetPerday || goal.Ac.Group == AchieveMng.SpecialGroup;
        points.Text = $"{TextManager.Get(isLuck ? "Luck value" : "Achievement value")} x{goal.Ac.Point}";
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            var (icon, count) = (_widgets.Get<Image>(FirstReward + slot)!, _widgets.Get<Label>(FirstReward + slot)!);
            var goods = goal.Ac.listReward.ElementAtOrDefault(slot);
            icon.Entity.SetActive(goods is not null);
            count.Entity.SetActive(goods is not null);
            if (goods is null) continue;

            if (goods.ConfigItem is { } record) NBAtlas.instance.SetAltasSprite(icon, record.atlasIndex, record.spriteName);
            icon.Entity.Scale = new Vector2(RewardScale);
            count.Text = $"x{goods.Num}";
            // The points label moves to the right of each reward shown and so ends after the last
            // one. The count's text must be set before this, since its width is used here.
            points.Entity.Position = count.Entity.Position + new Vector2(count.Width + PointsGap, 0);
        }
    }

    void ShowButton(AchieveStatus status)
    {
        var button = _widgets.Get<Button>(0)!;
        // A status without a picture of its own leaves the button's sprite as it was.
        button.NormalSprite = status switch
        {
            AchieveStatus.AchieveRewarded => "Common_yilingqu",
            AchieveStatus.AchieveEnable => "Common_weidacheng",
            AchieveStatus.AchieveFinish => "Common_JL-lingquanniu",
            _ => button.NormalSprite,
        };
        button.IsUsable = status == AchieveStatus.AchieveFinish;
        UITools.GetUIComponent<Image>("Background", button.Entity).FitToPicture();
    }
}
