/*
 * Paints single frames of the loops for a harmed fighter, with the feet at the origin and up as
 * negative y. The methods are independent and keep nothing between frames: t alone sets each
 * position and size. Rising or falling parts restart through Wrap at staggered phases, and the
 * rest sways by Sin or turns by one place, so that the end of a loop meets its start.
 */
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Loops worn by a fighter who is harmed, painted from its feet. The head's top is about 44 up.</summary>
static class Ailments
{
    public static void Poison(Brush b, float t)
    {
        b.Glow(0, -16, 22, Tone.Venom.Body.Faded(0.45f));
        for (var i = 0; i < 6; i++)
        {
            // Steps of 0.39 scatter the bubbles' heights, so they do not climb as a slanting row.
            var rise = Wrap(t + i * 0.39f);
            b.Smoke(Tone.Venom, (-17 + i * 6.8f + 2 * Sin(rise), -2 - 34 * rise, 0.6f + 2.8f * Swell(rise)));
        }
        b.At(15, -44 + 1.5f * Sin(t), () => b.Skull(Tone.Venom), 0.85f);
    }

    /// <summary>A ball and chain.</summary>
    public static void Slow(Brush b, float t)
    {
        b.Beam(Path($"M-11-3Q0 5 11-3"), Tone.Silver, 2);
        b.Ball(18, 0, 6, 0xFF55566E, 1.1f);
        foreach (var side in (int[])[-1, 1])
            b.At(side * 19, -36 + 18 * Wrap(t + side * 0.25f), () =>
                b.Shine(Emblems.Chevron(), Tone.Violet), 0.3f + 0.6f * Swell(Wrap(t + side * 0.25f)), 180);
    }

    /// <summary>
    /// The web widens as it flattens, from 0.94 by 0.80 to 1.06 by 0.70.
    /// </summary>
    public static void Webbed(Brush b, float t) => b.At(0, -8, () => b.Stretched(1 + 0.06f * Sin(t), 0.75f - 0.05f * Sin(t), () =>
    {
        var strand = Path($"M0 0V-23M0-19Q5-13 13.4-13.4M0-10Q3-7 7-7");
        // The dark strands are all painted before the white ones, or the outline of one spoke
        // would cut across its neighbour.
        b.Spokes(8, 0.06f, _ => b.Line(strand, Ink.Faded(0.5f), 2.2f));
        b.Spokes(8, 0.06f, _ => b.Line(strand, White, 1));
    }));

    public static void Chilled(Brush b, float t)
    {
        // From the outside in, so the small middle crystal lies on top. The outer ones are larger,
        // 1.0 against 0.6, and lean out by 28 degrees.
        foreach (var i in (int[])[-2, 2, -1, 1, 0])
            b.At(i * 6.5f, -1 - Math.Abs(i), () => b.Shine(Emblems.Crystal(), Tone.Frost, 0.8f), 0.6f + Math.Abs(i) * 0.2f, i * 14);
        for (var i = 0; i < 4; i++) b.Spark(-18 + 12 * i, -46 + 34 * Wrap(t + i * 0.4f), 1 + 3.5f * Swell(Wrap(t + i * 0.4f)), White);
    }

    public static void Stun(Brush b, float t) => b.At(0, -46, () =>
    {
        b.Line(Oval(0, 0, 15, 5), Tone.Gilt.Core.Faded(0.7f), 1.2f);
        // Three equal stars need only a third of a turn to close the loop.
        b.Around(3, 15, 5, t / 3, _ => b.At(0, 0, () => b.Shine(Star(), Tone.Gilt, 3.5f), 0.26f));
    });
}
