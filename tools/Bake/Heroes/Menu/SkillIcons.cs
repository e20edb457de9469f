/*
 * Paints a hero's skill icon: Draw fills a disc, picks the emblem by hero number, outlines it and
 * closes the medallion with a rim. Emblems draw around the disc's centre and need not keep inside
 * it, as Draw clips them. They layer from back to front, so the order of calls within each decides
 * what overlaps. Wield, Head, Skull and Plus are the pieces that they share.
 */
using Brackenvole.Bake.Heroes.Rig;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Menu;

/// <summary>Each hero's skill on a medallion 96 points across.</summary>
static class SkillIcons
{
    /// <summary>
    /// Spans about 24 units each way from the origin, so callers size it by scale alone.
    /// </summary>
    const string ShieldShape = "M0-24Q10-18 21-19Q24 12 0 26Q-24 12-21-19Q-10-18 0-24Z";
    const string DropShape = "M0-13Q12 2 8 8Q0 16-8 8Q-12 2 0-13Z";
    static readonly SKColor Blood = 0xFFE23A44, Healing = 0xFF6CF08C, Gem = 0xFF5CE0F0;

    /// <summary>
    /// The position is the hero's number less one, so the order must follow the roster. A number
    /// above 20 would throw when its icon is painted.
    /// </summary>
    static readonly Action<Pen, Hero>[] Emblems =
    [
        Pierce, Charm, PoisonCloud, Dash, FireRing, Storm, ReturningBlade, Fortress, Siphon, ChainArmour,
        Whirlwind, LastStratagem, Haste, Summon, Vanish, KingsAid, Bellow, SharedGems, Bloodlust, Execution,
    ];

    public static void Draw(Pen pen, Hero hero)
    {
        var (disc, colour) = (Oval(0, 0, 43, 43), hero.Colours.Magic);
        pen.Within(disc, () =>
        {
            pen.Flat(disc, hero.Colours.Cape.Mix(colour, 0.3f).Shaded(0.68f));
            // The rays run to 46, past the disc's 43, so the clip trims their ends to the curve.
            // At that distance each is 14 wide against a spacing of about 29, so rays and gaps
            // look equal.
            pen.Around(10, _ => pen.Flat("M0 0L-7-46H7Z", colour.WithAlpha(34)));
            pen.Glow(0, 0, 46, colour.WithAlpha(150));
            // Outlining the whole emblem at once gives it a single contour against the disc.
            pen.Outlined(() => Emblems[hero.Number - 1](pen, hero), 1.9f);
        });
        // The rim is painted outside the clip, which would otherwise cut away its outer half, and
        // it hides the edge of the content. The ink reaches 47.25, just within the icon's 48, and
        // shows about 2 units on each side of the gold.
        pen.Line(disc, Ink, 8.5f);
        pen.Line(disc, Gold, 4.6f);
        // A highlight whose ends lie on the rim's own radius of 43, at the upper left.
        pen.Line("M-37-22A43 43 0 0 1 8-42.2", Gold.Lit(0.8f), 1.8f);
    }

    /// <summary>
    /// Draws whatever weapon the hero carries, so changing Hero.Weapon also changes the icons that
    /// use this.
    /// </summary>
    static void Wield(Pen pen, Hero hero, float x, float y, float scale, float degrees) =>
        pen.At(x, y, () => new Armoury(pen, hero, gilded: true).Draw(hero.Weapon), scale, degrees);

    /// <summary>
    /// Takes a number instead of a Hero so that an emblem can show somebody other than the skill's
    /// owner.
    /// </summary>
    static void Head(Pen pen, int hero, float x, float y, float scale) =>
        pen.At(x, y, new Figure(pen, Roster.Get(hero), new Pose(View.Front), 0).DrawHead, scale);

    static void Skull(Pen pen, SKColor sockets)
    {
        pen.Solid("M-8 15V9Q-16 6-15-4Q-14-16 0-16Q14-16 15-4Q16 6 8 9V15Z", Parchment);
        // One eye is given and Pair supplies the other. The coloured dot goes over the larger ink
        // one, leaving a dark ring.
        pen.Pair(() => pen.Dot(6.4f, -1, 4.4f, Ink));
        pen.Pair(() => pen.Dot(6.4f, -1, 1.8f, sockets));
        pen.Line("M-3 11V15M3 11V15M0 4V6", Ink, 1.5f);
    }

    static void Pierce(Pen pen, Hero hero)
    {
        // The rings sit at -6, 6 and -19, 19, on the diagonal along which the weapon is then laid,
        // so it appears to pass through them.
        for (var i = 0; i < 2; i++)
            pen.At(-6 - i * 13, 6 + i * 13, () => pen.Rod(Oval(0, 0, 19 - i * 5, 5), hero.Colours.Magic, 3), degrees: 45);
        Wield(pen, hero, -39, 39, 1.18f, 45);
        pen.Sparkle(6, -27, 8, White);
    }

