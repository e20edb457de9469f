namespace Brackenvole.Actors;

/// <summary>The geometry of the four facings.</summary>
static class Facings
{
    /// <summary>One unit that way; no step for no facing.</summary>
    public static Vector2 Heading(this CharacterDirection facing) => facing switch
    {
        CharacterDirection.Up => Vector2.UnitY,
        CharacterDirection.Right => Vector2.UnitX,
        CharacterDirection.Down => new Vector2(0, -1),
        CharacterDirection.Left => new Vector2(-1, 0),
        _ => Vector2.Zero,
    };

    public static bool RunsSideways(this CharacterDirection facing) => facing is CharacterDirection.Left or CharacterDirection.Right;

    /// <summary>The facing so many quarter turns clockwise. No facing counts as left.</summary>
    public static CharacterDirection Quartered(this CharacterDirection facing, int quarters) =>
        (CharacterDirection)((((int)facing - 1 + quarters) & 3) + 1);

    /// <summary>The rotation that turns a picture drawn facing up this way.</summary>
    public static float Degrees(this CharacterDirection facing) => facing == CharacterDirection.None ? 0 : ((int)facing - 1) * 90;
}
