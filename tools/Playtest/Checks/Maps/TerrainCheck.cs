/*
 * Judges each map's terrain by the walls and the FloorGrid that MapInUse derives from it. Run
 * finds the greatest hero speed once, then tests the start, the centre of boss maps and the
 * floor's leaks, narrows and pockets. A map whose start has no direction is reported and skips the
 * remaining tests.
 */
using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.Battle.Maps;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>The walls close the map, and leave a fair start, room to turn, a way to every pickup and a place for a strayed boss.</summary>
sealed class TerrainCheck(IEnumerable<MapInUse> maps) : Check
{
    const int FreeSeconds = 2, BossRoom = 64;

    protected override void Run()
    {
        var fastest = All<CharacterConfig>().Where(hero => CharacterConfig.IsHero(hero.id))
            .Select(hero => hero.speed).DefaultIfEmpty().Max();
        foreach (var used in maps)
        {
            Subject = used.Subject;
            var facing = used.Map.playerStartDirection;
            if (!Require(facing != CharacterDirection.None, "it has no start, or the start faces no way")) continue;

            // At speed 3 and, say, 50 steps a second, a heading of length one gives a walk of 3 *
            // 2 * 50 = 300. Growing it by 8, half a body, keeps the character's sides clear of
            // walls too.
            var walk = Box.Spanning(used.Start, used.Start + facing.Heading() * fastest * FreeSeconds * GameTime.StepsPerSecond);
            Require(used.IsClear(walk.Grown(MapInUse.Body / 2f)), "the start leaves less than two seconds of free walk");
            var centre = Box.Around(NBMap.Bounds.Centre, BossRoom, BossRoom);
            Require(!used.Map.checkIsBossMap() || used.IsClear(centre), "a boss map keeps its centre clear");
            Forbid(used.Floor.Leaks, "it is not closed by walls");
            Forbid(used.Floor.Narrows, $"a gap under {FloorGrid.TurningRoom} is too narrow to turn in");
            Forbid(used.Floor.Pockets, "a pickup could not be reached");
        }
    }

    void Forbid(IEnumerable<Vector2> places, string problem)
    {
        // One open gap can yield many cells, so only the first place is reported. Its y is negated
        // to match the file's axis.
        foreach (var place in places.Take(1)) Report($"{problem}, at {place.X},{-place.Y}");
    }
}
