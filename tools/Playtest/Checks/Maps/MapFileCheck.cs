/*
 * Loads the map of the tutorial, the arena and each level as an NBMap, then reads the same file as
 * JSON to check its placing boxes, its picture and its form. Run calls Load for each of them, and
 * Load stores the map in Read for the checks that share that list. A BattleSetupException is
 * reported and ends the work on that one map, so the next is still examined.
 */
using System.IO.Compression;
using System.Text.Json;
using Brackenvole.Battle;
using Brackenvole.Battle.Maps;
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>Every map in use loads in a battle, has its size and its picture, and is in a form that the Tiled editor opens.</summary>
sealed class MapFileCheck : Check
{
    const string PictureFolder = "Atlases/Maps/", TutorialPicture = "0_0";

    /// <summary>Once it has run: the maps that could be read, for the checks that follow.</summary>
    public List<MapInUse> Read { get; } = [];

    protected override void Run()
    {
        Load(MapInUse.Tutorial, TutorialPicture, null);
        Load(MapInUse.Arena, MapInUse.Arena, null);
        // An empty MapImage means that the picture bears the map's name. Levels that use one map
        // each load it, so Read can hold the same name several times, each with its own level.
        foreach (var level in All<PassConfig>()) Load(level.MapName, level.MapImage == "" ? level.MapName : level.MapImage, level);
    }

    void Load(string name, string picture, PassConfig? level)
    {
        Subject = $"map {name}";
        try
        {
            // The NBMap is built before Add is called, so a map that fails to load never enters
            // Read. One that loads stays there even if a later step reports a problem, and the
            // checks that follow still see it.
            Read.Add(new MapInUse(name, picture, level, new NBMap(name, picture)));
            NeedFrame(PictureFolder + picture);
            NeedFrame(PictureFolder + picture + "_beyond");
            MapFile.Read(name, CheckPlacing);
            MapFile.Read(name, root => CheckPicture(root, picture, level));
            MapFile.Read(name, CheckFile);
        }
        catch (BattleSetupException error)
        {
            Report(error.Message);
        }
    }

    void CheckFile(JsonElement root)
    {
        var (columns, rows) = (root.Whole("width"), root.Whole("height"));
        var size = (columns * root.Whole("tilewidth"), rows * root.Whole("tileheight"));
        Require(size == (NBMap.Bounds.Width, NBMap.Bounds.Height), "it is not 1024 x 1024");
        Require(root.Text("orientation") == "orthogonal", "its orientation is not orthogonal");
        foreach (var layer in root.Need("layers").EnumerateArray())
        {
            var holdsObjects = layer.LayerName() == MapFile.ObjectLayer;
            // A tile layer needs one tile for each cell: 64 columns by 64 rows need 4096. Data
            // that TileCount cannot unpack counts as 0 tiles and is reported here, if the map has
            // any cells.
            Require(
                holdsObjects
                    ? layer.Text("type") == "objectgroup"
                    : layer.Text("type") == "tilelayer" && TileCount(layer) == columns * rows,
                $"Tiled cannot open its layer \"{layer.LayerName()}\"");
            if (!holdsObjects) continue;
            foreach (var item in layer.Need("objects").EnumerateArray())
            {
                // The sides are read as doubles so that a fraction shows: 12.0 passes and 12.5 is
                // reported.
                var sides = ((string[])["x", "y", "width", "height"]).Select(key => item.Need(key).GetDouble());
                Require(sides.All(double.IsInteger), $"the box of its {item.Text("name")} is not in whole numbers");
            }
        }
    }

    // The bake paints the picture that a map names from that map's walls, so a level shown with another picture has walls unseen.
    void CheckPicture(JsonElement root, string picture, PassConfig? level)
    {
        var named = root.OptionalProperty("picture");
        var shown = $"{(level is null ? "it is" : $"level {level.getRoomLevel()} is")} shown with the picture \"{picture}\"";
        Require(named == picture, named is null ? "it has no \"picture\" property" : $"{shown}, but its \"picture\" is \"{named}\"");
    }

    // The game leaves out a boss or pre-placed box that names nobody, and the level goes on without them.
    void CheckPlacing(JsonElement root)
    {
        var objects = root.Need("layers").EnumerateArray().Where(layer => layer.LayerName() == MapFile.ObjectLayer)
            .SelectMany(layer => layer.Need("objects").EnumerateArray());
        // Collision boxes are left out by type, in any letter case. The others are matched by
        // their upper-cased name, and a name that PlacingBoxes lacks is passed over without a
        // report.
        foreach (var item in objects.Where(item => !item.Text("type").Equals("COLLISION", StringComparison.OrdinalIgnoreCase)))
        {
            var name = item.Text("name").ToUpperInvariant();
            if (!NBMapData.PlacingBoxes.TryGetValue(name, out var property)) continue;
            Require(NBMapData.PlacedIds(item, name) is not null,
                $"its {name} box at {item.Text("x")},{item.Text("y")} needs \"{property}\": enemy ids above 0");
        }
    }

    /// <summary>
    /// Counts the tiles of a layer. A JSON array has one element per tile; base64 data is unpacked
    /// and has four bytes per tile, so 16384 bytes are 4096 tiles. Another encoding, text that is
    /// not valid base64 or damaged compressed data gives 0 instead of an exception, so the caller
    /// can report the layer and go on.
    /// </summary>
    static long TileCount(JsonElement layer)
    {
        var data = layer.Need("data");
        if (data.ValueKind == JsonValueKind.Array) return data.GetArrayLength();
        if (layer.Text("encoding") != "base64" || !data.TryGetBytesFromBase64(out var bytes)) return 0;
        var stored = new MemoryStream(bytes);
        using Stream tiles = (layer.TryGetProperty("compression", out var kind) ? kind.ToString() : "") switch
        {
            "zlib" => new ZLibStream(stored, CompressionMode.Decompress),
            "gzip" => new GZipStream(stored, CompressionMode.Decompress),
            _ => stored,
        };
        try
        {
            var plain = new MemoryStream();
            tiles.CopyTo(plain);
            return plain.Length / sizeof(int);
        }
        catch (InvalidDataException)
        {
            return 0;
        }
    }
}
