namespace Brackenvole.Engine.Services;

/// <summary>Fetches public web pages.</summary>
public interface IWebReader
{
    /// <summary>Gives the page's text, or fails. <see cref="Hosting.MainThread.After"/> brings the result back to the game.</summary>
    Task<string> Read(string address);
}

/// <summary>Reads pages over HTTP, giving up on a slow or huge one.</summary>
public sealed class HttpReader : IWebReader
{
    const int PatienceSeconds = 10, MostBytes = 4 << 20;

    public async Task<string> Read(string address)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(PatienceSeconds), MaxResponseContentBufferSize = MostBytes };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
