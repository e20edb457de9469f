/*
 * Draws the buildings and other man-made things that landscapes, headers and chapter buttons are
 * furnished with, as extension methods on Brush. Each paints from back to front around its own
 * origin, with y negative above the ground, so the caller places and sizes it through Brush.At.
 * The larger ones are composed from the smaller: a gate carries a pagoda, and pagodas and houses
 * share the same hall. Since later strokes cover earlier ones, the order of calls decides what
 * stands in front.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>What people have put up in a landscape. Each stands on the origin.</summary>
static class Buildings
{
    const float Pen = 1.7f;

    public static void House(this Brush b, SKColor roof)
    {
        b.Footing(38);
        b.Hall(roof);
    }

    public static void BurningHouse(this Brush b)
    {
        // The house is painted between the two fires, so this one rises from behind it and the
        // smaller one burns in front.
        b.At(-12, -38, () => b.Fire(Orange), 1.15f);
        b.House(Iron);
        b.At(17, -24, () => b.Fire(0xFFFF5A2B), 0.8f);
    }

    /// <summary>
    /// Needs at least one storey, because the spire is placed from the last floor and an empty list
    /// would throw.
    /// </summary>
    public static void Pagoda(this Brush b, SKColor roof, int storeys)
    {
        b.Footing(44);
        // Each floor is 0.84 times the size of the one below and stands 43 of that lower floor's
        // units above it. Y is the closed form of that sum: floor 0 is at 0, floor 1 at -43, and
        // floor 2 at -43 - 36.12 = -79.12.
        var floors = Enumerable.Range(0, storeys)
            .Select(i => (Scale: MathF.Pow(0.84f, i), Y: -43 * (1 - MathF.Pow(0.84f, i)) / 0.16f)).ToList();
        // The spire starts 48 scaled units above the foot of the highest floor; with two storeys
        // that is -43 - 40.32 = -83.32.
        var top = floors[^1].Y - 48 * floors[^1].Scale;
        b.Rod($"M0 {top}v-14", Amber, 3, 1.4f);
        b.Stud(0, top - 8, 3.6f, Amber);
        // Goes from the highest floor down, so each lower roof covers the foot of the floor above
        // it.
        foreach (var (scale, y) in Enumerable.Reverse(floors)) b.At(0, y, () => b.Hall(roof), scale);
    }

    public static void Gate(this Brush b, SKColor stone, SKColor roof, SKColor? light = null)
    {
        b.Footing(96);
        // The pagoda and the side halls come before the wall, whose battlements reach up to -54
        // and so hide their feet at -46 and -38.
        b.At(0, -46, () => b.Pagoda(roof, 2));
        b.Twice(() => b.At(62, -38, () => b.Hall(roof), 0.55f));
        var wall = Svg("M-88 0L-84-42H-72V-36H-52V-42H-42L-40-54H-26V-48H-8V-54H8V-48H26V-54H40L42-42H52V-36H72V-42H84L88 0Z");
        b.Gloss(wall, stone, 2, 3);
        // Clipping to the wall lets the courses run past its sloping sides and battlements without
        // spilling out.
        b.Within(wall, () =>
        {
            // Each stroke is the top and one side of a brick 18 wide and 9 high. Odd rows start 9
            // further right, half a brick, so that the joints are staggered.
            for (var row = 1; row < 5; row++)
                for (var x = -90 + row % 2 * 9; x < 90; x += 18) b.Line($"M{x} {-row * 9}h18v9", stone.Deep(0.4f).Faded(0.5f), 1);
        });
        b.Gloss("M-17 0V-20A17 17 0 0 1 17-20V0Z", light ?? Lacquer, 2, 0);
        // With a light the opening is filled in that colour and glows; without one it is a
        // lacquered door, which gets a seam and two dots.
        if (light is { } colour) b.Glow(0, -14, 54, colour.Lit());
        else b.Line("M0-36V0M-7-16v.1M7-16v.1", Ink, 2);
    }

    public static void Tent(this Brush b, SKColor trim)
    {
        b.Footing(38);
        b.Rod("M0-48V-68", Timber, 2.4f, 1.2f);
        b.Gloss("M1-68L18-63 1-57Z", trim, 1.3f, 1);
        b.Gloss("M-31 0L-28-25H28L31 0Q0 6-31 0Z", Parchment, Pen, 3);
        b.Flat("M-11 3Q-3-8 0-22Q3-8 11 3Z", Dusk);
        b.Line("M-20-20V0M20-20V0M-30-20L-42 2M30-20L42 2", Bronze, 1.3f);
        // The roof comes after the walls, the doorway and the guy ropes, so it hides their upper
        // ends. The trim band then covers its lower edge, and the small oval covers the foot of
        // the pole.
        b.Gloss("M-32-26Q-20-42 0-48Q20-42 32-26Q0-19-32-26Z", 0xFFE9D3A8, Pen, 3);
        b.Line("M-4-45L-15-26M4-45L15-26", Bronze, 1.2f);
        b.Gloss("M-33-28Q0-21 33-28V-20Q0-13-33-20Z", trim, 1.4f, 1.5f);
        b.Gloss(Oval(0, -47, 7, 3.5f), trim, 1.3f, 1);
    }

    public static void Ship(this Brush b, SKColor sails)
    {
        b.Line(Oval(0, -1, 58, 8), White.Faded(0.45f), 2);
        // The smaller mast is painted first, so the main sail overlaps it. Both stand at -18,
        // inside the hull painted next, which hides their feet.
        foreach (var (x, scale) in new[] { (-24, 0.72f), (10, 1f) })
            b.At(x, -18, () =>
            {
                b.Rod("M0 0V-70", Timber, 3, 1.4f);
                b.Gloss("M-12-56L14-68Q32-40 28-10H-14Q-9-34-12-56Z", sails, Pen, 3);
                b.Line("M-11-45L21-53M-11-33L26-38M-12-21L28-24", sails.Deep(0.55f), 1.4f);
            }, scale);
        b.Gloss("M-54-32H-32L-28-21H30L56-30Q50-6 34 1H-36Q-50-8-54-32Z", Timber, 2, 4);
        b.Line("M-47-19Q0-8 48-20", Amber, 2.4f);
        foreach (var x in new[] { -22, -4, 14 }) b.Stud(x, -9, 3.6f, Red);
    }

    public static void Grave(this Brush b, SKColor stone)
    {
        b.Footing(18);
        b.At(0, 0, () =>
        {
            b.Gloss("M-11 0V-22Q-11-33 0-33Q11-33 11-22V0Z", stone, Pen, 2.5f);
            b.Line("M-4-23h8M-4-17h8M-4-11h5", stone.Deep(0.5f), 1.6f);
        }, degrees: 7);
        // The plinth stays level while the stone leans by 7 degrees, and it is painted last to
        // cover the slanted foot.
        b.Gloss(Box(-15, -4, 30, 7, 2), stone.Deep(0.15f), Pen, 1.5f);
    }

    public static void Fence(this Brush b)
    {
        b.Footing(28);
        b.Rod("M-27-17H27M-27-7H27", Copper, 4, 1.1f);
        foreach (var x in new[] { -20, 0, 20 }) b.Gloss($"M{x - 4} 1V-22l4-5 4 5V1Z", Copper.Lit(), 1.2f, 1);
    }

    public static void Standard(this Brush b, SKColor cloth)
    {
        b.Footing(10);
        b.At(15, -26, () => b.Flag(cloth), 0.7f);
    }

    public static void Brazier(this Brush b, SKColor flame)
    {
        b.Footing(16);
        // The flames start at -26, below the bowl's rim at -29, so the bowl painted over them
        // hides their base.
        b.At(0, -26, () => b.Fire(flame), 0.75f);
        b.Gloss("M-10 0L-5-6V-18Q-14-21-14-29H14Q14-21 5-18V-6L10 0Z", Iron, Pen, 2);
    }

    public static void Pillar(this Brush b, SKColor stone)
    {
        b.Footing(18);
        b.Gloss("M-9-4V-48L-3-42 2-54 9-45V-4Z", stone, Pen, 3);
        b.Line("M-3-34V-9M3-38V-9", stone.Deep(0.4f), 1.2f);
        b.Gloss(Box(-13, -7, 26, 8, 2), stone, Pen, 2);
    }
}
