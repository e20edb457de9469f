using System.Net;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Services;
using Brackenvole.Server;

namespace Brackenvole.Desktop.Services;

/// <summary>
/// The way to a game server inside this process. The first request opens it; all are answered in order, off the
/// main thread.
/// </summary>
sealed class LocalTransport(string dataFolder) : IServerTransport, IDisposable
{
    GameServer? _server;
    Task _last = Task.CompletedTask;

    public Task<string> Send(string address, string parameters)
    {
        var (query, now) = ($"{address[address.IndexOf('?')..]}&{parameters}", WallClock.Now);
        var reply = _last.ContinueWith(_ => Answer(query, now), TaskScheduler.Default);
        _last = reply;
        return reply;
    }

    /// <summary>Waits for the requests under way, so that a last score is kept.</summary>
    public void Dispose()
    {
        Task.WaitAny(_last);
        _server?.Dispose();
    }

    string Answer(string query, DateTime now)
    {
        var answer = (_server ??= GameServer.OpenUnattended(dataFolder)).Handle(query, now);
        return answer.Status == HttpStatusCode.OK ? answer.Body : throw new IOException(answer.Body);
    }
}
