namespace Brackenvole.Engine.Services;

/// <summary>Fetches public web pages.</summary>
public interface IWebReader
{
    /// <summary>Gives the page's text, or fails. <see cref="Hosting.MainThread.After"/> brings the result back to the game.</summary>
    Task<string> Read(string address);
}
