namespace Brackenvole.Bake.Heroes;

/// <summary>An outline, given as path text or ready made.</summary>
readonly record struct Outline(SKPath Path)
{
    public static implicit operator Outline(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Bad path: {svg}"));
    public static implicit operator Outline(SKPath path) => new(path);
}
