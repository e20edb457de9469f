/*
 * Supplies the hand, arrows and key pictures that direct the player. The arrows are drawn pointing
 * right, and the four keys turn one arrow shape over the same upright KeyCap.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>What shows the player where to look or what to press.</summary>
static class Pointers
{
    /// <summary>
    /// Degrees run clockwise, since y grows downwards: 90 turns the right-pointing arrow down.
    /// </summary>
    static readonly (string Name, float Turn)[] Directions = [("right", 0), ("down", 90), ("left", 180), ("up", 270)];

    public static IEnumerable<Picture> All() =>
    [
        Picture.Centred("hand", 96, 112, b => b.At(0, 0, () => b.Hand(), 1.36f)),
        Picture.Centred("swipe_arrow", 220, 84, b =>
        {
            const string Outline = "M-106 0L54-17 48-37 105 0 48 37 54 17Z";
            // The fill that follows covers the inner half of this stroke and leaves an outline of
            // about 2.5.
            b.Line(Outline, Ink, 5);
            b.Across(Svg(Outline), Orange, Amber, Cream);
        }),
        .. Directions.Select(way => Picture.Centred($"key_{way.Name}", 68, 68, b =>
        {
            KeyCap(b, 62);
            // The cap's face runs from -28 to 20, so -4 is its middle.
            b.At(0, -4, () => b.Flat("M-13-4H0V-12L14 0 0 12V4H-13Z", Dusk), degrees: way.Turn);
        })),
        Picture.Centred("enemy_arrow", 96, 96, b =>
        {
            b.Glow(14, 0, 34, Hostile);
            b.Gloss("M44 0L2-30 12 0 2 30Z", Hostile, 2.6f);
            b.Gloss("M6 0L-26-22-18 0-26 22Z", Cream, 2.4f);
        }),
        Picture.Centred("enemy_pointer", 104, 104, b =>
        {
            // The medallion comes second and covers the middle of the triangle's base.
            b.Gloss("M49 0L20-22V22Z", Hostile, 2.6f);
            b.Medallion(27, Dusk, Hostile);
        }),
        Picture.Centred("Common_PassPanel_sp_jiantou", 80, 72, b => b.At(0, 0, () => b.Arrow(), 1.7f)),
    ];

    static void KeyCap(Brush b, float width)
    {
        b.Gloss(Slab(width, 62, 12), 0xFFB9AFC0, 2.6f);
        // Leaves 5 at the sides, 3 above and 11 below, so the darker slab shows as the key's
        // front.
        b.Gloss(Box(-width / 2 + 5, -28, width - 10, 48, 9), 0xFFFFFBEE, 0, 2);
    }
}
