using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Text;

/// <summary>
/// A text broken into lines, ready to draw. Its block has its top-left corner at the origin and reaches right and down.
/// Arranging again reuses the buffers.
/// </summary>
public sealed class TextLayout
{
    // Half the height of a capital, as a share of the size: it puts capitals in the middle of their line.
    const float HalfCapHeight = 0.364f;
    const float Slack = 0.5f;

    readonly List<Letter> _letters = [];
    readonly List<(int Start, int End, float Width)> _lines = [];
    readonly List<(BitmapFont.Glyph Glyph, Vector2 Pen, int Letter)> _placed = [];
    BitmapFont _font = null!;
    bool _brokeWord;

    /// <summary>The block's width and height.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>True when the text is larger than its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The characters without their tags: what a typewriter counts.</summary>
    public int LetterCount => _letters.Count;

    public IEnumerable<char> MissingGlyphs =>
        _letters.Select(letter => letter.Character).Where(character => character != '\n' && !_font.Has(character)).Distinct();

    /// <summary>A width or height of 0 sets no limit.</summary>
    public void Arrange(BitmapFont font, ReadOnlySpan<char> text, in TextStyle style, float maxWidth = 0, float maxHeight = 0)
    {
        _font = font;
        Markup.Read(text, style.Markup, _letters);
        for (FontSize = style.Size; ; FontSize--)
        {
            BreakLines(style.Wrap && maxWidth > 0 ? maxWidth : float.MaxValue);
            var width = 0f;
            foreach (var line in _lines) width = Math.Max(width, line.Width);
            Size = new Vector2(width, _lines.Count * FontSize * style.LineHeight);

            // The leading above the first line and below the last may stick out.
            var inkHeight = Size.Y - FontSize * (style.LineHeight - 1);
            Overflows = (maxWidth > 0 && width > maxWidth + Slack) || (maxHeight > 0 && inkHeight > maxHeight + Slack);
            if (!(Overflows || _brokeWord) || style.MinSize <= 0 || FontSize - 1 < style.MinSize) break;
        }
        Place(style);
    }

    /// <summary>
    /// Draws the first <paramref name="letters"/> characters. A colour tag replaces <paramref name="color"/>
    /// but keeps its alpha.
    /// </summary>
    public void Draw(
        DrawList list, Vector2 topLeft, in Matrix3x2 toScreen, Color color, Color? outline = null,
        int letters = int.MaxValue, Color? tagTint = null)
    {
        if (_placed.Count == 0) return;
        var face = _font.FaceFor(FontSize * new Vector2(toScreen.M21, toScreen.M22).Length() * Screen.PixelScale);
        for (var pass = outline is null ? 1 : 0; pass < 2; pass++)
        {
            foreach (var (glyph, pen, letter) in _placed)
            {
                if (letter >= letters) break;
                if ((pass == 0 ? glyph.Outlines : glyph.Fills)[face] is not { } frame) continue;
                var tint = (pass == 0 ? outline : _letters[letter].Color * (tagTint ?? Color.White))?.Faded(color.A) ?? color;
                list.Add(frame, _font.Cell(frame, topLeft + pen, FontSize), toScreen, tint);
            }
        }

        // Links are underlined last, so that the letters stay one batch.
        foreach (var (glyph, pen, letter) in _placed)
        {
            if (letter >= letters || _letters[letter].Link is null) continue;
            var tint = (_letters[letter].Color * (tagTint ?? Color.White))?.Faded(color.A) ?? color;
            list.Add(null, Underline(topLeft + pen, glyph), default, default, toScreen, tint);
        }
    }

    /// <summary>The address of the link under a point that is given from the block's top-left corner.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, pen, letter) in _placed)
        {
            var area = new Box(pen.X, pen.Y - FontSize * 0.4f, glyph.Advance * FontSize, FontSize * 1.5f);
            if (_letters[letter].Link is { } link && area.Contains(point)) return link;
        }
        return null;
    }

    Box Underline(Vector2 pen, BitmapFont.Glyph glyph) => new(pen.X, pen.Y - FontSize * 0.24f, glyph.Advance * FontSize, FontSize * 0.08f);

    void BreakLines(float maxWidth)
    {
        _lines.Clear();
        _brokeWord = false;
        var (start, width, blank, widthAtBlank) = (0, 0f, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            var advance = character == '\n' ? 0 : _font.GlyphOf(character).Advance * FontSize;
            if (character == ' ') (blank, widthAtBlank) = (i, width);
            if (character == '\n')
            {
                _lines.Add((start, i, width));
                start = i + 1;
            }
            else if (width + advance <= maxWidth + Slack || i == start)
            {
                width += advance;
                continue;
            }
            else if (blank > start)
            {
                _lines.Add((start, blank, widthAtBlank));
                start = blank + 1;
            }
            else
            {
                _brokeWord = true;
                _lines.Add((start, i, width));
                start = i;
            }
            (i, width) = (start - 1, 0);
        }
        if (start < _letters.Count || _lines.Count == 0) _lines.Add((start, _letters.Count, width));
    }

    void Place(in TextStyle style)
    {
        _placed.Clear();
        var lineHeight = FontSize * style.LineHeight;
        var baseline = -lineHeight / 2 - FontSize * HalfCapHeight;
        foreach (var (start, end, width) in _lines)
        {
            var x = (Size.X - width) * (int)style.Align / 2;
            for (var i = start; i < end; i++)
            {
                var glyph = _font.GlyphOf(_letters[i].Character);
                _placed.Add((glyph, new Vector2(x, baseline), i));
                x += glyph.Advance * FontSize;
            }
            baseline -= lineHeight;
        }
    }
}
