/*
 * Finds the root of the repository and tells whether sources have changed. Find climbs from the
 * folder of the running program until it meets the solution file, and PathOf resolves names
 * against that root. Fingerprint joins a name with the digests of its sources, which are kept for
 * the life of the object.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Brackenvole.Bake.Pipeline;

/// <summary>The repository being baked.</summary>
sealed class Project(string root)
{
    /// <summary>
    /// Recipes share many sources, so each is normally read once. A file edited after that keeps
    /// its old digest until a new Project is made.
    /// </summary>
    readonly ConcurrentDictionary<string, string> _digests = new();

    public string PathOf(string relative) => Path.Combine(root, relative);

    public static Project Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brackenvole.slnx"))) return new Project(folder.FullName);
        }
        throw new DirectoryNotFoundException("The bake must run from inside the repository.");
    }

    /// <summary>A text that changes whenever the name or any of the files and folders does.</summary>
    public string Fingerprint(string name, IEnumerable<string> sources) =>
        Hash(Encoding.UTF8.GetBytes(name + string.Concat(sources.Select(source => _digests.GetOrAdd(source, Digest)))));

    /// <summary>
    /// Sorting by ordinal path keeps the digest independent of the order in which the disk lists
    /// files. A source that is neither a folder nor an existing file throws when it is read.
    /// </summary>
    string Digest(string source)
    {
        var path = PathOf(source);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        return string.Concat(files.Order(StringComparer.Ordinal).Select(file => Hash(File.ReadAllBytes(file))));
    }

    /// <summary>
    /// Keeps 24 hex digits, which is 96 bits, so that the fingerprint makes a short folder name.
    /// </summary>
    static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..24];
}
