/*
 * Builds a battle's map from its JSON and gives the battle one place to reach its layers, objects
 * and leader. ReadLayers passes object layers to NBMapData and makes an NBMapLayer of each other
 * one; the floor layer then receives the characters, bullets, effects and loot. The lists and
 * start values are read straight from NBMapData, while Watch keeps the camera node and playerChar
 * on the heroes' leader.
 */
using System.Text.Json;

namespace Brackenvole.Battle.Maps;

/// <summary>The map of a running battle. Its top-left corner is the origin and y grows upwards, so all of it lies below y = 0.</summary>
sealed partial class NBMap : Container
{
    const string FloorLayer = "floor";

    /// <summary>
    /// x runs from 0 to 1024 and y from -1024 to 0, so a point 100 below the top edge has y = -100.
    /// </summary>
    public static readonly Box Bounds = new(0, -1024, 1024, 1024);

    readonly Dictionary<string, NBMapLayer> _allLayersByName = [];
    readonly NBMapData _objects;

    /// <param name="pictureName">Without one, the picture has the map's name.</param>
    public NBMap(string mapName, string? pictureName)
    {
        // Has to exist before the file is read, because ReadLayers fills it.
        _objects = NBMapData.ForBattle(mapName);
        MapFile.Read(mapName, root => ReadLayers(root, string.IsNullOrEmpty(pictureName) ? mapName : pictureName));
        // Cannot miss: ReadLayers throws when there is no floor.
        floorLayer = LayerWithName(FloorLayer);
        Add(cameraNode);
    }

    /// <summary>What the stage's camera follows; it is kept on the leader.</summary>
    public Container cameraNode { get; } = new();

    /// <summary>The leader of the heroes, whom homing enemies seek.</summary>
    public NBCharacter? playerChar { get; private set; }

    public NBMapLayer floorLayer { get; }
    public Container lootContainer => floorLayer.lootCont;

    public List<CollisionBox> collisionList => _objects.collisionList;
    public List<SpawnBox> spawnList => _objects.spawnList;
    public List<BossSpawnBox> bossSpawnList => _objects.bossSpawnList;
    public List<PreSpawnBox> preSpawnList => _objects.preSpawnList;

    public Box playerSpawn => _objects.playerSpawn;
    public int playerStartX => _objects.playerStartX;
    public int playerStartY => _objects.playerStartY;
    public CharacterDirection playerStartDirection => _objects.playerStartDirection;

    /// <summary>
    /// Names are stored in lower case and object layers are not among them; an unknown name throws.
    /// </summary>
    public NBMapLayer LayerWithName(string name) => _allLayersByName[name];

    public bool checkIsBossMap() => bossSpawnList.Count > 0;

    public List<Box> getCollisionBoxRect() => collisionList.ConvertAll(collision => collision.box);

    public void AddCharacter(NBCharacter character)
    {
        character.map = this;
        // Enemy chains have leaders too, so both tests are needed to keep the camera on the
        // heroes.
        if (character.isHero && character.IsLeader) Watch(character);
        floorLayer.AddCharacter(character);
    }

    public void AddBullet(NBBullet bullet) => floorLayer.AddBullet(bullet);

    public void AddAircraft(SkillAircraft aircraft, bool isBottom) => floorLayer.AddAircraft(aircraft, isBottom);

    public void AddSkillWarning(SkillWaringAni warning) => floorLayer.AddSkillWarning(warning);

    public void AddLoot(NBLoot loot) => floorLayer.AddLoot(loot);

    /// <summary>Range boxes are not shown.</summary>
    public void AddRangeBox(NBRangeBox rangeBox) { }

    /// <summary>
    /// Has to be repeated after each step of the leader, which MoveCharacter does while a hero
    /// leader is visible.
    /// </summary>
    void Watch(NBCharacter leader) => (cameraNode.Position, playerChar) = (leader.Position, leader);

    void ReadLayers(JsonElement root, string pictureName)
    {
        // The values are discarded; reading them makes a map with a missing or fractional size
        // fail here. The tileset reads below serve the same end.
        foreach (var key in (string[])["width", "height", "tilewidth"]) root.Whole(key);
        var tileset = root.Need("tilesets").EnumerateArray().First();
        tileset.Text("image");
        tileset.Whole("firstgid");

        foreach (var entry in root.Need("layers").EnumerateArray())
        {
            entry.Whole("width");
            entry.Whole("height");
            var (name, layer) = (entry.LayerName(), new NBMapLayer(entry.Whole("x"), entry.Whole("y")));
            if (name == MapFile.ObjectLayer)
            {
                // The layer made above is dropped, since objects are data only. Several object
                // layers may follow one another, and their objects add up.
                _objects.ReadLayer(entry);
                continue;
            }
            // Loading the picture also attaches the layer's containers, so a layer whose data is
            // null stays without children.
            if (entry.Need("data").ValueKind != JsonValueKind.Null) layer.LoadStaticImage(pictureName);
            // Names clash after lower-casing, so "Floor" and "floor" count as duplicates.
            if (!_allLayersByName.TryAdd(name, Add(layer))) throw new FormatException($"two layers are named \"{name}\"");
        }
        // A floor without children has no attached containers, and characters added to it would
        // not be part of the map.
        if (_allLayersByName.GetValueOrDefault(FloorLayer) is not { ChildCount: > 0 }) throw new FormatException("it has no floor");
    }
}