    static void Charm(Pen pen, Hero hero)
    {
        pen.At(0, 3, () => pen.Solid(Motifs.HeartShape, hero.Colours.Magic, 1.4f), 2.9f);
        // Links alternate between open and nearly edge-on, as in a real chain. Each step goes 11
        // across and 3 up, a slope of about 15 degrees, which is why each link is turned by -15.
        for (var link = -3; link <= 3; link++)
            pen.At(link * 11, 4 - link * 3, () => pen.Rod(Oval(0, 0, 6, link % 2 == 0 ? 3.8f : 0.4f), Gold, 2.4f), degrees: -15);
    }

    static void PoisonCloud(Pen pen, Hero hero)
    {
        pen.Solid("M-22 22C-40 20-37-2-26-2C-30-20-14-24-9-19C-4-34 18-30 19-16C34-18 36-4 30 2C40 12 32 24 20 22Q0 30-22 22Z",
            hero.Colours.Magic.Shaded(0.1f), 5);
        pen.At(0, 1, () => Skull(pen, Plum.Lit()), 0.95f);
        pen.Ball(-22, -26, 3, Plum.Lit());
    }

    static void Dash(Pen pen, Hero hero)
    {
        pen.Line("M-36-14H-12M-40 0H-18M-34 14H-14", hero.Colours.Trim, 3.4f);
        pen.Solid("M-8-22H10V2Q28 4 28 20H-8Z", hero.Metal.Lit(0.2f), 4);
        pen.Rod("M-8 20H28M-8-20H10", Gold, 4);
        pen.Solid("M2 4Q-16 4-24-22Q-12-20-10-14L-8-20Q0-14 2 4Z", White);
    }

    static void FireRing(Pen pen, Hero hero)
    {
        pen.Rod(Oval(0, 0, 19, 19), hero.Colours.Magic, 5);
        // The flames are centred 22 out, just beyond the ring's radius of 19, and each leans by 14
        // degrees.
        pen.Around(7, _ => pen.At(0, -22, () => pen.Flame(hero.Colours.Magic), 0.9f, 14));
    }

    static void Storm(Pen pen, Hero hero)
    {
        pen.Pair(() => pen.At(21, 9, () => pen.Bolt(0xFFBDF0FF), 1, -14));
        pen.At(0, 13, () => pen.Bolt(hero.Colours.Magic), 1.9f);
        // The cloud goes on last to hide the tops of the bolts.
        pen.Solid("M-22-5C-36-7-32-22-20-20C-18-34 2-36 7-25C18-32 27-22 24-18C36-14 30-4 22-5Z", 0xFF8C8CB8, 4);
    }

    static void ReturningBlade(Pen pen, Hero hero)
    {
        pen.Rod("M-27 14A30 30 0 1 1 8 29", hero.Colours.Trim, 3.4f);
        // The arrowhead covers the end of the arc at 8, 29; moving one means moving the other.
        pen.Solid("M-5 30L10 20 12 37Z", hero.Colours.Trim, 1);
        Wield(pen, hero, -8, 10, 0.88f, 0);
    }

    static void Fortress(Pen pen, Hero hero)
    {
        pen.Solid("M-27 30V-24H-16V-15H-6V-24H6V-15H16V-24H27V30Z", hero.Metal, 4);
        // The upright joints are at 18 in one course and 12 in the next, which staggers the
        // stones.
        pen.Line("M-27-6H27M-27 6H27M-27 18H27M-18-6V6M18-6V6M-12 6V18M12 6V18", hero.Metal.Shaded(0.45f), 1.3f);
        pen.At(0, 9, () => pen.Solid(ShieldShape, Gold, 4), 0.72f);
        pen.Ball(0, 8, 5, Lacquer);
    }

    static void Siphon(Pen pen, Hero hero)
    {
        pen.Around(3, _ => pen.Solid("M-28-14Q-10-44 24-27Q-4-31-16-12Z", hero.Colours.Magic));
        pen.At(0, 2, () => pen.Solid(Motifs.HeartShape, Blood, 1.4f), 1.9f);
        pen.Line("M0-3V9M-6 3H6", White, 3.4f);
    }

    static void ChainArmour(Pen pen, Hero hero)
    {
        // The side shields come first so that the middle one overlaps them.
        pen.Pair(() => pen.At(21, -3, () => pen.Solid(ShieldShape, hero.Metal, 4), 0.66f, 10));
        pen.At(0, 3, () => pen.Solid(ShieldShape, Steel, 4));
        // The same shape at 0.72 leaves an even steel border around the cloth colour.
        pen.At(0, 3, () => pen.Solid(ShieldShape, hero.Colours.Cloth, 3), 0.72f);
        pen.Line("M-7 3L0-5 7 3M-7 11L0 3 7 11", Gold, 3);
    }

