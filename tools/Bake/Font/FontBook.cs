using System.Text;

namespace Brackenvole.Bake.Font;

/// <summary>The game's one font: every glyph at several pixel sizes, each as a fill and as the outline that goes under it.</summary>
sealed class FontBook : IRecipeBook
{
    const string Atlas = "Font/font";

    // Glyphs are painted 100 points to the em, with room for the outline on either side.
    const float Em = 100, Margin = 20, CellHeight = 150, Baseline = 112, OutlineWidth = 20;

    static readonly int[] PixelSizes = [18, 24, 32, 44, 62, 96];

    const string Marks = "–—‘’“”…•★☆←↑→↓−≥≤";
    const string FullWidth = "！：，？（）；％。、", HalfWidth = "!:,?();%.,";

    static IEnumerable<char> Characters =>
        Enumerable.Range(' ', '~' - ' ' + 1).Concat(Enumerable.Range('¡', 'ÿ' - '¡' + 1)).Select(code => (char)code)
            .Where(character => character != '\u00AD').Concat(Marks).Concat(FullWidth);

    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Description(),
        .. PixelSizes.Select(pixels => new Sheet(Atlas, $"px{pixels}", pixels / Em, () => Glyphs(pixels))),
    ];

    static IEnumerable<Picture> Glyphs(int pixels) =>
        from character in Characters
        where character != ' '
        from outlined in new[] { false, true }
        select new Picture($"{pixels}{(outlined ? 'o' : 'f')}{(int)character}", Advance(character) + 2 * Margin, CellHeight,
            brush => Paint(brush, character, outlined));

    static void Paint(Brush brush, char character, bool outlined)
    {
        using var font = NewFont();
        using var shape = font.GetTextPath(Drawn(character), new SKPoint(Margin, Baseline));
        brush.Flat(shape, Palette.White);
        if (outlined) brush.Line(shape, Palette.White, OutlineWidth);
    }

    static float Advance(char character)
    {
        using var font = NewFont();
        if (!font.ContainsGlyphs(Drawn(character))) throw new InvalidOperationException($"The typeface has no '{character}'.");

        // A full-width stop is written without a blank after it, so it brings its own.
        var blank = FullWidth.Contains(character) && character is not ('（' or '）' or '％') ? font.MeasureText(" ") : 0;
        return MathF.Round(font.MeasureText(Drawn(character)) + blank, 1);
    }

    static string Drawn(char character) => (FullWidth.IndexOf(character) is >= 0 and var index ? HalfWidth[index] : character).ToString();

    static SKFont NewFont() => new(Typeface.Bold, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>The cell's measures, the pixel sizes, then a line of code and advance for each character.</summary>
    sealed class Description() : Recipe(Atlas)
    {
        public override IEnumerable<(string Path, byte[] Content)> Make()
        {
            string[] lines =
            [
                $"{Em}|{Margin}|{CellHeight - Baseline}",
                string.Join('|', PixelSizes),
                .. Characters.Select(character => $"{(int)character}|{Advance(character)}"),
            ];
            return [($"{Atlas}.txt", Encoding.UTF8.GetBytes(string.Join('\n', lines)))];
        }
    }
}
