/*
 * Draws the helmets, which Hat selects, in head coordinates with negative y upwards. WingedHelm,
 * CrescentHelm and Plumes build on Dome, the shared open-faced shell, while GreatHelm, KettleHat
 * and Horns paint shells of their own. Crests, horns and neck cloths that should seem rooted in or
 * behind the metal are painted before the shell, and face details after it, so reordering calls
 * changes what is hidden. BrowJewel also serves the hats.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    /// <summary>
    /// Fixed ARGB colours that ignore the hero's palette; the hats and packs use them too.
    /// </summary>
    static readonly SKColor Ivory = 0xFFF6EBD2, Scarlet = 0xFFE23A34;

    void Dome()
    {
        var metal = hero.Metal;
        if (Back)
        {
            // The neck cloth starts at y -6, above the shell's lower edge, so the shell painted
            // next covers its top.
            pen.Solid("M-30-6L-34 16Q0 27 34 16L30-6Z", Cloth);
            pen.Line("M-31 7Q0 17 31 7M-20 0L-22 18M-7 2V20M7 2V20M20 0L22 18", Cloth.Shaded(0.35f), 1.2f);
            pen.Line("M-32 15Q0 25 32 15", Edging, 2.4f);
        }
        // The back view closes the shell. The side view opens it to the right, where the figure
        // faces, and the front view cuts out the face between two cheek pieces.
        pen.Solid(Back ? "M-31-2Q-33-34 0-34Q33-34 31-2Q0 7-31-2Z"
            : Side ? "M-35 17Q-37-34 0-34Q31-34 31-9Q12-15-7-10L-10 13Q-22 22-35 17Z"
            : "M-33 14Q-37-34 0-34Q37-34 33 14L25 11 24-9Q0-16-24-9L-25 11Z", metal, 3.2f);
        pen.Line("M-21-22Q-16-29-8-30", metal.Lit(0.7f), 2.2f);
        pen.Rod(Back ? "M-30-3Q0 5 30-3M0 0V-32" : Side ? "M-31-6Q0-17 30-11" : "M-29-8Q0-19 29-8", Gilded ? Gold : Cloth, 3.6f);
        if (Side) pen.Line("M-32 4L-12 1M-33 11L-13 8", metal.Shaded(0.35f), 1.1f);
        else if (!Back) pen.Pair(() => pen.Detail("M26 0H32M26 5H32.5M10-32Q17-25 18-16", metal.Shaded(0.4f)));
    }

    /// <summary>
    /// The y is the centre of the stone: -17 gives a gold setting from -25 to -10, with a stone
    /// about half that size inside it.
    /// </summary>
    void BrowJewel(float y, SKColor colour) => OnFace(() => pen.At(0, y, () =>
    {
        pen.Solid("M0-8L6 0 0 7-6 0Z", Gold, 1.5f);
        pen.Flat("M0-4L3 0 0 3.6-3 0Z", colour);
    }));

    void WingedHelm()
    {
        // The crest's root at y -33 lies inside the dome, which hides it; the gold block added
        // after Dome, from -38 to -32, covers the joint.
        pen.At(0, -33, degrees: 6 * Sway, draw: () => pen.Solid("M4 0Q8-20-10-19Q-22-18-28-6Q-20-11-14-9L-17-4Q-8-9-4 0Z", Scarlet, 2));
        Dome();
        pen.Solid(Box(-5, -38, 10, 6, 2), Gold, 1);
        // The wing is drawn spreading to the right, so the side view mirrors it to sweep towards
        // the back of the head.
        if (Side) pen.At(-8, -8, Wing, mirrored: true);
        else pen.Pair(() => pen.At(26, -9, Wing));
        BrowJewel(-17, Sky);

        void Wing()
        {
            pen.Solid("M0 4Q-3-14 15-26Q16-19 12-15L17-15Q16-8 10-6L14-4Q9 4 0 4Z", White, 2);
            pen.Ball(1, 0, 3.4f, Gilded ? Gold : Cloth);
        }
    }

    void CrescentHelm()
    {
        // From behind, the crescent is darker and precedes Dome, so that the shell overlaps it.
        if (Back) pen.At(0, -36, () => pen.Crescent(Gold.Shaded(0.15f)), 1.7f);
        Dome();
        // At width 7 this covers the 3.6 band which Dome has just painted along nearly the same
        // curve.
        pen.Rod(Back ? "M-30-2Q0 6 30-2" : Side ? "M-32-5Q0-16 29-11" : "M-30-7Q0-18 30-7", Ivory, 7);
        OnFace(() => pen.At(0, -36, () => pen.Crescent(Gold), 1.7f));
        BrowJewel(-19, Trim);
    }

    void GreatHelm()
    {
        pen.At(-2 * Turn, 0, () => pen.Solid(Side ? "M-26-24Q-26-50 0-47Q16-47 18-30Z" : "M-6-30L-9-46Q0-52 9-46L6-30Z", Trim, 2));
        pen.Solid("M-33 21L-31-18Q-28-34 0-35Q28-34 31-18L33 21Q0 31-33 21Z", hero.Metal, 4);
        pen.Rod("M-31-13Q0-8 31-13", Edging, 4);
        // Five rivets, rising from y -18 in the middle to about -19.9 at the ends, in step with
        // the curve of the band below them.
        for (var x = -24; x <= 24; x += 12) pen.Dot(x, -18 - Math.Abs(x) * 0.08f, 1.5f, hero.Metal.Shaded(0.5f));
        if (Back) pen.Line("M-31 2Q0 9 31 2M-32 12Q0 20 32 12M0-8V25", hero.Metal.Shaded(0.4f), 1.4f);
        if (Side) pen.Ball(-16, 4, 6, Edging);
        OnFace(() =>
        {
            pen.Solid("M-22-3Q0 0 22-3L20 9 5 11V24H-5V11L-20 9Z", Night, 0);
            pen.Pair(() =>
            {
                pen.Glow(11, 4.5f, 8, Magic.WithAlpha(170));
                pen.Flat("M6 4L16 1.5Q16 7.5 11 7.5Q7 7.5 6 4Z", 0xFFFFF4C8);
                pen.Line("M11 15V21M16 14V20", hero.Metal.Shaded(0.6f), 1.7f);
            });
        });
    }

    void KettleHat()
    {
        // The front view leaves this cloth out, since it would cross the face.
        if (Back || Side) pen.Solid(Side ? "M-31-8L-34 17Q-22 22-11 15L-8-8Z" : "M-30-6L-33 16Q0 27 33 16L30-6Z", Cloth);
        pen.Solid("M-43-8Q-30-20 0-20Q30-20 43-8Q24-3 0-7Q-24-3-43-8Z", hero.Metal, 2);
        pen.Solid("M-24-15Q-24-38 0-38Q24-38 24-15Q0-10-24-15Z", hero.Metal, 3);
        pen.Line("M-22-16Q0-11 22-16", Gilded ? Gold : Cloth, 4.4f);
        // The square term bends the row to match the band: y is -13.5 at the centre and about
        // -14.8 at x 16.
        for (var x = -16; x <= 16; x += 8) pen.Dot(x, -13.5f - x * x / 200f, 1.2f, Ivory);
        pen.Solid("M0-52L3.5-42H-3.5Z", Steel, 1);
        // Turning about y -42, the foot of the spike, keeps the tassel attached while it sways.
        pen.At(0, -42, () => pen.Solid("M-3-1Q-19 2-21 18L-12 14-8 20 0 15 8 20 12 14 21 18Q19 2 3-1Z", Scarlet, 1.6f), degrees: 5 * Sway);
    }

    void Horns()
    {
        // The horns begin at x 20 to 22, inside the cap's half-width of 30, so the cap painted
        // next hides their roots.
        OnTemples(() =>
        {
            pen.Solid("M22-12Q52-12 46-46Q40-28 20-27Z", Ivory, 2.4f);
            pen.Line("M31-14Q29-21 30-27M38-19L35-29", Gilded ? Gold : Ivory.Shaded(0.35f), Gilded ? 2.6f : 1.2f);
        });
        pen.Solid(Back ? "M-30-4Q-30-34 0-34Q30-34 30-4Q0 3-30-4Z" : "M-30-8Q-30-34 0-34Q30-34 30-8Q0-16-30-8Z", hero.Metal, 3);
        pen.Rod(Back ? "M-29-4Q0 3 29-4" : "M-29-9Q0-17 29-9", Gilded ? Gold : Cloth, 5);
        OnFace(() =>
        {
            pen.Solid("M-4-33H4V-8L0 1-4-8Z", hero.Metal.Lit(0.25f), 1.3f);
            pen.Pair(() => pen.Line("M14 14L21 12M14 18L20 17", Scarlet, 1.7f));
        });
    }

    void Plumes()
    {
        OnTemples(() => pen.At(5, -30, degrees: 3 * Sway - 2, draw: () =>
        {
            const string Feather = "M-2 0Q2-26 24-23Q46-18 50 10Q38-13 22-15Q7-16 3 0Z";
            pen.Solid(Feather, Scarlet, 1.5f);
            // The stripes overshoot the feather's edge, so the same path serves to confine them.
            pen.Within(Feather, () => pen.Line("M8-22L13-13M21-25V-12M34-22L29-11M44-12L37-6", Gold.Lit(), 2.2f));
        }));
        Dome();
        OnFace(() => pen.Solid("M0-9L-10-16-18-32-7-25 0-41 7-25 18-32 10-16Z", Gold, 2));
        BrowJewel(-20, Scarlet);
        if (Back) pen.Ball(0, -31, 6, Gold);
    }
}
