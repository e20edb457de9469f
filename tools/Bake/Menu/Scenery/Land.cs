/*
 * Holds the look of each chapter's country as data: its colours, the shape of its mountains, its
 * ground surface, and delegates that draw its landmark, button emblem and props. Landscape reads a
 * Land to paint the scroll, and the delegates draw around the origin of a Brush that has already
 * been moved into place. Optional colours switch a feature on when set and leave it out when null.
 * A new chapter is mostly a new entry in the list, as MenuBook makes a sheet for each.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>How one chapter's country looks on its scroll.</summary>
sealed record Land(string Name, SKColor Zenith, SKColor Haze, SKColor Rock, SKColor Ground, SKColor Road)
{
    /// <summary>
    /// Painted at Landscape's fixed landmark place at its own size, without the haze, scaling by
    /// distance or mirroring that props get. Any enlargement therefore belongs in the delegate, as
    /// with Desert Camp's tent at 2.
    /// </summary>
    public required Action<Brush> Landmark { get; init; }

    /// <summary>What fills a chapter's button.</summary>
    public required Action<Brush> Emblem { get; init; }

    /// <summary>Drawn from evenly, so a thing listed twice is twice as common.</summary>
    public required Action<Brush>[] Props { get; init; }

    /// <summary>The least distance between two props.</summary>
    public float Spacing { get; init; } = 50;

    /// <summary>
    /// Half the width of a mountain's foot relative to its height. The nearer range is painted with
    /// 1.2 times this value, so 0.8 becomes 0.96 there.
    /// </summary>
    public float Girth { get; init; } = 0.8f;
    public SKColor Orb { get; init; } = Cream;
    /// <summary>
    /// Besides adding 150 stars, this leaves the clouds at their mixed colour, where other lands
    /// have them lightened by 0.35.
    /// </summary>
    public bool Starry { get; init; }
    /// <summary>
    /// When null the peaks are bare. On a Dunes surface a cap also makes the ground's shadows take
    /// the Rock colour instead of a darker Ground.
    /// </summary>
    public SKColor? SnowCap { get; init; }
    /// <summary>
    /// When null no pools are painted and PoolCount has no effect.
    /// </summary>
    public SKColor? Pools { get; init; }
    /// <summary>
    /// An upper limit, not a promise: places are tried at random, and the search gives up after 300
    /// tries if the road, crops or other pools leave no room.
    /// </summary>
    public int PoolCount { get; init; } = 2;
    /// <summary>
    /// Pure White is treated as snow, with 220 bare dots; any other colour gives 80 motes with
    /// halos. A white that is off by one counts as another colour.
    /// </summary>
    public SKColor? Motes { get; init; }
    /// <summary>
    /// Chooses the ground pattern, the kind of road and, for Water, wider clearances and chains.
    /// Whispering Woods and Grave Marsh leave it unset and take the enum's zero value, so
    /// reordering Surface would change them.
    /// </summary>
    public Surface Surface { get; init; }

    /// <summary>
    /// The order is the chapter order: the first entry is chapter 1, and the number goes into sheet
    /// names, picture names and the painting seed. Inserting a land in the middle renames and
    /// repaints those after it. Props must hold at least one entry, since one is picked by random
    /// index; Desert Camp lists its palm twice among seven, so two props in seven are palms on
    /// average.
    /// </summary>
    public static IReadOnlyList<Land> Chapters { get; } =
    [
        new("Village Fields", 0xFF6DB8EE, 0xFFFFF0C8, 0xFF6BA6A8, 0xFF8CC45C, 0xFFF0D79A)
        {
            Surface = Surface.Fields, Girth = 1.1f, Spacing = 56, Pools = 0xFF6CC4E8,
            Landmark = b => b.At(0, 0, () => b.Pagoda(Red, 3), 1.1f), Emblem = b => b.At(0, -4, () => b.House(Gold), 0.95f),
            Props =
            [
                b => b.Tree(Green), b => b.Tree(0xFF74C24E), b => b.Tree(0xFFF9A8C4), b => b.House(Gold),
                b => b.House(0xFF6C86B4), Plants.Haystack, Buildings.Fence, b => b.Bush(Green),
            ],
        },
        new("Whispering Woods", 0xFF2A6C7C, 0xFFC4EBB4, 0xFF2F7A6C, 0xFF478F58, 0xFFCDB57C)
        {
            Spacing = 36, Girth = 0.6f, Motes = 0xFFE8FF7A, Pools = 0xFF55C4C8,
            Landmark = b => b.At(0, 0, () => b.Tree(0xFFE9B23C), 2.2f), Emblem = b => b.At(0, 0, () => b.Pine(Green), 0.78f),
            Props =
            [
                b => b.Pine(0xFF2C8560), b => b.Pine(Jade), b => b.Pine(0xFF2C8560),
                b => b.Tree(0xFF4FA850), Plants.Bamboo, b => b.Toadstool(Red), b => b.Bush(Jade),
            ],
        },
        new("Grave Marsh", 0xFF262448, 0xFF93B8A0, 0xFF434A6C, 0xFF587660, 0xFFA9A488)
        {
            Starry = true, Orb = 0xFFDDFFD8, Motes = 0xFF7DFFC8, Pools = 0xFF3FA596, PoolCount = 7, Girth = 1.2f, Spacing = 46,
            Landmark = b => b.Gate(0xFF80889A, 0xFF4C6A66, 0xFF5CF0B0), Emblem = b => b.At(0, -5, () => b.Grave(Silver), 1.4f),
            Props =
            [
                b => b.DeadTree(0xFF5A4658), b => b.Grave(0xFFA9B0BE), b => b.Grave(Stone), Plants.Reeds,
                b => b.DeadTree(0xFF6B5A5A), b => b.Toadstool(Purple), b => b.At(0, 0, () => b.Fire(0xFF4FE8C0), 0.6f),
            ],
        },
        new("Desert Camp", 0xFFF29A58, 0xFFFFE9B0, 0xFFCC7448, 0xFFF0C472, 0xFFC98E54)
        {
            Surface = Surface.Dunes, Girth = 1.5f, Spacing = 66, Pools = 0xFF4CC8D8,
            Landmark = b => b.At(0, 0, () => b.Tent(Lacquer), 2), Emblem = b => b.At(0, -2, () => b.Tent(Red), 0.88f),
            Props =
            [
                b => b.Tent(Red), b => b.Tent(Blue), Plants.Palm, Plants.Palm,
                b => b.Rock(0xFFD08A58), b => b.Standard(Orange), Buildings.Fence,
            ],
        },
        new("Snow Pass", 0xFF5C86CC, 0xFFE4F0FF, 0xFF6C84B8, 0xFFE6F0FC, 0xFFA9B6D4)
        {
            Surface = Surface.Dunes, SnowCap = White, Motes = White, Pools = 0xFF8FD4F4, Girth = 0.9f,
            Landmark = b => b.Gate(0xFF9AA6C0, 0xFFDCEBFA), Emblem = b => b.At(0, 0, () => b.Pine(0xFF2F7F7C, snowy: true), 0.78f),
            Props =
            [
                b => b.Pine(0xFF2F7F7C, true), b => b.Pine(0xFF3C7490, true), b => b.Pine(0xFF2F7F7C, true),
                b => b.Rock(0xFF9AA8C8), b => b.Crystal(0xFF7FD4F8), b => b.House(0xFFDCEBFA),
            ],
        },
        new("Chained Fleet", 0xFF4A4C9C, 0xFFFFC494, 0xFFA8504C, 0xFF3C8CC0, 0xFFC08A50)
        {
            Surface = Surface.Water, Girth = 0.7f, Spacing = 88, Orb = 0xFFFFE9A8,
            Landmark = b => b.At(0, 0, () => b.Ship(Amber), 1.7f), Emblem = b => b.At(0, -3, () => b.Ship(Red), 0.62f),
            Props = [b => b.Ship(Red), b => b.Ship(Parchment), b => b.Ship(Lacquer), b => b.Ship(Orange)],
        },
        new("Burning City", 0xFF3A1830, 0xFFFF8A3C, 0xFF5A2838, 0xFF74504E, 0xFFC4A088)
        {
            Surface = Surface.Paving, Motes = Orange, Orb = 0xFFFFC070, Girth = 1.3f, Spacing = 56,
            Landmark = b => b.Gate(0xFF9A7E7C, Lacquer, Orange), Emblem = b => b.At(0, -3, () => b.Fire(0xFFFF5A2B), 1.25f),
            Props =
            [
                Buildings.BurningHouse, Buildings.BurningHouse, b => b.House(Lacquer), b => b.Pagoda(Iron, 2),
                b => b.Fire(Orange), b => b.Pillar(0xFFB09A94), b => b.DeadTree(0xFF3F2C34),
            ],
        },
        new("Dark Palace", 0xFF140F2C, 0xFF9A4CA8, 0xFF2E2050, 0xFF43386A, 0xFF9488B8)
        {
            Surface = Surface.Paving, Starry = true, Orb = 0xFFFF6A7C, Motes = 0xFFD08CFF, Girth = 0.5f, Spacing = 54,
            Landmark = b => b.At(0, 0, () => b.Gate(0xFF625884, 0xFF6A3CA0, 0xFFFF3A6A), 1.15f),
            Emblem = b => b.At(0, 0, () => b.Pagoda(Purple, 2), 0.62f),
            Props =
            [
                b => b.Brazier(0xFFB45CFF), b => b.Crystal(0xFFC060F0), b => b.Pillar(0xFF8C82AC),
                b => b.Pagoda(0xFF5A3C8C, 2), b => b.Standard(Purple), b => b.DeadTree(0xFF2F2644),
            ],
        },
    ];
}
