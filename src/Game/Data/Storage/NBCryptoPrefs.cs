using System.Globalization;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Data.Storage;

/// <summary>
/// The game's only way to its stored values. With DO_ENCRYPT on, keys are hashed and values encrypted.
/// An absent key gives the default, as does a value that cannot be decrypted; a stored text that is no number gives 0.
/// </summary>
static class NBCryptoPrefs
{
    static ValueCipher? s_cipher;
    static int s_holds;

    // The battle reads stored values in every frame, so each key's hash and last decrypted value are remembered.
    static Dictionary<string, string> s_hashes = [];
    static Dictionary<string, (string Stored, string? Plain)> s_lastRead = [];

    static ValueCipher Cipher => s_cipher ??= new ValueCipher();

    public static void SetString(string key, string value) => Prefs.Set(GetHash(key), Encrypt(value));

    public static string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    public static void SetInt(string key, int value) => SetString(key, StoredList.Text(value));

    public static int GetInt(string key, int defaultValue = 0) =>
        Read(key) is not { } text ? defaultValue : NHelper.TryParseInt(text, out var value) ? value : 0;

    /// <summary>For a number that the game could not go on with if damage had put it out of its range.</summary>
    public static int GetIntWithin(string key, int defaultValue, int least, int most) => Math.Clamp(GetInt(key, defaultValue), least, most);

    public static void SetFloat(string key, float value)
    {
        var (name, text) = (GetHash(key), value.ToString("G7", CultureInfo.InvariantCulture));
        var stored = Encrypt(text);
        Prefs.Set(name, stored);

        // Experience is read back at once.
        s_lastRead[name] = (stored, text);
    }

    public static float GetFloat(string key, float defaultValue = 0) =>
        Read(key) is not { } text ? defaultValue
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Only a stored 1 is true.</summary>
    public static bool GetFlag(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetDic(string key, Dictionary<int, int> entries) =>
        SetString(key, string.Join('|', entries.Select(entry => StoredList.Join([entry.Key, entry.Value]))));

    /// <summary>A damaged entry is skipped.</summary>
    public static Dictionary<int, int> GetDic(string key)
    {
        Dictionary<int, int> entries = [];
        foreach (var piece in GetString(key).Split('|'))
        {
            if (StoredList.Pieces(piece) is [{ } id, { } value, ..]) entries.TryAdd(id, value);
        }
        return entries;
    }

    public static void SetDateTime(string key, DateTime date) => SetInt(key, DateData.Instance.getTimestamp(date));

    public static DateTime GetDateTime(string key) => DateData.Instance.getDateTimeByTimeStamp(GetInt(key));

    public static bool HasKey(string key) => Read(key) is not null;

    public static void DeleteKey(string key) => Prefs.Delete(GetHash(key));

    public static void DeleteAll() => Prefs.Clear();

    /// <summary>Only what has been flushed survives a crash. Within <see cref="Together"/> the flush waits for its end.</summary>
    public static void Save()
    {
        if (s_holds == 0) Prefs.Flush();
    }

    /// <summary>Holds the flushes back until the end, so that a crash keeps either all of the writes in between or none.</summary>
    public static IDisposable Together()
    {
        s_holds++;
        return new Hold();
    }

    /// <summary>The name under which a key is stored.</summary>
    public static string GetHash(string key)
    {
        if (!GameSettingConfig.DO_ENCRYPT) return key;
        return s_hashes.TryGetValue(key, out var hash) ? hash : s_hashes[key] = NBUtils.CalculateMD5Hash(key);
    }

    public static string Encrypt(string text) => GameSettingConfig.DO_ENCRYPT ? Cipher.Encrypt(text) : text;

    /// <summary>Null when the stored text is damaged.</summary>
    public static string? Decrypt(string stored) => GameSettingConfig.DO_ENCRYPT ? Cipher.Decrypt(stored) : stored;

    sealed class Hold : IDisposable
    {
        bool _released;

        public void Dispose()
        {
            if (_released) return;
            _released = true;
            s_holds--;
            Save();
        }
    }

    static string? Read(string key)
    {
        var name = GetHash(key);
        if (Prefs.Get(name) is not { } stored) return null;
        if (!s_lastRead.TryGetValue(name, out var last) || last.Stored != stored) s_lastRead[name] = last = (stored, Decrypt(stored));
        return last.Plain;
    }
}
