/*
 * Paints a hero's portrait from back to front: swirl, ground shadow, figure and, for casters, a
 * large token. Draw derives the pose and the rank from the hero's own traits, so a new hero needs
 * no entry here. Swirl and the caster's extra both use Token, which turns the hero's weapon into a
 * small emblem.
 */
using Brackenvole.Bake.Heroes.Rig;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Menu;

/// <summary>A hero in full dress and in action, within a swirl of the hero's own element.</summary>
static class Portrait
{
    /// <summary>
    /// Has to stay above the poses below: static fields are set in the order they are written, and
    /// each of those copies this one.
    /// </summary>
    static readonly Pose Posed = new(View.Front) { Turn = 0.3f, Sway = -0.8f, Wind = 0.8f, GearScale = 1.08f };

    public static readonly Pose Charging =
        Posed with { Lean = 5, Nod = -7, Stance = 7, Stride = -0.7f, WeaponArm = 76, WeaponTilt = 11, FreeArm = 62, Wind = 1 };
    static readonly Pose Braced = Posed with { Lean = -3, Nod = 6, Stance = 7, WeaponArm = 70, WeaponTilt = 17, FreeArm = 48 };
    static readonly Pose Casting =
        Posed with { Lean = -4, Nod = 3, Stance = 2, WeaponArm = 84, WeaponTilt = 18, FreeArm = 76, Wind = 0.7f };
    static readonly Pose Dancing =
        Posed with { Lean = 5, Nod = -12, Stride = -1, WeaponArm = 86, WeaponTilt = 8, FreeArm = 84, Wind = 0.6f };
    static readonly Pose Leaping =
        Posed with { Lean = -7, Nod = 14, Stride = 1, Stance = 5, WeaponArm = 76, WeaponTilt = 32, FreeArm = 78, Wink = true };

    public static void Draw(Brush brush, Hero hero)
    {
        var pen = new Pen(brush, fine: true);
        // The first match wins. Girth comes first, so a broad hero is Braced whatever the eyes or
        // outfit, and the lashes cases come before the robe, so a robed hero with lashes dances
        // instead of casting.
        var pose = hero switch
        {
            { Girth: > 1.25f } => Braced,
            { Eyes: Eyes.Lashes, Outfit: Outfit.Tunic } => Leaping,
            { Eyes: Eyes.Lashes } => Dancing,
            { Outfit: Outfit.Robe } => Casting,
            _ => Charging,
        };
        // The outfit alone sets the rank that is drawn: 2 for plate, 0 for a gown, 1 for the rest.
        var rank = hero.Outfit switch { Outfit.Plate => 2, Outfit.Gown => 0, _ => 1 };
        Swirl(pen, hero);
        pen.Flat(Oval(-6, 184, 105, 16), Ink.WithAlpha(90), 5);
        // The feet stand at the shadow's height of 184. A charging figure starts 12 further left
        // than the others.
        pen.At(pose == Charging ? -20 : -8, 184, new Figure(pen, hero, pose, rank).Draw, 2.92f);
        if (pose == Casting) pen.At(-126, 42, () => pen.Outlined(() => Token(pen, hero), 2), 2);
    }

    static void Swirl(Pen pen, Hero hero)
    {
        var colour = hero.Colours.Magic;
        pen.Glow(0, 0, 216, colour.WithAlpha(220));
        // Three strokes repeat every 120 degrees, so the start angle of 40 per hero number gives
        // three arrangements: heroes 1, 4 and 7 share one.
        pen.Around(3, degrees: hero.Number * 40, draw: _ =>
        {
            const string Stroke = "M-150-100A180 180 0 0 1 150-100A205 205 0 0 0-150-100Z";
            pen.Fade(Stroke, -150, 0, 150, 0, colour.WithAlpha(0), colour.WithAlpha(220), colour.Lit(0.7f));
            // A smaller white copy, turned 50 degrees on, gives each stroke a paler companion.
            pen.At(0, 0, () => pen.Fade(Stroke, -150, 0, 150, 0, White.WithAlpha(0), White.WithAlpha(110)), 0.84f, 50);
        });
        // Angles go clockwise from the right because y points down. They start at 2.3 radians,
        // about 132 degrees, and step by 32, so nine places leave the gap around 90 degrees, the
        // bottom.
        for (var i = 0; i < 9; i++)
        {
            // The ring is open under the feet.
            var (sin, cos) = MathF.SinCos(2.3f + (i + 0.5f * Motifs.Scatter(i, hero.Number)) * 0.56f);
            // Even places get the five tokens and odd ones the four sparkles.
            if (i % 2 == 0)
                pen.At(186 * cos, 180 * sin, () => Token(pen, hero), 1 + 0.6f * Motifs.Scatter(i), 50 * Motifs.Scatter(i, 3) - 25);
            else pen.Sparkle(192 * cos, 186 * sin, 9 + 8 * Motifs.Scatter(i), colour.Lit(0.7f));
        }
    }

    static void Token(Pen pen, Hero hero)
    {
        var colour = hero.Colours.Magic;
        // Some emblems have a fixed colour and ignore the hero's. The default keeps a weapon with
        // no case of its own from leaving the swirl without tokens.
        switch (hero.Weapon)
        {
            case Gear.Blossom or Gear.Fan: pen.Flower(colour); break;
            case Gear.Crook: pen.Solid("M0-11Q10 0 7 6Q0 13-7 6Q-10 0 0-11Z", colour); break;
            case Gear.Torch or Gear.Halberd or Gear.FeatherFan: pen.Flame(colour); break;
            case Gear.ThunderStaff: pen.Bolt(colour); break;
            case Gear.Scroll: pen.Crystal(colour); break;
            case Gear.Lantern: pen.Snowflake(colour); break;
            case Gear.Bow: pen.Cog(Gold); break;
            case Gear.Crossbow: pen.Arrow(Lacquer); break;
            case Gear.Parasol: pen.Lotus(0xFFFFB6CE); break;
            case Gear.Flute: pen.Note(colour); break;
            case Gear.Mace or Gear.Axe or Gear.SnakeSpear: pen.Solid("M-7-4L2-8 8-1 3 7-6 5Z", Stone); break;
            default: pen.Sparkle(0, 0, 13, colour.Lit(0.5f)); break;
        }
    }
}
