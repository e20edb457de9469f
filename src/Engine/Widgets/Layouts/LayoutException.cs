namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>A layout that cannot be built. The message names the file and the place in it.</summary>
public sealed class LayoutException(string file, string place, string problem)
    : Exception($"The layout {file}.json is broken{(place == "" ? "" : $" at \"{place}\"")}: {problem}.");
