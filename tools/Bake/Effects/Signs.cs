/*
 * Turns four painters into numbered frames: Pictures hands each one to Reel with its name, frame
 * count and size, and Reel calls it back with a brush and the time. The two warnings are centred
 * on their picture, while Recovery and Bloodthirst are painted around a foot point, with negative
 * y above it. Shapes and light come from the kit, so mainly timing and layout are decided here.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects;

/// <summary>The effects that the battle itself names: the warning, a hero's wind-up, a full heal and a kill streak.</summary>
static class Signs
{
    public static IEnumerable<Picture> Pictures() =>
    [
        .. Reel.Centred("warning", 6, 104, 104, Warning),
        .. Reel.Centred("hero_warning", 6, 88, 88, WindUp),
        .. Reel.Rooted("recovery", 8, 64, 84, 8, Recovery),
        .. Reel.Rooted("bloodthirsty", 6, 64, 76, 4, Bloodthirst),
    ];

    static void Warning(Brush b, float t)
    {
        var tone = Tone.Hostile;
        b.Halo(40, tone.Body.Faded(0.55f));
        // Fills the ring as a countdown: the last of the 6 frames has t 5/6 and a radius of 37.7,
        // just inside the ring at 40.
        b.Dot(0, 0, 6 + 38 * t, tone.Body.Faded(0.35f));
        b.Beam(Oval(0, 0, 40, 40), tone, 2.6f);
        // An eighth of a turn puts the four arrows on the diagonals, and the positive y slides
        // them towards the centre.
        b.Spokes(4, 0.125f, _ => b.At(0, 5 * t, () => b.Shine(Path($"M-7-48H7L0-36Z"), tone with { Body = tone.Core })));
        b.At(0, 0, () =>
        {
            b.Shine(Path($"M-5-17H5L3 5H-3Z"), tone with { Body = tone.Core }, 1.5f);
            b.Shine(Oval(0, 13, 3.8f, 3.8f), tone with { Body = tone.Core }, 1.5f);
        }, 1 + 0.12f * Sin(t));
    }

    static void WindUp(Brush b, float t) => b.Stretched(1, 0.6f, () =>
    {
        b.Halo(32, Tone.Azure.Body.Faded(0.6f));
        b.Beam(Oval(0, 0, 32, 32), Tone.Azure, 2.6f);
        b.Line(Oval(0, 0, 32 - 20 * t, 32 - 20 * t), Tone.Azure.Core.Faded(1 - t), 2);
        // Six sparks turn by a sixth, so each ends in its neighbour's place and the loop closes.
        b.Around(6, 32, 32, t / 6, _ => b.Spark(0, 0, 9, Tone.Azure.Core));
    });

    static void Recovery(Brush b, float t) => b.Fade(Dying(t), () => b.At(0, -6, () =>
    {
        b.Wash(Path($"M-19 0L-23-76H23L19 0Q0 11-19 0Z"), Tone.Life.Core.Faded(0.75f), 0, -76 * Rush(t));
        // The outer petals come first so that the smaller middle one lies on top. They open from
        // 15 degrees at t 0 towards 76.
        foreach (var side in (int[])[-2, 2, -1, 1, 0])
            b.At(0, 5, () => b.Shine(Path($"M0 0Q-8-9 0-19Q8-9 0 0Z"), Tone.Life with { Body = Tone.Life.Core }, 0.8f),
                side == 0 ? 0.7f : 1.2f, side * 38 * Rush(t));
        for (var i = 0; i < 5; i++)
            b.At(-20 + 10 * i, -14 - 34 * t - 22 * Scatter(i), () => b.Shine(Emblems.Cross(), Tone.Life), 0.6f + 0.3f * Scatter(i + 9));
    }));

    static void Bloodthirst(Brush b, float t) => b.Fade(Dying(t), () =>
    {
        var blood = new Tone(0xFF4A0F0F, 0xFFD8431F, 0xFFFFC878);
        b.Glow(0, -26, 30, blood.Body.Faded(0.6f));
        // The ellipse shrinks towards nothing as it turns, so the drops spiral into the centre.
        b.At(0, -26, () => b.Around(6, 27 * (1 - t), 24 * (1 - t), t / 3, _ => b.Shine(Emblems.Drop(), blood, 0.8f)));
        b.At(0, -52 - 10 * t, () => b.Both(_ => b.Shine(Path($"M2-7H10Q11 3 5 9Q5 0 2-7Z"), blood with { Body = White })));
    });
}
