/*
 * Paints each shot around the origin for a phase t. The front of a shot lies at negative x, and
 * what streams behind it at positive x. Where a shot has a Trail, that call comes first so that
 * the shot covers it. Flames are drawn rising and then turned by 90 degrees, which lays them out
 * to the right.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters;

/// <summary>The monsters' bullets. They fly to the left and are painted at twice their size on the map.</summary>
static class Shots
{
    /// <summary>
    /// This Hostile is a Tone and hides the colour of the same name that using static brings in
    /// from Palette.
    /// </summary>
    static readonly Tone Hostile = Tone.Hostile, Pale = Tone.Hostile with { Body = Tone.Hostile.Core };

    public static void Arrow(Brush b, float t)
    {
        Trail(b, t, 6);
        b.Limb($"M-12 0H22", Hostile.Core, 2.6f, 1.8f);
        b.Shine(Path($"M14 0L21-7H29L24 0 29 7H21Z"), Hostile, 1.6f);
        b.Shine(Path($"M-25 0L-7-9-10 0-7 9Z"), Hostile, 2);
    }

    public static void Bolt(Brush b, float t)
    {
        Trail(b, t, 9);
        b.Beam(Path($"M-8 0H28"), Hostile, 6);
        b.Shine(Path($"M-28 0L-4-12-9-4 2-7-2 0 2 7-9 4-4 12Z"), Hostile, 2);
        b.Flat($"M-23 0L-10-4V4Z", Hostile.Core);
    }

    public static void Web(Brush b, float t)
    {
        b.Glow(0, 0, 23, Hostile.Body);
        b.Spokes(6, t / 6, _ => b.Line($"M0 0V-19M0-15Q5-9 13-7.5", Hostile.Edge, 5));
        // The threads are drawn again, thinner, over the dark pass, which leaves 1.3 of edge on
        // both sides. A single pass would lay one spoke's edge over its neighbour's light thread.
        b.Spokes(6, t / 6, _ => b.Line($"M0 0V-19M0-15Q5-9 13-7.5", Hostile.Body.Lit(), 2.4f));
    }

    public static void Spit(Brush b, float t)
    {
        Trail(b, t, 7);
        b.Smoke(Hostile, (0, 0, 13), (13, 3 * Sin(t), 7), (25, -3 * Sin(t), 4), (34, 3 * Cos(t), 2.5f));
        b.Dot(3, 4, 3.4f, Tone.Venom.Core);
    }

    public static void Flame(Brush b, float t)
    {
        b.Glow(0, 0, 23, Hostile.Body.Faded(0.8f));
        b.At(-14, 0, () => b.Flame(0, 0, 42, t, Hostile), degrees: 90);
    }

    public static void Wail(Brush b, float t)
    {
        for (var i = 0; i < 3; i++) b.At(6 + i * 9, 0, () => b.Slash(19 - i * 3 + Sin(t + i / 3f), 8 - i * 2, 0.52f, 0.98f, Hostile));
    }

    public static void Fang(Brush b, float t)
    {
        Trail(b, t, 8);
        b.Shine(Path($"M-22 5Q-6-14 14-9Q19 0 14 8Q-4-2-22 5Z"), Hostile, 2);
        b.Line($"M-11-2Q0-8 10-5", Hostile.Core, 2.6f);
    }

    public static void Icicle(Brush b, float t)
    {
        Trail(b, t, 8);
        b.Shine(Path($"M-26 0L8-10 20 0 8 10Z"), Hostile, 2);
        b.Flat($"M-23 0L8-8 5 0Z", Hostile.Core);
        b.Spark(18 + 14 * t, 9 * Cos(t), 6, White);
    }

    public static void Ball(Brush b, float t)
    {
        b.At(-17, 0, () => b.Flame(0, 0, 50, t, Hostile), degrees: 90);
        b.Ball(-1, 0, 12, 0xFF4A3850);
        // Only the cracks turn, so the ball stays lit from the same side.
        b.At(-1, 0, () => b.Line($"M-8-3L-2 0 1-6M-2 0L3 7", Hostile.Body, 2), degrees: 360 * t);
    }

    public static void Skull(Brush b, float t)
    {
        b.At(-16, 0, () => b.Flame(0, 0, 50, t, Hostile), degrees: 90);
        b.At(-2, 0, () => b.Skull(Pale), 1.6f, 90 + 10 * Sin(t));
    }

    static void Trail(Brush b, float t, float half)
    {
        b.Glow(-6, 0, 20, Hostile.Body.Faded(0.6f + 0.2f * Sin(t)));
        // The wedge is drawn upwards and turned to the right: its base ends up at x -8 and its tip
        // between 37 and 43.
        b.At(0, 0, () => b.Wash(Path($"M{-half} 8L0 {-40 - 3 * Cos(t)}L{half} 8Z"), Hostile.Body, 0, -46), degrees: 90);
    }
}
