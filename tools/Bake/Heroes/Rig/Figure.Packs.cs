/*
 * Draws what a hero carries on or behind the back. Backpack picks a design by hero.Pack and places
 * it through Spread, for wide pieces seen on both sides of the body, or Carried, for compact ones
 * between the shoulders; the banner has a placement of its own. The design methods then draw round
 * that origin, and animate by Sway or pose.Phase. Backpack is painted first in the front and side
 * views and last in the back view.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    void Backpack()
    {
        // A value without a case draws nothing. The sash passes a peek of 0 because its loops and
        // tails already reach out on both sides.
        switch (hero.Pack)
        {
            case Pack.Ribbon: Spread(Ribbon); break;
            case Pack.Pennants: Spread(Pennants); break;
            case Pack.Drums: Spread(Drums); break;
            case Pack.Collar: Spread(Collar); break;
            case Pack.Shards: Spread(Shards); break;
            case Pack.Moon: Spread(Moon); break;
            case Pack.Sash: Carried(Sash, peek: 0); break;
            case Pack.Gourd: Carried(Gourd); break;
            case Pack.Jar: Carried(Jar); break;
            case Pack.Scrolls: Carried(Scrolls); break;
            case Pack.Cog: Carried(Clockwork); break;
            case Pack.Banner: pen.At(Back ? -6 : -19, -26, Banner, degrees: Back ? -20 : -11); break;
        }
    }

    /// <summary>A pack that shows on both sides of the body.</summary>
    void Spread(Action draw) => pen.At(-15 * Turn, 0, () => pen.Stretched(1 - 0.3f * Turn, 1, draw));

    /// <summary>A pack between the shoulders, which peeks out to one side when seen from the front.</summary>
    void Carried(Action draw, float peek = 24) =>
        pen.At(Back ? 0 : Side ? -21 * hero.Girth : -peek * hero.Girth, -31, draw, degrees: 3 * Sway);

    void Ribbon() => pen.Pair(() => pen.At(12, -34, degrees: 4 * Sway, draw: () =>
    {
        pen.Solid("M25-28C38-20 26-4 34 8Q40 18 34 28L30 22 23 25Q30 18 24 8C18-4 30-18 25-28Z", Magic.Lit(0.25f), 1.5f);
        pen.Solid("M0 0C12-2 12-32 26-30Q33-28 32-20C24-28 22 8 0 5Z", Cloth.Lit(0.6f), 1.5f);
    }));

    void Pennants() => pen.Pair(() =>
    {
        foreach (var degrees in (int[])[52, 30])
            pen.At(4, -32, degrees: degrees, draw: () =>
            {
                // The pole at 52 degrees is the shorter, 56 units against 76 for the one at 30.
                var top = degrees > 40 ? -56 : -76;
                pen.Rod(Path($"M0 0V{top}"), Steel, 1.6f);
                // Sway moves just the flag's free edge; the edge at x 0 stays on the pole.
                pen.Solid(Path(
                    $"M0 {top}Q9 {top - 2} {21 + 2 * Sway} {top + 7}L14 {top + 11} {19 + 2 * Sway} {top + 20}Q9 {top + 17} 0 {top + 23}Z"),
                    Trim, 1.4f);
                pen.Dot(7, top + 10, 3.2f, White);
                pen.Ball(0, top - 1, 2, Gold);
            });
    });

    void Drums()
    {
        pen.Rod("M-14-34C-58-42-52-98-26-104M14-34C58-42 52-98 26-104", Gilded ? Gold : Wood, 2.4f);
        pen.Pair(() =>
        {
            foreach (var (x, y) in ((int, int)[])[(38, -50), (45, -76), (32, -101)])
            {
                pen.Ball(x, y, 8, Lacquer);
                pen.Dot(x, y, 5.4f, Ivory);
                // One unit of Phase is a full turn, so the swirl looks the same at Phase 0 and 1.
                pen.At(x, y, () => pen.Line("M0 0Q3 0 2-3Q-3-4-3 1", Night, 1.4f), degrees: 360 * pose.Phase);
            }
        });
    }

    void Collar() => pen.Pair(() =>
    {
        // The leaves go from the lowest, at 104 degrees and 28 long, to the highest, at 47 degrees
        // and 43 long, each overlapping the one before. The lambda captures the loop's single i,
        // so At has to run it before returning; run later, every leaf would see 4.
        for (var i = 0; i < 4; i++)
            pen.At(8, -36, degrees: 104 - i * 19 + 2 * Sway, draw: () =>
            {
                pen.Solid(Path($"M0 0Q-9-20 0 {-28 - i * 5}Q8-20 0 0Z"), Night.Mix(Cloth, 0.3f + 0.15f * i), 1.5f);
                pen.Line(Path($"M0-14V{-23 - i * 5}"), Edging, 1.2f);
            });
    });

    void Shards() => pen.Pair(() =>
    {
        // The opposite signs of Sway make the two crystals bob against each other.
        pen.At(42, -66 + 3 * Sway, () => pen.Crystal(Magic), 0.95f, 22);
        pen.At(38, -92 - 3 * Sway, () => pen.Crystal(Magic), 0.6f, 12);
    });

    void Moon()
    {
        SKColor moonlight = 0xFFFFF2BE;
        // Two arcs join the same end points by way of the bottom. The outer reaches about y -23
        // and the flatter inner one about -38, which leaves a crescent some 15 thick at its lowest
        // and open at the top.
        pen.Solid("M-34-100A46 46 0 1 0 34-100A41 39.5 0 1 1-34-100Z", Gilded ? Gold.Lit() : moonlight, 1.4f);
    }

    void Sash() => pen.At(0, 5, () =>
    {
        pen.Pair(() =>
        {
            pen.Solid(Path($"M0 0Q12 6 {22 + 2 * Sway} 19L12 19Z"), Gold, 1.5f);
            pen.Solid("M0 0Q14-17 24-10Q27 2 20 7Q10 7 0 0Z", Gold.Lit(0.2f), 2);
        });
        pen.Ball(0, 0, 4.5f, Gold);
    });

    void Gourd() => pen.At(0, 0, degrees: -20, draw: () =>
    {
        pen.Solid(Box(-3, -25, 6, 7, 1.5f), Wood, 1);
        pen.Solid("M-5-6C-14-12-8-21 0-21C8-21 14-12 5-6C20-1 16 17 0 17C-16 17-20-1-5-6Z", 0xFFE08A38);
        // The cord lies at y -6, where the outline narrows to x -5 and 5.
        pen.Rod("M-6-6H6", Scarlet, 2.4f);
        pen.Dot(0, 6, 5, Magic.Shaded(0.25f));
    });

    void Jar() => pen.At(0, 0, degrees: -12, draw: () =>
    {
        pen.Solid("M-8-13C-22-7-17 12-9 16H9C17 12 22-7 8-13Z", 0xFFA86A3E);
        pen.Solid("M-11-11L-8-19Q0-23 8-19L11-11Z", Scarlet, 1.5f);
        pen.Solid("M0-6L8 2 0 10-8 2Z", Scarlet, 1);
        pen.Dot(0, 2, 2.4f, Gold);
    });

    void Scrolls()
    {
        // The middle scroll comes last to lie on top. Angles follow from x: -26, 2 and -12
        // degrees. The case painted afterwards, from y -6 down, hides the lower ends.
        foreach (var x in (int[])[-7, 7, 0])
            pen.At(x, 0, degrees: x * 2 - 12, draw: () =>
            {
                pen.Rod("M0-23V0", Wood, 2);
                pen.Solid(Box(-3.5f, -20, 7, 24, 1.5f), Parchment, 1.3f);
            });
        pen.Solid(Box(-13, -6, 26, 20, 4), Trim);
        pen.Line("M-11 0H11M-11 9H11", Gilded ? Gold : White, 1.6f);
    }

    void Clockwork()
    {
        // Opposite signs turn the cogs against each other, like meshed gears.
        pen.At(-12, -17, () => pen.Cog(Steel), 0.8f, -45 * pose.Phase);
        pen.At(0, -1, () => pen.Cog(0xFFE0A040), 1.55f, 45 * pose.Phase);
    }

    void Banner()
    {
        pen.Rod("M0 4V-84M2-80H-25", Wood, 2.4f);
        // The top edge stays fixed along the crossbar while the outer side's bend and lower corner
        // move in opposite directions, so the cloth ripples.
        var flag = Path($"M-2-80H-24Q{-22 - 3 * Sway} -58 {-26 + 2 * Sway} -34L-14-41-2-34Z");
        pen.Solid(flag, Scarlet.Shaded(0.1f), 2);
        pen.Line("M-13-73L-6-63-13-53-20-63Z", Edging, 2.4f);
        pen.Solid("M0-93L3.5-84H-3.5Z", Gold, 1);
    }
}
