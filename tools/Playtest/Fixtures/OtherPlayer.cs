/*
 * Plays a second user by sending requests straight through the running game's transport, under a
 * user id of its own. The constructor signs the user in, so Outside.Server must be set before one
 * is created. The public acts go through Does, which drops the reply and allows chaining.
 */
using Brackenvole.Arena.Client;
using Brackenvole.Engine.Services;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>Someone else on the running game's server, who sends it what a game of their own would.</summary>
sealed class OtherPlayer
{
    readonly string _userId;

    public OtherPlayer(string name, int head = 1)
    {
        _userId = "another-device-of-" + name;
        Send(PROTOCOL.ARENA_SYNC, ("username", name), ("headtype", head));
    }

    public OtherPlayer Founds(string guild) => Does(PROTOCOL.ARENA_REGISTER, ("guildname", guild), ("create", 1));

    public OtherPlayer Joins(string guild) => Does(PROTOCOL.ARENA_REGISTER, ("guildname", guild), ("create", 0));

    public OtherPlayer Scores(int kills) => Does(PROTOCOL.ARENA_NEWSCORE, ("eventid", 1), ("newscore", kills));

    public OtherPlayer Removes(string member, string guild)
    {
        // The leaderboard supplies the id that the removal needs. Single throws unless exactly one
        // row bears the name.
        var row = Send(PROTOCOL.ARENA_LEADERBOARD).Rows("urank").Single(row => row.Text("name") == member);
        return Does(PROTOCOL.ARENA_KICKOUT, ("guildname", guild), ("memberid", row.Text("uuid")));
    }

    OtherPlayer Does(string action, params (string, object?)[] parameters)
    {
        Send(action, parameters);
        return this;
    }

    /// <summary>
    /// Blocks until the reply is there, so acts reach the server in the order written.
    /// </summary>
    ServerReply Send(string action, params (string, object?)[] parameters) =>
        ServerReply.Parse(action,
            Outside.Server!.Send(CServer.domain + action, CServer.Query([("userid", _userId), .. parameters])).Result)!;
}
