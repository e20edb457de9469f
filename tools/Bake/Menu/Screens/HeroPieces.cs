/*
 * Supplies the pictures around a hero on show: frames, a slot, placeholders for a missing hero, a
 * stand, a backdrop and the web behind a rating graph. All lists them and leaves the larger ones
 * to Stranger, Backdrop and Web. Unknown stands apart from that list, so a caller has to ask for
 * it separately.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>The surroundings of a hero on show: frames, stands, empty places and the rating graph.</summary>
static class HeroPieces
{
    const string FramePrefix = "_BackGoundPanel_UIHeroPanel_";
    /// <summary>
    /// Rings, spokes and corner studs all derive from this. Studs reach 90 + 2 + 4.5 = 96.5, just
    /// inside the picture's half-width of 100.
    /// </summary>
    const float WebRadius = 90;

    public static IEnumerable<Picture> All() =>
    [
        Panels.Frame(FramePrefix + "mutoubiankuang", Timber, Bronze), Panels.Frame(FramePrefix + "yinsebiankuang", Silver, Blue),
        Panels.Frame(FramePrefix + "jinsebiankuang", Amber, Red),
        Picture.Centred("Common_MainPanel_V0", 104, 104, b =>
        {
            // Rod takes its path as text, hence the conversion of the slab.
            b.Rod(Slab(88, 88, 18).ToSvgPathData(), Amber, 7);
            b.Twice(() => b.At(30, 44, () => b.Cloud(Amber.Lit(), Orange, 4), 0.32f));
            b.Gloss("M0-50L9-44 0-37-9-44Z", Red, 1.6f, 2);
        }),
        Picture.Centred("Common_PreparePanel_weijiesuojuese", 40, 66, b => b.At(0, 0, () => Stranger(b, 0xFFC9C2D6, Dusk), 0.64f)),
        Picture.Centred("hero_empty", 64, 100, b => b.At(0, 0, () => Stranger(b, 0xFF5B4E72, 0xFFA596BE), 0.96f)),
        Picture.Centred("hero_shadow", 72, 24, b => b.Flat(Oval(0, 0, 29, 7), Ink.Faded(0.4f), blur: 2)),
        Picture.Centred("hero_stand", 160, 64, b =>
        {
            // The side wall is drawn from -6 down to 8 before the top, whose oval then hides its
            // straight upper edge.
            b.Gloss("M-74-6V8A74 20 0 0 0 74 8V-6Z", Lacquer);
            b.Gloss(Oval(0, -7, 74, 21), Amber, 2.2f, 1.5f);
            b.Gloss(Oval(0, -8, 65, 16), 0xFFB8AEC4, 1.2f, 2);
            b.Line(Oval(0, -8, 44, 10), Iron.Faded(0.4f), 1.4f);
        }),
        new("hero_backdrop", 280, 340, b => b.Within(Box(0, 0, 280, 340, 16), () => Backdrop(b))),
        Picture.Centred("radar_web", 200, 200, Web),
    ];

    public static Picture Unknown() => Picture.Centred("Story_wenhao", 42, 55, b => b.At(0, -1, () => b.Question(), 1.1f));

    /// <summary>
    /// The figure spans -50 to 47, so a scale of 0.64 makes it 62 tall for a picture of 66, and
    /// 0.96 makes it 93 for one of 100.
    /// </summary>
    static void Stranger(Brush b, SKColor body, SKColor sign)
    {
        b.Gloss("M-15 4H15L23 36H14V47H3V39H-3V47H-14V36H-23Z", body.Deep(0.12f));
        b.Gloss("M-3-36Q-5-50 14-47Q5-44 4-36Q28-32 27-6L28 6Q0 20-28 6L-27-6Q-28-32-3-36Z", body);
        // The last stroke, only .1 long, is the dot of the question mark.
        b.Line("M-7-19Q-6-26 1-26Q9-25 8-18Q7-14 3-12Q0-10 0-6M0 3v.1", sign, 5.5f);
    }

    /// <summary>
    /// Coordinates start at the top left corner here, not at the centre, and the caller clips the
    /// result to rounded corners.
    /// </summary>
    static void Backdrop(Brush b)
    {
        b.Fade(Box(0, 0, 280, 340), 0xFF27356E, 0xFF4D7CC0, 0xFFF3C9A0);
        b.At(140, 170, () => b.Rays(18, 260, White.Faded(0.25f)));
        b.Glow(140, 160, 150, Cream.Faded(0.6f));
        b.At(44, 70, () => b.Cloud(0xFF7E9AD6, 0xFF4E68AE), 0.8f);
        b.At(240, 120, () => b.Cloud(0xFF9DB4E0, 0xFF6683C0), 0.7f, mirrored: true);
        b.Fade(Svg("M0 220Q24 170 44 214Q60 200 84 262Q150 240 196 256Q220 180 244 206Q262 170 280 200V340H0Z"), 0xFF5A6CAE, 0xFFB6A6B8);
        b.Fade(Svg("M0 296Q140 268 280 296V340H0Z"), 0xFF4C5690, 0xFF2C2A58);
    }

    static void Web(Brush b)
    {
        // This dark edge reaches 4 beyond radius 93 and the later amber one 2 beyond 92, so about
        // 3 of it stays visible outside.
        b.Line(Burst(3, WebRadius + 3, WebRadius + 3), Ink, 8);
        // Rings go from the largest to the smallest, 90, 67.5, 45 and 22.5, because a filled
        // hexagon covers what lies inside it. Counting upwards would leave only the last one.
        for (var ring = 4; ring > 0; ring--)
        {
            var hexagon = Burst(3, WebRadius * ring / 4, WebRadius * ring / 4);
            b.Flat(hexagon, ring % 2 == 0 ? 0xFF3A2C56 : 0xFF4A3A6C);
            b.Line(hexagon, Amber.Faded(0.3f), 1.2f);
        }
        b.Line(Burst(3, WebRadius + 2, WebRadius + 2), Amber, 4);
        for (var i = 0; i < 6; i++)
            b.At(0, 0, () =>
            {
                b.Line($"M0 0V{-WebRadius}", Amber.Faded(0.4f), 1.2f);
                b.Stud(0, -WebRadius - 2, 4.5f, Red);
            }, degrees: i * 60);
    }
}
