using System.Net;
using System.Text.Json.Nodes;

namespace Brackenvole.Server;

/// <summary>The game server, without a socket: it answers one request at a time, each in a transaction of its own.</summary>
public sealed partial class GameServer(string dataFolder) : IDisposable
{
    const string Response = "response", OK = "OK";

    readonly Lock _turn = new();
    readonly Store _store = new(dataFolder);

    /// <summary>For one player's own server, where nobody is at hand to repair a damaged database: that is set aside.</summary>
    public static GameServer OpenUnattended(string dataFolder)
    {
        Store.SetAsideIfDamaged(dataFolder);
        return new GameServer(dataFolder);
    }

    /// <summary>Any thread may call it. It throws only for a fault of the server's own, such as a full disk or a broken bulletin.</summary>
    /// <param name="query">The address's query, as "action=Arena.sync&amp;userid=...".</param>
    /// <param name="now">The local time, which decides the reward day.</param>
    public Answer Handle(string query, DateTime now)
    {
        try
        {
            var request = new Request(query, now);
            lock (_turn) return new Answer(HttpStatusCode.OK, _store.InTransaction(() => Act(request)).ToJsonString());
        }
        catch (BadRequestException error)
        {
            return new Answer(HttpStatusCode.BadRequest, Reply(error.Message).ToJsonString());
        }
    }

    public void Dispose()
    {
        lock (_turn) _store.Dispose();
    }

    static JsonObject Reply(string response) => new() { [Response] = response };

    JsonObject Act(Request request) => request.Text("action") switch
    {
        "Main.init" => Init(request),
        "Main.checkmsg" => NextNotice(request),
        "Main.cdkey" => Redeem(request),
        "Main.checklog" => CheckLog(request),
        "Arena.connect" => Reply(OK),
        "Arena.sync" => TellRemoval(request, Sync(request)),
        "Arena.newscore" => TellRemoval(request, NewScore(request)),
        "Arena.guildrankreward" => RewardRank(request),
        "Arena.leaderboard" => PushRemoval(request, Leaderboard(request)),
        "Arena.searchguild" => PushRemoval(request, Search(request)),
        "Arena.ginfo" => PushRemoval(request, GuildInfo(request)),
        "Arena.register" => PushRemoval(request, Register(request)),
        "Arena.kickout" => PushRemoval(request, KickOut(request)),
        _ => throw new BadRequestException("There is no such action."),
    };

    // It is told every time, since a reply can be lost. The game acts on it once.
    JsonObject TellRemoval(Request request, JsonObject reply)
    {
        if (_store.FindPlayer(request.Handle)?.RemovedFrom is { } guild) reply["kickout"] = guild;
        return reply;
    }

    // The game answers a push with a dialog, so none rides on the requests that its clocks send in the middle of a battle.
    JsonObject PushRemoval(Request request, JsonObject reply)
    {
        if (TellRemoval(request, []) is { Count: > 0 } push) reply["push"] = push;
        return reply;
    }
}
