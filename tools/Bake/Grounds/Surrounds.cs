namespace Brackenvole.Bake.Grounds;

/// <summary>The land past a map's edge: a seamless tile, dimmed so that it reads as out of bounds.</summary>
static class Surrounds
{
    public const int Tile = 256;

    public static void Paint(Brush brush, Theme theme)
    {
        var (ground, spacing, thing) = theme.Beyond;
        var cells = Easel.Cells(SKRect.Create(Tile, Tile), spacing, spacing * 0.8f).ToList();
        var perRow = cells.Count(cell => cell.Top == 0);
        brush.Canvas.Clear(ground);

        // Each thing is drawn in the eight neighbouring tiles too, from the same seed, so it comes back in at the opposite edge.
        var places =
            from down in (int[])[-Tile, 0, Tile]
            from index in Enumerable.Range(0, cells.Count)
            from across in (int[])[-Tile, 0, Tile]
            let x = cells[index].Left + index / perRow % 2 * cells[index].Width / 2 + across
            let y = cells[index].Top + down
            where x is > -100 and < Tile + 100 && y is > -100 and < Tile + 100
            orderby y, x
            select (x, y, index);
        foreach (var (x, y, index) in places)
        {
            var easel = new Easel(brush, seed: index * 7919);
            brush.At(x + easel.Between(-0.15f, 0.15f) * spacing, y + easel.Between(-0.15f, 0.15f) * spacing, () => thing(easel));
        }
        brush.Canvas.DrawColor(Palette.Night.WithAlpha(96), SKBlendMode.SrcOver);
    }
}
