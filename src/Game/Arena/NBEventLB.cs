namespace Brackenvole.Arena;

enum NBventLBType
{
    None,

    /// <summary>The members of the player's guild.</summary>
    CrewEvent,

    /// <summary>The guilds.</summary>
    GlobalEvent,
}

/// <summary>A leaderboard.</summary>
sealed class NBEventLB(NBventLBType type)
{
    public NBventLBType type { get; } = type;

    public List<NBEventLBScore> scores { get; init; } = [];

    /// <summary>When it was received.</summary>
    public DateTime LBAge { get; set; } = WallClock.Now;
}

/// <summary>A row of a leaderboard or of a guild search.</summary>
/// <param name="leader">The id of a head icon: the member's own, or that of the guild's leader.</param>
sealed record NBEventLBScore(int rank, int score, int leader, int viplevel)
{
    public string groupName { get; init; } = "";
    public bool isFulled { get; init; }
    public string playerID { get; init; } = "";
    public string playerName { get; init; } = "";

    public static NBEventLBScore OfMember(ServerReply row) =>
        Of(row, "headtype") with { playerID = row.Text("uuid"), playerName = row.Text("name") };

    public static NBEventLBScore OfGuild(ServerReply row) =>
        Of(row, "leader") with { groupName = row.Text("name"), isFulled = row.Text("full") == "1" };

    static NBEventLBScore Of(ServerReply row, string headKey) =>
        new(row.Number("rank") ?? 0, row.Number("kills") ?? 0, row.Number(headKey) ?? 0, row.Number("viplevel") ?? 0);
}
