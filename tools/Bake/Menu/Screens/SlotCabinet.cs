/*
 * Paints the pictures of a slot machine: the empty cabinet and, apart from it, the glass, the line
 * marker, the lever, two sets of lit lamps and the symbol captioned Any. The window constants tie
 * them together, so overlays centred on the cabinet fall on its reels and lamps. All hands each
 * Picture a callback; Cabinet paints from back to front and calls Roof and Lamps on the way.
 * AnySymbol is not in that list and has to be asked for by itself.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>The slot machine: a shrine of fortune with three reels.</summary>
static class SlotCabinet
{
    /// <summary>
    /// The window comes to 372 by 276, and the frames, glass and lamps follow from it. Canvas sizes
    /// written as plain numbers do not: the lamp pictures are 480 by 384 because the outermost glow
    /// reaches 208 + 28 = 236 across and 160 + 28 = 188 down, just within 240 and 192.
    /// </summary>
    const float Cell = 92, ReelStep = 124, WindowWidth = 3 * ReelStep, WindowHeight = 3 * Cell;

    public static IEnumerable<Picture> All() =>
    [
        Picture.Centred("slot_cabinet", 640, 800, Cabinet),
        Picture.Centred("slot_glass", WindowWidth, WindowHeight, b =>
            b.Fade(Slab(WindowWidth, WindowHeight, 8), Night.Faded(0.7f), Night.Faded(0.12f), Night.Faded(0), Night.Faded(0),
                Night.Faded(0.12f), Night.Faded(0.7f))),
        Picture.Centred("slot_line", 430, 104, b =>
        {
            b.Rod(Slab(WindowWidth + 4, Cell + 2, 8).ToSvgPathData(), Red, 4, 1.2f);
            b.Twice(() => b.Gloss("M180 0L211-18V18Z", Amber));
        }),
        Picture.Centred("slot_lever", 72, 180, b =>
        {
            b.Rod("M0-40V80", Silver, 13);
            b.Gloss(Box(-13, -30, 26, 12, 4), Amber, 2.2f, 2);
            b.Gloss(Disc(30, 0, -56), Red, 2.8f, 6);
            b.Line("M-18-60Q-16-72-5-75", White.Faded(0.85f), 5);
        }),
        .. new[] { 0, 1 }.Select(phase => Picture.Centred($"slot_lamps{phase + 1}", 480, 384, b => Lamps(b, i => i % 2 == phase))),
    ];

    public static Picture AnySymbol() => Picture.Centred("slot_any", 84, 84, b =>
    {
        SKColor[] wedges = [Red, Orange, Amber, Green, Blue, Purple];
        b.Gloss(Disc(38), Amber);
        b.Within(Disc(33), () =>
        {
            // A wedge spans about 31 degrees either side of its middle, so neighbours 60 degrees
            // apart overlap slightly and leave no gap. The flat ends lie 40 out, beyond the clip
            // of 33, which gives the round edge.
            foreach (var (i, colour) in wedges.Index()) b.At(0, 0, () => b.Flat("M0 0L-24-40H24Z", colour), degrees: i * 60);
        });
        b.Glow(0, 0, 33, White.Faded(0.8f));
        b.At(0, -6, () => b.GoldStar(), 1.05f);
        b.Caption("Any", 0, 24, 22, White);
    });

    static void Cabinet(Brush b)
    {
        b.Flat(Oval(0, 372, 290, 18), Ink.Faded(0.5f), blur: 5);
        // The lever's mount goes down before the body, which then covers its inner 20 units.
        b.Gloss(Box(230, 10, 62, 120, 16), Amber, 3, 4);
        b.Well(Box(256, 20, 22, 100, 10), Dusk);
        b.Gloss(Box(-250, -270, 500, 610, 18), Lacquer, 3.5f, 8);
        b.Twice(() =>
        {
            b.Line("M238-250V200", Amber.Faded(0.8f), 2);
            b.At(278, -272, () => b.Lantern(), 0.9f);
        });
        b.At(0, -364, () => b.Ingot(), 1.25f);
        b.At(0, -262, () => Roof(b));
        b.At(0, -228, () => b.Plaque(400, 72, Dusk));
        b.At(0, -229, () => b.Headline("Lucky Spin", 44, Amber, Lacquer));

        b.Gloss(Slab(WindowWidth + 84, WindowHeight + 84, 30), Amber, 3, 3);
        b.Well(Slab(WindowWidth + 72, WindowHeight + 72, 25), Lacquer.Deep(0.55f));
        b.Gloss(Slab(WindowWidth + 16, WindowHeight + 16, 13), Amber, 2, 2);
        b.Flat(Slab(WindowWidth + 3, WindowHeight + 3, 8), Ink);
        for (var reel = -1; reel <= 1; reel++)
            b.At(reel * ReelStep, 0, () => b.Fade(Slab(ReelStep - 5, WindowHeight, 6), 0xFFCDB088, Cream, White, Cream, 0xFFCDB088));
        Lamps(b, _ => false);

        b.Gloss("M-250 196H250L274 280H-274Z", Timber, 3.5f, 5);
        for (var i = -1; i <= 1; i++)
        {
            b.Gloss(Box(i * 168 - 79, 205, 158, 66, 14), Amber, 2, 1.5f);
            b.Well(Box(i * 168 - 75.5f, 208.5f, 151, 59, 11), 0xFF2B2039);
        }
        b.Gloss(Box(-270, 286, 540, 84, 10), Lacquer.Deep(0.15f), 3.5f, 6);
        b.Gloss(Box(-280, 278, 560, 14, 6), Amber, 2.6f, 2);
        b.Gloss(Box(-280, 362, 560, 16, 6), Amber, 2.6f, 2);
        b.Twice(() => b.At(190, 335, () => b.Cloud(Amber.Lit(), Orange, 1.8f), 0.95f));
    }

    static void Roof(Brush b)
    {
        const string Outline = "M-304-44Q-220-30-186-84H186Q220-30 304-44Q290 0 246 0H-246Q-290 0-304-44Z";
        b.Gloss(Outline, 0xFF2F9A78, 3.5f, 7);
        b.Within(Svg(Outline), () =>
        {
            for (var i = -10; i <= 10; i++) b.Rod($"M{i * 19}-88Q{i * 20.5f}-36 {i * 27} 0", 0xFF45B88C, 9, 0.9f);
        });
        b.Rod("M-303-44Q-290-2-246-2H246Q290-2 303-44", Amber, 9, 2.4f);
        b.Rod("M-206-108Q-206-84-180-84H180Q206-84 206-108", Amber, 14, 2.6f);
    }

    static void Lamps(Brush b, Func<int, bool> lit)
    {
        // Half the window plus 22 gives 208 and 160, midway across the sunken channel in Cabinet,
        // whose edges lie at 194 and 222 from the centre.
        const float Right = WindowWidth / 2 + 22, Bottom = WindowHeight / 2 + 22;
        // Top edge from the left, then right edge downwards. Each run stops one step short of its
        // far corner, at 208 * (8 / 4.5 - 1) = 162 for the top, because the next run starts there.
        // Negating the 16 points gives the other two edges without doubling a corner.
        SKPoint[] half =
        [
            .. Enumerable.Range(0, 9).Select(i => new SKPoint(Right * (i / 4.5f - 1), -Bottom)),
            .. Enumerable.Range(0, 7).Select(i => new SKPoint(Right, Bottom * (i / 3.5f - 1))),
        ];
        // The 32 lamps are numbered in order round the frame. As that count is even, the two
        // phases still alternate where the last lamp meets the first.
        foreach (var (i, place) in half.Concat(half.Select(lamp => new SKPoint(-lamp.X, -lamp.Y))).Index())
        {
            if (lit(i)) b.Glow(place.X, place.Y, 28, Amber);
            b.Stud(place.X, place.Y, 8, lit(i) ? 0xFFFFFBD0 : 0xFFE8A04A);
        }
    }
}
