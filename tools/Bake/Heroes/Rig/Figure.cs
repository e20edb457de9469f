/*
 * Assembles the whole hero by running the part-drawing methods in an order that suits the view.
 * Draw mirrors the back view and calls Layers, which paints Behind, the legs, and then FromAhead
 * or FromBehind; later layers cover earlier ones. Pose and rank are only read here, so the same
 * figure can be painted repeatedly.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

/// <summary>
/// Draws a hero with the feet at the origin, about 100 units tall. Rank 1 adds a cape, rank 2 gilding, rank 3 an aura.
/// The side view faces right.
/// </summary>
sealed partial class Figure(Pen pen, Hero hero, Pose pose, int rank)
{
    public const float HeadY = -65;

    bool Back => pose.View == View.Back;
    bool Side => pose.View == View.Side;
    bool Gilded => rank >= 2;
    float Turn => pose.Turn;
    float Sway => pose.Sway;
    SKColor Cloth => hero.Colours.Cloth;
    SKColor Trim => hero.Colours.Trim;
    SKColor Hair => hero.Colours.Hair;
    SKColor Magic => hero.Colours.Magic;
    SKColor Edging => Gilded ? Gold : Trim;
    float BodyWidth => hero.Girth * (Side ? 0.82f : 1);
    float OutlineWidth => pen.Fine ? 1.6f : 2.7f;

    public void Draw() => pen.At(0, 0, mirrored: Back, draw: () =>
    {
        if (rank == 3) Aura();
        pen.Outlined(Layers, OutlineWidth);
        if (rank == 3) Motes();
    });

    /// <summary>Head and shoulders with empty hands, centred on the head.</summary>
    public void DrawBust() => pen.At(0, -HeadY, () => pen.Outlined(width: OutlineWidth, draw: () =>
    {
        AtHead(HairBehind);
        Torso();
        Pauldrons();
        AtHead(Head);
    }));

    public void DrawHead() => Head();

    void Layers()
    {
        Upper(Behind);
        Legs();
        Upper(Back ? FromBehind : FromAhead);
    }

    void Behind()
    {
        if (Back)
        {
            // Held gear comes before the sleeves here, since the body hides it from behind.
            Arms(held: true);
            Arms(held: false);
            return;
        }
        Backpack();
        Cape();
        AtHead(HairBehind);
        if (!Side) return;
        WeaponArm(held: false);
        WeaponArm(held: true);
    }

    void FromAhead()
    {
        Torso();
        if (!Side) Arms(held: false);
        else FreeArm(held: false);
        Pauldrons();
        AtHead(Head);
        // The hand and its gear come after the head, so a raised item passes in front of the face.
        FreeArm(held: true);
        if (!Side) WeaponArm(held: true);
    }

    void FromBehind()
    {
        Torso();
        Cape();
        Pauldrons();
        AtHead(Head);
        AtHead(HairBehind);
        Backpack();
    }

    /// <summary>
    /// Turns about the feet and leaves out the legs, which stay planted while the body leans or
    /// lifts.
    /// </summary>
    void Upper(Action draw) => pen.At(0, -pose.Lift, draw, degrees: pose.Lean);

    /// <summary>
    /// Nod pivots at the neck, y -45; the inner step of -20 brings an upright head back to HeadY.
    /// </summary>
    void AtHead(Action draw) => pen.At(2 * Turn, HeadY + 20, () => pen.At(0, -20, draw), degrees: pose.Nod);

    void Aura()
    {
        var light = Magic.Mix(Gold, 0.45f);
        pen.Glow(0, -50, 68, light.WithAlpha(150));
        pen.Line(Oval(0, -2, 37, 12), light.WithAlpha(110), 7);
        pen.Line(Oval(0, -2, 37, 12), light.Lit(0.6f), 2.2f);
        // Runs Layers an extra time, 2.2 wider than the outline, so gold still shows round the
        // figure painted over it.
        pen.Trace(Layers, Gold.Lit(0.45f), OutlineWidth + 2.2f);
    }

    void Motes()
    {
        for (var i = 0; i < 4; i++)
        {
            // Four motes rise a quarter apart. One unit of Phase moves each by half the height,
            // into the place of the mote two further on, which is on the same side, so Phase 1
            // matches Phase 0.
            var rise = (pose.Phase / 2 + i / 4f) % 1;
            pen.Sparkle((i % 2 * 2 - 1) * (44 + 5 * MathF.Sin(rise * 7)), -10 - 84 * rise,
                4 + 5 * MathF.Sin(rise * MathF.PI), Gold.Lit(0.6f));
        }
    }
}
