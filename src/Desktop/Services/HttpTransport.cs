using Brackenvole.Engine.Services;

namespace Brackenvole.Desktop.Services;

/// <summary>The way to a shared game server. All of its work, down to making the client, happens off the main thread.</summary>
sealed class HttpTransport(TimeSpan timeout) : IServerTransport, IDisposable
{
    public const int MaxReplyBytes = 256 * 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    // The user id is in the address, so it goes to the named host alone: through no proxy, and after no redirection.
    readonly Lazy<HttpClient> _client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    public Task<string> Send(string address, string parameters) =>
        Task.Run(() => _client.Value.GetStringAsync(parameters == "" ? address : $"{address}&{parameters}"));

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }
}
