/*
 * Paints light and smoke as stacked layers on a brush, where a later call covers the middle of an
 * earlier one. Glow and Halo share one radial gradient, while Flame, Bolt, Slash and Shards build
 * a path and hand it to Shine for rim and body. Blast combines several of the others along its
 * time. Nothing is kept between calls: time comes in as t and unevenness from Scatter, so equal
 * arguments give equal shapes.
 */
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Things that shine: glows, sparks, flames, bolts, slashes and smoke.</summary>
static class Lights
{
    public static void Glow(this Brush b, float x, float y, float r, SKColor colour) =>
        b.Gradient(x, y, r, [colour, colour.Faded(0.45f), colour.Faded(0)], [0, 0.5f, 1]);

    /// <summary>
    /// A disc that is clear in the middle and strongest at its rim. It pales inwards, or crimson over grass would turn
    /// brown.
    /// </summary>
    public static void Halo(this Brush b, float r, SKColor colour) =>
        b.Gradient(0, 0, r, [colour.Lit(0.6f).Faded(0), colour.Lit(0.55f).Faded(0.3f), colour.Lit(0.15f)], [0, 0.62f, 1]);

    static void Gradient(this Brush b, float x, float y, float r, SKColor[] colours, float[] stops)
    {
        // Shader and circle share r, so the last colour falls on the circle's edge; a last colour
        // that is fully clear leaves no visible border.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, colours, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        b.Canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>Fills a shape with a colour that fades out between two heights.</summary>
    public static void Wash(this Brush b, SKPath shape, SKColor colour, float fullY, float clearY) =>
        b.Shade(shape, SKShader.CreateLinearGradient(new(0, fullY), new(0, clearY), [colour, colour.Faded(0)], SKShaderTileMode.Clamp));

    /// <summary>A shape in the tone's body colour with its dark rim.</summary>
    public static void Shine(this Brush b, SKPath shape, Tone tone, float rim = 1)
    {
        // A stroke is centred on its path and the fill then hides the inner half, so twice the rim
        // leaves just the rim showing outside.
        b.Line(shape, tone.Edge, rim * 2);
        b.Flat(shape, tone.Body);
    }

    /// <summary>
    /// Strokes one line four times, widest first. A width of 5 gives a glow of 12, an edge of 6.6,
    /// a body of 5 and a core of 1.9, so the dark edge shows 0.8 on either side.
    /// </summary>
    public static void Beam(this Brush b, SKPath line, Tone tone, float width)
    {
        b.Line(line, tone.Body.Faded(0.25f), width * 2 + 2);
        b.Line(line, tone.Edge, width + 1.6f);
        b.Line(line, tone.Body, width);
        b.Line(line, tone.Core, width * 0.38f);
    }

    public static void Spark(this Brush b, float x, float y, float r, SKColor colour) =>
        b.At(x, y, () => b.Flat(Glint(), colour), r / 10);

    /// <summary>A star with uneven points.</summary>
    public static SKPath Jag(int points, float outer, float inner, int seed = 0) => Polygon(Enumerable.Range(0, points * 2).Select(i =>
    {
        // Even corners are tips, cut to between 72% and 100% of outer by the seed; odd ones are
        // notches at inner.
        var r = i % 2 == 0 ? outer * (0.72f + 0.28f * Scatter(seed + i)) : inner;
        return new SKPoint(r * Sin(i * 0.5f / points), -r * Cos(i * 0.5f / points));
    }), closed: true);

    /// <summary>A flame standing on (x, y), as tall as size.</summary>
    public static void Flame(this Brush b, float x, float y, float size, float t, Tone tone) => b.At(x, y, () =>
    {
        // Both repeat after a whole turn, so t from 0 to 1 loops. Lick raises the middle tongue
        // while it lowers the side ones: at t 0 the tips are at -12, -24 and -17.
        var (sway, lick) = (3 * Sin(t), 2 * Cos(t));
        var shape = Path($"M0 0C-9 0-9-8 {-6 - sway / 3} {-14 + lick}L-3.5-10Q-4-16 {sway} {-22 - lick}Q{3 + sway} -15 4-12L{6.5f - sway / 3} {-15 - lick}C9-8 9 0 0 0Z");
        b.Shine(shape, tone, 0.9f);
        b.At(0, -1, () => b.Flat(shape, tone.Body.Mix(tone.Core, 0.45f)), 0.68f, mirrored: true);
        b.At(0, -1.5f, () => b.Flat(shape, tone.Core), 0.4f);
    }, size / 22);

    /// <summary>Lightning from the origin straight up.</summary>
    public static void Bolt(this Brush b, float length, float width, int seed, Tone tone)
    {
        // One step for 21 points of length, but at least 3: 150 gives 7, and 54 gives 3 instead of
        // 2.
        var steps = Math.Max(3, (int)(length / 21));
        // Corners switch sides by turns, and Sign(i) keeps the first on the origin. The scatter in
        // height stays under one step, so each corner lies above the last, and dividing by steps +
        // 0.85 keeps the top one within length.
        var corners = Enumerable.Range(0, steps + 1)
            .Select(i => new SKPoint(i == 0 ? 0 : ((i + seed) % 2 * 2 - 1) * length * 0.11f * (Scatter(seed * 31 + i) + 0.1f),
                -length * (i + 0.85f * Scatter(seed + i * 7) * Math.Sign(i)) / (steps + 0.85f))).ToList();
        // Goes up the left side and back down the right; without the Reverse the outline would
        // cross itself. The 0.15 and 0.3 keep the two ends narrow but not closed.
        var shape = Polygon(corners.Select((p, i) => p with { X = p.X - width * Swell((i + 0.15f) / (steps + 0.3f)) })
            .Concat(corners.Select((p, i) => p with { X = p.X + width * Swell((i + 0.15f) / (steps + 0.3f)) }).Reverse()), closed: true);
        b.Line(shape, tone.Body.Faded(0.25f), width * 2.2f);
        b.Shine(shape, tone);
        b.Line(Polygon(corners, closed: false), tone.Core, width * 0.55f);
    }

    /// <summary>The trail of a blade: an arc about the origin, fattest near its leading end. Angles are turns, clockwise from up.</summary>
    public static void Slash(this Brush b, float radius, float width, float from, float to, Tone tone)
    {
        const int Steps = 20;
        // Inset 0 gives the outer edge. The power of 1.8 moves Swell's peak from halfway to about
        // 0.68 of the arc, and both ends close to a point.
        SKPoint On(int i, float inset)
        {
            var (along, angle) = ((float)i / Steps, from + (to - from) * i / Steps);
            var r = radius - inset * Swell(MathF.Pow(along, 1.8f));
            return new SKPoint(r * Sin(angle), -r * Cos(angle));
        }
        var steps = Enumerable.Range(0, Steps + 1);
        // Bands share their outer edge, so a wider one grows only towards the origin.
        SKPath Band(float inset) => Polygon([.. steps.Select(i => On(i, 0)), .. steps.Select(i => On(Steps - i, inset))], closed: true);
        b.Flat(Band(width * 1.7f), tone.Body.Faded(0.28f));
        b.Shine(Band(width), tone, 0.8f);
        b.Flat(Band(width * 0.42f), tone.Core);
    }

    /// <summary>Balls (x, y, radius) merged into one outlined cloud.</summary>
    public static void Smoke(this Brush b, Tone tone, params (float X, float Y, float R)[] balls)
    {
        // Each pass covers all the balls before the next begins; painting ball by ball would leave
        // dark rims inside the cloud.
        foreach (var (x, y, r) in balls) b.Dot(x, y, r + 1.1f, tone.Edge);
        foreach (var (x, y, r) in balls) b.Dot(x, y, r, tone.Body.Mix(tone.Edge, 0.3f));
        foreach (var (x, y, r) in balls) b.Dot(x - r * 0.08f, y - r * 0.14f, r * 0.83f, tone.Body);
        foreach (var (x, y, r) in balls) b.Dot(x - r * 0.24f, y - r * 0.34f, r * 0.46f, tone.Body.Mix(tone.Core, 0.6f));
    }

    /// <summary>Balls on a ring, for <see cref="Smoke"/>.</summary>
    public static (float, float, float)[] Wreath(int count, float ring, float size, float turns = 0) =>
        [.. Enumerable.Range(0, count).Select(i =>
            (ring * Cos(turns + (float)i / count), ring * 0.9f * Sin(turns + (float)i / count),
                size * (0.7f + 0.5f * Scatter(i + count))))];

    /// <summary>Slivers flying outwards.</summary>
    public static void Shards(this Brush b, int count, float reach, float size, float t, Tone tone) => b.Spokes(count, 0.04f, i =>
        b.At(0, -reach * Rush(t) * (0.7f + 0.3f * Scatter(i)), () =>
            b.Shine(Path($"M0-5L1.8-1 0 7-1.8-1Z"), tone, 0.6f), size * (1 - 0.8f * t)));

    /// <summary>A flash, a fireball and drifting smoke, all within the radius.</summary>
    public static void Blast(this Brush b, float radius, float t, Tone tone) => b.At(0, 0, () =>
    {
        var smoke = new Tone(Palette.Ink, 0xFF6A5A68, 0xFFB8A8B0);
        b.Glow(0, 0, 50, tone.Body.Faded(0.8f * (1 - t)));
        b.Line(Oval(0, 0, 47 * Rush(t), 47 * Rush(t)), tone.Core.Faded(Dying(t * 1.3f)), 4 * (1 - t));
        if (t > 0.3f) b.Fade(Dying(t), () => b.Smoke(smoke, Wreath(8, 16 + 22 * t, 17 * (1.1f - t), 0.05f)));
        // The middle ball would have a negative radius after t 0.65, so it is held at 1.
        if (t is > 0.1f and < 0.8f) b.Smoke(tone, [.. Wreath(7, 10 + 26 * t, 21 * (0.95f - t)), (0, 0, Math.Max(1, 26 - 40 * t))]);
        if (t < 0.3f) b.Shine(Jag(9, 30 + 70 * t, 13 + 30 * t), tone);
        // The term t * (1 - 2t) peaks at 0.25, so the outer radius swells from 20 to almost 29 and
        // then draws in again.
        if (t < 0.45f) b.Flat(Jag(9, 20 + 70 * t * (1 - 2 * t), 10 + 20 * t * (1 - 2 * t), 3), tone.Core);
        if (t > 0.2f) b.Shards(10, 46, 1.2f, t, tone);
    }, radius / 50);
}
