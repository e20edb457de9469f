using Brackenvole.Actors.Characters;
using Brackenvole.Battle;
using Brackenvole.Battle.Maps;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;
using Brackenvole.Engine.Geometry;
using Brackenvole.Playtest.Checks.Records;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>Spawn boxes have room, and hold enemies with which a level ends neither early nor never.</summary>
sealed class SpawnCheck(IEnumerable<MapInUse> maps) : Check
{
    /// <summary>The side of the square around the leader in which nobody enters.</summary>
    const int Guard = MapInUse.Body + 2 * NBGamePage.LeaderGuard;

    static readonly int[] NoFollowers = [.. CharacterConfig.SPECIAL_MOB_LIST, CharacterConfig.SPECIAL_MOB_ID];

    protected override void Run()
    {
        foreach (var used in maps)
        {
            Subject = used.Subject;
            Require(used.Map.spawnList.Count > 0 || used.Map.checkIsBossMap(), "it has no spawn box");
            foreach (var box in used.Map.spawnList.Where(_ => used.Name != MapInUse.Tutorial))
            {
                // The arena sends chains from any box, and brings its own enemies.
                var isArena = used.Name == MapInUse.Arena;
                CheckRoom(used, box, isArena || !box.onlyOneMob ? GameSettingConfig.NUM_MOB_GROUP : 1);
                if (!isArena) CheckEnemies(box);
            }
            foreach (var box in used.Map.bossSpawnList)
            {
                Require(used.Floor.Open.Any(MapInUse.Flipped(box.box).Contains), $"the boss box at {At(box.box)} has no free ground");
            }
            foreach (var box in used.Map.preSpawnList)
            {
                var body = Box.Around(new Vector2(box.box.X, -box.box.Y), MapInUse.Body, MapInUse.Body);
                Require(used.IsClear(body), $"the enemy at {At(box.box)} is in a wall");
                foreach (var enemy in box.enemyIds.Select(NeedMonster).OfType<CharacterConfig>())
                {
                    Require(enemy.isGunMu || !MonsterCheck.CanDie(enemy),
                        $"the pre-placed monster {enemy.cid} must be isGunMu or unable to die");
                }
            }
        }
    }

    static string At(Box box) => $"{box.X},{box.Y}";

    void CheckRoom(MapInUse used, SpawnBox box, int chainLength)
    {
        // In a box of 256 or less a side, the battle puts a chain's leader wherever it is first drawn, walls or not.
        var area = MapInUse.Flipped(box.box);
        var walls = used.Walls.Where(wall => wall.Intersection(area) is { Width: > 0, Height: > 0 }).Select(MapInUse.Flipped).ToList();
        Require(box is { ignoreCharacter: false } || walls is [],
            $"the spawn box at {At(box.box)} is not tested for walls, but walls at {string.Join(" and ", walls.Select(At))} reach into it");

        // A chain's leader enters this far inside, so that its members behind it are in the box too.
        var inner = area.Grown(-CharacterConfig.CharSpacing * chainLength);
        var places = used.Floor.Open.Where(inner.Grown(MapInUse.Body / 4f).Contains).ToList();
        if (!Require(places.Count > 0, $"the spawn box at {At(box.box)} has no room for a chain of {chainLength}")) return;
        var span = places.Aggregate(Vector2.Max) - places.Aggregate(Vector2.Min);
        Require(
            box.ignoreCharacter || MathF.Max(span.X, span.Y) > Guard,
            $"the spawn box at {At(box.box)} has no room outside the leader's guard");
    }

    void CheckEnemies(SpawnBox box)
    {
        var (name, types) = ($"the spawn box at {At(box.box)}", box.enemyIds);
        Require(types.Count > 0 && !box.directions.Contains(CharacterDirection.None), $"{name} needs enemies and directions");
        foreach (var enemy in types.Select(NeedMonster).OfType<CharacterConfig>())
        {
            Require(enemy.isGunMu || MonsterCheck.CanBeKilled(enemy), $"monster {enemy.cid} of {name} is waited for, but cannot be killed");
        }
        if (box.onlyOneMob) return;

        // The battle strikes only one mention of each off the list of followers.
        foreach (var type in NoFollowers)
            Require(types.Count(type.Equals) <= 1, $"{name} names monster {type} twice, so it would follow in a chain");
        Require(types.Count == 0 || types.Except(NoFollowers).Any(), $"{name} makes chains, but has no monster that may follow");
    }
}
