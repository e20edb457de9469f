/*
 * Follows enemies from the moment they enter: at the start, over time, by summons and in the
 * arena. The tests shape a Field so that one rule decides the outcome, let the game run by steps
 * or waits, and then read Page.enemyList, to which newcomers are added at the end. Positions are
 * in battle coordinates, with y negative below the top of a map of 1024 by 1024.
 */
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>When and where enemies enter.</summary>
public sealed class SpawningTests
{
    /// <summary>
    /// Three start enemies and one placed beforehand make the four without neighbours in a chain.
    /// Rollers are the logs: they may enter in chains, but totalMobs does not count them, so the
    /// closing comparison leaves them out.
    /// </summary>
    [Fact]
    public void Start_enemies_come_alone_then_chains_then_the_boss_and_logs_are_never_waited_for()
    {
        var field = new Field
        {
            Level = 80,
            Map = new MapSketch().Spawn(64, 64, 896, 500, $"{Walker},{Walker},{Roller}")
                .Boss(400, 400, 200, 200, $"{Boss}").PrePlaced(96, 900, $"{Roller}"),
            LevelRow = row => row.With("TotalMobs", 20).With("StartMobs", 3).With("MobSpawnRate", 1),
        };
        using var game = field.Start();
        var page = Page;
        Assert.Equal(4, page.enemyList.Count(enemy => enemy is { next: null, prev: null }));
        Assert.Equal(new Vector2(96, -900), page.enemyList[3].Position);

        Win(game);

        Assert.Contains(page.enemyList, enemy => NBGamePage.SpawnCachedMobNum(enemy) == GameSettingConfig.NUM_MOB_GROUP);
        Assert.Contains(page.enemyList, enemy => enemy is { typeId: Roller, next: not null });
        Assert.Equal(Boss, page.enemyList[^1].typeId);
        Assert.Equal(page.totalMobs, page.enemyList.Count(enemy => enemy.typeId != Roller));
    }

    /// <summary>
    /// The box reaches 200 from the leader on each side, which leaves room beyond the 127 kept
    /// clear around him. One arrival a second for 30 seconds, out of a total of 40, is enough to
    /// reach the limit.
    /// </summary>
    [Fact]
    public void Nothing_enters_at_the_limit_and_nobody_enters_beside_the_leader()
    {
        var field = new Field
        {
            Map = new MapSketch().Start(512, 512, "up").Spawn(312, 312, 400, 400, $"{Post}"),
            LevelRow = row => row.With("TotalMobs", 40).With("StartMobs", 0).With("MobSpawnRate", 1),
        };
        using var game = field.Start();

        game.Wait(30);

        Assert.Equal(GameSettingConfig.CONCURRENCE_MAX_MOBS, Page.enemyList.Count);
        Assert.DoesNotContain(Page.enemyList, enemy => Leader.GetCollisionRect().Grown(127).Contains(enemy.Position));
    }

    /// <summary>
    /// The box reaches only 130 from the leader and the wall covers much of its right side, so the
    /// usual distance cannot be had. At 260 a side it is also too large to count as one that
    /// ignores the character.
    /// </summary>
    [Fact]
    public void A_box_without_a_good_place_still_lets_its_enemies_in_clear_of_walls_and_as_far_off_as_can_be()
    {
        var field = new Field
        {
            Map = new MapSketch().Start(512, 512, "up").Wall(540, 300, 200, 400).Spawn(382, 382, 260, 260, $"{Post}"),
            LevelRow = row => row.With("StartMobs", 0),
        };
        using var game = field.Start();

        game.WaitUntil(() => Page.enemyList.Count > 0);

        Assert.Null(Page.map.TestCollisions(Page.enemyList[0].GetCollisionRect()));
        Assert.True(Vector2.Distance(Page.enemyList[0].Position, Leader.Position) > 110);
    }

    [Fact]
    public void A_summon_raises_the_total_unless_it_is_a_log_and_a_strayed_boss_is_put_back_in_the_centre()
    {
        using var game = new Field().Start();
        var total = Page.totalMobs;
        // The two summoned here become entries 1 and 2 of the list, and they alone raise the
        // total; the Roller after them does not.
        Page.BossSummonEnemy(Page.enemyList[0], Boss, count: 2, [1, 1, 2, 2]);
        Page.BossSummonEnemy(Page.enemyList[0], Roller, [1, 1, 2, 2]);
        var (kept, strayed) = (Page.enemyList[1], Page.enemyList[2]);
        Assert.True(Box.Around(Page.enemyList[0].Position, 2, 4).Contains(kept.Position));

        (kept.X, strayed.X) = (1024, 1024.5f);
        game.Step();

        Assert.Equal((total + 2, 1024f, new Vector2(512, -512)), (Page.totalMobs, kept.X, strayed.Position));
    }

    [Fact]
    public void No_enemy_that_must_be_killed_is_summoned_or_left_beyond_the_outer_wall()
    {
        using var game = new Field().Start();
        var summoner = Page.enemyList[0];
        // At 48 the summoner stands close to the left edge, and twenty summons give a place beyond
        // the wall many chances to come up.
        summoner.X = 48;
        Page.BossSummonEnemy(summoner, Post, count: 20, [150, 150, 0, 0]);
        Assert.All(Page.enemyList, enemy => Assert.True(enemy.X > 40));

        summoner.X = -300;
        game.Step();

        Assert.True(NBMap.Bounds.Contains(summoner.Position));
        Assert.Null(Page.map.TestCollisions(summoner.GetCollisionRect()));
    }

    /// <summary>
    /// The wait shrinks by a tenth of a second with each arrival: 4.9 seconds, or 294 frames,
    /// before the second and 4.7, or 282, before the fourth. Killing whoever has come empties the
    /// list, so that the next entry marks a new arrival.
    /// </summary>
    [Fact]
    public void The_arena_sends_ever_stronger_enemies_ever_faster_and_is_never_cleared()
    {
        using var game = new Field().Launch();
        var page = game.StartArenaBattle(1);
        var arrivals = new List<(int Frame, float Bonus)>();
        while (arrivals.Count < 4)
        {
            KillEnemies();
            game.WaitUntil(() => page.enemyList.Count == 0);
            Assert.False(page.IsAllMobsDead());
            game.WaitUntil(() => page.enemyList.Count > 0);
            var enemy = page.enemyList[0];
            // The bonus is measured against a fresh character of the same type, because the type
            // may differ between arrivals.
            arrivals.Add((game.Frames, enemy.maxHealth - new NBCharacter(NBCharacterType.Enemy, enemy.typeId).maxHealth));
        }

        Assert.Equal(4.9 * 60, arrivals[1].Frame - arrivals[0].Frame, tolerance: 1.0);
        Assert.Equal(4.7 * 60, arrivals[3].Frame - arrivals[2].Frame, tolerance: 1.0);
        Assert.True(arrivals[0].Bonus == 0 && arrivals[3].Bonus >= 1.5f);
    }
}
