namespace Brackenvole.Engine.Services;

/// <summary>The way to the game server. One that is disposable is disposed when the game ends.</summary>
public interface IServerTransport
{
    /// <summary>Gives the text of the reply, or fails. <see cref="Hosting.MainThread.After"/> brings the result back to the game.</summary>
    /// <param name="address">The whole address, which ends in the action's name.</param>
    /// <param name="parameters">URL-encoded name=value pairs joined by ampersands.</param>
    Task<string> Send(string address, string parameters);
}
