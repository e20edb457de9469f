/*
 * Damages stored data between two runs of the game and checks that the next start copes. Whole
 * files are spoiled in some tests, and single values inside a sound file in others. The game has
 * to be down while its files are changed, so the pattern is to start, quit, spoil and restart.
 * Random numbers come from fixed seeds, which makes a failure repeatable.
 */
using Brackenvole.Engine.Storage;
using Brackenvole.Playtest.Mischief;

namespace Brackenvole.Tests.Data;

/// <summary>Starting from save files that were damaged.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Values that are empty, out of range, at the limits of an int, or in lists of the wrong
    /// shape, for fields that expect something else.
    /// </summary>
    static readonly string[] Nonsense =
    [
        "", "x", "0", "-1", "7", "81", "2147483647", "-2147483648", "NaN", "1e30", "1,1,0,-4,999",
        "3,-3|14,-9|12,2147483647", "1,5_9|1001,9_2",
        "1:0,77,-1:-5:-5:-5", "-1|0", "1|0|3155378975999999999|99|99|999", ",|:",
        "a rather long text that no field of the game was ever made to hold",
    ];

    /// <summary>
    /// Spoiling the main file together with its backup takes away the fallback as well, so the game
    /// must manage without either.
    /// </summary>
    [Theory]
    [InlineData("prefs.json"), InlineData("prefs.json.bak"), InlineData("server.db"), InlineData("device-id")]
    [InlineData("prefs.json", "prefs.json.bak"), Trait("Speed", "Slow")]
    public void After_any_damage_to_a_file_the_game_starts_and_the_server_answers(params string[] files)
    {
        var dice = new Random(1);
        // From gross to subtle: an empty file, its first half, random bytes of the same length,
        // and about one byte in twenty changed after the first quarter.
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            bytes => bytes[..(bytes.Length / 2)],
            bytes => [.. bytes.Select(_ => (byte)dice.Next(256))],
            bytes => [.. bytes.Select((value, at) => at > bytes.Length / 4 && dice.Next(20) == 0 ? (byte)dice.Next(256) : value)],
        ];
        foreach (var damage in damages)
        {
            // Each kind of damage gets a new game, so that it meets sound files and not the
            // remains of the one before.
            using var game = TestGame.Start(new Save());
            Neighbours.MoveIn();
            game.Wait(2);
            game.Quit();
            foreach (var path in files.Select(file => Path.Combine(game.DataFolder, file)))
                File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));

            game.Restart();
            game.Wait(2);
            // A second player who founds and scores needs working answers from the server, even if
            // its own database was the damaged file.
            new OtherPlayer("Newcomer").Founds("moles").Scores(5);
            Assert.NotEmpty(game.Tappables);
        }
    }

    /// <summary>
    /// With true, the second run is killed and does none of the work of a proper quit, so the copy
    /// it falls back to must already exist by then.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_damaged_save_falls_back_to_no_older_profile_than_the_last_start_read(bool startedAgain)
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var name = PlayerData.UserName;
        game.Quit();
        if (startedAgain)
        {
            game.Restart();
            game.Kill();
        }
        File.WriteAllText(new PrefsFile(game.DataFolder).MainPath, "{");

        game.Restart();

        Assert.Equal(name, PlayerData.UserName);
    }

    [Fact]
    public void A_number_out_of_its_range_is_read_as_the_nearest_within()
    {
        // Too low goes to the floor and too high to the ceiling: 999 levels become 80, tier 7
        // becomes 3 and the stars 9 and -9 become 3 and 0. The hero list has no nearest value, so
        // unknown and repeated ids are dropped and only 2 is left.
        var save = new Save { Gems = -1, Coins = int.MaxValue, LevelsWon = 999, Tier = 7, Heroes = [77, 2, 2, -1], Stars = [9, -9] };
        using var game =
            TestGame.Start(save.WithHero(2, stars: 81, skill: -3).WithProp(NBResourceType.Zhaocai, -9).With(PrefKey.HeadIcon, 0));
        // One more coin on top of the limit must change nothing, neither pass it nor overflow.
        PlayerData.UpdateResourceNum(NBResourceType.Copper, 1);

        Assert.Equal((0, 1_000_000_000, 0), (PlayerData.Gem, PlayerData.Coin, PlayerData.getPropNum(NBResourceType.Zhaocai)));
        Assert.Equal((80, 3, 3, 0),
            (PlayerData.ProgressRoomLevel, PlayerData.GetPassParamKey(), PlayerData.getPassStar(1), PlayerData.getPassStar(2)));
        Assert.Equal([2], NBGameMain.unlockedCharacterList);
        Assert.Equal((3, 1, 1), (PlayerData.GetHeroStarLevel(2), PlayerData.GetHeroSkillLevel(2), PlayerData.PlayerHeadType));
    }

    /// <summary>
    /// Level 35 with no guide progress is a contradiction, and the level wins: the home button can
    /// be tapped.
    /// </summary>
    [Fact]
    public void A_veteran_whose_guide_progress_is_lost_is_not_held_by_the_guide()
    {
        using var game = TestGame.Start(Save.AtLevel(35) with { GuideProgress = 0 });
        game.Wait(3);
        Assert.True(game.CanTap(BottomBar.Home));
    }

    [Fact, Trait("Speed", "Slow")]
    public void Stored_values_that_make_no_sense_break_neither_the_start_nor_the_play()
    {
        using var game = TestGame.Start(Age.Middle.Profile()!);
        Neighbours.MoveIn();
        new Monkey(game, seed: 1).Play(minutes: 4);
        game.Quit();
        var file = new PrefsFile(game.DataFolder);
        // Of ten values about one has its characters shuffled, which spoils the stored form
        // itself, and two are replaced by encrypted nonsense, which can be decrypted and so gets
        // as far as the code that reads the field.
        var (sound, dice) = (file.Load(), new Random(1));
        string Spoil(string stored) => dice.Next(10) switch
        {
            0 => string.Concat(stored.OrderBy(_ => dice.Next())),
            1 or 2 => NBCryptoPrefs.Encrypt(Nonsense[dice.Next(Nonsense.Length)]),
            _ => stored,
        };

        for (var round = 0; round < 12; round++)
        {
            // Each round spoils the sound copy afresh, so damage does not pile up from round to
            // round.
            file.Save(sound.ToDictionary(entry => entry.Key, entry => Spoil(entry.Value)));
            game.Restart();

            // A name or a number of nonsense need not fit its label.
            new Monkey(game, round) { Keeper = { Excuses = { "\" needs " } } }.Play(minutes: 0.5);
            game.Quit();
        }
    }
}
