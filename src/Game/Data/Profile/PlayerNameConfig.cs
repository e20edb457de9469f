/*
 * Builds a name by joining one random entry from each of two lists, read when the instance is
 * first requested. A missing or blank list throws then, so a finished instance has names to draw.
 */
namespace Brackenvole.Data.Profile;

/// <summary>Draws a new player's name from two lists.</summary>
sealed class PlayerNameConfig
{
    static PlayerNameConfig? s_instance;

    public static PlayerNameConfig instance => s_instance ??= new();

    public string[] FamilyNameArr { get; } = Read("Names/family");

    public string[] FirstNameArr { get; } = Read("Names/given");

    public string GetRandName() => FamilyNameArr[Dice.Range(0, FamilyNameArr.Length)] + FirstNameArr[Dice.Range(0, FirstNameArr.Length)];

    /// <summary>
    /// The null separator splits at any white space, so an entry cannot contain a space.
    /// </summary>
    static string[] Read(string path) =>
        FLoader.LoadConfigContent(path)?.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } names
            ? names
            : throw new InvalidDataException($"{path}.txt is missing or empty.");
}
