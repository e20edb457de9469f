/*
 * Paints the head around its own centre, from back to front, for a front, side or back view. Head
 * sets the order and calls into the hair and hat drawing; from behind, Nape stands in for the
 * whole face. Turn moves the features further than the face beneath them, which gives the head its
 * depth. The hero chooses eyes, mouth and beard, while the pose can add a wink.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

// The head's parts are drawn around its centre.
sealed partial class Figure
{
    const string FaceShape = "M-25-6Q-28 14-16 21Q0 27 16 21Q28 14 25-6Q20-23 0-23Q-20-23-25-6Z";
    static readonly SKColor Rouge = 0xFFE8506A, Throat = 0xFF7A2230;

    void Head()
    {
        // The hat's rear part is furthest away when seen from the front, so it goes down first.
        // From behind it is nearer than the hair, so it waits until Nape is done.
        if (!Back) Hat(behind: true);
        // Must come before the skull or nape, which hides the roots.
        HairOnTop();
        if (Back) Nape();
        else
        {
            pen.Solid(Skull, Hair);
            // Moves by 7 and narrows to 0.86 at a Turn of 1, less than OnFace does, so the
            // features slide across the face as it turns.
            pen.At(7 * Turn, 0, () => pen.Stretched(1 - 0.14f * Turn, 1, () => pen.Solid(FaceShape, hero.Skin, 1.7f)));
            OnFace(Features);
            Fringe();
            // The ear follows the fringe, or the hair would cover it.
            if (Side) pen.Solid(Oval(-14, 8, 4, 5), hero.Skin, 1.2f);
            OnFace(Whiskers);
            // Lips follow the whiskers, since a full beard covers the mouth's place.
            OnFace(Lips);
        }
        if (Back) Hat(behind: true);
        Hat(behind: false);
    }

    void OnFace(Action draw)
    {
        // At a Turn of 1, eyes at -11.5 and 11.5 land at 12 - 9.2 = 2.8 and 12 + 9.2 = 21.2.
        if (!Back) pen.At(12 * Turn, 0, () => pen.Stretched(1 - 0.2f * Turn, 1, draw));
    }

    void Features()
    {
        pen.Pair(() =>
        {
            pen.Flat(Oval(16, 14.5f, 4.4f, 2.4f), Rouge.WithAlpha(hero.Eyes == Eyes.Lashes ? (byte)95 : (byte)45));
            pen.Detail("M14 15.5l1-2M16.5 15.5l1-2", Rouge.WithAlpha(120), 0.5f);
        });
        // Not a Pair, because Eye has to know its side for the wink and the gaze. Mirroring lets
        // it treat positive x as outwards for both eyes.
        foreach (var eye in (int[])[-1, 1]) pen.At(11.5f * eye, 5.5f, () => Eye(eye), mirrored: eye < 0);
        pen.Detail("M.3 11l.9 1.4-1.2.4", hero.Skin.Shaded(0.4f));
    }

    void Eye(int outwards)
    {
        var brow = Hair.Shaded(0.35f);
        // A wink shuts only the eye on the negative side. The sage's heavy brow belongs to this
        // closed form, and the return skips the open eye.
        if (hero.Eyes == Eyes.Closed || (pose.Wink && outwards < 0))
        {
            pen.Line("M-5 2Q0-4 5.5 2", Ink, 2.2f);
            if (hero.Beard == Beard.Sage) pen.Solid("M-6-7Q4-12 12 1Q4-5-6-4Z", Hair, 1);
            return;
        }
        var (opening, lid) = hero.Eyes switch
        {
            Eyes.Fierce => ("M-5.5-1.5L6.5-5.5Q7.5 6 0 6Q-5.5 6-5.5-1.5Z", "M-6-1.3L7-5.6"),
            Eyes.Bright => ("M-5.5-3.5Q0-6 6.4-5.2Q7 6.2 0 6.2Q-6 6.2-5.5-3.5Z", "M-5.6-3.5Q0-6.2 6.6-5.2"),
            Eyes.Sly => ("M-6-.5Q0-3.5 7-3Q6.5 5.5 0 5.5Q-5 5.5-6-.5Z", "M-6-.5Q0-3.8 7.6-3.2"),
            _ => ("M-5.5 0Q-5.5-6.5 0-6.5Q6.2-6.5 6.2 0Q6 6.5 0 6.5Q-5.5 6.5-5.5 0Z", "M-5.4-2.5Q-4-6.8.6-6.6Q5-6.4 6.5-2"),
        };
        pen.Flat(opening, White);
        // Mirroring again undoes the eye's own mirroring, so the highlights sit on the same side
        // in both eyes. The offset moves both irises the same way: at a Turn of 1 they go from -11
        // and 11 to -10 and 12. The clip keeps them inside the lids.
        pen.Within(opening, () => pen.At(-0.5f + outwards * Turn, 0, mirrored: outwards < 0, draw: () =>
        {
            pen.Flat(Oval(0, 0.2f, 4.5f, 6.4f), Ink.Mix(Magic, 0.12f));
            pen.Flat(Oval(0, 3, 3.2f, 2.8f), Magic.Shaded(pen.Fine ? 0.15f : 0.4f));
            pen.Flat(Oval(0, 0.6f, 2, 2.8f), Ink);
            pen.Dot(-1.6f, hero.Eyes == Eyes.Lashes ? -2.4f : -0.5f, 1.7f, White);
            if (pen.Fine) pen.Dot(1.9f, 3.4f, 0.8f, White);
        }));
        pen.Line(lid, Ink, pen.Fine ? 1.6f : 2);
        if (hero.Eyes == Eyes.Lashes) pen.Flat("M3.5-6.5L9.5-6.5 7-4 9.5-3 6-1Z", Ink);
        if (hero.Eyes == Eyes.Fierce) pen.Flat("M-7-3.5L-6-7 9-12.5 8-8Z", brow);
        else if (hero.Eyes == Eyes.Bright) pen.Flat("M-6-6.5L-5.5-9.6 8-11.5 7-9.6Z", brow);
        else pen.Line(hero.Eyes == Eyes.Sly ? "M-4-6.5L6-9" : "M-4-9.5Q1-11.5 5-9.5", brow, 1.3f);
    }

    void Lips()
    {
        // The mask covers the mouth, and lips drawn after it would show on top.
        if (hero.Beard == Beard.Mask) return;
        switch (hero.Mouth)
        {
            case Mouth.Smile: pen.Line("M-3.5 16.5Q0 20 3.5 16.5", Throat, 1.5f); break;
            case Mouth.Stern: pen.Line("M-3 18.4Q0 17.2 3 18.4", Throat, 1.5f); break;
            case Mouth.Smirk: pen.Line("M-3.5 18Q2 19.5 5 15.5", Throat, 1.5f); break;
            case Mouth.Lips: pen.Flat("M-3.4 16.4Q0 17.2 3.4 16.4Q0 22-3.4 16.4Z", Rouge); break;
            case Mouth.Grin:
                // With a depth of 0 the shaded and lit layers lie exactly under the plain colour,
                // so the teeth stay white inside their ink edge.
                pen.Solid("M-5.5 15.5Q0 16.5 5.5 15Q4 20.5 0 20.5Q-4 20.5-5.5 15.5Z", White, 0);
                break;
            default:
                // Any other mouth is open. It is twice as large in a bushy beard, 1.5 against
                // 0.75, to stay visible among the hair.
                pen.At(0, 15, scale: hero.Beard == Beard.Bush ? 1.5f : 0.75f, draw: () =>
                {
                    pen.Flat("M-5.5 0H5.5Q6 8.5 0 8.5Q-6 8.5-5.5 0Z", Throat);
                    pen.Flat(Oval(0, 6.3f, 3.3f, 2), Rouge);
                    pen.Flat("M-4.8 0H4.8V2H-4.8Z", White);
                });
                break;
        }
    }

    void Whiskers()
    {
        switch (hero.Beard)
        {
            case Beard.Moustache or Beard.Goatee:
                // A goatee has this moustache too and adds a chin tuft below.
                pen.Pair(() => pen.Flat("M.5 13.5Q7 12 12 19Q6 16.5.5 15.5Z", Hair));
                if (hero.Beard == Beard.Goatee) pen.Solid("M-3.5 22H3.5Q3 28 0 32Q-3 28-3.5 22Z", Hair, 1);
                break;
            case Beard.Sage:
                // Only the tip follows Sway; the upper edge stays fixed to the face.
                pen.Solid(Path($"M-13 16Q0 10 13 16Q13 32 {2 * Sway} 45Q-13 32-13 16Z"), Hair, 2);
                pen.Line("M-5 24L-3 33M4 24L3 35", Hair.Shaded(0.3f), 0.9f);
                pen.Pair(() => pen.Solid("M0 12.5Q11 10 17 23Q8 19 0 15.5Z", Hair.Lit(), 1));
                break;
            case Beard.Bush:
                pen.Solid("M-23 6L-33 10-27 15-33 22-23 24-24 32-14 30-10 38-4 33 0 40 4 33 10 38 14 30 24 32 23 24 33 22 27 15 33 10 23 6Q19 16 10 13Q0 10-10 13Q-19 16-23 6Z",
                    Hair, 2);
                break;
            case Beard.Mask:
                pen.Solid("M-27 10Q-10 14 0 11Q10 14 24 10Q20 25 0 33Q-22 25-27 10Z", Lacquer, 2);
                pen.Line("M-12 19Q0 24 12 19", Lacquer.Shaded(), 1.1f);
                break;
        }
    }
}
