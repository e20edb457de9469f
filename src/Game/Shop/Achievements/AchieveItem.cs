/*
 * Tracks one goal from its table row. AchieveMng subscribes it to the event of its command; each
 * event passes through AmountOf, then the command's counting mode changes the run info, and
 * reaching the target makes the reward claimable. The status and the count are also set from
 * outside, when AchieveData restores a saved profile.
 */
namespace Brackenvole.Shop.Achievements;

/// <summary>One achievement or mission at run time: it listens to its command's event and counts towards its target.</summary>
sealed class AchieveItem(AchieveConfig config) : IComparable
{
    public const AchieveStatus DefaultAchieveStatus = AchieveStatus.AchieveEnable;

    readonly AchieveRunInfo _runInfo = new();

    public AchieveStatus AchStatus { get; set; } = DefaultAchieveStatus;

    public AchieveConfig Ac => config;

    /// <summary>Empty until it subscribes.</summary>
    public string currentEventType { get; private set; } = "";

    public bool IsClaimable => AchStatus == AchieveStatus.AchieveFinish;

    public AchieveConfig GetConfig() => config;

    public int GetAchieveProgress() => _runInfo.CurProgress;

    public void SetAchieveProgress(int progress) => _runInfo.CurProgress = progress;

    /// <summary>The target.</summary>
    public int GetObjValue() => Ac.Args[1];

    /// <summary>
    /// Remembers the name so that the goal can unsubscribe itself later.
    /// </summary>
    public void addListener(string eventName) => GameDispatcher.Instance.AddEventListener(currentEventType = eventName, updateData);

    public void removeListener(string eventName) => GameDispatcher.Instance.RemoveEventListener(eventName, updateData);

    public void updateData(EventObject e)
    {
        // An int event must match Args[0] exactly, while a list event yields how many entries are
        // at least Args[0]: with 5, the list 3, 5, 8 gives 2.
        if (AchStatus != AchieveStatus.AchieveEnable || AmountOf(e) is not { } amount) return;
        AchieveMng.getAchieveMod(Ac.Cmd).update_data(_runInfo, amount);
        if (!checkIsFinish()) return;
        // Once finished, the goal stops listening, so its count stays at the value that reached
        // the target.
        removeListener(currentEventType);
        AchStatus = AchieveStatus.AchieveFinish;
    }

    public bool checkIsFinish() => AchieveMng.getAchieveMod(Ac.Cmd).is_finish(GetObjValue(), _runInfo);

    /// <summary>
    /// Compares the status numbers, so claimable goals (1) sort before open ones (2).
    /// </summary>
    public int CompareTo(object? obj) =>
        obj is AchieveItem other ? AchStatus.CompareTo(other.AchStatus) : throw new ArgumentException("Relatively abnormal");

    /// <summary>Null when the event is about something else than this goal's condition.</summary>
    int? AmountOf(EventObject e) => e.ParamPairs.GetValueOrDefault(AchieveMng.ValueType) switch
    {
        AchieveMng.IntValue => (int)e.ParamPairs[AchieveMng.Condition]! == Ac.Args[0] ? (int)e.ParamPairs[AchieveMng.Value]! : null,
        AchieveMng.ListValue => ((IEnumerable<int>)e.ParamPairs[AchieveMng.Value]!).Count(value => value >= Ac.Args[0]),
        _ => 0,
    };
}
