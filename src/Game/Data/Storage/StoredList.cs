using System.Globalization;

namespace Brackenvole.Data.Storage;

/// <summary>The stored form of a list of numbers: decimals joined by ",".</summary>
static class StoredList
{
    public static string Join(IEnumerable<int> numbers) => string.Join(',', numbers.Select(Text));

    /// <summary>A damaged piece is skipped.</summary>
    public static IEnumerable<int> Parse(string text) => Pieces(text).OfType<int>();

    /// <summary>Each hero once; a number that is no hero's is skipped.</summary>
    public static IEnumerable<int> Heroes(string text) => Parse(text).Where(PlayerData.IsHero).Distinct();

    /// <summary>For a list whose positions matter: a damaged piece is null.</summary>
    public static int?[] Pieces(string text) =>
        Array.ConvertAll(text.Split(','), piece => NHelper.TryParseInt(piece, out var number) ? number : (int?)null);

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
