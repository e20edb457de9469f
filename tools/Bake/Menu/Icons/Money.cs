/*
 * Paints coins, gems, ingots and similar goods, and lists them as named pictures. All builds the
 * list, giving each painter a canvas size and sometimes a scale. The public painters are
 * extensions on Brush so that other icons can reuse them at their own scale, as the coupon does
 * with the ingot and the VIP badge with the crown. A change to such a painter therefore shows in
 * those icons too.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>Coins, gems and the other goods. Each is painted around the origin, about 66 points across.</summary>
static class Money
{
    public static IEnumerable<Picture> All() =>
    [
        Picture.Centred("icon_item_baoshi-jinbi_baoshi1", 72, 60, b => b.Gem(Aqua)),
        Picture.Centred("icon_item_baoshi-jinbi_tongbi", 70, 72, b => b.Coin()),
        Picture.Centred("icon_item_baoshi-jinbi_jinbi1", 88, 88, b =>
        {
            b.At(0, 2, () => b.Ingot(), 1.15f);
            b.Twinkle(22, -22, 11);
        }),
        Picture.Centred("icon_item_baoshi-jinbi_aixin", 56, 56, b => b.At(0, 0, () => b.Heart(), 0.76f)),
        Picture.Centred("icon_item_diaoluo_zhaocaiquan", 80, 72, Coupon),
        Picture.Centred("icon_expedition_exp", 72, 72, Experience),
        Picture.Centred("icon_vip", 72, 72, b => b.Crown()),
        .. Enumerable.Range(1, 15).Select(level => Picture.Centred($"icon_vip_V{level}", 64, 32, b => VipBadge(b, level))),
    ];

    public static void Coin(this Brush b)
    {
        b.Gloss(Disc(31), Gold, 3, 3.5f);
        b.Well(Disc(23.5f, -0.3f, -0.8f), 0xFFF2A93B, 2.5f);
        // One short bar is drawn above the centre and turned to 0, 90, 180 and 270 degrees. The
        // -0.5 shift matches the centre of the square hole below, which spans -7.5 to 6.5 in
        // height.
        for (var i = 0; i < 4; i++) b.At(0, -0.5f, () => b.Line("M-4-17.5H4", 0xFFFFE9A0, 3), degrees: i * 90);
        b.Gloss(Box(-11, -11.5f, 22, 22, 3), Amber.Lit(0.2f), 0, 2);
        b.Flat(Box(-7, -7.5f, 14, 14, 2), 0xFF5A2E1C);
        b.Twinkle(-18, -19, 8);
    }

    public static void Gem(this Brush b, SKColor colour)
    {
        const string Outline = "M-18-26H18L32-9 0 26-32-9Z";
        // The stroke goes first because the fill then covers its inner half, leaving about 2.75
        // points of ink outside the edge.
        b.Line(Outline, Ink, 5.5f);
        // This base also serves as a facet: the triangle between (0, -26), (18, -26) and (13, -9)
        // is not painted again, so it keeps the plain colour. The other facets share their corner
        // points and must move together, or gaps of this colour open.
        b.Flat(Outline, colour);
        b.Flat("M-18-26L-13-9H-32Z", colour.Lit(0.5f));
        b.Flat("M0-26L13-9H-13Z", colour.Mix(White, 0.75f));
        b.Flat("M-18-26H0L-13-9Z", colour.Lit(0.25f));
        b.Flat("M18-26L32-9H13Z", colour.Deep(0.15f));
        b.Flat("M-32-9H-13L0 26Z", colour.Deep(0.14f));
        b.Flat("M32-9H13L0 26Z", colour.Deep(0.42f));
        b.Fade(Svg("M-13-9H13L0 26Z"), colour, colour.Lit(0.5f));
        b.Line("M-30-9H30", White.Faded(0.6f), 1.2f);
        b.Twinkle(-15, -14, 10);
    }

    public static void Ingot(this Brush b)
    {
        // The far rim and the dome come first, since the boat-shaped front then hides their lower
        // parts.
        b.Gloss(Oval(0, -6, 27, 10), Amber.Deep(0.2f));
        b.Gloss(Oval(0, -7, 15, 16), Amber, 2);
        b.Gloss("M-33-14Q-18 0 0 0Q18 0 33-14Q34 4 22 17Q0 27-22 17Q-34 4-33-14Z", Amber, 2.4f, 4);
        b.Line("M-26-2Q-22 7-14 9M-8-14Q-6-18-2-18", White.Faded(0.85f), 2.6f);
    }

    public static void Heart(this Brush b)
    {
        b.Gloss("M0-16C8-36 34-28 32-6C31 10 12 22 0 31C-12 22-31 10-32-6C-34-28-8-36 0-16Z", 0xFFF0454F, 3, 5);
        b.Line("M-24-8Q-24-18-15-19", White.Faded(0.85f), 4.5f);
    }

    public static void Crown(this Brush b)
    {
        b.Gloss("M-22 10Q-24-16 0-16Q24-16 22 10Z", Red);
        b.Gloss("M-24 18L-29-14-14 1 0-22 14 1 29-14 24 18Z", Amber);
        b.Gloss(Box(-26, 15, 52, 12, 5), Amber.Deep(0.08f), 2.2f, 2);
        foreach (var (x, y) in new[] { (-28, -16), (0, -25), (28, -16) }) b.Stud(x, y, 5, Cream);
        foreach (var x in new[] { -15, 0, 15 }) b.Stud(x, 21, 3, Jade);
        b.Gloss("M0-5L6 3 0 11-6 3Z", Red, 1.4f, 2);
    }

    public static void Coupon(this Brush b) => b.At(0, 0, () =>
    {
        const string Ticket = "M-33-19H33V-6A6 6 0 0 0 33 6V19H-33V6A6 6 0 0 0-33-6Z";
        // The back ticket is turned 14 degrees inside a drawing turned by -16, so it ends up
        // nearly level at -2 while the front one tilts fully.
        b.At(1, 3, () => b.Gloss(Ticket, Amber), 0.95f, 14);
        b.Gloss(Ticket, Red);
        b.Line(Slab(46, 28, 3), Amber, 1.6f);
        b.At(0, 0, () => b.Ingot(), 0.48f);
    }, degrees: -16);

    static void Experience(Brush b)
    {
        // The cream pages lie under the cover and reach 4 points further right and 5 further down,
        // which is the part that stays visible.
        b.Gloss(Box(-23, -28, 50, 58, 6), Cream);
        b.Gloss(Box(-27, -31, 50, 56, 6), Blue);
        b.Line("M-18-29V23M-26-19h8M-26-3h8M-26 13h8", Cream.Faded(0.8f), 1.8f);
        b.At(3, -4, () => b.GoldStar(), 0.75f);
        b.At(21, 17, () => b.Gloss("M0-16L13 0H6V14H-6V0H-13Z", 0xFF62D46F, 2.2f, 2));
    }

    static void VipBadge(Brush b, int level)
    {
        // Levels 1 to 4 are Blue, 5 to 9 Purple and 10 upwards Red.
        b.Gloss(Box(-22, -12, 52, 24, 10), level < 5 ? Blue : level < 10 ? Purple : Red, 2, 2);
        b.At(-16, -1, () => b.Crown(), 0.42f);
        b.Caption($"{level}", 13, 0, 18, Cream);
    }
}
