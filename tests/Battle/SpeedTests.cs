/*
 * Guards two promises of a running battle: a steady frame creates no garbage, and the save file is
 * left alone until the battle is over. The first three tests warm the game up, measure many rounds
 * and judge the later or the middle ones, since single rounds may allocate for other reasons. The
 * last lets a bot play a whole battle and looks at the disk as it goes.
 */
using Brackenvole.Engine.Storage;
using Brackenvole.Playtest.Bot;
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>What a battle's frame must not do: allocate or save.</summary>
public sealed class SpeedTests
{
    [Fact]
    public void A_steady_frame_of_chains_and_pickups_allocates_nothing()
    {
        var field = new Field
        {
            Level = 80,
            Map = new MapSketch().Spawn(64, 64, 896, 400, $"{Walker}"),
            LevelRow = row => row.With("TotalMobs", 30).With("MobSpawnRate", 1),
        };
        using var game = field.Start(1, 2, 3);
        game.Wait(12);
        Page.SpawnChestGems();

        // The median leaves out the frames in which a clock of the menus strikes or a buffer grows.
        var bytes = Enumerable.Range(0, 120).Select(_ => BytesOfOneFrame(game)).Order().ToList();

        // A nearly empty or finished battle would pass without proving anything, so the crowd is
        // checked first.
        Assert.True(Page.enemyList.Count > 15 && !NBGamePage.isGameOver);
        // The list is sorted, so a zero at index 60 means that at least 61 of the 120 frames
        // allocated nothing.
        Assert.Equal(0, bytes[60]);
    }

    [Fact]
    public void Starting_a_sound_allocates_nothing()
    {
        using var game = new Field().Start();
        // The test game notes each sound in this list; the room is reserved beforehand so that its
        // growth is not counted.
        game.Sounds.Capacity += 1000;

        var bytes = Enumerable.Range(0, 200).Select(_ =>
        {
            game.Step(3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            NBSoundManager.PlaySound(SoundName.CoinPickup);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();

        // The first hundred plays are for warming up; after them not a single byte is allowed.
        Assert.Equal(0, bytes.Skip(100).Sum());
    }

    [Fact]
    public void Counting_a_coin_allocates_nothing()
    {
        using var game = new Field().Start();

        var bytes = Enumerable.Range(0, 40).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            PlayerData.Coin++;
            PlayerData.runCopper++;
            return GC.GetAllocatedBytesForCurrentThread() - before + BytesOfOneFrame(game);
        }).Order().ToList();

        Assert.Equal(0, bytes[20]);
        // The label shows that the forty coins really reached the screen during the measured
        // frames.
        Assert.Contains("40", game.Labels);
    }

    [Fact]
    public void Nothing_is_saved_between_the_start_of_a_battle_and_its_end()
    {
        using var game = TestGame.Start(Save.AtLevel(6).WithAllHeroes(level: 30, stars: 3));
        game.StartBattle(6, 1, 2, 3);
        var (save, coins) = (new PrefsFile(game.DataFolder).MainPath, PlayerData.Coin);
        // Starting the battle has already written the file, so it is deleted and its return marks
        // the next save.
        File.Delete(save);

        new BattleBot(game) { Watcher = () => Assert.Equal(NBGamePage.isGameOver, File.Exists(save)) }.Play();

        Assert.True(NBGameMain.mobs > 0 && PlayerData.Coin > coins);
    }

    /// <summary>
    /// Counts one update and one drawing together, and only what the calling thread allocates.
    /// </summary>
    static long BytesOfOneFrame(TestGame game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
