namespace Brackenvole.Battle.Maps;

/// <summary>A layer of the map: its picture and, over that, the containers for everything that takes part in a battle.</summary>
sealed class NBMapLayer(int xOffset, int yOffset) : Container
{
    const string PictureFolder = "Atlases/Maps/", BeyondSuffix = "_beyond";

    /// <summary>Room for a screen shake, beyond what the camera shows from the map's edge.</summary>
    const float ShakeRoom = 32;

    string? mapatlasname;

    // In drawing order.
    public Container rangeCont { get; } = new();
    public Container fxBotCont { get; } = new();
    public Container lootCont { get; } = new();
    public Container aircraftContBottom { get; } = new();
    public Container charCont { get; } = new() { SortsByDepth = true };
    public Container bulletCont { get; } = new();
    public Container fxTopCont { get; } = new();
    public Container aircraftCont { get; } = new();
    public Container skillWarningCont { get; } = new();

    public void LoadStaticImage(string pictureName)
    {
        mapatlasname = PictureFolder + pictureName;
        Logger.Log("LoadingStaticImage:" + mapatlasname);
        Logger.Log($"xOffset:{xOffset} yOffset:{yOffset}");
        FrameRegistry.Load(mapatlasname);
        if (FrameRegistry.Find(mapatlasname + BeyondSuffix) is { } tile) Surround(tile);
        Add(new Sprite(mapatlasname) { AnchorX = 0, AnchorY = 1 });
        CreateContainers();
    }

    /// <summary>Tiles are never drawn one by one: a map is one picture.</summary>
    public void LoadTiles(object? tileData, int firstTileId, string elementName) => CreateContainers();

    public void CreateContainers()
    {
        Container[] containers =
            [rangeCont, fxBotCont, lootCont, aircraftContBottom, charCont, bulletCont, fxTopCont, aircraftCont, skillWarningCont];
        foreach (var container in containers) Add(container);
    }

    public void AddCharacter(NBCharacter character) => charCont.Add(character).Depth = -character.Y;

    public void AddBullet(NBBullet bullet) => bulletCont.Add(bullet);

    public void AddAircraft(SkillAircraft aircraft, bool isBottom) => (isBottom ? aircraftContBottom : aircraftCont).Add(aircraft);

    public void AddSkillWarning(SkillWaringAni warning) => skillWarningCont.Add(warning);

    public void AddLoot(NBLoot loot) => lootCont.Add(loot);

    protected override void OnLeaveStage()
    {
        if (mapatlasname is null) return;
        Logger.Log("Unloading map:" + mapatlasname);
        FrameRegistry.Unload(mapatlasname);
    }

    /// <summary>Repeats a tile over all that the camera can see past the map's edge.</summary>
    void Surround(Frame tile)
    {
        var (map, size) = (NBMap.Bounds, tile.Size);
        var tiles = new Vector2(Stage.Width / 2 + ShakeRoom, Stage.Height / 2 + ShakeRoom) / size;
        var reach = new Vector2(MathF.Ceiling(tiles.X), MathF.Ceiling(tiles.Y)) * size;
        for (var x = map.X - reach.X; x < map.MaxX + reach.X; x += size.X)
        {
            for (var y = map.Y - reach.Y; y < map.MaxY + reach.Y; y += size.Y)
            {
                var corner = new Vector2(x, y);
                if (!map.Contains(corner) || !map.Contains(corner + size))
                    Add(new Sprite(tile) { AnchorX = 0, AnchorY = 0, Position = corner });
            }
        }
    }
}
