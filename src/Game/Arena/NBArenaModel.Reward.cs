namespace Brackenvole.Arena;

// The daily guild reward. A reward day is a day of the month, and ends at the reward hour.
sealed partial class NBArenaModel
{
    /// <summary>By key from 1: a rank, or a first and a last rank joined by ",", then "|" and the gems.</summary>
    public static readonly IReadOnlyDictionary<int, string> dictGuildReward =
        new SortedDictionary<int, string> { [1] = "1|10", [2] = "2|5", [3] = "3|4", [4] = "4,10|3", [5] = "11,100|1" };

    List<string> listFightRecord = [];

    public static bool hasGetReward { get; set; } = true;

    /// <summary>As the server last reported it.</summary>
    public static int rankRewardDay { get; set; }

    /// <summary>Whether the stored claim covers the reward day. A claim for day 0 covers every day.</summary>
    public static bool IsRewardClaimed =>
        NBCryptoPrefs.GetString(ArenaKey.RewardData) is { Length: > 0 } claim
        && NHelper.ToIntArray(claim)[0] is var day && (day == 0 || day == rankRewardDay);

    public void WriteGuildRewardInfo() =>
        NBCryptoPrefs.SetString(ArenaKey.RewardData, StoredList.Join([rankRewardDay, hasGetReward ? 1 : 0]));

    /// <summary>Whether the player fought for this reward day.</summary>
    public bool IsFightPassTime(int day) => LoadFightRecord() && listFightRecord.Contains(StoredList.Text(day));

    /// <summary>Forgets the fights for this day and for the days before it.</summary>
    public void ClearRankRewardDay(int day)
    {
        if (!IsFightPassTime(day)) return;
        listFightRecord.RemoveRange(0, listFightRecord.IndexOf(StoredList.Text(day)) + 1);
        WriteList(ArenaKey.FightRecord, listFightRecord);
    }

    /// <summary>Forgets the days held in memory, once the stored ones are gone with the guild, so that no later fight writes them back.</summary>
    public void ForgetFightRecord() => listFightRecord.Clear();

    /// <summary>Whether a reward can be claimed.</summary>
    public bool CheckRewardStatus() => IsFightPassTime(rankRewardDay) && !IsRewardClaimed;

    /// <summary>The gems for the guild's rank; 0 for a rank that earns none.</summary>
    public int GetMyGuildRankReward()
    {
        var rank = NBEventClient.instance?.guildRank ?? 0;
        foreach (var row in dictGuildReward.Values.Select(text => text.Split('|')))
        {
            var ranks = NHelper.ToIntArray(row[0]);
            if (ranks[0] <= rank && rank <= ranks[^1]) return NHelper.ParseInt(row[1]);
        }
        return 0;
    }

    void RecordFightInPassTime()
    {
        LoadFightRecord();
        var now = WallClock.Now;
        var day = StoredList.Text((now.Hour < NBGameDefine.ArenaRewardHour ? now : now.AddDays(1)).Day);
        if (!listFightRecord.Contains(day)) listFightRecord.Add(day);
        WriteList(ArenaKey.FightRecord, listFightRecord);
    }

    bool LoadFightRecord()
    {
        if (ReadList(ArenaKey.FightRecord) is not { Length: > 0 } days) return false;
        listFightRecord = [.. days];
        return true;
    }
}
