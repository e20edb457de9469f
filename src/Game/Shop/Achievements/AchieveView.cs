/*
 * Keeps the achievement window in step with AchieveMng. Init makes the scroll grid and wires the
 * tabs; opening the window or switching a tab on goes through ShowTab, which stores the kind in
 * _kind and runs update. That one pass sorts both lists, sets their badges, adds missing rows,
 * then redraws the rows and the cards above them, so it needs Init to have run.
 */
namespace Brackenvole.Shop.Achievements;

/// <summary>Lists the achievements on one tab and today's missions on the other.</summary>
sealed partial class AchieveView : UIBaseView
{
    static readonly (AchieveKind Kind, string Path)[] Tabs =
        [(AchieveKind.Achievement, "View/tabs/achievements"), (AchieveKind.Mission, "View/tabs/missions")];

    ScrollGridHelper<AchieveViewItem> _scrollGridHelperAchieve = null!;
    AchieveKind _kind = AchieveKind.Achievement;

    static AchieveMng Engine => AchieveMng.Instance!;

    public static AchieveView Load() => LoadUI<AchieveView>("AchieveView", visible: false);

    public override void Init()
    {
        _scrollGridHelperAchieve = new ScrollGridHelper<AchieveViewItem>(GetGameObject("View/scrollContainer"));
        foreach (var (kind, path) in Tabs)
        {
            GetUIComponent<Toggle>(path).Changed += isOn =>
            {
                if (isOn) ShowTab(kind);
            };
        }
        RewardAni.SetActive(false);
    }

    public override void OnOpen() => ShowTab(_kind);

    public void update()
    {
        // Meal goals are reported before the lists are sorted, so this same pass can show their
        // new state.
        if (IsVisable) checkTimeAchieve();
        foreach (var (kind, path) in Tabs)
        {
            Engine.GetShowItemListAndSort(kind);
            GetGameObject(path + "/badge").SetActive(Engine.HasRewardWaiting(kind));
        }

        // Rows are never removed; one that is past the end of the list hides itself.
        while (_scrollGridHelperAchieve.Items.Count < Engine.getShowListCount(_kind))
            _scrollGridHelperAchieve.CloneItem(withDragArea: true);
        foreach (var row in _scrollGridHelperAchieve.Items) row.Show(_kind);
        _scrollGridHelperAchieve.reposition();
        UpdateSpecialChain();
        UpdateLuck();
    }

    /// <summary>
    /// Goes by the hour alone: 12:00 to 13:59 counts as lunch and 18:00 to 19:59 as dinner, and at
    /// other hours nothing is reported.
    /// </summary>
    static void checkTimeAchieve()
    {
        if (WallClock.Now.Hour is 12 or 13) AchieveMng.Report(UIEvent.ACHIEVE_OP_REWARD_LUNCH, 1);
        if (WallClock.Now.Hour is 18 or 19) AchieveMng.Report(UIEvent.ACHIEVE_OP_REWARD_DINNER, 1);
    }

    void ShowTab(AchieveKind kind)
    {
        _kind = kind;
        update();
        _scrollGridHelperAchieve._scrollView.ScrollToStart();
    }
}
