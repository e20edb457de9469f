/*
 * Paints single frames of the skills that EffectBook gives to heroes alone, each at a phase t from
 * 0 to 1. They run once: shapes burst out with Rush, and all but Storm fade as a whole with Dying.
 * Bulwark and Gears only supply an emblem, which Outburst sets on a growing ring. Storm paints no
 * bolt itself but places and times many calls of Moves.Strike.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects;

/// <summary>The casts that only a hero has.</summary>
static class HeroSkills
{
    public static void Charm(Brush b, float t) => b.Fade(Dying(t), () =>
    {
        // Everything hangs on this radius. At 88 the halo reaches 94, within the 108 that the
        // sheet allows.
        var (r, tone) = (88 * Rush(t), Tone.Rose);
        b.Halo(r + 6, tone.Body.Faded(0.55f));
        b.Spokes(3, t / 3, _ => b.Slash(r + 6, 5, 0, 0.3f, tone));
        b.Around(14, r * 0.62f, r * 0.62f, -t / 4, i =>
            b.At(0, 0, () => b.Shine(Emblems.Petal(), tone with { Body = tone.Core }, 0.6f), 0.7f, 70 * i + 200 * t));
        b.Around(8, r, r, t / 5, i => b.At(0, 0, () =>
        {
            b.Shine(Emblems.Heart(), tone, 0.7f);
            b.Dot(-3, -2.5f, 1.3f, White);
        }, 1.4f + 0.3f * Sin(2 * t + i / 2f)));
    });

    /// <summary>Bolts all over the screen, one after another.</summary>
    public static void Storm(Brush b, float t)
    {
        b.Glow(0, 0, 200, Tone.Gilt.Core.Faded(0.4f * (1 - t)));
        for (var i = 0; i < 11; i++)
        {
            // Bolts start in three groups at 0, 0.14 and 0.28 and last 0.72, so the last group
            // ends just at t = 1. Outside 0 to 1 a bolt is not painted.
            var age = (t - i % 3 * 0.14f) / 0.72f;
            // Even bolts strike at 0.45 of the distance and odd ones at the full distance, which
            // fills the middle as well as the rim.
            var far = 0.45f + 0.55f * (i % 2);
            if (age is >= 0 and < 1)
                b.At(150 * far * Cos(i / 11f), 20 + 190 * far * Sin(i / 11f), () => Moves.Strike(b, age, Tone.Gilt, i * 5), 0.85f);
        }
    }

    public static void Bulwark(Brush b, float t) => Outburst(b, t, Tone.Azure, _ =>
    {
        // The larger steel shield goes first, so it shows as a rim around the blue one.
        b.At(0, 0, () => b.Solid(Emblems.Shield(), Steel, 0.7f, 1), 1.7f);
        b.At(0, 0, () => b.Solid(Emblems.Shield(), Sky, 0.5f, 1), 1.05f);
    });

    public static void Gears(Brush b, float t) => Outburst(b, t, Tone.Gilt, i => b.At(0, 0, () =>
    {
        // Neighbouring gears turn in opposite directions, and i also decides between the two
        // sizes.
        var turns = (i % 2 * 2 - 1) * t / 2;
        b.Spokes(8, turns, _ => b.Solid(Box(-2.2f, -13, 4.4f, 6, 0.6f), Gold, 1, 0));
        b.Ball(0, 0, 9, Gold, 0.8f);
        b.Spokes(4, turns, _ => b.Dot(0, -5, 1.8f, Wood));
    }, i % 2 == 0 ? 1.1f : 0.75f));

    /// <summary>A banner is planted and unfurls.</summary>
    public static void Rally(Brush b, float t) => b.Fade(Dying(t * t), () =>
    {
        b.At(0, 8, () => b.Stretched(1, 0.5f, () => b.Beam(Oval(0, 0, 48 * Rush(t), 48 * Rush(t)), Tone.Gilt, 3)));
        b.Wash(Path($"M-18 8L-36-96H36L18 8Q0 18-18 8Z"), Tone.Gilt.Core.Faded(0.6f), 8, -96);
        // The banner drops from -50 to -26 in the first third of the time. The foot of its pole,
        // 30 below this point, then rests at y 4.
        b.At(-22, -50 + 24 * Rush(t * 3), () =>
        {
            var wave = 4 * Sin(2 * t);
            b.Stretched(Rush(t * 2), 1, () =>
            {
                b.Solid($"M0-44Q12 {-44 - wave} 22-44T44-44L36-32 44-20Q32 {wave - 20} 22-20T0-20Z", Jade, 1.1f, 2);
                b.At(18, -32, () => b.Solid(Star(), Gold, 2), 0.38f);
            });
            // The pole comes after the cloth to cover the edge from which it unfurls.
            b.Limb($"M0 30V-48", Wood, 2.2f, 1);
            b.Solid($"M0-58L3.5-49 0-46-3.5-49Z", Gold, 1, 1);
        });
        b.Around(6, 40, 18, t / 6, i => b.Spark(0, -40 * t, 3 + 4 * Swell(t), Tone.Gilt.Core));
    });

    /// <summary>
    /// The ring ends at 54 with its halo at 62, inside the 72 of both sheets. The emblems reach
    /// full size at two thirds of the time, before the ring does.
    /// </summary>
    static void Outburst(Brush b, float t, Tone tone, Action<int> emblem) => b.Fade(Dying(t * t), () =>
    {
        var r = 54 * Rush(t);
        b.Halo(r + 8, tone.Body.Faded(0.55f));
        b.Beam(Oval(0, 0, r, r), tone, 2.4f);
        b.Around(8, r, r, t / 8, i => b.At(0, 0, () => emblem(i), Rush(t * 1.5f)));
    });
}
