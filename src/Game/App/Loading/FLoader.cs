using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Loading;

/// <summary>Reads the resources that ship with the game. It keeps nothing, and a missing resource gives null.</summary>
static partial class FLoader
{
    /// <summary>Takes sounds from the WAV files of the resource folder through <see cref="Extras.MusicImport"/>.</summary>
    public static bool useOutAudio;

    public static bool IsWindowsPlayer => OperatingSystem.IsWindows();

    /// <summary>The text split at its line feeds and not trimmed; null for an empty resource too.</summary>
    public static string[]? GetConfigArr(string path) => LoadConfigContent(path) is { Length: > 0 } text ? text.Split('\n') : null;

    public static string? GetMapData(string mapName) => LoadConfigContent("Maps/" + mapName);

    public static string? LoadConfigContent(string path) => ReadTextFileFromResources(path);

    public static string? ReadTextFileFromResources(string path) => Assets.Text(path);

    public static SoundClip? LoadAudioClip(string path) => Assets.Sound(path);
}
