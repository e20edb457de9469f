/*
 * Supplies the building blocks of the landscapes, each painted straight onto the one Pen that the
 * scene wraps. Nothing is stored or sorted, so a later call covers an earlier one and the caller
 * has to work from back to front. Positions are in page units with y growing downwards. Irregular
 * details come from Scatter, fed with an index and usually a seed, so the caller's seed picks the
 * arrangement.
 */
using Brackenvole.Bake.Heroes;
using static Brackenvole.Bake.Heroes.Motifs;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Story;

/// <summary>The pieces that the story's landscapes are cut from, like a shadow play's.</summary>
sealed class Scenery(Pen pen)
{
    /// <summary>
    /// StoryBook sizes its pages by these. Ground and Rampart also spell out 640 or 960, so a
    /// change here must be carried into them.
    /// </summary>
    public const float Width = 640, Height = 960;
    static readonly SKColor Dark = 0xFF120C18;

    public Pen Pen => pen;

    /// <summary>
    /// The box fills the page, but the colours run only from 0 to 540, so the last arrives near the
    /// land and not at the page's foot.
    /// </summary>
    public void Sky(params SKColor[] colours) => pen.Fade(Box(0, 0, Width, Height), 0, 0, 0, 540, colours);

    /// <summary>Darkens the foot of the page, where the text stands.</summary>
    public void Foot()
    {
        pen.Fade(Box(0, 580, Width, 380), 0, 580, 0, 820, Dark.WithAlpha(0), Dark.WithAlpha(235), Dark);
        // The top 130 units are darkened too, more lightly, fading to nothing.
        pen.Fade(Box(0, 0, Width, 130), 0, 0, 0, 130, Dark.WithAlpha(130), Dark.WithAlpha(0));
    }

