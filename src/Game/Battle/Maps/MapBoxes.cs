namespace Brackenvole.Battle.Maps;

/// <summary>A wall, a tutorial tip's area or any other box that bodies touch, in battle coordinates.</summary>
/// <param name="swipe">The direction that a tip asks for.</param>
readonly record struct CollisionBox(Box box, string name, string? tip = null, CharacterDirection swipe = CharacterDirection.None)
{
    public bool IsWall { get; } = name.Equals("WALL", StringComparison.OrdinalIgnoreCase);
    public bool IsTip { get; } = name.Equals("TIP", StringComparison.OrdinalIgnoreCase);
}

/// <summary>Where ordinary enemies enter. Like the next two, its box keeps the map file's y axis, which points down.</summary>
/// <param name="onlyOneMob">Too small for a chain.</param>
/// <param name="ignoreCharacter">Too small to keep a distance from the leader.</param>
sealed record SpawnBox(
    Box box, IReadOnlyList<CharacterDirection> directions, IReadOnlyList<int> enemyIds, bool onlyOneMob, bool ignoreCharacter);

/// <summary>Where bosses enter.</summary>
sealed record BossSpawnBox(Box box, IReadOnlyList<CharacterDirection> directions, IReadOnlyList<int> bossIds);

/// <summary>Where one enemy stands from the start.</summary>
sealed record PreSpawnBox(Box box, IReadOnlyList<CharacterDirection> directions, IReadOnlyList<int> enemyIds);
