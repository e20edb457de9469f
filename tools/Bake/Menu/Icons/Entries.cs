/*
 * Pairs picture names with painting actions in three tables and turns each pair into a Picture of
 * the size its group needs. The drawings come from the other icon classes; those that take a
 * colour are wrapped in a lambda. The prefixes keep the groups apart, so "heroes" can stand in
 * each table and still give menu_heroes, entry_heroes and stat_heroes.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>The icons of the menu's entries, of a hero's values and of the settings.</summary>
static class Entries
{
    static readonly (string Name, Action<Brush> Paint)[] Entrances =
    [
        ("home", Things.Home), ("heroes", b => b.General(Amber)), ("map", Things.Map), ("arena", Arms.Drum), ("shop", Things.Stall),
        ("achievements", Things.Trophy), ("slot", Things.SlotBox), ("options", Things.Cog),
    ];

    static readonly (string Name, Action<Brush> Paint)[] Topics =
    [
        ("heroes", b => b.General(Amber)), ("arena", Arms.Drum), ("shop", Things.Stall), ("achievements", Things.Trophy),
        ("battle", Arms.CrossedSwords), ("guild", Things.Guild), ("ranks", Things.Podium), ("gift", b => b.Gift(Red)),
        ("daily", Things.Calendar), ("video", Things.Screenplay),
    ];

    static readonly (string Name, Action<Brush> Paint)[] Values =
    [
        ("attack", Arms.SlantSword), ("life", Money.Heart), ("armor", Arms.Cuirass), ("range", Arms.Target),
        ("attack_speed", Arms.Lightning), ("chase", Arms.FlyingBolt), ("heroes", b => b.General(Silver)), ("kills", Arms.Skull),
        ("time", Things.Hourglass), ("skill", Things.Book), ("captain", b => b.Flag(Red)), ("music", Things.Note),
        ("sound", Things.Speaker), ("tap", Things.Hand),
    ];

    public static IEnumerable<Picture> All() =>
    [
        .. Topics.Select(topic => Picture.Centred($"menu_{topic.Name}", 88, 88, topic.Paint)),
        .. Entrances.Select(place => Picture.Centred($"entry_{place.Name}", 104, 104, b =>
        {
            // The shadow comes first and sits 4 points low, so it shows beneath the medallion. It
            // reaches 4 + 48 = 52, half the picture's height.
            b.Flat(Disc(48, 0, 4), Ink.Faded(0.35f));
            b.Medallion(47, 0xFF4A3570);
            b.Glow(0, 0, 40, 0xB0FFB86B);
            b.At(0, -2, () => place.Paint(b), 0.92f);
        })),
        .. Values.Select(value => Picture.Centred($"stat_{value.Name}", 48, 48, b => b.At(0, 0, () => value.Paint(b), 0.56f))),
    ];
}
