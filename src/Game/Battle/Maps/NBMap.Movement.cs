using System.Runtime.InteropServices;

namespace Brackenvole.Battle.Maps;

// Collision boxes, and a character's step through them.
sealed partial class NBMap
{
    const float TurnProbe = 8, LeastWallDepth = 0.1f;
    const float WallGraceSeconds = 1, InputHoldSeconds = 0.1f;

    static List<CollisionBox> _cbList = [];

    /// <summary>The boxes that the rectangle touches, or null. The list is shared: the next test with a hit overwrites it.</summary>
    public List<CollisionBox>? TestCollisions(Box rect)
    {
        List<CollisionBox>? hits = null;
        foreach (ref readonly var collision in CollectionsMarshal.AsSpan(collisionList))
        {
            if (!collision.box.Touches(rect)) continue;
            if (hits is null) (hits = _cbList).Clear();
            hits.Add(collision);
        }
        return hits;
    }

    /// <summary>Whether the character may turn that way without facing a wall close by.</summary>
    public bool TestMoveCharacter(NBCharacter character, CharacterDirection facing)
    {
        var (body, step) = (character.GetCollisionRect(), facing.Heading() * TurnProbe);
        return TestCollisions(body with { X = body.X + step.X, Y = body.Y + step.Y })?.Exists(static hit => hit.IsWall) != true;
    }

    /// <summary>Moves a character by one frame.</summary>
    /// <returns>What a moving chain leader touched before its step.</returns>
    public List<CollisionBox>? MoveCharacter(NBCharacter character)
    {
        if (!character.IsLeader)
        {
            character.Move(character.leader.GetSpeed());
            return null;
        }
        if (character.config.doNotMove) return null;

        var hits = TestCollisions(character.GetCollisionRect());
        if (hits is null || !MeetBoxes(character, hits)) character.Move(character.GetSpeed());
        if (character.isHero && character.Visible) Watch(character);
        return hits;
    }

    /// <returns>Whether one of them was a wall, which takes the place of the step.</returns>
    static bool MeetBoxes(NBCharacter character, List<CollisionBox> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.IsTip && hit != NBGamePage.tip) NBGamePage.Running.SetTip(hit);
            if (!hit.IsWall) continue;
            if (character.isHero || character.config.isGunMu) HurtByWall(character);
            Bounce(character, hit.box);
            return true;
        }
        return false;
    }

    static void HurtByWall(NBCharacter character)
    {
        if (GameTime.Now - character.lastWallCollision <= WallGraceSeconds) return;
        if (character.shieldSprite is null)
        {
            character.ApplyDamage(NBCharacter.COLLOSION_DAMAGE);
            return;
        }
        character.RemoveShield();
        NBGamePage.holdInputUntil = GameTime.Now + InputHoldSeconds;
    }

    static void Bounce(NBCharacter character, Box wall)
    {
        var body = character.GetCollisionRect();
        var depth = character.curDirection switch
        {
            CharacterDirection.Up => body.MaxY - wall.Y,
            CharacterDirection.Right => body.MaxX - wall.X,
            CharacterDirection.Down => wall.MaxY - body.Y,
            CharacterDirection.Left => wall.MaxX - body.X,
            _ => 0,
        };
        if (depth == 0) depth = LeastWallDepth;
        if (depth > 0) character.Move(-2 * depth);
        character.CollisionTurn();
        if (depth > 0) character.Move(depth);
        if (character.buffContainer.walkType == BuffContainer.WalkType.LockRotateAndWallStop) character.characterAI.isMoveEnd = true;
    }
}
