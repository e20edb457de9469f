namespace Brackenvole.Arena.Client;

// The two leaderboards and their cache.
sealed partial class NBEventClient
{
    /// <summary>Minutes for which a cached list is shown.</summary>
    const double m_LBlifeTime = 30;

    // The members come first, then the guilds.
    readonly List<NBEventLB> m_leaderboards = [];

    /// <summary>The list that was asked for has arrived. A subscriber removes itself.</summary>
    public event Action<NBEventLB?>? SignalLBDownload;

    /// <summary>The kind of list that was asked for last.</summary>
    public NBventLBType LBDownloadType { get; private set; }

    /// <returns>The cached list; or null, and the subscriber gets it once it is downloaded.</returns>
    public NBEventLB? getEventLB(NBventLBType type, Action<NBEventLB?> subscriber)
    {
        LBDownloadType = type;
        if (m_leaderboards.FindLast(list => list.type == type && list.LBAge.AddMinutes(m_LBlifeTime) > WallClock.Now) is { } cached)
            return cached;

        // It is still subscribed if the last download failed.
        SignalLBDownload -= subscriber;
        SignalLBDownload += subscriber;
        downloadDynamicLB();
        return null;
    }

    static NBEventLB? ReadList(ServerReply reply, NBventLBType type, bool sorted = true)
    {
        var ofMembers = type == NBventLBType.CrewEvent;
        var rows = reply.Rows(ofMembers ? ReplyKey.MemberRanks : ReplyKey.GuildRanks);
        if (rows.Count == 0) return null;
        var scores = rows.Select(row => ofMembers ? NBEventLBScore.OfMember(row) : NBEventLBScore.OfGuild(row))
            .Where(score => score.rank != 0);
        return new NBEventLB(type) { scores = [.. sorted ? SortByRank(scores) : scores] };
    }

    static IEnumerable<NBEventLBScore> SortByRank(IEnumerable<NBEventLBScore> scores) => scores.OrderBy(score => score.rank);

    void downloadDynamicLB() => CServer.SetProtocol(PROTOCOL.ARENA_LEADERBOARD, CServer.Query(User), LeaderboardCallback);

    void LeaderboardCallback(ServerReply reply)
    {
        if (!reply.IsOK) return;
        ReadRanks(reply);
        m_leaderboards.Clear();
        foreach (var type in (ReadOnlySpan<NBventLBType>)[NBventLBType.CrewEvent, NBventLBType.GlobalEvent])
        {
            if (ReadList(reply, type) is { } list) m_leaderboards.Add(list);
            if (LBDownloadType == type) SignalLBDownload?.Invoke(m_leaderboards.LastOrDefault());
        }

        // The first lists of a new guild last only a minute.
        if (!IsJustChangeGuild) return;
        IsJustChangeGuild = false;
        foreach (var list in m_leaderboards) list.LBAge = WallClock.Now.AddMinutes(1 - m_LBlifeTime);
    }
}
