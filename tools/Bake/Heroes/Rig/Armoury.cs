/*
 * Draws one piece of gear through the pen: Draw picks the method for a Gear value, and that method
 * paints it from back to front in the hero's colours. Shaft and Tuft are shared by the pole
 * weapons. The grip is the origin and up is negative y, so a shaft's bottom is positive and its
 * top negative. Pen.Outlined runs a drawing twice, first for the silhouette and then for the
 * paint, so these methods must give the same shapes on each run and keep no state.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

/// <summary>What heroes hold, drawn pointing up with the grip at the origin.</summary>
sealed partial class Armoury(Pen pen, Hero hero, bool gilded = false, float sway = 0)
{
    static readonly SKColor Blade = 0xFFE4ECF6, Tassel = 0xFFE23A34;

    /// <summary>
    /// Plain gear gets gold dulled with wood, so that gilded gear stands out.
    /// </summary>
    SKColor Fitting => gilded ? Gold : Gold.Mix(Wood, 0.3f);
    SKColor Magic => hero.Colours.Magic;
    SKColor Cloth => hero.Colours.Cloth;

    /// <summary>The degrees that a short, wide thing leans outwards to keep clear of the face.</summary>
    public static float Splay(Gear gear) => gear switch
    {
        Gear.Crossbow => 42,
        Gear.FeatherFan or Gear.Blossom or Gear.Torch => 14,
        Gear.Sabre or Gear.Sword or Gear.Mace or Gear.ThunderStaff or Gear.Fan => 9,
        Gear.Axe or Gear.Lantern or Gear.Crook or Gear.Halberd => -4,
        _ => 0,
    };

    public void Draw(Gear gear)
    {
        // Gear without an entry gives null and draws nothing, with no error, so a new Gear value
        // needs a line here and perhaps one in Splay. Draw does not apply Splay itself; whoever
        // places the gear has to turn it.
        Action? draw = gear switch
        {
            Gear.Spear => Spear,
            Gear.Sabre => Sabre,
            Gear.Glaive => Glaive,
            Gear.Mace => Mace,
            Gear.Shield => Shield,
            Gear.Crossbow => Crossbow,
            Gear.Axe => Axe,
            Gear.Bow => Bow,
            Gear.Sword => Sword,
            Gear.SnakeSpear => SnakeSpear,
            Gear.Halberd => Halberd,
            Gear.Blossom => Blossom,
            Gear.Crook => Crook,
            Gear.Torch => Torch,
            Gear.ThunderStaff => ThunderStaff,
            Gear.FeatherFan => FeatherFan,
            Gear.Scroll => Scroll,
            Gear.Fan => Fan,
            Gear.Lantern => Lantern,
            Gear.Parasol => Parasol,
            Gear.Flute => Flute,
            _ => null,
        };
        draw?.Invoke();
    }

    void Shaft(float top, SKColor colour, float bottom = 21)
    {
        // The pole runs through the grip from bottom, below the hand, to top, above it. Heads are
        // painted afterwards so that they cover its upper end.
        pen.Rod(Path($"M0 {bottom}V{top}"), colour, 3.2f);
        pen.Ball(0, bottom, 2.4f, Fitting);
    }

    /// <summary>
    /// Hangs down from y and swings around that point, 10 degrees for a sway of 1.
    /// </summary>
    void Tuft(float y) => pen.At(0, y, () => pen.Solid("M-2 0Q-8 4-8 12L-3 9 0 14 3 9 8 12Q8 4 2 0Z", Tassel, 1.4f), degrees: 10 * sway);

    void Spear()
    {
        Shaft(-50, gilded ? Gold : Cloth.Shaded(0.2f));
        Tuft(-48);
        pen.Solid("M0-79Q3-66 7-57L0-49-7-57Q-3-66 0-79Z", Blade, 1);
        pen.Flat("M0-79Q3-66 7-57L0-49Z", Sky.WithAlpha(90));
        // Comes last to hide the joint: it spans about -52 to -46, where the shaft ends at -50,
        // the tuft starts at -48 and the blade ends at -49.
        pen.Ball(0, -49, 2.8f, Fitting);
    }

    void SnakeSpear()
    {
        Shaft(-44, Night.Lit(0.2f));
        Tuft(-40);
        pen.Solid("M-3-43Q-9-49-3-55Q-9-62-3-68L-5-77 1-72 7-77 4-67Q0-62 6-56Q1-49 4-43Z", Blade, 1.6f);
        pen.Ball(0, -42, 3.4f, Fitting);
    }

    void Halberd()
    {
        Shaft(-58, Lacquer);
        // Pair paints the mirrored side too, so only the right blade is described. Its inner edge
        // bulges in to x = 7.5, which hides the ends of the rods at 9.
        pen.Pair(() =>
        {
            pen.Rod("M0-54H9M0-46H9", Fitting, 2);
            pen.Solid("M16-66Q-1-50 16-34Q10-50 16-66Z", Blade, 1);
        });
        pen.Solid("M0-79L5-63 0-57-5-63Z", Blade, 1.4f);
        Tuft(-40);
        pen.Ball(0, -50, 3, Magic);
    }

    void Sabre()
    {
        pen.Rod("M0 9V-6", Cloth, 3.6f);
        pen.Solid("M-3-7Q-5-32 2-50L14-58Q15-30 5-7Z", Blade, 1.8f);
        pen.Line("M0-11Q0-32 6-47", Steel.Shaded(0.3f), 1.2f);
        pen.Solid(Oval(1, -7, 8, 2.6f), Fitting, 1);
        // Rod strokes the oval instead of filling it, so the pommel is an open ring.
        pen.Rod(Oval(0, 12, 3, 3), Fitting, 1.4f);
    }

    void Sword()
    {
        pen.Rod("M0 8V-6", Cloth.Shaded(), 3.2f);
        pen.Solid("M-3.6-7V-40L0-48 3.6-40V-7Z", Blade, 0.6f);
        // Tints only the right half of the blade, which makes the middle read as a ridge.
        pen.Flat("M0-48L3.6-40V-7H0Z", Jade.WithAlpha(70));
        pen.Solid("M-8-10L0-8 8-10 5-4H-5Z", Fitting, 1);
        pen.Ball(0, 9, 2.5f, Fitting);
    }

    void Glaive() => pen.At(9, -12, () =>
    {
        // Three blades, 120 degrees apart. The ring follows and covers their inner ends.
        pen.Around(3, _ => pen.Solid("M-6-10Q0-26 17-21Q7-18 8-7Z", Blade, 1.4f), 20);
        pen.Rod(Oval(0, 0, 10, 10), Fitting, 4);
    });

    void Mace()
    {
        Shaft(-28, Wood, 10);
        pen.At(2, -36, () =>
        {
            // The spikes start 9 from the centre, so the ball of radius 11 hides their bases and
            // the top of the shaft. The turn of 22 is about half the 45 degrees between spikes.
            pen.Around(8, _ => pen.Solid("M-4-9L0-17 4-9Z", gilded ? Gold : Blade, 1), 22);
            pen.Ball(0, 0, 11, hero.Metal.Shaded(0.2f));
            pen.Ball(0, 0, 3.4f, Fitting);
        });
    }

    void Shield()
    {
        const string Board = "M-13-18Q0-24 13-18V8Q10 18 0 22Q-10 18-13 8Z";
        pen.At(0, 0, degrees: -22, draw: () =>
        {
            pen.Solid(Board, gilded ? Gold : hero.Colours.Trim);
            // The same board at 0.74 leaves the larger one showing as a rim, 13 * 0.26 = 3.4 wide
            // at the sides.
            pen.At(0, 0, () => pen.Solid(Board, Cloth), 0.74f);
            pen.Line("M0-14V14M-8-2H8", Steel, 2);
            pen.Ball(0, -2, 4.6f, Gold);
        });
    }

    void Axe()
    {
        Shaft(-56, Wood);
        pen.Solid("M0-50L-10-45 0-39Z", Steel, 1);
        pen.Solid("M0-51Q10-52 15-65Q34-44 17-21Q11-36 0-37Z", hero.Metal.Lit(0.15f), 2);
        pen.Flat("M15-65Q34-44 17-21L15-26Q26-44 13-60Z", gilded ? Gold.Lit() : Blade);
        // The collar goes on last, over the line x = 0 where both blades meet the shaft.
        pen.Solid(Box(-3.5f, -53, 7, 18, 2), Fitting, 1.2f);
    }

    void Crossbow()
    {
        pen.Line("M-17-19L0-8 17-19", Parchment, 1.3f);
        pen.Solid(Box(-3.2f, -30, 6.4f, 40, 2), Wood.Lit(0.15f), 1.4f);
        pen.Solid("M-19-18Q0-38 19-18Q0-28-19-18Z", gilded ? Gold : Steel, 1.3f);
        // The outer bolts come first so that the straight one lies on top. The outer At sets the
        // point they fan out from, the inner one slides each arrow 17 outwards.
        foreach (var degrees in (int[])[-18, 18, 0]) pen.At(0, -10, () => pen.At(0, -17, () => pen.Arrow(Tassel), 0.8f), degrees: degrees);
    }

    void Bow() => pen.At(0, -4, () =>
    {
        // The string comes before the bow, so that the limbs and cogs cover its ends.
        pen.Line("M-5-31V27", Parchment, 1.3f);
        pen.Rod("M-5-31Q14-24 6-8Q1-2 6 6Q14 20-5 27", gilded ? Gold : Wood.Lit(0.25f), 4);
        pen.At(-3, -31, () => pen.Cog(Magic.Shaded(0.15f)), 0.48f);
        pen.At(-3, 25, () => pen.Cog(Magic.Shaded(0.15f)), 0.48f);
        pen.At(8, 0, () => pen.Arrow(Magic), 1, 82);
    });
}
