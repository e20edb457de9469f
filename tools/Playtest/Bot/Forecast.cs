using System.Runtime.InteropServices;
using Brackenvole.Actors.Characters;
using Brackenvole.Battle;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Bot;

/// <summary>
/// What it would cost the leader to be at a place after each of its next strides, if everything in view kept its course.
/// A gain is a negative cost. The costs are in rough units of one coin.
/// </summary>
sealed class Forecast
{
    public const int Strides = 12, FramesPerStride = 6;
    public const float Fatal = 3000;

    const float HalfBody = 8, FadeInFrames = 180;
    const float WallMargin = 2, WallComfort = 14, NearWallCost = 0.4f;
    const float CrashCost = 150, CrashMargin = 5, SwerveCost = 12, SwerveShare = 0.8f, LongestSwerveFrames = 26;
    const float CrossedChainCost = 2.5f, OwnChainCost = 60, ReachCost = 1.2f, AimedAtCost = 0.2f, ThreatCost = 14;
    const float WindUpCost = 2, WindUpRadius = 80, LongestChainFrames = 60;
    const float NearBossCost = 1.5f, BossRadius = 72;
    const float LeaderAttackGain = 2, FollowerAttackGain = 0.9f;

    readonly List<Zone>[] _dangers = NewZones(Strides);

    // For each stride and facing, the places from which a prey is in the party's range.
    readonly List<Zone>[] _chances = NewZones(Strides * 4);

    Vector2 _start;
    float _stride;

    /// <param name="start">Where the leader will be when the first stride begins, <paramref name="delay"/> frames from now.</param>
    /// <param name="trail">The leader's places one stride apart, up to <paramref name="start"/>.</param>
    public void Build(Eyes eyes, Vector2 start, int delay, List<Vector2> trail)
    {
        (_start, _stride) = (start, eyes.Speed * FramesPerStride);
        foreach (var zones in _dangers) zones.Clear();
        foreach (var zones in _chances) zones.Clear();

        var chainLength = (eyes.Party.Count - 1) * CharacterConfig.CharSpacing;
        var followerRange = FollowerRange(eyes.Party);
        foreach (var wall in eyes.Walls) AddWall(wall, eyes);
        AddOwnChain(trail, chainLength);
        for (var stride = 0; stride < Strides; stride++)
        {
            var frames = delay + (stride + 1) * FramesPerStride;
            foreach (var threat in eyes.Threats) Add(stride, Swept(threat.Area, threat.Velocity, frames).Grown(HalfBody + 2), ThreatCost);
            foreach (ref readonly var enemy in CollectionsMarshal.AsSpan(eyes.Enemies))
            {
                if (enemy.Opacity + frames / FadeInFrames > 0.92f) AddEnemy(stride, enemy, frames, chainLength / eyes.Speed);
                if (enemy.IsPrey) AddPrey(stride, enemy.Position + enemy.Velocity * frames, eyes.Party[0].attackRange, followerRange);
            }
        }
    }

    public float CostAt(int stride, Vector2 place, CharacterDirection facing)
    {
        var (cost, gain) = (0f, 0f);
        foreach (ref readonly var zone in CollectionsMarshal.AsSpan(_dangers[stride]))
        {
            if (zone.Holds(place)) cost += zone.Weight;
        }
        foreach (ref readonly var zone in CollectionsMarshal.AsSpan(_chances[stride * 4 + (int)facing - 1]))
        {
            if (zone.Weight > gain && zone.Holds(place)) gain = zone.Weight;
        }
        return cost - gain;
    }

    void AddWall(Box wall, Eyes eyes)
    {
        // A slowed leader may be back at full speed before the bot can react.
        var surprise = MathF.Max(0, eyes.Party[0].speed - eyes.Speed) * 2 * FramesPerStride;
        var (deadly, near) = (wall.Grown(HalfBody + WallMargin), wall.Grown(HalfBody + WallComfort + surprise));
        for (var stride = Strides - 1; stride >= 0 && Add(stride, near, NearWallCost + surprise); stride--) Add(stride, deadly, Fatal);
    }

    // The hero just behind the leader cannot be run into; the rest of the chain covers the trail until its tail has passed.
    void AddOwnChain(List<Vector2> trail, float chainLength)
    {
        var behind = 0f;
        for (var i = trail.Count - 1; i > 0 && behind < chainLength; i--)
        {
            var piece = Box.Spanning(trail[i], trail[i - 1]);
            for (var stride = 0; stride < Strides; stride++)
            {
                var behindThen = behind + (stride + 1) * _stride;
                if (behindThen > chainLength + HalfBody) break;
                if (behindThen > 1.5f * CharacterConfig.CharSpacing) Add(stride, piece.Grown(2 * HalfBody + 1), OwnChainCost / 2);
            }
            behind += piece.Width + piece.Height;
        }
    }

