/*
 * Extends Pen with small shared drawings and a repeatable number scatter. Each motif paints from
 * back to front around the origin, so callers place, size and turn it with Pen.At. While the pen
 * traces a silhouette only Solid, Ball and Rod leave a mark, so a motif made of Flat, Dot or Line
 * adds nothing to a figure's bold outline.
 */
using static Brackenvole.Bake.Painting.Palette;

namespace Brackenvole.Bake.Heroes;

/// <summary>Small things that figures, attacks and icons share, each about 20 units across and centred on the origin.</summary>
static class Motifs
{
    public const string PetalShape = "M0 9Q-9 1-5-8L0-6 5-8Q9 1 0 9Z";
    public const string HeartShape = "M0 10C-16-1-9-14 0-5C9-14 16-1 0 10Z";
    const string FlameShape = "M0 9C-11 9-11-2-7-8L-4-4Q-5-12 2-19Q2-11 6-7L8-10C12-1 10 9 0 9Z";

    /// <summary>A repeatable scatter from 0 to 1.</summary>
    public static float Scatter(int index, int salt = 0)
    {
        // The multiplications are meant to wrap round on overflow. The low 16 bits are divided by
        // 65535, so both 0 and 1 can come out; scale with care when picking an array index.
        var hash = (uint)(index * 374761393 + salt * 668265263 + 1013904223);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    public static void Sparkle(this Pen pen, float x, float y, float radius, SKColor colour) => pen.At(x, y, scale: radius / 10, draw: () =>
    {
        pen.Flat(Shapes.Glint(), colour);
        pen.Dot(0, 0, 2, White);
    });

    public static void Flame(this Pen pen, SKColor colour)
    {
        pen.Solid(FlameShape, colour.Mix(0xFFE02A1A, 0.35f), 1);
        // The smaller copies move down so that all three share a foot: 2 + 9 * 0.68 = 8.1 and 4.5
        // + 9 * 0.34 = 7.6, just inside the outer flame's 9.
        pen.At(0, 2, () => pen.Flat(FlameShape, colour.Mix(0xFFFFE14A, 0.6f)), 0.68f, mirrored: true);
        pen.At(0, 4.5f, () => pen.Flat(FlameShape, 0xFFFFFBE0), 0.34f);
    }

    public static void Flower(this Pen pen, SKColor colour)
    {
        pen.Around(5, _ => pen.At(0, -6, () => pen.Solid(PetalShape, colour, 2), 0.72f));
        // Petals stand 72 degrees apart, so a turn of 36 puts the pale ones in the gaps.
        pen.Around(5, _ => pen.At(0, -3.2f, () => pen.Flat(PetalShape, colour.Lit(0.6f)), 0.4f), 36);
        pen.Dot(0, 0, 2.3f, Gold);
    }

    public static void Lotus(this Pen pen, SKColor colour)
    {
        // Outer petals come first so that the middle one lies on top. They also grow paler
        // inwards: Lit gets about 0.02 at 70 degrees, 0.3 at 36 and 0.6 at 0.
        foreach (var degrees in (int[])[-70, 70, -36, 36, 0])
            pen.At(0, 6, () => pen.Solid("M0 0Q-9-8 0-18Q9-8 0 0Z", colour.Lit(0.6f - Math.Abs(degrees) / 120f), 1.6f), degrees: degrees);
    }

    public static void Crystal(this Pen pen, SKColor colour)
    {
        pen.Solid("M0-13L5.5-4 4 6 0 11-4 6-5.5-4Z", colour, 0.5f);
        pen.Flat("M0-13V11L-4 6-5.5-4Z", White.WithAlpha(170));
        pen.Flat("M0-2L5.5-4 4 6 0 11Z", Sky.WithAlpha(120));
    }

    public static void Snowflake(this Pen pen, SKColor colour)
    {
        const string Arm = "M0 0V-11M-3.5-9L0-5.5 3.5-9";
        // All dark arms go down before any white one, or a later arm's edge would cut across the
        // white at the centre.
        pen.Around(6, _ => pen.Line(Arm, colour.Shaded(0.55f), 3.8f));
        pen.Around(6, _ => pen.Line(Arm, White, 1.7f));
    }

    public static void Bolt(this Pen pen, SKColor colour) => pen.Solid("M5-13L-7 2H-1L-4 13 8-3H1.5Z", colour, 1.4f);

    public static void Note(this Pen pen, SKColor colour) =>
        pen.Solid("M0-11Q4-7 8-6Q10-2 7 1Q7-3 2.5-4V6Q2 11-4 11Q-9 10-8 6Q-6 2 0 3Z", colour, 1.4f);

    public static void Cog(this Pen pen, SKColor colour)
    {
        pen.Around(8, _ => pen.Solid("M-2.6-7L-1.8-11.5H1.8L2.6-7Z", colour, 0.6f));
        // Covers the roots of the teeth, which start at 7, inside this radius of 8.4.
        pen.Ball(0, 0, 8.4f, colour);
        pen.Around(4, _ => pen.Dot(0, -5, 1.6f, colour.Shaded(0.65f)));
        pen.Dot(0, 0, 2, colour.Lit(0.7f));
    }

    public static void Crescent(this Pen pen, SKColor colour) => pen.Solid("M-8-8A11 11 0 1 0 8-8A8.4 8.4 0 1 1-8-8Z", colour, 1.2f);

    public static void Arrow(this Pen pen, SKColor feather)
    {
        pen.Rod("M0 13V-8", Wood.Lit(), 1.8f);
        pen.Solid("M0 6L4 10V16L0 13-4 16V10Z", feather, 1);
        pen.Solid("M0-17L4-7 0-8.5-4-7Z", Steel, 1);
    }
}