    static void Whirlwind(Pen pen, Hero hero)
    {
        pen.Around(5, _ => pen.Fade("M0 0C-26-6-24-38 14-37C-10-28-12-12 0 0Z", 0, 0, 0, -36, hero.Colours.Magic, White));
        Wield(pen, hero, -16, 22, 0.72f, 14);
    }

    static void LastStratagem(Pen pen, Hero hero)
    {
        pen.Solid("M-9-12L-17-27-6-23 0-30 6-23 17-27 9-12Z", hero.Colours.Cloth.Lit());
        pen.Solid("M-9-13C-34 2-30 30 0 30C30 30 34 2 9-13Z", hero.Colours.Cloth, 4);
        // Covers the seam where the two cloth shapes meet at about y -13.
        pen.Rod("M-10-13H10Q24-16 27-4", Blood, 3.6f);
        pen.At(0, 10, () => pen.Solid(Star(), Gold, 3), 0.66f);
        pen.Sparkle(-25, -14, 8, White);
    }

    static void Haste(Pen pen, Hero hero)
    {
        pen.At(-10, 0, () => pen.Cog(Gold), 2.1f);
        // The chevrons stand at x 3 and 18, the second over the first and both over the cog.
        for (var i = 0; i < 2; i++) pen.At(i * 15 + 3, 0, () => pen.Solid("M-8-17H2L15 0 2 17H-8L4 0Z", hero.Colours.Magic));
    }

    static void Summon(Pen pen, Hero hero)
    {
        pen.Rod("M-24 34V-26", Wood.Lit(), 3);
        pen.Solid("M-23-26Q-6-38 12-30L4-23 10-15Q-6-19-23-8Z", hero.Colours.Cloth.Lit(0.15f));
        // Shows hero 1 whoever owns the skill, so renumbering the roster would change the face.
        Head(pen, 1, 0, 17, 0.52f);
        Plus(pen, 24, -12, 1, Gold);
    }

    static void Vanish(Pen pen, Hero hero)
    {
        // Counts down so that the faintest head is painted first and the solid one ends on top.
        // Echoes 2, 1 and 0 have strengths of about 0.09, 0.22 and 1, at x -19, -4 and 11.
        for (var echo = 2; echo >= 0; echo--)
            pen.Faded(1f / (1 + echo * echo * 1.5f + echo * 2), () => Head(pen, hero.Number, 11 - echo * 15, 0, 0.62f));
        pen.Solid("M-34 26Q-34 14-22 17Q-16 8-6 17Q4 12 10 20Q22 12 32 22Q10 44-34 26Z", White);
    }

    static void KingsAid(Pen pen, Hero hero)
    {
        pen.Solid("M-17-12L-21-29-10-22 0-35 10-22 21-29 17-12Z", Gold, 3);
        pen.Ball(0, -19, 3.4f, Blood);
        Plus(pen, 0, 13, 2.1f, Healing);
        pen.Pair(() => pen.Sparkle(27, 0, 7, White));
    }

    static void Plus(Pen pen, float x, float y, float scale, SKColor colour) =>
        pen.At(x, y, () => pen.Solid("M-3-9H3V-3H9V3H3V9H-3V3H-9V-3H-3Z", colour, 1.2f), scale);

    static void Bellow(Pen pen, Hero hero)
    {
        pen.Pair(() => pen.Rod("M27-14Q34 0 27 14M34-18Q42 0 34 18", 0xFFBDF0FF, 2.6f));
        Head(pen, hero.Number, 0, 1, 0.64f);
    }

    static void SharedGems(Pen pen, Hero hero)
    {
        // The two faces are fixed as heroes 15 and 1, and do not depend on the hero passed in.
        Head(pen, 15, -17, 19, 0.42f);
        Head(pen, 1, 17, 19, 0.42f);
        pen.Solid("M-10-30H10L18-19 0 2-18-19Z", Gem, 2);
        pen.Line("M-17-19H17M-6-19L0 0 6-19 0-29Z", White, 1.2f);
        pen.Pair(() => pen.Line("M26-15V-5M21-10H31", Healing, 3));
    }

    static void Bloodlust(Pen pen, Hero hero)
    {
        pen.At(-8, 6, () => pen.Solid(DropShape, Blood, 2), 1.9f);
        pen.Line("M-19 12Q-19 4-14-3", White.WithAlpha(170), 2.4f);
        // The weapon comes after the drop and its shine so that it crosses in front of both.
        Wield(pen, hero, -10, 38, 0.88f, 24);
    }

    static void Execution(Pen pen, Hero hero)
    {
        pen.At(0, 5, () => Skull(pen, hero.Colours.Magic), 1.35f);
        // The slash has to follow the skull, since it is meant to cut across it.
        pen.Solid("M31-25Q6 8-30 29Q-2-4 31-25Z", hero.Colours.Magic.Lit(0.3f), 1.5f);
        for (var i = 0; i < 2; i++) pen.At(-22 + i * 20, -19 - i * 9, () => pen.Solid(Star(), Gold, 3), 0.36f);
    }
}
