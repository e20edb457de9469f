/*
 * Loads a map's JSON text, parses it and hands the root element to a callback, turning every
 * expected failure on the way into a BattleSetupException. The JsonElement extensions are the
 * strict accessors for such callbacks: they throw FormatException with a short reason, which Read
 * builds into its message.
 */
using System.Globalization;
using System.Text.Json;

namespace Brackenvole.Battle.Maps;

/// <summary>Reads the JSON of a map, strictly: whatever is missing or malformed ends in one error that names the map.</summary>
static class MapFile
{
    public const string ObjectLayer = "objects";

    public static void Read(string mapName, Action<JsonElement> read)
    {
        try
        {
            var text = FLoader.GetMapData(mapName);
            using var document = JsonDocument.Parse(string.IsNullOrEmpty(text) ? throw new FormatException("there is no such file") : text);
            // The document is disposed as soon as the callback returns, so the callback must copy
            // out what it needs and keep no JsonElement.
            read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            // A FormatException carries a reason that can be quoted; its full stop is trimmed
            // because the message below adds one.
            var reason = error is FormatException ? error.Message.TrimEnd('.') : "its file is damaged";
            throw new BattleSetupException($"The map \"{mapName}\" cannot be loaded: {reason}.", error);
        }
    }

    extension(JsonElement element)
    {
        public JsonElement Need(string key) =>
            element.TryGetProperty(key, out var value) ? value : throw new FormatException($"\"{key}\" is missing");

        // A number comes back as its text and a JSON null as an empty string; an absent key
        // throws.
        public string Text(string key) => element.Need(key).ToString();

        public string Property(string name) => element.OptionalProperty(name) ?? throw new FormatException($"\"{name}\" is missing");

        /// <summary>Properties are an object of named values, or the list of name and value pairs that the map editor saves.</summary>
        public string? OptionalProperty(string name)
        {
            if (!element.TryGetProperty("properties", out var properties)) return null;
            if (properties.ValueKind != JsonValueKind.Array)
                return properties.TryGetProperty(name, out var value) ? value.ToString() : null;
            return properties.EnumerateArray().Where(pair => pair.Text("name") == name).Select(pair => pair.Text("value")).FirstOrDefault();
        }

        // Accepts 32 and 32.0, but rejects 32.5 and the string "32". A whole number beyond the
        // range of int overflows in the checked cast, which Read reports as a damaged file.
        public int Whole(string key) =>
            element.Need(key) is { ValueKind: JsonValueKind.Number } number && double.IsInteger(number.GetDouble())
                ? checked((int)number.GetDouble())
                : throw new FormatException($"\"{key}\" is not a whole number");

        public string LayerName() => element.Text("name").ToLower(CultureInfo.InvariantCulture);
    }
}
