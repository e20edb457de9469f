/*
 * Serves resources from files below a root folder, and gives null for a missing file so that
 * callers can try another.
 */
namespace Brackenvole.Engine.Resources;

/// <summary>The resources in a folder.</summary>
public sealed class ResourceFolder(string root) : IResourceSource
{
    public static ResourceFolder BesideProgram => new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public string Root => root;

    public byte[]? Read(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
