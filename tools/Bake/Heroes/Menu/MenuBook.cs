/*
 * Lists the menu sheets: one per hero for the portrait, and one shared sheet each for head icons
 * and skill icons, with the window icon as a separate recipe. The painting waits inside functions
 * until a sheet asks for its pictures. Portraits and skills are drawn by their own classes, heads
 * by HeadIcon here.
 */
using Brackenvole.Bake.Heroes.Rig;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Heroes.Menu;

/// <summary>The heroes as the menus show them: portraits, head icons and skill icons.</summary>
sealed class MenuBook : IRecipeBook
{
    const float IconSide = 96, IconDensity = 2;

    // The hero screen shows a portrait at 0.7 of its size.
    const float PortraitSide = 440, PortraitDensity = 1.25f;

    /// <summary>
    /// Portraits and heads are named after Hero.Name but skills after Hero.Number, so changing a
    /// hero's name renames two of the three pictures.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        .. Roster.All.Select(hero => new Sheet(Atlases.Portrait, $"portrait{hero.Number}", PortraitDensity, () =>
            [Picture.Centred($"Portrait_{hero.Name}_zhengmian_normal", PortraitSide, PortraitSide, brush => Portrait.Draw(brush, hero))])),
        new Sheet(Atlases.Icon, "hero-heads", IconDensity, () => Roster.All.Select(hero =>
            Picture.Centred($"icon_head_{hero.Name}", IconSide, IconSide, brush => HeadIcon(brush, hero)))),
        new Sheet(Atlases.Icon, "hero-skills", IconDensity, () => Roster.All.Select(hero =>
            Picture.Centred($"skill{hero.Number}", IconSide, IconSide, brush => SkillIcons.Draw(new Pen(brush), hero)))),
        new WindowIcon(),
    ];

    /// <summary>A face on a rounded tile, 96 points across.</summary>
    public static void HeadIcon(Brush brush, Hero hero)
    {
        // The tile reaches 43 from the centre, and the widest stroke adds 4.5, which just stays
        // inside the icon's 48.
        var (pen, tile, tint) = (new Pen(brush, fine: true), Box(-43, -43, 86, 86, 18), hero.Colours.Cape);
        pen.Line(tile, Ink, 9);
        pen.Within(tile, () =>
        {
            pen.Fade(tile, 0, -43, 0, 43, tint.Shaded(0.45f), tint.Lit(0.15f));
            pen.Glow(0, 0, 56, hero.Colours.Magic.Lit(0.4f));
            pen.At(-1, 9, new Figure(pen, hero, new Pose(View.Front) { Turn = 0.22f, Nod = -4 }, 0).DrawBust, 1.04f);
        });
        // The frame follows the clipped content to cover the bust's cut edge. Gold over wider ink
        // leaves a dark line of about 1.45 on both sides.
        pen.Line(tile, Ink, 6.5f);
        pen.Line(tile, Gold, 3.6f);
    }
}
