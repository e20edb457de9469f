/*
 * Lists the story's sheets, one for each page with its moving figures and one for the guide. Of
 * wraps a delegate that makes the pictures, and Page and Sprite adapt the painters in Pages and
 * Cast to a brush, giving each its own Pen.
 */
using Brackenvole.Bake.Heroes;

namespace Brackenvole.Bake.Story;

/// <summary>The pages of the intro, the figures that move on them, and the guide.</summary>
sealed class StoryBook : IRecipeBook
{
    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        Of("page1", () => [Page(1, Pages.War),
            .. Enumerable.Range(0, 3).Select(rank => Sprite($"army{rank + 1}", 760, 220, pen => Cast.Army(pen, rank)))]),
        Of("page2", () => [Page(2, Pages.Eclipse), Sprite("ghost", 200, 240, Cast.Ghost)]),
        Of("page3", () => [Page(3, Pages.Village), Sprite("dead", 170, 240, Cast.Dead)]),
        Of("page4", () => [Page(4, Pages.Dawn), Sprite("hero", 520, 520, Cast.Champion)]),
        Of("guide", () => [Sprite("guide", 260, 280, Cast.Guide)]),
    ];

    /// <summary>
    /// The Heroes folder is named as a further source because Cast and Scenery draw with its code.
    /// </summary>
    static Sheet Of(string name, Func<IEnumerable<Picture>> pictures) =>
        new(Atlases.Story, $"intro-{name}", Atlases.MenuDensity, pictures) { AlsoReads = ["tools/Bake/Heroes"] };

    static Picture Page(int number, Action<Scenery> paint) =>
        new($"story_page{number}", Scenery.Width, Scenery.Height, brush => paint(new Scenery(new Pen(brush))));

    /// <summary>
    /// Centred to match Cast, which draws around zero, whereas a page starts at its top left
    /// corner.
    /// </summary>
    static Picture Sprite(string name, float width, float height, Action<Pen> paint) =>
        Picture.Centred($"story_{name}", width, height, brush => paint(new Pen(brush, fine: true)));
}
