/*
 * Composes the shop's pictures from the drawings of the other icon classes. Lot supplies a common
 * background and sparkles, while Pile and Pack decide how much goes in front of it for a given
 * size or richness. StarChest makes the three states of a chest as separate pictures, and All
 * joins everything into one sequence.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Icons;

/// <summary>What the shop sells, in piles that grow with the price, and the star chests.</summary>
static class Lots
{
    /// <summary>
    /// Pile treats this size as the richest and gives it extra loose pieces. A larger value would
    /// move those to the new last size.
    /// </summary>
    const int Sizes = 6;

    /// <summary>
    /// Ordered from the top of the heap to the bottom, so lower pieces overlap the ones behind
    /// them. The position also serves as the piece's index.
    /// </summary>
    static readonly (float X, float Y, float Turn)[] Heap =
        [(0, -31, 8), (-14, -21, -22), (15, -20, 24), (-27, -9, -30), (27, -8, 18), (-9, -8, 12), (10, -7, -12)];

    public static IEnumerable<Picture> All() =>
    [
        .. Enumerable.Range(1, Sizes).Select(size =>
            Lot($"shop_gems{size}", Aqua, b => Pile(b, size, Blue, i => b.Gem(i % 5 == 3 ? 0xFF7FB6FF : Aqua)))),
        .. Enumerable.Range(1, Sizes).Select(size => Lot($"shop_coins{size}", Amber, b => Pile(b, size, Red, i =>
        {
            // From size 4 on, every third piece is an ingot: indices 0, 3 and 6 of a mound.
            if (size > 3 && i % 3 == 0) b.At(0, 0, () => b.Ingot(), 1.15f);
            else b.Coin();
        }))),
        .. new[] { Green, Blue, Purple, Red }.Select((paper, i) => Lot($"shop_gift{i + 1}", paper.Lit(), b => Pack(b, paper, i))),
        .. StarChest("chest1", Timber, Silver), .. StarChest("chest2", Blue, Silver), .. StarChest("chest3", Red, Amber),
    ];

    static Picture Lot(string name, SKColor light, Action<Brush> paint) => Picture.Centred(name, 120, 112, b =>
    {
        b.Glow(0, 0, 56, light.Faded(0.75f));
        b.Flat(Oval(0, 43, 44, 7), Ink.Faded(0.25f), blur: 2);
        paint(b);
        b.Twinkle(36, -32, 9);
        b.Twinkle(-42, -16, 6);
    });

    /// <summary>
    /// The piece action paints one gem or coin at the origin and picks its look from the index.
    /// Sizes 1, 2 and 4 return before the two loose pieces at the end.
    /// </summary>
    static void Pile(Brush b, int size, SKColor holder, Action<int> piece)
    {
        void Put(int index, float x, float y, float scale, float turn = 0) => b.At(x, y, () => piece(index), scale, turn);
        void Mound(float y, float spread, float scale)
        {
            // Spread widens the spacing without enlarging the pieces: at y = 42 and spread 1.25,
            // the top spot lands at 42 - 38.75 = 3.25.
            foreach (var (index, spot) in Heap.Index()) Put(index, spot.X * spread, y + spot.Y * spread, scale, spot.Turn);
        }

        switch (size)
        {
            case 1:
                Put(0, 19, 20, 0.62f, 20);
                Put(1, -10, 13, 0.86f, -10);
                return;
            case 2:
                Mound(42, 1.25f, 0.56f);
                return;
            case 3:
                b.Gloss(Oval(0, -14, 27, 9), holder.Deep(0.6f));
                // The mound goes between the sack's back rim and its front, which hides the lower
                // pieces.
                Mound(-5, 0.72f, 0.4f);
                b.Gloss("M-29-15Q0-2 29-15L20-1C48 18 40 45 0 45C-40 45-48 18-20-1Z", holder, 2.6f, 5);
                b.Rod("M-20 0Q0 8 20 0M12 4Q22 10 20 20", Amber, 4, 1.6f);
                break;
            case 4:
                Mound(8, 1.2f, 0.52f);
                b.Twice(() => b.Gloss("M14 30H30L34 46H22Z", Bronze));
                b.Gloss("M-42 2H42Q44 38 0 39Q-44 38-42 2Z", Jade, 2.6f, 5);
                b.Line("M-28 24v-9h10v5h-4M-5 27v-10h10v5h-4M18 24v-9h10v5h-4", Amber, 2);
                b.Gloss(Box(-46, -2, 92, 9, 4), Amber, 2.2f, 2);
                break;
            default:
                // The mound is handed to the chest as its contents, so it is painted behind the
                // front boards and grows with the chest.
                b.At(0, size == 5 ? 10 : 0, () => b.Chest(size == 5 ? Timber : holder, size == 5 ? Silver : Amber, true,
                    () => Mound(6, 0.85f, 0.38f)), size == 5 ? 1.18f : 1.32f);
                break;
        }
        if (size == Sizes)
            foreach (var (x, y) in new[] { (-44, 22), (44, 22), (-26, 38), (24, 39), (0, 41) }) Put(x + 44, x, y, 0.42f, x / 2f);
        if (size == 4) return;
        Put(1, -42, 37, 0.4f, -20);
        Put(2, 42, 38, 0.38f, 16);
    }

    static void Pack(Brush b, SKColor paper, int richness)
    {
        // Richness runs from 0 to 3 and each step adds one thing: a gem, then a potion, then a
        // coupon. The last two come before the gift, so they stick out from behind it.
        if (richness > 1) b.At(31, -8, () => b.Potion(), 0.66f, 18);
        if (richness > 2) b.At(-30, -14, () => b.Coupon(), 0.68f, -30);
        b.At(0, 6, () => b.Gift(paper), 1.05f);
        b.At(-35, 32, () => b.Coin(), 0.46f);
        if (richness > 0) b.At(35, 33, () => b.Gem(Aqua), 0.52f, 14);
    }

    static Picture[] StarChest(string name, SKColor boards, SKColor metal) =>
    [
        Picture.Centred($"{name}_closed", 104, 104, b => b.At(0, 6, () => b.Chest(boards, metal))),
        Picture.Centred($"{name}_ready", 104, 104, b =>
        {
            b.Glow(0, 0, 52, Amber);
            b.Rays(12, 52, Cream);
            b.At(0, 4, () => b.Chest(boards.Lit(0.1f), metal), 1.06f, -6);
            b.Twinkle(32, -28, 12);
            b.Twinkle(-38, 22, 8);
        }),
        Picture.Centred($"{name}_open", 104, 104, b => b.At(0, 6, () => b.Chest(boards, metal, open: true))),
    ];
}
