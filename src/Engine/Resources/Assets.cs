using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Resources;

/// <summary>Loads resources by their path without extension, such as "Config/pass". A missing one gives null.</summary>
public static partial class Assets
{
    static Dictionary<string, Atlas> s_atlases = [];

    public static IResourceSource Source { get; set; } = ResourceFolder.BesideProgram;

    /// <summary>The text of a ".txt" or ".json" file, without its byte-order mark.</summary>
    public static string? Text(string path) => Decode(Source.Read(path + ".txt") ?? Source.Read(path + ".json"));

    /// <summary>The same object for the same path, until it is unloaded.</summary>
    public static Atlas? Atlas(string path)
    {
        if (s_atlases.TryGetValue(path, out var atlas)) return atlas;
        return Decode(Source.Read(path + ".atlas")) is { } index ? s_atlases[path] = new Atlas(path, index) : null;
    }

    public static void UnloadAtlas(string path)
    {
        if (s_atlases.Remove(path, out var atlas)) atlas.Release();
    }

    static string? Decode(byte[]? bytes) => bytes is null ? null : System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
