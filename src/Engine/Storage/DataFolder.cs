using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Storage;

/// <summary>The folder that holds what the game keeps between runs. One game has it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file reports on Linux, macOS and Windows.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream _lock;

    DataFolder(string root, FileStream lockFile) => (Root, _lock) = (root, lockFile);

    /// <summary>Null while no game runs.</summary>
    public static DataFolder? Current { get; internal set; }

    public string Root { get; }

    /// <summary>Creates the folder when it is missing, and locks it.</summary>
    /// <exception cref="StartFailure">The folder cannot be written to, or another game has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(root,
                new FileStream(Path.Combine(root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new StartFailure($"The game is already running on the data folder {path}.", error);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new StartFailure($"The game cannot write to the data folder {path}.", error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => _lock.Dispose();

    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
