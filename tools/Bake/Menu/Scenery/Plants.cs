/*
 * Extends Brush with small landscape pieces that a scene places, scales and turns through At. The
 * ground is y 0 and height runs to negative y, so a piece scaled about the origin stays on its
 * ground. Shapes are painted back to front: a shadow or glow comes first, then the stems, then
 * what hangs over them. Colours that vary between lands are parameters, and the rest are fixed
 * here.
 */
using Brackenvole.Bake.Menu.Icons;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>What grows or lies in a landscape. Each stands on the origin and is about 70 points tall.</summary>
static class Plants
{
    /// <summary>
    /// The shared outline width for the larger shapes; small parts such as leaves and caps pass
    /// thinner values of their own.
    /// </summary>
    const float Pen = 1.7f;

    /// <summary>
    /// A flat shadow, set 3 to the right and about a quarter as high as it is wide: radius 26 gives
    /// a half-height of 6.8. Call it before the plant, or it darkens the plant's foot.
    /// </summary>
    public static void Footing(this Brush b, float radius) => b.Flat(Oval(3, 0, radius, radius * 0.26f), Night.Faded(0.25f));

    public static void Tree(this Brush b, SKColor leaves)
    {
        b.Footing(26);
        // The trunk reaches up to -30, behind the crown's lower edge, so the crown painted next
        // hides the joint.
        b.Gloss("M-8 1Q-3-8-4-30H4Q3-8 8 1Z", Timber, Pen, 1);
        b.Gloss("M-20-22C-38-22-38-46-24-48C-26-68-4-74 4-66C20-72 30-58 25-47C39-42 35-20 18-23Q0-14-20-22Z", leaves, Pen, 6);
        b.Line("M-19-50q4-8 12-6M2-52q7-5 12 2M-22-34q5-5 11-2M4-37q6-4 12 1", leaves.Lit(0.4f), 2.2f);
    }

    public static void Bush(this Brush b, SKColor leaves)
    {
        b.Footing(19);
        b.Gloss("M-14 0C-24-2-21-15-11-13C-10-24 8-25 10-14C22-16 24-1 14 0Z", leaves, Pen, 3.5f);
    }

    public static void Pine(this Brush b, SKColor needles, bool snowy = false)
    {
        b.Footing(23);
        b.Gloss(Box(-4, -16, 8, 17), Timber, Pen, 1);
        // Tiers go from the ground up, so an upper one overlaps the one below. They start at -12,
        // -32 and -52 with scales 1, 0.81 and 0.62, which puts the tip near -77. Snow belongs
        // inside the loop, where the next tier can cover it.
        for (var tier = 0; tier < 3; tier++)
            b.At(0, -12 - tier * 20, () =>
            {
                b.Gloss("M0-40Q10-14 27-3Q19 3 11-1Q0 6-11-1Q-19 3-27-3Q-10-14 0-40Z", needles, Pen, 4);
                if (snowy) b.Flat("M0-40Q8-20 19-10Q12-6 7-12Q0-4-7-12Q-12-6-19-10Q-8-20 0-40Z", White);
            }, 1 - tier * 0.19f);
    }

    public static void Bamboo(this Brush b)
    {
        b.Footing(18);
        // The tallest stem comes last and stands in front.
        foreach (var (x, height, lean) in new[] { (-10, 66, -7), (10, 60, 8), (0, 84, 1) })
            b.At(x, 0, () =>
            {
                // Whole segments of 17 are laid until the height is reached, so it rounds up: 66
                // and 60 both give four segments and 68, while 84 gives five and 85.
                for (var y = 0; y < height; y += 17) b.Gloss(Box(-2.8f, -y - 17, 5.6f, 17, 1.5f), 0xFF8FD05E, 1.3f, 1);
                // The remainder keeps its sign in C#: -20 gives -2 and lifts that leaf 16 above
                // the stem's stated height, while 25, 160 and 205 give 1 and set theirs 8 below
                // it.
                foreach (var turn in new[] { -20, 25, 160, 205 })
                    b.At(0, -height + turn % 3 * 8, () => b.Gloss("M0 0Q10-7 24 0Q10 5 0 0Z", Green, 1.2f, 1), degrees: turn);
            }, degrees: lean);
    }

