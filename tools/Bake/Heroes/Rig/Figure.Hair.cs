/*
 * Paints the hair in layers that go down at different moments. HairBehind holds what falls behind
 * the body, HairOnTop what stands out past the skull, and Fringe or Nape what lies on the head
 * itself from the front or the back. A hairdo may need several layers: Coil, Loops and Bunches
 * have parts in both HairBehind and HairOnTop, which must keep fitting together. Turn, Side and
 * Back adapt the shapes to the view, and Sway and the pose's Wind move the loose ends.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    /// <summary>
    /// Serves both as the filled head and as the clip for the fringe, so a change here alters both.
    /// </summary>
    const string Skull = "M-29 0Q-30-29 0-29Q30-29 29 0Q29 21 0 21Q-29 21-29 0Z";

    /// <summary>Draws a thing on both sides of the head; the two draw closer as the head turns.</summary>
    void OnTemples(Action draw) => pen.At(-4 * Turn, 0, () => pen.Stretched(1 - 0.24f * Turn, 1, () => pen.Pair(draw)));

    /// <summary>Draws a thing that hangs from the back of the head and swings.</summary>
    void Hanging(float y, Action draw) => pen.At(Side ? -22 : 0, y, draw, degrees: (Side ? 20 : 0) + 6 * Sway + 22 * pose.Wind);

    void Fringe()
    {
        // Only the lower edge of these shapes shows. The rest reaches far past the skull, so that
        // the clip trims it and no gap opens when the head turns: at a Turn of 1 the left side
        // moves from -44 to -35, still beyond the skull's -29.
        var fringe = hero.Hairdo switch
        {
            Hairdo.Long or Hairdo.Coil => "M-44 24V-34H44V24L24 16Q25-8 1-17Q-25-8-24 16Z",
            Hairdo.Loops or Hairdo.Bunches => "M-44 24V-34H44V24L24 16 21-6Q15-4 10-6L8-12 5-5Q-2-4-8-5L-10-11-13-5-21-6-24 16Z",
            Hairdo.Bob => "M-44 24V-34H44V24L23 18 22-5Q14-7 10-15Q2-4-12-4L-9-9-21-3-23 18Z",
            Hairdo.Mane or Hairdo.Flame or Hairdo.Bristle => "M-44 24V-34H44V8L25 6 21-12Q8-18 0-12Q-8-18-21-12L-25 6Z",
            _ => "M-44 24V-34H44V8L25 8 20-8 15-4 10-12 2-3-2-12-12-4-13-10-21-3-25 8Z",
        };
        pen.Within(Skull, () =>
        {
            // The same shape 1.8 lower goes first, so a thin strip of it remains as the fringe's
            // shadow on the brow.
            pen.At(9 * Turn, 1.8f, () => pen.Flat(fringe, hero.Skin.Shaded(0.5f).WithAlpha(90)));
            pen.At(9 * Turn, 0, () => pen.Solid(fringe, Hair, 1.5f));
            Sheen();
        });
        // These locks reach down to 30, past the skull's 21, so they have to be painted outside
        // the clip.
        if (hero.Eyes == Eyes.Lashes && hero.Hairdo != Hairdo.Bob && !Side)
            pen.Pair(() => pen.Solid(Path($"M24-4Q31 12 {24 + Sway} 30Q20 14 24-4Z"), Hair, 1.3f));
    }

    void Sheen()
    {
        // Nape calls this without a clip, so the strokes must stay within the head's outline by
        // themselves.
        pen.Line("M-20-16Q-15-22-8-23M-2-24H3", Hair.Lit(0.4f), 2.6f);
        pen.Detail("M-4-28Q-18-24-25-8M6-28Q19-23 25-8M2-28Q10-22 13-14", Hair.Shaded(0.35f), 0.5f);
    }

    void Nape()
    {
        // Ears go first; the hair then covers their inner part.
        pen.Pair(() => pen.Solid(Oval(28, 7, 4, 5), hero.Skin, 1.2f));
        // Shares the skull's upper curve, so the head keeps its size from behind, but ends in
        // ragged locks at the neck.
        pen.Solid("M-29 0Q-30-29 0-29Q30-29 29 0Q28 12 22 19L17 16 12 23 6 19 0 24-6 19-12 23-17 16-22 19Q-28 12-29 0Z", Hair);
        pen.Line("M-5-14Q-19-4-17 15M5-14Q19-4 17 15M-2-8Q-7 4-6 18M2-8Q7 4 6 18", Hair.Shaded(0.35f), 1.2f);
        Sheen();
    }

    /// <summary>Hair that stands out beyond the skull.</summary>
    void HairOnTop()
    {
        // Hairdos not listed, such as Long, Mane and Ponytail, have nothing here. Loose ends start
        // inside the skull, which is painted later and hides them.
        switch (hero.Hairdo)
        {
            case Hairdo.Loops:
                OnTemples(() => pen.Rod("M8-24C0-52 40-54 32-32Q28-23 18-20", Hair, 7.5f));
                break;
            case Hairdo.Bunches:
                OnTemples(() => pen.Ball(24, -23, 11.5f, Hair));
                break;
            case Hairdo.Coil:
                pen.Rod("M-4-26C-24-36-10-52 4-46Q12-42 17-48", Hair, 8);
                // Covers the lower end of the coil, so it seems to rise out of the bun.
                pen.Solid(Oval(-2, -31, 15, 8), Hair);
                pen.Line("M-10-41Q-7-47 0-47", Hair.Lit(0.4f), 1.8f);
                break;
            case Hairdo.Flame:
                const string Blaze =
                    "M-27 8Q-41-4-40-22L-32-17Q-36-32-27-43L-20-33Q-17-47-3-53Q-5-43 3-37Q8-46 19-48Q16-38 23-31L33-38Q35-26 31-17L40-21Q39-2 27 8Z";
                pen.At(-3 * Turn, 0, degrees: 3 * Sway - 12 * Turn, draw: () =>
                {
                    pen.Solid(Blaze, Hair);
                    // Yellow at the tips fades out completely by y = -24. The gradient holds its
                    // end colours beyond that range, so the hair below keeps its own colour.
                    pen.Within(Blaze, () => pen.Fade(Blaze, 0, -50, 0, -24, 0xFFFFD23C, 0x00FF8A2A));
                });
                break;
            case Hairdo.Bristle:
                pen.Solid(
                    "M-28 12L-39 4-33-3-42-13-31-17-35-30-22-29-20-42-9-35 0-46 9-35 20-42 22-29 35-30 31-17 42-13 33-3 39 4 28 12Z", Hair);
                break;
            case Hairdo.Bob:
                pen.Solid("M-28-12Q-36 6-33 15L-39 17Q-30 27-18 21H18Q30 27 39 17L33 15Q36 6 28-12Z", Hair);
                pen.At(0, -27, () => pen.Solid("M-3 0Q-6-18 12-19Q2-13 3 0Z", Hair, 1.5f), degrees: 10 * Sway);
                break;
        }
    }

    /// <summary>Hair that falls behind the body.</summary>
    void HairBehind()
    {
        switch (hero.Hairdo)
        {
            case Hairdo.Ponytail:
                // Seen from the front, a tail straight behind the head would be hidden, so it
                // shifts 22 to one side and tilts 22 degrees. In side view the -6 adds to
                // Hanging's -22, giving -28.
                var aside = !Back && !Side;
                pen.At(aside ? -22 : Side ? -6 : 0, 0,
                    () => Hanging(Back && hero.Outfit == Outfit.Plate ? 6 : -10, () => pen.At(0, 0, Tail, degrees: aside ? 22 : 0)));
                break;
            case Hairdo.Long or Hairdo.Coil or Hairdo.Loops:
                // From the front the hair must show past the skull: its half-width of about 28.5
                // becomes 31.9, against the skull's 29. From behind, Coil and Loops leave a
                // narrower fall than Long.
                var width = Side ? 0.6f : !Back ? 1.12f : hero.Hairdo == Hairdo.Long ? 0.8f : 0.45f;
                pen.At(Side ? 5 : 0, 0, () => Hanging(4, () => pen.Stretched(width, Back ? 0.85f : 1, Tresses)));
                break;
            case Hairdo.Mane:
                pen.At(-9 * Turn, 0, degrees: 3 * Sway, draw: () =>
                {
                    pen.Solid(
                        "M-26-12L-38 2-32 4-40 18-30 18-32 31-19 27-13 37-6 30 0 39 6 30 13 37 19 27 32 31 30 18 40 18 32 4 38 2 26-12Q0 0-26-12Z",
                        Hair);
                    pen.Line("M-20 4L-22 20M-8 8L-9 26M8 8L9 26M20 4L22 20", Hair.Shaded(0.3f), 1.3f);
                });
                break;
            case Hairdo.Bunches:
                // The tie point at (33, -20) lies about 9.5 from the centre of the ball that
                // HairOnTop puts at (24, -23), inside its radius of 11.5. Move one and the other
                // must follow.
                OnTemples(() => pen.At(33, -20, Tail, 0.9f, -20 + 8 * Sway));
                break;
        }
    }

    void Tail()
    {
        // The tie is at the origin, so callers that tilt the tail swing it from there. The band
        // comes last and hides the top of the hair.
        pen.Solid("M-4 0Q-13 14-7 26Q-3 34-7 42Q9 34 9 18Q9 6 4 0Z", Hair, 2);
        pen.Line("M-3 8Q-6 16-2 25", Hair.Lit(0.35f), 1.6f);
        pen.Solid(Box(-5.5f, -2, 11, 5, 2), Gilded ? Gold : Cloth, 1);
    }

    void Tresses()
    {
        const string Fall = "M-25-4Q-31 20-27 36L-19 32-13 41-6 36 0 44 6 36 13 41 19 32 27 36Q31 20 25-4";
        // Darker from the front, where the hair lies in the background, and in full colour from
        // behind.
        pen.Solid(Fall, Back ? Hair : Hair.Shaded(0.15f));
        // Paints over the ink along the upper edge at y = -4, so that no line parts the fall from
        // the hair on the head.
        if (Back) pen.Flat(Box(-24, -7, 48, 10), Hair);
        pen.Line("M-14 4Q-17 18-13 32M0 2V34M14 4Q17 18 13 32", Hair.Shaded(0.35f), 1.3f);
    }
}
