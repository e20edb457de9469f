/*
 * Paints single frames of the boss attacks at a phase t from 0 to 1, in the hostile tones.
 * EffectBook lists most of these methods with the frame count and room of their sheets, so a shape
 * that grows here may need more room there. Volley, Rain, Summon, Orb, Wave and Fan repeat and
 * must meet their own start at t = 1, while Spikes and Meteor run once. Zone paints the danger
 * area on the ground and comes before what stands or falls on it, and Arrow serves both Volley and
 * Rain.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects;

/// <summary>The big moves that only a boss has. Forward is up.</summary>
static class BossMoves
{
    static readonly Tone Hostile = Tone.Hostile, Pale = Tone.Hostile with { Body = Tone.Hostile.Core };

    public static void Volley(Brush b, float t)
    {
        // Five arrows in a wedge: the middle one leads at y -22, the outer two trail at -6. The
        // phase shift keeps them from bobbing together.
        for (var i = -2; i <= 2; i++) b.At(i * 17, -22 + Math.Abs(i) * 8 + 1.5f * Sin(t + i * 0.3f), () => Arrow(b));
    }

    public static void Rain(Brush b, float t)
    {
        Zone(b, 56);
        for (var i = 0; i < 9; i++)
        {
            // Wrap restarts each arrow at its own time. The distances are 16, 31 and 46, all
            // inside the zone of 56.
            var (fall, far) = (Wrap(t + i * 0.41f), 16 + 30 * (i % 3) / 2f);
            b.At(far * Cos(i / 9f), far * Sin(i / 9f), () =>
            {
                // The sparks start shortly before the arrow lands at fall 0.7 and grow until it
                // wraps.
                if (fall > 0.6f) b.Shine(Lights.Jag(6, 12 * fall, 4, i), Pale, 0.7f);
                // The arrow comes down from -56 to 0 and then stays stuck until fall reaches 1.
                // The 188 degrees turn its head downwards with a slight tilt.
                b.Fade(0.3f + 3 * fall, () => b.At(0, -80 * Math.Max(0, 0.7f - fall), () => Arrow(b), 0.8f, 188));
            });
        }
    }

    public static void Summon(Brush b, float t)
    {
        Zone(b, 62);
        b.Beam(Oval(0, 0, 42, 42), Hostile, 1.8f);
        // Neighbouring spokes have opposite bar patterns, so the ring repeats after two of eight
        // spokes. That is why it turns by t / 4 and not t / 8.
        b.Spokes(8, t / 4, i =>
        {
            // Trigrams: whole and broken bars.
            for (var bar = 0; bar < 3; bar++)
                b.Line((i + bar) % 2 == 0 ? Path($"M-7 {-48 - bar * 4}H7") : Path($"M-7 {-48 - bar * 4}h5m4 0h5"), Hostile.Core, 2);
        });
        // Two squares 45 degrees apart form a star. A quarter turn maps a square onto itself, so
        // the loop closes.
        b.Spokes(2, -t / 4, i => b.At(0, 0, () => b.Beam(Path($"M0-42L42 0 0 42-42 0Z"), Hostile, 1.5f), degrees: i * 45));
        b.At(0, 0, () => b.Skull(Hostile), 1.9f + 0.2f * Sin(t));
        b.Around(4, 62, 62, 0.125f, i => b.Flame(0, 4, 22, t + i * 0.25f, Hostile));
    }

    public static void Orb(Brush b, float t)
    {
        b.Glow(0, 0, 30, Hostile.Body);
        b.Spokes(7, t / 7, _ => b.At(0, -10, () => b.Flame(0, 0, 15, t, Hostile), degrees: -30));
        b.Ball(0, 0, 13, Hostile.Edge.Lit(0.1f), 1);
        b.Shine(Path($"M-10 0Q0-12 10 0Q0 12-10 0Z"), Pale, 0.5f);
        b.Dot(0, 0, 5, Hostile.Body);
        b.Flat(Oval(0, 0, 1.5f + 0.5f * Sin(t), 4.5f), Ink);
    }

    /// <summary>
    /// Squaring t holds the fade back: halfway through it counts as 0.25. The spikes are fully up
    /// by then, as their growth runs at twice the speed.
    /// </summary>
    public static void Spikes(Brush b, float t) => b.Fade(Dying(t * t), () =>
    {
        Zone(b, 48);
        void Spike(float size) => b.Stretched(size, size * Rush(t * 2), () =>
        {
            b.Shine(Path($"M0-30L7-6 4 2H-4L-7-6Z"), Hostile);
            b.Flat($"M0-28L0 0-5.5-6Z", Hostile.Core);
        });
        // Painted from back to front: the far half of the ring, the tall spikes in the middle,
        // then the near half. The two conditions are opposites, so each of the nine spikes is
        // painted once.
        b.Around(9, 34, 32, 0, i => { if (Sin(i / 9f) < 0) Spike(0.8f + 0.4f * Scatter(i)); });
        b.Around(3, 12, 10, 0.25f, i => Spike(1.7f - 0.2f * i));
        b.Around(9, 34, 32, 0, i => { if (Sin(i / 9f) >= 0) Spike(0.7f + 0.3f * Scatter(i)); });
    });

    public static void Wave(Brush b, float t)
    {
        b.Wash(Path($"M-46 8Q0-36 46 8L30 52H-30Z"), Hostile.Body.Faded(0.5f), -8, 52);
        for (var i = 0; i < 6; i++)
            b.At(-32 + i * 13, 26 * Wrap(t + Scatter(i)), () => b.Wash(Path($"M0 0L2 5 0 26-2 5Z"), Hostile.Core, 4, 28));
        b.Shine(Path($"M-50 18Q0 {-58 + 2 * Sin(t)} 50 18Q0-22-50 18Z"), Hostile, 1.2f);
        b.Flat($"M-40 6Q0 {-43 + 2 * Sin(t)} 40 6Q0-30-40 6Z", Hostile.Core);
    }

    /// <summary>
    /// The fan has no symmetry to use, so it makes a full turn each loop. This angle is in degrees,
    /// unlike the turns given to Spokes.
    /// </summary>
    public static void Fan(Brush b, float t) => b.At(0, 0, () =>
    {
        b.Halo(28, Hostile.Body.Faded(0.4f));
        b.Spokes(2, 0, _ => b.Slash(29, 4, 0.1f, 0.48f, Hostile));
        b.Shine(Path($"M0 14L-24-6Q0-34 24-6Z"), Hostile, 1.2f);
        b.Line($"M-19-5Q0-27 19-5", Hostile.Core, 3);
        b.Line($"M0 14L-13-15M0 14V-20M0 14L13-15", Hostile.Edge, 1);
        b.Ball(0, 13, 2.6f, Gold, 1);
    }, degrees: 360 * t);

    public static void Meteor(Brush b, float t)
    {
        const float Landing = 0.29f;
        if (t >= Landing)
        {
            // The time left after landing is stretched to a whole blast. The added 0.05 makes it
            // start with something to see.
            b.Blast(54, (t - Landing) / (1 - Landing) + 0.05f, Hostile);
            return;
        }
        Zone(b, 48);
        var height = 110 * (1 - t / Landing);
        // The meteor comes in from the upper right, 27.5 across for 110 down. That slope is about
        // 14 degrees, the same as its tilt.
        b.At(height * 0.25f, -height, () =>
        {
            b.Flame(0, 20, 68, t * 3, Hostile);
            b.Ball(0, 0, 14, 0xFF4A3850, 1.2f);
            b.Line($"M-9-4L-2 0 2-8M-2 0L4 9", Hostile.Body, 2);
        }, degrees: 14);
    }

    static void Zone(Brush b, float r)
    {
        b.Dot(0, 0, r, Tone.Violet.Edge.Mix(Hostile.Body, 0.3f).Faded(0.5f));
        b.Halo(r, Hostile.Body.Faded(0.5f));
        b.Beam(Oval(0, 0, r, r), Hostile, 2.2f);
    }

    /// <summary>
    /// The tip is at the origin and the shaft and trail run down to 52, so a caller places the
    /// point of the arrow.
    /// </summary>
    static void Arrow(Brush b)
    {
        b.Wash(Path($"M-5 8L0 52 5 8Z"), Hostile.Body.Faded(0.8f), 8, 52);
        b.Beam(Path($"M0 8V36"), Hostile, 2);
        b.Shine(Path($"M0 0L5.5 14 0 11-5.5 14Z"), Hostile);
        b.Shine(Path($"M0 30L3 33V39L0 36-3 39V33Z"), Pale, 0.7f);
    }
}
