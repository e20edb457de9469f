/*
 * Draws the hats, hair ornaments and goggles, in coordinates where the head is the origin and
 * negative y is up. Hat is the way in: with behind true it paints what trails behind the head, and
 * with behind false it picks one drawing method from hero.Headgear, helmets included. Band and
 * BrowJewel are pieces shared between several designs. Within a method, the order of pen calls is
 * the stacking order, while the view, Turn, Sway and Gilded alter shapes, positions and colours.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    void Hat(bool behind)
    {
        if (behind)
        {
            // Other headgear leaves this pass empty, so a new hat with trailing cloth must join
            // this test as well as the switch below.
            if (hero.Headgear is Headgear.Headband or Headgear.Turban or Headgear.ScholarHat) Streamers();
            return;
        }
        // A value with no arm of its own falls through to MoonPin instead of throwing. Headband
        // needs a lambda because Band takes arguments.
        Action draw = hero.Headgear switch
        {
            Headgear.WingedHelm => WingedHelm,
            Headgear.CrescentHelm => CrescentHelm,
            Headgear.GreatHelm => GreatHelm,
            Headgear.KettleHat => KettleHat,
            Headgear.Horns => Horns,
            Headgear.Plumes => Plumes,
            Headgear.Peony => Peony,
            Headgear.StrawHat => StrawHat,
            Headgear.Headband => () => Band(Trim, 6.5f),
            Headgear.SunCrown => SunCrown,
            Headgear.Turban => Turban,
            Headgear.CourtHat => CourtHat,
            Headgear.IceCirclet => IceCirclet,
            Headgear.Goggles => Goggles,
            Headgear.BeadCrown => BeadCrown,
            Headgear.Bells => Bells,
            Headgear.ScholarHat => ScholarHat,
            Headgear.Lotus => LotusPin,
            _ => MoonPin,
        };
        draw();
    }

    /// <summary>
    /// Seen from behind, the tails hang from the middle of the head; otherwise they start at x -27,
    /// turned 52 degrees aside. Sway adds 9 degrees per unit, giving 61 at Sway 1 in the front
    /// view.
    /// </summary>
    void Streamers() => pen.At(Back ? 0 : -27, -8, degrees: (Back ? 0 : 52) + 9 * Sway, draw: () =>
        pen.Pair(() => pen.Solid("M0-2Q12 8 11 27L6 22 2 27Q4 12-2 2Z", Trim, 1.5f)));

    void Band(SKColor colour, float width)
    {
        // The curve sags in the back view, with its control point at y -4 below ends at -10, and
        // arches in the others, so the band seems to wrap round the head.
        pen.Rod(Back ? "M-28-10Q0-4 28-10" : Side ? "M-28-7Q0-17 26-14" : "M-27-10Q0-20 27-10", colour, width);
        if (Back) pen.Ball(0, -7, 4.5f, colour);
        if (Gilded) BrowJewel(-16, Magic);
    }

    void Peony()
    {
        OnTemples(() =>
        {
            pen.Rod(Path($"M28-16L{33 + Sway} 0"), Gold, 0.8f);
            // The x repeats the end point of the rod above, 33 + Sway, so the bead stays on the
            // pin as it swings.
            pen.Ball(33 + Sway, 1, 2.4f, Edging);
            pen.At(22, -21, () => pen.Flower(Magic), 0.95f);
        });
        OnFace(() => pen.Solid("M-9-24L-7-32-3-28 0-36 3-28 7-32 9-24Q0-27-9-24Z", Gold, 1.2f));
        if (Back) pen.At(0, 8, () => pen.Flower(Cloth), 0.8f);
    }

    void StrawHat()
    {
        SKColor straw = 0xFFDDB868;
        // The brim dips lower from behind to cover the head: its middle reaches y 4.5 there, but
        // only -6 in the other views.
        var cone = Back ? "M-47-5L0-44 47-5Q0 14-47-5Z" : "M-47-9L0-44 47-9Q0-3-47-9Z";
        pen.Solid(cone, straw, 3);
        pen.Within(cone, () =>
        {
            // These straw lines run on to y 4 or 6, past the front brim, and rely on Within to
            // confine them to the cone.
            pen.Line("M0-44L-32 4M0-44L-12 6M0-44L12 6M0-44L32 4", straw.Shaded(0.3f), 1);
            pen.Line("M-26-26Q0-16 26-26", Gilded ? Gold.Lit() : Cloth, 4);
            pen.Detail("M-38-17Q0-6 38-17M-14-34Q0-29 14-34", straw.Shaded(0.3f));
        });
        pen.Ball(0, -44, 3.5f, Gilded ? Gold : Cloth);
        pen.At(-38, -7, degrees: 10 * Sway, draw: () =>
        {
            pen.Solid(Box(-3.5f, 0, 7, 16), 0xFFFFE98A, 1);
            pen.Line("M-1.5 3H1.5M-1.5 6H1.5M-1.5 9H1.5M0 2V13", Lacquer, 1);
        });
    }

    void SunCrown()
    {
        pen.Pair(() => pen.Solid("M10-22Q26-26 24-42Q14-38 8-30Z", Cloth.Shaded(0.12f), 1.6f));
        pen.Solid("M-13-20Q-22-42 0-54Q22-42 13-20Z", Cloth);
        Band(Cloth, 6);
        OnFace(() => pen.At(-3 * Turn, -34, () =>
        {
            pen.Ball(0, 0, 7.5f, White);
            // Inks one half of the disc and lets the white ball show as the other. The two small
            // arcs bend opposite ways, so the upper lobe is white and the lower one ink, and each
            // dot below contrasts with its lobe.
            pen.Flat("M0-7.5A7.5 7.5 0 0 1 0 7.5A3.75 3.75 0 0 1 0 0A3.75 3.75 0 0 0 0-7.5Z", Ink);
            pen.Dot(0, -3.7f, 1.2f, Ink);
            pen.Dot(0, 3.7f, 1.2f, White);
        }));
    }

    void Turban()
    {
        pen.Solid(Back ? "M-31 2Q-40-36 0-37Q40-36 31 2Q0 9-31 2Z" : "M-31-2Q-40-36 0-37Q40-36 31-4Q0-14-31-2Z", Trim, 3);
        pen.Line("M-31-14Q0-16 20-33M-26-27Q-10-26 4-35M31-14Q18-14 4-21", Trim.Shaded(0.35f), 1.4f);
        pen.At(8 * Turn, -35, () =>
        {
            pen.Pair(() => pen.Solid("M0 0Q4-16 17-12Q14-2 0 0Z", Trim, 1.6f));
            pen.Ball(0, -1, 4.5f, Gilded ? Magic : Trim);
        });
        // The knot shows only from behind, close to where Streamers starts its tails in that view.
        if (Back) pen.Ball(0, 2, 5, Trim);
        if (Gilded) BrowJewel(-15, Scarlet);
    }

    void CourtHat()
    {
        var felt = Cloth.Shaded(0.35f);
        // The side wings go first so that the crown and cap, painted afterwards, overlap their
        // inner ends.
        OnTemples(() => pen.At(18, -24, degrees: -8 + 3 * Sway, draw: () =>
        {
            pen.Solid("M0-2L26-6Q35-1 26 4L0 2Z", felt, 1.3f);
            pen.Line("M8 0L27-1", Edging, 1.6f);
        }));
        pen.At(-4 * Turn, 0, () => pen.Solid("M-15-26L-17-46Q0-56 17-46L15-26Z", felt));
        pen.Solid("M-27-12Q-26-35 0-35Q26-35 27-12Q0-20-27-12Z", Cloth);
        pen.Line("M-25-14Q0-22 25-14", Edging, 2.8f);
        // Worn at any rank, unlike the jewels of Band and Turban, which wait for Gilded.
        BrowJewel(-25, Magic);
    }

    void IceCirclet()
    {
        pen.At(4 * Turn, -8, () =>
        {
            // The outer At turns and the inner one moves outwards along the turned axis, which
            // fans the crystals: at 34 degrees, a distance of 24 lands near x 13, y -20. The
            // upright one comes last, so the larger middle crystal overlaps its neighbours.
            foreach (var degrees in (int[])[-34, 34, 0])
                pen.At(0, 0, () => pen.At(0, degrees == 0 ? -27 : -24, () => pen.Crystal(Cloth), degrees == 0 ? 1.15f : 0.8f),
                    degrees: degrees);
        });
        pen.Rod("M-25-15Q0-28 25-15", Gilded ? Gold : Cloth.Shaded(0.2f), 3);
    }

    void Goggles()
    {
        pen.Rod(Back ? "M-28-10Q0-4 28-10" : "M-28-11Q0-25 27-13", Wood, 5);
        if (Back) pen.Solid(Box(-4, -11, 8, 8, 2), Gold, 1);
        OnFace(() => pen.Pair(() =>
        {
            // The second ball covers all but the outer 3.7 units of the first, leaving a rim.
            pen.Ball(11, -21, 9.5f, Gilded ? Gold : Wood.Lit(0.25f));
            pen.Ball(11, -21, 5.8f, Magic);
            pen.Line("M8.5-22L11.5-24.5", White, 1.5f);
        }));
    }

    void BeadCrown()
    {
        pen.Solid("M-21-18L-15-41H15L21-18Q0-25-21-18Z", Cloth);
        pen.Rod("M-21-19Q0-26 21-19", Gold, 3);
        pen.Solid(Side ? "M-30-45L29-50 33-41-32-35Z" : "M-25-49H25L33-38H-33Z", Gilded ? Gold : Cloth, 1.6f);
        pen.Line(Side ? "M-31-36L32-42" : "M-31-39H31", Gilded ? Scarlet : Gold, 2);
        // Sway is multiplied by the bead's index, so the top bead stays under the board and the
        // third moves 1.4 units per unit of Sway. In the side view x * 0.1 follows the tilted
        // board: the top bead is at y -31 for x -30 and about -37 for x 31.
        foreach (var x in Side ? (int[])[-30, 31] : [-31, -24, 24, 31])
            for (var bead = 0; bead < 3; bead++)
                pen.Ball(x + Sway * bead * 0.7f, -34 + bead * 6 - (Side ? x * 0.1f : 0), 2.5f, bead == 1 ? Scarlet : Gold.Lit());
        BrowJewel(-30, Magic);
    }

    void Bells() => OnTemples(() => pen.At(22, -16, degrees: 36, draw: () =>
    {
        pen.Pair(() => pen.Solid("M0 0L11-6Q13 0 11 5Z", Cloth, 1.3f));
        pen.Ball(0, 0, 3.8f, Gold);
    }));

    void ScholarHat()
    {
        var hat = Side
            ? "M-26-13Q-34-30-25-38Q-14-38-8-44Q2-56 15-49L24-17Q0-22-26-13Z"
            : "M-25-15Q-27-32-16-38L-12-50Q0-55 12-50L16-38Q27-32 25-15Q0-22-25-15Z";
        pen.Solid(hat, Trim, 3);
        // The stripes slide 7 units at Turn 1 while the outline stays put; Within trims whatever
        // crosses the edge.
        pen.Within(hat, () => pen.At(7 * Turn, 0, () => pen.Line("M-9-20L-6-52M0-20V-54M9-20L6-52", Gilded ? Gold : Cloth, 1.8f)));
        pen.Rod("M-25-15Q0-23 25-16", Gilded ? Gold : Cloth, 5);
        BrowJewel(-21, Magic);
    }

    void LotusPin()
    {
        // A bun in the hair colour comes first, as a base for the flower and the pin.
        pen.Solid(Oval(-5 * Turn, -29, 14, 8), Hair);
        pen.At(-17, -25, () => pen.Lotus(0xFFFFB6CE), 1.15f, -32);
        pen.Rod("M-8-25Q8-27 22-17", Gilded ? Gold : Cloth, 2.6f);
        if (Back) pen.At(0, 16, () => pen.Pair(() => pen.Solid("M0 0L12-6Q14 0 12 6Z", Cloth, 1.3f)));
    }

    void MoonPin()
    {
        pen.Rod("M-27-36L24-28", Gilded ? Gold : Steel, 1.8f);
        // The first bead stays at x -27, by the pin's end, and the third swings twice as far as
        // the second.
        for (var bead = 0; bead < 3; bead++) pen.Ball(-27 - Sway * bead, -35 + bead * 6, 2.3f, Cloth.Lit());
        OnFace(() => pen.At(0, -22, () => pen.Crescent(Gold.Lit()), 0.65f));
    }
}
