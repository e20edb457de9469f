using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brackenvole.Server;

/// <summary>The parameters of a request. Reading one that is missing or out of bounds throws a <see cref="BadRequestException"/>.</summary>
sealed class Request
{
    const int MaxQueryLength = 4096, MaxTextLength = 64, MinUserIdLength = 16, MaxUserIdLength = 128;

    readonly Dictionary<string, string> _values = [];

    public Request(string query, DateTime now)
    {
        Now = now;
        if (query.Length > MaxQueryLength) throw new BadRequestException("The request is too long.");
        foreach (var pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=', 2) is not [var name, var value] || !_values.TryAdd(name, Uri.UnescapeDataString(value)))
            {
                throw new BadRequestException("A parameter has no value, or has two.");
            }
        }
    }

    /// <summary>The local time of its arrival.</summary>
    public DateTime Now { get; }

    /// <summary>The sender's only credential: it goes back to the sender alone, and is neither stored nor logged.</summary>
    public string UserId => Text("userid", MaxUserIdLength) is { Length: >= MinUserIdLength } id ? id : throw Bad("userid");

    /// <summary>What the store and other players know the sender by. It is of no use as a user id.</summary>
    public string Handle => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(UserId)));

    public string UserName => Text("username") is var name && !string.IsNullOrWhiteSpace(name) ? name : throw Bad("username");

    public string Text(string name, int maxLength = MaxTextLength) =>
        _values.TryGetValue(name, out var value) && value.Length <= maxLength && !value.EnumerateRunes().Any(IsUnseen)
            ? value
            : throw Bad(name);

    public int Number(string name, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= max
            ? number
            : throw Bad(name);

    static BadRequestException Bad(string name) => new($"The parameter {name} is missing or invalid.");

    // Other players' games would show such a character as a break in a one-line name, or as a letter that the font lacks.
    static bool IsUnseen(Rune rune) => Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
