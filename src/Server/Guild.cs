namespace Brackenvole.Server;

/// <param name="Leader">A player's handle.</param>
/// <param name="Kills">The sum of the members' best scores.</param>
sealed record Guild(string Name, string Leader, int LeaderHead, int Members, int Kills, int Rank);
