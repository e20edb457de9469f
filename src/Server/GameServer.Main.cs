/*
 * Serves the requests made outside the arena: start-up, notices and gift codes. Init saves the
 * player and rewinds the notices, after which each NextNotice call moves one further until none is
 * left. The texts and codes come from the bulletin, while the store remembers what was sent or
 * spent.
 */
using System.Text.Json.Nodes;

namespace Brackenvole.Server;

// The version, notices and gift codes.
public sealed partial class GameServer
{
    const int Version = 2, NoNotice = 0, MaxDeviceTextLength = 256;
    const int CodeAccepted = 0, CodeUnknown = 1, CodeSpent = 2;

    // The game also reports its device and its wallet, which the server has no use for and does not keep.
    JsonObject Init(Request request)
    {
        // Read only to be checked: a missing or overlong text throws before anything is saved.
        foreach (var name in (string[])["device", "os", "language"]) _ = request.Text(name, MaxDeviceTextLength);
        _ = (request.Number("coins"), request.Number("gems"));
        _store.SavePlayer(request.Handle, request.UserName);
        _store.RewindNotices(request.Handle);
        return new JsonObject { ["version"] = Version };
    }

    JsonObject NextNotice(Request request)
    {
        var notices = Bulletin.Read(dataFolder).Notices;
        // With two notices, successive calls get index 0, then 1, then null.
        return _store.TakeNotice(request.Handle, notices.Count) is { } index
            ? new JsonObject { ["type"] = notices[index].Type, ["message"] = notices[index].Message }
            : new JsonObject { ["type"] = NoNotice };
    }

    JsonObject Redeem(Request request)
    {
        var typed = request.Text("cdkey");
        var (code, goods) =
            Bulletin.Read(dataFolder).Codes.FirstOrDefault(gift => gift.Key.Equals(typed, StringComparison.OrdinalIgnoreCase));
        if (goods is null) return new JsonObject { ["ret"] = CodeUnknown };
        // The bulletin's key in upper case is stored without a player, so a code works once among
        // all players, however it is typed.
        if (!_store.Spend(code.ToUpperInvariant())) return new JsonObject { ["ret"] = CodeSpent };
        return new JsonObject
        {
            ["ret"] = CodeAccepted,
            ["listtype"] = string.Join(',', goods.Keys),
            ["listnum"] = string.Join(',', goods.Values),
        };
    }

    static JsonObject CheckLog(Request request) => Reply($"Noted {request.Number("type")}/{request.Number("subtype")}");
}
