using System.Globalization;

namespace Brackenvole.App.Extras;

/// <summary>Weighted picks, hexadecimal text, clamps and small conversions.</summary>
static partial class CommonTools
{
    public const int HALF_BYTE = 16;

    // What lies between a byte and the character that stands for it: the start of the Latin Extended-A block.
    const int CharacterOffset = 0x100;

    public static readonly string[] hex_byte = [.. Enumerable.Range(0, 256).Select(value => Convert.ToHexString([(byte)value]))];

    public static int getTimeIntSeed() => getTimeInt32(WallClock.Now.Ticks);

    /// <summary>The low 30 bits, read as a signed number.</summary>
    public static int getTimeInt32(long ticks) => (int)ticks << 2 >> 2;

    public static DateTime ConvertIntToDateTime(int seconds) => DateData.FromUnixSeconds(0).AddSeconds(seconds);

    public static int ConvertDateTimeToInt(DateTime date) => (int)((date - DateData.FromUnixSeconds(0)).Ticks / TimeSpan.TicksPerSecond);

    public static int[] StringtoIntArray(string[] texts) => Array.ConvertAll(texts, text => int.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The second number of each pair in a text such as "(1,5);(2,7)".</summary>
    public static List<int> FormatStrToList(string text) =>
    [
        .. text.Replace("(", "").Replace(")", "").Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => int.Parse(pair.Split(',')[1], CultureInfo.InvariantCulture)),
    ];

    /// <summary>Multiplies by ten-thousandths and cuts towards zero.</summary>
    public static int Mul_TT(int number, int tenThousandths) => (int)(tenThousandths / 10000f * number);

    public static long Mul_TT(long number, long tenThousandths) => (long)(tenThousandths / 10000f * number);

    public static T ClampMax<T>(T value, T max) where T : INumber<T> => value > max ? max : value;

    public static T ClampMin<T>(T value, T min) where T : INumber<T> => value < min ? min : value;

    public static T ClampMinMax<T>(T value, T min, T max) where T : INumber<T> => value > max ? max : ClampMin(value, min);

    public static void ShowNotEnoughDiamond() => Alert.Show("Insufficient gems");

    /// <summary>Anything but a digit or a capital from A to F counts as 0.</summary>
    public static byte HexCodeToByte(char digit) => (byte)Math.Max(0, "0123456789ABCDEF".IndexOf(digit));

    public static byte HexCodeToByte(char high, char low) => (byte)(HexCodeToByte(high) * HALF_BYTE + HexCodeToByte(low));

    public static string ByteToHexCode(int value) => hex_byte[value];

    public static string ByteArrayToHexString(byte[] bytes) => Convert.ToHexString(bytes);

    public static string CharArrayToHexString(char[] characters) =>
        string.Concat(characters.Select(c => hex_byte[c >> 8] + hex_byte[c & 0xFF]));

    public static void ConvertByteArrayToCharArray(byte[] bytes, char[] characters)
    {
        for (var i = 0; i < bytes.Length; i++) characters[i] = (char)(bytes[i] + CharacterOffset);
    }

    public static void ConvertCharArrayToByteArray(char[] characters, byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)(characters[i] - CharacterOffset);
    }
}
