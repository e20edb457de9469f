namespace Brackenvole.Arena.Client;

/// <summary>A row of a leaderboard or of a guild search.</summary>
/// <param name="leader">The id of a head icon: the member's own, or that of the guild's leader.</param>
sealed record NBEventLBScore(int rank, int score, int leader, int viplevel)
{
    public string groupName { get; init; } = "";
    public bool isFulled { get; init; }
    public string playerID { get; init; } = "";
    public string playerName { get; init; } = "";

    public static NBEventLBScore OfMember(ServerReply row) =>
        Of(row, "headtype") with { playerID = row.Text("uuid"), playerName = row.Text(ReplyKey.Name) };

    public static NBEventLBScore OfGuild(ServerReply row) =>
        Of(row, "leader") with { groupName = row.Text(ReplyKey.Name), isFulled = row.Text(ReplyKey.IsFull) == "1" };

    static NBEventLBScore Of(ServerReply row, string headKey) =>
        new(row.Number(ReplyKey.Rank) ?? 0, row.Number(ReplyKey.Kills) ?? 0, row.Number(headKey) ?? 0, row.Number(ReplyKey.VipLevel) ?? 0);
}
