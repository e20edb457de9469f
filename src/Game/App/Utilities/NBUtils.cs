using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brackenvole.App.Utilities;

/// <summary>Navigation input, integer ranges, and small conversions of text. A range is { least, greatest }, both included.</summary>
static partial class NBUtils
{
    /// <summary>A value drawn evenly from all the ranges together; 0 when there are none.</summary>
    public static int RandomInRange(IReadOnlyList<int[]> ranges)
    {
        if (ranges.Any(range => range[1] < range[0])) throw new ArgumentException("A range's maximum is below its minimum.");
        var drawn = Dice.Range(0, ranges.Sum(Size));
        foreach (var range in ranges)
        {
            if (drawn < Size(range)) return range[0] + drawn;
            drawn -= Size(range);
        }
        return 0;

        static int Size(int[] range) => range[1] - range[0] + 1;
    }

    /// <summary>What is left of a range without another: none, one or two ranges, the lower first.</summary>
    public static List<int[]> GetCutRange(int[] originRange, int[] minusRange)
    {
        if (minusRange[0] > originRange[1] || minusRange[1] < originRange[0]) return [originRange];
        List<int[]> left = [];
        if (originRange[0] < minusRange[0]) left.Add([originRange[0], minusRange[0] - 1]);
        if (minusRange[1] < originRange[1]) left.Add([minusRange[1] + 1, originRange[1]]);
        return left;
    }

    /// <summary>The value of that name in any letter case, or the value 0.</summary>
    public static T StringToEnumType<T>(string? name) where T : struct, Enum =>
        Array.Find(Enum.GetValues<T>(), value => value.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>For the log, as "{{1,2},{3}}". An inner list of anything but integers is written "null".</summary>
    public static string ListToString(IList? list) =>
        Braced(list, item => item is IList inner ? ListToString(inner is IList<int> ? inner : null) : ItemText(item));

    public static string ArrayListToString(IList? list) => Braced(list, ItemText);

    /// <summary>A character outside ASCII becomes a question mark.</summary>
    public static string toBase64(string toEncode) => Convert.ToBase64String(Encoding.ASCII.GetBytes(toEncode));

    public static string fromBase64(string encodedData) => Encoding.ASCII.GetString(Convert.FromBase64String(encodedData));

    public static string CalculateMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>The absolute value, with "A" as 0 and "Z" as 25.</summary>
    public static string toBase26(long number) =>
        (number / 26 == 0 ? "" : toBase26(number / 26)) + (char)('A' + Math.Abs(number % 26));

    public static int fromBase26(string? text) => (text ?? "").Aggregate(0, (value, letter) => value * 26 + letter - 'A');

    public static string cleanString(string stringToClean, string emptyString)
    {
        var clean = string.Concat(stringToClean.Where(c => char.IsLetterOrDigit(c) || char.IsWhiteSpace(c) || c is '-' or '\b'));
        return clean.Length > 0 ? clean : emptyString;
    }

    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.TryParse(digits.Length is < 6 or 8 ? digits : digits[..6], out var color)
            ? color
            : throw new FormatException($"\"{hex}\" is not a colour.");
    }

    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateData.FromUnixSeconds(seconds);

    public static long ToUnixTimespan(DateTime date) => DateData.ToUnixSeconds(date);

    static string Braced(IList? list, Func<object?, string> text) => list switch
    {
        null => "null",
        { Count: 0 } => "Count == 0",
        _ => $"{{{string.Join(',', list.Cast<object?>().Select(text))}}}",
    };

    static string ItemText(object? item) => Convert.ToString(item, CultureInfo.InvariantCulture) ?? "";
}
