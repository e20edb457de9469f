using Brackenvole.Actors.Characters;
using Brackenvole.Battle.Pickups;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Bot;

/// <summary>An enemy in view. Its kind is known, as to a player who has met it before; velocities are per frame.</summary>
/// <param name="Opacity">Below 1 it is still fading in, and harmless.</param>
/// <param name="IsWindingUp">It shows the warning sign of its big move.</param>
readonly record struct SeenEnemy(
    Vector2 Position, Vector2 Velocity, CharacterDirection Facing, CharacterConfig Kind, float Opacity, bool IsWindingUp)
{
    public bool IsPrey => !Kind.doNotApplyDamaged && !Kind.doNotBeAttacked && !Kind.isGunMu;
}

/// <summary>A hostile shot, effect or warning in view, and the area that its picture covers.</summary>
readonly record struct SeenThreat(Box Area, Vector2 Velocity);

/// <summary>A pickup that is on the screen.</summary>
readonly record struct SeenPickup(Vector2 Position, NBLootType Type);
