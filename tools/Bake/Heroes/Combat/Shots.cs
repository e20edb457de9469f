/*
 * Paints one frame of a looping projectile about the origin for a time from 0 towards 1. Nearly
 * all shots hand a head-drawing action to Flying, which lays down the glow, tail and sparks and
 * then the outlined head on top; Fan alone draws without it. Kit picks the shot by hero number and
 * samples it at 0, 0.25, 0.5 and 0.75, so a motion has to arrive at time 1 where it began, by
 * whole waves or by a turn that maps the shape onto itself. Boss shots pass a hero with another
 * Magic colour, which recolours just the parts painted from it.
 */
using Brackenvole.Bake.Heroes.Rig;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Combat;

/// <summary>Bullets, flying to the left. The battle shows them at half size.</summary>
static class Shots
{
    public static void Lance(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 9, () =>
        pen.Solid("M-24 0L-2-9-5-3 22 0-5 3-2 9Z", hero.Colours.Magic.Lit(0.5f)));

    public static void Petals(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 11, () =>
    {
        // The petals trail at x 22 and 35, at scales 0.7 and 0.5. Half a cycle between them puts
        // them on opposite sides of the flight line.
        for (var i = 0; i < 2; i++)
            pen.At(22 + i * 13, 7 * Wobble(time + i * 0.5f), () => pen.Solid(Motifs.PetalShape, hero.Colours.Cloth),
                0.7f - i * 0.2f, 360 * time + i * 90);
        // A fifth of a turn per cycle closes the loop for a shape that repeats every 72 degrees.
        pen.At(0, 0, () => pen.Flower(hero.Colours.Magic), 1.3f, -72 * time);
    });

    public static void Venom(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 9, () =>
    {
        pen.Solid(Path($"M-15 0Q-14-13 0-11Q12-8 24 {4 * Wobble(time)}Q12 9 0 11Q-14 13-15 0Z"), hero.Colours.Magic);
        pen.Dot(-6, -4, 3, White);
        // Each drop runs from x 18 to 36 and wraps. At time 0.25 the upper one is at 22.5 and the
        // lower at 31.5, so one is under way while the other restarts.
        for (var i = 0; i < 2; i++) pen.Ball(18 + 18 * ((time + i * 0.5f) % 1), i * 20 - 10, 3.4f, Plum.Lit(0.2f));
    });

    public static void Wave(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 18, () =>
    {
        pen.Solid("M10-27Q-38 0 10 27Q-10 0 10-27Z", hero.Colours.Magic);
        pen.Line("M-3-16Q-19 0-3 16", White, 2.4f);
    });

    /// <summary>
    /// The inner call sizes and mirrors the flame in its own axes and the outer one lays it along
    /// the flight. The scale is 1.7 at both time 0 and 0.5, so without the mirroring those two
    /// frames would show the same flame.
    /// </summary>
    public static void Fireball(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 13, () =>
        pen.At(0, 0,
            () => pen.At(0, 0, () => pen.Flame(hero.Colours.Magic), 1.7f + 0.12f * Wobble(time), mirrored: time >= 0.5f), degrees: 90));

    public static void BallLightning(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 10, () =>
    {
        // A quarter turn carries four evenly spaced bolts onto each other, so the loop closes.
        pen.Around(4, _ => pen.At(0, -14, () => pen.Bolt(0xFFBDF0FF), 0.7f), 90 * time);
        pen.Ball(0, 0, 10, hero.Colours.Magic);
        pen.Sparkle(0, 0, 9, White);
    });

    public static void Spinner(Pen pen, Hero hero,
        float time) => Flying(pen, hero, time, 12, () => pen.At(0, 0, degrees: -120 * time, draw: () =>
    {
        pen.Around(3, _ => pen.Solid("M-7-6Q-2-24 17-17Q6-15 8-3Z", Steel.Lit(), 1.6f));
        pen.Ball(0, 0, 8, hero.Colours.Trim);
        pen.Dot(0, 0, 3, Ink);
    }));

    public static void Boulder(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 12, () =>
    {
        // Eight spikes stand 45 degrees apart, so an eighth of a turn is a full loop. The ball
        // comes after them to cover their roots.
        pen.Around(8, _ => pen.Solid("M-5-10L0-19 5-10Z", Steel, 1), -45 * time);
        pen.Ball(0, 0, 12, hero.Metal.Shaded(0.25f));
    });

    public static void Void(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 13, () =>
    {
        pen.Around(3, _ => pen.Solid("M-10-6Q-6-24 14-18Q4-16 6-9Z", hero.Colours.Magic, 1.4f), -120 * time);
        pen.Ball(0, 0, 11, Night);
        pen.Line(Oval(0, 0, 9.5f, 9.5f), hero.Colours.Trim, 2);
        pen.Sparkle(0, 0, 6, hero.Colours.Trim);
    });

    public static void Quarrel(Pen pen, Hero hero, float time) =>
        Flying(pen, hero, time, 5, () => pen.At(0, 0, () => pen.Arrow(0xFFE23A34), 1.4f, -90));

