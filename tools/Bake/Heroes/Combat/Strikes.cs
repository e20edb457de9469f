/*
 * Paints melee attacks that reach towards negative y, which is up, at the times 0, 0.2, 0.4, 0.6
 * and 0.8 that Kit samples. Slash, Cross, Cleave and Sweep are built on Arc, which fades itself,
 * so sparks and rubble added beside it keep their strength and only shrink. Thrust and Smash wrap
 * everything in Dying instead. Dying holds 1 until about time 0.55, then gives 0.88 at 0.6 and
 * 0.44 at 0.8; the effects in Spells use it too.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Combat;

/// <summary>Hand-to-hand attacks, aimed up from a hero at the origin.</summary>
static class Strikes
{
    public static void Thrust(Pen pen, Hero hero, float time) => pen.Faded(Dying(time), () =>
    {
        // The tip shoots from -52 to its limit of -84 by time 0.25, while the tail follows slowly
        // at first and then faster, to about -50 at 0.8. The lance therefore stretches and then
        // shortens from behind.
        var (tip, tail, width, colour) = (-Math.Min(84, 52 + 130 * time), -12 - 60 * time * time, 10 - 6 * time, hero.Colours.Magic);
        SKPath Lance(float w) => Path($"M0 {tip}L{w} {tip + 22}L{w * 0.4f} {tip + 20}L0 {tail}L{-w * 0.4f} {tip + 20}L{-w} {tip + 22}Z");
        // Painted from the widest to the narrowest: halo, outline, body, white core. Another order
        // would bury the inner layers.
        pen.Flat(Lance(width + 4), colour.WithAlpha(170), 3);
        pen.Line(Lance(width), hero.Colours.Cloth.Shaded(0.2f), 2);
        pen.Flat(Lance(width), colour);
        pen.Flat(Lance(width * 0.55f), White);
        for (var ring = 0; ring < 2; ring++)
            pen.Line(Oval(0, tip + 32 + ring * 13, 8 + 12 * time - ring * 3, 3), White.WithAlpha(210), 1.4f);
        if (time > 0.3f) pen.Sparkle(0, tip + 8, 16 - 10 * time, White);
    });

    public static void Slash(Pen pen, Hero hero, float time)
    {
        pen.At(0, -6, () => Arc(pen, hero.Colours.Magic, time, 50, 70, 16), degrees: 8);
        if (time > 0.3f) pen.Sparkle(22, -46, 20 - 14 * time, hero.Colours.Trim.Lit(0.5f));
    }

    public static void Cross(Pen pen, Hero hero, float time)
    {
        pen.At(-38, 8, () => Arc(pen, hero.Colours.Magic, time, 66, 38, 11), degrees: 40);
        // The second blade runs 0.1 behind the first, so it gets a negative time in the first
        // frame. Arc copes with this: its clamps hold the start at -span and the trail is merely
        // shorter.
        pen.At(38, 8, () => Arc(pen, Gold, time - 0.1f, 66, 38, 11), degrees: 40, mirrored: true);
    }

    public static void Cleave(Pen pen, Hero hero, float time)
    {
        Arc(pen, hero.Colours.Magic, time, 60, 58, 27);
        if (time > 0.3f) pen.At(0, -44, () => Rubble(pen, time, 0xFFB08A62));
    }

    public static void Sweep(Pen pen, Hero hero, float time)
    {
        Arc(pen, Plum, time, 56, 88, 10);
        Arc(pen, 0xFFFFB020, time, 74, 98, 20);
        // The time test in the loop condition keeps the sparks out of the first two frames. The
        // seven angles run from -78 to 78 degrees.
        for (var i = 0; i < 7 && time > 0.3f; i++)
            pen.At(0, 0, () => pen.Sparkle(0, -70 - 18 * time * Motifs.Scatter(i), 8 - 5 * time, Gold), degrees: i * 26 - 78);
    }

    public static void Smash(Pen pen, Hero hero, float time) => pen.At(0, -38, () => pen.Faded(Dying(time), () =>
    {
        var reach = 12 + 26 * time;
        // Odd cracks reach the full radius and even ones 0.8 of it, so the star looks uneven.
        pen.Around(6, i =>
            pen.Line(Path($"M0 0L3 {-reach * 0.4f}L-2 {-reach * 0.6f}L1 {-reach * (0.8f + 0.2f * (i % 2))}"), Ink.WithAlpha(190), 2), 14);
        pen.Line(Oval(0, 0, reach, reach), hero.Colours.Trim.Shaded(0.2f), 8 - 6 * time);
        pen.Line(Oval(0, 0, reach, reach), hero.Colours.Magic.Lit(), 5 - 4 * time);
        // The white flash shows in the first three frames only, with long and short rays in turn.
        if (time < 0.5f) pen.Around(8, i => pen.Flat(Path($"M-5 0L0 {-(i % 2 == 0 ? 24 : 15) - 18 * time}L5 0Z"), White));
        Rubble(pen, time, Stone);
    }));

    /// <summary>Full strength for most of an effect, then fading.</summary>
    public static float Dying(float time) => Math.Min(1, 2.2f * (1 - time));

    /// <summary>The trail of a blade that swings from left to right, <paramref name="span"/> degrees to each side.</summary>
    public static void Arc(Pen pen, SKColor colour, float time, float radius, float span, float thickness) => pen.Faded(Dying(time), () =>
    {
        // The leading edge starts near the middle and arrives at +span by about time 0.32; the
        // trailing edge waits until 0.4 and then follows. For a span of 70 the trail covers -70 to
        // -7 at time 0, the full sweep at 0.4, and 2.8 to 70 at 0.8.
        var from = -span + 2 * span * Math.Max(0, time - 0.4f) * 1.3f;
        var to = -span + 2 * span * Math.Min(1, 0.45f + 1.7f * time);
        var width = thickness * (1 - 0.6f * Math.Max(0, time - 0.3f));
        pen.Flat(Crescent(radius + 2, from, to, width + 7), colour.WithAlpha(130), 2.5f);
        pen.Line(Crescent(radius, from, to, width), colour.Shaded(0.45f), 1.6f);
        pen.Flat(Crescent(radius, from, to, width), colour);
        pen.Flat(Crescent(radius - 0.5f, from, to, width * 0.45f), colour.Mix(White, 0.88f));
        // A thin echo inside the blade's path, ending 14 degrees short of the leading edge.
        pen.Flat(Crescent(radius - width - 4, from, to - 14, 2), colour.Lit(0.5f));
    });

    /// <summary>
    /// Angles are in degrees from straight up, positive to the right.
    /// </summary>
    static SKPath Crescent(float radius, float from, float to, float width)
    {
        const int Steps = 24;
        SKPoint Point(int step, float inset)
        {
            var along = step / (float)Steps;
            var (sin, cos) = MathF.SinCos((from + (to - from) * along) * MathF.PI / 180);
            // The inset is zero at both ends, which makes the tips sharp. The power of 1.5 moves
            // the thickest place from the middle to about 0.63 of the way, nearer the leading
            // edge.
            var distance = radius - inset * MathF.Sin(MathF.Pow(along, 1.5f) * MathF.PI);
            return new SKPoint(distance * sin, -distance * cos);
        }
        var steps = Enumerable.Range(0, Steps + 1).ToList();
        // Out along the outer edge and back along the inner one in reverse, so that the outline
        // does not cross itself.
        var points = steps.Select(step => Point(step, 0)).Concat(steps.Select(step => Point(Steps - step, width)));
        return Polygon(points, closed: true);
    }

    /// <summary>
    /// Chips fly outwards from 10 units. With a scatter of 0.5 a chip is about 31 out at time 0.8,
    /// at scale 0.7.
    /// </summary>
    static void Rubble(Pen pen, float time, SKColor colour) => pen.Around(7, i =>
        pen.At(0, -10 - (18 + 16 * Motifs.Scatter(i)) * time, () => pen.Solid("M-3-2L1-4 4 0 1 3-3 2Z", colour, 1),
            1.1f - 0.5f * time, 200 * time));
}
