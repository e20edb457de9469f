/*
 * Paints five creatures, each by handing Puppet.Paint a callback that places limbs, lumps, pins
 * and a head in three coordinates, with flat details drawn by the Brush inside those parts. The
 * four walkers add one bob, taken from the size of Stride, to both body and head, so the two rise
 * together; the crow hangs its parts on a height driven by Lag instead. GhostWolf also calls
 * Muzzle for its jaws. Nothing is kept between calls, so movement comes entirely from the pose.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>Those on four legs, and the crow.</summary>
static class Beasts
{
    public static void GraveRat(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor fur = 0xFF7E6E70, pink = 0xFFE8A0A0;
        // The absolute value lifts the body on both halves of the gait: Stride 1 and -1 each give
        // 2, and 0 gives none.
        var bob = 2 * Math.Abs(pose.Stride);
        p.Trot(pose, pink, 12, 12, 14, 3.4f);
        // The root stays fixed while the middle and tip swing opposite ways, which makes the tail
        // whip. At Lag 1 their x values are 18 and 6, at Lag -1 they are -18 and 22.
        p.Curl(pink, (0, 18, -24, 3.6f), (18 * pose.Lag, 8, -62, 3), (14 - 8 * pose.Lag, 52, -44 + 6 * pose.Lag, 1));
        p.Lump(fur, (0, 24 + bob, -5), 19, 17, 25, () => b.At(-pose.Turn / 2, -4, () =>
        {
            b.Flat(Oval(0, 0, 13, 9), Maw);
            b.Line($"M-7-6q-2 6 0 11M0-7q-2 7 0 13M7-6q-2 6 0 11", Bone, 3);
        }), pose.Side ? 14 : 0);
        p.Head((0, 27 + bob, 21), h =>
        {
            // A radius of 0 drops the pink inner ear from the back view without a separate branch.
            h.Pair(s => h.Lump(fur, (s * 16, 17, -5), 10, 11, 9, () => b.Dot(0, 1, pose.Back ? 0 : 6, pink)));
            h.Limb(fur.Lit(0.12f), (0, 0, 0, 17), (0, -6, 23, 5));
            h.Eyes((8, 3, 11, 5), Ember);
            h.Pin((0, -5, 27), () =>
            {
                // The box and the line that parts the teeth must share the same shift. With Turn 6
                // the box spans -7 to 1 and the line falls at -3, its middle.
                b.Solid(Box(-4 - pose.Turn / 2, 4, 8, 9, 1), 0xFFFFE9A0, 1.5f, 0);
                b.Line($"M{-pose.Turn / 2} 5v7", Ink, 1);
                b.Ball(0, 0, 3.6f, pink, 1.6f);
            });
        });
    });

    public static void GhostWolf(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor fur = 0xFF56689A, ruff = 0xFFB8D8EC;
        var bob = 3 * Math.Abs(pose.Stride);
        p.Trot(pose, fur.Shaded(0.1f), 11, 19, 28, 5);
        p.Pin((0, 36, -34), () =>
            b.At(0, 0, () => b.Flame(0, 0, 46, pose.T, Tone.Teal with { Edge = Ink }), degrees: pose.Side ? -48 : 16 * pose.Lag));
        p.Lump(fur, (0, 36 + bob, -4), 17, 15, 31, () =>
            b.Line($"M-14-8q-3 7 0 13M-6-9q-3 8 0 15M2-9q-3 8 0 15", ruff, 2.6f), pose.Side ? 16 : 0);
        p.Pin((0, 45 + bob, 17), () => b.Solid(Lights.Jag(10, 30, 19, 4), ruff), pose.Side ? 13 : 0);
        p.Head((0, 53 + bob, 29), h =>
        {
            h.Pair(s => h.Limb(fur, (s * 11, 10, -3, 8), (s * 17, 31, -5, 0.8f)));
            h.Lump(fur, (0, 0, 0), 20, 18, 18);
            h.Eyes((9, 4, 12, 6), Tone.Teal.Body);
            // Passing the bob into the gape opens the jaw as the body rises, from 4 at Stride 0 to
            // 7 at Stride 1 or -1.
            Muzzle(b, h, ruff, 27, 4 + bob);
        });
    });

    public static void FoxSpirit(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor fur = 0xFFFFF0DC, blaze = 0xFFF07A2E;
        var bob = 3 * Math.Abs(pose.Stride);
        p.Trot(pose, blaze.Shaded(0.1f), 9, 15, 24, 4);
        p.Lump(fur, (0, 31 + bob, 0), 15, 14, 26, nearer: pose.Side ? 12 : 0);
        p.Pin((0, 36, -20), () =>
        {
            var tail = Path($"M0 0C-16-22-15-44 3-60C4-46 20-28 0 0Z");
            // Goes from the outermost tails inwards so that the middle one is painted last and
            // lies on top. Before sway and Turn, the fan reaches 75 degrees to either side, or 51
            // in side view. The small i * 0.1f phase makes the tails ripple one after another
            // instead of swinging as a block.
            foreach (var i in (int[])[-3, 3, -2, 2, -1, 1, 0])
                b.At(0, 0, () =>
                {
                    b.Solid(tail, fur);
                    // The patch runs up to y -70, past the tail's tip at -60, and relies on Within
                    // to trim it to the outline.
                    b.Within(tail, () => b.Solid($"M-20-34L-7-39-2-32 4-39 20-32V-70H-20Z", blaze, 0));
                }, pose.Back ? 0.9f : 1, i * (pose.Side ? 17 : 25) - pose.Turn * 4.5f + 6 * Sin(pose.T + i * 0.1f));
        });
        p.Head((0, 47 + bob, 25), h =>
        {
            h.Pair(s => h.Limb(blaze, (s * 11, 9, -3, 8.5f), (s * 19, 33, -5, 0.8f)));
            h.Pair(s => h.Limb(fur, (s * 10, -4, -1, 9), (s * 27, -7, -4, 0.8f)));
            h.Lump(fur, (0, 0, 0), 19, 17, 17, nearer: 1);
            h.Eyes((9, 2, 12, 5.6f), 0xFFD07BFF);
            h.Pin((0, 11, 12), () => b.Flat(Emblems.Drop(), Lacquer));
            h.Limb(fur, (0, -7, 12, 6.5f), (0, -8, 26, 3));
            h.Pin((0, -6, 28), () => b.Dot(0, 0, 3.4f, Ink));
        });
    });

    public static void TuskBoar(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor hide = 0xFF7A5240, mane = 0xFF3C3048;
        var bob = 3 * Math.Abs(pose.Stride);
        p.Trot(pose, mane.Lit(0.1f), 17, 20, 22, 6.5f);
        p.Curl(hide, (0, 42, -38, 3), (8 * pose.Lag, 60, -52, 2.5f), (0, 40, -54, 2));
        p.Lump(hide, (0, 40 + bob, -4), 30, 26, 38, () =>
        {
            b.Solid($"M-44-16Q-30-6-22-14Q-12-2-2-13Q10-3 20-14Q32-6 44-16V-44H-44Z", 0xFFEAF4FF, 1.2f, 2);
            if (pose.Side) b.Line($"M-20 2l10 12M-12 0l10 12", hide.Lit(0.5f), 2.2f);
        }, pose.Side ? 20 : 0);
        // Four tufts, at z -24, -12, 0 and 12, stand at heights 61.6, 64, 65.6 and 63.2 before the
        // bob, following the arch of the back. The callback must not read z: a for loop shares one
        // variable among its closures, so a callback run after the loop would see 24.
        for (var z = -24; z <= 12; z += 12)
            p.Pin((0, 66 + bob - Math.Abs(z + 2) * 0.2f, z), () => b.Solid($"M-7 4L{-pose.Turn} -16 7 4Z", mane, 2.2f, 2),
                pose.Side ? 0 : 14);
        p.Head((0, 36 + bob, 31), h =>
        {
            h.Pair(s => h.Limb(mane, (s * 17, 14, -4, 7), (s * 28, 25, -8, 1)));
            h.Lump(hide.Lit(0.08f), (0, 0, 0), 24, 22, 21);
            h.Eyes((11, 7, 13, 5.6f), Ember);
            h.Lump(0xFFD99A8E, (0, -5, 23), 12, 9, 9, () => b.At(pose.Turn / 3, 0, () => b.Both(_ => b.Flat(Oval(4, 0, 2, 3.4f), Ink))));
            h.Pair(s => h.Curl(Bone, (s * 14, -13, 18, 4.5f), (s * 31, -13, 30, 4.5f), (s * 27, 14, 33, 0.8f)));
        });
    });

    public static void CarrionCrow(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor feather = 0xFF403A5E;
        // Legs, tail, wings and head are all measured from y, so the bird rises and sinks as one
        // piece: 46 at Lag -1, 38 at Lag 1.
        var y = 42 - 4 * pose.Lag;
        p.Pair(s => p.Limb(Straw, (s * 6, y - 12, 0, 2), (s * 7, y - 26, -3, 1.6f), (s * 8, y - 29, 3, 1.6f)));
        p.Pin((0, y - 4, -14), () => b.At(0, 0, () =>
            b.Solid($"M-5 0L-13 24-5 20 0 28 5 20 13 24 5 0Z", feather), degrees: pose.Side ? 72 : pose.Back ? 0 : 180));
        p.Lump(feather, (0, y, 0), 15, 16, 20);
        // In side view both wings are mirrored and set 28 degrees apart, at -40 and -12 before the
        // flap, so the far one shows behind the near one. Otherwise one wing is mirrored, and the
        // comparison with Back swaps which one, because left and right change places when the bird
        // faces away.
        p.Pair(s => p.Pin((s * 9, y + 6, -2), () => b.At(0, 0, () =>
        {
            b.Solid($"M0-4Q18-24 48-14L38-7 44 0 32 2 35 10 23 8 22 16 12 10 0 10Z", feather.Lit(0.08f));
            b.Line($"M6-4Q18-15 34-13", Bone, 2.6f);
        }, pose.Side ? 0.9f : 1, (pose.Side ? s * -14 - 26 : -6) - 30 * pose.Lag, mirrored: pose.Side || s < 0 != pose.Back)));
        p.Head((0, y + 16, 14), h =>
        {
            h.Limb(feather, (0, 8, -4, 8), (0, 24, -14, 1));
            h.Lump(pose.Back ? feather : Bone, (0, 0, 0), 16, 15, 15);
            h.Pair(s => h.Pin((s * 7.5f, 3, 9), () => b.Socket(0, 0, 5.2f, Ember)));
            h.Limb(0xFFE8B040, (0, -5, 13, 5.5f), (0, -14, 33, 0.8f));
        });
    });

    /// <summary>
    /// The lower jaw comes first, then the fangs, then the snout above them. Gape lowers just the
    /// front end of the jaw, so it opens like a hinge: 7 puts that end at y -16 while the snout
    /// stays level at -4. The fangs and nose are placed from length, so a longer snout carries them
    /// along.
    /// </summary>
    static void Muzzle(Brush b, Puppet head, SKColor colour, float length, float gape)
    {
        head.Limb(Maw, (0, -11, 8, 6), (0, -9 - gape, length - 5, 4));
        head.Pair(s => head.Limb(White, (s * 4.5f, -8, length - 7, 2), (s * 4.5f, -17, length - 7, 0.3f)));
        head.Limb(colour, (0, -4, 16, 7.5f), (0, -4, length, 5.5f));
        head.Pin((0, -1, length + 4), () => b.Flat(Oval(0, 0, 4.6f, 3.6f), Ink));
    }
}
