/*
 * Paints the flat marks that go with fighters: shadows, the ring under a boss, and a leader's ring
 * and arrow. Pictures pairs each name and frame size with a painting function that counts from the
 * middle of the frame. BossRing serves both the still, with t held at 0, and the eight moving
 * frames, so a change to it shows in both.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Pickups;

/// <summary>What lies under a fighter's feet.</summary>
static class GroundMarks
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Picture.Centred("shadow", 34, 16, b => b.Flat(Oval(0, 0, 13, 4.6f), Ink.Faded(0.36f), blur: 0.8f)),
        // The battle halves a boss's shadow.
        Picture.Centred("boss_shadow", 100, 48, b => b.Flat(Oval(0, 0, 42, 18), Ink.Faded(0.4f), blur: 1.6f)),
        Picture.Centred("boss_mark", 84, 42, b => BossRing(b, 0)),
        .. Reel.Centred("boss_mark", 8, 84, 42, BossRing),
        Picture.Centred("leader_ring", 52, 28, LeaderRing),
        Picture.Centred("leader_arrow", 24, 20, b => b.Solid($"M0-7L9 6Q0 1.5-9 6Z", Tone.Gilt.Body.Lit(0.25f), 1.6f, 1.2f)),
    ];

    static void LeaderRing(Brush b)
    {
        b.Flat(Oval(0, 0, 20, 9), Tone.Gilt.Core.Faded(0.4f));
        // The wider ink line goes first, so that (4.6 - 2.4) / 2 = 1.1 points of it show on either
        // side of the gilt.
        b.Line(Oval(0, 0, 20, 9), Ink.Faded(0.75f), 4.6f);
        b.Line(Oval(0, 0, 20, 9), Tone.Gilt.Body.Lit(0.25f), 2.4f);
    }

    static void BossRing(Brush b, float t) => b.Stretched(1, 0.48f, () =>
    {
        b.Halo(29, Tone.Hostile.Body.Faded(0.6f));
        // Ten equal spokes fall back onto themselves after a tenth of a turn, so the count and the
        // divisor of t must change together.
        b.Spokes(10, t / 10, _ => b.Shine(Path($"M-5-29L0-40 5-29Z"), Tone.Hostile));
        b.Beam(Oval(0, 0, 29, 29), Tone.Hostile, 3 + 0.6f * Sin(t));
    });
}
