/*
 * Paints the floating monsters, one method for each. A method hands its drawing to Hover as a
 * callback, with the pose and a colour from a Tone, and inside it paints from back to front. The
 * view decides both what is drawn and when: faces are left out from the back, and hair or a collar
 * moves from behind the body to in front of it. Turn shifts features sideways, while Lag, Stride
 * and T move the loose parts.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>Those who float.</summary>
static class Spirits
{
    public static void LanternGhost(Brush b, Pose pose) => b.Hover(pose, Tone.Fire.Body, () =>
    {
        SKColor paper = 0xFFFFD77A, frame = 0xFF6A2A2A;
        b.Limb($"M0-20Q{-pose.Turn} -10 {5 * pose.Lag - pose.Turn * 1.5f} -1", Lacquer, 7);
        b.Limb($"M-9-80C-12-98 12-98 9-80", Gold, 2.6f, 1.8f);
        var globe = Box(-28, -77, 56, 54, 25);
        b.Solid(globe, paper, depth: 5);
        b.Within(globe, () =>
        {
            b.Glow(0, -48, 24, White.Faded(0.7f));
            // y takes -69, -60, -51, -42 and -33, which gives five ribs. They run 60 wide from x
            // -30, past the globe's edges at 28, and the clip trims them.
            for (var y = -69; y < -26; y += 9) b.Line($"M-30 {y}q30 7 60 0", Rust.Faded(0.55f), 1.4f);
            if (pose.Back) b.Line($"M0-48a3 3 0 0 1 6 0a7 7 0 0 1-14 0a11 11 0 0 1 22 0", Lacquer, 3.4f);
        });
        b.Solid(Box(-14, -83, 28, 8, 2), frame, depth: 2);
        b.Solid(Box(-14, -25, 28, 7, 2), frame, depth: 2);
        if (!pose.Back) b.At(pose.Turn, -56, () =>
        {
            b.Both(s => b.Socket(11, 0, 6.5f + s * 1.5f, Tone.Teal.Body));
            b.Flat($"M-19 10L-11 14-6 10 0 14 6 10 11 14 19 10Q12 27 0 27Q-12 27-19 10Z", Maw);
            b.Limb($"M2 21q{6 + pose.Turn} 4 {4 + 4 * pose.Stride + pose.Turn} 17", Tongue, 8, 1.8f);
        });
        b.Both(s => b.Flame(39, -36 + s * 6 * pose.Lag, 22, pose.T, Tone.Teal));
    });

    public static void BlazingSkull(Brush b, Pose pose) => b.Hover(pose, Tone.Fire.Body, () =>
    {
        var fire = Tone.Fire with { Edge = Ink };
        // The fire leans away from the turn: a Turn of 5 tilts it by -13 degrees, which takes its
        // tips to the left while its foot moves right.
        b.At(pose.Turn, -14, () =>
        {
            b.Both(s => b.At(10, -8, () => b.Flame(0, 0, 56, pose.T + s * 0.25f, fire), degrees: 30));
            b.Flame(0, 0, 84, pose.T, fire);
        }, degrees: -2.6f * pose.Turn);
        b.At(pose.Turn / 2, -40, () => b.Skull(pose, 0xFF7A6A78, 0xFFFFC83A), 0.94f);
        if (pose.Back) b.Flame(0, -16, 38, pose.T + 0.5f, fire);
        else b.At(pose.Turn * 1.45f, -23, () => b.Line($"M-6 0v3M0 0v4M6 0v3", Tone.Fire.Core, 3));
    });

    public static void SnowWidow(Brush b, Pose pose) => b.Hover(pose, Tone.Frost.Body, () =>
    {
        SKColor hair = 0xFF2A3560, face = 0xFFDDF2FF;
        // Lag and Turn add up to one sideways shift for the hem of the hair. The roots at x 25 and
        // -25 take no part, so the hair swings from the head.
        var drift = 4 * pose.Lag - pose.Turn * 1.4f;
        void Mane() =>
            b.Solid($"M-25-70C-26-98 26-98 25-70Q26-48 {28 + drift * 1.4f} -24L{14 + drift} -33 {7 + drift} -19 {drift - 3} -32 {drift - 14} -20 {drift - 19} -34 {drift - 32} -26Q-26-48-25-70Z",
                hair);
        if (!pose.Back) Mane();
        b.Shroud(pose, 0xFFBFE4FA, Sky);
        if (pose.Back)
        {
            Mane();
            b.Line($"M-10-76Q-12-54 {drift - 10} -38M8-76Q10-54 {drift + 9} -38", hair.Lit(0.25f), 2);
        }
        else b.At(pose.Turn * 0.7f, -65, () =>
        {
            b.Solid($"M0-19Q16-12 18 2Q16 18 0 20Q-16 18-18 2Q-16-12 0-19Z", face, 1.4f, 2.5f);
            b.Both(_ => b.Line($"M8 4V14", Sky, 2.2f));
            b.Both(_ => b.Socket(8, 0, 5.8f, 0xFF3AC8FF));
            b.Flat(Oval(0, 13, 2.6f, 3.6f), Ink);
        });
        // The outer crystals go first so that the middle one ends on top. For i of 2 the crystal
        // sits at y -85, at size 1.01 and 40 degrees, against y -93, size 1.35 and upright for 0.
        foreach (var i in (int[])[-2, 2, -1, 1, 0])
            b.At(i * 9, -93 + i * i * 2, () => b.Solid(Emblems.Crystal(), Tone.Frost.Core, 1.5f, 1.5f),
                1.35f - 0.17f * Math.Abs(i), i * 20);
    });

    public static void SoulCaller(Brush b, Pose pose) => b.Hover(pose, Tone.Life.Body, () =>
    {
        SKColor robe = 0xFFF4F2E8;
        b.At(0, 0, () => b.Shroud(pose, robe, Jade), 0.88f);
        b.At(0, -55, () =>
        {
            b.Solid(Oval(0, 0, 20, 17), robe);
            if (!pose.Back) b.At(pose.Turn * 0.8f, 0, () =>
            {
                b.Both(_ => b.Socket(8, 0, 5.6f, Tone.Life.Body));
                b.Limb($"M0 11q2 8 {3 * pose.Lag} 19", Tongue, 6, 1.6f);
            });
            b.Solid($"M-19-9L-11-50H11L19-9Q0-14-19-9Z", robe);
            b.At(pose.Turn * 0.4f, -29, () => b.Solid(Emblems.Cross(), Tone.Life.Body, 0.9f, 1), 1.45f);
        });
        b.At(0, 0, () =>
        {
            b.Limb($"M28-18L33-76Q38-86 46-76", Wood, 2.6f, 1.8f);
            // The origin is the tip of the staff, so the bell swings about the point it hangs
            // from.
            b.At(46, -76, () =>
            {
                b.Glow(0, 12, 19, Tone.Life.Body);
                b.Ball(0, 19, 2.6f, Rust, 1.5f);
                b.Solid($"M-9 17Q-6 14-6 7A6 6 0 0 1 6 7Q6 14 9 17Z", Gold, 2, 2);
            }, degrees: 20 * pose.Lag);
        }, mirrored: pose.Back);
    });

    public static void GraveChancellor(Brush b, Pose pose) => b.Hover(pose, Tone.Violet.Body, () =>
    {
        SKColor robe = 0xFFD8503A, cap = 0xFF3E8E92;
        // From the front the collar is painted first, at full size, and stands up behind the body.
        // From the back it is painted after the head at 0.6, which puts it between y -60.8 and
        // -38, over the nape.
        void Collar() => b.Solid($"M-12-40L-36-70-22-66-24-78 0-60 24-78 22-66 36-70 12-40Z", Gold);
        if (!pose.Back) Collar();
        b.Shroud(pose, robe, Gold);
        b.At(0, -63, () =>
        {
            b.At(0, 0, () => b.Skull(pose, Bone, 0xFFD07BFF), 0.8f);
            // The cap is painted after its wings, so it hides their roots and the joint stays
            // closed as Lag tilts them.
            b.Both(s => b.At(12, -20, () => b.Solid($"M0-2Q{(pose.Side ? 16 : 26)} -9 {(pose.Side ? 24 : 36)} -3Q28 6 0 2Z", cap, 2.2f,
                1.5f), degrees: s * 6 * pose.Lag));
            b.Solid($"M-21-7V-20H-13Q-14-38 0-38Q14-38 13-20H21V-7Q0-12-21-7Z", cap);
            b.Line($"M-19-11Q0-16 19-11", Gold, 2.4f);
            if (!pose.Back) b.Ball(pose.Turn * 0.6f, -24, 4, Gold, 1.2f);
        });
        if (pose.Back) b.At(0, -14, Collar, 0.6f);
        b.Both(s => b.At(42, -30 + s * 7 * pose.Stride, () =>
        {
            b.Flame(0, 9, 30, pose.T, Tone.Violet);
            b.Skull(Tone.Violet);
        }));
    });
}
