/*
 * Pairs each theme name with a default wall look, a floor and the land past the map's edge.
 * GroundBook runs Floor once, on an easel that covers the map, and its layers are painted in the
 * order written, base first. Surrounds runs Thing many times, with the origin moved to each place
 * and an easel seeded by the cell's index. A Thing must therefore take its variation from the
 * easel it is given, or the copies at opposite edges of the tile stop matching.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Grounds;

/// <param name="Wall">The look of a wall that names none.</param>
/// <param name="Beyond">The ground past the map's edge, and a thing that stands on it every so many units.</param>
sealed record Theme(string Wall, Action<Easel> Floor, (SKColor Ground, float Spacing, Action<Easel> Thing) Beyond);

/// <summary>The themes that a map may name: one for each chapter, the tutorial's and the arena's.</summary>
static class Themes
{
    /// <summary>
    /// Wall must be a key of Materials.ByName; a wrong one shows up only when a wall without its
    /// own look is painted. Spacing is rounded to fit the 256-unit tile: the desert's 85 gives 3
    /// columns, and 0.8 of it, 68, gives 4 rows.
    /// </summary>
    public static readonly Dictionary<string, Theme> ByName = new()
    {
        ["village"] = new("stone", Meadow, (0xFFA98A3A, 18, Wheat)),
        ["garden"] = new("hedge", Meadow, (0xFF12302E, 38, easel => Wilds.Crown(easel, 0xFF22685A, 27))),
        ["woods"] = new("trees", easel =>
        {
            easel.Earth(0xFF6C9660, 0xFF3C6A52);
            easel.Trails(0xFF9A8A5E);
            easel.Tufts(520, 0xFF527E52);
            easel.Leaves(420, 0x88C99A4A);
            easel.Haze(14, 0x28FFF4B0);
        }, (0xFF12302E, 38, easel => Wilds.Crown(easel, 0xFF22685A, 27))),
        ["marsh"] = new("gravewall", easel =>
        {
            easel.Earth(0xFF66765C, 0xFF465650);
            easel.Trails(0xFF7E7460);
            easel.Tufts(600, 0xFF4F6048);
            easel.Bones(46, 0x66D8D2B8);
            easel.Haze(26, 0x30C8E8DC);
        }, (0xFF2F3F48, 52, Reeds)),
        ["desert"] = new("palisade", easel =>
        {
            easel.Earth(0xFFDDBB7E, 0xFFC0925A);
            easel.Ripples(170, 0xFFCBA66C);
            easel.Specks(240, 2.2f, 0xFFBC9868);
            easel.Cracks(40, 0xFFBE9660);
        }, (0xFFC79A5C, 85, Dune)),
        ["snow"] = new("crags", easel =>
        {
            easel.Earth(0xFFCFDDEC, 0xFFA2B8D8);
            easel.Trails(0xFFAAB9D0);
            easel.Ripples(110, 0xFFE6EFF8);
            easel.Specks(300, 1.8f, 0xFFF2F7FC);
            easel.Tufts(70, 0xFF9AAAB8);
        }, (0xFF9FB4D0, 32, Wilds.Pine)),
        ["fleet"] = new("rail", easel =>
        {
            easel.Deck(0xFFAE8558);
            // At radius 26 and about 10% opacity these are broad, faint stains, not grains.
            easel.Specks(26, 26, 0x1A2B3B6A);
        }, (0xFF22608F, 42, Wilds.Wave)),
        ["city"] = new("brick", easel =>
        {
            easel.Paving(0xFF8A7C78, Easel.Courses(Easel.WholeMap, 32, 21.333f), 6);
            easel.Haze(24, 0x28231A2E);
            easel.Haze(16, 0x24FF8A2A);
            easel.Cracks(90, 0xFF675A5E);
        }, (0xFF2E1E22, 42, Ruin)),
        ["palace"] = new("lacquer", easel =>
        {
            easel.Paving(0xFF5C5478, Easel.Cells(Easel.WholeMap, 64, 64), 2);
            easel.Carpet(0xFF4A3A68, 0xFF8A7460);
            // Laid after the carpet so that the ring crosses it; at one third opacity the cloth
            // still shows through.
            easel.Medallion(0x55D9B060);
            easel.Cracks(50, 0xFF484062);
            easel.Haze(14, 0x2250F0D8);
        }, (0xFF181026, 64, easel => easel.Brush.Solid(easel.Puff(34), easel.Varied(0xFF3C2C5E), ink: 1, depth: 6))),
        ["arena"] = new("lacquer", easel =>
        {
            easel.Paving(0xFFC4AC84, Easel.Courses(Easel.WholeMap, 64, 42.667f), 3);
            easel.Medallion(0x66A34A32);
            easel.Cracks(60, 0xFFA68E6C);
            easel.Specks(40, 30, 0x22FFF0C0);
        }, (0xFF4A2E26, 23, Onlooker)),
    };

    static void Meadow(Easel easel)
    {
        // Village and garden share this floor, yet their pictures differ, because the easel is
        // seeded from the picture's name.
        easel.Earth(Palette.Grass, 0xFF55924E);
        easel.Trails(0xFFCBB47A);
        easel.Tufts(620, 0xFF5F9448);
        easel.Flowers(40, 0xCCFFF6E0);
        easel.Flowers(24, 0xCCF6C6DA);
        easel.Specks(110, 2, 0x889A9A8A);
    }

    static void Wheat(Easel easel)
    {
        // Varied once and kept, so that the stalk is a darker shade of the same plant's ear.
        var ear = easel.Varied(0xFFE6C25A, 0.2f);
        easel.Brush.Line(Path($"M0 10V-6M0 10Q-2 2-6-3M0 10Q2 2 6-3"), ear.Shaded(0.4f), 1.2f);
        easel.Brush.Line(Path($"M0-5V-12M-6-3l-2-6M6-3l2-6"), ear, 3.6f);
    }

    static void Reeds(Easel easel)
    {
        easel.Brush.Line(Oval(0, 0, 15, 5), 0xFF4A6468, 1.3f);
        // The water ring is already drawn, so about a third of the places keep just the ring and
        // break up the rows of reeds.
        if (easel.Chance(0.35f)) return;
        easel.Brush.Line(Path($"M-4 0Q-5-12-11-20M0 0V-26M4 0Q5-10 10-18"), 0xFF6F8A54, 1.8f);
        easel.Brush.Line(Path($"M0-21v-8M10-18l3-5"), 0xFF7A5232, 4);
    }

    static void Dune(Easel easel)
    {
        easel.Brush.Flat(Path($"M-58 14Q-24 4 2-22Q24 6 58 14Q0 26-58 14Z"), 0xFFE2BC7C);
        // The shaded side starts at the crest and follows the same curve down to the right foot as
        // the mound above, so both edges must change together.
        easel.Brush.Flat(Path($"M2-22Q24 6 58 14Q34 19 8 20Q18 2 2-22Z"), 0xFFA97848);
    }

    static void Ruin(Easel easel)
    {
        // One blob of rubble varies by up to 0.2 in tint, and roughly three in ten also burn.
        easel.Brush.Solid(easel.Shard(23), easel.Varied(0xFF56464E, 0.2f), ink: 1.2f, depth: 5);
        if (easel.Chance(0.3f)) Buildings.Flame(easel);
    }

    static void Onlooker(Easel easel)
    {
        SKColor[] robes = [Palette.Sky, Palette.Jade, Palette.Plum, Palette.Lacquer, Palette.Gold];
        // The cast drops the fraction, so a draw of 3.7 takes index 3, Lacquer. The list can grow
        // without a change here.
        easel.Brush.Solid(Box(-9, 2, 18, 16, 6), robes[(int)easel.Between(0, robes.Length)].Shaded(0.2f), ink: 1, depth: 2);
        easel.Brush.Solid(Oval(0, -2, 7, 6.5f), Palette.Skin, ink: 1, depth: 1.5f);
        // Drawn last, and half a unit wider than the head, so that the hair covers the top of its
        // outline.
        easel.Brush.Flat(Path($"M-7.500-2a7.500 7.500 0 0 1 15 0Q0-7-7.500-2ZM-2.500-9a2.600 2.600 0 1 1 5 0Z"), Palette.Ink);
    }
}
