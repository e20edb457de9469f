using static Brackenvole.Bake.Effects.Kit.Motion;

namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Short ways to place, repeat and outline shapes.</summary>
static class Strokes
{
    public static void Solid(this Brush b, FormattableString svg, SKColor colour, float ink = 2.6f, float depth = 3.5f) =>
        b.Solid(Shapes.Path(svg), colour, ink, depth);

    public static void Flat(this Brush b, FormattableString svg, SKColor colour) => b.Flat(Shapes.Path(svg), colour);
    public static void Line(this Brush b, FormattableString svg, SKColor colour, float width) => b.Line(Shapes.Path(svg), colour, width);
    public static void Dot(this Brush b, float x, float y, float r, SKColor colour) => b.Flat(Shapes.Oval(x, y, r, r), colour);

    public static void Ball(this Brush b, float x, float y, float r, SKColor colour, float ink = 2.2f) =>
        b.Solid(Shapes.Oval(x, y, r, r), colour, ink, Math.Min(3.5f, r / 3));

    /// <summary>A thick line with an ink outline: a bone, a shaft, a tail.</summary>
    public static void Limb(this Brush b, FormattableString svg, SKColor colour, float width, float ink = 2.2f)
    {
        b.Line(svg, Palette.Ink, width + 2 * ink);
        b.Line(svg, colour.Shaded(0.2f), width);
        b.At(-width * 0.08f, -width * 0.14f, () => b.Line(svg, colour, width * 0.66f));
    }

    /// <summary>Paints, then paints the same mirrored. The painter gets 1 for the right side and -1 for the left.</summary>
    public static void Both(this Brush b, Action<int> draw)
    {
        b.At(0, 0, () => draw(-1), mirrored: true);
        draw(1);
    }

    /// <summary>Paints upright at even steps around an ellipse.</summary>
    public static void Around(this Brush b, int count, float rx, float ry, float turns, Action<int> draw)
    {
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => Sin(turns + (float)i / count)))
            b.At(rx * Cos(turns + (float)i / count), ry * Sin(turns + (float)i / count), () => draw(i));
    }

    /// <summary>Paints several times, each turned further about the origin.</summary>
    public static void Spokes(this Brush b, int count, float turns, Action<int> draw)
    {
        foreach (var i in Enumerable.Range(0, count)) b.At(0, 0, () => draw(i), degrees: 360 * (turns + (float)i / count));
    }

    /// <summary>Like <see cref="Brush.Faded"/>, without the cost of a layer while nothing has faded yet.</summary>
    public static void Fade(this Brush b, float opacity, Action draw)
    {
        if (opacity >= 1) b.At(0, 0, draw);
        else b.Faded(opacity, draw);
    }
}
