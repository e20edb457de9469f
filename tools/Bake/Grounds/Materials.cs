/*
 * Maps look names to finished materials, which GroundBook looks up for a wall's own look or else
 * its theme's default. The factories come from Buildings and Wilds and run once, when the table is
 * first built. Walls of one look therefore share one Material instance, and GroundBook's
 * comparison of materials relies on that to tell that one wall continues another.
 */
using static Brackenvole.Bake.Grounds.Buildings;
using static Brackenvole.Bake.Grounds.Wilds;

namespace Brackenvole.Bake.Grounds;

/// <summary>The looks that a map's wall may name.</summary>
static class Materials
{
    /// <summary>
    /// Keys are case-sensitive and are also named by the themes' Wall values, so rename both
    /// together. A repeated key silently replaces the earlier entry. Colours are written with
    /// opacity first, FF being opaque.
    /// </summary>
    public static readonly Dictionary<string, Material> ByName = new()
    {
        ["stone"] = Masonry(Palette.Stone),
        ["gravewall"] = Masonry(0xFF7E8C88, moss: 0xFF5E8A4E),
        ["sandstone"] = Masonry(0xFFB9764A),
        ["brick"] = Masonry(0xFFA25D4C),
        ["lacquer"] = Panels(0xFFA32C32, Palette.Gold),
        ["rail"] = Panels(0xFF6A3A26, 0xFFD9A441),
        ["cottage"] = Roof(0xFFD0A24E),
        ["cabin"] = Roof(0xFF3F7F86),
        ["blaze"] = Roof(0xFF56607A, burning: true),
        ["shrine"] = Roof(0xFFD99A32),
        ["hay"] = Stack(0xFF6B4A22, Bale),
        ["crates"] = Stack(0xFF3A2519, Cargo),
        ["tombs"] = Stack(0xFF3B3F45, Tomb),
        ["tents"] = Stack(0xFF6E452C, Tent, cell: 64),
        ["pillars"] = Stack(0xFF231A2E, Pillar, cell: 64),
        ["palisade"] = Palisade(0xFFA06C3C),
        ["hedge"] = Thicket(0xFF3F8A48, 14, blossom: 0xFFFFD7E4),
        ["trees"] = Thicket(0xFF22685A, 23),
        ["maples"] = Thicket(0xFFC4742E, 23),
        ["pines"] = Pines(),
        ["boulders"] = Rocks(0xFF8D909B, cap: 0xFF6FA05A),
        ["crags"] = Rocks(0xFF66728C, cap: 0xFFF4F9FF),
        ["ice"] = Rocks(0xFF62BDE6, cap: 0xFFD8F4FF),
        ["rubble"] = Rocks(0xFF94685A, cap: 0xFFB9917A),
        ["pond"] = Pool(0xFF3F8FD0, 0xFFA5A198, LilyPad),
        ["bog"] = Pool(0xFF6B3F8F, 0xFF4A3A30, Bubble),
        ["sea"] = Pool(0xFF22608F, 0xFF5A3322, Wave),
        ["embers"] = Pool(0xFFE8641E, 0xFF3A2A2C, Cinder) with { Halo = 0x99FF8A2A },
        ["abyss"] = Pool(0xFF1E9A92, 0xFFC79A3A, Bubble) with { Halo = 0x6640FFD8 },
    };
}
