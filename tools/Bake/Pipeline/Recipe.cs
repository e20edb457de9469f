namespace Brackenvole.Bake.Pipeline;

/// <summary>One independent piece of the bake. Recipes run side by side, and only when their sources changed.</summary>
abstract class Recipe(string name)
{
    /// <summary>Unique; also the resource path of what it makes.</summary>
    public string Name => name;

    /// <summary>
    /// Files and folders, from the repository root, that it depends on besides the pipeline, the painting kit and the
    /// top folder of its recipe book.
    /// </summary>
    public string[] AlsoReads { get; init; } = [];

    /// <summary>Makes the files, by their path below the resource folder.</summary>
    public abstract IEnumerable<(string Path, byte[] Content)> Make();

    /// <summary>A picture of the result for a person to judge, or null when there is nothing to see.</summary>
    public virtual SKImage? ContactSheet() => null;
}
