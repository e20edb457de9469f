/*
 * Wraps a text in an opening colour tag and a closing one, so GREEN("5") gives "[00ff00]5[-]".
 */
namespace Brackenvole.App.Utilities;

// Colours a text by the markup that labels read.
static partial class Util
{
    public static string RED(string text) => Tinted("ff0000", text);
    public static string WHITE(string text) => Tinted("ffffff", text);
    public static string GREEN(string text) => Tinted("00ff00", text);
    public static string F_LIME(string text) => Tinted("00FF00", text);
    public static string F_OLIVE(string text) => Tinted("808000", text);
    public static string F_GoldEnrod(string text) => Tinted("DAA520", text);
    /// <summary>
    /// Shows as an olive green: red 107, green 142, blue 35.
    /// </summary>
    public static string F_Beige(string text) => Tinted("6B8E23", text);
    public static string F_Aqua(string text) => Tinted("00FFFF", text);
    public static string F_Navy(string text) => Tinted("0000CD", text);
    public static string F_Gold(string text) => Tinted("ffc000", text);
    public static string F_Wheat(string text) => Tinted("F5DEB3", text);
    public static string F_PINK(string text) => Tinted("FF6666", text);
    public static string F_PurplishBlue(string text) => Tinted("8f91dc", text);
    public static string F_DarkGlod(string text) => Tinted("d37507", text);

    /// <summary>
    /// The text goes in unchanged, so markup already inside it is kept, and a null text leaves just
    /// the two tags. The hex digits are not checked here.
    /// </summary>
    static string Tinted(string hex, string text) => $"[{hex}]{text}[-]";
}
