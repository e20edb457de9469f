namespace Brackenvole.Actors;

/// <summary>The wall test of things that fly.</summary>
static class Walls
{
    public static bool Touch(List<CollisionBox> boxes, Box area)
    {
        foreach (var box in boxes)
        {
            if (BattleHelper.TestWallHit(area, box)) return true;
        }
        return false;
    }
}