    public static void DeadTree(this Brush b, SKColor bark)
    {
        b.Footing(18);
        b.Gloss(
            "M-11 1Q-2-8-6-28Q-22-32-26-52Q-18-40-6-38Q-8-54 2-72Q0-56 4-46Q16-48 22-62Q22-40 5-34Q4-22 7-18Q16-18 22-27Q19-12 7-10L12 1Z",
            bark, Pen, 2);
    }

    public static void Palm(this Brush b)
    {
        b.Footing(20);
        b.Rod("M0-2Q-4-30 8-54", Bronze, 7, Pen);
        // The fronds fan out from the trunk's top at about (8, -55), and the flag mirrors the one
        // shape for the other side.
        foreach (var (turn, flipped) in new[] { (20, false), (20, true), (-18, false), (-18, true), (-56, false), (-60, true) })
            b.At(8, -55, () => b.Gloss("M0 0Q18-16 36 6Q26 0 22 3Q16-2 12 2Z", Green, 1.5f, 2), degrees: turn, mirrored: flipped);
    }

    public static void Reeds(this Brush b)
    {
        foreach (var (x, height) in new[] { (-9, 26), (1, 38), (10, 30) })
        {
            // These are whole-number divisions, which drop the fraction towards zero. For x -9 the
            // stem starts at -3, bends at -4 and ends at -9, so reeds root close together and lean
            // apart.
            b.Line($"M{x / 3} 0Q{x / 2} {-height / 2} {x} {-height}M{x / 2} 0q{x / 2}-12 {x + 3}-16", 0xFF2F4A3A, 2);
            b.Rod($"M{x} {-height}v7", Bronze, 4, 1.2f);
        }
    }

    public static void Toadstool(this Brush b, SKColor cap)
    {
        b.Glow(0, -12, 34, cap.Faded(0.6f));
        b.Gloss("M-5 0L-3-14H3L5 0Z", Cream, 1.5f, 1);
        b.Gloss("M-15-12Q-13-27 0-27Q13-27 15-12Q0-8-15-12Z", cap, 1.5f, 2);
        foreach (var (x, y) in new[] { (-7, -17), (1, -22), (7, -16) }) b.Flat(Disc(2.2f, x, y), Cream);
    }

    public static void Rock(this Brush b, SKColor stone)
    {
        b.Footing(24);
        b.Gloss("M-21 0L-18-16-6-27 9-23 18-9 17 1Z", stone, Pen, 3);
        b.Flat("M-17-15L-6-26 8-22-2-14Z", stone.Lit(0.5f));
        // Painted last, so the small stone lies in front of the large one.
        b.Gloss("M9 3L12-7 22-9 27 2Z", stone, Pen, 2);
    }

    public static void Crystal(this Brush b, SKColor colour)
    {
        b.Glow(0, -18, 48, colour.Faded(0.6f));
        // The two leaning side crystals come first, so the upright one covers their feet.
        foreach (var (x, scale, lean) in new[] { (-7, 0.62f, -26), (7, 0.7f, 24), (0, 1f, 0) })
            b.At(x, 0, () =>
            {
                b.Gloss("M-6 0L-9-32 0-46 9-32 6 0Z", colour, Pen, 1);
                // Closing along x 0 limits the pale overlay to the left half, which reads as a lit
                // facet.
                b.Flat("M-6 0L-9-32 0-46V0Z", White.Faded(0.35f));
            }, scale, lean);
    }

    public static void Haystack(this Brush b)
    {
        b.Footing(22);
        b.Gloss("M-20 0Q-20-24-3-32L-5-38H5L3-32Q20-24 20 0Q0 5-20 0Z", Gold, Pen, 4);
        b.Line("M-8-20l-4 12M1-22V-8M9-19l4 12", Bronze, 1.4f);
    }

    public static void Fire(this Brush b, SKColor colour)
    {
        b.Glow(0, -18, 66, colour.Faded(0.65f));
        b.At(0, -19, () => b.Flame(colour, ink: 0), 0.6f);
    }
}
