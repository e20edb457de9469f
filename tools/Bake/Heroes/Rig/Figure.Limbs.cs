/*
 * Draws legs, arms, held gear and shoulder armour. Arms are painted in two passes through the held
 * flag, sleeves in one and hands with their gear in the other, so that the caller can put other
 * layers between them. WeaponArm and FreeArm work out the angles and hand them to the common Arm,
 * which hangs everything from ShoulderY.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    const float ShoulderY = -39, ArmLength = 18;

    bool Skirted => hero.Outfit is Outfit.Robe or Outfit.Gown;

    void Legs()
    {
        foreach (var leg in (int[])[-1, 1])
        {
            // The sign makes the legs step in opposition. In the front view with Stride 1, Girth 1
            // and Stance 0, the right foot lifts to (8, -5) and the left drops to (-8, 1.5); from
            // the side they part to x 14 and -14, both at y -1.5.
            var step = leg * pose.Stride;
            var hip = leg * (Side ? 2 : 7 * hero.Girth);
            var x = Side ? hip + 12 * step : hip + leg * (1 + pose.Stance);
            var y = Side ? -1.5f * Math.Abs(step) : -5 * Math.Max(0, step) + 1.5f * Math.Max(0, -step);
            var boot = hero.Outfit == Outfit.Plate ? (Gilded ? Gold : hero.Metal).Shaded(0.15f) : Skirted ? Cloth.Shaded(0.5f) : Wood;
            pen.Rod(Path($"M{hip} -20L{x} {y - 7}"), hero.Outfit == Outfit.Tunic ? Trim : Cloth.Shaded(0.4f), 8);
            pen.At(x, y, degrees: Side ? -24 * step : 0, mirrored: !Side && leg < 0, draw: () =>
            {
                pen.Solid(Side ? "M-5-9H4V-6Q8-5 11-7Q12 1 6 1H-3Q-6 1-5-9Z" : "M-5-9H4.5L5-6Q10-4 8 0Q2 2.5-4 .5Q-6.5-2-5-9Z", boot, 2);
                pen.Line("M-4.5-8H4", Edging, 1.8f);
            });
        }
    }

    void Arms(bool held)
    {
        FreeArm(held);
        WeaponArm(held);
    }

    void WeaponArm(bool held) => Arm(Side ? 10 * hero.Girth : 13 * hero.Girth, pose.WeaponArm, held, hero.Weapon, pose.WeaponTilt);

    void FreeArm(bool held)
    {
        var armed = hero.OffHand != Gear.None;
        // Gear in the free hand is held clear of the body unless the view is from the side: a
        // FreeArm of 0 becomes 40 and 20 becomes 45, while 60 stays as it is.
        var angle = armed && !Side ? Math.Max(pose.FreeArm, 40 + pose.FreeArm / 4) : pose.FreeArm;
        var tilt = Side ? (hero.OffHand == Gear.Shield ? 22 : 42 + angle / 4) : pose.WeaponTilt + 12;
        pen.At(0, 0, () => Arm(Side ? 3 : 13 * hero.Girth, angle, held, hero.OffHand, tilt), mirrored: true);
    }

    /// <summary>Draws the sleeve, or the hand and what it holds, which belong to a later layer.</summary>
    void Arm(float shoulder, float angle, bool held, Gear gear, float tilt) => pen.At(shoulder, ShoulderY, degrees: -angle, draw: () =>
    {
        // The inner turn of angle + tilt cancels the arm's -angle, so gear leans by tilt alone:
        // -40 and then 52 leave 12.
        if (!held) Sleeve();
        else pen.At(0, ArmLength, degrees: angle + tilt, draw: () =>
        {
            pen.At(0, 0, () => new Armoury(pen, hero, Gilded, Sway).Draw(gear), pose.GearScale, Armoury.Splay(gear));
            // The fist goes over the grip, but a shield hides it.
            if (gear != Gear.Shield) pen.Ball(0, 0, 4.2f * MathF.Sqrt(hero.Girth), hero.Skin);
        });
    });

    void Sleeve()
    {
        if (Skirted)
        {
            pen.Solid("M-4-3Q2-6 5 0L7 14Q-2 20-12 17Q-9 6-4-3Z", Cloth);
            pen.Line("M5.6 13Q-2 18-10.5 15.6", Edging, 3);
            return;
        }
        var bare = hero.Outfit == Outfit.Pelt;
        pen.Rod("M0 0V13", bare ? hero.Skin : Cloth, bare ? 12 : 8.5f);
        // The cuff spans y 9.5 to 14.5 and so covers the sleeve's end at 13.
        pen.Solid(Box(-5.2f, 9.5f, 10.4f, 5, 1.5f), Gilded ? Gold : hero.Outfit == Outfit.Plate ? hero.Metal : Trim, 1.2f);
    }

    void Pauldrons()
    {
        if (hero.Outfit != Outfit.Plate && !Gilded) return;
        if (Side) pen.At(-2, ShoulderY + 1, Pauldron, mirrored: true);
        else pen.Pair(() => pen.At(14 * hero.Girth, ShoulderY, Pauldron));
    }

    /// <summary>
    /// The square root lets armour grow more slowly than the body: Girth 1.44 gives scale 1.2.
    /// </summary>
    void Pauldron() => pen.At(0, 0, scale: Skirted ? 0.85f : MathF.Sqrt(hero.Girth), draw: () =>
    {
        var metal = Gilded ? Gold : hero.Metal;
        pen.Solid("M-3 2Q6-2 12 6Q5 10-2 7Z", metal.Shaded(0.12f), 1.5f);
        pen.Solid(Gilded ? "M-6-3Q0-8 8-5L14-8Q14 4 2 5Q-5 4-6-3Z" : "M-6-3Q6-10 11 1Q2 8-6 2Z", metal, 2);
        pen.Dot(3.5f, -0.5f, 1.9f, Gilded ? Magic.Shaded(0.2f) : Trim);
    });
}
