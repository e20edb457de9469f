using System.Text.Json.Nodes;

namespace Brackenvole.Bake.Grounds;

/// <param name="Look">A key of <see cref="Materials.ByName"/>.</param>
sealed record Wall(SKRect Box, string? Look);

/// <summary>What a map file says about its picture: the map's "picture" and "theme" properties, and its walls with their "look".</summary>
sealed record MapPlan(string File, string Picture, string Theme, Wall[] Walls)
{
    public const int Size = 1024;

    public static MapPlan Read(string file)
    {
        var map = JsonNode.Parse(System.IO.File.ReadAllText(file))!;
        string Required(string name) => Property(map, name) ?? throw new InvalidDataException($"{file} has no \"{name}\" property.");

        var walls =
            from layer in map["layers"]!.AsArray()
            from item in layer!["objects"]?.AsArray() ?? []
            where string.Equals((string?)item!["name"], "wall", StringComparison.OrdinalIgnoreCase)
            let box = SKRect.Create((float)item!["x"]!, (float)item["y"]!, (float)item["width"]!, (float)item["height"]!)
            select new Wall(box, Property(item!, "look"));
        return new MapPlan(file, Required("picture"), Required("theme"), [.. walls]);
    }

    // Tiled reads properties as an object of named values, but saves them as a list.
    static string? Property(JsonNode owner, string name) => (string?)(owner["properties"] is JsonArray list
        ? list.FirstOrDefault(entry => (string?)entry!["name"] == name)?["value"]
        : owner["properties"]?[name]);
}
