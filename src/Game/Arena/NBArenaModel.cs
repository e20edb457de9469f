namespace Brackenvole.Arena;

/// <summary>The arena's state on this device: the player's guild, the day's fights and the daily guild reward.</summary>
sealed partial class NBArenaModel
{
    public static List<NBEventLBScore> guilds = [];

    static NBArenaModel? s_instance;

    string _strJoinGuildName = "";

    public static NBArenaModel instance => s_instance ??= new NBArenaModel();

    /// <summary>The arena's details were shown since its screen opened.</summary>
    public static bool hasServerData { get; set; }

    /// <summary>The hero who must lead an arena fight.</summary>
    public static int iTeamLeader { get; set; } = PlayerData.NoLeader;

    /// <summary>The leaderboard that the rank panel shows.</summary>
    public static NBEventLB? currentLB { get; set; }

    /// <summary>Empty for a player without a guild.</summary>
    public static string strGuildName { get; set; } = "";

    /// <summary>The next guild change creates the guild.</summary>
    public static bool isCreateGuild { get; set; }

    /// <summary>The list of all guilds is still to be fetched since the arena screen opened or the player's guild changed.</summary>
    public static bool isRequestGuilds { get; set; } = true;

    public static int iBestScore { get; set; }

    public static bool isGuildLeader => ReadGuildLeader();

    /// <summary>Starts again from 0 at midnight, also while the game runs.</summary>
    public static int iArenaFightToday => ReadArenaFightTimes();

    public static bool hasGuild() => strGuildName != "";

    /// <summary>Blanks around the name do not count.</summary>
    public static bool IsOwnGuild(string name) => hasGuild() && name.Trim() == strGuildName;

    public int GetMaxFreeTimes() => NBGameDefine.ArenaFreePerDay;

    /// <summary>The free fights that are left, of the day's.</summary>
    public string GetFightTimeStr() => $"{Math.Max(0, GetMaxFreeTimes() - iArenaFightToday)}/{GetMaxFreeTimes()}";

    /// <summary>Counts one arena fight.</summary>
    public void WriteArenaFightTimes()
    {
        NBCryptoPrefs.SetString(ArenaKey.ArenaTimes, $"{iArenaFightToday + 1}|{WallClock.Now.Ticks}");
        RecordFightInPassTime();
    }

    /// <summary>Tells the player of a removal from the guild that was reported during a battle.</summary>
    public void CheckSubmitScoreKickOut()
    {
        if (NBArenaPanelView.instance?.eventClient is not { kickOutJN: { } reply } client) return;
        client.BeKickOut(reply);
        client.kickOutJN = null;
    }

    public void WriteGuildLeader(bool isLeader) => NBCryptoPrefs.SetFlag(ArenaKey.IsGuildLeader, isLeader);

    public bool IsKickOutGuild(string name) => ReadList(ArenaKey.KickOutGuild).Contains(name);

    public void WriteKickOutGuild(string name)
    {
        if (name != "") WriteList(ArenaKey.KickOutGuild, ReadList(ArenaKey.KickOutGuild).Union([name]));
    }

    /// <summary>Creates or joins a guild. A player who has one is asked first.</summary>
    public void registerInCrew(string name)
    {
        _strJoinGuildName = name;
        if (hasGuild()) ArenaText.Ask(ArenaText.ScoreWillReset, ArenaText.CancelOrContinue, RequestJoinGuild);
        else RequestJoinGuild();
    }

    static bool ReadGuildLeader() => NBCryptoPrefs.GetFlag(ArenaKey.IsGuildLeader);

    static int ReadArenaFightTimes() =>
        NBCryptoPrefs.GetString(ArenaKey.ArenaTimes).Split('|') is [var count, var last]
        && ArenaKey.ParseTicks(last)?.Date == WallClock.Now.Date && NHelper.TryParseInt(count, out var fights) ? fights : 0;

    static string[] ReadList(string key) => NBCryptoPrefs.GetString(key).Split('|', StringSplitOptions.RemoveEmptyEntries);

    static void WriteList(string key, IEnumerable<string> entries) => NBCryptoPrefs.SetString(key, string.Join('|', entries));

    void RequestJoinGuild() => NBEventClient.instance?.RegisterOrJoinGuild(_strJoinGuildName);
}
