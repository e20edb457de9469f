using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

public class SpeedTests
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

        Assert.True(Page.enemyList.Count > 15 && !NBGamePage.isGameOver);
        Assert.Equal(0, bytes[60]);
    }

    static long BytesOfOneFrame(TestGame game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
