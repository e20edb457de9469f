namespace Brackenvole.Engine.Hosting;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class StartFailure(string sentence, Exception? cause = null) : Exception(sentence, cause);
