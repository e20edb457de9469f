/*
 * Draws the clothing of the trunk and the cape, with the feet at y 0 and the shoulders near -46.
 * Torso picks one outfit and stretches it to BodyWidth, so the outfit methods use fixed widths and
 * need no Girth. They layer Skirt, Bodice or armour, chest details and Belt from the bottom up,
 * and later pieces hide the seams of earlier ones. Cape is called separately, because its place in
 * the stack depends on the view.
 */
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Rig;

sealed partial class Figure
{
    void Torso() => pen.Stretched(BodyWidth, 1, hero.Outfit switch
    {
        Outfit.Plate => Plate,
        Outfit.Robe => Robe,
        Outfit.Gown => Gown,
        Outfit.Tunic => Tunic,
        _ => Pelt,
    });

    /// <summary>
    /// Front details vanish from behind. At Turn 1 they move 8 units and narrow to three quarters,
    /// both further scaled by the stretch in Torso.
    /// </summary>
    void OnChest(Action draw)
    {
        if (!Back) pen.At(8 * Turn, 0, () => pen.Stretched(1 - 0.25f * Turn, 1, draw));
    }

    void Skirt(float top, float hem, float width, SKColor colour, SKColor border)
    {
        // Only the hem takes the swing; the waist stays at x -13 to 13. Sway and Wind pull against
        // each other, so 1 of each gives -0.5.
        var swing = 2.5f * Sway - 3 * pose.Wind;
        var skirt = Path($"M-13 {top}Q{-width} {(top + hem) / 2} {swing - width} {hem}Q0 {hem + 7} {swing + width} {hem}Q{width} {(top + hem) / 2} 13 {top}Z");
        pen.Solid(skirt, colour);
        pen.Within(skirt, () =>
        {
            // The stroke is centred on the hem and Within cuts away its outer half, leaving about
            // 3 units of border.
            pen.Line(Path($"M{swing - width} {hem}Q0 {hem + 7} {swing + width} {hem}"), border, 6);
            pen.Pair(() => pen.Line(Path($"M8 {top + 6}Q{width * 0.55f} {hem - 7} {width * 0.58f} {hem - 1}"), colour.Shaded(0.22f), 1.2f));
            if (!pen.Fine) return;
            // Seven curls follow the hem, whose sides are higher than its middle: the centre one
            // sits 2.5 above hem and the outermost 5.2.
            for (var x = -3; x <= 3; x++)
                pen.At(x * width / 3.6f + swing, hem - 2.5f - x * x * 0.3f, () => pen.Line("M-2 1Q-2-2 1-1.5Q2.5 0 .5 .5", border, 0.6f));
        });
    }

    void Belt(float y, SKColor colour)
    {
        // Half a unit wider than the bodice on each side. A y of -29 puts its ends from -29 to
        // -24, which hides the bodice's lower edge at -25.
        pen.Solid(Path($"M-15.5 {y}Q0 {y + 3} 15.5 {y}V{y + 5}Q0 {y + 8}-15.5 {y + 5}Z"), colour, 1.3f);
        OnChest(() => pen.Ball(0, y + 4, 3.3f, Gilded ? Magic : Gold));
        if (Back) pen.Pair(() => pen.Solid(Path($"M0 {y + 4}L6 {y + 15}L9 {y + 11}Z"), colour, 1));
    }

    void Bodice(SKColor colour) => pen.Solid("M-12-46Q-17-38-15-25H15Q17-38 12-46Z", colour);

    void Lapels() => OnChest(() =>
    {
        pen.Flat("M-8-45L0-34 8-45Z", White);
        // The second line crosses the first and runs to y -28, where the belt painted later covers
        // its end.
        pen.Line("M-9-44L0-33M9-44L-4-28", Edging, 3.4f);
    });

    void Plate()
    {
        const string Cuirass = "M-13-46Q-19-37-15-25H15Q19-37 13-46Z";
        // Eight arcs of 5 units make a 40-unit row. Odd rows start 2.5 further right, half an arc,
        // so the scales interlock, and the cuirass trims the excess.
        var scales = string.Concat(Enumerable.Repeat("q2.5 4 5 0", 8));
        Skirt(-27, -12, 20, Cloth, Edging);
        pen.Pair(() =>
        {
            pen.Solid("M7-25H15L21-15Q16-11 10-12Z", hero.Metal, 1.6f);
            pen.Line("M9-19L17-20.5", hero.Metal.Shaded(0.4f), 1);
        });
        pen.Solid(Cuirass, hero.Metal);
        pen.Within(Cuirass, () =>
        {
            for (var row = 0; row < 4; row++)
                pen.Line(Path($"M{-20 + row % 2 * 2.5f} {-40 + row * 3.6f}{scales}"), hero.Metal.Shaded(0.3f), 0.7f);
        });
        OnChest(() => pen.Solid("M-13-45Q0-40 13-45Q9-36 0-33Q-9-36-13-45Z", Cloth, 1.5f));
        Belt(-28, Gilded ? Gold : Cloth.Shaded(0.2f));
    }

