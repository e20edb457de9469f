/*
 * Builds the pictures of buttons, tabs, toggles, bars and badges. All expands the colour table
 * into plain and pressed buttons, picks some of its rows for round ones, and adds the rest by
 * hand. Parts that must stretch go through Panels.Sliced, whose borders keep the corners
 * unstretched, while fixed ones use Picture.Centred and draw around the origin. ButtonFace draws
 * from the top-left corner instead and is public, so a face can be painted at other sizes.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Kit;

/// <summary>What the player presses or reads a value from: buttons, tabs, toggles, bars and badges.</summary>
static class Controls
{
    /// <summary>
    /// The names end up in the picture names, and All also selects the round buttons by them, so
    /// renaming "blue" here would silently drop round_blue.
    /// </summary>
    static readonly (string Name, SKColor Colour)[] Colours =
        [("red", Red), ("green", Green), ("blue", Blue), ("gold", 0xFFF7A325), ("purple", Purple), ("wood", Timber), ("dark", 0xFF54426E)];

    public static IEnumerable<Picture> All() =>
    [
        .. Colours.SelectMany(entry =>
            new[] { Button($"button_{entry.Name}", entry.Colour), Button($"button_{entry.Name}_pressed", entry.Colour, true) }),
        Button("button_disabled", Ash),
        .. Colours.Where(entry => entry.Name is "blue" or "gold" or "purple" or "dark")
            .Select(entry => Round($"round_{entry.Name}", entry.Colour)),
        Picture.Centred("ring", 128, 128, b =>
        {
            b.Rod(Disc(55).ToSvgPathData(), Amber, 10);
            for (var i = 0; i < 4; i++) b.At(0, 0, () => b.Stud(0, -55, 6, Red), degrees: 45 + i * 90);
        }),
        Tab("tab_on", Red, Amber, 3), Tab("tab_off", 0xFF6A4530, 0xFFA9793F, 9),
        Picture.Centred("toggle_on", 104, 52, b => Switch(b, Green, 25)), Picture.Centred("toggle_off", 104, 52, b => Switch(b, Dusk, -25)),
        Panels.Sliced("bar_back", 64, 28, 14, 13, b =>
        {
            b.Gloss(Box(2, 2, 60, 24, 12), 0xFFC99A4A, 2, 1);
            b.Well(Box(4, 4, 56, 20, 10), 0xFF2B2039);
        }),
        Bar("bar_red", Red), Bar("bar_green", Green), Bar("bar_blue", Blue), Bar("bar_gold", Amber),
        Panels.Sliced("scroll_thumb", 10, 32, 4, 8, b => b.Gloss(Box(1, 1, 8, 30, 4), Bronze, 1, 1)),
        Picture.Centred("badge", 32, 32, b =>
        {
            b.Gloss(Disc(13.5f), Cream, 2, 1);
            b.Gloss(Disc(11), 0xFFF0352F, 0, 2);
            b.Line("M0-6V1M0 6v.1", White, 3.6f);
        }),
        Panels.Sliced("badge_count", 44, 32, 16, 15, b =>
        {
            b.Gloss(Box(2, 2, 40, 28, 14), Cream, 2, 1);
            b.Gloss(Box(4.5f, 4.5f, 35, 23, 12), Red, 0, 2);
        }),
    ];

    /// <summary>A button's face filling the box from the origin. A pressed face sinks into its rim; an ash one has a dull rim.</summary>
    public static void ButtonFace(this Brush b, float width, float height, SKColor colour, bool pressed = false)
    {
        // A pressed face and rim move down 3 points while the shadow stays put. At height 72 the
        // rim then ends at 69, still inside the shadow's end at 72. Width must exceed 22 and
        // height 18, or the inner boxes have no size left.
        var sink = pressed ? 3 : 0;
        var face = Box(7, 7 + sink, width - 14, height - 18, 15);
        b.Flat(Box(2, 8, width - 4, height - 8, 21), Ink.Faded(0.3f));
        b.Gloss(Box(2.5f, 2.5f + sink, width - 5, height - 8.5f, 19), colour == Ash ? 0xFFB4AFB8 : Amber, 2.3f, 2);
        b.Gloss(face, pressed ? colour.Deep(0.22f) : colour, 1.1f, pressed ? 1 : 5);
        // A pressed face gets no shine, which together with its darker colour makes it look sunk.
        if (pressed) return;
        b.Fade(Box(11, 11, width - 22, height * 0.3f, 11), White.Faded(0.3f), White.Faded(0.05f));
        b.Line("M13.5 21Q14 14 21 13.5", White.Faded(0.8f), 2.4f);
    }

    static Picture Button(string name, SKColor colour, bool pressed = false) =>
        Panels.Sliced(name, 128, 72, 28, 24, b => b.ButtonFace(128, 72, colour, pressed));

    static Picture Round(string name, SKColor colour) => Picture.Centred(name, 96, 96, b =>
    {
        b.Flat(Disc(44, 0, 4), Ink.Faded(0.3f));
        b.At(0, -1, () => b.Medallion(43, colour, Amber));
    });

    static Picture Tab(string name, SKColor face, SKColor rim, float top) => new(name, 112, 64, b =>
    {
        // The plate is 96 high on a picture of 64, so its lower corners fall outside and the tab
        // ends in a straight edge at the bottom.
        b.Gloss(Box(3, top, 106, 96, 20), rim, 2.3f, 2);
        b.Gloss(Box(7.5f, top + 4.5f, 97, 96, 16), face, 1, 3);
        // The top offset doubles as the state: above 3 means the tab is off, with a darker foot
        // and a weaker shine.
        b.Fade(Box(8, 36, 96, 28), Ink.Faded(0), Ink.Faded(top > 3 ? 0.45f : 0.15f));
        b.Fade(Box(12, top + 8, 88, 20, 11), White.Faded(top > 3 ? 0.1f : 0.26f), White.Faded(0));
    })
    { Border = (28, 30, 28, 8) };

    /// <summary>
    /// The sign of the knob's offset is also the state. At 25 the knob covers the right side and a
    /// tick shows on the left; at -25 it covers the left and a cross shows on the right.
    /// </summary>
    static void Switch(Brush b, SKColor track, float knob)
    {
        b.Rod("M-27 0H27", Amber, 42);
        b.Well(Svg("M-27-17H27A17 17 0 0 1 27 17H-27A17 17 0 0 1-27-17Z"), track, 4);
        b.Line(knob > 0 ? "M-30 1l6 6 12-13" : "M16-5l12 12m0-12l-12 12", knob > 0 ? Cream : Ash, 4);
        b.Gloss(Disc(22, knob), knob > 0 ? Cream : 0xFFC4BCC4, 2.2f);
        b.Stud(knob, -0.5f, 8, knob > 0 ? Green : Ash);
    }

    /// <summary>
    /// The 56 by 20 size equals the well inside bar_back, so change both together. The end radius
    /// of 10 matches the side border, so only the straight middle stretches.
    /// </summary>
    static Picture Bar(string name, SKColor colour) => Panels.Sliced(name, 56, 20, 10, 9, b =>
    {
        b.Gloss(Box(0, 0, 56, 20, 10), colour, 0, 3);
        b.Line("M8 5.5H48", White.Faded(0.45f), 3);
    });
}
