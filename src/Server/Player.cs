namespace Brackenvole.Server;

/// <param name="Guild">Empty for none.</param>
/// <param name="Best">The best score since joining the guild.</param>
/// <param name="RemovedFrom">The guild that removed the player, until they join another.</param>
sealed record Player(string Handle, string Name, int Head, string Guild, int Best, string? RemovedFrom);
