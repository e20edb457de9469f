/*
 * Paints three framed wide pictures: a market for the shop, an arena, and a camp for the party.
 * Framed makes each picture, clips the scene to a rounded panel and adds the border, so a scene
 * method can paint past the edges freely. The scenes are layered from sky to foreground out of the
 * shared scenery, and their random parts use fixed seeds so that they repeat exactly.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>The wide pictures at the head of the shop, of the arena and of the muster before a battle.</summary>
static class Headers
{
    const float Width = 560;

    public static IEnumerable<Picture> All() => [Framed("shop_banner", 140, Market), Framed("arena_stage", 300, Arena)];

    public static Picture PartyStage() => Framed("party_stage", 180, Camp);

    static Picture Framed(string name, float height, Action<Brush> paint) => new(name, Width, height, b =>
    {
        // The panel is inset by 5 on each side, which leaves room for the border's thickness. The
        // rod is traced along the same outline after the scene, so it covers the clipped edge.
        var edge = Box(5, 5, Width - 10, height - 10, 16);
        b.Within(edge, () => paint(b));
        b.Rod(edge.ToSvgPathData(), Amber, 5, 2);
    });

    static void Market(Brush b)
    {
        b.Fade(Box(0, 0, Width, 140), Purple.Deep(0.6f), Purple);
        b.Glow(280, 90, 240, Orange.Faded(0.8f));
        b.Motes(new Random(2), new SKRect(0, 0, Width, 140), 50, Amber, 4);
        // Only the left half's goods are listed; Twice is given the middle of the banner, x 280,
        // to repeat them on the right.
        b.Twice(() =>
        {
            b.At(160, 128, () => b.Cloud(Amber.Lit(), Orange, 1.6f), 0.9f, mirrored: true);
            b.At(66, 86, () => b.Chest(Blue, Amber, open: true, () =>
            {
                foreach (var (x, y) in new[] { (0, -18), (-15, -8), (15, -7) }) b.At(x, y, () => b.Gem(Aqua), 0.42f, x);
            }), 1.3f);
            b.At(118, 116, () => b.Ingot(), 0.62f);
            b.At(26, 120, () => b.Coin(), 0.45f);
            b.Twinkle(112, 40, 10);
        }, Width / 2);
        b.At(280, 58, () => b.Headline("Treasury", 56, Amber, Lacquer.Deep(0.5f), 6));
    }

    static void Camp(Brush b)
    {
        var random = new Random(9);
        b.Fade(Box(0, 0, Width, 90), 0xFF27356E, 0xFF7C68A8);
        b.Starfield(random, Width, 50, 50);
        b.Range(random, Width, 88, 64, 0xFF3C3C78, 0xFF6A5C9C, 0.9f);
        // The ground line at 80 lies above the feet of the mountains at 88, so it hides them.
        b.Fade(Distance.Swell(random, Width, 80, 8, 180), 0xFF4C6478, 0xFF33475C, 0xFF252C48);
        b.Veiled(Dusk.Faded(0.5f), new SKRect(0, 0, Width, 110), () =>
        {
            // Five tents stand at x 50, 165, 280, 395 and 510, each with a pine 58 further on.
            // Both loops must keep the same start and step, or the glows below will miss the
            // tents.
            for (var x = 50; x < Width; x += 115)
            {
                b.At(x, 90, () => b.Tent(Red), 0.7f);
                b.At(x + 58, 88, () => b.Pine(Jade), 0.5f);
            }
        });
        // The glows are painted outside the veil so that the dusk does not dull them.
        for (var x = 50; x < Width; x += 115) b.Glow(x, 85, 20, Amber.Faded(0.8f));
    }

    static void Arena(Brush b)
    {
        var random = new Random(4);
        b.Fade(Box(0, 0, Width, 180), 0xFF2E2560, 0xFFA8487C, 0xFFFFA864);
        b.Starfield(random, Width, 90, 50);
        b.Range(random, Width, 160, 110, 0xFF6A3C7C, 0xFFE8846C, 0.6f);
        b.Veiled(Dusk.Faded(0.3f), new SKRect(0, 0, Width, 200), () =>
        {
            // Battlements are 20 wide with gaps of 8. They reach down to 146, and the wall painted
            // next from 138 covers their lower part.
            for (var x = 0; x < Width; x += 28) b.Gloss(Box(x + 4, 126, 20, 20, 2), Stone, 1.6f, 2);
            b.Gloss(Box(-9, 138, Width + 18, 44), Stone, 2);
            b.Twice(() => b.At(140, 140, () => b.Standard(Red), 1.2f, mirrored: true), Width / 2);
            b.At(280, 178, () => b.Gate(Stone, Red), 1.12f);
        });
        // The arena floor begins at 176, just above the foot of the wall at 182 and of the gate at
        // 178, so it is painted after them to hide their lower edges.
        b.Fade(Box(0, 176, Width, 124), 0xFFB98458, 0xFF7A4A3C);
        b.Gloss(Oval(280, 246, 250, 58), Lacquer, 2, 5);
        b.Gloss(Oval(280, 242, 236, 49), 0xFFE9C48A, 1.2f, 3);
        b.Line(Oval(280, 241, 170, 32), Bronze.Faded(0.6f), 2.4f);
        b.Twice(() => b.At(38, 214, () => b.Brazier(Orange), 1.25f), Width / 2);
    }
}
