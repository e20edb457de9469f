/*
 * Paints the staffs, fans, lights and other charms that Armoury.Draw can choose. Each method works
 * from back to front with the grip at the origin and negative y pointing up, and takes its colours
 * from the hero and the gilded flag. Where sway is used, it turns or shifts only the loose parts,
 * so the grip stays in the hand. Glows and clipped patterns vanish while the pen traces, which
 * keeps the outline to the solid parts.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Armoury
{
    void Blossom()
    {
        pen.Rod("M0 7Q-2-10 6-24", gilded ? Gold : Jade, 2.4f);
        pen.Solid("M2-10Q8-18 16-12Q9-6 2-10Z", Jade, 1);
        pen.At(7, -28, () => pen.Flower(Magic), 1.15f, 12 * sway);
    }

    void Crook()
    {
        pen.Rod("M0 22Q3 0 0-16Q-3-32 6-44Q18-52 20-40Q20-33 13-35", gilded ? Gold.Shaded(0.1f) : Wood, 3.8f);
        pen.Glow(15, -23, 17, Magic.WithAlpha(190));
        pen.At(15 + sway, -24, () => pen.Solid("M0-9Q8 0 6 4Q0 10-6 4Q-8 0 0-9Z", Magic, 2));
    }

    void Torch()
    {
        Shaft(-26, Wood, 12);
        pen.Glow(1, -42, 24, Magic.WithAlpha(160));
        // A negative sway also flips the flame, so it licks the other way as well as tilting.
        pen.At(1, -40, () => pen.Flame(Magic), 1.15f, 7 * sway, mirrored: sway < 0);
        // Drawn after the flame to hide its foot, which reaches -40 + 9 * 1.15 = -29.7, below the
        // bowl's rim at -33.
        pen.Solid("M-9-33H10L5-24H-4Z", Fitting, 1.4f);
    }

    void ThunderStaff()
    {
        Shaft(-30, gilded ? Gold : Wood);
        pen.Glow(1, -42, 22, 0xB0A8E4FF);
        pen.At(1, -42, () => pen.Bolt(0xFFBDF0FF), 1.3f);
        pen.Ball(0, -26, 3.4f, Fitting);
    }

    void FeatherFan()
    {
        pen.Rod("M0 7V-8", Fitting, 2.6f);
        // Five feathers 18 degrees apart, centred on 12. The outer ones come first, so the middle
        // feather ends up on top.
        foreach (var degrees in (int[])[-24, 48, -6, 30, 12])
            pen.At(0, -5, degrees: degrees, draw: () =>
            {
                pen.Solid("M0 0Q-9-20 0-33Q9-20 0 0Z", Night.Lit(0.14f), 1.4f);
                pen.Flat(Oval(0, -22, 2.4f, 4), Magic);
            });
        // Hides the point at (0, -5) where all the feathers meet.
        pen.Ball(1, -8, 4, Fitting);
    }

    void Scroll()
    {
        // Only the right edge moves with sway. The rod below must use the same shift, so that it
        // keeps covering that edge and sticks out 3 units at either end.
        pen.Solid(Path($"M0-20Q10-25 22 {-19 + sway}V{6 + sway}Q10 0 0 5Z"), Parchment, 1.6f);
        pen.At(11.5f, -9, () => pen.Snowflake(Magic), 0.62f);
        pen.Rod(Path($"M0-24V9M22 {-22 + sway}V{9 + sway}"), gilded ? Gold : Cloth.Shaded(), 3.4f);
    }

    void Fan() => pen.At(0, 1, degrees: 22, draw: () =>
    {
        const string Leaf = "M0 0L-21-16Q-13-29 0-28Q13-29 21-16Z";
        pen.Solid(Leaf, hero.Colours.Trim, 1.4f);
        pen.Within(Leaf, () =>
        {
            // The line follows the leaf's rim, so the clip cuts away its outer half and leaves a
            // band about 6 wide.
            pen.Line("M-21-16Q-13-29 0-28Q13-29 21-16", Cloth, 12);
            pen.Line("M0 0L-14-26M0 0L-5-29M0 0L5-29M0 0L14-26", gilded ? Gold : Cloth.Shaded(0.3f), 1.1f);
        });
    });

    void Lantern()
    {
        pen.Rod("M0 20V-40Q2-52 16-48", gilded ? Gold : hero.Colours.Trim.Shaded(), 2.8f);
        // The pivot is the tip of the pole. Sway of -1 to 1 swings the lantern from -22 to -6
        // degrees.
        pen.At(16, -47, degrees: -14 + 8 * sway, draw: () =>
        {
            pen.Glow(0, 15, 21, Magic.WithAlpha(200));
            // Longer than the lantern, whose body hides the middle; the end from 24 to 31 shows
            // below it.
            pen.Rod("M0 0V31", hero.Colours.Trim, 1.2f);
            pen.Solid("M-5 6H5L9 14 5 24H-5L-9 14Z", Magic.Lit(0.35f), 1.5f);
            pen.Sparkle(0, 15, 6.5f, White);
            pen.Rod("M-5 6H5M-5 24H5", Fitting, 2.4f);
        });
    }

    void Parasol() => pen.At(0, 0, degrees: -9, draw: () =>
    {
        const string Canopy = "M-31-56Q-18-77 0-78Q18-77 31-56Q23-59 16-53Q8-58 0-52Q-8-58-16-53Q-23-59-31-56Z";
        // Runs 4 units past the canopy's top at -78, so a tip still shows once the canopy is
        // painted over it.
        pen.Rod("M0 9V-82", Fitting, 2.2f);
        pen.Solid(Canopy, White, 2);
        pen.Within(Canopy, () =>
        {
            pen.Line("M-33-55Q0-49 33-55", Cloth.Shaded(0.08f), 14);
            pen.Line("M0-78Q-12-68-16-53M0-78V-52M0-78Q12-68 16-53", gilded ? Gold : hero.Colours.Cape, 1.3f);
        });
        pen.At(28, -55, () => pen.Rod("M0 0V9", 0xFFFF9CBE, 2.2f), degrees: 12 * sway);
    });

    void Flute() => pen.At(0, 0, degrees: 18, draw: () =>
    {
        pen.Rod("M0 12V-36", gilded ? Gold : 0xFF7FE0C0, 4);
        for (var hole = 0; hole < 4; hole++) pen.Dot(0, -12 - hole * 6, 1.1f, Ink);
        pen.At(0, 11, () => pen.Solid("M0 0L4 12H-3Z", Cloth, 1), degrees: -26 + 10 * sway);
    });
}
