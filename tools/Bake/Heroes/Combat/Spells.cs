/*
 * Paints area attacks, bursts and healing around the origin, each as a function of time alone that
 * keeps no state between frames. Thunder and Roar fill a disc of about 75 units and leave scaling
 * to Kit.Wide. Drain, Heal and Explosion fade themselves through Strikes.Dying, while Sigil stays
 * at full strength throughout. Kit samples attacks at five times and bursts at six.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Combat;

/// <summary>Effects around a point: area attacks, bursts and healing. The battle itself grows and fades an area attack.</summary>
static class Spells
{
    public static void Thunder(Pen pen, Hero hero, float time)
    {
        // The five sampled times give seeds 0, 2, 4, 6 and 8, so each frame has its own jitter and
        // its own starting angle.
        var (colour, seed) = (hero.Colours.Magic, (int)(time * 10));
        pen.Flat(Oval(0, 0, 74, 74), 0xA02A2A9A, 3);
        pen.Line(Oval(0, 0, 74, 74), 0xFF1E1A6E, 9);
        pen.Line(Oval(0, 0, 74, 74), 0xFFBFE0FF, 4);
        pen.Around(9, degrees: seed * 17, draw: i =>
        {
            // An even sum of joint and i gives -5, an odd one -1 plus 12 times the scatter. With a
            // scatter of 0.5 the joints alternate between -5 and 5, and odd bolts start on the
            // other side from even ones.
            float Jag(int joint) => (joint + i) % 2 * 2 * (2 + 6 * Motifs.Scatter(i * 7 + joint, seed)) - 5;
            var bolt = Path($"M0-16L{Jag(0)} -29 {Jag(1)} -38 {Jag(2)} -52 {Jag(3)} -61 {Jag(4)} -76");
            pen.At(0, 0, scale: 0.75f + 0.35f * Motifs.Scatter(i, seed), draw: () =>
            {
                // The strokes narrow from 11 to 3, so each leaves a border of the one below. The
                // sparkle sits on the last joint.
                pen.Line(bolt, 0xFF1E1A6E, 11);
                pen.Line(bolt, colour, 7);
                pen.Line(bolt, White, 3);
                pen.Sparkle(Jag(4), -76, 10, colour.Lit(0.6f));
            });
        });
    }

    public static void Roar(Pen pen, Hero hero, float time)
    {
        var colour = hero.Colours.Magic;
        pen.Flat(Oval(0, 0, 76, 76), 0x90FF5A1E, 3);
        // The rings start at scales 0.45, 0.7 and 0.95 and each grows by 0.1 over the effect.
        for (var ring = 0; ring < 3; ring++)
            pen.At(0, 0, scale: 0.45f + ring * 0.25f + time * 0.1f, draw: () => pen.Around(5, degrees: time * 14, draw: _ =>
            {
                const string Blast = "M-32-66Q0-94 32-66Q0-75-32-66Z";
                pen.Line(Blast, 0xFF7A1808, 5);
                pen.Fade(Blast, 0, -80, 0, -66, White, colour);
            }));
        // The extra 36 degrees is half the spacing of five, which puts the spikes between the
        // blasts.
        pen.Around(5, _ => pen.Solid("M-6-66L0-90 6-66 0-34Z", Gold, 1.6f), 36 + time * 14);
    }

    public static void Drain(Pen pen, Hero hero, float time) => pen.Faded(Strikes.Dying(time), () =>
    {
        pen.Glow(0, 0, 24, hero.Colours.Magic.WithAlpha(120));
        // Petals spiral inwards from 30 units out to 6 as the heart rises and grows. At time 0.5
        // they are 18 out and turned by 55 degrees.
        pen.Around(6, _ => pen.At(0, -30 + 24 * time, () => pen.Solid(Motifs.PetalShape, hero.Colours.Cloth), 0.42f, 60), 110 * time);
        pen.At(0, -8 - 18 * time, () => pen.Solid(Motifs.HeartShape, 0xFFFF4F7E), 0.3f + 0.45f * time);
    });

    public static void Heal(Pen pen, Hero hero, float time) => pen.Faded(Strikes.Dying(time), () =>
    {
        var colour = hero.Colours.Magic;
        pen.Fade("M-17 16L-20-34H20L17 16Q0 25-17 16Z", 0, 20, 0, -34, colour.WithAlpha(170), colour.WithAlpha(0));
        pen.Line(Oval(0, 16, 14 + 10 * time, 5 + 3 * time), colour.Lit(0.5f), 2);
        pen.At(0, 12, () => pen.Lotus(0xFFFFB6CE), 0.5f + 0.4f * time);
        // The middle cross starts 14 units above the outer two, and all three rise by 28.
        for (var i = 0; i < 3; i++)
            pen.At(i * 14 - 14, 2 - i % 2 * 14 - 28 * time, () => pen.Solid("M-2-6H2V-2H6V2H2V6H-2V2H-6V-2H-2Z", colour, 1), 0.8f);
    });

    public static void Explosion(Pen pen, Hero hero, float time) => pen.Faded(Strikes.Dying(time), () =>
    {
        // The square root makes the blast leap out and then slow: reach is 10 at time 0 and
        // already 23.5 at 0.25, while the puffs have hardly shrunk from 15.
        var (reach, puff) = (10 + 27 * MathF.Sqrt(time), 15 - 11 * time * time);
        pen.Glow(0, 0, 58, hero.Colours.Magic.WithAlpha((byte)(190 * (1 - time))));
        // Coats run from the outermost to the innermost. The first four of the six frames burn;
        // the last two use the smoky set, which has one coat fewer.
        SKColor[] coats = time < 0.6f ? [0xFF7A2418, 0xFFF0502A, 0xFFFFA930, 0xFFFFF0A8] : [0xFF3A2C34, 0xFF6E5C60, 0xFFF0702A];
        for (var coat = 0; coat < coats.Length; coat++)
        {
            // Coat 0 is a rim 1.5 wider than coat 1; the next ones are 0.7 and 0.4 of the puff.
            // Each is also shifted 1.5 towards the centre.
            var size = coat == 0 ? puff + 1.5f : puff * (1.3f - 0.3f * coat);
            pen.Around(9, i => pen.Dot(0, -reach * (0.75f + 0.25f * Motifs.Scatter(i)) + coat * 1.5f, size, coats[coat]));
        }
        if (time < 0.4f) pen.Sparkle(0, 0, 26 + 16 * time, 0xFFFFFBE0);
        pen.Around(9, _ => pen.Line(Path($"M0 {-reach - 12}v-6"), Gold, 2), 20);
    });

    public static void Sigil(Pen pen, Hero hero, float time)
    {
        var colour = hero.Colours.Magic;
        pen.Glow(0, 0, 60, 0xD0301050);
        // The dark pass is 3 units wider and must be complete before the light one, or its strokes
        // would cover light lines where they cross.
        foreach (var (ink, extra) in ((SKColor, float)[])[(colour.Shaded(0.5f), 3), (colour.Lit(0.35f), 0)])
        {
            pen.Line(Oval(0, 0, 50, 50), ink, 3 + extra);
            pen.At(0, 0, () => pen.Line("M0-28A28 28 0 0 0 0 28A28 28 0 0 0 0-28A14 14 0 0 1 0 0A14 14 0 0 0 0 28", ink, 2 + extra),
                degrees: -70 * time);
            // Even places get two whole bars and odd ones a broken outer bar. The ring turns
            // against the symbol inside it.
            pen.Around(8, i => pen.Line(i % 2 == 0 ? "M-7-43H7M-6-37H6" : "M-7-43H-3M3-43H7M-6-37H6", ink, 2 + extra), 50 * time);
        }
        pen.Around(2, _ => pen.Sparkle(0, -14, 11 - 5 * time, White), -70 * time);
    }
}