    void AddEnemy(int stride, in SeenEnemy enemy, int frames, float chainFrames)
    {
        var body = Box.Around(enemy.Position, 4 * HalfBody, 4 * HalfBody);
        var then = enemy.Position + enemy.Velocity * frames;
        Add(stride, Swept(body, enemy.Velocity, frames).Grown(CrashMargin), CrashCost);

        // It may turn or set off before the bot has seen it do so.
        var pace = enemy.Kind.doNotMove || enemy.Kind.movetype == NBMovementType.None
            ? 0
            : MathF.Max(enemy.Velocity.Length(), enemy.Kind.speed);
        var swerve = MathF.Min(frames, LongestSwerveFrames);
        var lastSure = Shifted(body, enemy.Velocity * (frames - swerve / 2));
        if (!enemy.Kind.isGunMu) Add(stride, lastSure.Grown(CrashMargin + pace * swerve * SwerveShare), SwerveCost / (1 + stride));

        if (chainFrames > 0 && enemy.Velocity != default)
        {
            var path = Box.Spanning(then, then + enemy.Velocity * MathF.Min(chainFrames, LongestChainFrames));
            Add(stride, path.Grown(2 * HalfBody + 2), CrossedChainCost);
        }
        if (enemy.Kind.attacktype is NBAttackType.Melee or NBAttackType.AOE or NBAttackType.Projectile)
        {
            var reach = BattleHelper.CalculatorRect(then.X, then.Y, enemy.Facing, enemy.Kind.attackRange).Grown(HalfBody);
            Add(stride, reach, enemy.Kind.attacktype == NBAttackType.Projectile ? AimedAtCost : ReachCost);
        }
        if (enemy.Kind.isBoss) Add(stride, Box.Around(then, 2 * BossRadius, 2 * BossRadius), NearBossCost);
        if (enemy.IsWindingUp) Add(stride, Box.Around(enemy.Position, 2 * WindUpRadius, 2 * WindUpRadius), WindUpCost);
    }

    void AddPrey(int stride, Vector2 prey, Box leaderRange, Box? followerRange)
    {
        for (var facing = CharacterDirection.Up; facing <= CharacterDirection.Left; facing++)
        {
            var zones = _chances[stride * 4 + (int)facing - 1];
            Add(zones, stride, PlacesInRangeOf(prey, facing, leaderRange), LeaderAttackGain);
            if (followerRange is { } range) Add(zones, stride, PlacesInRangeOf(prey, facing, range), FollowerAttackGain);
        }
    }

    bool Add(int stride, Box area, float cost) => Add(_dangers[stride], stride, area, cost);

    /// <returns>False when the leader cannot get there in so many strides, and the area was left out.</returns>
    bool Add(List<Zone> zones, int stride, Box area, float weight)
    {
        var across = MathF.Max(0, MathF.Max(area.X - _start.X, _start.X - area.MaxX));
        var along = MathF.Max(0, MathF.Max(area.Y - _start.Y, _start.Y - area.MaxY));
        if (across + along > (stride + 1) * _stride) return false;
        zones.Add(new Zone(area.X, area.Y, area.MaxX, area.MaxY, weight));
        return true;
    }

    /// <summary>The widest range among the attacking followers: they walk where the leader has walked.</summary>
    static Box? FollowerRange(List<CharacterConfig> party)
    {
        Box? widest = null;
        for (var i = 1; i < party.Count; i++)
        {
            if (party[i].attacktype != NBAttackType.Healing && party[i].attackRange.Width > (widest?.Width ?? 0))
                widest = party[i].attackRange;
        }
        return widest;
    }

    static Box PlacesInRangeOf(Vector2 prey, CharacterDirection facing, Box range)
    {
        var turned = BattleHelper.CalculatorRect(0, 0, facing, range);
        return (turned with { X = prey.X - turned.MaxX, Y = prey.Y - turned.MaxY }).Grown(HalfBody / 2);
    }

    static Box Shifted(Box box, Vector2 by) => box with { X = box.X + by.X, Y = box.Y + by.Y };

    /// <summary>What a moving box covers during the stride around a moment.</summary>
    static Box Swept(Box box, Vector2 velocity, int frames)
    {
        var travel = Vector2.Abs(velocity) * FramesPerStride;
        return Box.Around(box.Centre + velocity * frames, box.Width + travel.X, box.Height + travel.Y);
    }

    static List<Zone>[] NewZones(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<Zone>())];

    /// <summary>A box that is dangerous to be in, and how much so.</summary>
    readonly struct Zone(float left, float bottom, float right, float top, float weight)
    {
        public readonly float Weight = weight;

        public bool Holds(Vector2 point) => point.X >= left && point.X <= right && point.Y >= bottom && point.Y <= top;
    }
}
