/*
 * Paints buildings, tools and other objects that menus and medals use as signs. The painters are
 * independent extensions on Brush, and callers place and scale them. They build on the shared kit
 * and on Money, so the stall shows an ingot and a gem and the podium a crown. Within a painter
 * later calls cover earlier ones, and many shapes rely on that to hide loose ends.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>The peaceful things that stand for places and settings. Each is painted around the origin, about 72 points across.</summary>
static class Things
{
    public static void Home(this Brush b)
    {
        b.Gloss(Box(-32, 27, 64, 8, 2), Stone, 2.2f, 2);
        b.At(0, -8, () => b.Hall(Jade), 0.58f);
        // The nearer, larger hall comes last, so it overlaps the far one. Its y of 27 is the top
        // edge of the plinth.
        b.At(0, 27, () => b.Hall(Jade), 0.9f);
    }

    public static void Map(this Brush b)
    {
        b.Gloss("M-30-24Q0-19 30-24V24Q0 29-30 24Z", Parchment);
        b.Flat("M-24 0L-15-15-9-6-4-13 5 0Z", Jade);
        b.Flat("M4 24Q8 12 28 13V22Z", Sky.Lit());
        foreach (var (x, y) in new[] { (-19, 16), (-12, 12), (-4, 12), (4, 9), (10, 4) }) b.Flat(Disc(2.1f, x, y), Lacquer);
        b.Line("M12-12l9 9m0-9l-9 9", Red, 3.8f);
        b.Twice(() =>
        {
            // The rollers are centred on x 31 and painted last to cover the side edges of the
            // parchment at x 30.
            b.Rod("M31-31V31", Amber, 6);
            b.Gloss(Box(25.5f, -26, 11, 52, 3), Red, 2, 2);
        });
    }

    public static void Stall(this Brush b)
    {
        b.Gloss(Box(-27, -14, 54, 34), Dusk, 2.2f, 0);
        b.Twice(() => b.Rod("M27-14V20", Timber, 5));
        // The goods come before the counter so that its top, at y 14, cuts off their undersides:
        // the ingot reaches down to about 16.6 and the gem to 15.6.
        b.At(-10, 7, () => b.Ingot(), 0.4f);
        b.At(13, 7, () => b.Gem(Aqua), 0.33f);
        b.Gloss(Box(-31, 17, 62, 17, 3), Timber);
        b.Gloss(Box(-34, 14, 68, 7, 3), Bronze, 2, 2);
        // Five arcs, each 14.4 wide, run from x 36 back to -36. A different number of scallops
        // needs a new arc width so that the total stays 72.
        const string Awning =
            "M-26-34H26L36-13a7.2 8 0 0 1-14.4 0a7.2 8 0 0 1-14.4 0a7.2 8 0 0 1-14.4 0a7.2 8 0 0 1-14.4 0a7.2 8 0 0 1-14.4 0Z";
        b.Gloss(Awning, Red);
        // The stripe spans x 7.2 to 21.6, exactly one scallop, and its mirror takes the matching
        // one, leaving the middle and outer scallops red. Its square end at y 0 hangs below the
        // cloth, so clipping to the awning gives it the curved hem.
        b.Within(Svg(Awning), () => b.Twice(() => b.Fade(Svg("M5-34H15.5L21.6-13V0H7.2V-13Z"), White, Parchment)));
    }

    public static void Trophy(this Brush b)
    {
        b.Twice(() => b.Rod("M18-22H31Q33-2 14 2", Amber, 5));
        b.Gloss("M-5 6H5Q5 18 14 23H-14Q-5 18-5 6Z", Amber.Deep(0.1f));
        b.Gloss("M-22-29H22Q24 10 0 12Q-24 10-22-29Z", Amber, 2.6f, 4);
        b.Gloss(Box(-25, -34, 50, 8, 4), Amber.Lit(), 2.2f, 2);
        b.Gloss(Box(-20, 23, 40, 12, 3), Lacquer, 2.2f, 2);
        b.At(0, -10, () => b.Flat(Burst(5, 11, 5.5f), Red));
        b.Line("M-16-20Q-16-8-12-2", White.Faded(0.8f), 3);
    }

    public static void Cog(this Brush b)
    {
        var wheel = Disc(25);
        for (var i = 0; i < 4; i++)
        {
            // Each bar is 68 long and centred on the origin, so it makes two opposite teeth, and
            // four bars give eight. They stand 9 points out of the disc of radius 25. Merging them
            // into one path lets the outline follow the whole wheel instead of crossing it at each
            // bar.
            var teeth = Slab(15, 68, 4);
            teeth.Transform(SKMatrix.CreateRotationDegrees(i * 45));
            wheel = wheel.Op(teeth, SKPathOp.Union);
        }
        b.Gloss(wheel, Silver, 2.6f);
        b.Medallion(15, Dusk);
    }

    public static void SlotBox(this Brush b)
    {
        b.Rod("M26 12H34V-14", Silver, 4);
        b.Stud(34, -18, 6, Red);
        b.Gloss("M-35 32V-16Q-35-33-4-33Q27-33 27-16V32Z", Red, 2.6f);
        b.Gloss(Box(-32, -13, 56, 29, 5), Amber, 1.6f, 1.5f);
        for (var i = 0; i < 3; i++)
        {
            b.Gloss(Box(-28.5f + i * 17, -9.5f, 15, 22, 2), White, 1, 1);
            b.At(-21 + i * 17, 1, () => b.GoldStar(), 0.31f);
            // The lamps sit at x -17, -4 and 9, around the middle of the box at -4. The remainder
            // is taken before the doubling, so only the middle lamp is raised, to y -24.
            b.Stud(-17 + i * 13, -22 - i % 2 * 2, 3.2f, Cream);
        }
        b.Gloss(Box(-18, 22, 28, 6, 3), Dusk, 1.2f, 0);
    }

    public static void Hourglass(this Brush b)
    {
        b.Gloss("M-19-28H19Q20-8 4 0Q20 8 19 28H-19Q-20 8-4 0Q-20-8-19-28Z", 0xFFCDEEF7, 2.4f, 2);
        b.Flat("M-13-14H13Q10-6 1-2V14Q14 18 16 28H-16Q-14 18-1 14V-2Q-10-6-13-14Z", Orange);
        // The caps cover y -35 to -26 and 26 to 35, hiding the flat ends of the glass at 28 either
        // way.
        foreach (var y in new[] { -35, 26 }) b.Gloss(Box(-26, y, 52, 9, 4), Bronze, 2.2f, 2);
    }

    public static void Calendar(this Brush b)
    {
        b.Gloss(Box(-29, -27, 58, 60, 8), Cream, 2.6f);
        b.Gloss("M-29-10V-19Q-29-27-21-27H21Q29-27 29-19V-10Z", Red, 1.6f, 2);
        b.Twice(() => b.Rod("M14-34V-22", Amber, 6, 1.8f));
        b.At(0, 11, () => b.Tick(), 0.9f);
    }

    public static void Flame(this Brush b, SKColor colour, float ink = 2.4f)
    {
        b.Gloss("M3-38Q7-22 18-14Q20-20 19-25Q36 0 25 20Q16 34 0 34Q-18 34-26 18Q-32 0-19-16Q-18-8-13-6Q-14-26 3-38Z", colour, ink);
        b.Fade(Svg("M1-12Q5 0 13 7Q21 28 0 30Q-20 28-14 8Q-11 13-7 13Q-9-2 1-12Z"), colour.Mix(Amber, 0.7f).Lit(0.2f), Cream);
    }

    public static void Note(this Brush b) => b.Gloss("M-14-25L27-34V16A12 10 0 1 1 20 7V-18L-7-12V24A12 10 0 1 1-14 15Z", Amber, 2.6f);

    public static void Speaker(this Brush b)
    {
        b.Gloss("M-33-12H-19L2-29V29L-19 12H-33Z", Amber, 2.6f);
        b.Rod("M13-11Q20 0 13 11M23-22Q38 0 23 22", Cream, 5);
    }

    public static void Screenplay(this Brush b)
    {
        b.Gloss(Slab(68, 54, 9), Purple, 2.6f);
        // The first five holes form the top row and the rest the bottom one, with x running from
        // -27 to 21 in both. With a width of 6 the last hole ends at 27, so the rows are centred.
        for (var i = 0; i < 10; i++) b.Flat(Box(-27 + i % 5 * 12, i < 5 ? -23 : 16, 6, 5, 1), Cream);
        b.Gloss("M-8-12L13-1-8 10Z", Amber, 2, 2);
    }

    public static void Book(this Brush b)
    {
        b.Gloss(Box(-36, -20, 72, 50, 5), Purple);
        b.Twice(() =>
        {
            b.Gloss("M0-18Q14-30 31-24V22Q14 17 0 26Z", Cream, 2, 2);
            b.Line("M8-10q8-5 16-4M8 0q8-5 16-4M8 10q8-5 16-4", Bronze, 1.8f);
        });
        b.At(0, -17, () => b.Lightning(), 0.55f);
    }

    public static void Podium(this Brush b)
    {
        // The three blocks start at different heights but all end at y 34, so a changed top needs
        // a matching height. The middle block is painted last and overlaps its neighbours by 2
        // points.
        b.Gloss(Box(-35, 8, 24, 26, 3), Silver);
        b.Gloss(Box(11, 16, 24, 18, 3), Bronze);
        b.Gloss(Box(-13, -4, 26, 38, 3), Amber);
        b.At(0, 13, () => b.Flat(Burst(5, 9, 4.5f), Red));
        b.At(0, -20, () => b.Crown(), 0.58f);
    }

    public static void Guild(this Brush b)
    {
        b.Twice(() => b.At(17, -3, () => b.Flag(Blue), 0.72f, 24));
        b.At(0, 8, () =>
        {
            b.Shield(Red, bossed: false);
            b.At(0, 14, () => b.Hall(Amber), 0.5f);
        }, 0.8f);
    }

    /// <summary>A hand whose fingertip is at (-9, -36).</summary>
    public static void Hand(this Brush b)
    {
        // The arc at the top of the finger runs from x -15 to -3, which puts its middle at -9.
        // Reshaping it would break the fingertip position promised above.
        b.Gloss("M-15-31A6 6 0 0 1-3-31V-11Q4-17 8-8Q15-13 18-4Q27-8 27 3Q28 18 20 28H-9Q-20 19-29 5Q-30-5-21-1L-15 5Z",
            0xFFFFE6CC, 2.2f, 3);
        b.Line("M-3-10V-1M8-7V1M18-3V3", Bronze, 1.6f);
        b.Gloss(Box(-13, 25, 37, 12, 4), Red, 2.2f, 2);
        b.Line("M-10 29H21", Amber, 1.8f);
    }
}
