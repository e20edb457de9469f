/*
 * Holds the fixed table from which a hero's look is read: one Hero per entry, built once when the
 * class is first used. An entry names the body, hair, headgear, eyes, mouth and held gear through
 * its constructor, and an initializer then sets colours and any extras such as a beard, a pack or
 * a second item in the off hand. Callers reach an entry by number through Get, which relies on
 * position alone, so the order of the table is part of its meaning.
 */
namespace Brackenvole.Bake.Heroes;

/// <summary>The twenty heroes, in the order of their numbers.</summary>
static class Roster
{
    /// <summary>
    /// These must stay above All. Static fields are initialized from top to bottom, so entries that
    /// say Skin = Fair would otherwise read a colour still at its default of zero, which is fully
    /// transparent. The values are ARGB, and their leading FF makes them opaque.
    /// </summary>
    static readonly SKColor Fair = 0xFFFFE6D0, Tanned = 0xFFE8AE7C;

    /// <summary>
    /// An entry's number must be its position plus one, because Get never compares it: the entry
    /// numbered 8 sits at index 7. Add new heroes at the end, or the later ones shift away from
    /// their numbers. A property that an entry leaves out keeps the default that Hero gives it, so
    /// zhaoyun has no Girth here while the others that set one range from 0.88 to 1.4. Each entry
    /// in Outfit.Plate also sets Metal. The field is readonly, but the array's elements can still
    /// be replaced.
    /// </summary>
    public static readonly Hero[] All =
    [
        new(1, "zhaoyun", Outfit.Plate, Hairdo.Ponytail, Headgear.WingedHelm, Eyes.Bright, Mouth.Smile, Gear.Spear)
        { Colours = (0xFF3F8FE8, 0xFFFFFFFF, 0xFF3F8FE8, 0xFF34355C, 0xFF7CCBFF), Metal = 0xFFE6EEF8 },
        new(2, "diaochan", Outfit.Gown, Hairdo.Loops, Headgear.Peony, Eyes.Lashes, Mouth.Lips, Gear.Blossom)
        { Colours = (0xFFFF8FBC, 0xFFFFF0F4, 0xFFE0508E, 0xFF5E2C50, 0xFFFF6FAE), Skin = Fair, Pack = Pack.Ribbon, Girth = 0.92f },
        new(3, "yuji", Outfit.Robe, Hairdo.Long, Headgear.StrawHat, Eyes.Closed, Mouth.Smile, Gear.Crook)
        { Colours = (0xFF7C9A3A, 0xFFEDE6BE, 0xFF55702F, 0xFFF0F0EA, 0xFF9BE83C), Beard = Beard.Sage, Pack = Pack.Gourd },
        new(4, "zhangliao", Outfit.Plate, Hairdo.Short, Headgear.CrescentHelm, Eyes.Fierce, Mouth.Stern, Gear.Sabre)
        { Colours = (0xFF2E3F94, 0xFF55D6E0, 0xFF2E3F94, 0xFF2E2838, 0xFF8C9CFF), Metal = 0xFF5A6FC8,
            Beard = Beard.Moustache, Pack = Pack.Pennants },
        new(5, "zhangbao", Outfit.Tunic, Hairdo.Flame, Headgear.Headband, Eyes.Fierce, Mouth.Grin, Gear.Torch)
        { Colours = (0xFFF07A22, 0xFFFFD93D, 0xFFC8401E, 0xFFE8402A, 0xFFFF8A2A), Girth = 1.08f },
        new(6, "zhangjiao", Outfit.Robe, Hairdo.Mane, Headgear.SunCrown, Eyes.Fierce, Mouth.Stern, Gear.ThunderStaff)
        { Colours = (0xFFFFD22E, 0xFF5A3A28, 0xFFE8A818, 0xFF9C98AA, 0xFFFFE64A), Beard = Beard.Sage, Pack = Pack.Drums },
        new(7, "zhangliang", Outfit.Tunic, Hairdo.Short, Headgear.Turban, Eyes.Sly, Mouth.Stern, Gear.Glaive)
        { Colours = (0xFF96613A, 0xFFF5C838, 0xFF7A4A2C, 0xFF3E2C26, 0xFFE8B868), Skin = Tanned, Beard = Beard.Mask },
        new(8, "caoren", Outfit.Plate, Hairdo.Short, Headgear.GreatHelm, Eyes.Fierce, Mouth.Stern, Gear.Mace)
        { Colours = (0xFF4E6A82, 0xFFE0A458, 0xFF5C7C96, 0xFF2E2838, 0xFFFFD58A), Metal = 0xFFA2AFC0,
            OffHand = Gear.Shield, Girth = 1.35f },
        new(9, "simayi", Outfit.Robe, Hairdo.Short, Headgear.CourtHat, Eyes.Sly, Mouth.Smirk, Gear.FeatherFan)
        { Colours = (0xFF6A38B0, 0xFFD6B4FF, 0xFF52308A, 0xFF3A3352, 0xFFB060FF), Beard = Beard.Goatee, Pack = Pack.Collar },
        new(10, "gaoshun", Outfit.Plate, Hairdo.Short, Headgear.KettleHat, Eyes.Sly, Mouth.Stern, Gear.Crossbow)
        { Colours = (0xFFB4442E, 0xFFF0DDB8, 0xFFB4442E, 0xFF3E2C26, 0xFFFFB070), Metal = 0xFF85808C, Pack = Pack.Banner, Girth = 1.08f },
        new(11, "huaxiong", Outfit.Pelt, Hairdo.Mane, Headgear.Horns, Eyes.Fierce, Mouth.Grin, Gear.Axe)
        { Colours = (0xFFF0992E, 0xFFF3E8D2, 0xFF8A5632, 0xFF8E4424, 0xFFFF7A45), Skin = Tanned, Metal = 0xFF7E7C8A, Girth = 1.4f },
        new(12, "guojia", Outfit.Robe, Hairdo.Ponytail, Headgear.IceCirclet, Eyes.Sly, Mouth.Smile, Gear.Scroll)
        { Colours = (0xFF5CD0E0, 0xFFFFFFFF, 0xFF2FA2C0, 0xFFD2E6FA, 0xFF8FEFFF), Skin = Fair, Pack = Pack.Shards, Girth = 0.92f },
        new(13, "huangyueying", Outfit.Tunic, Hairdo.Bob, Headgear.Goggles, Eyes.Lashes, Mouth.Grin, Gear.Bow)
        { Colours = (0xFF1C9A96, 0xFFFFE9B8, 0xFF167A7C, 0xFFF0A23A, 0xFF5CF0C8), Pack = Pack.Cog, Girth = 0.92f },
        new(14, "liubei", Outfit.Plate, Hairdo.Short, Headgear.BeadCrown, Eyes.Bright, Mouth.Smile, Gear.Sword)
        { Colours = (0xFF2FA04E, 0xFFFFF0C0, 0xFF238A44, 0xFF46302A, 0xFF86F08A), Metal = 0xFF58C070,
            Beard = Beard.Goatee, OffHand = Gear.Sword },
        new(15, "xiaoqiao", Outfit.Tunic, Hairdo.Bunches, Headgear.Bells, Eyes.Lashes, Mouth.Roar, Gear.Fan)
        { Colours = (0xFFFF5F55, 0xFFFFF2D8, 0xFFFF8C6E, 0xFF9A5A38, 0xFFFFA082), Skin = Fair,
            OffHand = Gear.Fan, Pack = Pack.Sash, Girth = 0.88f },
        new(16, "xunyu", Outfit.Robe, Hairdo.Short, Headgear.ScholarHat, Eyes.Bright, Mouth.Stern, Gear.Lantern)
        { Colours = (0xFFF2F5FC, 0xFF3460D0, 0xFFDCE6FA, 0xFF2C3250, 0xFF6FB4FF), Beard = Beard.Moustache, Pack = Pack.Scrolls },
        new(17, "zhangfei", Outfit.Pelt, Hairdo.Bristle, Headgear.Headband, Eyes.Fierce, Mouth.Roar, Gear.SnakeSpear)
        { Colours = (0xFF3F8060, 0xFFE03A32, 0xFF357054, 0xFF423C4E, 0xFFFFC66A), Skin = 0xFFF2B48C,
            Beard = Beard.Bush, Pack = Pack.Jar, Girth = 1.35f },
        new(18, "daqiao", Outfit.Gown, Hairdo.Long, Headgear.Lotus, Eyes.Lashes, Mouth.Smile, Gear.Parasol)
        { Colours = (0xFF92E6BE, 0xFFFFFFFF, 0xFF4CC098, 0xFF6A3E32, 0xFF7DFFB0), Skin = Fair, Girth = 0.92f },
        new(19, "lvbu", Outfit.Plate, Hairdo.Ponytail, Headgear.Plumes, Eyes.Fierce, Mouth.Smirk, Gear.Halberd)
        { Colours = (0xFFD0222E, 0xFFFF5040, 0xFFC01C2C, 0xFF2A2230, 0xFFFF6A30), Metal = 0xFF524A66, Girth = 1.2f },
        new(20, "zhenfu", Outfit.Gown, Hairdo.Coil, Headgear.MoonPin, Eyes.Lashes, Mouth.Lips, Gear.Flute)
        { Colours = (0xFFA890F0, 0xFFF4EEFF, 0xFF7460D0, 0xFF323A80, 0xFFD2B4FF), Skin = Fair, Pack = Pack.Moon, Girth = 0.92f },
    ];

    /// <summary>
    /// Turns a number that counts from 1 into an index that counts from 0, without a search: Get(1)
    /// reads All[0] and Get(20) reads All[19]. A number outside 1 to 20, such as 0, throws an
    /// IndexOutOfRangeException.
    /// </summary>
    public static Hero Get(int number) => All[number - 1];
}
