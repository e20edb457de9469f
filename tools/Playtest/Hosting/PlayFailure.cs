namespace Brackenvole.Playtest.Hosting;

/// <summary>The game logged an error, or a player could not have done what was asked.</summary>
sealed class PlayFailure(string message) : Exception(message);
