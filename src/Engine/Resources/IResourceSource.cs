namespace Brackenvole.Engine.Resources;

/// <summary>Where the files that ship with the game come from. A path has slashes and its extension.</summary>
public interface IResourceSource
{
    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string path);
}
