/*
 * Draws the story's figures with a Pen, for StoryBook to bake as centred sprites. Champion and
 * Guide pose figures from the hero roster, while the soldiers, the ghost and the dead man are
 * built here from paths. Army repeats Soldier, and Ghost and Dead share Sockets for their eyes.
 * Shapes are painted as they are called, so what lies behind must be drawn first.
 */
using Brackenvole.Bake.Heroes;
using Brackenvole.Bake.Heroes.Menu;
using Brackenvole.Bake.Heroes.Rig;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Story;

/// <summary>The figures of the intro and the tutorial, each centred on the origin.</summary>
static class Cast
{
    /// <summary>
    /// The figure's origin goes 208 below the middle, which is 52 above the lower edge of the
    /// 520-high sprite. The with expression copies the pose, so Portrait.Charging itself keeps its
    /// stride.
    /// </summary>
    public static void Champion(Pen pen) =>
        pen.At(0, 208, new Figure(pen, Roster.Get(1), Portrait.Charging with { Stride = 0 }, 1).Draw, 3.3f);

    public static void Guide(Pen pen)
    {
        var pose = new Pose(View.Front)
        {
            Turn = 0.35f,
            Nod = -7,
            Lean = 3,
            Sway = 0.5f,
            WeaponArm = 84,
            WeaponTilt = 8,
            FreeArm = 40,
            Wink = true,
        };
        // Only a copy of the roster entry gets the roaring mouth; other users of hero 2 are
        // unaffected.
        pen.At(-12, 130, new Figure(pen, Roster.Get(2) with { Mouth = Mouth.Roar }, pose, 0).Draw, 2.08f);
    }

    /// <summary>Two armies facing each other against the fire; rank 0 is the farthest.</summary>
    public static void Army(Pen pen, int rank)
    {
        // Ranks run from 0 to 2: scales 0.62, 0.92 and 1.22, with the colour mixed 0, half and all
        // the way to the dark tone.
        var (scale, colour) = (0.62f + rank * 0.3f, ((SKColor)0xFF5E2434).Mix(0xFF160C1A, rank / 2f));
        pen.Pair(() =>
        {
            // Soldiers stand 52 scaled units apart from 50 up to 345, within the sprite's half
            // width of 380. Smaller ranks therefore hold more on each side: 10, 7 and 5.
            for (var i = 0; 50 + i * 52 * scale < 345; i++)
                pen.At(50 + i * 52 * scale, 70 + 8 * Motifs.Scatter(i, rank), scale: scale, draw: () =>
                {
                    // The lean is worked out once because both copies of the soldier need it. Seed
                    // rank + 4 keeps it apart from the height offsets, which use seeds 0 to 2.
                    var lean = -16 + 14 * Motifs.Scatter(i, rank + 4);
                    // An orange copy, shifted up and towards the centre, goes down first; the dark
                    // soldier then covers all but a thin rim of firelight.
                    pen.At(-1.6f, -1.4f, () => Soldier(pen, 0xFFFF9A50, lean, flag: i % 3 == 2));
                    Soldier(pen, colour, lean, flag: i % 3 == 2);
                    pen.Pair(() => pen.Flat(Oval(6, -49, 2, 2.6f), 0xFFFFD890));
                });
        });
    }

    static void Soldier(Pen pen, SKColor colour, float lean, bool flag)
    {
        pen.Flat("M-13-36Q-22-18-18-6H-12L-14 8H-3L0-4 4 8H15L12-6H18Q22-18 13-36Z", colour);
        pen.Flat("M-25-42Q-22-48-22-56Q-20-74-3-76L0-86Q12-92 18-80Q8-84 3-76Q20-74 22-56Q22-48 25-42Q0-24-25-42Z", colour);
        // Only the spear and its flag turn by the lean, about a point at the soldier's side, so
        // the body stays upright.
        pen.At(-22, -22, degrees: lean, draw: () =>
        {
            pen.Flat("M-1.6 26V-84L-6-90 0-112 6-90 1.6-84V26Z", colour);
            if (flag) pen.Flat("M1-84Q24-92 48-78L36-72 46-58Q22-66 1-56Z", colour.Mix(Lacquer, 0.7f));
        });
    }

    public static void Ghost(Pen pen)
    {
        SKColor spirit = 0xFFB8F4E8;
        // The glow comes before the outlined group so that it lies behind the body. Its radius of
        // 98 just fits the sprite's half width of 100.
        pen.Glow(0, -10, 98, spirit.WithAlpha(120));
        pen.At(0, -8, scale: 1.5f, draw: () => pen.Outlined(width: 1.5f, draw: () =>
        {
            pen.Solid("M-29-16Q-30-50 0-50Q30-50 29-16Q32 14 18 34Q4 54-34 64Q-16 50-18 38L-28 42Q-22 30-26 18Z", spirit, 5);
            pen.Pair(() => pen.Solid("M18 4Q36-4 44 6L46 18 40 14 38 21 33 14Q26 14 18 18Z", spirit));
            pen.Solid("M-30-26Q-31-55 0-55Q31-55 30-26Q0-38-30-26Z", 0xFF5A5484);
            pen.Solid("M-3-54L0-68 3-54Z", Steel, 1);
            pen.At(3, -14, () =>
            {
                Sockets(pen, 0xFFFF4A6A);
                pen.Flat("M-8 12L-4 15 0 11 4 15 8 12Q8 28 0 28Q-8 28-8 12Z", Night);
            });
        }));
    }

    public static void Dead(Pen pen) => pen.At(-14, 110, scale: 1.9f, degrees: 3, draw: () => pen.Outlined(width: 1.6f, draw: () =>
    {
        SKColor flesh = 0xFFA8C8A0, rags = 0xFF4C5470;
        // The legs and the far arm come first and in shade, so that the rags and the near arm
        // overlap them.
        pen.Rod("M-6-16L-10-3H-4M7-16L11-3H17", flesh.Shaded(), 7);
        pen.Rod("M6-42L37-45 41-40", flesh.Shaded(0.15f), 6);
        pen.Solid("M-13-48L-20-12-12-17-8-9-1-16 5-10 10-17 19-12 13-48Z", rags);
        pen.Rod("M-16-27L15-25", Wood, 2.4f);
        pen.Rod("M6-35L30-34 34-29", flesh, 6.5f);
        pen.Solid("M-8-43L14-40 11-35 15-27-6-30Z", rags.Lit(0.1f));
        pen.At(2, -68, degrees: 9, draw: () =>
        {
            pen.Ball(-6, -29, 7, Night.Lit(0.15f));
            pen.Solid(Oval(0, 0, 27, 24), flesh);
            pen.Solid("M-28 6Q-31-26 0-26Q28-26 27-6L18-13 13-7 6-15-3-8-8-14-18-4-21 10Z", Night.Lit(0.15f));
            pen.At(5, 3, () => Sockets(pen, 0xFFE8FF6A));
            pen.Line("M-3 17Q5 14 14 17M1 14V19M6 13V18M11 14V19", Ink, 1.1f);
        });
    }));

    /// <summary>
    /// Draws one eye to the right of zero and lets Pair supply the other, so callers must first
    /// move the origin to the middle of the face.
    /// </summary>
    static void Sockets(Pen pen, SKColor light) => pen.Pair(() =>
    {
        pen.Flat("M4-2L18-7Q20 8 11 8Q4 8 4-2Z", Night);
        pen.Glow(11, 2, 8, light);
        pen.Dot(11, 2, 2, light.Lit(0.6f));
    });
}
