/*
 * Checks how saved values are encrypted, read back, flushed and kept across runs. Most tests write
 * through NBCryptoPrefs and then look either at the raw entry in Prefs or at what a restarted game
 * reads. Encryption is switched on by the scene that StartEncrypted passes, so a test that uses
 * StartEmpty instead sees plain keys and plain text. The last test covers NBPlayerPrefsManager,
 * which keeps its values in an entry of the first store.
 */
using System.Globalization;
using Brackenvole.Data.Extras;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Tests.Data;

/// <summary>The encrypted store of saved values.</summary>
public sealed class StorageTests
{
    /// <summary>
    /// The key and the IV are fixed, so the same value has the same stored form in each run.
    /// </summary>
    static TestGame StartEncrypted() => TestGame.Start(new GameOptions
    {
        Scene = () => GameSettingConfig.DO_ENCRYPT = true,
        Settings = { ["sKEY"] = "0123456789abcdef0123456789abcdef", ["sIV"] = "AAECAwQFBgcICQoLDA0ODw==" },
    });

    [Fact]
    public void The_stored_form_is_the_one_that_openssl_makes()
    {
        using var game = StartEncrypted();

        NBCryptoPrefs.SetInt("crystals", 500);

        // Reads the raw entry under its hashed name. A change to the hash, the cipher, its mode or
        // its padding fails here, and would also make existing saves unreadable.
        Assert.Equal("7baorlM9YDSaKPslDYNiEg==", Prefs.Get("ed5ededbfd2be117598eb3e53417fc04"));
    }

    /// <summary>
    /// The lengths are those of Base64 over whole 16-byte blocks: 16 bytes of text fill one block
    /// and give 24 characters, 17 need two blocks and give 44. The Chinese name is 6 bytes in UTF-8
    /// and fits in one.
    /// </summary>
    [Theory]
    [InlineData("", 0), InlineData("sixteen bytes ok", 24), InlineData("seventeen bytes!!", 44), InlineData("赵云", 24)]
    public void A_text_comes_back_as_it_went_in(string text, int storedLength)
    {
        using var game = StartEncrypted();
        NBCryptoPrefs.SetString("key", text);

        game.Restart();

        Assert.Equal((text, storedLength), (NBCryptoPrefs.GetString("key", "default"), Prefs.All.Values.Single().Length));
    }

    [Fact]
    public void The_default_is_for_an_absent_key_and_a_text_that_is_no_number_is_zero()
    {
        using var game = StartEncrypted();
        Assert.Equal(-1, NBCryptoPrefs.GetInt("key", -1));
        NBCryptoPrefs.SetInt("key", 7);
        Assert.Equal(7, NBCryptoPrefs.GetInt("key", -1));
        NBCryptoPrefs.SetString("key", "seven");
        Assert.Equal((0, 0f), (NBCryptoPrefs.GetInt("key", -1), NBCryptoPrefs.GetFloat("key", -1)));
    }

    /// <summary>
    /// The inner Together ends first and must not flush, since the outer one is still open. The
    /// value set after the last Save is written too, because the flush at the end takes the state
    /// of that moment.
    /// </summary>
    [Fact]
    public void Flushes_held_together_reach_the_disk_as_one_at_the_end()
    {
        using var game = StartEncrypted();
        var file = new PrefsFile(game.DataFolder).MainPath;
        using (NBCryptoPrefs.Together())
        {
            NBCryptoPrefs.SetInt("gems", 3);
            NBCryptoPrefs.Save();
            using (NBCryptoPrefs.Together()) NBCryptoPrefs.Save();
            NBCryptoPrefs.SetInt("retries", 1);
            Assert.False(File.Exists(file));
        }

        game.Kill();
        game.Restart();
        Assert.Equal((3, 1), (NBCryptoPrefs.GetInt("gems"), NBCryptoPrefs.GetInt("retries")));
    }

    /// <summary>
    /// The three values fail at different stages: the first is not Base64, the second gives 3
    /// bytes, which is no whole block, and the third gives a full block of 16 bytes, so its length
    /// cannot be what rules it out.
    /// </summary>
    [Theory]
    [InlineData("not base64!"), InlineData("AAAA"), InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_value_that_cannot_be_decrypted_is_absent(string damaged)
    {
        using var game = StartEncrypted();
        Prefs.Set(NBCryptoPrefs.GetHash("key"), damaged);

        Assert.Equal((false, 9), (NBCryptoPrefs.HasKey("key"), NBCryptoPrefs.GetInt("key", 9)));
    }

    [Fact]
    public void Numbers_are_stored_and_parsed_alike_under_a_decimal_comma()
    {
        using var game = TestGame.StartEmpty();
        // Both the decimal comma and the minus sign U+2212 would spoil a stored number if the
        // current culture were used to write or parse it.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" } };
        try
        {
            NBCryptoPrefs.SetFloat("float", -1234.5678f);
            NBCryptoPrefs.SetDic("dictionary", new() { [14] = -3, [12] = 10 });

            // The float is kept to seven significant digits, so -1234.5678 comes back as
            // -1234.568. The dictionary keeps the order of insertion.
            Assert.Equal(("-1234.568", "14,-3|12,10"), (Prefs.Get("float"), Prefs.Get("dictionary")));
            Assert.Equal((-1234.568f, 1.5f), (NBCryptoPrefs.GetFloat("float"), NHelper.ParseFloat("1.5")));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into tests that run on it
            // later.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void Reading_a_hero_again_allocates_nothing()
    {
        using var game = StartEncrypted();
        PlayerData.AddExpForHero(1, 50);
        static int Read() => PlayerData.GetLevelForHero(1) + PlayerData.GetHeroStarLevel(1);
        // The first call pays for compiling and for whatever is cached on first use; only the
        // second is measured.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_second_store_keeps_its_values_unless_they_were_tampered_with()
    {
        using var game = StartEncrypted();
        NBPlayerPrefsManager.SetFloat("speed", 1.5f);
        NBPlayerPrefsManager.SetString("name", "赵云");
        NBPlayerPrefsManager.Save();

        game.Restart();
        Assert.Equal(
            (1.5f, "赵云", 4),
            (NBPlayerPrefsManager.GetFloat("speed"), NBPlayerPrefsManager.GetString("name"), NBPlayerPrefsManager.GetInt("other", 4)));

        // This is well-formed JSON in Base64 under the store's own entry, yet it is dropped as a
        // whole: being readable is not enough.
        NBCryptoPrefs.SetString("data", NBUtils.toBase64("""{"speed":9}"""));
        game.Restart();
        Assert.False(NBPlayerPrefsManager.HasKey("speed"));
    }
}
