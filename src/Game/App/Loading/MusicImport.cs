using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Loading;

/// <summary>Takes sounds straight from files on the disk.</summary>
static class MusicImport
{
    const long SmallestSong = 1_000_001, LargestSong = 19_999_999;

    /// <summary>The clip of the latest import.</summary>
    public static SoundClip? curCompleteAudio;

    public static bool CheckIsWav(string path)
    {
        var exists = Disk.Exists(FileOf(path));
        Log.Info($"CheckIsWav diskFullPath:{FileOf(path)}  {exists}");
        return exists;
    }

    public static SoundClip? ImportAudioClip(string path)
    {
        Log.Info("ImportAudioClip WWW diskFullPath:" + FileOf(path));
        return curCompleteAudio = Assets.DecodeSound(path, Disk.Read(FileOf(path)));
    }

    /// <summary>The writable MP3 files of a song's size directly in the folder.</summary>
    public static List<string> FindMusicInDirectory(string folder) =>
        [.. Disk.Files(folder, "*.mp3").Where(file => file is { IsReadOnly: false, Length: >= SmallestSong and <= LargestSong })
            .Select(file => file.Path)];

    public static string[] GetLogicalDrives() => Disk.Drives;

    /// <summary>The subfolders that can be listed.</summary>
    public static List<string> GetSubDirectories(string folder) =>
        [.. (Disk.Folders(folder) ?? []).Where(inner => Disk.Folders(inner) is not null)];

    static string FileOf(string path) => Disk.ResourcePath(path + ".wav");
}
