using System.Globalization;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Text;

/// <summary>A baked font. It holds each glyph at several pixel sizes, so text is sharp in any window.</summary>
public sealed class BitmapFont
{
    public const string DefaultPath = "Font/font";

    static BitmapFont? s_default;

    readonly Dictionary<char, Glyph> _glyphs = [];
    readonly int[] _pixelSizes;
    readonly float _em, _margin, _descent;

    public BitmapFont(Atlas atlas, string description)
    {
        var lines = description.Split('\n')
            .Select(line => Array.ConvertAll(line.Split('|'), field => float.Parse(field, CultureInfo.InvariantCulture)))
            .ToList();
        (_em, _margin, _descent) = (lines[0][0], lines[0][1], lines[0][2]);
        _pixelSizes = Array.ConvertAll(lines[1], size => (int)size);
        foreach (var line in lines.Skip(2))
        {
            Frame?[] Frames(char kind) => Array.ConvertAll(_pixelSizes, size => atlas.Find($"{size}{kind}{(int)line[0]}"));
            _glyphs[(char)line[0]] = new Glyph(line[1] / _em, Frames('f'), Frames('o'));
        }
    }

    public static BitmapFont Default => s_default ??= Load(DefaultPath);

    public static BitmapFont Load(string path) => Assets.Atlas(path) is { } atlas && Assets.Text(path) is { } description
        ? new BitmapFont(atlas, description)
        : throw new FileNotFoundException($"The font \"{path}\" is missing.");

    public bool Has(char character) => _glyphs.ContainsKey(character);

    /// <summary>The character's glyph, or a question mark when the font lacks it.</summary>
    internal Glyph GlyphOf(char character) => _glyphs.GetValueOrDefault(character) ?? _glyphs['?'];

    /// <summary>Which of a glyph's frames suits text that is this many real pixels high.</summary>
    internal int FaceFor(float pixels)
    {
        var face = 0;
        while (face < _pixelSizes.Length - 1 && _pixelSizes[face] < pixels * 0.97f) face++;
        return face;
    }

    /// <summary>The box that a glyph's frame covers when its pen stands on the baseline at <paramref name="pen"/>.</summary>
    internal Box Cell(Frame frame, Vector2 pen, float size)
    {
        var scale = size / _em;
        return new Box(pen.X - _margin * scale, pen.Y - _descent * scale, frame.Size.X * scale, frame.Size.Y * scale);
    }

    /// <param name="Advance">As a share of the font size.</param>
    internal sealed record Glyph(float Advance, Frame?[] Fills, Frame?[] Outlines);
}
