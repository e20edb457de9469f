/*
 * Moves bodies through the four steps of a walk, using the Pose's Stride and Lag as two waves a
 * quarter cycle apart. Hop and Hover wrap a drawing given by the caller, and Shroud paints
 * straight onto the brush. Trot and Scuttle only add limbs to a Puppet, which sorts them by depth
 * among its other parts and paints them later.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>The ways of moving that several monsters share.</summary>
static class Gaits
{
    // Crouch, spring, hang, fall.
    static readonly (float Height, float Tall)[] HopSteps = [(0, 0.88f), (8, 1.06f), (14, 1), (6, 1.02f)];

    public static void Hop(this Brush b, Pose pose, Action draw)
    {
        // Step is the index, so the table needs an entry for each of Pose.Steps. Width is the
        // inverse of height, 1 / 0.88 = 1.14 in the crouch, so the body squashes without seeming
        // to lose bulk.
        var (height, tall) = HopSteps[pose.Step];
        b.At(0, -height, () => b.Stretched(1 / tall, tall, draw), degrees: pose.Side ? 4 * pose.Stride : 0);
    }

    public static void Hover(this Brush b, Pose pose, SKColor aura, Action draw) => b.At(0, -6 + 3.5f * pose.Stride, () =>
    {
        b.Glow(0, -46, 56, aura.Faded(0.45f));
        draw();
    }, degrees: pose.Side ? 6 : 2 * pose.Lag);

    /// <summary>A legless robe that trails off into a wisp, with two long sleeves.</summary>
    public static void Shroud(this Brush b, Pose pose, SKColor robe, SKColor trim)
    {
        var tip = (pose.Side ? -24 : 0) + 9 * pose.Lag;
        var shape = Path($"M-13-52C-26-30-20-14 {tip * 0.4f - 7} -7Q{tip * 0.6f - 2} -3 {tip - 4} 4C{tip * 0.4f + 22} -4 28-26 13-52Z");
        b.Solid(shape, robe);
        b.Within(shape, () => b.Line($"M-24-28Q0-22 24-28", trim, 5));
        if (!pose.Back) b.Line($"M-9-46L{pose.Turn} -32 10-46", trim, 3);
        b.Both(s => b.At(pose.Side ? 8 : 13, -44, () =>
        {
            b.Solid($"M0-3Q12-2 20 6Q20 22 11 29Q2 16 0-3Z", robe, depth: 2.5f);
            b.Line($"M18 7Q18 19 11 25", trim, 3);
        }, degrees: s * 8 * pose.Lag - 6));
    }

    /// <summary>Four legs in a trot, diagonal pairs together.</summary>
    public static void Trot(this Puppet p, Pose pose, SKColor colour, float across, float along, float hip, float thick) =>
        p.Pair(side => p.Pair(end =>
        {
            // The product side * end is 1 for one diagonal pair and -1 for the other, which sets
            // them half a cycle apart.
            var swing = side * end * pose.Stride * hip * 0.45f;
            // From the side the lift follows Lag, so a foot is highest as it passes under the hip
            // and down at either end of its swing.
            var lift = Math.Max(0, side * end * (pose.Side ? pose.Lag : pose.Stride)) * 5;
            var (x, z) = (side * across, end * along);
            p.Limb(colour, (x, hip, z, thick * 1.35f), (x, hip * 0.5f + lift, z + swing * 0.5f - 3, thick * 0.85f),
                (x, thick * 0.7f + lift, z + swing, thick * 0.85f), (x, thick * 0.7f + lift, z + swing + 3, thick));
        }));

    /// <summary>Pairs of arched legs, each out of step with its neighbours.</summary>
    public static void Scuttle(this Puppet p, Pose pose, SKColor colour, int pairs, float reach, float knee) => p.Pair(side =>
    {
        for (var i = 0; i < pairs; i++)
        {
            // Neighbours, and the two legs of a pair, are half a cycle apart. For the first leg on
            // side 1 the beat is 0.25 at step 0 and 1 at step 3, where Cos raises the foot by the
            // full 6.
            var beat = pose.T + i * 0.5f + side * 0.25f;
            // Angles are in turns: four pairs fan out at -0.1425, -0.0475, 0.0475 and 0.1425, each
            // swaying by 0.025, or 9 degrees.
            var (fan, lift) = ((i - (pairs - 1) / 2f) * 0.095f + 0.025f * Sin(beat), 6 * Math.Max(0, Cos(beat)));
            var (x, z) = (side * Cos(fan) * reach, Sin(fan) * reach);
            p.Limb(colour, (x * 0.3f, 18, z * 0.3f, 3), (x * 0.75f, knee + lift, z * 0.75f, 3.2f), (x, lift, z, 1));
        }
    });
}
