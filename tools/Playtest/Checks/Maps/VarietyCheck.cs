/*
 * Compares maps through text keys: Plan writes out the walls and Enemies the enemy and boss ids,
 * both sorted so that their order in the map does not matter. The first map with a picture, and
 * the first level with a given content, stays in its dictionary, and later ones are measured
 * against it.
 */
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>Maps that share a picture have the same walls, and no two levels share both their plan and their enemies.</summary>
sealed class VarietyCheck(IEnumerable<MapInUse> maps) : Check
{
    protected override void Run()
    {
        Dictionary<string, MapInUse> byPicture = [];
        Dictionary<(string Plan, string Enemies), PassConfig> byContent = [];
        foreach (var used in maps)
        {
            Subject = used.Subject;
            if (!byPicture.TryAdd(used.Picture, used))
            {
                var first = byPicture[used.Picture];
                Require(Plan(first) == Plan(used), $"it shares the picture \"{used.Picture}\" with {first.Subject}, but not its walls");
            }

            var content = (Plan(used), Enemies(used));
            // A map without a level takes part only in the picture comparison above.
            if (used.Level is null || byContent.TryAdd(content, used.Level)) continue;
            Subject = $"level {used.Level.Index}";
            Report($"it has both the plan and the enemies of level {byContent[content].Index}");
        }
    }

    static string Plan(MapInUse used) =>
        string.Join(' ', used.Walls.Select(wall => $"{wall.X},{wall.Y},{wall.Width},{wall.Height}").Order());

    /// <summary>
    /// Union drops repeats, so ids 3, 3, 5 and ids 5, 3 both give "3,5": how often an enemy is
    /// named makes no difference.
    /// </summary>
    static string Enemies(MapInUse used) => string.Join(',', used.Map.spawnList.SelectMany(box => box.enemyIds)
        .Union(used.Map.preSpawnList.SelectMany(box => box.enemyIds))
        .Union(used.Map.bossSpawnList.SelectMany(box => box.bossIds))
        .Union(used.Level?.bossIdList ?? [])
        .Order());
}