    /// <summary>
    /// Takes x, y and size from seed, seed + 1 and seed + 2, so calls on one page need seeds at
    /// least three apart to share no sequence.
    /// </summary>
    public void Specks(int count, float top, float bottom, SKColor colour, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (Width * Scatter(i, seed), top + (bottom - top) * Scatter(i, seed + 1), 0.7f + 1.6f * Scatter(i, seed + 2));
            pen.Glow(x, y, size * 4, colour.WithAlpha(110));
            pen.Dot(x, y, size, colour);
        }
    }

    /// <summary>
    /// Both edges of a ray use the same Scatter value, which keeps it symmetrical; it fades to
    /// nothing at its far end, so no edge shows there.
    /// </summary>
    public void Rays(float x, float y, int count, SKColor colour) => pen.At(x, y, () => pen.Around(count, degrees: 7, draw: i =>
        pen.Fade(Path($"M0 0L{-30 - 34 * Scatter(i)} -620H{30 + 34 * Scatter(i)}Z"), 0, 0, 0, -620, colour, colour.WithAlpha(0))));

    public void Peaks(float ground, float height, SKColor colour, SKColor mist, int seed)
    {
        for (var i = 0; i < 7; i++)
        {
            var (tall, wide) = (height * (0.5f + 0.5f * Scatter(i, seed)), 75 + 40 * Scatter(i, seed + 1));
            // Since 3 and 7 share no factor, i * 3 % 7 visits each of the seven slots once, in the
            // order 0, 3, 6, 2, 5, 1, 4. Neighbours are thus not painted in sequence; i = 1 takes
            // slot 3 and starts from 304 before its scatter.
            pen.At(i * 3 % 7 * 108 - 20 + 40 * Scatter(i, seed + 2), ground, mirrored: i % 2 == 0, draw: () =>
            {
                var peak = Path($"M-100 35Q-60-10-50-50Q-42-68-27-62C-20-115 25-110 36-55Q50 0 100 35Z");
                // The outline is drawn for a size of 100 and stretched here. Transform alters the
                // path in place, so each pass builds its own.
                peak.Transform(SKMatrix.CreateScale(wide / 100, tall / 100));
                pen.Fade(peak, 0, -tall, 0, 40, colour, colour.Mix(mist, 0.3f), mist);
                // The shadow's shape runs past the mountain's right side and relies on Within to
                // trim it.
                pen.Within(peak, () => pen.Fade(Path($"M4 {-tall}Q-12 {-tall / 2} 14 60H{wide}V{-tall}Z"),
                    0, -tall, 0, 20, Dark.WithAlpha(50), Dark.WithAlpha(0)));
            });
        }
    }

    /// <summary>
    /// T mirrors the first curve's control point, so a rise on the left becomes an equal dip on the
    /// right. With y 520 and swell 24 the edge passes 508 at x 160 and 532 at x 480; a negative
    /// swell swaps them and zero is flat.
    /// </summary>
    public void Ground(float y, float swell, SKColor top, SKColor bottom) =>
        pen.Fade(Path($"M0 {y}Q160 {y - swell} 320 {y}T640 {y}V960H0Z"), 0, y - 20, 0, y + 150, top, bottom);

    /// <summary>
    /// The sign of the scale carries the direction: -1.3 gives a cloud of size 1.3, mirrored.
    /// DeadTree follows the same rule.
    /// </summary>
    public void Cloud(float x, float y, float scale,
        SKColor colour) => pen.At(x, y, scale: Math.Abs(scale), mirrored: scale < 0, draw: () =>
    {
        pen.Flat("M-110 12Q-70 8-56 2C-62-20-34-28-24-16C-18-44 24-42 28-16C44-26 64-14 58 0Q90 4 130 14Q10 26-110 12Z", colour);
        pen.Line("M-24-14Q-18 2-34 2Q-42 0-38-7M28-14Q26 6 6 2Q-4-6 4-13Q12-14 12-8", colour.Lit(0.25f), 2);
    });

    /// <summary>
    /// The colour's own alpha counts only in the middle of the band, as both edges are set to
    /// clear.
    /// </summary>
    public void Mist(float y, SKColor colour) =>
        pen.Fade(Box(0, y - 60, Width, 120), 0, y - 60, 0, y + 60, colour.WithAlpha(0), colour, colour.WithAlpha(0));

    /// <summary>A house of one or more storeys with upturned eaves, standing on the given point.</summary>
    public void Hall(float x, float y, float scale, int storeys, SKColor wall, SKColor light) => pen.At(x, y, scale: scale, draw: () =>
    {
        // Storeys stack upwards, each over the roof below. The first three sit at 0, -60 and -112
        // with scales 1, 0.83 and 0.66; a seventh would have a scale below zero.
        for (var storey = 0; storey < storeys; storey++)
            pen.At(0, -storey * (64 - storey * 4), scale: 1 - storey * 0.17f, draw: () =>
            {
                pen.Flat(Box(-48, -44, 96, 46), wall.Lit(0.07f));
                // These are left edges of windows 16 wide, so adding 8 gives their centres: -24, 0
                // and 24.
                foreach (var window in (int[])[-32, -8, 16])
                {
                    pen.Glow(window + 8, -19, 24, light.WithAlpha(90));
                    pen.Flat(Box(window, -30, 16, 22, 2), light);
                    pen.Line(Path($"M{window + 8} -30v22M{window} -19h16"), wall, 2);
                }
                pen.Flat("M-80-52Q-50-44-34-72L-40-80-28-75H28L40-80 34-72Q50-44 80-52Q72-36 50-36H-50Q-72-36-80-52Z", wall);
                pen.Line("M-78-50Q-70-38-50-38H50Q70-38 78-50M-20-70L-28-42M0-70V-42M20-70L28-42", wall.Mix(light, 0.3f), 1.5f);
            });
    });

    public void Rampart(float y, SKColor colour)
    {
        pen.Fade(Box(0, y, Width, 140), 0, y, 0, y + 110, colour.Lit(0.06f), colour);
        // Battlements are 22 wide with gaps of 12, and reach 2 below the wall's top so that no
        // seam shows.
        for (var x = 4; x < Width; x += 34) pen.Flat(Box(x, y - 14, 22, 16), colour.Lit(0.06f));
        // Multiplying by 97 scatters the bricks over the width while the remainder by 6 picks the
        // row, ten to each. Brick 7 lands at x 39 in the second row, y + 25.
        for (var brick = 0; brick < 60; brick++) pen.Flat(Box(brick * 97 % 640, y + 10 + brick % 6 * 15, 26, 9, 2), colour.Lit(0.11f));
    }

    public void Blaze(float x, float y, float scale)
    {
        // Smoke is painted from the farthest puff to the nearest. The scale changes the size of
        // the puffs but not their spacing, so the trail is equally long for any fire.
        for (var puff = 7; puff > 0; puff--) pen.Glow(x + puff * puff * 2.2f, y - puff * 34, (16 + puff * 5) * scale / 1.6f, 0xA0241420);
        pen.Glow(x, y, 45 * scale, 0xB0FF7A2A);
        pen.At(x - 9 * scale, y + 3 * scale, () => pen.Flame(0xFFFF8A2A), scale * 0.65f, -12);
        pen.At(x, y, () => pen.Flame(0xFFFF8A2A), scale, 6);
    }

    public void DeadTree(float x, float y, float scale,
        SKColor colour) => pen.At(x, y, scale: Math.Abs(scale), mirrored: scale < 0, draw: () =>
    {
        pen.Flat("M-26 4Q-4-30-12-80Q-14-120 8-160L14-156Q2-118 10-80Q12-30 30 4Z", colour);
        pen.Line("M4-84Q34-96 48-126L82-138M-6-108Q-34-124-38-156M10-156L34-186", colour, 7);
        // The thin twigs start on points of the thicker boughs above, so moving a bough means
        // moving its twigs.
        pen.Line(
            "M48-126L46-160 58-176M82-138L104-130M68-134L84-162M-38-156L-58-172M-36-146L-24-182M34-186L58-192M24-174L16-204", colour, 3.2f);
    });

    public void Graves(float y, float scale, SKColor colour, int seed)
    {
        // Shapes alternate in threes, beginning where the seed says: seed 4 starts with the cross.
        // They reach 14 scaled units below their point, for a later Ground to cover.
        for (var i = 0; i < 9; i++)
            pen.At(20 + i * 74 + 30 * Scatter(i, seed), y + 16 * Scatter(i, seed + 1), scale: scale, degrees: 36 * Scatter(i, seed + 2) - 18, draw: () =>
                pen.Flat(((i + seed) % 3) switch
                {
                    0 => "M-14 14V-26Q0-44 14-26V14Z",
                    1 => "M-13 14V2H-8V-34H-17Q-6-38 0-48Q6-38 17-34H8V2H13V14Z",
                    _ => "M-2 14V-84L0-96 2-84Q20-86 38-74L26-70 34-58 20-60 22-48 2-54V14Z",
                }, colour));
    }

    /// <summary>
    /// The seeds are fixed, so every flock has the same formation and only its place and colour
    /// differ.
    /// </summary>
    public void Birds(float x, float y, SKColor colour)
    {
        for (var i = 0; i < 6; i++)
            pen.At(x + 150 * Scatter(i, 5), y + 90 * Scatter(i, 9),
                () => pen.Flat("M0 3Q-6-6-16-3Q-8-10 0-2Q8-12 17-7Q6-6 0 3Z", colour), 0.6f + 0.7f * Scatter(i));
    }
}
