using System.Globalization;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Text;
using Brackenvole.Engine.Widgets.Interaction;

namespace Brackenvole.Engine.Widgets.Labels;

/// <summary>Where a text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign { Bottom, Middle, Top }

/// <summary>Text in a box. It wraps at the box's width and shrinks to fit; a side of 0 grows with the text.</summary>
public sealed class Label : Widget
{
    const float CaretWidth = 2;
    const int LongestNumber = 11;

    readonly TextLayout _layout = new();
    (string? Text, int Number, TextStyle Style, Vector2 Box) _arranged;

    // Null while the label shows the number, for which no string has been made.
    string? _text = "";
    int _number;

    /// <summary>Every text but a <see cref="Verbatim"/> one passes through this on its way to the screen.</summary>
    public static Func<string, string> Translate { get; set; } = text => text;

    /// <summary>As it was given, before translation.</summary>
    public string Text
    {
        get => _text ??= _number.ToString(CultureInfo.InvariantCulture);
        set => _text = value;
    }

    public float FontSize { get; set; } = 24;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 18;

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wrap { get; set; } = true;

    /// <summary>Units between one line and the next, in place of the font's own.</summary>
    public float? LineSpacing { get; set; }

    public Color? Outline { get; set; }

    /// <summary>Multiplies the colours of tags, so that bright ones can be read on a light ground.</summary>
    public Color? TagTint { get; set; }

    /// <summary>For what a player typed, such as a name: neither translated nor read for tags.</summary>
    public bool Verbatim { get; set; }

    [Transient]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Arranged.LetterCount;

    /// <summary>The room that the text itself takes.</summary>
    public Vector2 TextSize => Arranged.Size;

    /// <summary>As a player reads it: translated and without tags.</summary>
    public string ShownText => Verbatim ? Text : Markup.Strip(Translate(Text));

    public override string? Problem =>
        Arranged.MissingGlyphs.Any() ? $"the font lacks \"{string.Concat(_layout.MissingGlyphs)}\" of \"{ShownText}\""
        : _layout.Overflows ? $"\"{ShownText}\" needs {TextSize.X:0} x {TextSize.Y:0} and has {Width:0} x {Height:0}"
        : null;

    internal bool ShowsCaret { get; set; }

    protected override Vector2 NaturalSize => TextSize;

    TextLayout Arranged
    {
        get
        {
            var style = new TextStyle(FontSize) { Align = Align, Wrap = Wrap, MinSize = MinFontSize, Markup = !Verbatim };
            if (LineSpacing is { } spacing) style = style with { LineHeight = 1 + spacing / FontSize };
            if (_arranged == (_text, _number, style, Size)) return _layout;
            _arranged = (_text, _number, style, Size);
            Arrange(style);
            return _layout;
        }
    }

    Vector2 TopLeft
    {
        get
        {
            var (box, size) = (Bounds, TextSize);
            return new Vector2(box.X + (box.Width - size.X) * (int)Align / 2,
                box.Y + size.Y + (box.Height - size.Y) * (int)VerticalAlign / 2);
        }
    }

    /// <summary>Sets the text to a number without making garbage, for one that changes in most frames.</summary>
    public void ShowNumber(int number) => (_text, _number) = (null, number);

    /// <summary>The address of the link at a point in menu units, such as <see cref="MenuInput.Pointer"/>.</summary>
    public string? LinkAt(Vector2 point) => Arranged.LinkAt(Entity.ToLocal(point) - TopLeft);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var topLeft = TopLeft;
        Arranged.Draw(list, topLeft, toScreen, Color * tint, Outline, VisibleCharacters, TagTint);
        if (!ShowsCaret) return;
        var caret = new Box(topLeft.X + TextSize.X + 1, topLeft.Y - TextSize.Y, CaretWidth, TextSize.Y);
        list.Add(null, caret, default, default, toScreen, Color * tint);
    }

    void Arrange(in TextStyle style)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        ReadOnlySpan<char> shown = _text is null ? digits[..length] : Verbatim ? _text : Translate(_text);
        _layout.Arrange(BitmapFont.Default, shown, style, Size.X, Size.Y);
    }
}
