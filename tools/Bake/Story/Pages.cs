/*
 * Composes one full page per method on the Scenery it is given. Every piece is painted at once, so
 * the order of calls is the order of depth: sky first, then lights, distant shapes, ground and
 * nearer things, with Foot last to darken what is already there. Where no Scenery piece fits, a
 * method draws through the scene's Pen in the same page coordinates. The seeds vary pieces that
 * are used more than once.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Story;

/// <summary>The intro's four landscapes.</summary>
static class Pages
{
    public static void War(Scenery scene)
    {
        scene.Sky(0xFF24122E, 0xFF7A2238, 0xFFE0582E, 0xFFFFB45A);
        scene.Pen.Glow(440, 230, 250, 0xC0FF9A40);
        scene.Pen.Fade(Oval(440, 230, 96, 96), 0, 134, 0, 326, 0xFFFFE2A0, 0xFFFF7A3A);
        scene.Cloud(500, 270, 1.2f, 0xFFA03438);
        scene.Cloud(110, 130, -1.3f, 0xFF521C38);
        scene.Birds(400, 90, 0xFF24122E);
        scene.Peaks(440, 220, 0xFF6A2440, 0xFFE06A3C, 1);
        scene.Blaze(84, 392, 2.8f);
        scene.Blaze(618, 392, 2.2f);
        // Both halls come before the rampart, whose battlements start at 390 and so hide the feet
        // of the halls at 410 and 404.
        scene.Hall(520, 410, 0.75f, 2, 0xFF34182C, 0xFFFFB44A);
        scene.Hall(250, 404, 1.3f, 3, 0xFF2A1428, 0xFFFFB44A);
        scene.Rampart(404, 0xFF2A1428);
        // The glowing gate is centred on x 250, beneath the larger hall. It reaches down to 530 so
        // that the ground, drawn next at about 520, covers its lower edge.
        scene.Pen.Fade("M208 530V470Q250 410 292 470V530Z", 0, 430, 0, 520, 0xFFFFC85A, 0xFFE0502A);
        scene.Ground(520, 10, 0xFFB8482E, 0xFF3A1626);
        scene.Mist(510, 0x80FF8A40);
        scene.Specks(60, 120, 620, 0xFFFFC060, 3);
        scene.Foot();
    }

    public static void Eclipse(Scenery scene)
    {
        var pen = scene.Pen;
        scene.Sky(0xFF0E0A20, 0xFF2E1858, 0xFF6A34A0, 0xFFB070D0);
        scene.Specks(50, 0, 330, 0xFFD8C8FF, 11);
        scene.Rays(320, 190, 15, 0x70C080FF);
        pen.Glow(320, 190, 230, 0xFFB060FF);
        pen.Flat(Oval(320, 190, 106, 106), 0xFFF4E0FF, 6);
        // A black disc of radius 100 over a pale one of 106 leaves a bright ring 6 wide.
        pen.Dot(320, 190, 100, 0xFF120A20);
        // The origin moves to the middle of the disc because Pair mirrors about x 0. The mouth is
        // already a symmetrical path, so it stays outside the Pair.
        pen.At(320, 190, () =>
        {
            pen.Pair(() =>
            {
                pen.Glow(42, -2, 50, 0xA0FF2A55);
                pen.Flat("M14 8L72-24Q72 20 42 20Q24 20 14 8Z", 0xFFFF5470);
                pen.Flat(Oval(44, 6, 4, 13), 0xFF120A20);
            });
            pen.Flat(
                "M-50 44L-32 54-24 46-12 58 0 49 12 58 24 46 32 54 50 44Q36 76 20 70L12 78 0 71-12 78-20 70Q-36 76-50 44Z", 0xFF8A2050);
        });
        scene.Cloud(120, 280, 1.3f, 0xFF38205E);
        scene.Cloud(540, 130, -1.1f, 0xFF2A1850);
        scene.Peaks(490, 190, 0xFF38205E, 0xFF8A54B8, 21);
        // Each row of graves is followed by a ground whose top has the same colour, which buries
        // the feet and joins the two into one silhouette. Seeds 4 and 8 also start the rows on
        // different shapes.
        scene.Graves(516, 0.7f, 0xFF3E2464, 4);
        scene.Ground(520, 24, 0xFF3E2464, 0xFF1C1030);
        scene.Mist(550, 0x70B888F0);
        scene.Graves(600, 1.35f, 0xFF180E28, 8);
        scene.Ground(610, -20, 0xFF180E28, 0xFF120C18);
        scene.DeadTree(20, 630, 1.5f, 0xFF140C22);
        scene.Specks(26, 360, 620, 0xFF9CF0E0, 17);
        scene.Foot();
    }

    public static void Village(Scenery scene)
    {
        var pen = scene.Pen;
        scene.Sky(0xFF08121E, 0xFF12343E, 0xFF2E6A5E, 0xFF74B088);
        scene.Specks(60, 0, 300, 0xFFD8F4E8, 31);
        pen.Glow(190, 170, 210, 0xB0B8F0C0);
        pen.Dot(190, 170, 78, 0xFFE6F6CE);
        // Nothing clips these craters, so each has to lie inside the moon's radius of 78. The one
        // at (218, 190) reaches farthest, about 56 from the centre.
        foreach (var (x, y, radius) in ((int, int, int)[])[(165, 145, 17), (218, 190, 22), (172, 205, 9), (215, 130, 8)])
            pen.Dot(x, y, radius, 0xFFC8E0B4);
        scene.Cloud(250, 228, 1.2f, 0xFF24525A);
        scene.Cloud(540, 110, -0.9f, 0xFF163844);
        scene.Birds(250, 90, 0xFF08121E);
        scene.Peaks(430, 200, 0xFF16404A, 0xFF548E78, 41);
        // A light close to the wall colour makes windows look dark, as here and in the hall at
        // 560; the other two halls are lit.
        scene.Hall(220, 452, 0.7f, 1, 0xFF1A3A42, 0xFF2E5A58);
        scene.Hall(370, 450, 0.7f, 3, 0xFF1A3A42, 0xFF8CE0A0);
        scene.Ground(450, 6, 0xFF2E5A54, 0xFF10242C);
        // The road widens from 40 units at y 450 to 400 at y 700, which gives the flat ground its
        // depth.
        pen.Fade("M290 450H330Q350 540 520 700H120Q300 540 290 450Z", 0, 450, 0, 680, 0xFF74A488, 0xFF24423E);
        scene.Hall(70, 510, 1.45f, 1, 0xFF0E222C, 0xFFFFC060);
        scene.Hall(560, 516, 1.4f, 2, 0xFF0E222C, 0xFF24484C);
        scene.Mist(520, 0x709CE0B0);
        scene.DeadTree(636, 640, -1.7f, 0xFF08141C);
        scene.Specks(22, 380, 620, 0xFFB8FF8A, 37);
        scene.Foot();
    }

    public static void Dawn(Scenery scene)
    {
        scene.Sky(0xFF2C4C98, 0xFF6AA0DC, 0xFFFFD0A0, 0xFFFFF0B8);
        scene.Rays(320, 380, 16, 0xB0FFF6D0);
        scene.Pen.Glow(320, 380, 320, 0xFFFFF0B0);
        scene.Pen.Dot(320, 380, 130, 0xFFFFFBE6);
        scene.Cloud(90, 170, 1.3f, 0xFFFFDCC4);
        scene.Cloud(560, 250, -1.1f, 0xFFFFD0B4);
        scene.Birds(430, 70, 0xFF34487E);
        scene.Peaks(520, 190, 0xFF8C8CC0, 0xFFFFDCB4, 51);
        // The nearer range must follow the farther one. Its mist has the same colour as the top of
        // the ground below, so the two blend.
        scene.Peaks(600, 170, 0xFF4E6A98, 0xFFC8B4B0, 62);
        scene.Ground(610, 0, 0xFFC8B4B0, 0xFF4A3E58);
        scene.Cloud(70, 570, 1.5f, 0xFFFFE6D0);
        scene.Cloud(590, 590, -1.5f, 0xFFFFE6D0);
        // The rock ends at 800, where Foot has almost reached its solid colour, so the flat base
        // hardly shows.
        scene.Pen.Solid("M40 800L110 660 130 596Q320 560 510 596L540 670 610 800Z", 0xFF4A3E58, 8);
        // The grass spans 120 to 520, overhanging the rock's top by 10 on either side.
        scene.Pen.Solid("M120 596Q320 548 520 596L500 616 470 608 440 630 390 618 330 638 270 620 220 632 180 610 146 620Z", 0xFF7DAE5A, 7);
        scene.Specks(30, 200, 600, 0xFFFFF6D0, 57);
        scene.Foot();
    }
}
