using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Engine.Resources;

/// <summary>Read-only access to files by their full path, for importing what does not come through <see cref="Assets"/>.</summary>
public static class Disk
{
    public static string[] Drives => Directory.GetLogicalDrives();

    /// <summary>The full path of a file in the resource folder beside the program.</summary>
    public static string ResourcePath(string file) => Path.Combine(ResourceFolder.BesideProgram.Root, file);

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>A failure to read is logged and gives null.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException error)
        {
            Log.Error(error);
            return null;
        }
    }

    public static IEnumerable<(string Path, long Length, bool IsReadOnly)> Files(string folder, string pattern) =>
        new DirectoryInfo(folder).EnumerateFiles(pattern).Select(file => (file.FullName, file.Length, file.IsReadOnly));

    /// <summary>The folders in a folder, or null when it cannot be listed.</summary>
    public static string[]? Folders(string folder)
    {
        try
        {
            return Directory.GetDirectories(folder);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return null;
        }
    }
}
