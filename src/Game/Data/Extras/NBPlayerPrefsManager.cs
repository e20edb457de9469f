/*
 * Holds typed values in one JSON object in memory, which the first access reads through
 * NBKeychainManager and later calls share. Setters and deletions change only that object, so a
 * Save must follow for them to last.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brackenvole.Data.Extras;

/// <summary>A second store of values, saved as one JSON object through the <see cref="NBKeychainManager"/>.</summary>
static class NBPlayerPrefsManager
{
    static JsonObject? s_values;

    static JsonObject dictData =>
        s_values ??= NBKeychainManager.retrieveData() is { Length: > 0 } json ? JsonNode.Parse(json)!.AsObject() : [];

    public static void SetInt(string key, int value) => dictData[key] = value;

    public static void SetFloat(string key, float value) => dictData[key] = value;

    public static void SetString(string key, string value) => dictData[key] = value;

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static bool HasKey(string key) => dictData.ContainsKey(key);

    public static void DeleteKey(string key) => dictData.Remove(key);

    public static void DeleteAll() => dictData.Clear();

    /// <summary>
    /// ToJsonString escapes non-ASCII characters by default, which meets storeData's demand for
    /// ASCII text.
    /// </summary>
    public static void Save() => NBKeychainManager.storeData(dictData.ToJsonString());

    /// <summary>
    /// A missing key gives the default, but an entry that does not parse as T, such as "abc" read
    /// as an int, throws.
    /// </summary>
    static T Get<T>(string key, T defaultValue) where T : IParsable<T> =>
        dictData[key] is { } entry ? T.Parse(entry.ToString(), CultureInfo.InvariantCulture) : defaultValue;
}
