/*
 * Plays through the tutorial's walk without a battle. TipsMet moves a body-sized square from the
 * start and turns it as each tip's swipe says; Run then compares the tips it met, in order, with
 * those the map lists. Run also requires the tutorial's enemies to stand still and other maps to
 * have no tips.
 */
using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.Battle;
using Brackenvole.Battle.Maps;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>The tutorial's enemy stands still, and a leader who turns only as the tips say meets all six, in order.</summary>
sealed class TutorialCheck(IEnumerable<MapInUse> maps) : Check
{
    const int LongestWalk = 10_000;

    protected override void Run()
    {
        foreach (var used in maps)
        {
            Subject = used.Subject;
            var tips = used.Map.collisionList.FindAll(box => box.IsTip);
            if (used.Name != MapInUse.Tutorial)
            {
                Require(tips is [], "only the tutorial may have tips");
                continue;
            }
            Require(tips.Count == NBGamePage.TipCount && TipsMet(used).SequenceEqual(tips), "its six tips must lie on the path, in order");
            var types = used.Map.spawnList.SelectMany(box => box.enemyIds).Concat(used.Map.preSpawnList.SelectMany(box => box.enemyIds));
            foreach (var enemy in types.Select(NeedMonster).OfType<CharacterConfig>())
            {
                Require(enemy.doNotMove, $"monster {enemy.cid} walks, and would set off the tips");
            }
        }
    }

    /// <summary>
    /// Stops at a wall, at TipCount tips or after LongestWalk steps, and returns what was met so
    /// far. A path blocked too soon thus gives a short list, which fails the comparison in Run.
    /// </summary>
    static List<CollisionBox> TipsMet(MapInUse used)
    {
        List<CollisionBox> met = [];
        var (place, facing) = (used.Start, used.Map.playerStartDirection);
        for (var step = 0; step < LongestWalk && met.Count < NBGamePage.TipCount; step++, place += facing.Heading())
        {
            foreach (var box in used.Map.TestCollisions(Box.Around(place, MapInUse.Body, MapInUse.Body)) ?? [])
            {
                if (box.IsWall) return met;
                // The square touches a tip for many steps in a row, so the tip met last is not
                // added again. Coming back to a tip after meeting another does add it a second
                // time, which breaks the expected order.
                if (!box.IsTip || box == met.LastOrDefault()) continue;
                met.Add(box);
                if (box.swipe != CharacterDirection.None) facing = box.swipe;
            }
        }
        return met;
    }
}
