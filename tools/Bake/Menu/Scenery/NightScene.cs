/*
 * Paints the 640 by 960 menu background from back to front: sky, mountains, lake, fortress, sky
 * lanterns, terrace and motes, then a blossoming bough over them. View works in a taller space
 * that is shifted up, while Blossom uses the picture's own coordinates. One seeded Random is
 * handed through the steps in turn, so adding, removing or moving a single draw changes the
 * scatter of everything painted after it.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>The picture behind every menu: a lantern-lit fortress over a lake, under the moon.</summary>
static class NightScene
{
    // The view is taller than the picture and raised, so that the terrace shows above the menu's bottom bar.
    const float Width = 640, Raised = 64, Height = 960 + Raised, Shore = 620;
    /// <summary>
    /// Afterglow ends the sky's gradient, tints the far mountains and lies over the shoreline, so
    /// the three meet in one colour.
    /// </summary>
    static readonly SKColor Afterglow = 0xFFE8828A, Lamplight = 0xFFFFC45C, Shadow = 0xFF1B1533;

    public static Picture Picture() => new("background", Width, Height - Raised, b =>
    {
        // Created inside the lambda with a fixed seed, so a repeated painting starts from the same
        // sequence and gives the same scatter.
        var random = new Random(11);
        // The shift cuts off the top 64 units of the view and brings its rows 64 to 1024 into the
        // picture. The moon at 300 thus appears at 236.
        b.At(0, -Raised, () => View(b, random));
        Blossom(b, random);
    });

    static void View(Brush b, Random random)
    {
        Sky(b, random);
        Mountains(b, random);
        Lake(b, random);
        Fortress(b);
        foreach (var (x, y, size) in
                 new[] { (92, 470, 0.8f), (150, 392, 0.55f), (536, 468, 0.7f), (236, 438, 0.45f), (590, 388, 0.5f), (60, 330, 0.4f) })
            b.At(x, y, () => SkyLantern(b), size);
        Terrace(b, random);
        b.Motes(random, new SKRect(0, 600, Width, 900), 34, Lamplight, 5);
    }

    static void Sky(Brush b, Random random)
    {
        b.Fade(Box(0, 0, Width, Shore), 0xFF120F2E, 0xFF241C52, 0xFF45296C, 0xFF8E4680, Afterglow);
        b.Starfield(random, Width, 330, 200);
        // Painted after the stars, so none shows through the disc. The marks on the moon are
        // placed relative to its centre.
        b.At(440, 300, () =>
        {
            b.Glow(0, 0, 300, 0x90FFD9B0);
            b.Fade(Disc(92), 0xFFFFFBE6, 0xFFFFDDA6);
            foreach (var (x, y, radius) in new[] { (-34, -30, 17), (30, 18, 23), (-22, 42, 10), (38, -44, 9), (-60, 10, 7) })
                b.Flat(Disc(radius, x, y), 0x40E8B080, blur: 1);
        });
        b.At(524, 372, () => b.Cloud(0xFFC98CB0, 0xFF7A4A88), 1.5f);
        b.At(340, 262, () => b.Cloud(0xFF9A76B4, 0xFF573C84), 1.1f, mirrored: true);
        b.At(110, 372, () => b.Cloud(0xFF85589C, 0xFF4E3278), 1.4f);
        foreach (var (x, y) in new[] { (262, 352), (290, 334), (312, 358) }) b.Line($"M{x - 9} {y - 3}q6-3 9 4q3-7 9-4", 0xFF2C2050, 2);
    }

    static void Mountains(Brush b, Random random)
    {
        b.Range(random, Width, Shore - 14, 220, 0xFF74488C, Afterglow, 0.42f);
        b.Range(random, Width, Shore + 2, 140, 0xFF4C3478, 0xFFB06488, 0.55f);
        // The peaks stand near the sides and leave the middle open for the fortress. Their feet
        // reach 8 below the shore, where the lake, painted next, covers them. The first size is
        // 0.4 of the height, which keeps the proportions alike.
        foreach (var (x, height, flipped) in new[] { (0, 300, false), (84, 190, true), (648, 270, true), (570, 150, false) })
            b.At(x, Shore + 8, () => b.Peak(height * 0.4f, height, 0xFF2C2458, 0xFF6A407C), mirrored: flipped);
    }

    static void Lake(Brush b, Random random)
    {
        // Reaches down to 840, 40 past the terrace's upper edge at 800, so no gap opens between
        // the two.
        b.Fade(Box(0, Shore, Width, 220), 0xFFB8648C, 0xFF54387C, 0xFF27204E);
        // A band from 590 to 650, clear at both edges and strongest in the middle, softens the
        // hard line where water meets sky.
        b.Fade(Box(0, Shore - 30, Width, 60), Afterglow.Faded(0), Afterglow.Faded(0.5f), Afterglow.Faded(0));
        for (var i = 0; i < 150; i++)
        {
            // Depth runs from 0 at the shore to just under 1 nearest the viewer. A streak at 0
            // lies at 634 with opacity 0.6 and width 1.5; towards 1 it nears 804, doubles in
            // length, fades to 0.18 and widens to 2.5.
            var (depth, lit) = (random.NextSingle(), i % 2 == 0);
            // Multiplying two random numbers crowds the lamplit streaks around the fortress at
            // 320, at most 170 to either side. The others spread over the full width.
            var x = lit ? 320 + random.Between(-1, 1) * random.Between(30, 170) : random.Between(0, Width);
            var length = random.Between(6, 22) * (1 + depth);
            b.Line($"M{x - length / 2} {Shore + 14 + depth * 170}h{length}", (lit ? Lamplight : 0xFFC9A0E0).Faded(0.6f - depth * 0.42f),
                1.5f + depth);
        }
        // The second ship is smaller, higher up and more strongly tinted, which makes it look
        // farther off.
        b.At(96, 706, () => Moonlit(b, 0.45f, () => b.Ship(Red)), 0.7f);
        b.At(566, 670, () => Moonlit(b, 0.55f, () => b.Ship(Red)), 0.46f, mirrored: true);
    }

    static void Fortress(Brush b) => b.At(320, 664, () =>
    {
        b.Glow(0, -90, 230, 0x80FF9A4C);
        b.Flat(Oval(0, 16, 190, 20), Shadow.Faded(0.45f), blur: 6);
        // The tint covers the island and its buildings only. The lights follow after it, so they
        // keep their full brightness.
        Moonlit(b, 0.36f, () =>
        {
            b.Gloss("M-186 14Q-170-14-130-12H130Q170-14 186 14Q0 32-186 14Z", 0xFF4C6470, 2, 6);
            b.Twice(() =>
            {
                b.At(92, -46, () => b.Pagoda(Jade, 3), 0.9f);
                b.At(156, 2, () => b.Pine(0xFF2C8560), 0.95f);
            });
            b.At(0, 6, () => b.Gate(0xFFA498AC, Jade, Orange), 1.6f);
            // Kept apart from the first pair of plants so that these trees come after the gate and
            // stand in front where they meet.
            b.Twice(() => b.At(128, 18, () => b.Tree(0xFFF9A8C4), 0.7f));
        });
        b.Glow(0, -16, 70, Lamplight);
        b.Flat("M-22 5V-26A22 22 0 0 1 22-26V5Z", 0xC0FFE9A8, blur: 2);
        foreach (var y in new[] { -86, -150 }) b.Glow(0, y, 34, Lamplight);
        b.Twice(() =>
        {
            b.At(52, -54, () => b.Lantern(), 0.36f);
            b.At(56, -112, () => b.Lantern(), 0.26f);
            foreach (var y in new[] { -126, -96 }) b.Glow(92, y, 18, Lamplight);
        });
    });

    static void Terrace(Brush b, Random random)
    {
        b.Fade(Box(0, 800, Width, Height - 800), 0xFF4A3A66, Shadow);
        // Rows of slabs grow by a quarter towards the viewer: 802 with height 16, 818 with 20, 838
        // with 25. The step must add the old height before enlarging it, or gaps would open. A
        // random start up to 50 left of the edge keeps the joints out of line.
        for (var (y, rise) = (802f, 16f); y < Height; y += rise, rise *= 1.25f)
            for (var x = -random.Between(0, 50); x < Width; x += rise * 4)
                b.Flat(Box(x, y, rise * 4 - 3, rise - 3, 4), Cream.Faded(random.Between(0.02f, 0.08f)));
        b.Veiled(Shadow.Faded(0.38f), new SKRect(0, 700, Width, 830), () =>
        {
            for (var x = 0; x < Width; x += 32) b.Rod($"M{x + 4} 792v-22h24v22M{x + 16} 770v-12", Lacquer, 3.6f, 1.3f);
            b.Rod($"M-9 756H{Width + 9}M-9 796H{Width + 9}", Lacquer, 9);
            // A post stands at every fourth baluster, and the inclusive limit gives the right edge
            // its post at 640. Posts come after the rails to cover them.
            for (var x = 0; x <= Width; x += 128)
            {
                b.Gloss(Box(x - 8, 742, 16, 66, 3), Lacquer);
                b.Stud(x, 738, 10, Amber);
            }
        });
        // The origin here is the left edge, so the mirror line has to be given as 320; the brazier
        // at 52 gets its partner at 588.
        b.Twice(() => b.At(52, 836, () => b.Brazier(Orange), 1.7f), Width / 2);
    }

    static void Blossom(Brush b, Random random)
    {
        (string Line, float Width)[] boughs =
        [
            ("M-10 196Q60 196 104 164Q140 140 206 150", 11), ("M56 188Q96 220 158 222", 6),
            ("M104 164Q112 124 150 104", 5), ("M-6 130Q40 132 66 100", 6),
        ];
        // The cord comes before the boughs, which then hide its upper end.
        b.Line("M70 186V226", Shadow, 2);
        b.At(70, 224, () => b.Lantern(), 0.85f);
        foreach (var (line, width) in boughs) b.Rod(line, 0xFF4A2E44, width, 1.6f);
        foreach (var (line, _) in boughs)
        {
            // SKPathMeasure starts on a path's first contour and nothing here moves it on, so a
            // bough must be one unbroken line.
            using var bough = new SKPathMeasure(Svg(line));
            // The limit runs 8 past the end and GetPosition holds such distances at the tip. On a
            // length of 52 the flowers sit at 14, 23, 32, 41, 50 and 52, so the tip is not left
            // bare.
            for (var along = 14f; along < bough.Length + 8; along += 9)
            {
                var place = bough.GetPosition(along);
                var petal = Pink.Mix(0xFFFFE0EC, random.NextSingle());
                // Five equal petals look the same after 72 degrees, so a turn below 72 covers
                // every different pose.
                b.At(place.X + random.Between(-8, 8), place.Y + random.Between(-16, 14), () => Flower(b, petal),
                    random.Between(0.6f, 1.15f), random.Next(72));
            }
        }
        for (var i = 0; i < 16; i++)
            b.At(random.Between(40, 330), random.Between(230, 560), () => b.Flat(Oval(0, 0, 4, 2.2f), Pink.Lit().Faded(0.8f)),
                degrees: random.Next(180));
    }

    static void Flower(Brush b, SKColor petal)
    {
        b.Flat(Disc(9), 0x606A2C58, blur: 1.5f);
        for (var i = 0; i < 5; i++) b.At(0, 0, () => b.Flat(Oval(0, -5, 3.8f, 4.4f), petal), degrees: i * 72);
        b.Flat(Disc(2.6f), 0xFFD8467C);
        b.Flat(Disc(1.2f), Amber);
    }

    static void SkyLantern(Brush b)
    {
        b.Glow(0, 0, 50, Orange.Faded(0.7f));
        b.Fade(Svg("M-8 14L-13-8Q-12-17 0-17Q12-17 13-8L8 14Q0 17-8 14Z"), Orange, Lamplight, Cream);
    }

    /// <summary>
    /// Dusk is the opacity of the violet tint, from 0.36 on the fortress to 0.55 on the far ship.
    /// The rectangle lies in the caller's coordinates, so the drawing must be centred near the
    /// origin; the island, 186 to either side, fits within its 220.
    /// </summary>
    static void Moonlit(Brush b, float dusk, Action draw) =>
        b.Veiled(new SKColor(0xFF33246A).Faded(dusk), new SKRect(-220, -300, 220, 50), draw);
}
