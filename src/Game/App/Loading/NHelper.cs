using System.Globalization;

namespace Brackenvole.App.Loading;

/// <summary>
/// Turns the text of tables and saved values into numbers and lists. How each operation treats empty and bad text is part of
/// the data's format. Only a delimiter's first character counts.
/// </summary>
static class NHelper
{
    public static int ParseInt(string? text) => string.IsNullOrEmpty(text) ? 0 : StrictInt(text);

    public static float ParseFloat(string text) => text.Trim().Length == 0 ? 0 : StrictFloat(text);

    public static bool ParseBool(string? text) => ParseInt(text) != 0;

    public static bool TryParseInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static string[] ToStringArray(string text, string delimiter = ",") => text.Split(delimiter[0]);

    public static bool[] ToBoolArray(string text, string delimiter = ",") => Array.ConvertAll(ToStringArray(text, delimiter), ParseBool);

    /// <summary>Never fails: a bad piece is 0, and so the empty text is one 0.</summary>
    public static int[] ToIntArray(string text, string delimiter = ",") =>
        Array.ConvertAll(ToStringArray(text, delimiter), piece => TryParseInt(piece, out var value) ? value : 0);

    /// <summary>The empty text is an empty array; a bad or empty piece is an error.</summary>
    public static float[] ToFloatArray(string text, string delimiter = ",", float rate = 1) =>
        text.Length == 0 ? [] : Array.ConvertAll(ToStringArray(text, delimiter), piece => StrictFloat(piece) * rate);

    /// <summary>Rows end at ";" and numbers at ",".</summary>
    public static int[][] ToIntTable(string text) => Array.ConvertAll(text.Split(';'), row => ToIntArray(row));

    public static Vector2[] ToVector2Array(string text) => Array.ConvertAll(text.Split(';'), row =>
        row.Split(',') is [var x, var y, ..]
            ? new Vector2(StrictInt(x), StrictInt(y))
            : throw new FormatException($"\"{row}\" is no point."));

    public static List<NBGoods> ToListGoods(string text) =>
    [
        .. ToIntTable(text).Select(row =>
            row is [var id, var count, ..]
                ? new NBGoods(id, count)
                : throw new FormatException($"Goods need an id and a count: \"{text}\".")),
    ];

    /// <summary>The lines of "Config/" + <paramref name="fileName"/>, untrimmed.</summary>
    public static string[]? GetDataArrayFromFile(string fileName)
    {
        var path = "Config/" + fileName;
        if (Assets.Text(path) is { } text) return text.Split('\n');
        Logger.LogErrorFormat("NHelper.GetDataArrayFromFile fileName:[{0}] does not exist", path);
        return null;
    }

    static int StrictInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    static float StrictFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number.");
}
