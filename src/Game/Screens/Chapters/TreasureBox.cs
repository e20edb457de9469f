/*
 * Shows the stars won in a chapter and hands out its three chests. Nothing is stored here: a
 * chest's status is worked out anew from the stars and from the list of claimed keys in
 * NBPassData. A click on a chest opens a reward panel, whose confirmation records the claim
 * through NBPassViewController and then redraws the chests.
 */
namespace Brackenvole.Screens.Chapters;

/// <summary>Whether a star chest can be opened, or has been.</summary>
enum ChestStatus { Locked = 1, Claimable, Claimed }

/// <summary>The three star chests of the chapter on show.</summary>
sealed class TreasureBox
{
    public const int ChestCount = 3;

    const int StarsPerChest = 10, AllStars = ChestCount * StarsPerChest;
    const string Title = "Level reward";

    readonly NBPassView mView;
    readonly Button[] listBtn;
    readonly Label _starCount;
    readonly Slider _starBar;

    public TreasureBox(Entity root, NBPassView view)
    {
        mView = view;
        (_starCount, _starBar) = (UITools.GetUIComponent<Label>("Count", root), UITools.GetUIComponent<Slider>("Bar", root));
        listBtn = [.. Enumerable.Range(1, ChestCount).Select(number => UITools.GetUIComponent<Button>($"Button{number}", root))];
        // The loop gives each handler its own chest number, counted from 0, while the buttons'
        // names count from 1.
        foreach (var (chest, button) in listBtn.Index()) button.Clicked = _ => OnClickTreasureClick(chest);
    }

    // Saved profiles hold this number, so its form must not change.
    public static int ClaimKey(int chapter, int chest) => chapter * 1000 + chest;

    /// <summary>
    /// Whole-number division gives the chests earned: 19 stars make 1, so chest 0 passes and chest
    /// 1 is locked. The stars are tested first, so a recorded claim counts only while they suffice.
    /// </summary>
    public static ChestStatus getChapterStatus(int chapter, int chest) =>
        chest >= StarsIn(chapter) / StarsPerChest ? ChestStatus.Locked
        : NBPassData.Instance.ListPassReward.Contains(ClaimKey(chapter, chest)) ? ChestStatus.Claimed
        : ChestStatus.Claimable;

    public void resetChapter(int chapter)
    {
        // With 12 stars the label reads 12/30 and the bar stands at 0.4.
        var stars = StarsIn(chapter);
        (_starCount.Text, _starBar.Value) = ($"{stars}/{AllStars}", (float)stars / AllStars);
        foreach (var (chest, button) in listBtn.Index())
        {
            var status = getChapterStatus(chapter, chest);
            var look = status switch { ChestStatus.Locked => "closed", ChestStatus.Claimable => "ready", _ => "open" };
            (button.NormalSprite, button.LooksDisabled) = ($"chest{chest + 1}_{look}", status != ChestStatus.Claimable);
            UITools.GetGameObject("Badge", button.Entity).SetActive(status == ChestStatus.Claimable);
        }
    }

    /// <summary>
    /// Levels are numbered from 1 across all chapters and chapters from 0, so chapter 0 begins at
    /// level 1 and chapter 1 at ROOM_PER_STATE + 1.
    /// </summary>
    static int StarsIn(int chapter) =>
        Enumerable.Range(chapter * NBGameMain.ROOM_PER_STATE + 1, NBGameMain.ROOM_PER_STATE).Sum(PlayerData.getPassStar);

    void OnClickTreasureClick(int chest)
    {
        var chapter = mView.ChapterId;
        // A chapter without rewards gives an empty list, but one that has them needs an entry for
        // each chest.
        var goods = PassConfig.dicChapterReward.GetValueOrDefault(chapter)?[chest] ?? [];
        switch (getChapterStatus(chapter, chest))
        {
            case ChestStatus.Claimed:
                Alert.ShowTips("Received");
                break;
            case ChestStatus.Claimable:
                Alert.ShowRewardPanel(goods, () => Claim(chapter, chest), Title, claimable: true, "[00ff00]More stars, more rewards[-]");
                break;
            default:
                Alert.ShowRewardPanel(goods, null, Title, claimable: false, "[ff0000]Not enough stars[-]");
                break;
        }
    }

    /// <summary>
    /// The claim goes to the chapter that was on show when the chest was clicked, and the redraw to
    /// the one on show now.
    /// </summary>
    void Claim(int chapter, int chest)
    {
        NBPassViewController.Instance.requestChapterReward(chapter, chest);
        resetChapter(mView.ChapterId);
    }
}
