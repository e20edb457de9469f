/*
 * Builds the pictures of the chapter map as named entries, pairing a size with a lambda that
 * paints on a Brush. All yields the nodes, sword frames, chapter buttons and scroll parts, while
 * ChapterNames yields the names in a small and a large form. Both number a chapter by its place in
 * Land.Chapters plus one, so reordering that list changes which chapter a picture name stands for.
 * The private methods paint back to front around the origin, so the order of their calls decides
 * what covers what.
 */
using Brackenvole.Bake.Menu.Icons;
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>What stands on and around the chapter scroll.</summary>
static class MapPieces
{
    /// <summary>
    /// The bob and the twinkle's size divide by this count, but the twinkle's travel is a fixed 7
    /// per frame and grows if frames are added.
    /// </summary>
    const int SwordFrames = 8;

    public static IEnumerable<Picture> All() =>
    [
        Picture.Centred("node_open", 84, 76, b => Node(b, Red, Amber)),
        Picture.Centred("node_cleared", 84, 76, b => Node(b, Blue, Amber)),
        Picture.Centred("node_locked", 84, 76, b =>
        {
            Node(b, 0xFF6F6582, 0xFFB4AFB8);
            b.At(0, -9, () => b.Padlock(), 0.72f);
        }),
        Picture.Centred("node_boss", 124, 132, Throne),
        .. Enumerable.Range(0, SwordFrames).Select(frame => Picture.Centred($"sword{frame + 1}", 72, 120, b =>
        {
            // One full sine turn over the frames: 0 at frame 0, 1 at frame 2, -1 at frame 6. Frame
            // 8 would equal frame 0, so the loop closes without a jump.
            var bob = MathF.Sin(frame * MathF.Tau / SwordFrames);
            b.Glow(0, 14 + bob * 6, 36, Amber.Faded(0.8f));
            b.At(0, bob * 6, () => b.Sword(), 1.12f, 180);
            // The size is 0 at frame 0 and peaks at 11 on frame 4, which hides the leap from the
            // path's end at 39 back to -10.
            b.Twinkle(5, -10 + frame * 7, 11 * MathF.Sin(frame * MathF.PI / SwordFrames));
        })),
        .. Land.Chapters.Select((land, i) => Picture.Centred($"chapter_button{i + 1}", 72, 76, b => ChapterButton(b, land, i + 1))),
        Panels.Sliced("chapter_line", 32, 12, 4, 0, b => b.Gloss(Box(-8, 3, 48, 6), Amber, 2, 1.5f)),
        Picture.Centred("scroll_rolled", 92, 560, b =>
        {
            Roll(b, 36);
            b.Gloss(Slab(78, 18, 4), Amber);
            b.At(0, 8, () => b.Tassel(Jade), 1.5f);
            b.Medallion(19, Jade);
        }),
    ];

    public static IEnumerable<Picture> ChapterNames() => Land.Chapters.SelectMany((land, i) => new[]
    {
        Picture.Centred($"Common_PassPanel_zhangjie{i + 1}", 220, 36, b => b.Caption(land.Name, 0, -1, 23, Cream, 208)),
        Picture.Centred($"Common_PreparePanel_zhangjie{i + 1}", 340, 56,
            b => b.At(0, -3, () => b.Headline(land.Name, 32, Amber, Lacquer.Deep(0.5f)))),
    });

    static void Node(Brush b, SKColor face, SKColor rim)
    {
        b.Flat(Oval(0, 14, 41, 23), Ink.Faded(0.3f));
        // The side wall's lower arc has the rim's radii, 36 and 27, but is centred at 5 instead of
        // -6, which makes the node 11 thick. Change both together.
        b.Gloss("M-36-6V5A36 27 0 0 0 36 5V-6Z", rim.Deep(0.2f));
        b.Gloss(Oval(0, -6, 36, 27), rim, 2.2f, 1.5f);
        b.Gloss(Oval(0, -7, 29, 21), face, 1.3f, 3.5f);
        b.Fade(Oval(0, -17, 19, 8), White.Faded(0.35f), White.Faded(0));
    }

    static void Throne(Brush b)
    {
        b.Flat(Oval(0, 48, 60, 17), Ink.Faded(0.3f));
        b.Gloss("M-54 34V42A54 18 0 0 0 54 42V34Z", Dusk.Lit(0.1f));
        b.Gloss(Oval(0, 33, 54, 18), Amber, 2.2f, 1.5f);
        b.Gloss(Oval(0, 32, 47, 14), Lacquer, 1.2f, 2);
        b.Gloss("M-32 26L-36-26Q-50-34-48-52Q-38-40-24-42Q0-62 24-42Q38-40 48-52Q50-34 36-26L32 26Z", Amber);
        b.Gloss("M-25 24L-28-30Q0-50 28-30L25 24Z", 0xFF6A2C78, 1.4f, 4);
        b.Twice(() =>
        {
            b.Gloss(Box(28, 2, 14, 30, 4), Amber, 2, 2);
            b.Stud(35, 1, 7, Red);
        });
        b.At(0, -49, () => b.Skull(), 0.42f);
    }

    static void ChapterButton(Brush b, Land land, int number)
    {
        b.At(0, -3, () =>
        {
            b.Medallion(32, land.Zenith);
            // The clip keeps the 56-wide landscape inside the medallion, leaving a border of 5.5
            // from its radius of 32.
            b.Within(Disc(26.5f), () =>
            {
                b.Fade(Slab(56, 56, 0), land.Zenith, land.Haze, land.Haze);
                b.Flat(Oval(0, 28, 44, 18), land.Ground);
                b.At(0, 22, () => land.Emblem(b), 0.74f);
            });
        });
        // Painted outside the clip, so the number's badge can straddle the medallion's edge.
        b.Gloss(Disc(12, 21, 23), Lacquer, 2, 1.5f);
        b.Caption($"{number}", 21, 22, 18, Cream);
    }

    static void Roll(Brush b, float radius)
    {
        // The top end is painted once and turned by 180 degrees for the bottom. Both come before
        // the body, which covers the inner ends of the rods.
        foreach (var turn in new[] { 0, 180 })
            b.At(0, 0, () =>
            {
                b.Gloss(Box(-8, -266, 16, 30), Timber);
                b.Gloss(Oval(0, -266, 14, 11), Amber);
                b.Gloss(Box(-radius - 5, -253, 2 * radius + 10, 12, 5), Amber);
            }, degrees: turn);
        var body = Slab(radius * 2, 484, 3);
        b.Line(body, Ink, 5);
        b.Across(body, Lacquer.Deep(0.2f), Red.Lit(0.25f), Red, Lacquer, Lacquer.Deep(0.5f));
        b.Within(body, () =>
        {
            // Eight clouds, from -210 to 210, swing between x -10 and 8: -210 gives remainder 0
            // and goes left, -150 gives 60 and goes right.
            for (var y = -210; y <= 210; y += 60)
                b.At((y + 210) % 120 == 0 ? -10 : 8, y, () => b.Cloud(Amber.Faded(0.5f), Lacquer.Faded(0.5f)), 0.45f);
        });
    }
}
