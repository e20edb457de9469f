/*
 * Extends Easel with the layers that theme floors are built from, painted over the whole map one
 * on top of another. Earth, Paving and Deck begin by filling the entire map, so they have to come
 * before the other layers or they hide them. Random placing, sizes and tints come from the easel's
 * one seeded source, which makes a floor repeatable but order-dependent: an extra draw shifts what
 * follows it.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Grounds;

/// <summary>
/// What the heroes walk on. It is all flat, without outlines and low in contrast, so that nothing on it reads as an
/// obstacle.
/// </summary>
static class Floors
{
    static SKRect Map => Easel.WholeMap;

    public static void Earth(this Easel easel, SKColor colour, SKColor patches)
    {
        easel.Fill(Map, colour);
        // WithAlpha replaces the opacity of the colour passed in: 46 of 255 is about 18%, so
        // overlapping blobs build up soft tones.
        easel.Scatter(Map, 46, () => easel.Brush.Flat(easel.Blob(easel.Between(40, 110)), patches.WithAlpha(46)));
        easel.Scatter(Map, 36, () => easel.Brush.Flat(easel.Blob(easel.Between(25, 70)), colour.Lit(0.35f).WithAlpha(34)));
    }

    /// <summary>Two trodden ways that cross the map.</summary>
    public static void Trails(this Easel easel, SKColor colour)
    {
        float Any() => easel.Between(300, 724);
        var trails = Path($"M{Any()} 0C{Any()} 300 {Any()} 700 {Any()} 1024M0 {Any()}C300 {Any()} 700 {Any()} 1024 {Any()}");
        // One path is stroked from wide to narrow, so its middle gets three coats and its rim one:
        // at 27% a coat, about 62% against 27%, which softens the edge.
        foreach (var width in (int[])[76, 62, 46]) easel.Brush.Line(trails, colour.WithAlpha(70), width);
    }

    public static void Paving(this Easel easel, SKColor colour, IEnumerable<SKRect> stones, float radius)
    {
        // The darker fill shows as joints: stones shrink by 0.8 on each side, leaving 1.6 units
        // between neighbours.
        easel.Fill(Map, colour.Shaded(0.22f));
        foreach (var stone in stones) easel.Fill(SKRect.Inflate(stone, -0.8f, -0.8f), easel.Varied(colour, 0.06f), radius);
    }

    public static void Deck(this Easel easel, SKColor wood)
    {
        // Kept as a list because Courses is lazy and the planks are walked twice, by Paving and by
        // the loop below.
        var planks = Easel.Courses(Map, 160, 21.333f).ToList();
        easel.Paving(wood, planks, 1);
        foreach (var plank in planks)
        {
            easel.Brush.Flat(Oval(plank.Left + 6, plank.MidY, 1.2f, 1.2f), wood.Shaded(0.35f));
            // The inset leaves a strip 100 units long for the centres. A grain line reaches at
            // most 24 units from its centre, 20 times 1.2, so it stays on its plank.
            easel.Scatter(SKRect.Inflate(plank, -30, -5), 2,
                () => easel.Brush.Line(Path($"M-20 0q10-1.500 20 0t20 0"), wood.Shaded(0.12f), 0.9f));
        }
    }

    /// <summary>A great ring with petals, inlaid in the middle of the map.</summary>
    public static void Medallion(this Easel easel, SKColor inlay) => easel.Brush.At(Map.MidX, Map.MidY, () =>
    {
        easel.Brush.Line(Oval(0, 0, 150, 150), inlay, 7);
        easel.Brush.Line(Oval(0, 0, 136, 136), inlay, 2);
        easel.Brush.Line(Oval(0, 0, 34, 34), inlay, 4);
        for (var petal = 0; petal < 8; petal++)
            easel.Brush.At(0, 0, () => easel.Brush.Line(Path($"M0-44Q46-84 0-126Q-46-84 0-44Z"), inlay, 3), degrees: petal * 45);
    });

    public static void Carpet(this Easel easel, SKColor cloth, SKColor trim)
    {
        var runner = SKRect.Create(Map.MidX - 64, 0, 128, Map.Height);
        easel.Fill(runner, cloth);
        // Growing the height by 8 pushes the short ends off the map, so just the two long sides
        // show, 8 units inside the cloth.
        easel.Brush.Line(Easel.Rounded(SKRect.Inflate(runner, -8, 8), 0), trim, 3);
    }

    public static void Tufts(this Easel easel, int count, SKColor colour) =>
        easel.Scatter(Map, count, () => easel.Brush.Line(Path($"M-3 0l-2-5M0 0V-7M3 0l2-5"), colour, 1.2f));

    /// <summary>
    /// The count is of clumps, not flowers: 40 gives 120, three to a clump.
    /// </summary>
    public static void Flowers(this Easel easel, int count, SKColor colour) => easel.Scatter(Map, count, () =>
        easel.Scatter(new SKRect(-12, -8, 12, 8), 3, () => easel.Brush.Line(Path($"M-1.600 0H1.600M0-1.600V1.600"), colour, 1.6f)));

    public static void Specks(this Easel easel, int count, float radius, SKColor colour) =>
        easel.Scatter(Map, count, () => easel.Brush.Flat(easel.Blob(radius, lobes: 5), colour));

    /// <summary>
    /// Scatter does not turn what it draws, hence the inner At. Half a turn is enough, as the leaf
    /// looks the same upside down.
    /// </summary>
    public static void Leaves(this Easel easel, int count, SKColor colour) => easel.Scatter(Map, count, () =>
        easel.Brush.At(0, 0, () => easel.Brush.Flat(Path($"M-4 0Q0-4 4 0Q0 4-4 0Z"), colour), degrees: easel.Between(0, 180)));

    public static void Ripples(this Easel easel, int count, SKColor colour) =>
        easel.Scatter(Map, count, () => easel.Brush.Line(Path($"M-22 0q11-6 22 0t22 0M-12 8q9-4 18 0"), colour, 1.5f));

    public static void Cracks(this Easel easel, int count, SKColor colour) =>
        easel.Scatter(Map, count, () => easel.Brush.Line(Path($"M-12-4l7 3 4-3 6 6 8 1M1-2l3-7"), colour, 1.1f));

    public static void Bones(this Easel easel, int count, SKColor colour) => easel.Scatter(Map, count, () =>
        easel.Brush.At(0, 0, () => easel.Brush.Line(Path($"M-5 0H5M-6-1.500V1.500M6-1.500V1.500"), colour, 2),
            degrees: easel.Between(0, 180)));

    public static void Haze(this Easel easel, int count, SKColor colour) => easel.Scatter(Map, count, () => easel.Glow(0, 0, 110, colour));
}
