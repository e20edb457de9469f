/*
 * Paints single frames of large effects around the origin, with t as the moment and the tone as
 * the only colour choice apart from wood and steel. Thrust, FireRing, Strike and Shockwave play
 * once: they grow by Rush and fade by Dying. Cloud, Dash, Blade and Whirlwind are loops, so their
 * motion must bring the picture at t 1 back to the one at t 0.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects;

/// <summary>Big moves that heroes and bosses both have, each in its own tone. Forward is up.</summary>
static class Moves
{
    public static void Thrust(Brush b, float t, Tone tone) => b.Fade(Dying(t), () =>
    {
        // Starts at about -74 and reaches the full -196 once t passes 0.61, so the thrust stands
        // still before it has faded.
        var tip = -196 * Rush(t * 1.5f + 0.08f);
        b.Wash(Path($"M0 {tip}L22 {tip + 44}L14 0H-14L-22 {tip + 44}Z"), tone.Body.Faded(0.65f), tip, 0);
        b.Shine(Path($"M-7 {tip + 34}L0 0 7 {tip + 34}Z"), tone);
        b.Flat($"M-3 {tip + 34}L0-6 3 {tip + 34}Z", tone.Core);
        // Rings appear as the tip moves on: none at t 0, and four at full reach, at -34, -72, -110
        // and -148.
        for (var y = -34f; y > tip + 46; y -= 38)
            b.At(0, y, () => b.Stretched(1, 0.4f, () => b.Slash(13 + 9 * t - y / 30, 6, 0.1f, 0.9f, tone)));
        b.At(0, tip, () =>
        {
            b.Glow(0, 22, 28, tone.Core.Faded(0.8f));
            b.Shine(Path($"M0 0Q5 18 15 30L21 50 7 38 0 46-7 38-21 50-15 30Q-5 18 0 0Z"), tone, 1.2f);
            b.Flat($"M0 4Q3 20 9 31L0 39-9 31Q-3 20 0 4Z", tone.Core);
        });
    });

    public static void Cloud(Brush b, float t, Tone tone)
    {
        const int Billows = 11;
        (float, float, float)[] Rim(float ring, float size) => [.. Enumerable.Range(0, Billows).Select(i =>
        {
            // In one cycle each billow moves into the next one's place. Its size follows the angle
            // and t in the same way, so the loop has no jump.
            var angle = (i + t) / Billows;
            return (ring * Cos(angle), ring * Sin(angle), size * (1 + 0.2f * Sin(3 * angle + t)));
        })];
        b.Fade(0.78f, () =>
        {
            b.Smoke(tone, Rim(49, 17));
            b.Dot(0, 0, 46, tone.Body.Mix(tone.Edge, 0.2f));
            b.Glow(0, 0, 52, tone.Edge);
        });
        b.Spokes(3, t / 3,
            _ => b.Line($"M4-6C-14-14-16-40 8-42C26-42 28-22 15-21Q8-22 10-29", tone.Body.Mix(tone.Core, 0.5f).Faded(0.85f), 3));
        for (var i = 0; i < 4; i++)
        {
            var rise = Wrap(t + i * 0.27f);
            // Swell is 0 at both ends of the rise, so a skull is at a tenth of its size when Wrap
            // drops it back down.
            b.At(-36 + 24 * i, 44 * Scatter(i) - 4 - 30 * rise, () => b.Skull(tone), 0.1f + 1.1f * Swell(rise));
        }
    }

    public static void Dash(Brush b, float t, Tone tone)
    {
        b.Wash(Path($"M-26-8Q0-40 26-8L14 84H-14Z"), tone.Body.Faded(0.55f), -20, 84);
        for (var i = 0; i < 6; i++)
            b.At(-22 + i * 8.8f, 6 + 46 * Wrap(t + Scatter(i)), () => b.Wash(Path($"M0 0L2 6 0 34-2 6Z"), tone.Core, 8, 36));
        b.At(0, -6 + Sin(t), () =>
        {
            b.Shine(Path($"M0-34Q22-20 31 14Q18-12 0-20Q-18-12-31 14Q-22-20 0-34Z"), tone);
            b.Flat($"M0-31Q15-21 23-3Q14-18 0-25Q-14-18-23-3Q-15-21 0-31Z", tone.Core);
        });
        // The side's sign shifts the time by a quarter either way, which puts the two sparks half
        // a cycle apart.
        b.Both(s => b.Spark(27, 30 * Wrap(t + s * 0.25f), 6, tone.Core));
    }

    public static void FireRing(Brush b, float t, Tone tone) => b.Fade(Dying(t * t), () =>
    {
        var r = 80 * Rush(t);
        b.Halo(r + 6, tone.Body.Faded(0.6f));
        b.Beam(Oval(0, 0, r, r), tone, 5);
        // The count grows with the ring to keep it closed: 11 flames at radius 16, 18 at radius
        // 50.
        b.Around(8 + (int)(r / 5), r, r, 0, i => b.Flame(0, 6, (20 + 12 * Scatter(i)) * (1.15f - 0.5f * t), 2 * t + i * 0.37f, tone));
    });

    /// <summary>One bolt from the sky onto the origin.</summary>
    public static void Strike(Brush b, float t, Tone tone, int seed = 0) => b.Fade(Dying(t), () =>
    {
        // Changes seven times over the animation and seeds the bolts and the star, so they jump to
        // new shapes together and hold them in between.
        var flicker = seed + (int)(t * 7);
        b.Glow(0, 0, 44, tone.Body.Faded(0.8f));
        b.Stretched(1, 0.7f, () =>
        {
            b.Beam(Oval(0, 0, 40 * Rush(t), 40 * Rush(t)), tone, 3 * (1 - t));
            b.Spokes(5, Scatter(flicker), i => b.Bolt(40 * Rush(t), 2, flicker + i, tone));
        });
        // Leaves only this painter: the light, ring and bolts on the ground go on fading without
        // the bolt from the sky.
        if (t > 0.65f) return;
        // The side branch leans 40 degrees left for an even flicker and right for an odd one.
        b.At(0, -70, () => b.Bolt(54, 2.6f, flicker + 3, tone), degrees: flicker % 2 * 80 - 40);
        b.Bolt(150, 8 * (1.1f - t), flicker, tone);
        b.Flat(Lights.Jag(8, 22 * (1 - t), 7, flicker), tone.Core);
    });

    public static void Blade(Brush b, float t, Tone tone)
    {
        b.Halo(25, tone.Body.Faded(0.5f));
        // Three equal arms turning a third of a turn end where they began. The same t / 3 below
        // keeps the steel at the head of its trail.
        b.Spokes(3, t / 3, _ => b.Slash(27, 4, -0.22f, 0.04f, tone));
        b.Spokes(3, t / 3, _ => b.Solid($"M-5-3Q-10-18 8-25Q2-14 6-4Z", tone.Core.Mix(Steel, 0.5f), 1.1f, 1.6f));
        b.Ball(0, 0, 6.5f, tone.Body, 1.1f);
        b.Dot(0, 0, 2.4f, tone.Edge);
    }

    public static void Whirlwind(Brush b, float t, Tone tone)
    {
        b.Halo(64, tone.Body.Faded(0.35f));
        // The extra 0.15 of a turn sets the inner trails between the axes.
        b.Spokes(3, t / 3 + 0.15f, _ => b.Slash(40, 5, 0, 0.26f, tone));
        b.Spokes(3, t / 3, _ =>
        {
            b.Slash(64, 13, -0.3f, 0.02f, tone);
            b.Limb($"M0-34V-62", Wood, 2.4f, 1);
            b.Solid($"M0-58Q6-58 9-66Q18-53 9-40Q6-48 0-48Z", Steel, 1.1f, 1.6f);
        });
    }

    public static void Shockwave(Brush b, float t, Tone tone) => b.Fade(Dying(t), () =>
    {
        var r = 104 * Rush(t);
        b.Halo(r, tone.Body.Faded(0.5f));
        b.Spokes(9, 0.02f, i => b.At(0, -r * 0.3f, () => b.Bolt(r * 0.5f, 1.6f, i, tone)));
        // Spikes stand on the ring from r - 2 to r + 8, or r + 15 for odd ones, and the beam
        // painted afterwards covers their feet.
        b.Spokes(18, 0, i => b.Shine(Path($"M-7 {2 - r}L0 {-r - 8 - i % 2 * 7}L7 {2 - r}Z"), tone));
        b.Beam(Oval(0, 0, r, r), tone, 7 * (1.1f - t));
        b.Spokes(4, 0.04f, _ => b.Slash(r * 0.76f, 5, 0, 0.2f, tone));
    });
}
