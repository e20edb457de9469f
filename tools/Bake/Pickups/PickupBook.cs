using Brackenvole.Bake.Effects.Kit;

namespace Brackenvole.Bake.Pickups;

/// <summary>What lies on the map to be picked up, and the marks that every fighter carries.</summary>
sealed class PickupBook : IRecipeBook
{
    // The battle draws pickups at half size.
    const float PickupDensity = 1.5f;

    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Game, "pickups", PickupDensity, () =>
            [.. Treasure.Pictures(), .. PowerUps.Pictures()]) { AlsoReads = [Reel.KitFolder] },
        new Sheet(Atlases.Game, "marks", Atlases.BattleDensity, FighterMarks.Pictures) { AlsoReads = [Reel.KitFolder] },
        new Sheet(Atlases.Underchar, "ground", Atlases.BattleDensity, GroundMarks.Pictures) { AlsoReads = [Reel.KitFolder] },
    ];
}
