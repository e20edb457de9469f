namespace Brackenvole.Battle;

/// <summary>Places effects and attack rectangles by a character's facing.</summary>
static class BattleHelper
{
    public static bool TestWallHit(Box rect, in CollisionBox box) => box.IsWall && rect.Touches(box.box);

    /// <param name="local">Whether the result is relative to the character rather than to the map.</param>
    public static void CalculatorPosRotation(
        NBCharacter character, float offsetX, float offsetY, out float x, out float y, out float rotation, bool local)
    {
        var (baseX, baseY) = local ? (0, 0) : (character.X, character.Y);
        var (_, _, width, height) = character.GetCollisionRect();
        (x, y, rotation) = character.curDirection switch
        {
            CharacterDirection.Up => (baseX + offsetX + width / 2, baseY + offsetY + height, 0),
            CharacterDirection.Right => (baseX + offsetY + width / 2, baseY + offsetX + height / 2, 90),
            CharacterDirection.Down => (baseX + offsetX + width / 2, baseY - offsetY + height, 180),
            CharacterDirection.Left => (baseX - offsetY + width / 2, baseY - offsetX + height / 2, 270),
            _ => (0f, 0f, 0f),
        };
    }

    /// <summary>Turns a range that is given for facing up and puts it at a point.</summary>
    public static Box CalculatorRect(float x, float y, CharacterDirection facing, Box range) => facing switch
    {
        CharacterDirection.Up => new Box(x + range.X, y + range.Y, range.Width, range.Height),
        CharacterDirection.Right => new Box(x + range.Y, y - range.X - range.Width, range.Height, range.Width),
        CharacterDirection.Down => new Box(x + range.X, y - range.Y - range.Height, range.Width, range.Height),
        CharacterDirection.Left => new Box(x - range.Y - range.Height, y - range.X - range.Width, range.Height, range.Width),
        _ => default,
    };
}
