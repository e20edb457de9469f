namespace Brackenvole.Shop.Achievements;

/// <summary>Keeps the achievements and today's missions, and tells the main menu when a reward waits.</summary>
sealed partial class AchieveMng : BaseModule
{
    /// <summary>The chain that has a control of its own; neither the list nor the badge counts it.</summary>
    public const int SpecialGroup = 32;

    const int MissionsDrawn = 10, AlwaysOffered = -1;
    const float StatusCheckSeconds = 1;

    readonly AchieveData _data = AchieveData.Instance;
    readonly OrderedDictionary<int, List<AchieveItem>> _chains = [];

    // The lists as the window last built them.
    readonly Dictionary<AchieveKind, List<AchieveItem>> _showLists = new() { [AchieveKind.Mission] = [], [AchieveKind.Achievement] = [] };
    AchieveView? _view;
    DateTime _goalsBuiltAt;

    public AchieveMng()
    {
        Instance = this;
        BuildGoals();
        CoroutineManager.Instance.WaitForSeconds(StatusCheckSeconds, CheckStatus);
    }

    /// <summary>Null until the modules have been created.</summary>
    public static AchieveMng? Instance { get; private set; }

    public IReadOnlyList<AchieveItem> listSpecialGroup => _chains.GetValueOrDefault(SpecialGroup) ?? [];

    /// <summary>
    /// Now, unless a midnight has not been noticed yet (a paused battle stops the check): the missions are then
    /// an earlier day's.
    /// </summary>
    public DateTime TimeToSave => _goalsBuiltAt.Date == WallClock.Now.Date ? WallClock.Now : _goalsBuiltAt;

    /// <param name="kind">1 for the missions, 0 for the achievements.</param>
    public string transformSaveStr(int kind) => _data.SaveText(daily: kind == 1);

    /// <summary>Builds one of the window's lists anew: rewards that wait come first, then open goals, then those that are done.</summary>
    public IReadOnlyList<AchieveItem> GetShowItemListAndSort(AchieveKind kind)
    {
        var goals = kind == AchieveKind.Mission
            ? _data.listTotalAchieveItem.Where(goal => goal.Ac.needResetPerday)
            : _chains.Where(chain => chain.Key != SpecialGroup && !chain.Value[0].Ac.needResetPerday)
                .SelectMany(chain => StepsReached(chain.Value));
        return _showLists[kind] = [.. goals.Order()];
    }

    public int getShowListCount(AchieveKind kind) => _showLists[kind].Count;

    public AchieveItem? getAchieveItemByIndex(AchieveKind kind, int index) => _showLists[kind].ElementAtOrDefault(index);

    public bool HasRewardWaiting(AchieveKind kind) => _showLists[kind].Exists(static goal => goal.IsClaimable);

    public void updateView() => _view?.update();

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_ACHIEVE_VIEW);
        RegistEvent(UIEvent.IS_ANOTHER_DAY);
    }

    protected override void Dispatch(EventObject e)
    {
        if (e.EventType == UIEvent.IS_ANOTHER_DAY) BeginDay();
        else UIBaseView.OpenView(_view ??= AchieveView.Load(), isClose: true);
    }

    /// <summary>The rewarded steps of a chain and the one that the player is at.</summary>
    static IEnumerable<AchieveItem> StepsReached(List<AchieveItem> chain)
    {
        foreach (var step in chain)
        {
            if (step.AchStatus == AchieveStatus.AchieveClose && step != chain[^1]) continue;
            yield return step;
            if (step.AchStatus != AchieveStatus.AchieveRewarded) yield break;
        }
    }

    static List<int> PickMissions(IEnumerable<AchieveConfig> rows)
    {
        var (daily, level) = (rows.Where(row => row.needResetPerday).ToList(), PlayerData.ProgressRoomLevel);
        var candidates =
            daily.FindAll(row => row.startRoomLevel != AlwaysOffered && row.startRoomLevel <= level && level <= row.endRoomLevel);
        List<int> picks = [];
        while (candidates.Count > 0 && picks.Count < MissionsDrawn)
        {
            var place = Dice.Range(0, candidates.Count);
            picks.Add(candidates[place].Sn);
            candidates.RemoveAt(place);
        }
        return [.. picks, .. daily.Where(row => row.startRoomLevel == AlwaysOffered).Select(row => row.Sn)];
    }

    void BuildGoals()
    {
        _goalsBuiltAt = WallClock.Now;
        var table = NBGameConfig.instance.GetAllConfig<AchieveConfig>();
        if (PlayerData.IsTodayFirst || _data.MissionList.Count == 0)
        {
            _data.MissionList.Clear();
            _data.MissionList.AddRange(PickMissions(table.Values));
            PlayerData.IsTodayFirst = false;
        }
        if (_data.AchieveList.Count == 0) _data.AchieveList.AddRange(table.Values.Where(row => !row.needResetPerday).Select(row => row.Sn));
        _data.MissionList.RemoveAll(sn => !table.ContainsKey(sn));
        _data.AchieveList.RemoveAll(sn => !table.ContainsKey(sn));

        foreach (var sn in _data.MissionList.Union(_data.AchieveList))
        {
            var goal = new AchieveItem(table[sn]);
            goal.addListener(EventOf(goal.Ac.Cmd));
            _data.listTotalAchieveItem.Add(goal);
            _chains.TryAdd(goal.Ac.Group, []);
            _chains[goal.Ac.Group].Add(goal);
        }
        _data.RestoreGoals();
    }

    void BeginDay()
    {
        (PlayerData.Courage, PlayerData.IsRewardCourage, PlayerData.IsTodayFirst) = (0, false, true);
        _data.CloseDay();
        foreach (var goal in _data.listTotalAchieveItem) goal.removeListener(goal.currentEventType);
        _data.listTotalAchieveItem.Clear();
        _chains.Clear();
        BuildGoals();

        // A row that kept one of yesterday's goals would pay it, and today's copy would pay again.
        updateView();
    }

    void CheckStatus()
    {
        CoroutineManager.Instance.WaitForSeconds(StatusCheckSeconds, CheckStatus);
        var waits = HasRewardWaiting(AchieveKind.Achievement) || HasRewardWaiting(AchieveKind.Mission);
        Util.SendEvent(this, waits ? UIEvent.ACHIEVE_SHOWTIP : UIEvent.ACHIEVE_HIDETIP);
    }
}
