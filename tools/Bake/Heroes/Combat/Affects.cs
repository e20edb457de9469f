/*
 * Paints one frame of an effect that plays on a victim, such as poison, frost or stun. Nothing is
 * kept between frames: each method works out its picture from time, the fraction of the loop, and
 * tints it with the hero's Magic colour. Where parts circle or rise, their offsets are chosen so
 * that the end of the loop meets its start.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Combat;

/// <summary>Loops shown on a victim. The victim's feet are just above the picture's overhang.</summary>
static class Affects
{
    const float Ground = 25;

    public static void Poison(Pen pen, Hero hero, float time)
    {
        var colour = hero.Colours.Magic;
        pen.Glow(0, 6, 24, colour.WithAlpha(110));
        for (var i = 0; i < 6; i++)
        {
            // A bubble rises only half its way in one loop. At time 1 bubble 0 stands at 0.5,
            // where bubble 3 began; both have the same i % 3, so column and colour match and no
            // jump shows.
            var rise = (time / 2 + i / 6f) % 1;
            pen.At((i % 3 - 1) * 15 + 3 * MathF.Sin(rise * 9), 20 - 44 * rise, scale: 0.4f + 0.5f * MathF.Sin(rise * MathF.PI), draw: () =>
            {
                pen.Ball(0, 0, 5, i % 3 == 1 ? Plum.Lit(0.2f) : colour);
                pen.Dot(-1.6f, -1.6f, 1.4f, White);
            });
        }
    }

    public static void Mire(Pen pen, Hero hero, float time)
    {
        var sand = hero.Colours.Magic;
        for (var ring = 0; ring < 3; ring++)
            pen.At(2 * MathF.Sin((time + ring / 3f) * MathF.Tau), Ground - 3 - ring * 6, scale: 0.8f + ring * 0.1f, draw: () =>
                pen.Rod("M-15-4Q-24 2-6 5Q16 7 20 0Q20-3 15-4", sand.Lit(ring * 0.15f), 2.6f));
        for (var i = 0; i < 4; i++)
        {
            // Each grain makes a quarter turn in a loop and ends where the next one started, so
            // the four seem to circle without a break.
            var (sin, cos) = MathF.SinCos((time + i) * MathF.PI / 2);
            pen.Ball(23 * cos, 12 + 6 * sin, 1.5f, sand);
        }
    }

    public static void Frost(Pen pen, Hero hero, float time)
    {
        pen.Glow(0, 10, 22, hero.Colours.Magic.WithAlpha(130));
        for (var i = -2; i <= 2; i++)
            pen.At(i * 7, Ground - 3 - Math.Abs(i), () => pen.Crystal(hero.Colours.Magic), 0.42f + 0.1f * Math.Abs(i), i * 14);
        // Flakes fall from -24 to 10 and start again at the top; the 0.37 offset keeps them from
        // falling level.
        for (var i = 0; i < 3; i++)
            pen.At(i * 17 - 17, -24 + 34 * ((time + i * 0.37f) % 1), () => pen.Snowflake(hero.Colours.Magic), 0.36f, 60 * time);
    }

    public static void Ice(Pen pen, Hero hero, float time)
    {
        const string Block = "M-19 28L-24 2-17-20-3-28 15-22 24-2 20 28 0 30Z";
        var colour = hero.Colours.Magic;
        pen.Fade(Block, 0, -28, 0, 30, colour.Lit(0.6f).WithAlpha(125), colour.WithAlpha(175));
        pen.Flat("M-24 2L-17-20-3-28-11-12-14 29-19 28Z", White.WithAlpha(110));
        pen.Flat("M24-2L20 28 11 29 14-8 15-22Z", Sky.WithAlpha(100));
        pen.Within(Block, () => pen.At(0, 70 * time - 22, () => pen.Flat("M-30 12L30-22V-15L-30 19Z", White.WithAlpha(110))));
        pen.Line(Block, colour.Shaded(0.55f), 2.2f);
        pen.Line("M-17-19L-11-12 14-8 15-21M-11-12L-14 27M14-8L11 27", White.WithAlpha(200), 0.9f);
        pen.Pair(() => pen.At(21, 22, () => pen.Crystal(colour), 0.62f, 24));
        // The sparkle flashes twice a loop, first on the left and then on the right, growing from
        // 4 to nearly 10 each time.
        pen.Sparkle(time < 0.5f ? -15 : 15, time < 0.5f ? -19 : -8, 4 + 12 * (time % 0.5f), White);
    }

    public static void Stun(Pen pen, Hero hero, float time)
    {
        pen.Line(Oval(0, -19, 17, 5.5f), hero.Colours.Magic.WithAlpha(220), 1.8f);
        for (var i = 0; i < 3; i++)
        {
            // Each star moves a third of the way round, into the next one's place. Where sin is
            // positive it is lower and slightly larger, 0.3 against 0.2, so it seems nearer.
            var (sin, cos) = MathF.SinCos((time + i) * MathF.Tau / 3);
            pen.At(17 * cos, -19 + 5.5f * sin, () => pen.Outlined(() => pen.Solid(Star(), Gold.Lit(0.2f), 4), 4),
                0.25f + 0.05f * sin, 72 * time);
        }
    }
}
