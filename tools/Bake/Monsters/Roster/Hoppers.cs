/*
 * Paints five figures that move by jumping, each wrapping its drawing in b.Hop, which receives the
 * pose and so governs the jump. Four are drawn flat with the Brush, where the order of calls
 * decides what covers what, and BogToad nests a Puppet inside the hop. Side, Front and Back choose
 * between layouts, and Turn slides faces and hanging details across the head.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>Those who cannot walk, and jump.</summary>
static class Hoppers
{
    public static void HoppingCorpse(Brush b, Pose pose) => b.Hop(pose, () =>
    {
        SKColor robe = 0xFF3A68C0, skin = 0xFFA9D2C8;
        // Takes the position of the hand, not the shoulder. In side view the sleeve reaches back
        // 24 from it, and in the other views it is a foreshortened oval around it.
        void Arm(float x, float y)
        {
            if (pose.Side) b.Solid($"M{x - 24} {y - 5}H{x - 3}V{y + 12}Q{x - 18} {y + 10} {x - 24} {y + 2}Z", robe, depth: 2);
            else b.Solid(Oval(x, y + 2, 9, 11), robe.Lit(0.1f), depth: 2);
            b.At(x + (pose.Side ? 3 : 0), y, () =>
                b.Solid($"M-6 0a6 5 0 0 1 12 0l-1 8-2.5-5-2.5 6-2.5-6-2.5 5Z", skin, 1.8f, 1.5f), degrees: pose.Side ? -50 : 0);
        }
        b.Both(_ => b.Solid(Oval(pose.Side ? 3 : 7, -3, 7, 4), Night.Lit(0.15f), 2.2f, 1));
        // The arms are split around the robe to get the overlap right. In side view the far arm is
        // drawn here and the near one at the end, from behind both go under the robe, and from the
        // front both go over it.
        if (pose.Side) Arm(37, -38);
        if (pose.Back) b.Both(_ => Arm(20, -39));
        b.Solid($"M-14-42L-19-7Q0-3 19-7L14-42Z", robe);
        b.Line($"M-16-11q4-4 8 0t8 0 8 0 8 0", Tone.Teal.Body, 2.4f);
        if (!pose.Side) b.Solid(Box(-6, -30, 12, 12, 1), Gold, 1.2f, 2);
        b.At(0, -57, () =>
        {
            b.Solid(Oval(0, 0, 23, 20), pose.Back ? Night.Lit(0.15f) : skin);
            if (!pose.Front)
                b.Limb($"M{(pose.Side ? -22 : 0)} 4q{-5 * pose.Lag - pose.Turn} 12 {-pose.Turn / 2} 28", Night.Lit(0.25f), 5, 1.8f);
            if (!pose.Back) b.At(pose.Turn * 0.8f, 0, () =>
            {
                b.Both(_ => b.Socket(pose.Side ? 10 : 12, 1, 6, Ember));
                b.Snarl(10, 9, 7);
            });
            b.Solid($"M-17-20Q0-40 17-20Z", Lacquer);
            b.Solid($"M-23-8L-30-25Q0-19 30-25L23-8Q0-12-23-8Z", Night.Lit(0.16f));
            b.Ball(0, -33, 3.5f, Gold, 1.8f);
            // The paper shifts by 2.2 times Turn while the face shifts by 0.8, so it seems to hang
            // in front of the face.
            if (!pose.Back) b.At(pose.Turn * 2.2f, -20, b.Talisman, 0.92f, 9 * pose.Lag - 2 * pose.Turn);
        });
        if (pose.Side) Arm(27, -31);
        if (pose.Front) b.Both(_ => Arm(17, -32));
    });

    public static void Scarecrow(Brush b, Pose pose) => b.Hop(pose, () =>
    {
        SKColor coat = 0xFF9A4A6A, sack = 0xFFD8A868, felt = 0xFF5C4A3C;
        b.Limb($"M0-2V-30", Wood.Lit(0.15f), 6);
        // The two arms share one group, so they tilt like a single crossbar with Lag. The head
        // tilts the other way, which makes the figure look loosely jointed.
        b.At(0, -40, () => b.Stretched(pose.Side ? 0.72f : 1, 1, () => b.Both(s =>
        {
            b.Solid($"M28-3L42-8 38-1 45 2 37 4 40 11 28 6Z", Straw, 2, 1.5f);
            b.Solid($"M6-5H31V12L25 8 20 14 15 8 6 12Z", coat, depth: 2);
            // Picks one hand for the hook: the positive side normally and the negative one from
            // behind, so it stays in the same hand as the figure turns.
            if (s < 0 == pose.Back) b.Limb($"M40 8V-14C58-18 56-36 42-36", Steel, 3.6f);
        })), degrees: 9 * pose.Lag);
        b.Solid(Rags(-24, 10, -11, 14, 0), Straw, 2.2f, 2);
        b.Solid(Rags(-46, 12, -19, 17, 2 * pose.Lag), coat);
        b.Solid(Box(pose.Back ? -10 : 2, -35, 9, 9), Jade, 1.2f, 1);
        b.At(0, -61, () =>
        {
            b.Solid(Oval(0, 0, 22, 19), sack);
            if (pose.Back) b.Line($"M0-12V16M-4-2h8M-4 4h8M-4 10h8", Wood, 1.8f);
            else b.At(pose.Turn * 0.8f, 0, () =>
            {
                b.Socket(8, 0, 7, 0xFFFFA226);
                b.Line($"M-14-4l9 8m0-8l-9 8M-12 10Q0 16 12 10M-7 9v6M0 10v6M7 9v6", Ink, 2);
            });
            b.Solid($"M-33-7L-16-15Q-12-32 2-35L{-20 + 3 * pose.Lag} -38Q6-48 11-32L17-15 33-11Q0-5-33-7Z", felt);
            b.Line($"M-14-16H15", Straw, 3.4f);
        }, degrees: -7 * pose.Lag);
    });

    public static void CorpseCap(Brush b, Pose pose) => b.Hop(pose, () =>
    {
        SKColor cap = 0xFF9A4FC8, spot = 0xFFD8F58A;
        b.Both(_ => b.Solid(Oval(11, -3, 9, 5), Bone.Shaded(0.2f), 2.2f, 2));
        b.Solid($"M-15-46Q-27-6-12-5H12Q27-6 15-46Z", Bone);
        if (pose.Back) b.Line($"M-7-30Q-10-20-7-12M6-28Q9-20 7-14", Bone.Shaded(), 1.8f);
        else b.At(pose.Turn * 0.8f, -26, () =>
        {
            b.Both(_ => b.Socket(8, 0, 5.8f, spot));
            b.Flat(Oval(0, 12, 4, 4 + pose.Stride), Ink);
        });
        // Painted after stalk and face so that the brim overlaps them. It slides against Turn
        // while the face slides with it.
        b.At(-pose.Turn / 3, -42, () =>
        {
            var dome = Path($"M-40 0C-42-22-20-42 0-42C20-42 42-22 40 0Q36 6 30 3Q26 12 22 3Q0 0-14 3Q-19 14-23 3Q-36 7-40 0Z");
            b.Solid(dome, cap, depth: 5);
            // Spots are mirrored from behind, so both views show one pattern. The spot centred at
            // x -42 lies beyond the rim at -40 and relies on Within to cut it.
            b.Within(dome, () => b.At(pose.Turn, 0, () =>
            {
                foreach (var (x, y, r) in ((int, int, int)[])[(-22, -17, 8), (4, -30, 7), (24, -12, 7), (0, -9, 4), (-42, -5, 5)])
                    b.Solid(Oval(x, y, r, r * 0.8f), spot, 0, 1.5f);
            }, mirrored: pose.Back));
        }, degrees: 5 * pose.Lag - pose.Turn);
    });

    public static void UmbrellaGhoul(Brush b, Pose pose) => b.Hop(pose, () =>
    {
        SKColor paper = 0xFF7A6CE8, skin = 0xFFB8C8D8;
        b.Limb($"M0-34L{pose.Turn * 0.6f} -20 0-9", skin, 6);
        b.Solid($"M-11-8H12V-4H8V0H4V-4H-3V0H-7V-4H-11Z", Wood.Lit(), 2, 1);
        // Half the canopy's width, which opens and closes with Lag between 30 at Lag -1 and 40 at
        // Lag 1.
        var half = 35 + 5 * pose.Lag;
        // The hem is four relative scallops, each half / 2 wide, so they must add up to the full
        // width. With half 40 the joints fall at x 40, 20, 0, -20 and -40, and their vertical
        // steps of 4, 2, -2 and -4 bring the hem back to y -30.
        var canopy = Path($"M0-92Q{half * 0.5f} -70 {half} -30q{-half / 4} -5 {-half / 2} 4q{-half / 4} -6 {-half / 2} 2q{-half / 4} -8 {-half / 2} -2q{-half / 4} -9 {-half / 2} -4Q{-half * 0.5f} -70 0-92Z");
        b.Solid(canopy, paper);
        b.Within(canopy, () =>
        {
            b.Line($"M-40-40Q0-28 40-40", Parchment, 6);
            // The ribs end exactly on the three inner scallop joints, at y -26, -24 and -26, so
            // change them together with the hem.
            b.Line($"M0-92L{-half / 2} -26M0-92V-24M0-92L{half / 2} -26", paper.Shaded(0.5f), 1.6f);
        });
        b.Solid($"M-4-97H4L9-82Q0-78-9-82Z", Night.Lit(0.2f), 2.2f, 1.5f);
        if (pose.Back) b.At(6, -70, b.Talisman, 0.9f, -12);
        else b.At(pose.Turn * 1.2f, -60, () =>
        {
            b.Ball(0, 0, 11, White);
            b.Socket(pose.Turn / 3, 0, 6, Ember);
            b.Line($"M-12 16Q0 22 12 16", Ink, 3);
            b.Limb($"M0 21q{4 + pose.Turn} 5 {3 * pose.Stride + pose.Turn * 1.4f} 16", Tongue, 8, 1.8f);
        });
    });

    public static void BogToad(Brush b, Pose pose) => b.Hop(pose, () => Puppet.Paint(b, pose, p =>
    {
        SKColor hide = 0xFFC8B43C, wart = 0xFF9A4FC8;
        // In steps 1 and 2 the hind legs stretch: the foot goes from z -4 to -28 and drops from 7
        // to 3. The forelegs do not use it.
        var kick = pose.Step is 1 or 2 ? 8 : 0;
        p.Pair(s =>
        {
            p.Limb(hide.Shaded(0.12f), (s * 27, 22, -10, 11), (s * 30, 10 - kick / 2, -20 - kick, 5),
                (s * 34, 7 - kick / 2, -4 - 3 * kick, 4));
            p.Limb(hide, (s * 21, 20, 18, 5), (s * 21, 4, 23, 4), (s * 25, 3, 28, 4));
            // The side view separates the eyes in depth, at z 21 and 7, instead of by x.
            p.Pin((s * (pose.Side ? 6 : 16), 53, pose.Side ? 14 + s * 7 : 8), () =>
            {
                b.Ball(0, 0, 10, hide, 2.6f);
                if (pose.Back) return;
                b.Ball(pose.Turn / 4, 0, 6.6f, Tone.Fire.Body, 1);
                b.Line($"M{pose.Turn / 4 - 3} 0h6", Ink, 3.4f);
            });
        });
        p.Lump(hide, (0, 30, 0), 32, 24, 33, () =>
        {
            // Scatters eight warts without random numbers, so each frame repeats the same pattern.
            // The remainder gives y values -18, -5, 8, -9, 4, -13, 0 and -17, and radii alternate
            // between 2.6 and 3.6. The front view runs the loop zero times.
            for (var i = 0; i < (pose.Front ? 0 : 8); i++)
                b.Ball(-22 + i * (pose.Side ? 3.4f : 6.2f), -18 + i * 13 % 30, 2.6f + i % 2, wart, 1);
            if (!pose.Back) b.At(pose.Turn * 2.2f, 0, () =>
            {
                b.Solid(Oval(0, 16, 24, 16 + 3 * pose.Stride), 0xFFFFF4CC, 0);
                b.Line($"M-26 3Q-22-5 0-5Q22-5 26 3", Ink, 3);
                b.Limb($"M8-2v{9 + 2 * pose.Stride}", Tongue, 7, 1.5f);
            });
        });
    }, tilt: pose.Side ? 0.22f : 0.4f));
}
