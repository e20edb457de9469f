/*
 * Makes materials for built things, each a ground colour with a painter that receives an easel and
 * the box to cover. The painters split the box into cells or courses and draw one block, panel,
 * stake or house in each, with colours varied by the easel. Stack is the general form: it takes a
 * drawing method such as Bale, Cargo, Tomb, Tent or Pillar and repeats it cell by cell. Those
 * methods draw about the origin, so the caller must move the brush into place first, as Stack does
 * and as Roof does through Scatter for Flame.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Grounds;

/// <summary>Walls that somebody built.</summary>
static class Buildings
{
    public static Material Masonry(SKColor stone, SKColor? moss = null) => new(stone.Shaded(0.62f), (easel, box) =>
    {
        foreach (var block in Easel.Courses(box, 32, 16))
        {
            // Shrinking the block by 0.8 on each side lets the dark ground show between neighbours
            // as a joint.
            easel.Brush.Solid(Easel.Rounded(SKRect.Inflate(block, -0.8f, -0.8f), 3), easel.Varied(stone, 0.16f), ink: 0, depth: 2);
        }
        // Without a moss colour nothing is scattered. With one, the count follows the area: a box
        // of 90 by 100 asks for 10 blobs.
        if (moss is { } green)
            easel.Scatter(box, box.Width * box.Height / 900, () => easel.Brush.Flat(easel.Blob(7), green.WithAlpha(190)));
    })
    { Front = 9 };

    public static Material Panels(SKColor colour, SKColor trim) => new(colour.Shaded(0.45f), (easel, box) =>
    {
        // Panels lie along the box: 64 by 32 in a wide one, 32 by 64 in a tall or square one.
        foreach (var cell in Easel.Cells(box, box.Width > box.Height ? 64 : 32, box.Width > box.Height ? 32 : 64))
        {
            easel.Brush.Solid(Easel.Rounded(SKRect.Inflate(cell, -1, -1), 3), colour, ink: 0, depth: 2.5f);
            easel.Brush.Line(Easel.Rounded(SKRect.Inflate(cell, -7, -7), 4), trim.Shaded(0.15f), 1.5f);
            easel.Brush.At(cell.MidX, cell.MidY, () => easel.Brush.Solid(Path($"M0-5L5 0 0 5-5 0Z"), trim, ink: 0.8f, depth: 1.2f));
        }
    })
    { Front = 6 };

    public static Material Palisade(SKColor wood) => new(wood.Shaded(0.7f), (easel, box) =>
    {
        foreach (var cell in Easel.Cells(box, 11, 24))
        {
            // The origin is the foot of the stake. At 31 high it is taller than the 24 asked for a
            // cell, so its point reaches over the row behind.
            easel.Brush.At(cell.MidX, cell.Bottom, () =>
            {
                // Taken once, so that the stake and its paler cut top vary together.
                var colour = easel.Varied(wood, 0.18f);
                easel.Brush.Solid(Path($"M-5 0V-21L0-31 5-21V0Z"), colour, ink: 1, depth: 2);
                easel.Brush.Flat(Path($"M-4.500-21L0-30 4.500-21Q0-18-4.500-21Z"), colour.Lit(0.55f));
                easel.Stroke(-5, -9, 5, -8, 0xFFE3C98E, 1.8f);
            });
        }
    })
    { Overhang = 4 };

    /// <summary>A row of houses from above: tiled slopes that meet at a ridge, over a plastered front.</summary>
    public static Material Roof(SKColor tile, bool burning = false) => new(Palette.Ink, (easel, box) =>
    {
        foreach (var house in Easel.Cells(box, 128, 96))
        {
            // The lowest 20 points of the house are left for the front wall.
            var (roof, brush) = (house with { Bottom = house.Bottom - 20 }, easel.Brush);
            // The ridge lies 40% down the roof. The hips take 22 at either end, or a quarter of a
            // narrow roof: a width of 60 gives 15 each and leaves a ridge of 30.
            var (ridge, hip) = (roof.Top + roof.Height * 0.4f, Math.Min(22, roof.Width / 4));
            easel.Fill(SKRect.Inflate(house, -1, 0), burning ? 0xFFB39A84 : Palette.Parchment);
            foreach (var bay in Easel.Cells(house with { Top = roof.Bottom }, 28, 20))
            {
                easel.Fill(SKRect.Create(bay.Left, bay.Top, 3, bay.Height), Palette.Lacquer.Shaded());
                brush.Solid(Box(bay.MidX - 4, bay.Top + 7, 11, 8, 1), burning ? 0xFFFFA030 : 0xFFFFD878, ink: 1, depth: 1.5f);
            }
            // A translucent strip for the shadow under the eaves. It has to follow the wall and
            // the windows to darken them.
            easel.Fill(SKRect.Create(house.Left, roof.Bottom, house.Width, 6), 0x662B1B4A);
            brush.Solid(Easel.Rounded(roof, 2), tile, ink: 1.2f, depth: 2);
            foreach (var cell in Easel.Cells(roof, 8, 11))
                brush.Solid(Box(cell.Left + 0.6f, cell.Top, cell.Width - 1.2f, cell.Height, 3), easel.Varied(tile), ink: 0, depth: 1.6f);
            // Covers the slope above the ridge and the right-hand end, leaving the other two sides
            // lit. It is translucent and comes after the tiles, so they show through.
            brush.Flat(
                Path($"M{roof.Left} {roof.Top}H{roof.Right}V{roof.Bottom}L{roof.Right - hip} {ridge}H{roof.Left + hip}Z"), 0x442B1B4A);
            var ridges = Path($"M{roof.Left + 3} {roof.Top + 3}L{roof.Left + hip} {ridge} {roof.Left + 3} {roof.Bottom - 3}M{roof.Right - 3} {roof.Top + 3}L{roof.Right - hip} {ridge} {roof.Right - 3} {roof.Bottom - 3}M{roof.Left + hip} {ridge}H{roof.Right - hip}");
            // The same lines twice: 6 wide in ink, then 3.5 in a lighter tile colour, which leaves
            // 1.25 of ink on either side.
            brush.Line(ridges, Palette.Ink, 6);
            brush.Line(ridges, tile.Lit(0.25f), 3.5f);
            // Flames stand on their scattered point and rise 26 above it, so the area starts 28
            // below the roof's top and keeps 16 from its sides.
            if (burning)
                easel.Scatter(new SKRect(roof.Left + 16, roof.Top + 28, roof.Right - 16, roof.Bottom - 4),
                    roof.Width / 45, () => Flame(easel));
        }
    });

    /// <summary>Things set side by side, each drawn in a square 32 across about the origin.</summary>
    public static Material Stack(SKColor ground, Action<Easel> thing, float cell = 32) => new(ground, (easel, box) =>
    {
        foreach (var place in Easel.Cells(box, cell, cell))
        {
            // The shorter side sets the scale, so the thing keeps its proportions and fits: a cell
            // of 16 by 32 draws it at half size.
            easel.Brush.At(place.MidX, place.MidY, () => thing(easel), Math.Min(place.Width, place.Height) / 32);
        }
    })
    { Overhang = 3 };

    public static void Bale(Easel easel)
    {
        var straw = easel.Varied(0xFFE2B650, 0.14f);
        easel.Brush.Solid(Box(-15, -15, 30, 30, 7), straw, ink: 1.2f, depth: 4);
        // The loose straws are darker shades of this bale's own varied colour, so they match it.
        easel.Scatter(new SKRect(-8, -11, 8, 9), 9, () => easel.Stroke(-4, 0, 4, 1, straw.Shaded(0.25f), 0.9f));
        easel.Brush.Line(Path($"M-7-14q-2 14 0 28M7-14q2 14 0 28"), Palette.Wood, 1.8f);
    }

    public static void Cargo(Easel easel)
    {
        var (brush, wood) = (easel.Brush, easel.Varied(0xFFC98A45, 0.2f));
        // About three in ten are barrels, which end here; the rest fall through to the crate.
        if (easel.Chance(0.3f))
        {
            brush.Solid(Path($"M-12-12Q-18 2-12 14Q0 17 12 14Q18 2 12-12Z"), wood.Shaded(0.2f), ink: 1.2f);
            brush.Line(Path($"M-15 2Q0 8 15 2M-13 10Q0 15 13 10"), 0xFF4B5266, 2);
            brush.Solid(Oval(0, -9, 12, 6), wood.Lit(0.15f), ink: 1.2f, depth: 1.5f);
            return;
        }
        brush.Solid(Box(-15, -15, 30, 30, 2), wood, ink: 1.2f, depth: 3);
        // A darker sunken panel first, then the diagonal plank over it in the colour of the frame.
        brush.Solid(Box(-10, -10, 20, 19), wood.Shaded(0.22f), ink: 0.7f, depth: 0);
        brush.Solid(Path($"M-10 5L6-10H10V-6L-6 9H-10Z"), wood, ink: 0.7f, depth: 1);
    }

    public static void Tomb(Easel easel)
    {
        var (brush, stone) = (easel.Brush, easel.Varied(0xFFA9B2B4, 0.2f));
        brush.Solid(Box(-15, 4, 30, 11, 2), stone.Shaded(0.3f), ink: 1, depth: 2);
        // The slab is already down, and the stone turns about a point on it, so a tilt of up to 6
        // degrees either way doesn't lift its foot away.
        brush.At(0, 8, () =>
        {
            brush.Solid(easel.Chance(0.5f) ? Path($"M-11 0V-14a11 11 0 0 1 22 0V0Z") : Path($"M-9 0V-15H-14Q-5-18 0-25Q5-18 14-15H9V0Z"),
                stone, ink: 1.2f, depth: 2.5f);
            brush.Line(Path($"M-4-13H4M0-15V-4M-3-9H3"), stone.Shaded(0.55f), 1.2f);
        }, degrees: easel.Between(-6, 6));
        // Greenery comes last to cover part of the foot, at a random place along it.
        brush.At(easel.Between(-9, 9), 10, () => brush.Flat(easel.Blob(5), 0xFF5E8A4E));
    }

    public static void Tent(Easel easel)
    {
        var brush = easel.Brush;
        // Chosen once for the whole tent, as the stripes are filled in one call.
        SKColor stripe = easel.Chance(0.5f) ? 0xFF2F8794 : 0xFF8A4A8F;
        brush.Solid(Box(-15.5f, 3, 31, 12.5f, 1), Palette.Parchment.Shaded(0.2f), ink: 0.7f, depth: 1);
        brush.Flat(Path($"M-4 15.500L0 6 4 15.500Z"), Palette.Ink);
        brush.Solid(Path($"M-15.500-13Q0-18 15.500-13V6Q0 10-15.500 6Z"), Palette.Parchment, ink: 0.7f, depth: 1.6f);
        // Seven triangles share the corner at (0, -7), so the stripes fan out from the tent's top;
        // the gold knob then hides where they meet.
        brush.Flat(Path($"M0-7L-15.500 6-9 7.300ZM0-7L-3 8H3ZM0-7L9 7.300 15.500 6ZM0-7L15.500-2V-8ZM0-7L-15.500-2V-8ZM0-7L-11-14.200-4-15.300ZM0-7L11-14.200 4-15.300Z"),
            stripe);
        brush.Solid(Oval(0, -7, 2, 2), Palette.Gold, ink: 0.6f, depth: 0.8f);
    }

    /// <summary>
    /// Painted from the ground up, because each higher piece overlaps the one below: the upper gold
    /// ring hides the flat top edge of the shaft.
    /// </summary>
    public static void Pillar(Easel easel)
    {
        var brush = easel.Brush;
        brush.Solid(Box(-15.5f, -15.5f, 31, 31, 1.5f), 0xFFB4AEC4, ink: 0.6f, depth: 2.5f);
        brush.Solid(Oval(0, 5, 12.5f, 7), Palette.Gold, ink: 0.6f, depth: 1.5f);
        brush.Solid(Path($"M-10-9V4a10 5.500 0 0 0 20 0V-9Z"), Palette.Lacquer, ink: 0.6f, depth: 2.5f);
        brush.Line(Path($"M-9.500 1Q0 6 9.500-3"), Palette.Gold, 1.2f);
        brush.Solid(Oval(0, -9, 11.5f, 6), Palette.Gold, ink: 0.6f, depth: 1.2f);
        brush.Solid(Oval(0, -9.4f, 7, 3.2f), 0xFF38D0BC, ink: 0.5f, depth: 1);
    }

    public static void Flame(Easel easel)
    {
        // The glow goes down first so that it lies behind the flame and lights what is around it.
        easel.Glow(0, -6, 30, 0x99FF8A2A);
        easel.Brush.Solid(Path($"M0 2C-13 2-12-9-8-15L-5-10C-6-17-2-22 2-26C2-19 6-17 7-13L9-17C14-7 11 2 0 2Z"),
            0xFFF57A1F, ink: 1, depth: 2);
        easel.Brush.Flat(Path($"M0 1C-7 1-5-7 0-14C5-7 7 1 0 1Z"), 0xFFFFE27A);
    }
}
