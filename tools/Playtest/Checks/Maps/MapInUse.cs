using Brackenvole.Battle.Maps;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>A map as a battle reads it, with the picture that it is shown with.</summary>
/// <param name="Level">Null for the tutorial and the arena.</param>
sealed record MapInUse(string Name, string Picture, PassConfig? Level, NBMap Map)
{
    public const string Tutorial = "tutorial", Arena = "arena";

    /// <summary>The side of a character's collision square.</summary>
    public const int Body = 16;

    public string Subject => $"map {Name}";

    public Vector2 Start => Map.playerSpawn.Centre;

    public List<Box> Walls => field ??= [.. Map.collisionList.Where(box => box.IsWall).Select(wall => wall.box)];

    public FloorGrid Floor => field ??= new FloorGrid(Walls, Start);

    public bool IsClear(Box area) => !Walls.Exists(area.Touches);

    /// <summary>Turns a spawn box, which keeps the file's y axis, into battle coordinates.</summary>
    public static Box Flipped(Box box) => box with { Y = -box.MaxY };
}
