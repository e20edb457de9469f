using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Brackenvole.Data.Storage;

/// <summary>AES-256 in CBC mode with zero padding, under the settings "sKEY" and "sIV". Cipher text is Base64.</summary>
sealed class ValueCipher
{
    const int KeySize = 32, BlockSize = 16;

    readonly Aes _aes = Aes.Create();
    readonly byte[] _vector = new byte[BlockSize];

    // Kept, because setting one up costs far more than using it, and every kill stores each hero's experience.
    readonly ICryptoTransform _encryptor;

    // Bad settings must stop the start: if they only failed to decrypt, the next save would replace the whole profile.
    public ValueCipher()
    {
        var key = Encoding.UTF8.GetBytes(Settings.Text("sKEY"));
        if (key.Length != KeySize || !Convert.TryFromBase64String(Settings.Text("sIV"), _vector, out var length) || length != BlockSize)
        {
            throw new InvalidDataException(
                $"settings.json needs an sKEY of {KeySize} characters and an sIV of {BlockSize} bytes in Base64.");
        }
        (_aes.Key, _aes.IV, _aes.Padding) = (key, _vector, PaddingMode.Zeros);
        _encryptor = _aes.CreateEncryptor();
    }

    public string Encrypt(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(_encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>Null when the text is damaged.</summary>
    public string? Decrypt(string stored)
    {
        var cipher = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, cipher, out var length) || length % BlockSize != 0) return null;
        var plain = _aes.DecryptCbc(cipher.AsSpan(0, length), _vector, PaddingMode.None);
        return Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain).TrimEnd('\0') : null;
    }
}
