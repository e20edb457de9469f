using Brackenvole.Engine.Services;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>A game server that answers each action with the next of its given replies, and with an empty object after those.</summary>
sealed class ScriptedServer(params IEnumerable<(string Action, string Reply)> replies) : IServerTransport
{
    readonly List<(string Action, string Reply)> _replies = [.. replies];
    readonly List<(string Action, string Parameters)> _requests = [];

    public TestGame Start() => TestGame.Start(new GameOptions { Save = new Save(), Services = () => Outside.Server = this });

    public List<string> Asked(string action) =>
        [.. _requests.Where(request => request.Action == action).Select(request => request.Parameters)];

    public Task<string> Send(string address, string parameters)
    {
        var action = address[(address.LastIndexOf('=') + 1)..];
        _requests.Add((action, parameters));
        var next = _replies.Find(reply => reply.Action == action);
        _replies.Remove(next);
        return Task.FromResult(next.Reply ?? "{}");
    }
}
