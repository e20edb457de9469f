namespace Brackenvole.Engine.Services;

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
