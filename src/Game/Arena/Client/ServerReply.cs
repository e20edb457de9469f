using System.Globalization;
using System.Text.Json;

namespace Brackenvole.Arena.Client;

/// <summary>A JSON object from the game server: a reply, a push or one row of a list. Every value is read as text.</summary>
sealed class ServerReply
{
    public const string Response = "response";

    // Far more than a screen shows, and few enough to read and lay out within a frame.
    const int MaxTextLength = 1000, MaxRows = 500;

    // Checked before a handler runs, so that none acts on half a reply.
    static readonly string[] NumberKeys =
    [
        ReplyKey.GuildRank, ReplyKey.UserRank, ReplyKey.Day, ReplyKey.IsGuildLeader, ReplyKey.Version,
        ReplyKey.Type, ReplyKey.Result, ReplyKey.Rank, ReplyKey.Kills, ReplyKey.VipLevel,
    ];

    static readonly string[] ListKeys = [ReplyKey.MemberRanks, ReplyKey.GuildRanks, ReplyKey.Guilds];

    readonly Dictionary<string, string> _texts = [];
    readonly Dictionary<string, ServerReply> _objects = [];
    readonly Dictionary<string, List<ServerReply>> _lists = [];

    ServerReply(JsonElement json)
    {
        foreach (var entry in json.EnumerateObject())
        {
            var (key, value) = (entry.Name, entry.Value);
            if (value.ValueKind == JsonValueKind.Null) continue;
            if (IsOversized(value)) throw new JsonException("A value is too large.");
            if (ListKeys.Contains(key)) _lists[key] = [.. value.EnumerateArray().Select(row => new ServerReply(row))];
            else if (value.ValueKind == JsonValueKind.Object) _objects[key] = new ServerReply(value);
            else if (value.ValueKind != JsonValueKind.Array) _texts[key] = value.ToString();

            if (NumberKeys.Contains(key) && value.ToString() != "" && Number(key) is null)
                throw new JsonException($"\"{key}\" is no number.");
        }
    }

    public bool IsOK => Text(Response) == "OK";

    /// <summary>Null unless the text is the JSON object that this action is answered with.</summary>
    public static ServerReply? Parse(string action, string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var reply = new ServerReply(json.RootElement);
            return reply.Answers(action) ? reply : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public bool Has(string key) => _texts.ContainsKey(key);

    /// <summary>Empty when the key is absent.</summary>
    public string Text(string key) => _texts.GetValueOrDefault(key, "");

    /// <summary>Null when the key is absent or holds no whole number. One beyond 32 bits is cut to the nearest that fits.</summary>
    public int? Number(string key) =>
        long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? int.CreateSaturating(number) : null;

    public IReadOnlyList<ServerReply> Rows(string key) => _lists.GetValueOrDefault(key, []);

    public ServerReply? Object(string key) => _objects.GetValueOrDefault(key);

    static bool IsOversized(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => false,
        JsonValueKind.Array => value.GetArrayLength() > MaxRows,
        _ => value.ToString().Length > MaxTextLength,
    };

    bool Answers(string action) => action switch
    {
        PROTOCOL.ARENA_REGISTER => Number(Response) is not null,
        PROTOCOL.ARENA_SYNC or PROTOCOL.ARENA_LEADERBOARD or PROTOCOL.ARENA_SEARCHGUILD or PROTOCOL.ARENA_GINFO or PROTOCOL.ARENA_KICKOUT
            or PROTOCOL.ARENA_GUILD_RANK_REWARD => Has(Response),
        _ => true,
    };
}
