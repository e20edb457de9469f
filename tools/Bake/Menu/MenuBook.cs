/*
 * Lists the sheets to bake for the menu, each tying an atlas to a sheet name, a pixel density and
 * a function that yields its pictures. Most sheets gather the pictures of several kit classes, and
 * the last entry adds one sheet for each land in Land.Chapters. Sheets differ in density: goods
 * and prizes use IconDensity, the tier veils use 1, and the rest use the menu's own density.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using Brackenvole.Bake.Menu.Scenery;
using Brackenvole.Bake.Menu.Screens;

namespace Brackenvole.Bake.Menu;

/// <summary>The sheets of the menu kit; docs/menu-kit.md lists what is on them.</summary>
sealed class MenuBook : IRecipeBook
{
    const float Density = Atlases.MenuDensity;

    // Icons are often shown larger than their own size, so they carry spare pixels.
    const float IconDensity = 2;

    /// <summary>
    /// The land's position in Land.Chapters supplies its number, counted from 1, so the first land
    /// becomes MenuScroll1 holding scroll_chapter1. Moving a land in that list therefore changes
    /// both names and the seed its scroll is painted from.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Common, "MenuKit", Density, () => [.. Panels.All(), .. Controls.All(), .. Glyphs.All()]),
        new Sheet(Atlases.Common, "MenuPieces", Density,
            () => [.. WordedButtons.All(), .. HeroPieces.All(), .. Medals.Emblems(), .. Pointers.All()]),
        new Sheet(Atlases.Common, "MenuBanners", Density, () => [.. Banners.Results(), Banners.Logo(), .. Shimmer.All()]),
        new Sheet(Atlases.Icon, "MenuGoods", IconDensity, () => [.. Money.All(), .. Items.All(), .. Entries.All()]),
        new Sheet(Atlases.Icon, "MenuPrizes", IconDensity, () => [.. Lots.All(), .. Medals.OfAchievements(), SlotCabinet.AnySymbol()]),
        new Sheet(Atlases.PrepareBattle, "MenuParty", Density, () => [Headers.PartyStage()]),
        new Sheet(Atlases.Story, "MenuUnknown", Density, () => [HeroPieces.Unknown()]),
        new Sheet(Atlases.Slot, "MenuSlot", Density, SlotCabinet.All),
        new Sheet(Atlases.Common, "MenuBackground", Density, () => [NightScene.Picture()]),
        new Sheet(Atlases.Common, "MenuHeaders", Density, Headers.All),
        new Sheet(Atlases.Common, "MenuChapterNames", Density, MapPieces.ChapterNames),
        new Sheet(Atlases.Pass, "MenuMapPieces", Density, MapPieces.All),
        new Sheet(Atlases.Pass, "MenuMapTiers", 1, ChapterScroll.TierVeils),
        .. Land.Chapters.Select((land, i) => new Sheet(Atlases.Pass, $"MenuScroll{i + 1}", Density, () => [ChapterScroll.Of(land, i + 1)])),
    ];
}
