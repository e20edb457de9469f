using System.Runtime.InteropServices;
using Brackenvole.Actors;
using Brackenvole.Actors.Characters;

namespace Brackenvole.Playtest.Bot;

/// <summary>Tries the courses of up to two turns over the next second or so, and says how the cheapest one begins.</summary>
sealed class Steering
{
    const float Discount = 0.88f, TurnCost = 0.35f, CostPerUnitToGoal = 0.045f, DetourShare = 0.35f, PickupReach = 36;
    const int MostPickups = 12;

    // Bit n: a turn is tried after n strides of walking straight.
    const int FirstTurnAfter = 0b0010_1111, SecondTurnAfter = 0b0010_1100;

    readonly Forecast _forecast = new();
    readonly RouteMap _route = new();
    readonly Goals _goals = new();
    readonly List<(Vector2 Place, float Worth, float Distance)> _pickups = [];
    float _stride;

    /// <summary>Whether the last choice was to walk on with nothing to fear for as far as the bot plans.</summary>
    public bool IsWayClear { get; private set; }

    /// <param name="trail">The leader's places one stride apart; it will be at the last in <paramref name="delay"/> frames.</param>
    public CharacterDirection Choose(Eyes eyes, List<Vector2> trail, CharacterDirection facing, int delay)
    {
        var start = trail[^1];
        _stride = eyes.Speed * Forecast.FramesPerStride;
        _forecast.Build(eyes, start, delay, trail);
        _route.Aim(_goals.Choose(eyes, start), eyes.Walls);
        ListPickups(eyes, start);

        var course = new Course { Place = start, Facing = facing, Weight = 1, Nearest = float.MaxValue };
        var (best, leastCost) = (facing, Walk(course));
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            if (Walk(course.Turned(side)) is var cost && cost < leastCost) (best, leastCost) = (facing.Quartered(side), cost);
        }
        IsWayClear = best == facing && !MeetsWall(start, facing);
        return best;
    }

    /// <summary>The least cost of walking on from here for at least one stride.</summary>
    float Walk(Course course)
    {
        var (least, step) = (float.MaxValue, course.Facing.Heading() * _stride);
        for (var straight = 1; ; straight++)
        {
            course.Place += step;
            var cost = _forecast.CostAt(course.Strides, course.Place, course.Facing);
            course.Cost += course.Weight * (cost - Collect(ref course));
            course.Weight *= Discount;
            course.Nearest = MathF.Min(course.Nearest, _route.DistanceFrom(course.Place) + course.Strides * _stride * DetourShare);
            if (++course.Strides == Forecast.Strides || cost > Forecast.Fatal / 2)
            {
                return MathF.Min(least, course.Cost + course.Nearest * CostPerUnitToGoal);
            }

            var turnAfter = course.Turns switch { 0 => FirstTurnAfter, 1 => SecondTurnAfter, _ => 0 };
            if ((turnAfter >> straight & 1) == 0) continue;
            least = MathF.Min(least, MathF.Min(Walk(course.Turned(1)), Walk(course.Turned(-1))));
        }
    }

    float Collect(ref Course course)
    {
        var worth = 0f;
        var pickups = CollectionsMarshal.AsSpan(_pickups);
        for (var i = 0; i < pickups.Length; i++)
        {
            var way = pickups[i].Place - course.Place;
            if (MathF.Abs(way.X) > PickupReach || MathF.Abs(way.Y) > PickupReach || (course.Collected >> i & 1) != 0) continue;
            course.Collected |= 1 << i;
            worth += pickups[i].Worth;
        }
        return worth;
    }

    void ListPickups(Eyes eyes, Vector2 start)
    {
        _pickups.Clear();
        foreach (var (place, type) in eyes.Pickups)
        {
            var (distance, worth) = (Vector2.Distance(place, start), Goals.Worth(type, eyes.LeaderHealth));
            if (distance < Forecast.Strides * _stride + PickupReach) _pickups.Add((place, worth, distance));
        }
        if (_pickups.Count <= MostPickups) return;
        _pickups.Sort(static (a, b) => (a.Distance / a.Worth).CompareTo(b.Distance / b.Worth));
        _pickups.RemoveRange(MostPickups, _pickups.Count - MostPickups);
    }

    bool MeetsWall(Vector2 start, CharacterDirection facing)
    {
        for (var stride = 0; stride < Forecast.Strides; stride++)
        {
            if (_forecast.CostAt(stride, start + facing.Heading() * _stride * (stride + 1), facing) > Forecast.Fatal / 2) return true;
        }
        return false;
    }

    /// <summary>A course as far as it has been walked.</summary>
    struct Course
    {
        public Vector2 Place;
        public CharacterDirection Facing;
        public int Strides, Turns;

        /// <summary>A bit for each listed pickup.</summary>
        public int Collected;

        /// <summary>What the next stride counts for: the further ahead, the less certain.</summary>
        public float Weight;

        /// <summary>The cost so far, and how near it has come to the goal.</summary>
        public float Cost, Nearest;

        public readonly Course Turned(int side) =>
            this with { Facing = Facing.Quartered(side), Turns = Turns + 1, Cost = Cost + TurnCost * Weight };
    }
}
