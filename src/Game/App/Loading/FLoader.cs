using System.Text;
using Brackenvole.Engine.Audio;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Brackenvole.App.Loading;

/// <summary>Reads the resources that ship with the game. It keeps nothing, and a missing resource gives null.</summary>
static class FLoader
{
    const int PngSizeOffset = 16;

    /// <summary>Takes sounds from the WAV files of the resource folder through <see cref="MusicImport"/>.</summary>
    public static bool useOutAudio;

    public static bool IsWindowsPlayer => OperatingSystem.IsWindows();

    /// <summary>The text split at its line feeds and not trimmed; null for an empty resource too.</summary>
    public static string[]? GetConfigArr(string path) => LoadConfigContent(path) is { Length: > 0 } text ? text.Split('\n') : null;

    public static string? GetMapData(string mapName) => LoadConfigContent("Maps/" + mapName);

    public static string? LoadConfigContent(string path) => ReadTextFileFromResources(path);

    public static string? ReadTextFileFromResources(string path) => Assets.Text(path);

    public static SoundClip? LoadAudioClip(string path) =>
        useOutAudio && MusicImport.CheckIsWav(path) ? MusicImport.ImportAudioClip(path) : Assets.Sound(path);

    /// <summary>A file that cannot be read is logged and gives null.</summary>
    public static byte[]? ReadByteArrFromDisk(string fullPath) => Disk.Read(fullPath);

    public static string? ReadTextFileFromDisk(string fullPath) =>
        ReadByteArrFromDisk(fullPath) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>A PNG resource as a texture; the host reads its pixels when it is first drawn.</summary>
    public static Texture? LoadTexture(string path) =>
        Assets.Source.Read(path + ".png") is { Length: >= PngSizeOffset + 8 } file
            ? new Texture(path, ReadInt32BigEndian(file.AsSpan(PngSizeOffset)), ReadInt32BigEndian(file.AsSpan(PngSizeOffset + 4)))
            : null;
}
