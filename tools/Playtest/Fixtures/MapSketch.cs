/*
 * Builds the JSON text of a map file in memory, so that a test can state its level in code. The
 * constructor lays the four walls and a start. The chained methods then append objects through
 * Add, which returns the same instance. ToString serialises what has been gathered so far into the
 * "Objects" layer, beside a "Floor" layer without data.
 */
using System.Text.Json;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>A map for a test: a field closed by four walls. Positions are the map file's, with y downwards.</summary>
sealed class MapSketch
{
    /// <summary>
    /// In pixels: 1024 is the 32 tiles of 32 that ToString writes, so the two must change together.
    /// </summary>
    const int Size = 1024, WallThickness = 32;

    // The picture that the levels of the tests show it with.
    const string Picture = "arena";

    readonly List<object> _objects = [];

    public MapSketch()
    {
        // Each wall spans the full side, so they overlap at the corners. The bottom one starts at
        // 1024 - 32 = 992.
        Wall(0, 0, Size, WallThickness).Wall(0, Size - WallThickness, Size, WallThickness);
        Wall(0, 0, WallThickness, Size).Wall(Size - WallThickness, 0, WallThickness, Size);
        // Stored as a 32 by 32 box with its corner at (496, 784).
        Start(512, 800, "up");
    }

    public MapSketch Wall(int x, int y, int width, int height) => Add("collision", "wall", x, y, width, height, new { });

    public MapSketch Tip(int x, int y, int width, int height, string swipe = "") =>
        Add("collision", "tip", x, y, width, height, new { swipe });

    /// <summary>The centre of the player's start; the last one given holds.</summary>
    public MapSketch Start(int x, int y, string facing) => Add("", "PlayerStart", x - 16, y - 16, 32, 32, new { facing });

    public MapSketch Spawn(int x, int y, int width, int height, string ids, string directions = "up,right,down,left") =>
        Add("", "EnemySpawn", x, y, width, height, new { ids, directions });

    public MapSketch Boss(int x, int y, int width, int height, string bossid) =>
        Add("", "BossSpawn", x, y, width, height, new { bossid, directions = "down" });

    public MapSketch PrePlaced(int x, int y, string ids, string directions = "down") =>
        Add("", "Pre_Enemy_Spawn", x, y, 32, 32, new { ids, directions });

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the map format.
    /// </summary>
    public MapSketch Add(string type, string name, double x, double y, double width, double height, object properties)
    {
        _objects.Add(new { type, name, x, y, width, height, properties });
        return this;
    }

    public override string ToString() => JsonSerializer.Serialize(new
    {
        width = 32,
        height = 32,
        tilewidth = 32,
        properties = new { picture = Picture },
        tilesets = new[] { new { image = "tiles.png", firstgid = 1 } },
        layers = new object[]
        {
            new { name = "Floor", x = 0, y = 0, width = 32, height = 32, data = "" },
            new { name = "Objects", x = 0, y = 0, width = 32, height = 32, objects = _objects },
        },
    });
}
