/*
 * Writes outlines as SVG path text and has Skia parse them, so each call gives the caller a new
 * SKPath. Outlines with variable numbers are formatted on the way, and the fixed ones are meant to
 * be placed and sized by the canvas.
 */
namespace Brackenvole.Bake.Painting;

/// <summary>Outlines to paint.</summary>
static class Shapes
{
    public static SKPath Svg(string outline) => SKPath.ParseSvgPathData(outline);
    /// <summary>
    /// The invariant culture matters: with a decimal comma, 1.5 would be written 1,5 and read as
    /// two numbers.
    /// </summary>
    public static SKPath Path(FormattableString outline) => Svg(FormattableString.Invariant(outline));

    /// <summary>
    /// Two half arcs go out from the leftmost point and back, because a single arc that ends where
    /// it starts draws nothing.
    /// </summary>
    public static SKPath Oval(float x, float y, float rx, float ry) =>
        Path($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    public static SKPath Disc(float radius, float x = 0, float y = 0) => Oval(x, y, radius, radius);

    /// <summary>
    /// Keep r within half the shorter side, or the straight edges run backwards.
    /// </summary>
    public static SKPath Box(float x, float y, float w, float h, float r = 0) =>
        Path($"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z");

    /// <summary>A box centred on the origin.</summary>
    public static SKPath Slab(float width, float height, float radius) => Box(-width / 2, -height / 2, width, height, radius);

    public static SKPath Polygon(IEnumerable<SKPoint> corners, bool closed)
    {
        var points = corners.Select(corner => FormattableString.Invariant($"{corner.X:0.##} {corner.Y:0.##}"));
        return Svg("M" + string.Join('L', points) + (closed ? "Z" : ""));
    }

    /// <summary>A star or cog of <paramref name="points"/> tips, the first one straight up.</summary>
    public static SKPath Burst(int points, float outer, float inner)
    {
        SKPoint Corner(int i)
        {
            // Five points give ten corners, 36 degrees apart, and corner 0 lands at (0, -outer).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(sin * radius, -cos * radius);
        }
        return Polygon(Enumerable.Range(0, points * 2).Select(Corner), closed: true);
    }

    /// <summary>A glint of four rays, 20 across.</summary>
    public static SKPath Glint() => Svg("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z");

    public static SKPath Star() => Path($"M0-20L6.500-7.500 20-5.500 10 4.500 12.500 18 0 11.500-12.500 18-10 4.500-20-5.500-6.500-7.500Z");
}
