/*
 * Defines the marching monsters as ready-made SoldierRig values, each built from colours and
 * painter callbacks. The first painter draws the head and the second what is held, while Chest,
 * Pack and OffHand add pieces where a soldier has them. A painter gets a Brush and a Pose and
 * works from back to front, so the order of its calls decides what covers what. The pose picks the
 * view, shifts faces by Turn and swings loose pieces by Lag. The painters keep no state between
 * calls.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>The dead who still march.</summary>
static class Soldiers
{
    /// <summary>
    /// These colours have to stay above the rigs. Static fields are set in the order they are
    /// written, and a rig reads constructor arguments such as Russet at once, so below the rigs
    /// they would still be the empty colour.
    /// </summary>
    static readonly SKColor Russet = 0xFFD06A2C, Linen = 0xFFE4E8DE, Fur = 0xFFF2EEF4, Weed = 0xFF2F8A5A, ImpSkin = 0xFFE2603F,
        Plate = 0xFF8590A8;

    public static readonly SoldierRig TurbanSkeleton = new(0xFF6A5648, 0xFFD9A62E, Bone, (b, pose) =>
    {
        SKColor cloth = 0xFFD9A62E;
        // The knot hangs behind the head, so it is painted before the skull in the front and side
        // views and after the turban from the back. There it moves from x -24 to the middle and
        // hangs 70 degrees further round.
        void Knot() => b.At(pose.Back ? 0 : -24, -10, () =>
        {
            b.Solid($"M0 0Q-14-12-22-4L-14 0-19 12Q-6 12 0 0Z", cloth, 2.2f, 2);
            b.Ball(0, 0, 5, cloth);
        }, degrees: (pose.Back ? -70 : 0) + 14 * pose.Lag);
        if (!pose.Back) Knot();
        b.Skull(pose, Bone, Ember);
        b.Solid($"M-27-4Q-30-31 0-31Q30-31 27-8Q0-15-27-4Z", cloth);
        b.Line($"M-20-15Q0-24 19-22M-6-14Q8-18 22-15", cloth.Shaded(), 1.8f);
        if (pose.Back) Knot();
    }, (b, _) =>
    {
        b.Solid($"M-3-6Q-3-30 8-48Q17-38 14-28L9-26 12-21 6-6Z", Steel.Mix(Rust, 0.2f), 2.2f, 2);
        b.Dot(7, -34, 2.6f, Rust);
        b.Solid(Box(-7, -9, 16, 3.5f, 1), Rust, 2, 1);
    })
    { Chest = Ribs };

    public static readonly SoldierRig BoneArcher = new(Russet, Wood, Bone, (b, pose) =>
    {
        // The x of the hood's peak. It is the one point of the outline that moves, so the hem
        // stays put while the peak swings by 4 per unit of Lag.
        var tip = (pose.Side ? -30 : -10) + 4 * pose.Lag;
        b.Solid($"M-29 12C-32-14-20-24 {tip} -43C14-38 33-16 29 12L33 25 18 22 10 29 0 23-10 29-18 22-33 25Z", Russet);
        if (pose.Back) b.Line($"M-6-32Q4-10 0 16", Russet.Shaded(), 2);
        else b.At(pose.Turn * 0.7f, 2, () =>
        {
            b.Flat($"M-23 8Q-23-16 0-22Q23-16 23 8Q20 22 0 22Q-20 22-23 8Z", Ink);
            b.At(0, 2, () => b.Skull(pose, Bone, 0xFFB6F23A), 0.76f);
        });
    }, (b, pose) => b.At(pose.Side ? 10 : 4, 0, () =>
    {
        b.Line($"M-9-33V27", Parchment, 1.5f);
        b.Limb($"M-7-38Q-12-30-2-22Q9-3-2 16Q-12 24-7 31", Wood.Lit(), 4);
    }, degrees: pose.Side ? -18 : -8))
    {
        Pack = (b, pose) => b.At(pose.Back ? 0 : -9, 2, () =>
        {
            // The feathers go down to y -14 and the quiver begins at -16, so painting the quiver
            // second hides where they end.
            foreach (var x in (int[])[-5, 5]) b.Solid($"M{x} -14l-4-10v-12l4 4 4-4v12Z", Tone.Hostile.Body, 1.8f, 1);
            b.Solid(Box(-8, -16, 16, 34, 4), Wood, depth: 2);
            b.Line($"M-7-9H7M-7 10H7", Straw, 2.5f);
        }, degrees: -36),
    };

    public static readonly SoldierRig SandMummy = new(Linen, 0xFF2FA8A0, Linen, (b, pose) =>
    {
        b.Limb($"M-20-8q-12 {8 * pose.Lag - 10} -17 2t-12 {6 - 8 * pose.Lag}", Linen, 6);
        // One outline serves as both fill and clip: the bandages run to x 26 and the head ends at
        // 24, so Within trims them to its edge.
        var head = Box(-24, -29, 48, 53, 21);
        b.Solid(head, Linen);
        b.Within(head, () =>
        {
            b.Line($"M-26-22L26-12M-26-8L26-24M-26 12L26 19M-26 23L26 8", Linen.Shaded(0.45f), 1.8f);
            if (pose.Back) b.Line($"M-26-4L26 4M-26 6L26-6", Linen.Shaded(0.45f), 1.8f);
            else b.At(pose.Turn, 0, () =>
            {
                b.Flat($"M-24-5L26-9V7L-24 5Z", Ink);
                b.Socket(9, -1, 10, 0xFF45F0E0);
                b.Socket(-11, 0, 5, 0xFF45F0E0);
                b.Flat(Oval(0, 16, 6, 2 + pose.Step % 2 * 2), Ink);
            });
        });
    }, (b, pose) =>
    {
        b.Limb($"M0 2q{6 * pose.Lag} 8 4 18", Linen, 4, 1.8f);
        b.Limb($"M0 0V-20C20-22 20-44 2-46", Gold, 5);
    })
    { Chest = (b, _) => b.Line($"M-20-40L20-32M-20-30L20-40M-20-20L20-15", Linen.Shaded(0.45f), 1.8f) };

    public static readonly SoldierRig FrostShieldman = new(0xFF3C5C96, Fur, 0xFFCDE6F2, (b, pose) =>
    {
        b.Skull(pose, 0xFFCDE6F2, 0xFF3AC8FF);
        b.Solid($"M-20-18Q-14-36 0-44Q14-36 20-18Z", 0xFF3C5C96);
        // The cast gives the conditional its type, which two bare collection expressions would
        // lack.
        foreach (var x in pose.Side ? [-18] : (int[])[-26, 26]) b.Solid(Oval(x, 2, 8, 14), Wood.Lit());
        // Seven puffs make the fur brim. For i from -3 to 3 they sit at x -25.5 to 25.5, at y
        // -10.7 on the ends and rising to -17 in the middle. Their spacing equals their size of
        // 8.5, so neighbours overlap with no gap.
        b.Smoke(new Tone(Ink, Fur, White), [.. Enumerable.Range(-3, 7).Select(i => (i * 8.5f, -17 + i * i * 0.7f, 8.5f))]);
    }, (b, _) =>
    {
        b.Limb($"M0 20V-50", Wood, 3);
        b.Solid($"M0-76L8-56 0-46-8-56Z", Tone.Frost.Body, 2.2f, 2);
    })
    {
        OffHand = (b, pose) => b.At(pose.Side ? 9 : 4, -2, () =>
        {
            b.Solid($"M-18-22H18V12L0 26-18 12Z", Steel);
            b.Solid($"M-13-17H13V9L0 19-13 9Z", pose.Back ? Wood : 0xFF2C4578, 1, 2);
            if (!pose.Back) b.Spokes(6, 0, _ => b.Line($"M0 0V-9", Tone.Frost.Core, 2.4f));
        }),
    };

    public static readonly SoldierRig DrownedSailor = new(0xFF2F8496, Straw, 0xFF9FD4BC, (b, pose) =>
    {
        b.Skull(pose, 0xFF9FD4BC, 0xFFFFE25A);
        foreach (var x in pose.Back ? [-24, -9, 8, 24] : (int[])[-28, 29])
            b.Limb($"M{x} -8q{5 * pose.Lag} 9 0 14t{-2 * pose.Lag} 12", Weed, 4, 1.6f);
        b.Solid($"M-43-8Q-18-22 0-40Q18-22 43-8L30-6 27-11 24-5Q-14-2-43-8Z", 0xFFEED88E);
        b.Line($"M0-36L-24-9M0-36L-6-8M0-36L14-8", Wood, 1.5f);
        // The scale shrinks the ink as well: 4 becomes about 1.7, close to the lines around the
        // star.
        b.At(-14, -18, () => b.Solid(Star(), 0xFFFF8A50, 4), 0.42f, 20);
    }, (b, _) => b.At(3, 0, () =>
    {
        b.Limb($"M0-14V20M-9-7H9M-14 8Q-12 21 0 22Q12 21 14 8", Steel.Shaded(0.15f), 5);
        b.Both(_ => b.Solid($"M15 0L9 11H20Z", Steel.Shaded(0.15f), 2, 1));
        b.Limb($"M-4-19a4 4 0 1 0 8 0a4 4 0 1 0-8 0", Rust, 2.6f, 1.6f);
    }, degrees: -30))
    { Chest = Ribs };

    public static readonly SoldierRig PowderImp = new(0xFFE8A838, Ink.Lit(0.2f), ImpSkin, (b, pose) => b.At(0, 7, () =>
    {
        b.Both(_ =>
        {
            // The brackets round the choice are required: a bare colon in an interpolated string
            // would start a format specifier.
            b.Solid($"M18-4L{(pose.Side ? 30 : 39)} -13Q34 8 18 10Z", ImpSkin, depth: 2);
            b.Solid($"M7-16Q16-22 15-35Q26-24 18-10Z", Bone, 2.2f, 2);
        });
        b.Solid(Oval(0, 0, 23, 20), ImpSkin);
        if (!pose.Back) b.At(pose.Turn, 0, () =>
        {
            b.Glares(9, -4, 6.5f, 0xFFFFE25A);
            b.Snarl(6, 11, 9);
        });
    }), (b, pose) =>
    {
        // The fuse starts at y -18, inside a ball whose top is at -20, so the ball is painted over
        // its root. It ends at (9, -26), next to the spark.
        b.Limb($"M2-18q2-8 7-8", Parchment, 2, 1.4f);
        b.Ball(1, -10, 10, Iron.Shaded());
        b.Spark(10, -27, 8 + 2 * pose.Stride, Tone.Fire.Core);
    })
    {
        Chest = (b, _) => b.Line($"M-19-36l9 3M19-36l-9 3M-12-18v6M0-19v6M12-18v6", Ink, 3),
        Pack = (b, pose) => b.At(pose.Side ? -8 : 0, pose.Back ? -8 : pose.Side ? -14 : -36, () =>
        {
            b.Limb($"M0-24q-2-10 6-12", Parchment, 2.4f, 1.6f);
            b.Spark(7, -37, 8 + 2 * pose.Lag, Tone.Fire.Body.Lit());
            b.Solid($"M-17-25H17Q27 0 17 25H-17Q-27 0-17-25Z", Wood.Lit(0.15f));
            b.Line($"M-20-15H20M-20 15H20", Iron, 5);
            b.At(0, 0, () => b.Skull(Tone.Hostile), 1.4f);
        }, degrees: pose.Side ? -10 : 0),
    };

    public static readonly SoldierRig IronGuard = new(Plate, Gold, Plate.Lit(0.2f), (b, pose) =>
    {
        b.Solid($"M-32 22L-25 0C-28-34 28-34 25 0L32 22Q0 30-32 22Z", Plate);
        b.Line($"M-28 13Q0 20 28 13M-24-8Q0-13 24-8", Gold.Shaded(0.15f), 2.4f);
        if (!pose.Back) b.At(pose.Turn, 0, () =>
        {
            b.Solid($"M-18-6H18V10Q12 25 0 25Q-12 25-18 10Z", Bone, 1.8f, 2);
            b.Flat($"M-18-5H18V8L0 11-18 8Z", Ink);
            b.Glares(8.5f, 1, 5.6f, 0xFFD07BFF);
            b.Line($"M-6 15v5M0 16v6M6 15v5", Ink, 2);
        });
        b.At(pose.Turn, pose.Back ? -8 : 0, () =>
            b.Solid($"M-22-43Q-16-24 0-24Q16-24 22-43Q30-14 0-12Q-30-14-22-43Z", Gold, 2.2f, 2), pose.Back ? 0.85f : 1);
    }, (b, _) =>
    {
        b.Limb($"M0 22V-44", Lacquer, 3.2f);
        b.Solid($"M-3-42V-58Q0-72 9-79Q17-58 8-42Z", Steel, 2.2f, 2);
        b.Ball(1, -41, 4, Gold, 1.8f);
    })
    {
        Chest = (b, _) => b.Line($"M-20-36H20M-20-31H20M-20-17H20", Steel.Shaded(0.4f), 1.6f),
        Pack = (b, pose) => b.At(pose.Back ? 8 : -6, 6, () =>
        {
            // Lag moves the two curves opposite ways. Their control points are 22 apart at Lag 0,
            // 14 at 1 and 30 at -1, so the flag narrows and swells while its ends on the pole stay
            // fixed.
            b.Solid($"M0-68Q-12 {-66 + 4 * pose.Lag} -24-52Q-12 {-44 - 4 * pose.Lag} 0-36Z", Lacquer.Lit(0.1f), 2.2f, 2);
            b.Limb($"M0 0V-70", Gold, 2, 1.8f);
        }, degrees: pose.Side ? -8 : -22, mirrored: pose.Back),
    };

    static void Ribs(Brush b, Pose pose) => b.At(pose.Turn * 0.5f, 0, () =>
    {
        // This leaves only the lambda, so At still restores the canvas.
        if (pose.Back) return;
        b.Flat($"M-13-44H13L9-26H-9Z", Ink);
        b.Line($"M0-42V-26M-9-37Q0-34 9-37M-7-31Q0-28 7-31", Bone, 2.6f);
    });
}
