using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brackenvole.Arena.Extras;

/// <summary>The payload keys, which are cut from the hexadecimal SHA-512 digest of the setting "payloadPhrase".</summary>
static class EncryptionKey
{
    const int KeyLength = 32, IndexDigits = 2;

    /// <summary>The key that the last two characters of a call serial choose.</summary>
    public static string Get(string serial) =>
        At(serial.Length >= IndexDigits && int.TryParse(serial[^IndexDigits..], CultureInfo.InvariantCulture, out var index) ? index : 0);

    public static string GetBaseServer(int index) => At(index);

    /// <param name="seed">It has no effect.</param>
    public static string GetBaseDevice(int index, int seed = 0) => At(index);

    static string At(int index)
    {
        var digest = Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(Settings.Text("payloadPhrase"))));
        return (digest + digest).Substring(index >= 0 && index < digest.Length ? index : 0, KeyLength);
    }
}
