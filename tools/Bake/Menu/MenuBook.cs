using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;

namespace Brackenvole.Bake.Menu;

/// <summary>The sheets of the menu kit; docs/menu-kit.md lists what is on them.</summary>
sealed class MenuBook : IRecipeBook
{
    // Icons are often shown larger than their own size, so they carry spare pixels.
    const float IconDensity = 2;

    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Common, "MenuKit", Atlases.MenuDensity, () => [.. Panels.All(), .. Controls.All(), .. Glyphs.All()]),
        new Sheet(Atlases.Icon, "MenuGoods", IconDensity, () => [.. Money.All()]),
    ];
}
