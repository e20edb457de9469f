namespace Brackenvole.Actors.Characters;

/// <summary>Tells the hero whom the player steers from the rest of the chain: a ring at the feet and an arrowhead in front.</summary>
sealed class LeaderMark : Container
{
    // Far enough to clear a shield's bubble, and the health bar over a tall hat.
    const float Reach = 38, Headroom = 18, WaistY = 4;

    readonly Sprite _arrowhead;
    readonly float _topY;

    public LeaderMark(float feetY, float bodyHeight)
    {
        (Visible, _topY) = (false, bodyHeight + Headroom);
        Add(new Sprite("leader_ring") { Y = feetY });
        _arrowhead = Add(new Sprite("leader_arrow"));
    }

    /// <summary>No direction hides it.</summary>
    public void Show(CharacterDirection facing)
    {
        Visible = facing != CharacterDirection.None;
        if (!Visible) return;
        _arrowhead.Position = facing == CharacterDirection.Up ? new Vector2(0, _topY) : new Vector2(0, WaistY) + facing.Heading() * Reach;
        _arrowhead.Rotation = 90 * (facing - CharacterDirection.Up);
    }
}
