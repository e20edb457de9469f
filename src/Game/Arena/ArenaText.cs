using System.Globalization;
using System.Text;

namespace Brackenvole.Arena;

/// <summary>The arena's built-in texts by number, with one of which the server answers a guild change, and the showing of names.</summary>
static class ArenaText
{
    public const int ServerError = 606;
    public const int NameInvalid = 611, Success = 613, GuildCreated = 620, GuildJoined = 630, NoSuchGuild = 632;
    public const int JoinFirst = 640, CancelOrJoin = 641, OwnGuild = 642, ListPending = 645, CancelOrContinue = 647, ScoreWillReset = 648;

    const int LongestName = 40;

    /// <summary>A number without a text reads as a server error.</summary>
    public static string Of(int number) => (number is >= 0 and < Language.Capacity ? Language.text(number) : null) ?? Of(ServerError);

    /// <summary>Asks a question whose two buttons are the text "cancel|confirm".</summary>
    public static void Ask(int question, int buttons, Alert.OnOKHandle onOK)
    {
        var labels = Of(buttons).Split('|');
        Alert.Show(Of(question), onOK, labels[1], null, labels[0], "", Alert.FontSize);
    }

    /// <summary>Shows a name from the server on a one-line label, cut short if it is too wide even in the smallest letters.</summary>
    public static void ShowName(this Label label, string name, string suffix = "")
    {
        name = label.Verbatim ? OneLine(name) : Literal(name);
        label.Text = name + suffix;
        for (var length = Math.Min(name.Length - 1, LongestName); length > 0 && label.TextSize.X > label.Width; length--)
        {
            label.Text = $"{name[..length]}...{suffix}";
        }
    }

    /// <summary>Puts a name from the server into a text with markup; the name cannot bring tags of its own.</summary>
    public static string WithName(string format, string name) => TextManager.Format(format, Literal(name));

    // For a label that reads markup: a name brings neither a tag nor a backslash-n.
    static string Literal(string name) => OneLine(name).Replace('[', '(').Replace(']', ')').Replace('\\', '/');

    // Another player's name may hold what the font cannot draw: a break, a control or an invisible format character.
    static string OneLine(string name)
    {
        var line = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.Format) continue;
            if (Rune.IsControl(rune) || category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) line.Append(' ');
            else line.Append(rune);
        }
        return line.ToString();
    }
}
