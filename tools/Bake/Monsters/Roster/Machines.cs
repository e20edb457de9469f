/*
 * Paints four contraptions from a pose. The ballista, cannon and stele act out a shot by looking
 * up Kick with pose.Step and turning the number into string draw, recoil or tilt, while the fire
 * wheel spins with pose.T and bobs with Lag. The ballista and cannon are built as puppets, and the
 * wheel and stele are drawn flat with the Brush, so their layers depend on call order.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>Haunted engines and turrets. A turret's steps are rest, wind-up, shot and recoil.</summary>
static class Machines
{
    /// <summary>
    /// Holds one value per step, so a pose.Step outside 0 to 3 throws where it is used as a plain
    /// index. Changing an entry affects several machines at once, each with its own scale.
    /// </summary>
    static readonly float[] Kick = [0, -4, 6, -7];

    public static void HauntedBallista(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        var timber = Wood.Lit(0.18f);
        // Depth of the string's middle: -14 at rest, -22 when wound up, then 12 once the shot has
        // let it spring forward.
        var drawn = pose.Step < 2 ? -14 + 2 * Kick[pose.Step] : 12;
        p.Pair(s => p.Wheel(Wood, (s * 22, 15, 0, 15), 0));
        p.Lump(Wood.Shaded(0.1f), (0, 20, 0), 19, 10, 20);
        // The upper works form a second puppet inside a single pin, so the base puppet handles
        // bow, bolt and skull as one piece.
        p.Pin((0, 0, 0), () => Puppet.Paint(b, pose, top =>
        {
            top.Limb(timber, (0, 36, -32, 6.5f), (0, 42, 28, 6.5f));
            top.Pair(s =>
            {
                top.Limb(Parchment, (s * 44, 46, 4, 0.1f), (0, 46, drawn, 0.1f));
                top.Curl(Bone, (s * 3, 44, 24, 5), (s * 34, 44, 28, 4.5f), (s * 45, 47, 2, 2));
            });
            // The bolt exists in steps 0 and 1, the same test that holds the string back, so it
            // vanishes as the string is released.
            if (pose.Step < 2) top.Pin((0, 51, 0), () => b.At(0, 0, () =>
            {
                b.Limb($"M0 14V-20", Steel, 3, 1.6f);
                b.Solid($"M0-34L7-18H-7Z", Tone.Hostile.Body, 1.8f, 1.5f);
            }, pose.Side ? 1.15f : 0.85f, pose.Side ? 88 : pose.Back ? 0 : 180), 20);
            top.Pin((0, 56, -28), () =>
            {
                b.Flame(0, 6, 38, pose.T, Tone.Teal);
                b.At(0, 0, () => b.Skull(pose, Bone, Tone.Teal.Body), 0.56f);
            });
        }), 10);
    });

    public static void DragonCannon(Brush b, Pose pose) => Puppet.Paint(b, pose, p =>
    {
        // The absolute value makes each kick push backwards: 0, -4, -6 and -7 over the four steps.
        // Barrel, fuse and head share z and slide together, while the wheels and trail stay where
        // they are.
        var z = -Math.Abs(Kick[pose.Step]);
        p.Pair(s => p.Wheel(Lacquer, (s * 24, 17, -4, 17), pose.T / 6));
        p.Limb(Wood, (0, 22, 0, 10), (0, 6, -36, 5));
        p.Lump(Iron, (0, 38, z - 6), 19, 17, 29, () =>
            b.At(0, 0, () => b.Line($"M-24-10Q0-16 24-10M-24 4Q0-2 24 4", Bronze, 4.5f), degrees: pose.Side ? 90 : 0));
        p.Pin((0, 56, z - 24), () =>
        {
            b.Limb($"M0 4q-1-9-6-12", Parchment, 2.2f, 1.5f);
            b.Spark(-7, -10, 8 + 2 * pose.Lag, Tone.Fire.Body.Lit());
        });
        p.Head((0, 48, z + 22), h =>
        {
            h.Pair(s => h.Curl(Bone, (s * 9, 14, -3, 4), (s * 13, 28, -6, 3), (s * 22, 33, -16, 1)));
            h.Pin((0, 0, -4), () => b.Solid(Lights.Jag(9, 29, 18, 2), Lacquer));
            h.Lump(Bronze.Lit(0.15f), (0, 0, 0), 19, 18, 18);
            h.Eyes((9, 10, 10, 5), Tone.Teal.Body);
            // The mouth lights up during wind-up and shot, and is dark at rest and in recoil.
            h.Lump(Gold, (0, -6, 19), 13, 13, 10, () => b.Socket(pose.Turn / 3, 0, 8.5f, pose.Step is 1 or 2 ? Tone.Fire.Body : Maw));
        });
    });

    public static void FireWheel(Brush b, Pose pose) => b.At(0, -38 - 2 * Math.Abs(pose.Lag), () =>
    {
        var fire = Tone.Fire with { Edge = Ink };
        b.Glow(0, 0, 58, fire.Body);
        b.Stretched(pose.Side ? 1 : 0.82f, 1, () =>
        {
            // Flames and spokes use the same count and the same angle, so each flame keeps its
            // place relative to a spoke as the wheel turns. Change both calls together.
            b.Spokes(8, pose.T / 8, i => b.At(0, -29, () => b.Flame(0, 0, 31, pose.T, fire), degrees: -34));
            b.Limb($"M-31 0a31 31 0 1 0 62 0a31 31 0 1 0-62 0", Wood.Shaded(0.15f), 8, 2.6f);
            b.Spokes(8, pose.T / 8, _ =>
            {
                b.Limb($"M0 0V-27", Wood.Lit(), 3.4f, 1.6f);
                b.Dot(0, -31, 2, Gold);
            });
        });
        if (pose.Back) b.Ball(0, 0, 13, Iron);
        if (pose.Back) b.Ball(0, 0, 5, Gold);
        else b.At(pose.Turn / 3, 0, () => b.Skull(pose, Bone, Ember), 0.68f);
    });

    public static void WailingStele(Brush b, Pose pose)
    {
        var stone = Stone.Mix(0xFF8FA8A8, 0.5f);
        var half = pose.Side ? 19 : 26;
        b.Solid(Box(-33, -14, 66, 17, 4), stone.Shaded(0.2f));
        b.At(0, -10, () =>
        {
            // Drawn before the face so that 8 units of it, from x -27 to -19, show beyond the edge
            // as the slab's thickness.
            if (pose.Side) b.Solid(Box(-27, -70, 30, 70, 9), stone.Shaded());
            b.Solid($"M{-half} 0V-58Q{-half} -80 0-80Q{half} -80 {half} -58V0Z", stone, depth: 4);
            b.Line($"M8-79L4-70 10-65M{-half} -14l9 3 3 8", Ink, 1.8f);
            b.Solid($"M{-half - 1} -56Q{-half - 2} -80-2-81Q-2-70-9-70Q-10-60-16-64Q-18-52 {-half - 1} -56Z", 0xFF6FA048, 1.6f, 2);
            if (pose.Back) b.At(2, -56, b.Talisman, 1.3f, 6);
            else b.At(pose.Turn / 3, -48, () =>
            {
                b.Both(_ => b.At(half * 0.44f, 0, () => b.Stretched(0.85f, 1.15f, () => b.Socket(0, 0, 7, Ember)), degrees: -16));
                // The mouth's radius runs 9, 7, 12 and 5.5 over the four steps, widest at the
                // shot, and it glows in all but the rest step.
                b.At(0, 24, () =>
                    b.Stretched(0.8f, 1.2f, () => b.Socket(0, 0, 9 + Kick[pose.Step] / 2, pose.Step == 0 ? Maw : Tone.Hostile.Body)));
            });
        }, degrees: Kick[pose.Step] * 0.7f);
        // Kept outside the tilted group, so the lamps stand still with the plinth while the stone
        // rocks. The flame's x of 32.5 is the middle of a box that starts at 29 and is 7 wide.
        b.Both(_ =>
        {
            b.Solid(Box(29, -21, 7, 16, 1), Parchment, 1.8f, 1.5f);
            b.Flame(32.5f, -23, 15, pose.T, Tone.Teal);
        });
    }
}
