/*
 * Paints the loot on the map and the burst shown when it is taken. Pictures sends each painter
 * through Lying, which adds the shadow, an optional glow and the bobbing, while Taken draws its
 * bursts with no painter at all. A painter therefore draws only the object around its own centre,
 * and its own sway or glint comes on top of the motion that Lying gives it.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Pickups;

/// <summary>Coins, ingots, gems and coupons, painted at twice their size on the map, and the sparkle of taking them.</summary>
static class Treasure
{
    public static IEnumerable<Picture> Pictures() =>
    [
        .. Lying("1gem_", 8, Coin),
        .. Lying("2gem_", 8, (b, t) => b.At(0, 0, () => Ingot(b, t, Steel), 0.85f, 6 * Sin(t))),
        .. Lying("3gem_", 8, (b, t) => b.At(0, 0, () => Ingot(b, t, Gold), 1.08f, 6 * Sin(t)), Gold),
        .. Lying("crystal_", 8, Gem, Tone.Frost.Body),
        .. Lying("zhaocaiquan", 12, Coupon, Gold),
        .. Taken("1gemhit_", Tone.Gilt, 5), .. Taken("2gemhit_", Tone.Silver, 7), .. Taken("3gemhit_", Tone.Gilt, 10),
            .. Taken("crystalhit_", Tone.Frost, 8),
    ];

    /// <summary>
    /// Without a glow colour the object gets only its shadow, as the coin and the steel ingot do.
    /// </summary>
    static IEnumerable<Picture> Lying(string prefix, int frames, Action<Brush, float> paint, SKColor? glow = null) =>
        Reel.Centred(prefix, frames, 72, 72, (b, t) =>
        {
            // Y runs downwards, so the object is lowest when Sin(t) is 1. The shadow is then
            // widest too, at 16 points against 14 when the object is highest.
            b.Flat(Oval(0, 28, 15 + Sin(t), 4.5f), Ink.Faded(0.3f));
            if (glow is { } colour) b.Glow(0, 0, 35, colour.Faded(0.8f));
            b.At(0, 1 + 2 * Sin(t), () => paint(b, t));
        });

    static IEnumerable<Picture> Taken(string prefix, Tone tone, int sparks) => Reel.Centred(prefix, 6, 64, 64, (b, t) =>
    {
        // More sparks also fly further: the factor is 19 for five sparks and 24 for ten.
        var reach = (14 + sparks) * Rush(t);
        b.Line(Oval(0, 0, reach * 0.8f, reach * 0.8f), tone.Core.Faded(1 - t), 2.5f * (1 - t));
        // Even sparks start at size 7 and odd ones at 5, in alternating colours. They shrink to 30
        // percent as t nears 1, while the ring thins and fades out completely.
        b.Around(sparks, reach, reach, t / 8, i => b.Spark(0, 0, (7 - i % 2 * 2) * (1 - t * 0.7f), i % 2 == 0 ? tone.Body : tone.Core));
    });

    static void Coin(Brush b, float t)
    {
        // The width stays between 0.6 and 1 of the full coin, so the turning coin narrows but
        // never becomes a line.
        var face = 0.6f + 0.4f * Math.Abs(Cos(t / 2));
        // The dark back disc moves by edge and the face by half as much the other way, which bares
        // up to 4.5 points of rim. The sign flips at t 0.5, so the rim shows on the other side in
        // the second half of the loop.
        var edge = 3 * Sin(t / 2) * (t < 0.5f ? 1 : -1);
        b.Solid(Oval(edge, 0, 17 * face, 17), Gold.Shaded(), depth: 0);
        b.Solid(Oval(-edge / 2, 0, 17 * face, 17), Gold, ink: 2);
        // The inner ring and the square hole are squeezed by the same factor as the face, or they
        // would seem to slide off it as the coin turns.
        b.At(-edge / 2, 0, () => b.Stretched(face, 1, () =>
        {
            b.Line(Oval(0, 0, 12, 12), Gold.Shaded(0.25f), 1.6f);
            b.Solid(Box(-4, -4, 8, 8, 1), Wood, ink: 1.2f, depth: 0);
        }));
        b.Spark(-9, -11, 8 * Swell(t * 2.5f), White);
    }

    /// <summary>
    /// The shades are derived from the one metal colour, so the same drawing serves steel and gold.
    /// The body is painted after the top and the dome and covers their lower halves.
    /// </summary>
    static void Ingot(Brush b, float t, SKColor metal)
    {
        b.Solid(Oval(0, -5, 22, 7), metal.Shaded(0.2f));
        b.Solid(Oval(0, -6, 11.5f, 11), metal.Lit(0.2f), ink: 1.8f);
        b.Solid($"M-25-9Q0 8 25-9Q23 7 14 15Q0 19-14 15Q-23 7-25-9Z", metal);
        b.Line($"M-16 3Q-8 7 0 7", White.Faded(0.8f), 2.4f);
        b.Spark(-16 + 34 * t, -11, 10 * Swell(t), White);
    }

    static void Gem(Brush b, float t)
    {
        b.Solid($"M-12-17H12L22-5 0 21-22-5Z", 0xFF45CFEE, depth: 0);
        // The flat facets leave gaps between them, where the colour of the solid outline below
        // shows as facets of its own.
        b.Flat($"M-12-17L-8-5H-22ZM0-17L8-5H-8Z", 0xFFC8F7FF);
        b.Flat($"M-8-5H8L0 21Z", 0xFF86E8FB);
        b.Flat($"M8-5H22L0 21Z", 0xFF2597CC);
        // The glint moves from x -40 to 40 and is clipped to the gem; at both ends it lies wholly
        // outside, so the loop closes without a jump.
        b.Within(Path($"M-12-17H12L22-5 0 21-22-5Z"), () => b.Line($"M{-40 + 80 * t} 20l22-44", White.Faded(0.75f), 6));
        b.Spark(14, -16, 10 * Swell(t), White);
    }

    static void Coupon(Brush b, float t) => b.At(0, 0, () =>
    {
        // The two arcs bend inwards and cut a notch of radius 5 into each short side, as on a
        // ticket.
        b.Solid($"M-26-16H26V-5a5 5 0 0 0 0 10V16H-26V5a5 5 0 0 0 0-10Z", Lacquer.Lit(0.08f));
        b.Line(Box(-18, -11, 36, 22, 3), Gold, 1.8f);
        b.At(0, 0.5f, () => b.Solid(Star(), Gold, ink: 2.4f), 0.48f);
        b.Spark(22, -15, 10 * Swell(t), White);
    }, degrees: -12 + 7 * Sin(t));
}