    /// <summary>
    /// The inner offset moves the weapon before the outer call spins it, which sets the point it
    /// turns about. A full turn closes the loop whatever the weapon's outline.
    /// </summary>
    public static void Thrown(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 12, () =>
        pen.At(0, 0, () => pen.At(-6, 28, () => new Armoury(pen, hero).Draw(hero.Weapon)), 0.55f, -360 * time));

    public static void Icicle(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 9, () =>
    {
        // The sign in y also flips the sway, so one small crystal moves forward as the other falls
        // back: x 13 and 19 at time 0.25.
        foreach (var y in (int[])[-1, 1]) pen.At(16 + 3 * y * Wobble(time), 10 * y, () => pen.Crystal(hero.Colours.Magic), 0.7f, -90);
        // The crystal is turned before it is stretched, so the 1.3 lengthens it along the flight
        // instead of widening it.
        pen.At(-2, 0, () => pen.Stretched(1.3f, 1, () => pen.At(0, 0, () => pen.Crystal(hero.Colours.Magic), 1.35f, -90)));
    });

    public static void Drill(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 7, () =>
    {
        const string Bit = "M-28 0L-2-9V9Z";
        pen.Rod("M0 0H24", Wood.Lit(), 4);
        pen.Solid("M16 0L24-8H31L26 0 31 8H24Z", hero.Colours.Magic, 1.4f);
        pen.Solid(Bit, Gold, 1.6f);
        // The grooves are 8 units apart and slide 8 units per cycle, so each takes its neighbour's
        // place when the loop restarts. Clipping to the bit hides the ends that stick out.
        pen.Within(Bit, () => pen.At(8 * time, 0, () => pen.Line("M-30 9l5-18M-22 9l5-18M-14 9l5-18M-6 9l5-18", Wood, 1.8f)));
    });

    public static void Blade(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 8, () =>
        pen.At(18, 0, () => new Armoury(pen, hero, gilded: true).Draw(hero.Weapon), 0.95f, -90));

    // The battle spins the fan, so it has no trail.
    public static void Fan(Pen pen, Hero hero, float time)
    {
        pen.Glow(0, 0, 32, hero.Colours.Magic.WithAlpha(150));
        pen.Around(2, _ => pen.Line("M-18-19A26 26 0 0 1 18-19", White.WithAlpha(220), 2.4f), 180 * time);
        pen.Outlined(() => pen.At(-6, 14, () => new Armoury(pen, hero).Draw(Gear.Fan)), 2);
    }

    public static void Snowflake(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 13, () =>
        pen.At(0, 0, () => pen.Snowflake(hero.Colours.Magic), 1.55f, -60 * time));

    public static void Shout(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 14, () =>
    {
        // The arcs stand at x -8, 3 and 14 and shrink by a quarter each. Their pulses are a third
        // of a cycle apart, so the swelling travels along the row.
        for (var i = 0; i < 3; i++)
            pen.At(i * 11 - 8, 0, () => pen.Rod("M3-20Q-13 0 3 20", hero.Colours.Magic, 5), 1 - i * 0.25f + 0.08f * Wobble(time + i / 3f));
    });

    public static void Lotus(Pen pen, Hero hero, float time) =>
        Flying(pen, hero, time, 12, () => pen.At(0, 0, () => pen.Lotus(0xFFFFB6CE), 1.25f, -90));

    public static void Note(Pen pen, Hero hero, float time) => Flying(pen, hero, time, 11, () =>
    {
        pen.At(0, 0, () => pen.Note(hero.Colours.Magic), 1.5f, -360 * time);
        pen.Ball(24, 7 * Wobble(time), 3, Gold.Lit());
    });

    /// <summary>
    /// One full sine wave per cycle: the four sampled frames give about 0, 1, 0 and -1.
    /// </summary>
    static float Wobble(float time) => MathF.Sin(time * MathF.Tau);

    /// <summary>
    /// Girth is half the tail's height at the origin, and the glow reaches 15 beyond it. The head
    /// is outlined as one group, so the parts inside it get no rim of their own here.
    /// </summary>
    static void Flying(Pen pen, Hero hero, float time, float girth, Action head)
    {
        var colour = hero.Colours.Magic;
        pen.Glow(0, 0, girth + 15, colour.WithAlpha(150));
        pen.Fade(Path($"M0 {-girth}Q24 {-girth} 46 {2 * Wobble(time)}Q24 {girth} 0 {girth}Z"),
            0, 0, 46, 0, colour.WithAlpha(230), colour.WithAlpha(20));
        for (var i = 0; i < 2; i++)
        {
            // The two sparks are half a cycle apart, one above and one below. A spark of age 0.5
            // sits at x 28 with size 4; it wraps back to x 16 when it is smallest.
            var age = (time + i * 0.5f) % 1;
            pen.Sparkle(16 + 24 * age, (i * 2 - 1) * girth * 0.7f, 6 - 4 * age, colour.Lit(0.7f));
        }
        pen.Outlined(head, 2);
    }
}
