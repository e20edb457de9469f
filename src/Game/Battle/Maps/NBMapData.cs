using System.Globalization;
using System.Text.Json;

namespace Brackenvole.Battle.Maps;

/// <summary>The objects of a map: its walls, its spawn boxes and the player's start.</summary>
sealed class NBMapData
{
    public const string TutorialMap = "tutorial";
    const int MinChainBox = 200, MaxUnguardedBox = 256;

    /// <summary>The boxes that place the enemies they name, by object name, with the property that names them.</summary>
    public static readonly IReadOnlyDictionary<string, string> PlacingBoxes =
        new Dictionary<string, string> { ["BOSSSPAWN"] = "bossid", ["PRE_ENEMY_SPAWN"] = "ids" };

    /// <summary>The battle's map, when the objects are read for one.</summary>
    readonly string? _battleMap;

    /// <summary>Reads a map for a level's record, which has no use for pre-placed enemies and spawn flags.</summary>
    public NBMapData(string mapName) => MapFile.Read(mapName, root =>
    {
        root.Need("tilesets");
        foreach (var layer in root.Need("layers").EnumerateArray().Where(layer => layer.LayerName() == MapFile.ObjectLayer))
            ReadLayer(layer);
    });

    NBMapData(string? battleMap, bool forBattle) => _battleMap = forBattle ? battleMap : null;

    public List<CollisionBox> collisionList { get; } = [];
    public List<SpawnBox> spawnList { get; } = [];
    public List<BossSpawnBox> bossSpawnList { get; } = [];
    public List<PreSpawnBox> preSpawnList { get; } = [];

    /// <summary>In battle coordinates.</summary>
    public Box playerSpawn { get; private set; }

    public int playerStartX => (int)playerSpawn.Centre.X;
    public int playerStartY => (int)playerSpawn.Centre.Y;
    public CharacterDirection playerStartDirection { get; private set; }

    /// <summary>Why a level's map could not be read, or null.</summary>
    public BattleSetupException? Failure { get; private init; }

    /// <summary>The objects of a level's map; none, and the <see cref="Failure"/>, when it cannot be read.</summary>
    public static NBMapData ForLevel(string mapName)
    {
        try
        {
            return new NBMapData(mapName);
        }
        catch (BattleSetupException failure)
        {
            return new NBMapData(mapName, forBattle: false) { Failure = failure };
        }
    }

    /// <summary>Empty, until the battle's map hands it its object layers.</summary>
    public static NBMapData ForBattle(string mapName) => new(mapName, forBattle: true);

    public void ReadLayer(JsonElement layer)
    {
        foreach (var item in layer.Need("objects").EnumerateArray())
        {
            var name = item.Text("name");
            if (item.Text("type").Equals("COLLISION", StringComparison.OrdinalIgnoreCase))
            {
                collisionList.Add(new CollisionBox(
                    Flipped(WholeBox(item)), name, item.OptionalProperty("tip"), Direction(item.OptionalProperty("swipe") ?? "")));
            }
            else
            {
                ReadNamed(name.ToUpperInvariant(), item);
            }
        }
    }

    /// <summary>The enemies that a boss or pre-placed box names; null unless they are all numbers above 0.</summary>
    public static int[]? PlacedIds(JsonElement item, string name) =>
        item.OptionalProperty(PlacingBoxes[name]) is { } text && NHelper.ToIntArray(text) is var ids && ids.All(id => id > 0)
            ? ids
            : null;

    // A boss box or a pre-placed enemy box without usable ids has nobody to place, and is left out.
    void ReadNamed(string name, JsonElement item)
    {
        switch (name)
        {
            case "PLAYERSTART":
                (playerSpawn, playerStartDirection) = (Flipped(WholeBox(item)), Direction(item.Property("facing")));
                if (_battleMap is null) Logger.Log("_playerStartFacing: " + playerStartDirection);
                break;
            case "ENEMYSPAWN":
                spawnList.Add(ReadSpawnBox(item));
                break;
            case "BOSSSPAWN" when Placed(name, item) is { } ids:
                bossSpawnList.Add(new BossSpawnBox(WholeBox(item), Directions(item), ids));
                break;
            case "PRE_ENEMY_SPAWN" when _battleMap is not null && Placed(name, item) is { } ids:
                preSpawnList.Add(new PreSpawnBox(WholeBox(item), Directions(item), ids));
                break;
        }
    }

    // Said once, when a battle reads the map.
    int[]? Placed(string name, JsonElement item)
    {
        var ids = PlacedIds(item, name);
        if (ids is null && _battleMap is not null)
        {
            var at = $"{item.Text("x")},{item.Text("y")}";
            Log.Error($"The map \"{_battleMap}\" has a {name} box at {at} without usable \"{PlacingBoxes[name]}\"; it is left out.");
        }
        return ids;
    }

    SpawnBox ReadSpawnBox(JsonElement item)
    {
        var ids = item.Property("ids");
        if (_battleMap is null)
        {
            var pieces = ids.Split(',', StringSplitOptions.RemoveEmptyEntries);
            var numbers = Array.ConvertAll(pieces, id => int.Parse(id, CultureInfo.InvariantCulture));
            return new SpawnBox(WholeBox(item), Directions(item), numbers, onlyOneMob: false, ignoreCharacter: false);
        }

        float Decimal(string key) => NHelper.ParseFloat(item.Text(key));
        var box = new Box(Decimal("x"), Decimal("y"), Decimal("width"), Decimal("height"));
        var side = _battleMap == TutorialMap ? float.MaxValue : MathF.Min(box.Width, box.Height);
        return new SpawnBox(box, Directions(item), NHelper.ToIntArray(ids), side < MinChainBox, side <= MaxUnguardedBox);
    }

    static Box WholeBox(JsonElement item) => new(item.Whole("x"), item.Whole("y"), item.Whole("width"), item.Whole("height"));

    static Box Flipped(Box box) => box with { Y = -box.MaxY };

    static CharacterDirection[] Directions(JsonElement item) => Array.ConvertAll(item.Property("directions").Split(','), Direction);

    static CharacterDirection Direction(string name) => NBUtils.StringToEnumType<CharacterDirection>(name);
}
