/*
 * Checks the payload cipher, the choice of its key from a serial number, and a clock set from a
 * web page. The test class starts a game with an empty scene and a fixed phrase, and xUnit builds
 * and disposes of a fresh one for each case. The cipher and key tests call static methods
 * directly, while the clock test swaps in a web reader and steps the game.
 */
using Brackenvole.Arena.Extras;
using Brackenvole.Engine.Services;

namespace Brackenvole.Tests.Arena.Extras;

/// <summary>Encrypted payloads, serial numbers and the web clock.</summary>
public sealed class PayloadTests : IDisposable
{
    const string Serial = "202601051200000007";

    readonly TestGame _game = TestGame.Start(new GameOptions { Scene = () => { }, Settings = { ["payloadPhrase"] = "a test phrase" } });

    public void Dispose() => _game.Dispose();

    // The cipher texts come from: openssl enc -aes-256-cbc -a -K (the key's characters in hexadecimal) -iv 0
    [Theory]
    [InlineData("202601051200000007", "score=12", "qELnnZPwo3HpGxKgIoGKag==")]
    [InlineData("202601051200000099", "sixteen bytes ok", "pBchaiAn/iWwAfqKGo7lW777wtKXAXxnpuUuU3i8KhU=")]
    [InlineData("2026010512000000x7", "赵云 ★", "Av8KAPUkJ+LdH1vGV/Tl+g==")]
    public void The_cipher_agrees_with_openssl(string serial, string plain, string cipher)
    {
        // Encrypting puts the serial in front of the cipher text; decrypting takes the two apart,
        // so the prefix is not passed back in.
        Assert.Equal(serial + cipher, CServer.AES_encrypt(plain, serial));
        Assert.Equal(plain, CServer.AES_decrypt(cipher, serial, "Arena.sync"));
    }

    [Fact]
    public void A_damaged_payload_reads_as_the_empty_text()
    {
        // The text has 44 bytes, padded to 48, which makes three blocks of 16. AESCipher is called
        // directly, so no serial stands before the bytes.
        var cipher =
            Convert.FromBase64String(AESCipher.AES_encrypt("a text that fills more than two whole blocks", EncryptionKey.Get(Serial)));
        // 47 bytes are no whole number of blocks, and the first block alone lacks the padding.
        // Without the first block the padding at the end stays intact, and only the start of the
        // text is garbled.
        string[] damaged =
            ["", "not Base64!", Convert.ToBase64String(cipher[..^1]), Convert.ToBase64String(cipher[..16]),
                Convert.ToBase64String(cipher[16..])];
        Assert.All(damaged, text => Assert.Equal("", CServer.AES_decrypt(text, Serial, "")));
        // The payload itself is whole here; the next serial merely leads to another key.
        Assert.Equal("", CServer.AES_decrypt(Convert.ToBase64String(cipher), "202601051200000008", ""));
    }

    [Fact]
    public void Serials_begin_with_the_time_and_an_unusable_index_takes_the_first_key()
    {
        Assert.Matches("^20260105120000[0-9]{4}$", CServerData.GetProtocolSerial());
        // A serial that is too short or negative, and an index one past either end of 0 to 127,
        // must all give key 0.
        string[] keys =
            [EncryptionKey.Get("7"), EncryptionKey.Get("-7"), EncryptionKey.GetBaseServer(128), EncryptionKey.GetBaseDevice(-1)];
        Assert.All(keys, key => Assert.Equal(EncryptionKey.GetBaseServer(0), key));
        // Key 127 without its first character must equal the first 31 characters of key 0, as if
        // the keys ran in a ring.
        Assert.Equal(EncryptionKey.GetBaseServer(0)[..31], EncryptionKey.GetBaseServer(127)[1..]);
    }

    /// <summary>
    /// 1767614400999 milliseconds is 12:00 UTC on that day, and the clock is expected eight hours
    /// ahead, at 20:00. The unlabelled 13 digits in front must be ignored, 8 digits are too few,
    /// and a null page stands for a failed read.
    /// </summary>
    [Theory]
    [InlineData("1111111111111 serverTime=1767614400999;", "2026-01-05T20:00:00"), InlineData("serverTime=17676144", null)]
    [InlineData(null, null)]
    public void Only_a_page_with_the_time_sets_the_web_time(string? page, string? time)
    {
        Outside.Web = new Page(page);
        var clock = new Entity("Clock").Add<NBWebTime>();
        clock.Fetch();
        _game.Step();
        Assert.Equal((time is not null, time ?? "1970-01-01T00:00:00"), (NBWebTime.IsReady(), clock._webTime.ToString("s")));
    }

    /// <summary>A web that has one page.</summary>
    sealed class Page(string? text) : IWebReader
    {
        public Task<string> Read(string address) =>
            text is null ? Task.FromException<string>(new HttpRequestException()) : Task.FromResult(text);
    }
}
