/*
 * Answers the guild requests: it looks up the player and the guild, decides, and only then writes
 * to the store. Register lets Judge pick an Outcome without changing anything, then carries it out
 * as Leave, CreateGuild when founding, and Join. KickOut compares the sender with the guild's
 * leader before it calls Expel, and lists the members afterwards. The steps of one request share
 * the transaction that Handle opens around Act.
 */
using System.Text.Json.Nodes;

namespace Brackenvole.Server;

// Finding, founding and joining guilds, and removing members.
public sealed partial class GameServer
{
    const int MaxMembers = 20, MaxNameLength = 14;
    const string NotFound = "NOT_FOUND", Denied = "DENIED";

    /// <summary>The answers to a guild change: the numbers of the texts that the game shows.</summary>
    enum Outcome
    {
        NameInvalid = 611,

        /// <summary>A game asks for its player's own guild only when it has missed the answer that made them a member.</summary>
        AlreadyMember = 613,
        NoSuchPlayer = 614,
        Created = 620,
        NameTaken = 622,
        Joined = 630,
        NotAdmitted = 631,
        NoSuchGuild = 632,
        Full = 633,
    }

    static bool IsFull(Guild guild) => guild.Members >= MaxMembers;

    /// <summary>
    /// Capitals are refused, not folded: "wolf7" passes, while "Wolf7" gives NameInvalid.
    /// </summary>
    static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c));

    JsonObject Search(Request request)
    {
        // Valid names are all lower case, so folding lets "Wolf" find "wolf7". A blank search is
        // answered OK even when there are no guilds.
        var text = request.Text("guildname").Trim().ToLowerInvariant();
        var guilds = _store.FindGuilds(text, ListLength);
        return new JsonObject { [Response] = guilds.Count > 0 || text == "" ? OK : NotFound, ["guilds"] = GuildRows(guilds) };
    }

    JsonObject GuildInfo(Request request)
    {
        if (_store.FindGuild(request.Text("guildname")) is not { } guild) return Reply(NotFound);
        // The standings hold only guilds with members and this list is sorted best first, so the
        // first entry exists and is the best user.
        var members = _store.Members(guild.Name);
        return new JsonObject
        {
            [Response] = OK,
            ["full"] = IsFull(guild) ? 1 : 0,
            ["guild_name"] = guild.Name,
            ["guild_leader"] = members.Single(member => member.Handle == guild.Leader).Name,
            ["guild_usercount"] = guild.Members,
            ["guild_bestuser"] = members[0].Name,
            ["guild_bestuser_kills"] = members[0].Best,
            ["guild_kills"] = guild.Kills,
        };
    }

    JsonObject Register(Request request)
    {
        var (name, creates) = (request.Text("guildname"), request.Number("create", max: 1) == 1);
        var player = _store.FindPlayer(request.Handle);
        var outcome = player is null ? Outcome.NoSuchPlayer : Judge(player, name, creates);
        var reply = new JsonObject { [Response] = (int)outcome };
        if (player is null || outcome is not (Outcome.Created or Outcome.Joined or Outcome.AlreadyMember)) return reply;

        if (outcome != Outcome.AlreadyMember)
        {
            // After Join, Leave would wipe the new membership, so it goes first. CreateGuild
            // precedes Join because a player's guild refers to a row in guilds.
            _store.Leave(player);
            if (creates) _store.CreateGuild(name, player.Handle);
            _store.Join(player.Handle, name);
        }
        reply["guild_name"] = name;
        return WithRanks(request, reply);
    }

    Outcome Judge(Player player, string name, bool creates)
    {
        if (!IsValidName(name)) return Outcome.NameInvalid;
        if (player.Guild == name) return Outcome.AlreadyMember;
        var guild = _store.FindGuild(name);
        if (creates) return guild is null ? Outcome.Created : Outcome.NameTaken;
        if (guild is null) return Outcome.NoSuchGuild;
        if (_store.IsBanned(player.Handle, name)) return Outcome.NotAdmitted;
        // The player is not yet counted, as a member was answered above: 19 members admit one
        // more, 20 do not.
        return IsFull(guild) ? Outcome.Full : Outcome.Joined;
    }

    JsonObject KickOut(Request request)
    {
        var (guild, member) = (_store.FindGuild(request.Text("guildname")), _store.FindPlayer(request.Text("memberid")));
        // An unknown guild or member becomes null and fails a comparison here. The leader cannot
        // be the target, so an expulsion leaves the guild with its leader.
        if (guild?.Leader != request.Handle || member?.Guild != guild.Name || member.Handle == guild.Leader) return Reply(Denied);
        _store.Expel(member);
        return new JsonObject { [Response] = OK, ["urank"] = MemberRows(request) };
    }
}
