/*
 * Records heads and scores, and builds the rank lists and reward answers. GuildOf finds the
 * sender's guild and MembersOf its members, best first; WithRanks and MemberRows turn that order
 * into ranks, while a guild's rank comes ready from the store. Ranks are looked up for each reply,
 * so a change made earlier in the same request shows in them.
 */
using System.Text.Json.Nodes;

namespace Brackenvole.Server;

// Scores, rank lists and the reward day.
public sealed partial class GameServer
{
    /// <summary>
    /// At 20:59 on the 5th, RewardDay gives 4, and at 21:00 it gives 5. Before 21:00 on the 1st it
    /// gives the last day of the previous month.
    /// </summary>
    const int RewardHour = 21, MaxHead = 999, MaxScore = 1_000_000, ListLength = 20;

    /// <summary>The day of the month of the latest reward hour.</summary>
    static int RewardDay(Request request) => request.Now.AddHours(-RewardHour).Day;

    static JsonArray GuildRows(List<Guild> guilds) =>
    [
        .. guilds.Select(guild => new JsonObject
        {
            ["name"] = guild.Name,
            ["rank"] = guild.Rank,
            ["kills"] = guild.Kills,
            ["full"] = IsFull(guild) ? 1 : 0,
            ["leader"] = guild.LeaderHead,
            ["viplevel"] = 0,
        }),
    ];

    JsonObject Sync(Request request)
    {
        // SetHead only updates, so a new player's row has to be saved first.
        _store.SavePlayer(request.Handle, request.UserName);
        _store.SetHead(request.Handle, request.Number("headtype", MaxHead));
        var reply = WithRanks(request, Reply(OK));
        reply["day"] = RewardDay(request);
        reply["is_guild_leader"] = GuildOf(request)?.Leader == request.Handle ? 1 : 0;
        return reply;
    }

    // Events are made by each game, so a score counts whichever it was won in.
    JsonObject NewScore(Request request)
    {
        _ = request.Number("eventid");
        _store.RecordScore(request.Handle, request.Number("newscore", MaxScore));
        return Reply(OK);
    }

    JsonObject Leaderboard(Request request)
    {
        var reply = WithRanks(request, Reply(OK));
        reply["urank"] = MemberRows(request);
        reply["grank"] = GuildRows(_store.FindGuilds("", ListLength));
        return reply;
    }

    JsonObject RewardRank(Request request)
    {
        var (named, guild) = (request.Text("guildname"), GuildOf(request));
        // Only the guild that the player is still in yields a rank; another name, or no guild,
        // yields 0.
        return new JsonObject { [Response] = OK, ["guild_rank"] = guild?.Name == named ? guild.Rank : 0, ["day"] = RewardDay(request) };
    }

    Guild? GuildOf(Request request) => _store.FindPlayer(request.Handle) is { } player ? _store.FindGuild(player.Guild) : null;

    List<Player> MembersOf(Guild? guild) => guild is null ? [] : _store.Members(guild.Name);

    /// <summary>Both ranks are 0 without a guild.</summary>
    JsonObject WithRanks(Request request, JsonObject reply)
    {
        // Handle hashes the user id on each read, so it is read once for the whole search.
        var (guild, handle) = (GuildOf(request), request.Handle);
        reply["guild_rank"] = guild?.Rank ?? 0;
        // A miss is -1, which the added 1 turns into rank 0.
        reply["user_rank"] = MembersOf(guild).FindIndex(member => member.Handle == handle) + 1;
        return reply;
    }

    /// <summary>
    /// Others appear under their handles, which KickOut takes as memberid; only the sender's own
    /// row carries a user id.
    /// </summary>
    JsonArray MemberRows(Request request) =>
    [
        .. MembersOf(GuildOf(request)).Select((member, index) => new JsonObject
        {
            ["uuid"] = member.Handle == request.Handle ? request.UserId : member.Handle,
            ["name"] = member.Name,
            ["rank"] = index + 1,
            ["kills"] = member.Best,
            ["viplevel"] = 0,
            ["headtype"] = member.Head,
        }),
    ];
}
