namespace Brackenvole.Bake.Painting;

/// <summary>Outlines to paint.</summary>
static class Shapes
{
    public static SKPath Path(FormattableString svg) => SKPath.ParseSvgPathData(FormattableString.Invariant(svg));
    public static SKPath Oval(float x, float y, float rx, float ry) => Path($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");
    public static SKPath Box(float x, float y, float w, float h, float r = 0) =>
        Path($"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z");
    public static SKPath Star() => Path($"M0-20L6.500-7.500 20-5.500 10 4.500 12.500 18 0 11.500-12.500 18-10 4.500-20-5.500-6.500-7.500Z");
}
