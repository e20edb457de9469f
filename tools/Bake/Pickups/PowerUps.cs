/*
 * Paints the power-ups from a table with one row per kind. Pictures takes a row's name, tone and
 * painter and yields the moving frames, in which Floating sets the object inside its glowing ring,
 * and then a smaller still that calls the same painter at t 0 without the ring. The painters share
 * no state: they draw around the centre and take their motion from t alone, so frames can be
 * painted in any order.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Pickups;

/// <summary>The seven power-ups: each an object floating in a ring of its own colour.</summary>
static class PowerUps
{
    /// <summary>
    /// The outer glow in Floating has a radius of 44, half of Side, so it just reaches the edge of
    /// the frame. Frames also sets how often the spark of the Bomb changes.
    /// </summary>
    const int Frames = 12, Side = 88;

    static readonly (string Name, Tone Tone, Action<Brush, float> Paint)[] Kinds =
    [
        ("powerup_loot", Tone.Gilt, Chest), ("powerup_blizzard", Tone.Frost, Snowflake), ("powerup_magnet", Tone.Violet, Magnet),
        ("powerup_attack", Tone.Fire, Swords), ("powerup_shield", Tone.Azure, Shield), ("powerup_health", Tone.Life, Drumstick),
        ("powerup_bomb", Tone.Silver, Bomb),
    ];

    /// <summary>Each kind as numbered frames, and as a still under its bare name.</summary>
    public static IEnumerable<Picture> Pictures() => Kinds.SelectMany(kind =>
        Reel.Centred(kind.Name, Frames, Side, Side, (b, t) => Floating(b, t, kind.Tone, kind.Paint))
            .Append(Picture.Centred(kind.Name, 64, 64, b => kind.Paint(b, 0))));

    /// <summary>
    /// Paints from back to front. The object comes after the ring, so a part that reaches past
    /// radius 33 overlaps the ring and is not crossed by it.
    /// </summary>
    static void Floating(Brush b, float t, Tone tone, Action<Brush, float> paint)
    {
        b.Glow(0, 0, 44, tone.Core);
        b.Dot(0, 0, 33, tone.Edge.Faded(0.7f));
        b.Glow(0, 0, 33, tone.Body);
        b.Beam(Oval(0, 0, 33, 33), tone, 3.6f);
        // The object bobs 1.5 points up and down while its size runs between 0.95 and 1.01.
        b.At(0, 1.5f * Sin(t), () => paint(b, t), 0.98f + 0.03f * Cos(t));
        b.Around(3, 33, 33, t / 3, _ => b.Spark(0, 0, 9, White));
    }

    static void Chest(Brush b, float t)
    {
        b.Solid(Box(-22, -3, 44, 22, 3), Wood.Lit(0.1f));
        b.Solid(Oval(0, -4, 19, 5), Gold.Lit(), ink: 1);
        // The lid rides up on its own, and the bright oval painted before it shows in the gap. The
        // straps are therefore in two pieces: these move with the lid, the later ones stay on the
        // box.
        b.At(0, -3 - 2 * Swell(t), () =>
        {
            b.Solid($"M-23 0Q-24-18-12-18H12Q24-18 23 0Z", Lacquer);
            b.Both(_ => b.Solid(Box(10, -18, 6, 18), Gold, 1, 1.5f));
        });
        b.Both(_ => b.Solid(Box(10, -2, 6, 21), Gold, 1, 1.5f));
        b.Solid(Box(-5, -6, 10, 13, 3), Gold, 1.6f, 2);
        b.Dot(0, 1, 2, Ink);
    }

    static void Snowflake(Brush b, float t)
    {
        var arm = Path($"M0 0V-24M-7-20L0-13 7-20");
        // All the ink arms are painted before any pale one. Doing both in one pass would let the
        // ink of each arm cover its neighbour's core near the centre.
        b.Spokes(6, t / 6, _ => b.Line(arm, Ink, 8));
        b.Spokes(6, t / 6, _ => b.Line(arm, Tone.Frost.Core, 4));
        b.Ball(0, 0, 5, Tone.Frost.Body, 1.2f);
    }

    static void Magnet(Brush b, float t) => b.At(0, 0, () =>
    {
        b.Solid($"M-20-18V2a20 20 0 0 0 40 0V-18H8V2a8 8 0 0 1-16 0V-18Z", 0xFFE0453A);
        b.Both(_ => b.Solid(Box(8, -20, 12, 10), Steel, 1.8f, 2));
        b.Spark(0, -22, 4 + 5 * Swell(t), Gold.Lit());
    }, degrees: 28 + 6 * Sin(t));

    /// <summary>
    /// Only one upright sword is described. Both wraps the turn as well, so the mirrored copy leans
    /// the other way and the two cross, each between 35 and 45 degrees.
    /// </summary>
    static void Swords(Brush b, float t) => b.Both(_ => b.At(0, 2, () =>
    {
        b.Limb($"M0 14V24", Lacquer, 4);
        b.Solid($"M-4.5 12V-22L0-31 4.5-22V12Z", Steel.Lit(), 2.2f, 2);
        b.Solid(Box(-9, 11, 18, 4.5f, 2), Gold, 2, 1);
    }, degrees: 40 + 5 * Sin(t)));

    static void Shield(Brush b, float t)
    {
        var shape = Path($"M0-24Q10-17 21-18Q23 14 0 25Q-23 14-21-18Q-10-17 0-24Z");
        b.Solid(shape, Gold);
        // The same outline at 0.72 of its size leaves the gold showing as a rim.
        b.At(0, 0, () => b.Solid(shape, Sky, 1.5f), 0.72f);
        b.Ball(0, -1, 5, Steel, 1.4f);
        // The glint starts at x -50 and ends at 40, both outside the shield, so it slips in and
        // out unseen and the loop has no jump. At t 0.5 it runs from -5 to 19. The still, at t 0,
        // shows none.
        b.Within(shape, () => b.Line($"M{-50 + 90 * t} 26l24-52", White.Faded(0.6f), 6));
    }

    static void Drumstick(Brush b, float t) => b.At(0, 0, () =>
    {
        b.Both(_ => b.Ball(4, 23, 4.5f, Parchment));
        // The bone starts at y 6, above the meat's lower end at y 10, and is painted first so that
        // the meat hides where it begins.
        b.Limb($"M0 6V20", Parchment, 6);
        b.Solid($"M0-26C22-26 19-2 6 10H-6C-19-2-22-26 0-26Z", 0xFFD47A32, depth: 4.5f);
        b.Line($"M-9-12Q-8-19-2-20", Parchment, 3);
        b.Line($"M3-8l6-3M1-2l5-2", Wood, 1.6f);
    }, degrees: 40 + 6 * Sin(t));

    static void Bomb(Brush b, float t)
    {
        b.Limb($"M7-13Q11-25 19-20", Parchment, 2.5f, 1.6f);
        b.At(6, -12, () => b.Solid(Box(-6, -4, 12, 8, 2), Gold, 2, 2), degrees: 28);
        b.Solid(Oval(-2, 5, 19, 19), 0xFF45405A, depth: 5);
        b.Line($"M-14 1Q-12-6-6-8", White.Faded(0.8f), 3.4f);
        // The phase is turned back into a whole frame number, so the jagged shape changes in steps
        // and not smoothly: t 0.25 gives frame 3 and a last argument of 39.
        b.At(20, -20, () => b.Shine(Lights.Jag(6, 10, 4, (int)(t * Frames) * 13), Tone.Fire));
        b.Dot(20, -20, 2.8f, Tone.Fire.Core);
    }
}
