/*
 * Paints single frames of the attack animations: each method draws a whole frame from the time t
 * alone and keeps no state between calls. MonsterBook hands them to Monster, which plays them on a
 * 128 by 128 canvas centred on the origin, so a drawing has 64 units on each side. The strikes and
 * Mend are wrapped in Fade with Dying(t); Spores, Stamp, Spin and Flames are not.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters;

/// <summary>The monsters' close attacks, painted around the attacker and pointing up.</summary>
static class Blows
{
    static readonly Tone Hostile = Tone.Hostile;

    /// <summary>
    /// Both ends of the arc are measured from -0.18, and the second runs ahead through Rush. Adding
    /// 0.1 to its time gives it a head start, so the arc need not be empty at t = 0.
    /// </summary>
    public static void Cut(Brush b, float t) =>
        b.Fade(Dying(t), () => b.Slash(38, 10, -0.18f + 0.2f * t, -0.18f + 0.36f * Rush(t + 0.1f), Hostile));

    public static void Sweep(Brush b, float t) => b.Fade(Dying(t), () =>
    {
        b.Slash(44, 14, 0.3f - 0.35f * t, 0.3f - 0.6f * Rush(t + 0.1f), Hostile);
        b.Slash(28, 4, 0.25f - 0.3f * t, 0.25f - 0.45f * Rush(t + 0.1f), Hostile);
    });

    public static void Claws(Brush b, float t) => b.Fade(Dying(t), () => b.At(0, -32, () =>
    {
        foreach (var x in (int[])[-9, 0, 9])
            b.At(x, -16 + Math.Abs(x) / 3f,
                () => b.Stretched(1, Rush(t + 0.1f), () => b.Beam(Path($"M0 0Q7 14 0 30Q3 14 0 0Z"), Hostile, 2.4f)));
    }, degrees: 24));

    public static void Bite(Brush b, float t) => b.Fade(Dying(t), () => b.At(0, -33, () =>
    {
        if (t > 0.3f) b.Shards(8, 24, 0.8f, t, Hostile);
        // One jaw is drawn and repeated half a turn round, so a single offset closes both. It
        // shrinks from -10 at t = 0 to -4.8 at 0.2 and reaches 0 at about 0.38, shortly after the
        // shards appear.
        b.Spokes(2, 0, _ => b.At(0, -10 * Math.Max(0, 1 - 2.6f * t), () =>
        {
            b.Shine(Path($"M-14-4L-10 5-6-4-3 1 0-5 3 1 6-4 10 5 14-4Q0-14-14-4Z"), Hostile with { Body = Hostile.Core }, 0.8f);
            b.Shine(Path($"M-16-2Q0-19 16-2Q0-11-16-2Z"), Hostile);
        }));
    }));

    public static void Pinch(Brush b, float t) => b.Fade(Dying(t), () =>
    {
        b.At(0, -30, () => b.Both(_ => b.Slash(17, 7, 0.45f, 0.25f - 0.27f * Rush(t), Hostile)));
        if (t > 0.3f) b.Spark(0, -46, 11, Hostile.Core);
    });

    public static void Stab(Brush b, float t) => b.Fade(Dying(t), () => b.At(0, -20 - 28 * Rush(t), () =>
    {
        b.Shine(Path($"M0 0L7 15 3 13 0 36-3 13-7 15Z"), Hostile);
        b.Flat($"M0 3L2 12 0 26-2 12Z", Hostile.Core);
        b.Both(_ => b.Line($"M9 16l2 12", Hostile.Body, 1.4f));
    }));

    public static void Smash(Brush b, float t) => b.Fade(Dying(t), () => b.At(0, -32, () =>
    {
        b.Shine(Lights.Jag(8, 22 * Rush(t + 0.1f), 9 * Rush(t)), Hostile);
        // The core shrinks to nothing at t = 1 while the burst around it is sized by Rush.
        b.Flat(Lights.Jag(8, 14 * (1 - t), 5 * (1 - t)), Hostile.Core);
        b.Shards(6, 24, 0.7f, t, Hostile);
    }));

    public static void Spores(Brush b, float t) => b.Around(10, 44, 44, t / 10, i =>
    {
        b.Smoke(Hostile, Lights.Wreath(3, 4, 6 + i % 2 * 2, t / 3));
        b.Dot(2, -2, 1.8f, Tone.Venom.Core);
    });

    public static void Stamp(Brush b, float t)
    {
        b.Halo(50, Hostile.Body.Faded(0.5f));
        b.Spokes(7, 0, _ => b.Beam(Path($"M0-16L4-26-3-34 2-46"), Hostile, 1.6f));
        b.Beam(Oval(0, 0, 50, 50), Hostile, 5 - 2 * t);
        b.Shards(9, 54, 1.3f, t, Hostile);
    }

    public static void Spin(Brush b, float t) => b.Spokes(3, t / 2, _ => b.Slash(52, 11, 0, 0.36f, Hostile));

    /// <summary>
    /// As t goes from 0 to 1 the ring turns by a twelfth, bringing each flame to where its
    /// neighbour began. The i * 0.3 keeps neighbouring flames from flickering in step.
    /// </summary>
    public static void Flames(Brush b, float t) => b.Spokes(12, t / 12, i => b.Flame(0, -34, 22, t + i * 0.3f, Hostile));

    /// <summary>The healer's gift, played on the one who is healed.</summary>
    public static void Mend(Brush b, float t) => b.Fade(Dying(t), () =>
    {
        b.Glow(0, 0, 28, Tone.Life.Body.Faded(0.7f));
        b.At(0, 6 - 24 * t, () => b.Around(3, 16, 7, t / 3, _ => b.Shine(Emblems.Cross(), Tone.Life)));
    });
}
