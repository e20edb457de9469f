/*
 * Paints the hazards of a level, one method for each, upwards from about y 0. Nothing is kept
 * between calls, so movement comes wholly from the pose: T drives rotation and fire, and Step and
 * Stride make the smaller changes. Parts are painted from back to front, and several start
 * underneath the piece that is painted after them, so moving a call can bare a loose end.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>What is part of a level and not of its army.</summary>
static class Traps
{
    public static void SpikedLog(Brush b, Pose pose)
    {
        var bark = Wood.Lit(0.1f);
        // Angles here are in turns. There are six rows of spikes, so roll gains one row spacing,
        // 1/6, when T gains 1, and the log looks the same again. At roll 0, Rows keeps -1/6, 0 and
        // 1/6 and drops -1/3 and 1/3, which are round the back.
        var roll = (pose.Back ? -pose.T : pose.T) / 6;
        void Spike() => b.Solid($"M-5 0L0-14 5 0Z", Steel, 2, 1.5f);
        if (pose.Side)
        {
            b.Flat(Box(-24, -60, 52, 98, 20), Ink.Faded(0.2f));
            b.Solid(Box(-19, -82, 38, 110, 17), bark, depth: 5);
            b.Line($"M-18-52Q0-68 18-52M-18-14Q0-30 18-14", Tone.Hostile.Body, 5);
            foreach (var y in (int[])[-62, -34, -6])
                foreach (var angle in Rows(roll)) b.At(17 * Sin(angle), y - 10 * Cos(angle), Spike, degrees: 360 * angle);
            b.At(0, 14, () =>
            {
                b.Ball(0, 0, 18, Straw);
                b.Spokes(6, roll, _ => b.Line($"M0-10V-16", Wood, 1.8f));
                b.Line(Oval(0, 0, 7, 7), Wood, 1.8f);
            });
            return;
        }
        b.Flat(Box(-64, -14, 128, 24, 12), Ink.Faded(0.2f));
        b.Solid(Box(-62, -38, 124, 38, 9), bark, depth: 5);
        b.Both(_ => b.Solid(Box(30, -39, 8, 40, 2), Tone.Hostile.Body, 1.6f, 2));
        foreach (var angle in Rows(roll))
        {
            b.Line($"M-26 {-19 + 17 * Sin(angle)}H26", bark.Shaded(0.4f), 1.6f);
            foreach (var x in (int[])[-50, -16, 16, 50])
                b.At(x, -19 + 17 * Sin(angle), () =>
                {
                    b.Ball(0, 0, 4.6f, Iron.Lit(), 1.6f);
                    // The scale foreshortens the spike: at angle -0.25 it is 1.01 and points up,
                    // at 0.25 it is -0.99 and points down. The 0.01 keeps it from being exactly 0
                    // at angle 0, where the drawing would collapse.
                    b.Stretched(1, -Sin(angle) + 0.01f, Spike);
                });
        }
    }

    public static void BladePost(Brush b, Pose pose)
    {
        b.Solid(Oval(0, -4, 25, 12), Stone.Shaded(0.15f));
        b.Solid(Box(-9, -34, 18, 30, 4), Wood);
        b.At(0, -30, () => b.Stretched(1, 0.6f, () =>
        {
            b.Halo(56, Tone.Hostile.Body.Faded(0.45f));
            b.Spokes(4, pose.T / 4, _ => b.Solid($"M-7-8Q-14-38 14-58Q6-34 9-8Z", Steel, 3));
        }));
        // The upper post is painted after the blades and the lower one before, so the ring of
        // blades seems to pass round the post.
        b.Solid(Box(-10, -62, 20, 34, 6), Wood.Lit(0.1f));
        b.Line($"M-8-40H8M-8-52H8", Tone.Hostile.Body, 4);
        b.Solid($"M-12-61L0-82 12-61Z", Iron.Lit(0.2f));
    }

    public static void BronzeCenser(Brush b, Pose pose)
    {
        SKColor patina = 0xFF4F9088;
        b.Solid(Box(-5, -22, 10, 19, 4), patina.Shaded());
        b.Both(_ =>
        {
            b.Solid($"M12-24L27-26Q24-10 29 1H17Z", patina.Shaded(0.1f));
            b.Limb($"M25-52L31-72H41L34-46", Bronze, 4);
        });
        b.Solid($"M-28-54Q-42-14 0-14Q42-14 28-54Z", patina, depth: 5);
        b.Solid(Oval(0, -54, 30, 9), Bronze);
        b.Flat(Oval(0, -55, 24, 5.5f), Maw);
        // The size runs through 32, 38 and 44 as Step rises, then starts again.
        b.Flame(0, -52, 32 + 6 * (pose.Step % 3), pose.T, Tone.Hostile);
        if (pose.Back) b.Line($"M-22-28v-9h10v6h-5M-5-26v-9h10v6h-5M12-28v-9h10v6h-5", Gold, 2.2f);
        else b.At(pose.Turn * 1.3f, -37, () =>
        {
            b.Glares(11, 0, 6, Gold);
            b.Snarl(8, 10, 8 + pose.Step);
        });
    }

    public static void StrawDummy(Brush b, Pose pose) => b.At(0, 0, () =>
    {
        b.Solid(Oval(0, -2, 17, 7), Wood.Shaded(0.1f));
        // The crossbar loses Turn at each end, so a Turn of 10 shortens it from 68 to 48 and the
        // dummy seems to face partly away.
        b.Limb($"M0-4V-60M{pose.Turn - 34} -50H{34 - pose.Turn}", Wood.Lit(0.2f), 7);
        b.Solid(Rags(-60, 15, -16, 22, 0), Straw);
        b.Solid($"M-9-88L-13-101-4-96 0-104 4-96 13-101 9-88Z", Straw, 2.2f, 2);
        b.Solid(Oval(0, -74, 18, 17), Straw.Lit(0.25f));
        b.Line($"M-13-58H13M-8-90H8", Lacquer, 3.5f);
        if (pose.Back) b.Line($"M-16-48L16-28M16-48L-16-28", Wood, 3);
        else b.At(pose.Turn * 0.8f, 0, () =>
        {
            b.Both(_ => b.Line($"M4-78l6 6m0-6l-6 6", Ink, 2.2f));
            b.Ball(0, -38, 15, White);
            b.Line(Oval(0, -38, 11, 11), Lacquer, 4);
            b.Dot(0, -38, 4.5f, Lacquer);
        });
    }, degrees: 3 * pose.Stride);

    /// <summary>The angles of the rows of spikes on the half of the log that is seen.</summary>
    static IEnumerable<float> Rows(float roll) =>
        Enumerable.Range(-2, 5).Select(i => i / 6f + roll).Where(angle => Math.Abs(angle) <= 0.26f);
}
