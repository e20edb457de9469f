/*
 * Draws the pictures of dropped items and boosts, along with the chest, gift and potion that other
 * icon classes reuse. All lists the pictures; Drop and Boost add the name prefix and the common
 * 88-point size, and Boost also lays a small mark over the main drawing. The painters work from
 * back to front, so reordering their calls changes what is hidden.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>The power-ups, the boosts and the chests. Each is painted around the origin, about 72 points across.</summary>
static class Items
{
    public static IEnumerable<Picture> All() =>
    [
        Drop("fuhuoyaoshui", Potion), Drop("baoxiang", b => b.Chest(Red, Amber)), Drop("jitui", Drumstick), Drop("citie", Magnet),
        Drop("shuangjian", Arms.CrossedSwords), Drop("zhadan", Bomb), Drop("kuijia", b => b.Shield(Blue)), Drop("bingjing", Snowflake),
        Boost("addhero", b => b.General(Silver), b => b.Gloss("M-5-14H5V-5H14V5H5V14H-5V5H-14V-5H-5Z", Rising, 2.2f, 2)),
        Boost("attack", WineJar, b => b.At(0, 0, () => b.SlantSword(), 0.56f)),
        Boost("vitality", Meat, b => b.At(0, 0, () => b.Heart(), 0.5f)),
        Boost("swiftness", Arms.WingedBoot, _ => { }), Boost("shield", Arms.Cuirass, _ => { }),
    ];

    static readonly SKColor Rising = 0xFF62D46F;

    public static void Potion(this Brush b)
    {
        // The bulb is an arc of radius 26 whose centre lies near y = 9.7. The liquid's disc below,
        // of radius 22.5 around y = 9.5, therefore leaves about 3.5 points of glass all round.
        var flask = Svg("M-8-27H8V-15A26 26 0 1 1-8-15Z");
        b.Gloss(Box(-7, -38, 14, 14, 3), Bronze, 2.2f, 2);
        b.Gloss(flask, 0xFFD9F1F7, 2.6f, 2);
        b.Within(Disc(22.5f, 0, 9.5f), () =>
        {
            b.Fade(Svg("M-26-1Q-12-8 0-2T26-3V34H-26Z"), 0xFFFF7A8C, 0xFFD4234F);
            b.Glow(0, 14, 22, Amber.Faded(0.8f));
        });
        b.Twice(() => b.Flat("M3 14Q8 5 19 6Q17 16 4 18Z", White));
        b.At(0, 15, () => b.Heart(), 0.24f);
        // The collar spans y = -29 to -22 and hides the joint where the stopper enters the neck.
        b.Gloss(Box(-12, -29, 24, 7, 3), Amber, 2, 1.5f);
        b.Line("M-19 2Q-16-7-9-9", White, 3.4f);
        b.Twinkle(27, -17, 9);
    }

    /// <summary>
    /// With open set, the raised lid and its hollow are painted first, then contents, then the
    /// front boards, so whatever contents draws seems to sit inside the chest. The action runs only
    /// for an open chest, and null leaves it empty. It draws in the chest's own coordinates, so it
    /// scales and turns with it.
    /// </summary>
    public static void Chest(this Brush b, SKColor boards, SKColor metal, bool open = false, Action? contents = null)
    {
        if (open)
        {
            b.Gloss("M-29-2L-34-27Q-33-36-22-36H22Q33-36 34-27L29-2Z", metal);
            b.Well(Svg("M-24-3L-28-26Q-27-30-21-30H21Q27-30 28-26L24-3Z"), boards.Deep(0.45f));
            b.Gloss("M-28-7H28L33 3H-33Z", Dusk.Deep(), 2, 0);
            contents?.Invoke();
        }
        b.Gloss("M-33 0H33L30 29H-30Z", boards, 2.6f);
        b.Line("M-31 11H31M-30 20H30", boards.Deep(0.5f), 1.2f);
        if (!open) b.Gloss("M-34 0Q-37-28-18-28H18Q37-28 34 0Z", boards, 2.6f);
        if (!open) b.Line("M-11-21H11", White.Faded(0.5f), 3);
        b.Twice(() =>
        {
            // On a closed chest the straps run from the top of the lid down the front; on an open
            // one they start at the front's upper edge, as the lid is behind.
            b.Gloss(open ? "M17 0H25L24 29H16Z" : "M14-28H21Q27-20 25 0L24 29H16L17 0Q19-20 14-28Z", metal, 1.4f, 1.5f);
            b.Flat(Disc(1.5f, 20.3f, 22), metal.Deep(0.6f));
        });
        // This band covers the seam at y = 0 between lid and boards, so it must follow both.
        b.Gloss(Box(-35, -2, 70, 7, 3), metal, 1.8f, 1.5f);
        b.Gloss("M-8-5H8V9L0 16-8 9Z", metal, 1.8f, 2);
        b.Flat(Disc(2.6f, 0, 2), Ink);
        b.Line("M0 3V8", Ink, 2.4f);
    }

    public static void Gift(this Brush b, SKColor paper)
    {
        b.Gloss(Box(-27, -6, 54, 40, 4), paper, 2.6f);
        // A strip of shade under the lid: the lid ends at y = -1, so the part from there down to y
        // = 4 stays visible.
        b.Flat(Box(-27, -2, 54, 6), Night.Faded(0.25f));
        b.Gloss(Box(-32, -17, 64, 16, 4), paper.Lit(0.1f));
        // The ribbon runs from the lid's top at -17 to 34, where the box ends too; changing either
        // height means changing this one.
        b.Gloss(Box(-6, -17, 12, 51), Amber, 1.4f, 1.5f);
        b.Twice(() =>
        {
            b.Gloss("M0-19Q10-42 23-34Q30-19 0-19Z", Amber, 2.2f, 2);
            b.Flat("M6-22Q13-32 19-29Q19-23 6-22Z", Amber.Deep(0.5f));
        });
        b.Stud(0, -20, 6, Amber);
    }

    /// <summary>
    /// Painted upright and then turned as a whole. The meat follows the bone to hide its upper end.
    /// </summary>
    static void Drumstick(Brush b) => b.At(0, 0, () =>
    {
        b.Gloss("M-4 8H4V26A6.5 6.5 0 1 1 0 36A6.5 6.5 0 1 1-4 26Z", Cream, 2.4f, 2);
        b.Gloss("M0-39C33-39 28-4 10 13L5 11 0 16-5 11-10 13C-28-4-33-39 0-39Z", 0xFFDB7F32, 2.6f, 5);
        b.Line("M-15-19Q-14-29-4-31", Cream, 4);
        b.Line("M3-16l10-4M1-8l10-4M0 0l7-3", Sepia, 2);
    }, degrees: 42);

    static void Magnet(Brush b) => b.At(-2, 3, () =>
    {
        // The outer and inner arcs have radii of 29 and 12, so the arms are 17 points thick, the
        // width of the silver tips.
        b.Gloss("M-29-24V3a29 29 0 0 0 58 0V-24H12V3a12 12 0 0 1-24 0V-24Z", 0xFFE0453A, 2.6f, 4);
        b.Twice(() => b.Gloss(Box(12, -27, 17, 14), Silver, 2.2f, 2));
        b.Line("M-23-6V4Q-22 14-15 20", White.Faded(0.6f), 3);
        b.At(0, -28, () => b.Lightning(), 0.32f);
    }, degrees: 28);

    static void Bomb(Brush b)
    {
        // The fuse ends at (26, -27), just where the spark is centred below. The body comes after
        // the fuse and collar and covers their lower ends.
        b.Rod("M9-17Q14-34 26-27", Parchment, 3.5f, 1.8f);
        b.At(8, -16, () => b.Gloss(Slab(19, 13, 3), Amber, 2.2f, 2), degrees: 28);
        b.Gloss(Disc(28, -4, 9), 0xFF4B4666, 2.6f, 5);
        b.Line("M-22 3Q-19-8-9-11", White.Faded(0.8f), 4.6f);
        b.At(28, -28, () =>
        {
            b.Gloss(Burst(7, 12, 6), Orange, 1.5f, 0);
            b.Flat(Burst(7, 7, 4), Cream);
        });
    }

    static void Snowflake(Brush b)
    {
        const string Arm = "M0 0V-35M-10-29L0-19 10-29";
        b.Glow(0, 0, 44, Aqua);
        // The layers are the outer loop, so all six arms get their ink before any gets its colour.
        // With the loops swapped, the ink of later arms would cut across earlier ones at the
        // centre. The widths of 11 and 6.5 leave 2.25 points of ink on each side.
        foreach (var (colour, width) in new[] { (Ink, 11f), (Blue.Mix(Aqua, 0.7f), 6.5f), (White, 2.6f) })
            for (var i = 0; i < 6; i++) b.At(0, 0, () => b.Line(Arm, colour, width), degrees: i * 60);
        b.Gloss(Burst(3, 12, 12), Aqua.Lit(), 1.8f);
    }

    static void WineJar(Brush b)
    {
        b.Gloss("M-13-20C-40-12-32 22-16 34H16C32 22 40-12 13-20Z", 0xFF8A4B33, 2.6f, 5);
        b.Gloss("M-13-22L-20-33Q0-43 20-33L13-22 22-11 8-14 0-9-8-14-22-11Z", Red, 2.2f, 2);
        b.Rod("M-13-22H13", Amber, 3.6f, 1.4f);
        b.Gloss("M0-6L17 11 0 28-17 11Z", Red, 1.4f, 1.5f);
        b.Flat("M1 1Q10 12 6 17Q0 23-6 17Q-9 12-4 7Q-3 11-1 10Q-2 5 1 1Z", Amber);
        b.Line("M-23 5Q-24-4-19-9", White.Faded(0.55f), 3.4f);
    }

    static void Meat(Brush b) => b.At(0, -2, () =>
    {
        // The bone ends go first so that the meat covers where they begin.
        b.Twice(() => b.Gloss("M16-4H28A6 6 0 1 1 37 0A6 6 0 1 1 28 4H16Z", Cream, 2.2f, 2));
        b.Gloss(Slab(48, 44, 16), 0xFFB9503A, 2.6f, 5);
        b.Gloss(Oval(16, 0, 8, 18), 0xFFF2A08C, 1.4f, 1.5f);
        b.Gloss(Oval(17, 0, 3, 5.5f), Cream, 1, 0);
        b.Line("M-15-10Q-12-15-3-15", White.Faded(0.7f), 3.4f);
        b.Line("M-13 0q-1 6 2 11M-4-3q-1 7 2 14", Sepia, 2);
    }, degrees: -28);

    static Picture Drop(string name, Action<Brush> paint) => Picture.Centred($"icon_item_diaoluo_{name}", 88, 88, paint);

    /// <summary>
    /// The mark is painted last, in the lower right corner, so it lies over the main drawing.
    /// Boosts without a mark pass an action that does nothing.
    /// </summary>
    static Picture Boost(string name, Action<Brush> paint, Action<Brush> mark) => Picture.Centred($"icon_item_boost_{name}", 88, 88, b =>
    {
        paint(b);
        b.At(23, 23, () => mark(b));
    });
}
