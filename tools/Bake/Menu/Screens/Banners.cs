/*
 * Paints the wide lettered banners for the result of a battle, and the title logo. Results gives
 * both winning banners to Triumph, which differs only in words, size, cloth and crest, and
 * composes the defeat itself. Both routes use Sash for the ribbon and set the headline on it in
 * the same shifted space, so the two move together.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>The game's title and the banners of a battle's result.</summary>
static class Banners
{
    public static IEnumerable<Picture> Results() =>
    [
        Picture.Centred("_BackGoundPanel_UIBattlePanel_shengli-zi", 520, 230, b => Triumph(b, "VICTORY", 66, Red, () => b.General(Amber))),
        Picture.Centred("_BackGoundPanel_UIBattlePanel_xinjilu-zi", 520, 230, b => Triumph(b, "NEW RECORD", 50, Purple, () => b.Trophy())),
        Picture.Centred("banner_defeat", 520, 230, b =>
        {
            // Greyed wraps the flags alone; the swords and the skull keep their own colours.
            b.Greyed(() => b.Twice(() => b.At(136, -30, () => b.Flag(Red), 1.4f, 30)));
            b.Twice(() => b.At(50, -46, () => b.Sword(), 1.6f, 222));
            b.At(0, -56, () => b.Skull(), 1.5f);
            b.At(0, 36, () =>
            {
                Sash(b, 0xFF4C4670, Ash);
                b.Headline("DEFEAT", 66, 0xFFB9C8E6, Dusk, 14);
            });
        }),
    ];

    public static Picture Logo() => Picture.Centred("logo", 600, 280, b =>
    {
        b.Glow(0, 0, 140, Orange.Faded(0.7f));
        b.Twice(() =>
        {
            b.At(212, 0, () => b.Cloud(Cream, Bronze, 2), 1.25f);
            b.At(106, -68, () => b.Flag(Red), 1.35f, 22);
            b.At(86, -32, () => b.Sword(), 1.9f, 72);
        });
        // The emblem follows the flags and swords and hides where they cross; the headline comes
        // after the plaque and lies over its upper part.
        b.At(0, -62, () => b.Medallion(66, Blue.Deep()));
        b.At(0, -66, () => b.General(Silver), 1.5f);
        b.At(0, 103, () => b.Plaque(380, 46, Lacquer));
        b.Caption("Generals against the Dead", 0, 103, 23, Cream);
        b.At(0, 28, () => b.Headline("Brackenvole", 84, Amber, Lacquer, 16));
        b.Twinkle(-246, 12, 15);
        b.Twinkle(196, 8, 11);
    });

    /// <summary>
    /// The crest must be drawn around the origin, since it is moved onto the medallion and enlarged
    /// by 1.15 here.
    /// </summary>
    static void Triumph(Brush b, string words, float size, SKColor cloth, Action crest)
    {
        b.Twice(() =>
        {
            // Five feathers make a wing, from scale 1.2 at -4 degrees to 0.84 at -48. The lambda
            // reads the loop's single i, so it depends on At drawing at once.
            for (var i = 0; i < 5; i++)
                b.At(24, -8, () => b.Gloss("M0 0Q60-26 146-14Q126 16 0 12Z", i % 2 == 0 ? Amber : Amber.Lit(0.45f), 2.4f, 4),
                    1.2f - i * 0.09f, -4 - i * 11);
        });
        b.At(0, -50, () => b.Medallion(58, Blue.Deep()));
        b.At(0, -54, crest, 1.15f);
        b.At(0, 36, () =>
        {
            Sash(b, cloth, Amber);
            b.Headline(words, size, Amber, cloth.Deep(0.5f), 14);
        });
        b.Twinkle(-170, -56, 14);
        b.Twinkle(150, -84, 10);
    }

    static void Sash(Brush b, SKColor cloth, SKColor hem)
    {
        // Tails and their dark folds come first, so the front band covers their inner ends.
        b.Twice(() =>
        {
            b.Gloss("M170-8Q220-2 255 4L232 34 247 74Q210 66 168 68Z", cloth.Deep(0.25f), 3, 4);
            b.Gloss("M168 68L200 54 168 44Z", cloth.Deep(0.7f), 2.4f, 0);
        });
        b.Gloss("M-210-24Q0-64 210-24L200 58Q0 22-200 58Z", cloth, 3, 5);
        // The hem repeats the band's curves 7 to 9 units inside its edges and must follow them if
        // they change.
        b.Line("M-206-17Q0-56 206-17M-199 49Q0 13 199 49", hem, 3);
    }
}
