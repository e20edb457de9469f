/*
 * Builds the surfaces that stretch, such as panels, cards, ribbons and frames, plus a few fixed
 * pieces such as the divider and the shelves. All lists them, and most go through Sliced, which
 * attaches the borders that must not stretch. Painters here draw from the top-left corner, except
 * for Plaque and the divider, which are centred on the origin. Decorations must therefore lie
 * within the borders, while what lies between them has to look right when stretched.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Kit;

/// <summary>The stretchable surfaces: panels, cards, insets, ribbons and frames.</summary>
static class Panels
{
    public static IEnumerable<Picture> All() =>
    [
        Sliced("white", 8, 8, 2, 2, b => b.Canvas.DrawColor(White)),
        Sliced("white_round", 40, 40, 16, 16, b => b.Flat(Box(0, 0, 40, 40, 14), White)),
        Picture.Centred("white_disc", 96, 96, b => b.Flat(Disc(47), White)),
        Sliced("panel", 200, 200, 72, 72, b => b.Panel(200, 200, Timber, Parchment)),
        Sliced("panel_dark", 200, 200, 72, 72, b => b.Panel(200, 200, Timber, Dusk)),
        Sliced("panel_lacquer", 200, 200, 72, 72, b => b.Panel(200, 200, Lacquer, Parchment)),
        Card("card", 0xFFFFF3D6, 0xFFD9B27A), Card("card_gold", 0xFFFFD873, Orange), Card("card_dark", 0xFF4A3A62, 0xFF8A74A8),
        Card("card_blue", 0xFF3B66AE, 0xFF8FBDF2), Card("card_red", Lacquer, Amber),
        Sliced("inset", 48, 40, 16, 16, b => b.Well(Box(0, 0, 48, 40, 11), 0xFFE6CFA2, 2.5f)),
        Sliced("inset_dark", 48, 40, 16, 16, b => b.Well(Box(0, 0, 48, 40, 11), 0xFF271D36, 2.5f)),
        Sliced("plate", 64, 48, 20, 20, b => Plate(b, Box(2, 2, 60, 44, 14))),
        Sliced("pill", 96, 44, 24, 21, b => Plate(b, Svg("M22 2H74A20 20 0 0 1 74 42H22A20 20 0 0 1 22 2Z"))),
        Sliced("field", 96, 56, 20, 20, b =>
        {
            b.Gloss(Box(2, 2, 92, 52, 14), Timber, 2, 2);
            b.Well(Box(6, 6, 84, 44, 10), 0xFFFFFBEE);
        }),
        Sliced("speech", 112, 96, 36, 36, b =>
        {
            b.Gloss(Box(3, 3, 106, 90, 24), Amber, 2.5f, 2);
            b.Gloss(Box(8, 8, 96, 80, 19), 0xFFFFF3D6, 1, 2);
        }),
        Sliced("strip", 256, 44, 96, 6, b =>
        {
            b.Across(Box(0, 0, 256, 44), Night.Faded(0), Night.Faded(0.82f), Night.Faded(0.82f), Night.Faded(0.82f), Night.Faded(0));
            foreach (var y in new[] { 0, 42 }) b.Across(Box(0, y, 256, 2), Amber.Faded(0), Amber, Amber, Amber, Amber.Faded(0));
        }),
        Picture.Centred("divider", 400, 20, b =>
        {
            b.Across(Slab(400, 2.4f, 0), Bronze.Faded(0), Bronze, Bronze, Bronze.Faded(0));
            b.Twice(() => b.Flat("M14 0l5-4 5 4-5 4Z", Bronze));
            b.Gloss("M0-7L9 0 0 7-9 0Z", Amber, 1.2f, 1.5f);
        }),
        new("shelf_bottom", 640, 120, Shelf), new("shelf_top", 640, 96, Beam),
        Ribbon("ribbon_red", Red), Ribbon("ribbon_blue", Blue), Ribbon("ribbon_green", Green), Ribbon("ribbon_purple", Purple),
        Sliced("plaque", 160, 52, 40, 0, b => b.At(80, 26, () => b.Plaque(154, 46, Lacquer))),
        Frame("frame_plain", Iron, Ash),
        Sliced("frame_select", 96, 96, 36, 36, b =>
        {
            // Three strokes share one box, from wide and faint to narrow and bright, which makes a
            // glow. The widest reaches 7 points beyond the box edge at 9, so it just stays inside
            // the picture.
            b.Line(Box(9, 9, 78, 78, 14), Amber.Faded(0.25f), 14);
            b.Line(Box(9, 9, 78, 78, 14), Amber.Faded(0.5f), 9);
            b.Line(Box(9, 9, 78, 78, 14), Cream, 3.5f);
            b.Corners(96, 96, 6, () => b.Rod("M0 22V11Q0 0 11 0H22", Amber, 6, 1.8f));
        }),
    ];

    /// <summary>
    /// One value serves left and right and another top and bottom. Twice each value should stay
    /// below the size, or no middle is left to stretch.
    /// </summary>
    public static Picture Sliced(string name, float width, float height, float across, float down, Action<Brush> paint) =>
        new(name, width, height, paint) { Border = (across, down, across, down) };

    public static void Panel(this Brush b, float width, float height, SKColor frame, SKColor face)
    {
        // Shrinks the whole panel by the same amount on each side, so the layers below nest from
        // the outer frame at 6 to the face at 22.5.
        SKPath Inset(float by, float radius) => Box(by, by, width - 2 * by, height - 2 * by, radius);

        b.Gloss(Inset(6, 18), frame, 3, 4);
        b.Line(Inset(12, 13), frame.Deep(0.3f).Faded(0.55f), 1.2f);
        b.Gloss(Inset(19, 10), Amber, 1.3f, 1);
        b.Line(Inset(22.5f, 8), Ink, 2);
        // The darker face is laid down first, then a lighter, blurred one that starts at 33.
        // Clipping keeps the blur off the frame, and what remains is a soft shade along the edge.
        b.Flat(Inset(22.5f, 8), face.Deep(0.13f));
        b.Within(Inset(22.5f, 8), () => b.Flat(Inset(33, 8), face, blur: 7));
        // Light faces, judged by their red channel alone, get Bronze lines and dark ones Amber.
        var tracery = face.Red > 128 ? Bronze.Faded(0.42f) : Amber.Faded(0.25f);
        // The line runs from the middle of one side, through a hook at the corner, to the middle
        // of the next. At 200 points it ends at 31 + 69 = 100, so neighbouring corners join up.
        // Sides under 106 would make it turn back into the hook. The tint is mixed into the face
        // beforehand, so no translucent strokes pile up where pieces meet.
        b.Corners(width, height, 31, () => b.Line($"M0 {height / 2 - 31}V22H14V8H7V15H22V0H{width / 2 - 31}",
            face.Mix(tracery, tracery.Alpha / 255f), 1.5f));
        b.Corners(width, height, 3, () => b.At(0, 0, () => b.Fitting(Amber, frame == Lacquer ? Jade : Red), 0.85f));
    }

    /// <summary>A pointed name board around the origin.</summary>
    public static void Plaque(this Brush b, float width, float height, SKColor colour)
    {
        // Takes half sizes and walks clockwise from the upper left. For 154 by 46 they are 77 and
        // 23: the straight top runs from -54 to 54 and the tips lie at 77. The width must be at
        // least the height, or the straight parts run backwards.
        static string Outline(float x, float y) =>
            $"M{-x + y} {-y}H{x - y}q{y * .5f} 0 {y * .55f} {y * .5f}L{x} 0l{-y * .45f} {y * .5f}q{-y * .05f} {y * .5f} {-y * .55f} {y * .5f}"
                +
            $"H{-x + y}q{-y * .5f} 0 {-y * .55f} {-y * .5f}L{-x} 0l{y * .45f} {-y * .5f}q{y * .05f} {-y * .5f} {y * .55f} {-y * .5f}Z";

        b.Gloss(Outline(width / 2, height / 2), Amber, 2.2f, 2);
        b.Gloss(Outline(width / 2 - 6, height / 2 - 4.5f), colour, 1, 3);
    }

    static Picture Card(string name, SKColor face, SKColor trim) => Sliced(name, 96, 96, 24, 24, b =>
    {
        b.Flat(Box(2, 6, 92, 90, 17), Ink.Faded(0.28f));
        b.Gloss(Box(3, 3, 90, 88, 16), face, 2, 3.5f);
        b.Line(Box(8, 8.5f, 79.5f, 75, 11), trim.Faded(0.6f), 1.3f);
    });

    static void Plate(Brush b, SKPath shape)
    {
        // Half of this stroke stays visible outside the fill. The gold one below is clipped to the
        // shape instead, so 1.5 of its 3 points show, all on the inside.
        b.Line(shape, Ink, 4);
        b.Fade(shape, 0xFF1B1426, 0xFF3A2C4E);
        b.Within(shape, () => b.Line(shape, 0xFFC99A4A, 3));
    }

    static Picture Ribbon(string name, SKColor colour) => Sliced(name, 320, 80, 96, 0, b =>
    {
        b.Twice(() =>
        {
            // The tails and the dark fold come before the board, which covers their inner ends
            // from x 40. The mirror axis at 160 is the middle of the 320 point width and must
            // follow it if that changes.
            b.Gloss("M62 22H22Q12 22 4 18Q10 36 20 46Q10 58 6 75Q16 72 26 72H62Z", colour.Deep(0.22f));
            b.Line("M44 28H22M22 66H44", Amber, 1.6f);
            b.Gloss("M40 60L62 73V56Z", colour.Deep(0.7f), 2, 0);
        }, 160);
        b.Gloss(Box(40, 4, 240, 58, 8), Amber, 2.6f, 2);
        b.Gloss(Box(44, 9, 232, 48, 5), colour, 1, 4);
        b.Fade(Box(46, 11, 228, 20, 4), White.Faded(0.16f), White.Faded(0.03f));
        b.Twice(() => b.Gloss("M58 26l6 7-6 7-6-7Z", Amber, 1.2f, 1.5f), 160);
    });

    public static Picture Frame(string name, SKColor metal, SKColor jewel) => Sliced(name, 104, 104, 40, 40, b =>
    {
        b.Rod(Box(9, 9, 86, 86, 12).ToSvgPathData(), metal, 8, 2);
        // A Timber frame gets Bronze fittings; other metals use their own colour.
        b.Corners(104, 104, 2.5f, () => b.At(0, 0, () => b.Fitting(metal == Timber ? Bronze : metal, jewel), 0.66f));
    });

    static void Shelf(Brush b)
    {
        b.Fade(Box(0, 0, 640, 14), Ink.Faded(0), Ink.Faded(0.5f));
        b.Fade(Box(0, 14, 640, 106), 0xFF7A4328, 0xFF3F2020);
        // The fixed seed gives the same wood grain on each run. Values are drawn in a set order,
        // so one more or one fewer call in the loop changes the lines that follow.
        var random = new Random(3);
        for (var i = 0; i < 46; i++)
            b.Line($"M{random.Next(-60, 620)} {random.Next(38, 118)}q40 {random.Next(-4, 5)} {random.Next(70, 150)} 0",
                (i % 3 == 0 ? Amber : Ink).Faded(0.1f), 1.5f);
        Rail(b, 12);
    }

    static void Beam(Brush b)
    {
        b.Fade(Box(0, 82, 640, 14), Ink.Faded(0.5f), Ink.Faded(0));
        b.Fade(Box(0, 0, 640, 82), 0xFF3F2020, 0xFF6E3A26);
        Rail(b, 66);
    }

    /// <summary>
    /// The rail hides the seam between shadow and wood: at 12 it covers y 14 on the shelf, and at
    /// 66 it covers y 82 on the beam. It overhangs the picture by 8 points on both sides, so its
    /// ends do not show.
    /// </summary>
    static void Rail(Brush b, float y)
    {
        b.Gloss(Box(-8, y, 656, 18), Amber, 2, 1.5f);
        b.Fade(Box(-8, y + 3, 656, 12), Lacquer, Lacquer.Deep());
        // One key of the fret every 16 points: a base 13 wide leaves a gap of 3. The first starts
        // at 2 and the last at 626, so 40 keys fit the 640 width.
        for (var x = 2; x < 640; x += 16) b.Line($"M{x} {y + 12.5f}v-7h9v4h-4M{x} {y + 12.5f}h13", Amber.Faded(0.75f), 1.1f);
    }
}
