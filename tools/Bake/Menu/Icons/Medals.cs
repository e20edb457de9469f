/*
 * Builds the pictures for achievements, ranks, camps and two wreathed emblems. Two tables pair a
 * name and a colour with a painter, often one borrowed from another class such as Money.Coin, and
 * OfAchievements and Emblems turn the rows into pictures. Designs are layered back to front: cloth
 * or leaves first, then metal, then the borrowed sign, scaled to fit.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>Achievement medals, the medals of the first three places and the camps' emblems.</summary>
static class Medals
{
    static readonly (string Name, SKColor Enamel, Action<Brush> Paint)[] Achievements =
    [
        ("kills", Lacquer, Arms.Skull), ("boss", Purple, Money.Crown), ("levels", Jade, Things.Map),
        ("stars", Blue, b => b.At(0, 0, () => b.GoldStar(), 1.7f)), ("heroes", Blue, b => b.General(Silver)),
        ("rank", Purple, b => b.General(Amber)), ("level", Jade, b => b.Flag(Red)), ("skill", Blue, Things.Book),
        ("coins", Lacquer, Money.Coin), ("gems", Purple, b => b.Gem(Aqua)), ("shop", Jade, Things.Stall),
        ("boost", Lacquer, Arms.Lightning), ("arena", Dusk, Arms.Drum), ("battle", Lacquer, Arms.CrossedSwords),
        ("daily", Blue, Things.Calendar), ("chest", Dusk, b => b.Chest(Red, Amber)), ("points", Lacquer, Things.Trophy),
        ("courage", Dusk, b => b.Flame(Orange)), ("time", Jade, Things.Hourglass), ("guild", Dusk, Arms.Tower),
    ];

    /// <summary>
    /// Row order matters: the index goes into the picture name, so Wu becomes Common_camp0 and Qun
    /// Common_camp3, while the name serves only as the caption.
    /// </summary>
    static readonly (string Name, SKColor Cloth, Action<Brush> Paint)[] Camps =
    [
        ("Wu", Red, b => b.Flame(Orange)), ("Shu", Jade, b => b.At(-3, 10, () => b.Cloud(Cream, Jade, 3), 0.8f)),
        ("Wei", Blue, Arms.Tower), ("Qun", Purple, Arms.CrossedSwords),
    ];

    public static IEnumerable<Picture> OfAchievements() => Achievements.Select(medal => Picture.Centred($"achieve_{medal.Name}", 88, 96, b =>
    {
        Tails(b, medal.Enamel == Dusk ? Red : medal.Enamel);
        b.At(0, -6, () =>
        {
            b.Gloss(Burst(16, 39.5f, 35), Amber, 2.2f, 2);
            b.Gloss(Disc(30), medal.Enamel.Deep(0.2f), 1.4f);
            b.Glow(0, 0, 30, Cream.Faded(0.6f));
            // Signs are drawn larger than the enamel disc of radius 30 and shrink here. The star
            // of "stars" reaches 21 points, so its own 1.7 times this 0.68 gives about 24.
            b.At(0, 0, () => medal.Paint(b), 0.68f);
        });
    }));

    public static IEnumerable<Picture> Emblems() =>
    [
        .. new[] { Amber, Silver, Bronze }.Select((metal, i) => Picture.Centred($"rank_{i + 1}", 60, 66, b => b.At(0, 0, () =>
        {
            Tails(b, i == 1 ? Blue : i == 0 ? Red : Jade);
            b.At(0, -6, () => b.Medallion(38, metal.Deep(0.12f), metal));
            b.Caption($"{i + 1}", 0, -7, 44, White);
        }, 0.68f))),
        .. Camps.Select((camp, i) => Picture.Centred($"Common_camp{i}", 60, 84, b =>
        {
            b.Gloss("M-24-35H24V28L0 39-24 28Z", Amber, 2.2f, 1.5f);
            b.Gloss("M-21-35H21V26L0 35.5-21 26Z", camp.Cloth, 0);
            b.Rod("M-25-36H25", Timber, 6, 1.8f);
            b.At(0, -13, () => camp.Paint(b), 0.46f);
            b.Caption(camp.Name, 0, 17, 19, Cream);
        })),
        Picture.Centred("emblem_guild", 176, 160, b => Wreathed(b, Things.Guild)),
        Picture.Centred("emblem_arena", 176, 160, b => Wreathed(b, _ =>
        {
            b.At(0, -4, () => b.CrossedSwords(), 1.1f);
            b.At(0, 8, () => b.Drum(), 0.72f);
        })),
    ];

    /// <summary>
    /// Call this before painting the medal: the tails start at y 8 to 16, where the medal hides
    /// them, and only their ends, down to y 45, hang out below.
    /// </summary>
    static void Tails(Brush b, SKColor cloth) => b.Twice(() =>
    {
        b.Gloss("M4 16L22 8 35 38 22 36 15 45Z", cloth, 2.2f, 2);
        b.Line("M15 16L23 34", Amber, 2.4f);
    });

    static void Wreathed(Brush b, Action<Brush> paint)
    {
        b.Glow(0, 0, 80, Amber.Faded(0.7f));
        b.Twice(() =>
        {
            // Eight leaves, from -112 to -7 degrees, each set 66 points below the centre before it
            // is turned. The branch therefore climbs one side from the bottom and leaves the top
            // open, and the stud at (0, 66) covers the join with the other branch.
            for (var turn = -112; turn < 0; turn += 15)
                b.At(0, 0, () => b.At(0, 66, () => b.Gloss("M-8 0Q2-14 17-8Q12-2 8 0Q14 2 18 8Q2 14-8 0Z", Amber, 1.8f, 2)), degrees: turn);
        });
        b.At(0, -6, () => paint(b), 1.5f);
        b.Stud(0, 66, 8, Red);
    }
}
