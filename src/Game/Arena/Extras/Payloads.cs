using System.Globalization;

namespace Brackenvole.Arena.Extras;

/// <summary>Lets the server client encipher a payload under a call serial. The game's own requests do not use it.</summary>
static class Payloads
{
    const int SerialDraws = 9999;

    extension(CServerData)
    {
        /// <summary>18 digits: the UTC time to the second, then four random ones.</summary>
        public static string GetProtocolSerial() =>
            string.Create(CultureInfo.InvariantCulture, $"{WallClock.UtcNow:yyyyMMddHHmmss}{Dice.Range(0, SerialDraws):D4}");
    }

    extension(CServer)
    {
        /// <summary>The serial, followed by the cipher text.</summary>
        public static string AES_encrypt(string plainText, string serial) =>
            serial + AESCipher.AES_encrypt(plainText, EncryptionKey.Get(serial));

        /// <param name="cipherText">Without the serial in front.</param>
        public static string AES_decrypt(string cipherText, string serial, string action) =>
            AESCipher.AES_decrypt(cipherText, EncryptionKey.Get(serial), "CServer:" + action);
    }
}
