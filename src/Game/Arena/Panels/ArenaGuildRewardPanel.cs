/*
 * Lists the rows of the daily guild reward and lets the player claim its gems. Show refreshes the
 * rows and the claimed state, then picks what the player sees. A claim goes through OnClickClaim,
 * which asks the model whether the player fought in the reward's round, and Claim, which records
 * it and then hands out the gems.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>The table of the daily guild reward, where a player who has fought claims it.</summary>
sealed class ArenaGuildRewardPanel : ArenaPopup
{
    const int ListCount = 6, CloseButton = 1;

    public static ArenaGuildRewardPanel? instance;

    readonly List<GuildRewardItem> listItems = [];

    public Entity cloneGo { get; set; } = null!;
    public Grid grid { get; set; } = null!;

    /// <summary>Marks the first row as the player's guild.</summary>
    public Entity spriteSelect { get; set; } = null!;

    /// <summary>The stamp of a claimed reward.</summary>
    public Entity spriteGet { get; set; } = null!;

    public Button buttonGet { get; set; } = null!;
    public Label labelGuildName { get; set; } = null!;

    public void Show()
    {
        foreach (var item in listItems) item.UpdateItem();
        spriteSelect.SetActive(NBArenaModel.hasGuild());
        grid.Arrange();

        // The button, the stamp and OnClickClaim all go by this value, which Claim also sets.
        NBArenaModel.hasGetReward = NBArenaModel.IsRewardClaimed;
        // Exactly one of three things shows: the button for an unclaimed reward, the stamp for a
        // claimed one, or the "nothing" note when the amount is 0.
        var hasReward = NBArenaModel.instance.GetMyGuildRankReward() > 0;
        buttonGet.Entity.SetActive(hasReward && !NBArenaModel.hasGetReward);
        spriteGet.SetActive(hasReward && NBArenaModel.hasGetReward);
        UITools.GetGameObject("nothing", tweenGO).SetActive(!hasReward);
        labelGuildName.ShowName(NBArenaModel.strGuildName);
        Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // The rows are made once here and only updated by Show, so opening the pop-up again adds
        // none.
        for (var index = 0; index < ListCount; index++) listItems.Add(new GuildRewardItem(cloneGo.Copy(grid.Entity), index));
        buttonGet.Clicked += _ => OnClickClaim();
        Widgets.AddUIBtnEvent(CloseButton, _ => Close());
    }

    void OnClickClaim()
    {
        if (NBArenaModel.hasGetReward) Alert.ShowConfirmTips("Reward has been received, please keep working hard.");
        else if (NBArenaModel.instance.IsFightPassTime(NBArenaModel.rankRewardDay)) Claim();
        else Alert.ShowConfirmTips("Did not participate in the arena battle in the last round, cannot get rewards.");
    }

    void Claim()
    {
        var model = NBArenaModel.instance;
        // Marked before anything is handed out, so another tap ends in the first branch of
        // OnClickClaim.
        NBArenaModel.hasGetReward = true;
        model.WriteGuildRewardInfo();
        model.ClearRankRewardDay(NBArenaModel.rankRewardDay);
        Close();
        // Goes on only with an amount above 0, which the pattern names gems. Otherwise the claim
        // stays recorded and no prize is shown.
        if (model.GetMyGuildRankReward() is not (> 0 and var gems)) return;
        var prize = new NBGoods((int)NBResourceType.Gem, gems);
        // The callback is bound to the rank panel, so that panel must have been created by now.
        Alert.ShowOwedReward([prize], ArenaRankPanel.instance!.UpdateRewardButton);
    }
}
