/*
 * Picks the point the leader should head for at each call of Choose. Pickups and prey compete by
 * worth over distance; the arrow counts only when neither offers a goal. A goal is remembered for
 * some calls, then a fixed round of waypoints takes over.
 */
using Brackenvole.Battle.Maps;
using Brackenvole.Battle.Pickups;

namespace Brackenvole.Playtest.Bot;

/// <summary>
/// Where the bot wants to be: at the best thing in view, else where the arrow points, else somewhere it has not been
/// lately.
/// </summary>
sealed class Goals
{
    const float PreyWorth = 2.5f, DistanceOffset = 80, ArrowReach = 330, Arrived = 80, LeadFrames = 20;
    const int ThoughtsToRemember = 25, ThoughtsPerWaypoint = 80;

    static readonly Vector2[] Patrol =
        [NBMap.Bounds.Centre, new(250, -280), new(774, -280), NBMap.Bounds.Centre, new(774, -744), new(250, -744)];

    Vector2 _lastGoal;
    int _memoryLeft, _waypoint, _thoughtsOnWaypoint;

    /// <summary>Coins heal, so they are worth more to a hurt leader.</summary>
    public static float Worth(NBLootType type, float leaderHealth) => type switch
    {
        NBLootType.PupGhost => 12,
        NBLootType.Gem1 => 1.5f + 2 * (1 - leaderHealth),
        NBLootType.Gem5 or NBLootType.Gem10 => 3 + 6 * (1 - leaderHealth),
        _ => 6,
    };

    public Vector2 Choose(Eyes eyes, Vector2 from)
    {
        var bestAppeal = 0f;
        foreach (var pickup in eyes.Pickups) Consider(pickup.Position, Worth(pickup.Type, eyes.LeaderHealth));
        foreach (var enemy in eyes.Enemies)
        {
            if (enemy.IsPrey) Consider(enemy.Position + enemy.Velocity * LeadFrames, PreyWorth);
        }
        if (bestAppeal == 0 && eyes.Arrow is { } arrow) Consider(from + arrow * ArrowReach, 1);

        // With nothing in view the old goal holds for 24 more calls, or until the leader is within
        // 80 of it.
        if (bestAppeal > 0) _memoryLeft = ThoughtsToRemember;
        else if (_memoryLeft <= 0 || Vector2.Distance(from, _lastGoal) < Arrived) return NextWaypoint(from);
        _memoryLeft--;
        return _lastGoal;

        void Consider(Vector2 place, float worth)
        {
            // The offset avoids dividing by zero and softens nearness: worth 12 at 160 scores 0.05
            // and beats prey at 20 with 0.025.
            var appeal = worth / (DistanceOffset + Vector2.Distance(from, place));
            if (appeal > bestAppeal) (bestAppeal, _lastGoal) = (appeal, place);
        }
    }

    Vector2 NextWaypoint(Vector2 from)
    {
        // Without this, a leader walking away from a reached goal would turn back to it.
        _memoryLeft = 0;
        // A waypoint not reached in 80 calls is skipped, so the bot cannot stay stuck on one.
        if (++_thoughtsOnWaypoint > ThoughtsPerWaypoint || Vector2.Distance(from, Patrol[_waypoint]) < Arrived)
        {
            (_waypoint, _thoughtsOnWaypoint) = ((_waypoint + 1) % Patrol.Length, 0);
        }
        return Patrol[_waypoint];
    }
}
