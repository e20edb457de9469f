using static Brackenvole.Bake.Painting.Palette;

namespace Brackenvole.Bake.Menu;

/// <summary>Words that are painted into a picture.</summary>
static class Lettering
{
    /// <summary>Outlined lettering centred on a point, made smaller if it would be wider than <paramref name="room"/>.</summary>
    public static void Caption(this Brush b, string text, float x, float y, float size, SKColor colour, float room = 1000)
    {
        using var font = new SKFont(Typeface.Bold, size);
        size *= Math.Min(1, room / font.MeasureText(text));
        b.Text(text, x, y + size * 0.36f + size / 16, size, Ink);
        b.Text(text, x, y + size * 0.36f, size, colour);
    }

    /// <summary>
    /// Thick bevelled lettering centred on the origin, bent into an arch that sinks by <paramref name="arch"/> at its ends.
    /// </summary>
    public static void Headline(this Brush b, string text, float size, SKColor colour, SKColor edge, float arch = 0)
    {
        using var font = new SKFont(Typeface.Bold, size);
        var spacing = size * 0.05f;
        var width = text.Sum(letter => font.MeasureText($"{letter}") + spacing) - spacing;

        void EachLetter(float drop, Action<SKPath> paint)
        {
            var left = -width / 2;
            foreach (var letter in text)
            {
                var advance = font.MeasureText($"{letter}");
                var along = (left + advance / 2) / (width / 2);
                var shape = font.GetTextPath($"{letter}", new SKPoint(-advance / 2, size * 0.36f));
                if (letter != ' ')
                    b.At(left + advance / 2, arch * along * along + drop, () => paint(shape), degrees: along * arch * 229 / width);
                left += advance + spacing;
            }
        }

        EachLetter(size * 0.08f, shape => b.Line(shape, Ink, size * 0.3f));
        EachLetter(0, shape => b.Line(shape, Ink, size * 0.3f));
        EachLetter(size * 0.07f, shape => b.Line(shape, edge.Deep(), size * 0.18f));
        EachLetter(0, shape => b.Line(shape, edge, size * 0.18f));
        EachLetter(size * 0.035f, shape => b.Line(shape, colour.Deep(0.4f), size * 0.06f));
        EachLetter(0, shape =>
        {
            b.Line(shape, colour.Lit(0.75f), size * 0.05f);
            b.Fade(shape, colour.Lit(0.85f), colour.Lit(0.2f), colour, colour.Deep(0.16f));
        });
    }
}