    void Robe()
    {
        Skirt(-29, -7, 21, Cloth, Edging);
        OnChest(() =>
        {
            // The panel's top at y -26 goes under the bodice, which must therefore follow it.
            pen.Solid("M-4.5-26H4.5L6-9 0-5-6-9Z", Trim, 1.3f);
            pen.Flat("M0-17L2.6-13 0-9-2.6-13Z", Gilded ? Gold : Cloth);
        });
        Bodice(Cloth);
        Lapels();
        Belt(-29, Edging);
    }

    void Gown()
    {
        // The longer underskirt has to come first, so that it shows below the upper hem at -14.
        Skirt(-30, -6, 26, Trim, Gilded ? Gold : Cloth);
        Skirt(-32, -14, 22, Cloth, Gilded ? Gold : Cloth.Lit(0.5f));
        Bodice(Cloth);
        OnChest(() =>
        {
            pen.Flat("M-8-45L-6-36H6L8-45Z", hero.Skin);
            pen.Solid("M-7-38Q0-41 7-38V-31H-7Z", Trim, 1);
            // Both ribbons start at y -29, beneath the belt painted last.
            pen.Pair(() => pen.Solid(Path($"M0-29Q6-22 {6 + Sway} -12L2-14Q2-22 0-29Z"), hero.Colours.Cape, 1));
        });
        Belt(-33, Gilded ? Gold : hero.Colours.Cape);
    }

    void Tunic()
    {
        Skirt(-28, -16, 20, Cloth, Edging);
        Bodice(Cloth);
        Lapels();
        Belt(-29, Gilded ? Gold : Cloth.Shaded(0.55f));
        // Kept out of OnChest, the pouch also shows from behind, where the mirroring in Draw keeps
        // it on the same hip.
        pen.Solid(Box(-18, -25, 8, 8, 2.5f), Wood.Lit(0.2f), 1.3f);
    }

    void Pelt()
    {
        const string Kilt = "M-15-27L-20-12-13-14-9-9-4-13 0-8 5-13 10-9 13-14 20-12 15-27Z";
        pen.Solid(Kilt, Cloth);
        pen.Within(Kilt, () => pen.Pair(() => pen.Flat("M20-22L7-20 20-18ZM20-16L4-15 18-12Z", Cloth.Shaded(0.7f))));
        pen.Solid("M-13-46Q-20-37-15-25H15Q20-37 13-46Z", hero.Skin);
        OnChest(() => pen.Line("M-10-35Q-4-31 0-35Q4-31 10-35M0-35V-29", hero.Skin.Shaded(0.35f), 1.1f));
        // From behind the hide covers the whole back; otherwise two strips leave the chest bare.
        if (Back) pen.Solid("M-13-46Q-19-37-15-25H15Q19-37 13-46Z", Cloth);
        else pen.Pair(() => pen.Solid("M9-46H13Q19-37 15.5-26H11Q13-36 9-46Z", Cloth, 1.3f));
        Belt(-28, Edging);
    }

    void Cape()
    {
        if (rank == 0) return;
        var (wave, blow, colour) = (4 * Sway, 26 * pose.Wind, hero.Colours.Cape);
        var (x, y) = Side ? (-41 - wave, -20 + wave) : (-29 + wave - blow, -11 - blow * 0.7f);
        // This text goes into both the hem and the cape, so the border follows the edge exactly.
        // Invariant formatting keeps the decimal point in the path data whatever the machine's
        // culture.
        var scallops = Side
            ? "Q-37-8-27-10Q-18-3-4-10"
            : FormattableString.Invariant(
                $"Q{-22 - blow} {blow * -0.2f - 3} {wave - 11 - blow / 2} -8Q{wave} -2 {11 + wave} -8Q22-3 {29 + wave - blow / 4} -11");
        var hem = Path($"M{x} {y}{scallops}");
        var cape = Side ? Path($"M-4-47Q-22-44 {x} {y}{scallops}Z") : Path($"M-13-47Q{-25 - blow / 2} -36 {x} {y}{scallops}Q25-36 13-47Z");
        // In the front view the cape is 1.4 times as wide in still air, so that it shows beside
        // the body, and narrows to 1 at Wind 1, when it already streams aside.
        pen.Stretched(MathF.Sqrt(hero.Girth) * (Side || Back ? 1 : 1.4f - 0.4f * pose.Wind), 1, () =>
        {
            pen.Solid(cape, Back || Side ? colour : colour.Shaded(0.1f));
            pen.Within(cape, () =>
            {
                pen.Line(Side ? "M-10-40Q-22-28-27-10" : "M-8-40Q-12-24-11-8M8-40Q12-24 11-8", colour.Shaded(0.3f), 1.4f);
                pen.Line(hem, Edging, Gilded ? 7 : 4);
                if (Back && Gilded) pen.At(wave / 2, -24, () => pen.Flat("M0-8L7 0 0 8-7 0Z", Gold));
            });
        });
    }
}
