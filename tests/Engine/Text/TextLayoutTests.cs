using Brackenvole.Engine.Text;

namespace Brackenvole.Tests.Engine.Text;

/// <summary>Markup, wrapping and shrinking to fit.</summary>
public sealed class TextLayoutTests
{
    static TextLayout Arrange(string text, TextStyle style, float width = 0, float height = 0)
    {
        var layout = new TextLayout();
        layout.Arrange(BitmapFont.Default, text, style, width, height);
        return layout;
    }

    [Theory]
    [InlineData("[FF0000]red[-] plain", "red plain")]
    [InlineData("[url=https://example.org]go[/url][-]", "go")]
    [InlineData(@"one\ntwo", "one\ntwo")]
    [InlineData("[Shu] [] [12", "[Shu] [] [12")]
    public void Only_known_tags_vanish(string text, string read) => Assert.Equal(read, Markup.Strip(text));

    [Theory]
    [InlineData("march on north", 0, 1)]
    [InlineData("march on north", 110, 2)]
    [InlineData("march on north", 70, 3)]
    [InlineData("mmmmmmmm", 80, 2)]
    [InlineData(@"a\n\nb", 0, 3)]
    public void Lines_break_at_blanks_and_inside_a_word_only_when_they_must(string text, float width, int lines)
    {
        var layout = Arrange(text, new TextStyle(20), width);
        Assert.Equal((lines, false), (layout.LineCount, layout.Overflows));
    }

    [Fact]
    public void Text_shrinks_to_fit_and_reports_when_its_least_size_is_too_large()
    {
        var style = new TextStyle(40) { MinSize = 18, Wrap = false };
        var fitted = Arrange("Attack speed", style, 160);
        var tooLong = Arrange("Attack speed", style, 60);

        Assert.InRange(fitted.Size.X, 150, 160.5f);
        Assert.False(fitted.Overflows);
        Assert.Equal((18, true), (tooLong.FontSize, tooLong.Overflows));
    }

    [Fact]
    public void Colours_and_links_cover_only_their_own_letters()
    {
        var layout = Arrange("[url=there][FF0000]A[-][/url]B", new TextStyle(20));
        var list = new DrawList();
        layout.Draw(list, new Vector2(100, 100), Matrix3x2.Identity, Color.White.Faded(0.5f));

        Assert.Equal((Color.Red.Faded(0.5f), Color.White.Faded(0.5f)), (list.Vertices[0].Color, list.Vertices[4].Color));
        Assert.Equal("there", layout.LinkAt(new Vector2(5, -12)));
        Assert.Null(layout.LinkAt(new Vector2(layout.Size.X - 3, -12)));
    }

    [Fact]
    public void The_font_draws_full_width_stops_and_stars_but_no_ideographs() =>
        Assert.Equal(['金'], Arrange("！：，？（）★☆金", new TextStyle(20)).MissingGlyphs);
}
