/*
 * Builds the materials for plants, rocks and liquids, and draws the small things they consist of.
 * Thicket, Pines and Rocks give Heap a ground colour, a spacing and an action to repeat across the
 * wall; Pool lays a kerb with a liquid surface inside it. The factories themselves paint nothing:
 * their lambdas run when Material.Paint calls them for a wall. Crown, Pine and Wave also serve as
 * the things in Themes, so changing them alters the land past the edge too.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Grounds;

/// <summary>Walls that grew, fell or flowed there.</summary>
static class Wilds
{
    /// <summary>
    /// Width of kerb left visible round a pool. A box has to be wider and taller than twice this,
    /// 14 units, for any surface to remain.
    /// </summary>
    const float Bank = 7;

    /// <summary>
    /// Crowns stand 1.3 radii apart but are about two radii wide, so they overlap and hide most of
    /// the ground.
    /// </summary>
    public static Material Thicket(SKColor leaf, float radius, SKColor? blossom = null) => Heap(leaf.Shaded(0.7f), radius * 1.3f, easel =>
    {
        Crown(easel, leaf, radius);
        if (blossom is { } petal && easel.Chance(0.4f))
            easel.Scatter(new SKRect(-7, -7, 7, 4), 3, () => easel.Brush.Flat(Oval(0, 0, 1.6f, 1.6f), petal));
    });

    public static Material Pines() => Heap(0xFF24394A, 25, Pine);

    public static Material Rocks(SKColor stone, SKColor cap) => Heap(stone.Shaded(0.7f), 25, easel =>
    {
        // Kept in a variable because it serves as both body and clip for the cap; a second call to
        // Shard would give another shape.
        var rock = easel.Shard(easel.Between(17, 21));
        easel.Brush.Solid(rock, easel.Varied(stone, 0.16f), ink: 1.2f, depth: 4.5f);
        easel.Brush.Within(rock, () => easel.Brush.At(-3, -12, () => easel.Brush.Flat(easel.Shard(15, 0.6f), cap)));
        easel.Brush.Line(Path($"M{easel.Between(-2, 6)} -2l3 6-2 5"), stone.Shaded(0.45f), 1);
    });

    /// <summary>Water or fire inside a kerb, with things afloat.</summary>
    public static Material Pool(SKColor liquid, SKColor kerb, Action<Easel> afloat) => new(kerb.Shaded(0.6f), (easel, box) =>
    {
        foreach (var stone in Easel.Cells(box, 16, 16))
            easel.Brush.Solid(Easel.Rounded(SKRect.Inflate(stone, -0.6f, -0.6f), 3), easel.Varied(kerb, 0.18f), ink: 0, depth: 1.8f);
        var surface = SKRect.Inflate(box, -Bank, -Bank);
        easel.Brush.Solid(Easel.Rounded(surface, 7), liquid, ink: 1.2f, depth: 0);
        easel.Brush.Within(Easel.Rounded(surface, 7), () =>
        {
            // Counts follow the area, and Scatter rounds a fraction up. A box of 114 by 64 has a
            // surface of 100 by 50, or 5000: that gives 4 glows, 8 ripples and 3 floating things.
            var area = surface.Width * surface.Height;
            easel.Scatter(surface, area / 1500, () => easel.Glow(0, 0, 34, liquid.Lit(0.5f).WithAlpha(110)));
            easel.Scatter(surface, area / 700, () => easel.Brush.Line(Path($"M-7 0q3.500 3 7 0q3.500 3 7 0"), liquid.Lit(0.45f), 1.2f));
            easel.Scatter(SKRect.Inflate(surface, -8, -8), area / 2200, () => afloat(easel));
            // Painted last, so the shade under the upper bank also falls on things afloat there.
            easel.Fill(surface with { Bottom = surface.Top + 8 }, 0x662B1B4A);
        });
    })
    { IsSunken = true, Halo = 0x44190F2A };

    public static void Crown(Easel easel, SKColor leaf, float radius)
    {
        var colour = easel.Varied(leaf, 0.16f);
        easel.Brush.Solid(easel.Puff(radius), colour, ink: 1.2f, depth: radius / 5);
        easel.Brush.At(-radius * 0.12f, -radius * 0.22f, () => easel.Brush.Flat(easel.Puff(radius * 0.52f), colour.Lit(0.14f)));
        easel.Scatter(SKRect.Create(-radius / 2, -radius / 4, radius, radius * 0.7f), radius / 6,
            () => easel.Brush.Flat(Path($"M-3 2Q-3-3 3-2Q3 3-3 2Z"), colour.Lit(0.32f)));
    }

    public static void Pine(Easel easel)
    {
        var needles = easel.Varied(0xFF2F6A66, 0.15f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers go from the ground up, at heights 15, 6 and -3 and sizes 1, 0.78 and 0.56, so
            // each overlaps the one below.
            easel.Brush.At(0, 15 - tier * 9, () =>
            {
                easel.Brush.Solid(Path($"M0-22Q6-9 17 0Q0 5-17 0Q-6-9 0-22Z"), needles, ink: 1.2f, depth: 2.5f);
                easel.Brush.Flat(Path($"M0-22Q4-13 11-6L5-7 2-3-3-7-7-4-11-6Q-4-13 0-22Z"), 0xFFF0F7FF);
            }, 1 - tier * 0.22f);
        }
    }

    public static void LilyPad(Easel easel)
    {
        easel.Brush.Solid(Path($"M0 0L7-3A8 6 0 1 0 7 3Z"), Palette.Jade, ink: 0.8f, depth: 1.2f);
        if (easel.Chance(0.5f)) easel.Brush.Solid(Path($"M-2 0L-7-5-4-4-2-8 0-4 3-5Z"), 0xFFFFC2D8, ink: 0.6f, depth: 0.8f);
    }

    public static void Bubble(Easel easel)
    {
        easel.Brush.Flat(Oval(0, 0, 5, 4.5f), 0x44FFFFFF);
        easel.Brush.Line(Oval(0, 0, 5, 4.5f), 0x99FFFFFF, 1);
        easel.Brush.Flat(Oval(-1.6f, -1.6f, 1.2f, 1.2f), Palette.White);
    }

    public static void Wave(Easel easel) => easel.Brush.Line(Path($"M-13 2Q-5 2-2-4Q0 2 6 2Q10 2 12-1"), 0xCCDDF2FF, 1.8f);

    public static void Cinder(Easel easel)
    {
        easel.Glow(0, 0, 18, 0xCCFFE27A);
        easel.Brush.Solid(easel.Shard(8), 0xFF4A2E2C, ink: 0.8f, depth: 1.5f);
    }

    /// <summary>
    /// Splits the box into rows, then each row into cells. With spacing 25, a box of 150 by 60 gets
    /// 3 rows of 6, 7 and 6 things; rows no wider than two spacings do not get the extra one. Rows
    /// are painted downwards, so nearer things cover those behind.
    /// </summary>
    static Material Heap(SKColor ground, float spacing, Action<Easel> thing) => new(ground, (easel, box) =>
    {
        // Every other row holds one more, so that the things do not line up in columns.
        var cells = Easel.Cells(box, box.Width, spacing * 0.85f).SelectMany((row, index) =>
            Easel.Cells(row, index % 2 == 1 && row.Width > 2 * spacing
                ? row.Width / (MathF.Round(row.Width / spacing) + 1)
                : spacing, row.Height));
        foreach (var cell in cells)
        {
            var (x, y) = (cell.MidX + easel.Between(-2.5f, 2.5f), cell.MidY + easel.Between(-3, 3));
            easel.Brush.At(x, y, () => thing(easel), easel.Between(0.88f, 1.1f));
        }
    })
    { Overhang = 16 };
}
