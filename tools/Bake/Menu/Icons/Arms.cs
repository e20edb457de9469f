/*
 * Draws war icons as extension methods on Brush, building each from glossy solids, flat patches,
 * rods and lines given as SVG path text. Y grows downwards, and later calls cover earlier ones, so
 * the order of the calls decides what lies in front. Bigger icons reuse smaller ones by moving,
 * scaling or turning them: the tower holds a hall, which holds a roof. No state is kept between
 * calls, and the icon tables pass many of these methods directly as painting actions.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>Weapons, armour and other things of war. Each is painted around the origin, about 72 points across.</summary>
static class Arms
{
    /// <summary>A straight sword, point up.</summary>
    public static void Sword(this Brush b)
    {
        // The grip goes down first so that the pommel hides its lower end and the guard, painted
        // after the blade, hides its upper end.
        b.Rod("M0 18V33", Lacquer, 7);
        b.Line("M-3 25l6-2M-3 30l6-2", Amber, 1.3f);
        b.Stud(0, 37, 5, Amber);
        // A depth of 0 makes the layers inside Gloss coincide, so the blade gets no rim. The next
        // call darkens its right half from x = 0, which makes the central ridge.
        b.Gloss("M-7 16V-30L0-43 7-30V16Z", 0xFFE9F1FA, 2.4f, 0);
        b.Flat("M0-43L7-30V16H0Z", 0xFF9FB2D0);
        b.Gloss("M-15 10Q-8 15 0 11Q8 15 15 10Q17 20 8 20L0 23-8 20Q-17 20-15 10Z", Amber, 2.2f, 2);
        b.Flat(Disc(2.4f, 0, 16.5f), Red);
    }

    public static void SlantSword(this Brush b) => b.At(0, 0, () => b.Sword(), degrees: 45);
    /// <summary>
    /// Twice paints the turned sword and then its mirror image, so the second blade lies on top and
    /// both lean by 42 degrees.
    /// </summary>
    public static void CrossedSwords(this Brush b) => b.Twice(() => b.At(0, 0, () => b.Sword(), 0.98f, 42));

    /// <summary>
    /// One outline serves for both rim and face. The face is the same shape at 0.78, so its
    /// half-width of 30 becomes 23.4 and leaves about 6.6 of amber showing. Without bossed,
    /// painting stops before the star and stud.
    /// </summary>
    public static void Shield(this Brush b, SKColor face, bool bossed = true)
    {
        const string Outline = "M0-35Q14-25 30-27Q33 20 0 36Q-33 20-30-27Q-14-25 0-35Z";
        b.Gloss(Outline, Amber, 2.6f);
        b.At(0, 0, () =>
        {
            b.Gloss(Outline, face, 1.6f, 4);
            b.Flat("M0-35Q14-25 30-27Q33 20 0 36Z", Night.Faded(0.16f));
        }, 0.78f);
        if (!bossed) return;
        b.Gloss(Burst(4, 17, 6), Amber, 1.4f, 1.5f);
        b.Stud(0, 0, 6, Silver);
    }

    /// <summary>A general's head in a plumed helmet.</summary>
    public static void General(this Brush b, SKColor metal)
    {
        // The plume comes before the helmet, which covers its root.
        b.Gloss("M-3-22Q-6-42 12-39Q22-37 27-27Q17-31 11-29Q5-27 4-22Z", Red, 2.2f, 2);
        b.Gloss("M-27 0L-32 28Q-22 33-14 28H14Q22 33 32 28L27 0Z", metal.Deep(0.25f));
        b.Gloss(Oval(0, 12, 21, 20), Skin, 2, 2);
        b.Gloss("M-28 9Q-30-24 0-24Q30-24 28 9Q18 0 7 3L0 8-7 3Q-18 0-28 9Z", metal, 2.4f, 2);
        b.Rod("M-26 3Q-14-4 0-1Q14-4 26 3", Amber, 4, 1.2f);
        // The brow gem turns red on an amber helmet, where an amber gem would not stand out.
        b.Gloss("M0-17L7-5 0 6-7-5Z", metal == Amber ? Red : Amber, 1.6f, 2);
        b.Twice(() =>
        {
            b.Flat(Oval(9, 15, 3, 4.2f), Ink);
            b.Flat(Oval(14, 21, 3.6f, 2.2f), Pink.Faded(0.6f));
        });
        // The glints stay outside Twice on purpose of symmetry: the eyes sit at -9 and 9, and the
        // glints at -10 and 8, so both fall one point to the left. Mirrored glints would fall on
        // opposite sides.
        foreach (var x in new[] { -10, 8 }) b.Flat(Disc(1.2f, x, 13.4f), White);
        b.Line("M-3 23Q0 26 3 23", Ink, 1.6f);
    }

    public static void Cuirass(this Brush b)
    {
        const string Body = "M-11-29Q0-21 11-29L23-23 20 14 26 31Q0 38-26 31L-20 14-23-23Z";
        b.Gloss(Body, Silver);
        b.Within(Svg(Body), () =>
        {
            // Rows of small arcs make the mail. Odd rows start 4 points further right, half an
            // arc's width, so they interlock: row 0 starts at x = -28 and row 1 at -24. The arcs
            // overrun the body, and Within keeps them inside it.
            for (var row = 0; row < 8; row++)
                for (var x = -28 + row % 2 * 4; x < 28; x += 8) b.Line($"M{x} {row * 7 - 18}q4 7 8 0", Iron.Faded(0.6f), 1.2f);
        });
        b.Twice(() => b.Gloss("M15-27Q36-30 37-5Q26-2 19-10Z", Amber, 2.2f, 2.5f));
        b.Gloss(Box(-22, 11, 44, 8, 3), Red, 1.8f, 2);
        b.At(0, -6, () => b.Medallion(10, Blue));
    }

    public static void WingedBoot(this Brush b)
    {
        b.Gloss("M-10-28H16L14 3Q35 8 35 24H-13Z", Jade);
        b.Gloss(Box(-15, 22, 52, 9, 4), Cream, 2.2f, 2);
        b.Gloss(Box(-13, -33, 32, 11, 4), Amber, 2.2f, 2);
        b.Gloss("M0 4Q-8-18-38-24Q-38-13-29-9L-34-7Q-31 2-22 2L-25 6Q-12 16 0 4Z", White, 2.2f, 2);
        b.Line("M-28-9L-15-3M-21 2L-12 4", Sky, 1.4f);
        b.Stud(-1, 4, 4.5f, Amber);
    }

    /// <summary>An arrow that points right.</summary>
    public static void Bolt(this Brush b)
    {
        b.Gloss("M-18 0L-26-10H-39L-33 0-39 10H-26Z", Red, 2.2f, 2);
        b.Rod("M-33 0H22", Bronze, 4.5f);
        b.Gloss("M42 0L17-11 21 0 17 11Z", Silver, 2.2f, 2);
    }

    /// <summary>
    /// The streaks share the bolt's frame, so a single turn keeps them parallel to the shaft.
    /// </summary>
    public static void FlyingBolt(this Brush b) => b.At(0, 0, () =>
    {
        b.Rod("M-20-19H6M-12 19H14", Aqua, 4, 1.8f);
        b.Bolt();
    }, degrees: -40);

    public static void Target(this Brush b)
    {
        b.Gloss(Disc(33), Red, 2.6f);
        // An ink of 0 skips the outline, so only the outermost ring has a dark edge.
        b.Gloss(Disc(24), Cream, 0, 2);
        b.Gloss(Disc(15), Red, 0, 2);
        b.Stud(0, 0, 6.5f, Amber);
        // The bolt points right, so a turn of 135 degrees aims it down and to the left. Its tip,
        // 42 points out, lands 26 points away at scale 0.62, close to the bullseye.
        b.At(17, -17, () => b.Bolt(), 0.62f, 135);
    }

    public static void Lightning(this Brush b) => b.Gloss("M11-37L-23 6H-4L-11 37 24-10H4Z", Amber, 2.6f);

    public static void Skull(this Brush b)
    {
        b.Gloss("M0-30C34-30 36 8 18 15V27Q0 34-18 27V15C-36 8-34-30 0-30Z", Bone, 2.6f, 4);
        b.Twice(() =>
        {
            b.Flat("M4 0Q8-10 20-8Q24 6 13 8Q6 8 4 0Z", Ink);
            b.Flat(Disc(3, 12.5f, 0), 0xFFFF3A4A);
        });
        b.Flat("M0 7L4 15H-4Z", Ink);
        b.Line("M-9 21V28M0 22V30M9 21V28M6-29L3-21 8-17", Ink, 2);
    }

    public static void Flag(this Brush b, SKColor cloth)
    {
        const string Cloth = "M-20-28Q0-34 12-27Q24-21 36-25L27-9 35 8Q22 12 10 6Q-2 1-20 7Z";
        b.Rod("M-22-30V36", Timber, 5.5f);
        b.Gloss(Cloth, cloth);
        // The line is centred on the cloth's edge and clipped to the cloth, so half of its 5
        // points remain as a hem.
        b.Within(Svg(Cloth), () => b.Line(Cloth, Amber, 5));
        b.At(1, -12, () => b.Flame(Amber, ink: 0), 0.3f);
        b.Gloss("M-22-43L-17-32-22-27-27-32Z", Amber, 1.8f, 1.5f);
    }

    public static void Drum(this Brush b)
    {
        b.Gloss("M-27-8Q-38 10-26 27Q0 40 26 27Q38 10 27-8Z", Red, 2.6f, 4);
        b.Gloss(Oval(0, -8, 28, 12), Cream, 2.2f, 2);
        b.Line(Oval(0, -9, 11, 4.2f), Red, 2);
        // The studs follow the drum's curve: the middle one sits at y = 11 and the outer two, at x
        // = -24 and 24, rise to 4.2.
        for (var i = -2; i <= 2; i++) b.Stud(i * 12, 11 - i * i * 1.7f, 2.6f, Amber);
        b.Line("M-26 22Q0 34 26 22", Amber, 2.6f);
        b.Twice(() =>
        {
            b.Rod("M34-36L13-20", Bronze, 4.5f);
            b.Gloss(Disc(6, 11, -19), Red, 2, 2);
        });
    }

    public static void Tower(this Brush b)
    {
        b.Gloss("M-30 34L-26 2H26L30 34Z", Stone);
        b.Line("M-26 13H26M-28 24H28M-16 3V13M16 3V13M-20 24V33M20 24V33", Iron.Faded(0.5f), 1.3f);
        b.Gloss("M-10 34V20A10 10 0 0 1 10 20V34Z", Dusk, 1.8f, 0);
        b.At(0, 3, () => b.Hall(Blue), 0.78f);
    }

    /// <summary>A small hall with a curved roof, standing on the origin.</summary>
    public static void Hall(this Brush b, SKColor roof)
    {
        b.Gloss(Box(-25, -28, 50, 28), Cream, 2.2f, 1);
        b.Gloss(Box(-7, -19, 14, 19, 2), Orange, 1.4f, 0);
        b.Twice(() =>
        {
            b.Gloss(Box(20, -28, 6, 28), Red, 1.3f, 1);
            b.Flat(Box(10.5f, -17, 6, 8, 1), Timber);
        });
        b.At(0, -24, () => b.Roof(roof));
    }

    /// <summary>A tiled roof 84 points wide whose eaves lie at the origin.</summary>
    public static void Roof(this Brush b, SKColor tiles)
    {
        const string Outline = "M-42-11Q-25-9-19-24H19Q25-9 42-11Q38 1 28 1H-28Q-38 1-42-11Z";
        b.Gloss(Outline, tiles);
        b.Within(Svg(Outline), () =>
        {
            // The tile lines fan out towards the eaves: for i = 4 the line runs from x = 18.4 at
            // the ridge to 30.4 at the bottom.
            for (var i = -4; i <= 4; i++) b.Line($"M{i * 4.6f}-24Q{i * 5}-10 {i * 7.6f} 1", tiles.Deep(0.45f).Faded(0.7f), 1.2f);
        });
        b.Rod("M-23-29Q-21-24-16-24H16Q21-24 23-29", Amber, 4, 1.7f);
    }
}
