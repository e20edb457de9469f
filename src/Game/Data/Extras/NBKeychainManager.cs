namespace Brackenvole.Data.Extras;

/// <summary>Keeps one JSON text in the preference store, with a digest that shows whether it was tampered with.</summary>
static class NBKeychainManager
{
    const string DataKey = "data", DigestKey = "data_time", IntegritySetting = "keychainKey";

    /// <summary>The text must be ASCII.</summary>
    public static void storeData(string json)
    {
        NBCryptoPrefs.SetString(DataKey, NBUtils.toBase64(json));
        NBCryptoPrefs.SetString(DigestKey, Digest(json));
    }

    /// <summary>Empty when nothing is stored or the digest does not match.</summary>
    public static string retrieveData()
    {
        var stored = NBCryptoPrefs.GetString(DataKey);
        var json = System.Buffers.Text.Base64.IsValid(stored) ? NBUtils.fromBase64(stored) : "";
        return Digest(json) == NBCryptoPrefs.GetString(DigestKey) ? json : "";
    }

    static string Digest(string json) => NBUtils.CalculateMD5Hash(json + Settings.Text(IntegritySetting));
}
