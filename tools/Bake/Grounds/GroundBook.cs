/*
 * Turns map files into recipes: for each distinct picture, a ground sheet and a tile for the land
 * beyond it. Files are sorted by ordinal name before duplicates are dropped, so the same map wins
 * on every machine. Painting waits inside lambdas, so an unknown theme fails while recipes are
 * listed, but an unknown wall look fails only when Paint runs.
 */
namespace Brackenvole.Bake.Grounds;

/// <summary>The map pictures. Each is painted from the walls of the first map that names it, so what looks solid is solid.</summary>
sealed class GroundBook : IRecipeBook
{
    const string Folder = "resources/Maps";
    const float Density = 2;

    public IEnumerable<Recipe> Recipes(Project project) =>
        from plan in Directory.GetFiles(project.PathOf(Folder), "*.json").Order(StringComparer.Ordinal)
            .Select(MapPlan.Read).DistinctBy(plan => plan.Picture)
        let atlas = $"Atlases/Maps/{plan.Picture}"
        let theme = Themes.ByName.GetValueOrDefault(plan.Theme) ?? throw new InvalidDataException($"{plan.File} names no known theme.")
        from sheet in new Sheet[]
        {
            new(atlas, "ground", Density, () => [new Picture(atlas, MapPlan.Size, MapPlan.Size, brush => Paint(brush, plan, theme))])
            {
                AlsoReads = [$"{Folder}/{Path.GetFileName(plan.File)}"],
            },
            new(atlas, $"beyond-{plan.Theme}", Density,
                () => [new Picture($"{atlas}_beyond", Surrounds.Tile, Surrounds.Tile, brush => Surrounds.Paint(brush, theme))]),
        }
        select sheet;

    static void Paint(Brush brush, MapPlan plan, Theme theme)
    {
        // The seed is computed from the letters because string hash codes differ between runs. For
        // "ab" it is (17 * 31 + 97) * 31 + 98 = 19442.
        var easel = new Easel(brush, seed: plan.Picture.Aggregate(17, (sum, letter) => sum * 31 + letter));
        theme.Floor(easel);

        var walls = plan.Walls
            .Select(wall => (wall.Box, Material: Materials.ByName.GetValueOrDefault(wall.Look ?? theme.Wall)
                ?? throw new InvalidDataException($"{plan.File} has a wall of the unknown look \"{wall.Look}\".")))
            .OrderBy(wall => wall.Box.Bottom)
            .ToList();

        // All shadows, then all outlines, then all bodies: walls that touch grow into one.
        foreach (var (box, material) in walls)
        {
            var cast = material.IsSunken ? SKRect.Inflate(box, 5, 5) : new SKRect(box.Left, box.Top + 2, box.Right + 6, box.Bottom + 9);
            brush.Flat(Easel.Rounded(cast, 6), material.Halo, blur: 4);
        }
        // Half of the 4-unit line falls inside the box, where the bodies cover it later, along
        // with any line between touching walls.
        foreach (var (box, _) in walls) brush.Line(Easel.Rounded(box, 2), Palette.Ink, 4);
        foreach (var (box, material) in walls)
        {
            // The front face is left out only if a single wall of the same material starts exactly
            // at this bottom edge and spans its full width; two narrower ones side by side do not
            // count.
            var continues = walls.Any(other => other.Material == material && other.Box.Top == box.Bottom
                && other.Box.Left <= box.Left && other.Box.Right >= box.Right);
            material.Paint(easel, box, showsFront: !continues);
        }
    }
}
