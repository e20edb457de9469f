/*
 * Lists the marks drawn on or around fighters and pairs each name and size with the code that
 * paints it. A still mark becomes one Picture, while an animated one goes through Reel with a
 * painter that also takes a phase t. A health bar yields two pictures that have to fit together.
 * Centred marks are painted around the origin, and bars from their top left corner.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Pickups;

/// <summary>
/// What the battle draws on a fighter: health bars, a boss's badge, the shield, hit marks, the death puff and the ghost's
/// marker.
/// </summary>
static class FighterMarks
{
    public static IEnumerable<Picture> Pictures() =>
    [
        .. Bar("hero", 28, 5.5f, 0xFF58D66B, Ink), .. Bar("mob", 26, 5, Tone.Hostile.Body, Ink),
        .. Bar("boss", 52, 8, Tone.Hostile.Body, Gold),
        Picture.Centred("boss_badge", 34, 28, BossBadge),
        Picture.Centred("bubble", 98, 98, b => b.At(0, 0, () => Bubble(b), 1.08f)),
        Picture.Centred("hit", 36, 36, Hit),
        Picture.Centred("baoji", 52, 32, Crit),
        .. Reel.Centred("poof", 8, 72, 96, Poof),
        .. Reel.Centred("ghostindicator_", 10, 72, 140, GhostMarker),
    ];

    /// <summary>
    /// Both pictures are height + 2 tall, so the fill lines up with the background without a
    /// vertical shift. For the hero's 28 by 5.5 the trough is 26.4 wide from x 1.8 and the fill is
    /// 26, so it fits when placed at x 2.
    /// </summary>
    static Picture[] Bar(string owner, float width, float height, SKColor fill, SKColor rim) =>
    [
        new($"{owner}health_bg", width + 2, height + 2, b =>
        {
            b.Flat(Box(0, 0, width + 2, height + 2, 3.5f), Ink);
            b.Flat(Box(0.7f, 0.7f, width + 0.6f, height + 0.6f, 3), rim);
            b.Flat(Box(1.8f, 1.8f, width - 1.6f, height - 1.6f, 2), Night.Lit(0.14f));
        }),
        new($"{owner}health_fill", width - 2, height + 2, b => b.Solid(Box(0, 2, width - 2, height - 2, 1.8f), fill, 0, 1)),
    ];

    static void BossBadge(Brush b)
    {
        b.Both(_ => b.Solid($"M5-4Q12-5 13-12Q18-1 8 3Z", Tone.Hostile.Body, 1.5f, 1));
        b.Solid($"M-9 1A9 9 0 0 1 9 1Q9 6 5 7V11H-5V7Q-9 6-9 1Z", 0xFFF6EEDC, 1.6f, 1.2f);
        b.Both(_ =>
        {
            b.Flat($"M1.2 1.5L7-1.5Q7.5 4.5 4 4.5Q1.5 4.5 1.2 1.5Z", Ink);
            b.Dot(4.3f, 2.3f, 1.2f, Tone.Hostile.Body);
            b.Line($"M1.7 8V11", Ink, 1);
        });
    }

    static void Bubble(Brush b)
    {
        b.Halo(40, Tone.Frost.Body.Faded(0.7f));
        b.Line(Oval(0, 0, 41, 41), Tone.Frost.Edge.Faded(0.7f), 1.6f);
        b.Line(Oval(0, 0, 39.5f, 39.5f), Tone.Frost.Core, 1.8f);
        b.Line($"M-31-12A33 33 0 0 1-14-30", White.Faded(0.9f), 4.5f);
        b.Line($"M31 14A34 34 0 0 1 16 30", White.Faded(0.5f), 2.5f);
        b.Dot(-6, -33, 2.3f, White);
    }

    static void Hit(Brush b)
    {
        b.Flat(Lights.Jag(7, 15, 5.5f, 2), 0xFFFFE9A0);
        b.Flat(Lights.Jag(7, 10, 3.5f, 2), White);
        b.Spokes(4, 0.1f, _ => b.Line($"M0-13V-16.5", White, 1.4f));
    }

    static void Crit(Brush b) => b.At(0, 0, () =>
    {
        // Only the burst is stretched; the text is drawn outside the callback and keeps its
        // proportions.
        b.Stretched(1.7f, 1, () => b.Shine(Lights.Jag(10, 14, 8, 5), Tone.Fire, 0.7f));
        b.Text("CRIT!", 0, 4, 11.5f, 0xFFFFF4B8);
    }, degrees: -8);

    static void Poof(Brush b, float t) => b.At(0, -10, () =>
    {
        var dust = new Tone(0xFF5C5470, 0xFFE6E0EE, White);
        // The puff in the middle shrinks faster than the ring, from 13 to 0.5 at about t 0.45, so
        // the cloud opens up from the inside. Math.Max keeps its size above zero after that.
        b.Fade(Dying(t), () => b.Smoke(dust,
            [.. Lights.Wreath(7, 22 * Rush(t), 11 * (1.05f - t), t / 12), (0, 0, Math.Max(0.5f, 13 - 28 * t))]));
        b.Shards(7, 32, 0.8f, t, Tone.Silver);
        if (t > 0.2f) b.Fade(Dying(t), () => b.At(2 * Sin(t), -30 * t + 4, () =>
        {
            b.Shine(Path($"M-5 0a5 5 0 0 1 10 0Q5 7-3 11Q0 6-3 5Q-5 3-5 0Z"), Tone.Teal with { Body = Tone.Teal.Core }, 0.7f);
            b.Both(_ => b.Dot(2, -0.5f, 1, Ink));
        }));
    });

    static void GhostMarker(Brush b, float t)
    {
        b.At(0, 31, () => b.Stretched(1, 0.4f, () => b.Beam(Oval(0, 0, 25 + 2 * Sin(t), 25 + 2 * Sin(t)), Tone.Teal, 3)));
        b.At(0, -48 + 3.5f * Sin(t), () =>
        {
            b.Glow(0, 0, 18, Tone.Teal.Body.Faded(0.7f));
            b.Solid($"M-5-11H5V-2H12L0 12-12-2H-5Z", Tone.Teal.Body.Lit(), 2, 2.5f);
        });
        // One phase drives both the height and the size of a spark, which climbs from y 28 to -22
        // as the phase goes from 0 to 1. The steps of 0.37 keep the four sparks from rising in
        // line.
        for (var i = 0; i < 4; i++) b.Spark(-24 + 16 * i, 28 - 50 * Wrap(t + i * 0.37f), 5 * Swell(Wrap(t + i * 0.37f)), Tone.Teal.Core);
    }
}
