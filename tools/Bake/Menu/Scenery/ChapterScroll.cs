/*
 * Builds the wide scroll picture of each chapter and the two see-through veils for its harder
 * tiers. A scroll is a Landscape painted over the full area, with a brocade strip then laid along
 * the top and bottom edges. Veils have the same size as the scrolls but leave the strips bare, so
 * one veil fits every chapter. Landscape also reads the size and the level points from here, so
 * changing them moves the road and everything kept clear of it.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>A chapter's landscape mounted on a hand scroll, and the veils that the harder tiers lay over it.</summary>
static class ChapterScroll
{
    public const float Width = 1212, Height = 480;
    const float Mount = 22;

    /// <summary>Where the ten levels stand, from the top left. The chapter map's layout repeats them as its anchors.</summary>
    public static IReadOnlyList<SKPoint> Points { get; } =
    [
        new(100, 350), new(205, 255), new(310, 360), new(420, 262), new(535, 350),
        new(640, 250), new(730, 365), new(820, 262), new(905, 375), new(1000, 290),
    ];

    public static Picture Of(Land land, int chapter) => new($"scroll_chapter{chapter}", Width, Height, b =>
    {
        new Landscape(b, land, seed: chapter * 31).Paint();
        Brocade(b);
        // Moves the origin to the bottom edge and flips y, so the same strip is drawn upside down:
        // its 0 to 22 lands on 480 to 458, with the shadow falling inwards.
        b.At(0, Height, () =>
        {
            b.Canvas.Scale(1, -1);
            Brocade(b);
        });
    });

    public static IEnumerable<Picture> TierVeils() =>
        [Veil("scroll_tier2", 0xFFE0402A, Orange), Veil("scroll_tier3", 0xFF3A1070, 0xFFD08CFF)];

    static Picture Veil(string name, SKColor gloom, SKColor sparks) => new(name, Width, Height, b =>
    {
        // The tint covers only y 22 to 458, between the strips, and the sparks keep 12 further in.
        // The fixed seed puts them in the same places on both veils.
        var inside = SKRect.Create(0, Mount, Width, Height - 2 * Mount);
        b.Fade(Box(0, Mount, Width, inside.Height), gloom.Faded(0.5f), gloom.Faded(0.14f), gloom.Faded(0.1f), gloom.Faded(0.36f));
        b.Motes(new Random(5), SKRect.Inflate(inside, 0, -12), 70, sparks, 5);
    });

    static void Brocade(Brush b)
    {
        b.Fade(Box(0, Mount, Width, 10), Ink.Faded(0.35f), Ink.Faded(0));
        b.Flat(Box(0, 0, Width, Mount), Ink);
        b.Fade(Box(0, 2, Width, 13), Lacquer, Lacquer.Deep(0.2f));
        b.Fade(Box(0, 15, Width, 5.5f), Cream, Gold);
        for (var x = 0; x < Width; x += 16) b.Line($"M{x} 12v-7h9v4h-4M{x} 12h13", Amber.Faded(0.85f), 1.1f);
    }
}
