/*
 * Defines three BruteRig values, each built from two colours and two painter callbacks, with
 * extras such as Shoulder, Kilt and Weapon set in the initialiser. The callbacks receive the
 * brush, and the two main ones the pose as well, so the drawing inside them runs when a rig is
 * painted and not when the fields are set up. Faces are left out of the back view and shifted by
 * Turn in the others.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;
using static Brackenvole.Bake.Monsters.Rigs.Anatomy;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Roster;

/// <summary>The heavy ones.</summary>
static class Brutes
{
    /// <summary>
    /// Keep this line above the rigs: static fields are initialised in textual order, and a rig
    /// built earlier would receive default, fully transparent colours.
    /// </summary>
    static readonly SKColor Snow = 0xFFF4EAD8, Slate = 0xFF4C62A8, OxHide = 0xFF96483A, Nephrite = 0xFF58B08A, Rune = 0xFFFFE98A;

    public static readonly BruteRig SnowApe = new(Snow, Slate, (b, pose) =>
    {
        b.Solid($"M-25 14L-32 6-26 1-30-10-20-12-19-24-9-21 0-33 7-22 19-25 20-12 30-10 26 1 32 6 25 14Q0 34-25 14Z", Snow);
        if (!pose.Back) b.At(pose.Turn * 0.7f, 2, () =>
        {
            b.Solid($"M0-8C14-20 24-4 16 4C24 26-24 26-16 4C-24-4-14-20 0-8Z", Slate, 1.6f, 2);
            b.Glares(8, -4, 5.4f, 0xFFFFE25A);
            // The mouth alternates between 10 on even steps and 12 on odd ones.
            b.Snarl(7, 11, 10 + pose.Step % 2 * 2);
        });
    }, (b, pose) =>
    {
        b.Line($"M-28 6l5 8 4-7M18 8l5 8 4-7M-6 22l5 7 5-7", Snow.Shaded(), 2);
        // From behind, three crystals replace the chest patch. They lean by twice their x, so -26,
        // 26 and 0 degrees, and the upright middle one is painted last to overlap its neighbours.
        if (!pose.Back) b.Solid(Oval(0, 6, 17, 17), Slate.Lit(0.4f), 0);
        else foreach (var (x, y) in ((int, int)[])[(-13, -12), (13, -12), (0, 0)]) b.At(x, y, () =>
            b.Solid(Emblems.Crystal(), Tone.Frost.Body, 1, 1.5f), 1.9f, x * 2);
    })
    {
        Shoulder = b =>
        {
            b.At(14, -14, () => b.Solid(Emblems.Crystal(), Tone.Frost.Body, 1.3f, 1.5f), 1.6f, 42);
            b.At(5, -19, () => b.Solid(Emblems.Crystal(), Tone.Frost.Body, 1.2f, 1.5f), 1.9f, 14);
        },
    };

    public static readonly BruteRig OxHeadGaoler = new(OxHide, OxHide.Shaded(0.25f), (b, pose) =>
    {
        b.Both(_ =>
        {
            b.Solid($"M14-18Q32-16 {(pose.Side ? 27 : 35)} -42Q50-8 18-4Z", Bone, depth: 2.5f);
            b.Solid(Oval(24, 2, 8, 4.5f), OxHide, 2.2f, 2);
        });
        b.Solid(Box(-21, -22, 42, 42, 17), 0xFF54404A);
        b.Solid($"M-11-20L-6-30-1-24 5-31 11-20 0-12Z", Tone.Fire.Body, 1.8f, 1.5f);
        if (pose.Back) return;
        b.At(pose.Turn * 0.7f, 0, () => b.Glares(10, -5, 6, Ember));
        // The muzzle shifts twice as far as the eyes for the same Turn, 14 against 7 at Turn 10,
        // which makes it appear to stick out from the face.
        b.At(pose.Turn * 1.4f, 13, () =>
        {
            b.Solid(Oval(0, 0, 17, 11), 0xFFD9A08A, 2.2f, 2.5f);
            b.Both(_ => b.Dot(7, -2, 2.6f, Ink));
            b.Limb($"M-5 2a7 7 0 1 0 10 0", Gold, 2.6f, 1.3f);
        });
    }, (b, _) =>
    {
        b.Line($"M-22-4Q-10 4 0-4Q10 4 22-4M0-4V12", OxHide.Shaded(0.45f), 2);
        // Nine links run from (-36, -32) to (36, 16). Each step goes 9 across and 6 down, a slope
        // of about 34 degrees, so the links' own angle must change with the spacing.
        for (var i = -4; i <= 4; i++)
            b.At(i * 9, i * 6 - 8, () => b.Limb($"M-3-2h6a2.5 2.5 0 0 1 0 5h-6a2.5 2.5 0 0 1 0-5", Steel, 1.8f, 1), degrees: 34);
    })
    {
        Kilt = 0xFF343048,
        Weapon = b =>
        {
            b.Limb($"M0 22V-74", Wood, 4.5f);
            b.Solid($"M-2-68Q10-68 15-80Q31-56 15-34Q10-48-2-48Z", Steel, depth: 3);
        },
    };

    public static readonly BruteRig JadeColossus = new(Nephrite, Gold.Shaded(0.12f), (b, pose) =>
    {
        b.Solid(Box(-18, -16, 36, 36, 6), Nephrite.Lit(0.2f));
        b.Solid($"M-30-19Q-14-17-8-32H8Q14-17 30-19Q26-8 18-9H-18Q-26-8-30-19Z", Gold);
        b.Ball(0, -35, 4, Lacquer);
        if (!pose.Back) b.At(pose.Turn * 0.6f, 0, () =>
        {
            b.Glares(8, -1, 5.6f, Rune);
            b.Solid(Box(-9, 10, 18, 5, 1), Bone, 1.5f, 0);
            b.Line($"M-3 10v5M3 10v5", Ink, 1.4f);
        });
    }, (b, pose) =>
    {
        b.Line($"M-60-22H60M-60-4H60M-24-44V20M24-44V20M0-44V-22", Nephrite.Shaded(0.5f), 1.8f);
        // The glow pulses with the stride, from 0.4 at Stride -1 to 1 at Stride 1.
        b.Glow(0, 0, 24, Rune.Faded(0.7f + 0.3f * pose.Stride));
        // The ball and the square share a centre, at y -8 from behind and y 1 otherwise, since the
        // box starts 4 above it and is 8 high. Move both together.
        b.Ball(0, pose.Back ? -8 : 1, 11, Gold);
        b.Solid(Box(-4, pose.Back ? -12 : -3, 8, 8), pose.Back ? Ink : White, 1.4f, 0);
    })
    {
        Kilt = Nephrite.Shaded(0.4f),
        Shoulder = b =>
        {
            b.Solid($"M-10 4V-16H10Q18-8 29-14Q28 6 16 8Z", Nephrite.Shaded(0.3f));
            b.Line($"M-8 2L16 5Q24 2 26-8", Gold, 3);
        },
    };
}
