/*
 * Paints buttons and labels whose wording is part of the picture. All lists them by name and
 * passes size, colour and words to one of four painters. Worded and Priced measure from the top
 * left corner, while Tier and Stamp paint around the centre.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>Buttons and marks that carry their own words, because a screen says something by swapping one for another.</summary>
static class WordedButtons
{
    /// <summary>
    /// Buttons that take each other's place share one size: Max stars is given a height of 88
    /// because Raise star, a Priced button, is fixed at that, and Claim and Not yet are both 132 by
    /// 60.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Worded("Common_shengjijinenganniu", 180, Green, "Upgrade"), Worded("Common_jinengyimanjianniu", 180, Ash, "Max level"),
        Priced("Common_shengxinganniu", 200, Red, "Raise star"), Worded("Common_manxinganniu", 200, Ash, "Max stars", 88),
        Priced("Common_jiesuoanniu", 140, 0xFFF7A325, "Unlock"), Priced("Common_jinbaogoumaianniu", 140, Blue, "Buy"),
        Priced("Common_daojushengjianniu", 140, Green, "Upgrade"),
        Worded("Common_fanhuianniu", 260, Red, "Back to arena", 76), Worded("Common_fanhuizhangjie", 260, Red, "Back to map", 76),
        Worded("Common_JL-lingquanniu", 132, Green, "Claim", 60), Worded("Common_weidacheng", 132, Ash, "Not yet", 60),
        Worded("Common_ArenaPanel_genghuangonghui", 190, Blue, "Change guild"),
        Worded("Common_ArenaPanel_jiarugonghuianniu", 190, Blue, "Join a guild"),
        Worded("Common_ArenaPanel_jiaruanniu", 112, Green, "Join", 56), Worded("Common_ArenaPanel_qingchuanniu", 112, Red, "Remove", 56),
        Worded("Common_lvlingquanniu", 190, Green, "Claim reward"),
        Worded("Common_ArenaPanel_JJC-jianglishuominganniu", 190, Blue, "Rewards"),
        Tier("jiandan", Green, "Easy", 1), Tier("putong", Blue, "Normal", 2), Tier("kunnan", Red, "Hard", 3),
        Stamp("Common_yilingqu", "Claimed", 0xFF2E8B50), Stamp("stamp_max", "Max", Lacquer), Stamp("stamp_away", "Away", Blue.Deep()),
    ];

    static Picture Worded(string name, float width, SKColor colour, string words, float height = 68) => new(name, width, height, b =>
    {
        b.ButtonFace(width, height, colour);
        // Heights above 70 get the larger lettering, so 76 and 88 use 28 while the default 68 uses
        // 24.
        b.Caption(words, width / 2, height / 2 - 4, height > 70 ? 28 : 24, colour == Ash ? Bone : White, width - 30);
    });

    /// <summary>The words sit above a hollow that is left for the price.</summary>
    static Picture Priced(string name, float width, SKColor colour, string words) => new(name, width, 88, b =>
    {
        b.ButtonFace(width, 88, colour);
        b.Caption(words, width / 2, 24, 22, White, width - 30);
        b.Well(Box(13, 41, width - 26, 30, 11), colour.Deep(0.55f), 2);
    });

    static Picture Tier(string name, SKColor colour, string words,
        int skulls) => Picture.Centred($"Common_PassPanel_{name}_text", 148, 68, b =>
    {
        b.At(0, 8, () => b.Plaque(142, 44, colour));
        // Centres the row whatever its length: three skulls stand at -25, 0 and 25, two at -12.5
        // and 12.5. The 2f matters, since whole-number division would push a row of two to one
        // side.
        for (var i = 0; i < skulls; i++) b.At((i - (skulls - 1) / 2f) * 25, -19, () => b.Skull(), 0.38f);
        b.Caption(words, 0, 8, 23, White);
    });

    /// <summary>
    /// Tilted by 9 degrees, the 120 by 44 label takes up about 125 by 62, which still fits the 132
    /// by 68 canvas with its outline. A larger label needs a larger canvas.
    /// </summary>
    static Picture Stamp(string name, string words, SKColor ink) => Picture.Centred(name, 132, 68, b => b.At(0, 0, () =>
    {
        b.Flat(Slab(120, 44, 9), Cream.Faded(0.9f));
        b.Line(Slab(120, 44, 9), ink, 3.6f);
        b.Line(Slab(110, 34, 5), ink, 1.2f);
        b.Text(words, 0, 9, 25, ink, outlined: false);
    }, degrees: -9));
}
