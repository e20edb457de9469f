namespace Brackenvole.Shop.Achievements;

/// <summary>The saved state of the achievements and missions. Its stored form is "Sn,progress_status" records joined by "|".</summary>
sealed class AchieveData
{
    const string FinishedWithoutProgress = "还没完成的任务自动完成了";

    // As loaded, or as of the last day change; in between, the goals themselves are the truth.
    readonly Dictionary<int, (int Progress, AchieveStatus Status)> _records = [];

    public static AchieveData Instance { get; private set; } = new();

    /// <summary>One goal for each of today's missions and each achievement.</summary>
    public List<AchieveItem> listTotalAchieveItem { get; } = [];

    /// <summary>Today's missions, in the order offered.</summary>
    public List<int> MissionList { get; } = [];

    public List<int> AchieveList { get; } = [];

    /// <summary>A damaged record is skipped.</summary>
    public void analysisSaveData(string text)
    {
        if (text == "") _records.Clear();
        foreach (var record in text.Split('|'))
        {
            if (StoredList.Pieces(record.Replace('_', ',')) is not [{ } sn, >= 0 and { } progress, { } status]) continue;
            if (Enum.IsDefined((AchieveStatus)status)) _records[sn] = (progress, (AchieveStatus)status);
        }
        RestoreGoals();
    }

    /// <summary>Goals that are still untouched are left out.</summary>
    public string SaveText(bool daily) => string.Join('|',
        from goal in listTotalAchieveItem
        where goal.Ac.needResetPerday == daily && (goal.GetAchieveProgress() != 0 || goal.AchStatus != AchieveItem.DefaultAchieveStatus)
        select FormattableString.Invariant($"{goal.Ac.Sn},{goal.GetAchieveProgress()}_{(int)goal.AchStatus}"));

    /// <summary>Gives every goal its recorded state.</summary>
    public void RestoreGoals()
    {
        foreach (var goal in listTotalAchieveItem)
        {
            var (progress, status) = _records.GetValueOrDefault(goal.Ac.Sn, (0, AchieveItem.DefaultAchieveStatus));
            if (status == AchieveStatus.AchieveFinish && progress == 0)
            {
                Log.Info(FinishedWithoutProgress);
                status = AchieveStatus.AchieveEnable;
            }
            goal.SetAchieveProgress(progress);
            goal.AchStatus = status;
        }
    }

    /// <summary>Records the achievements as they stand and forgets the missions.</summary>
    public void CloseDay()
    {
        _records.Clear();
        foreach (var goal in listTotalAchieveItem.Where(goal => !goal.Ac.needResetPerday))
        {
            _records[goal.Ac.Sn] = (goal.GetAchieveProgress(), goal.AchStatus);
        }
    }
}
