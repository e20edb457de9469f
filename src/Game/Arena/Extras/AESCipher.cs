using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Brackenvole.Arena.Extras;

/// <summary>AES-256 in CBC mode with PKCS #7 fill and a vector of zeros, under a key of 32 characters. Cipher text is Base64.</summary>
static class AESCipher
{
    static readonly byte[] ZeroVector = new byte[16];

    public static string AES_encrypt(string plainText, string key)
    {
        using var aes = Keyed(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector));
    }

    /// <summary>The empty text when the cipher text is damaged or the key is wrong.</summary>
    /// <param name="origin">Who asks; it has no effect.</param>
    public static string AES_decrypt(string cipherText, string key, string origin = "")
    {
        try
        {
            using var aes = Keyed(key);
            var plain = aes.DecryptCbc(Convert.FromBase64String(cipherText), ZeroVector);
            return Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain) : "";
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return "";
        }
    }

    static Aes Keyed(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
