/*
 * Bakes the "widgets" sheet for the game atlas. Recipes names the pictures and their sizes, and
 * hands the sheet a delegate that lists them with the method or lambda that draws each. Every
 * drawing works from the back forwards, so the order of its calls decides what stays visible.
 */
using static Brackenvole.Bake.Painting.Palette;

namespace Brackenvole.Bake.StageWidgets;

/// <summary>The dialog, buttons and score digits of the widgets that live on the sprite stage.</summary>
sealed class StageWidgetBook : IRecipeBook
{
    /// <summary>
    /// Plain pictures measure from their top left corner and centred ones from their middle, which
    /// is why Close and Skull draw around zero.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Game, "widgets", Atlases.BattleDensity, () =>
        [
            new Picture("dialog_bg", 320, 200, Dialog),
            new Picture("dialog_button", 128, 40, Button),
            Picture.Centred("closebutton", 34, 34, Close),
            Picture.Centred("kills_icon", 32, 32, Skull),
            .. Enumerable.Range(0, 10)
                .Select(digit => new Picture($"score_{digit}", 19, 26, b => b.Text($"{digit}", 9.5f, 21.5f, 23, Gold))),
        ]),
    ];

    static void Dialog(Brush b)
    {
        // Each shape lies inside the last: wood starts at 3, the gold line at 8.5 and parchment at
        // 13, which leaves a wooden frame 10 wide.
        b.Solid(Shapes.Box(3, 3, 314, 194, 14), Wood, ink: 2.2f);
        b.Line(Shapes.Box(8.5f, 8.5f, 303, 183, 10), Gold, 1.6f);
        b.Solid(Shapes.Box(13, 13, 294, 174, 7), Parchment, ink: 1.2f, depth: 2);
    }

    static void Button(Brush b)
    {
        b.Solid(Shapes.Box(10, 2, 108, 36, 10), Gold, ink: 1.6f, depth: 2);
        b.Solid(Shapes.Box(13.5f, 5.5f, 101, 29, 7), Lacquer, ink: 0.8f, depth: 2.5f);
    }

    static void Close(Brush b)
    {
        b.Solid(Shapes.Oval(0, 0, 14.5f, 14.5f), Gold, ink: 1.6f, depth: 2);
        b.Solid(Shapes.Oval(0, 0, 11.5f, 11.5f), Lacquer, ink: 0.8f, depth: 2);
        b.Line(Shapes.Path($"M-4.500-4.500L4.500 4.500M4.500-4.500L-4.500 4.500"), White, 3);
    }

    static void Skull(Brush b)
    {
        b.Solid(Shapes.Path($"M0-13C8-13 13-8 13-1C13 4 10 6 8 7V11Q8 13 6 13H-6Q-8 13-8 11V7C-10 6-13 4-13-1C-13-8-8-13 0-13Z"),
            Parchment, 1.6f, 2);
        // The holes go on after the bone, which would otherwise cover them.
        foreach (var side in (int[])[-1, 1]) b.Flat(Shapes.Oval(side * 5.4f, -0.5f, 3.6f, 4), Ink);
        b.Flat(Shapes.Path($"M0 3L2 7H-2Z"), Ink);
        b.Line(Shapes.Path($"M-3 10V13M3 10V13"), Ink, 1.2f);
    }
}
