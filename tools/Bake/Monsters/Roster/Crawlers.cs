/*
 * Paints four creatures through Puppet.Paint. The spider, scorpion and crab get their legs from
 * Scuttle and add bodies, heads and details around them, while the cobra's body is a chain of
 * computed joints with a flat hood pinned above. Claw draws an arm and pincer for both the
 * scorpion and the crab. Each method works from the pose alone and keeps nothing between calls.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>Those on many legs, or none.</summary>
static class Crawlers
{
    public static void SkullSpider(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor shell = 0xFF5E4274;
        p.Scuttle(pose, shell.Lit(0.2f), 4, 50, 32);
        p.Lump(shell, (0, 38 + 2 * pose.Lag, -16), 25, 24, 27, () =>
            b.At(0, -3, () => b.Skull(new Tone(Ink, Bone, Bone)), 2.1f), pose.Side ? 30 : 0);
        p.Head((0, 25, pose.Side ? 24 : 18), h =>
        {
            h.Lump(shell.Lit(0.12f), (0, 0, 0), 17, 14, 16);
            h.Pair(s =>
            {
                h.Pin((s * 6, 1, 13), () => b.Socket(0, 0, 5.8f, Ember));
                h.Pin((s * 11, 8, 9), () => b.Socket(0, 0, 3.2f, Ember));
                // The middle joint moves with Stride while both ends keep their place, so the
                // fangs flex without leaving the head.
                h.Curl(Bone, (s * 7, -8, 14, 3), (s * (10 + pose.Stride * 2), -15, 18, 2.4f), (s * 3, -19, 19, 0.4f));
            });
        });
    });

    public static void DuneScorpion(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor shell = 0xFFA8482C;
        p.Scuttle(pose, shell.Shaded(0.15f), 3, 38, 20);
        // Outside the side view the bend is pushed out to x 58, since an arch lying purely in
        // depth would be hidden behind the body.
        Joint root = (0, 20, -24, 9), bend = (pose.Side ? 0 : 58, 56, -54, 7), tip = (8 + 4 * pose.Lag, 70 + 3 * pose.Stride, -12, 7);
        // The power crowds the segments towards the root: the first step covers about 0.09 of the
        // curve and the last about 0.18. The ends stay exactly at 0 and 1, so the chain still
        // meets root and tip.
        for (var i = 0; i <= 7; i++) p.Limb(i % 2 == 0 ? shell : shell.Lit(0.2f), Puppet.Along(root, bend, tip, MathF.Pow(i / 7f, 1.25f)));
        // The sting copies the tip's Y and so follows the tail up and down, but it ends at a fixed
        // x and z, 15 below the tip.
        p.Curl(Tone.Venom.Body, tip with { X = tip.X - 5, Z = -5, R = 8 }, tip with { X = -14, Z = 12, R = 5 },
            (-14, tip.Y - 15, 14, 0.5f));
        p.Lump(shell, (0, 19, -6), 18, 12, 24, () =>
            b.At(0, 0, () => b.Line($"M-24-8Q0-2 24-8M-24 2Q0 8 24 2", Gold, 2.2f), degrees: pose.Side ? 90 : 0), pose.Side ? 14 : 0);
        p.Head((0, 20, 15), h =>
        {
            h.Lump(shell.Lit(0.12f), (0, 0, 0), 15, 12, 14);
            h.Eyes((6.5f, 1, 10, 5), Tone.Venom.Core);
        });
        p.Pair(s => Claw(b, p, pose, shell.Lit(0.2f), (s * 27, 16, 36 + s * 3 * pose.Stride), 0.72f, pose.Side ? 90 : pose.Back ? 0 : 180));
    });

    public static void HelmetCrab(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor shell = 0xFFF07850, helm = 0xFF5FA8A0;
        p.Scuttle(pose, shell.Shaded(0.12f), 3, 44, 22);
        p.Lump(shell, (0, 20, 4), 26, 13, 22, nearer: pose.Side ? 16 : pose.Back ? 4 : 0);
        // The helmet has its own height and tilt, driven by Lag and Stride, so it rocks loosely on
        // a shell that stays at 20.
        p.Pin((0, 34 + pose.Lag, -3), () => b.At(0, 0, () =>
        {
            b.Solid($"M0-36Q{-6 + 3 * pose.Lag} -58-22-44Q-10-42-7-32Z", Lacquer, 2.2f, 2);
            b.Solid($"M-31 4L-26-4C-26-42 26-42 26-4L31 4Q0 12-31 4Z", helm, depth: 4.5f);
            b.Line($"M-26-3Q0 4 26-3M{pose.Turn} -32V0", Bronze, 4);
            foreach (var (x, y) in ((int, int)[])[(-15, -13), (-9, -21), (16, -11)])
            {
                b.Ball(x, y, 3.6f, Bone, 1.2f);
                b.Dot(x, y, 1.3f, Ink);
            }
        }, degrees: 4 * pose.Stride - pose.Turn), pose.Side ? 24 : pose.Back ? 6 : 8);
        p.Pair(s =>
        {
            // In side view the eyes differ in depth, 28 against 20, because their x offsets alone
            // would no longer hold them apart.
            p.Pin((s * 9, 32, 24 + (pose.Side ? s * 4 : 0)), () =>
            {
                b.Ball(0, 0, 6.5f, White);
                b.Dot(pose.Turn / 4, 0.5f, 3.4f, Ink);
            }, pose.Side ? 34 : 0);
            // One claw is larger than the other, 1.15 against 0.8. The angle changes sign in the
            // back view so that the pincers still lean the right way.
            Claw(b, p, pose, shell, (s * 38, 26 + s * 3 * pose.Stride, 28), s > 0 ? 1.15f : 0.8f,
                pose.Side ? 62 : (pose.Back ? -s : s) * 12);
        });
    });

    public static void TombCobra(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        SKColor scale = 0xFF2E6FA8;
        var sway = 5 * pose.Stride;
        // Sway grows from 0 at the front joint to its full 17 from the sixth on, so the neck end
        // stays anchored while the wave runs towards the tail. The side view, where sideways sway
        // hardly shows, also lifts the joints to between 9 and 17. Over the 15 joints the radius
        // falls from 10.5 to 1.4; a chain of 18 would take it below zero.
        Joint Coil(int i) => (Sin(i / 11f - pose.T) * Math.Min(17, i * 4), 9 + (pose.Side ? 4 + 4 * Sin(i / 8f - pose.T) : 0),
            12 - i * 4.6f, 10.5f - i * 0.65f);
        p.Limb(scale, [.. Enumerable.Range(0, 15).Select(Coil)]);
        p.Pin((0, 0, 14), () => b.At(sway / 2, 0, () =>
        {
            // Starting at -sway / 2 cancels the shift of the surrounding group, so the neck's foot
            // stays on the coils while the hood moves. With sway 5 the group moves 2.5 and the
            // foot starts at -2.5.
            b.Limb($"M{-sway / 2} -9Q{8 + pose.Turn} -20 0-40", scale, 17, 2.6f);
            if (!pose.Back) b.Line($"M{2 - sway / 2} -7Q{9 + pose.Turn * 1.3f} -20 {pose.Turn / 2} -40", Straw, 8);
            b.Stretched(pose.Side ? 0.7f : 1, 1, () =>
            {
                var hood = Path($"M-8-28C-44-50-32-84 0-84C32-84 44-50 8-28Z");
                b.Solid(hood, scale);
                b.Within(hood, () => b.Line($"M-40-66H40M-40-54H40M-40-42H40", Gold, 4.5f));
                if (pose.Back) b.Solid($"M0-74L12-56 0-36-12-56Z", Lacquer, 1.6f, 2);
                else b.Solid($"M{pose.Turn - 10} -64h20L{pose.Turn + 5} -28h-10Z", Straw, 1.2f, 2);
            });
        }));
        // The hood sways in flat brush coordinates but the head is placed in the puppet's, so the
        // back view negates x and the side view also adds the sway to z.
        p.Head((pose.Back ? -sway : sway, pose.Back ? 72 : 80, pose.Side ? 24 + sway : 20), h =>
        {
            h.Pin((0, -9, 15), () => b.Line($"M0 0l{pose.Turn} {9 + 3 * pose.Lag}l-3 4m3-4l4 3", Ember, 2.2f), -4);
            h.Pair(s => h.Limb(White, (s * 6, -6, 12, 2), (s * 6, -17, 13, 0.3f)));
            h.Lump(scale.Lit(0.3f), (0, 0, 4), 17, 12, 19, nearer: 9);
            h.Pair(s => h.Pin((s * 7.5f, 3, 9), () => b.Glare(0, 0, 5, s, 0xFFFFE25A), pose.Back ? 0 : 14));
        });
    });

    static void Claw(Brush b, Puppet p, Pose pose, SKColor shell, Joint wrist, float size, float degrees)
    {
        p.Limb(shell.Shaded(0.15f), (wrist.X * 0.4f, 18, 12, 3.6f), (wrist.X, 16, wrist.Z - 14, 3.6f), wrist with { R = 3.6f });
        var gap = 4 + 3 * pose.Lag;
        p.Pin(wrist, () => b.At(0, 0, () =>
            b.Solid($"M0 6C-20 4-18-22 {-gap} -28Q-6-16 0-10Q6-14 {gap + 1} -23C18-14 16 4 0 6Z", shell, 2.6f / size), size, degrees));
    }
}
