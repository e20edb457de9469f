using System.Collections.Concurrent;

namespace Brackenvole.Bake.Pipeline;

/// <summary>Runs the recipes whose sources changed and brings the folder of baked resources up to date.</summary>
sealed class Oven(Project project)
{
    static readonly string[] CommonSources = ["tools/Bake/Pipeline", "tools/Bake/Painting"];

    string Cache => project.PathOf("artifacts/bake-cache");

    /// <summary>Every recipe with the source folder of its book, in a fixed order.</summary>
    public IEnumerable<(Recipe Recipe, string Folder)> Recipes() =>
        from type in typeof(Oven).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IRecipeBook)) && !type.IsAbstract
        from recipe in ((IRecipeBook)Activator.CreateInstance(type)!).Recipes(project)
        orderby recipe.Name
        select (recipe, "tools/Bake/" + type.Namespace!.Split('.')[2]);

    /// <summary>Returns how many recipes had to run.</summary>
    public int Bake()
    {
        var results = Recipes()
            .Select(entry => (entry.Recipe, Folder: Path.Combine(
                Cache, project.Fingerprint(entry.Recipe.Name, [.. CommonSources, entry.Folder, .. entry.Recipe.AlsoReads]))))
            .ToList();
        var missing = results.Where(result => !Directory.Exists(result.Folder)).ToList();
        Parallel.ForEach(
            Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            result => Run(result.Recipe, result.Folder));

        var folders = results.Select(result => result.Folder).ToList();
        Gather(folders, project.PathOf("artifacts/baked"));
        foreach (var unused in Directory.GetDirectories(Cache).Except(folders)) Directory.Delete(unused, recursive: true);
        return missing.Count;
    }

    static void Run(Recipe recipe, string folder)
    {
        // The folder appears whole or not at all, so an interrupted bake leaves nothing that looks finished.
        var draft = $"{folder}.{Environment.ProcessId}";
        Directory.CreateDirectory(draft);
        foreach (var (path, content) in recipe.Make()) Write(Path.Combine(draft, path), content);
        try
        {
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            Directory.Delete(draft, recursive: true);
        }
    }

    /// <summary>Files of one path are joined: that is how the sheets of an atlas come to share its index.</summary>
    static void Gather(List<string> folders, string output)
    {
        var sources =
            from folder in folders
            from file in FilesBelow(folder)
            select (Target: Path.GetFullPath(Path.GetRelativePath(folder, file), output), File: file);
        var files = sources.ToLookup(source => source.Target, source => source.File);
        Parallel.ForEach(files, parts =>
        {
            var content = parts.Select(File.ReadAllBytes).Aggregate((first, second) => [.. first, .. second]);
            if (!File.Exists(parts.Key) || !content.AsSpan().SequenceEqual(File.ReadAllBytes(parts.Key))) Write(parts.Key, content);
        });
        Directory.CreateDirectory(output);
        foreach (var stale in FilesBelow(output).Where(file => !files.Contains(Path.GetFullPath(file)))) File.Delete(stale);
    }

    static string[] FilesBelow(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    static void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }
}
