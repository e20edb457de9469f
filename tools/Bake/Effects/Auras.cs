/*
 * Paints the looping effects a fighter wears, one named reel of eight frames for each entry in the
 * Loops table. Pictures hands each painter to Reel.Rooted, which calls for frames at a phase t.
 * Most painters only choose an emblem and a tone and leave the movement to three helpers: Orbit
 * circles the waist, Rising floats up at the sides and Footing runs around the feet. Movements
 * have to end where they began as t goes from 0 to 1, or the loop would jump.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects;

/// <summary>Loops worn by a fighter, whose feet are at 4 and whose head ends near -40. They leave the face clear.</summary>
static class Auras
{
    const int Frames = 8;

    /// <summary>
    /// The name becomes the reel's name, and the painter beside it is what fills that reel.
    /// </summary>
    static readonly (string Name, Action<Brush, float> Paint)[] Loops =
    [
        ("buff_armor", Armor), ("buff_haste", Haste), ("buff_speed", Speed), ("buff_regen", Regeneration),
        ("buff_invulnerable", Invulnerable), ("buff_charm", Charmed), ("buff_rage", Rage), ("skill_siphon", Siphon),
        ("skill_mist", Mist), ("skill_bounty", Bounty), ("skill_bloodlust", Bloodlust), ("skill_moon", Moon),
    ];

    static readonly Tone Blood = new(0xFF4A0F0F, 0xFFD8431F, 0xFFFFC878);

    /// <summary>
    /// Each frame is 72 wide and reaches 64 above the anchor and 20 below it. An emblem placed
    /// beyond that has no room.
    /// </summary>
    public static IEnumerable<Picture> Pictures() => Loops.SelectMany(loop => Reel.Rooted(loop.Name, Frames, 72, 64, 20, loop.Paint));

    static void Armor(Brush b, float t) => Orbit(b, 3, t, () =>
    {
        b.Shine(Emblems.Shield(), Tone.Silver, 1.1f);
        b.At(0, 0, () => b.Flat(Emblems.Shield(), Sky), 0.6f);
    });

    static void Haste(Brush b, float t)
    {
        Footing(b, t, Tone.Gilt);
        Rising(b, 4, t, () => b.Shine(Emblems.Sword(), Tone.Gilt with { Body = Tone.Gilt.Core }));
    }

    static void Speed(Brush b, float t)
    {
        Footing(b, t, Tone.Teal);
        // Sin counts in whole turns, so Sin(2 * t) beats twice a loop and ends where it started. A
        // factor that is not whole would make the wings jerk.
        b.Both(_ => b.At(10, 0, () => b.Shine(Path($"M0 0Q4-12 17-14L13-8 16-7 11-3 13-1Q5 3 0 0Z"), Tone.Teal with { Body = White },
            0.8f), degrees: 16 * Sin(2 * t)));
    }

    static void Regeneration(Brush b, float t)
    {
        Footing(b, t, Tone.Life);
        Rising(b, 4, t, () => b.Shine(Emblems.Cross(), Tone.Life));
    }

    /// <summary>A golden bell.</summary>
    static void Invulnerable(Brush b, float t)
    {
        var bell = Path($"M-27 4Q-22-2-22-22C-22-56 22-56 22-22Q22-2 27 4Q0 16-27 4Z");
        b.Flat(bell, Tone.Gilt.Body.Faded(0.26f + 0.08f * Sin(t)));
        // The gleam starts left of the bell and ends right of it, running from x -60 to 30 at its
        // foot. Clipped to the bell it is out of sight at both ends, which hides the jump back.
        b.Within(bell, () => b.Line($"M{-60 + 90 * t} 14l30-66", White.Faded(0.5f), 7));
        b.Beam(bell, Tone.Gilt, 1.4f);
        b.Beam(Path($"M-23-3Q0 8 23-3M-4-48a4 5 0 0 1 8 0"), Tone.Gilt, 1.1f);
    }

    static void Charmed(Brush b, float t) => b.At(0, -46, () =>
    {
        b.Line(Oval(0, 0, 15, 5), Tone.Rose.Core.Faded(0.7f), 1.2f);
        // A third of a turn brings each of the three hearts to the place of the next, so the loop
        // closes without a full circle.
        b.Around(3, 15, 5, t / 3, _ => b.At(0, 0, () => b.Shine(Emblems.Heart(), Tone.Rose), 0.75f + 0.12f * Sin(2 * t)));
    });

    static void Rage(Brush b, float t)
    {
        b.Both(s => b.At(17, 4, () =>
        {
            b.Flame(1, -12, 20, t + 0.4f, Blood);
            // The side s shifts the phase, so that the flames left and right do not flicker in
            // step.
            b.Flame(0, 0, 20, t + s * 0.25f, Blood);
        }, degrees: 10));
        b.At(13, -42, () => b.Spokes(4, 0, _ => b.Beam(Path($"M2-7Q2-2 7-2"), Blood, 1.6f)), 0.9f + 0.15f * Sin(2 * t));
    }

    static void Siphon(Brush b, float t) => Orbit(b, 2, t, () => b.Flame(0, 5, 15, 2 * t, Tone.Violet));

    static void Mist(Brush b, float t)
    {
        b.Fade(0.8f, () => b.Around(4, 18, 6, t / 4, _ =>
            b.Smoke(Tone.Rose with { Body = Tone.Rose.Core }, (0, 0, 5), (-5, 2, 3.4f), (5, 2, 3.6f))));
        Rising(b, 3, t, () => b.At(0, 0, () =>
            b.Both(_ => b.Shine(Path($"M0 0Q2-8 7-6Q8-1 3 0Q7 5 2 5Z"), Tone.Rose, 0.7f)), degrees: 20 * Sin(2 * t)));
    }

    static void Bounty(Brush b, float t) => Orbit(b, 2, t, () =>
    {
        // Five equal petals need just a fifth of a turn to look the same again.
        b.Spokes(5, t / 5, _ => b.At(0, -4, () => b.Shine(Emblems.Petal(), Tone.Life with { Body = Tone.Life.Core }), 0.55f));
        b.Ball(0, 0, 2.6f, Gold, 0.7f);
    });

    static void Bloodlust(Brush b, float t)
    {
        Footing(b, t, Blood);
        Rising(b, 2, t, () => b.Shine(Emblems.Drop(), Blood, 0.8f));
    }

    static void Moon(Brush b, float t) => b.At(-21, -38 + 2 * Sin(t), () =>
    {
        b.Glow(0, 0, 14, Tone.Violet.Body.Faded(0.8f));
        b.Shine(Path($"M3-8A8 8 0 1 0 8 3A6.5 6.5 0 0 1 3-8Z"), Tone.Violet with { Body = Tone.Gilt.Core }, 0.8f);
        b.Spark(6, -4, 2 + 2.5f * Swell(t), White);
    });

    /// <summary>Arcs that chase each other in front of the feet.</summary>
    static void Footing(Brush b, float t, Tone tone) => b.Within(Path($"M-36-10H-12V2H12V-10H36V20H-36Z"), () =>
        b.At(0, 4, () => b.Stretched(1, 0.42f, () => b.Spokes(2, t / 2, _ => b.Slash(22, 6, 0, 0.44f, tone)))));

    /// <summary>Emblems that circle the waist, and dwindle while they are behind the body.</summary>
    static void Orbit(Brush b, int count, float t, Action emblem) => b.At(0, -7, () => b.Around(count, 21, 8, t / count, i =>
    {
        // Sine of the emblem's own angle: 1 in front, where y is largest, and -1 behind. The fade
        // value runs from -0.2 behind to 3 in front, so an emblem is faint for only a short part
        // of its way, and its size goes from 0.63 to 0.87.
        var near = Sin((t + i) / count);
        b.Fade(1.4f + 1.6f * near, () => b.At(0, 0, emblem, 0.75f + 0.12f * near));
    }));

    /// <summary>Emblems that float up on both sides.</summary>
    static void Rising(Brush b, int count, float t, Action emblem)
    {
        for (var i = 0; i < count; i++)
        {
            // Phases are spread evenly, so one emblem starts while others are on their way up.
            var rise = Wrap(t + (float)i / count);
            // Even i goes left and odd i right, each a little further out: -17, 18, -19, 20.
            // Keeping to the sides leaves the body clear.
            b.At((i % 2 * 2 - 1) * (17 + i), -40 * rise, emblem, 0.25f + 0.55f * Swell(rise));
        }
    }
}
