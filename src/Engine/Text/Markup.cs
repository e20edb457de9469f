using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Text;

/// <summary>A character with what the tags around it said.</summary>
readonly record struct Letter(char Character, Color? Color, string? Link);

/// <summary>
/// The tags of a text: "[RRGGBB]" starts a colour and "[-]" ends it, "[url=ADDRESS]" starts an underlined link and "[/url]" ends it,
/// and backslash-n breaks the line. Any other bracket is ordinary text.
/// </summary>
public static class Markup
{
    const string LinkStart = "url=";

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Read(text, tags: true, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    internal static void Read(ReadOnlySpan<char> text, bool tags, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[8];
        var depth = 0;
        string? link = null;
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (tags && character == '[' && text[i..].IndexOf(']') is > 1 and var length)
            {
                var tag = text.Slice(i + 1, length - 1);
                var known = true;
                if (tag is "-") depth = Math.Max(0, depth - 1);
                else if (tag is "/url") link = null;
                else if (tag.StartsWith(LinkStart)) link = tag[LinkStart.Length..].ToString();
                else if (Color.TryParse(tag, out var color)) colors[(depth = Math.Min(depth + 1, colors.Length)) - 1] = color;
                else known = false;

                if (known)
                {
                    i += length;
                    continue;
                }
            }
            if (tags && text[i..].StartsWith(@"\n")) (character, i) = ('\n', i + 1);
            if (character is '\t' or '\u00A0' or '\u3000') character = ' ';
            if (character != '\r') letters.Add(new Letter(character, depth > 0 ? colors[depth - 1] : null, link));
        }
    }
}
