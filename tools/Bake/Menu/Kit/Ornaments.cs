/*
 * Draws the small decorations that larger surfaces are built from: studs, corner fittings, clouds,
 * lanterns, medallions and rays. They are extensions on Brush and build on each other, so a
 * lantern includes a tassel, which includes a stud. Corners paints nothing itself but repeats a
 * caller's drawing, mirrored, in four places. Sizes are fixed for some and follow a radius for
 * others.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Kit;

/// <summary>The small decorations that panels, ribbons and scenes share.</summary>
static class Ornaments
{
    public static void Stud(this Brush b, float x, float y, float radius, SKColor colour)
    {
        // The outline is a third of the radius up to a limit of 1.5, so a radius of 3 gets 1 and
        // anything from 4.5 upwards gets 1.5.
        b.Gloss(Disc(radius, x, y), colour, Math.Min(1.5f, radius / 3), radius / 3);
        b.Flat(Disc(radius * 0.26f, x - radius * 0.3f, y - radius * 0.35f), White.Faded(0.85f));
    }

    /// <summary>A cloud-shaped metal fitting for a top-left corner at the origin, 46 points each way.</summary>
    public static void Fitting(this Brush b, SKColor metal, SKColor jewel)
    {
        b.Gloss("M0 12Q0 0 12 0H40Q48 2 45 10Q43 16 35 15Q36 25 27 24Q31 31 24 27Q25 36 15 35Q16 43 10 45Q2 48 0 40Z", metal, 2, 2.5f);
        b.Line("M27 8Q36 4 38 9M8 27Q4 36 9 38", metal.Deep(0.4f), 1.6f);
        b.Stud(14, 14, 6, jewel);
    }

    /// <summary>Paints a top-left corner's decoration in all four corners of a box.</summary>
    public static void Corners(this Brush b, float width, float height, float inset, Action draw)
    {
        foreach (var (across, down) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            b.At(across > 0 ? inset : width - inset, down > 0 ? inset : height - inset, () =>
            {
                // The origin has already moved to the corner, so a scale of -1 points the axis
                // back into the box. A drawing written for the top left with positive coordinates
                // thus stays inside at each corner, but mirrored, not turned.
                b.Canvas.Scale(across, down);
                draw();
            });
    }

    /// <summary>A curled cloud about 110 points wide.</summary>
    public static void Cloud(this Brush b, SKColor colour, SKColor curl, float ink = 0)
    {
        var shape = Svg("M-34 14Q-52 14-50 0Q-48-11-35-9Q-34-26-16-24Q-6-36 8-27Q18-22 17-12Q32-16 35-3Q38 7 62 5Q50 16 28 14Z");
        // The fill below covers the inner half of the stroke, so it is drawn at double width to
        // leave the requested ink visible. Zero means no outline.
        if (ink > 0) b.Line(shape, Ink, ink * 2);
        b.Fade(shape, colour, colour.Mix(curl, 0.45f));
        b.Line("M-35-9Q-25-6-28 2Q-32 7-37 2M17-12Q15 2 2 1Q-9-1-6-11Q-3-17 4-14Q8-10 3-7M26 6Q36 11 46 9", curl, 1.8f);
    }

    public static void Tassel(this Brush b, SKColor colour)
    {
        b.Rod("M0 0V12", Amber, 2, 1.3f);
        b.Gloss("M-4 16Q-8 30-7 42L-3 39 0 43 3 39 7 42Q8 30 4 16Z", colour, 1.6f, 2);
        b.Stud(0, 14, 4.5f, Amber);
    }

    /// <summary>A lit paper lantern hanging from the origin.</summary>
    public static void Lantern(this Brush b)
    {
        b.Glow(0, 30, 80, Orange.Faded(0.55f));
        // The tassel hangs from y 50 and is painted before the gold body, which reaches 54 and
        // hides the top of its cord.
        b.At(0, 50, () => b.Tassel(Red), 0.7f);
        b.Gloss(Box(-10, 4, 20, 50, 3), Amber, 1.8f, 2);
        b.Gloss(Oval(0, 29, 25, 20), Red, 2);
        b.Within(Oval(0, 29, 25, 20), () => b.Glow(0, 30, 26, 0xFFFFD56B));
        // Both ribs have the height of the lantern but less than its half width of 25, so they
        // meet at top and bottom and make it look round.
        foreach (var rib in new[] { 7, 17 }) b.Line(Oval(0, 29, rib, 20), Lacquer.Faded(0.6f), 1.2f);
    }

    /// <summary>A gold ring around an enamel face.</summary>
    public static void Medallion(this Brush b, float radius, SKColor face, SKColor? rim = null)
    {
        var inner = Disc(radius * 0.83f);
        b.Gloss(Disc(radius), rim ?? Amber, 2.4f, radius / 16);
        b.Gloss(inner, face, 1.4f, radius / 10);
        b.Within(inner, () => b.Fade(Oval(0, -radius * 0.44f, radius * 0.62f, radius * 0.34f), White.Faded(0.26f), White.Faded(0.02f)));
    }

    public static void Rays(this Brush b, int count, float radius, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            // Even rays are almost twice as wide as odd ones: with 12 rays of radius 100 the half
            // widths are 17.5 and about 9.2. An odd count puts two wide rays side by side where
            // the circle closes.
            var spread = radius * (i % 2 == 0 ? 2.1f : 1.1f) / count;
            var fade = SKShader.CreateRadialGradient(default, radius, [colour, colour.WithAlpha(0)], [0.2f, 1], SKShaderTileMode.Clamp);
            b.At(0, 0, () => b.Shade(Path($"M0 0L{-spread} {-radius}H{spread}Z"), fade), degrees: i * 360f / count);
        }
    }
}
