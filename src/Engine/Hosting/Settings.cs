using System.Text.Json;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Hosting;

/// <summary>The flat object of "settings.json", under what the command line sets.</summary>
public static class Settings
{
    /// <summary>The host of a shared game server; empty for the one inside the process.</summary>
    public const string Server = "server";

    /// <summary>Whether the game's logging is on.</summary>
    public const string Logging = "log";

    static Dictionary<string, string>? s_values;

    static Dictionary<string, string> Values => s_values ??= Read();

    public static string Text(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static bool Flag(string key) => bool.TryParse(Text(key), out var on) && on;

    public static void Set(string key, string value) => Values[key] = value;

    static Dictionary<string, string> Read()
    {
        try
        {
            using var json = JsonDocument.Parse(Assets.Text("settings") ?? "{}");
            var values = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            var line = ((error as JsonException)?.LineNumber ?? 0) + 1;
            throw new InvalidDataException($"settings.json, line {line}: The file is not a JSON object.", error);
        }
    }
}
