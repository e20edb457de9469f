/*
 * Paints the signs for buttons and lists them both as bare icons and on round knobs. The table
 * feeds the plain icons, while Knob sets a sign on a shaded medallion. Some signs derive from
 * others: the down arrow is the right arrow turned, and the cross is the plus turned by 45
 * degrees. Full and empty stars share one outline so that they match in shape.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Kit;

/// <summary>The signs that go on buttons. Each is painted around the origin, about 40 points across.</summary>
static class Glyphs
{
    static readonly (string Name, Action<Brush> Paint)[] Signs =
    [
        ("tick", Tick), ("share", Share), ("search", Search),
        ("skip", b => b.Gloss("M-19-14L0-2V-14L20 0 0 14V2L-19 14Z", Cream)),
        ("arrow_right", Arrow), ("arrow_down", b => b.At(0, 0, () => Arrow(b), degrees: 90)),
    ];

    public static IEnumerable<Picture> All() =>
    [
        .. Signs.Select(sign => Picture.Centred($"icon_{sign.Name}", 48, 48, sign.Paint)),
        Knob("button_close", Red, Cross), Knob("button_back", Timber, Back), Knob("button_plus", Green, Plus),
        Knob("button_help", Blue, Question),
        Knob("button_pause", Timber, Pause), Knob("button_share", Blue, Share),
        Picture.Centred("star", 48, 48, b => b.GoldStar()), Picture.Centred("star_empty", 48, 48, EmptyStar),
        Picture.Centred("star_big", 132, 132, b => b.At(0, 0, () => b.GoldStar(1.5f), 2.8f)),
        Picture.Centred("star_big_empty", 132, 132, b => b.At(0, 0, () => EmptyStar(b), 2.6f)),
    ];

    /// <summary>
    /// A five-pointed star reaches 21 points up but only about 17 down, so it is lowered by 1.5 to
    /// look centred. EmptyStar uses the same shift and outline; change them together.
    /// </summary>
    public static void GoldStar(this Brush b, float ink = 2.2f) => b.At(0, 1.5f, () =>
    {
        b.Gloss(Burst(5, 21, 11.5f), Amber, ink, 1.5f);
        // Each triangle shades the right half of one arm. Arms 0 and 4, at the top and upper left,
        // get the fainter shade, so the light seems to come from the upper left.
        for (var i = 0; i < 5; i++) b.At(0, 0, () => b.Flat("M0 0V-20L6.4-9Z", Orange.Faded(i is 0 or 4 ? 0.3f : 0.6f)), degrees: i * 72);
        b.Twinkle(-5, -6, 5);
    });

    public static void Padlock(this Brush b)
    {
        b.Rod("M-9-2V-9A9 9 0 0 1 9-9V-2", Silver, 5);
        // The body starts at y -4 and hides the open ends of the shackle at y -2.
        b.Gloss(Box(-16, -4, 32, 24, 6), Amber);
        b.Flat(Disc(3.8f, 0, 5), Ink);
        b.Line("M0 6V13", Ink, 3.4f);
    }

    public static void Tick(this Brush b) => b.Rod("M-15 1L-5 12 15-12", 0xFF62D46F, 9);
    public static void Back(this Brush b) => b.Gloss("M-20-4L-3-19V-10Q20-10 19 8Q18 16 10 19Q14 3-3 3V11Z", Cream);
    public static void Arrow(this Brush b) => b.Gloss("M-18-7H0V-17L20 0 0 17V7H-18Z", Amber);
    public static void Plus(this Brush b) => b.Gloss("M-4.5-17h9v12.5H17v9H4.5V17h-9V4.5H-17v-9H-4.5Z", Cream, 2.4f, 2);
    public static void Cross(this Brush b) => b.At(0, 0, () => b.Plus(), 1.08f, 45);

    public static void Question(this Brush b)
    {
        b.Rod("M-9-9Q-8-17 1-17Q10-16 10-9Q10-4 4-1Q0 1 0 4", Cream, 7);
        b.Gloss(Disc(4.2f, 0, 16), Cream, 2.2f, 1.5f);
    }

    static void Pause(Brush b)
    {
        foreach (var x in new[] { -14, 4 }) b.Gloss(Box(x, -16, 10, 32, 3), Cream, 2.2f, 2);
    }

    static void Share(Brush b)
    {
        b.Rod("M11-13L-12 0 11 13", Cream, 4);
        // These points repeat the corners of the rod above, so both must move together.
        foreach (var (x, y) in new[] { (11, -13), (-12, 0), (11, 13) }) b.Gloss(Disc(7, x, y), Cream, 2.2f, 2);
    }

    static void Search(Brush b)
    {
        b.Rod("M5 5L16 16", Timber, 7);
        // The lens edge crosses the diagonal near (4.9, 4.9), just where the handle starts, and
        // painting it last covers that end.
        b.At(-5, -5, () => b.Medallion(14, 0xFFA8E4F5));
    }

    static void EmptyStar(Brush b) => b.At(0, 1.5f, () =>
    {
        b.Line(Burst(5, 21, 11.5f), Ink, 4);
        b.Well(Burst(5, 21, 11.5f), 0xFF6F6582);
    });

    static Picture Knob(string name, SKColor colour, Action<Brush> sign) => Picture.Centred(name, 80, 80, b =>
    {
        // The shadow ends at y 40, exactly the lower edge of the 80 point picture, so a larger
        // radius or offset would be cut.
        b.Flat(Disc(37, 0, 3), Ink.Faded(0.3f));
        b.At(0, -1, () => b.Medallion(36, colour));
        b.At(0, -2, () => sign(b), 0.95f);
    });
}
