/*
 * Plays battles on the Field fixture to a win or a loss and checks the events raised and what is
 * stored: progress, stars, party, gems and boosts. A test kills monsters or the leader by direct
 * damage, lets game time pass, and then reads the static state in PlayerData, NBGameMain and
 * NBGamePage. Hear is called before the deciding blow, so that it catches the events that follow.
 */
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>Winning and losing a battle, and what is booked.</summary>
public sealed class EndTests
{
    [Fact]
    public void A_win_waits_for_the_closing_spill_then_books_progress_stars_and_the_first_hero_not_owned()
    {
        using var game = new Field { LevelRow = row => row.With("TotalMobs", 1).With("UnlockHeroes", "5,9") }.Start();
        var heard = Hear(UIEvent.OPEN_BATTLE_WIN_VIEW, UIEvent.ACHIEVE_OP_CHALLENGE, UIEvent.ACHIEVE_CAL_UNLOCK_HERO);
        KillEnemies();
        game.Wait(1);
        // One second after the last kill the battle is still open, with the spilled loot lying on
        // the map.
        Assert.Equal((false, true), (NBGamePage.isGameOver, Page.map.lootContainer.ChildCount > 5));

        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleWinView);

        Assert.Equal((1, 2, 3, true),
            (PlayerData.ProgressRoomLevel, NBGameMain.roomLevel, PlayerData.getPassStar(1), PlayerData.LastBattleWin));
        // The hero just gained, number 3, already stands in the party behind hero 1.
        Assert.Equal([1, 3], NBGameMain.partyList);
        Assert.Equal([UIEvent.ACHIEVE_CAL_UNLOCK_HERO, UIEvent.OPEN_BATTLE_WIN_VIEW, UIEvent.ACHIEVE_OP_CHALLENGE],
            heard.Select(e => e.EventType));
        // A restart after a kill shows what was really saved, not what was still in memory.
        game.Kill();
        game.Restart();
        Assert.Equal([1, 2, 3], NBGameMain.ShowHeroList);
    }

    /// <summary>
    /// A win starts from three stars: a dead hero or 90 seconds leaves 2, both leave 1. A stored 3
    /// is kept when the new result is only 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 2), InlineData(false, 90, 0, 2), InlineData(true, 90, 0, 1), InlineData(true, 90, 3, 3)]
    public void A_dead_hero_and_a_slow_win_each_cost_a_star_but_never_a_stored_one(bool losesHero, int seconds, int stored, int stars)
    {
        using var game = new Field { Save = new Save { Stars = [stored] } }.Start(1, 2);
        // The second hero is hit, because the leader's death would lose the battle.
        if (losesHero) Page.heroList[1].ApplyDamage(999);
        game.Wait(seconds);

        Win(game);

        Assert.Equal(stars, PlayerData.getPassStar(1));
    }

    /// <summary>
    /// Winning level 80 moves tier 1 to 2 and tier 2 to 3, each starting at level 1 with no
    /// progress. Tier 3 has no successor, so tier, progress and level stay where they are.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 1), InlineData(2, 3, 0, 1), InlineData(3, 3, 80, 80)]
    public void The_last_level_is_booked_before_the_next_tier_begins(int tier, int nextTier, int progress, int nextLevel)
    {
        using var game = new Field { Level = 80, Save = Save.AtLevel(80) with { Tier = tier } }.Start();

        Win(game);

        Assert.Equal((nextTier, progress, nextLevel), (PlayerData.GetPassParamKey(), PlayerData.ProgressRoomLevel, NBGameMain.roomLevel));
        Assert.Equal(tier == 1 ? (0, 0) : (1, 3), (PlayerData.getPassStar(1), PlayerData.getPassStar(80)));
    }

    [Fact]
    public void A_loss_uses_up_the_boosts_and_a_retry_buys_them_back_with_the_party()
    {
        // Launched without a battle, since the boost has to be set before the battle starts.
        using var game = new Field().Launch();
        NBBoostManager.SetBoostsLeft(NBBoostType.BOOST_ATTACK, 1);
        var (page, gems) = (game.StartBattle(1, 2, 1), PlayerData.Gem);
        KillEnemies();
        Leader.ApplyDamage(999);
        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleLoseView, 0.6);
        Assert.Equal((0, false, 0),
            (NBBoostManager.GetBoostsLeft(NBBoostType.BOOST_ATTACK), PlayerData.LastBattleWin, NBGameMain.partyList.Count));

        // The retry is given a price of 2, which is what the gems fall by. It restores the boost
        // that the loss used up, and the party in its old order, 2 before 1, although the loss had
        // emptied the list.
        page.HandleRetryButton(2);
        page.resetParty();

        Assert.Equal((gems - 2, 1, 0), (PlayerData.Gem, NBBoostManager.GetBoostsLeft(NBBoostType.BOOST_ATTACK), NBGameMain.mobs));
        Assert.Equal([2, 1], NBGameMain.partyList);
    }

    /// <summary>
    /// The same kills beat a best score of 2 but only equal a best of 3, and a tie is not a record.
    /// </summary>
    [Theory]
    [InlineData(2, UIEvent.OPEN_BATTLE_WIN_VIEW), InlineData(3, UIEvent.OPEN_BATTLE_LOSE_VIEW)]
    public void An_arena_battle_ends_as_a_win_only_with_a_new_record(int best, string result)
    {
        using var game = new Field().Launch();
        game.StartArenaBattle(1);
        NBArenaModel.iBestScore = best;
        var heard = Hear(UIEvent.OPEN_BATTLE_WIN_VIEW, UIEvent.OPEN_BATTLE_LOSE_VIEW);

        KillEnemies();
        Leader.ApplyDamage(999);
        game.Wait(1);

        Assert.Equal(result, Assert.Single(heard).EventType);
    }

    [Fact]
    public void Neither_the_result_nor_the_next_boss_of_a_battle_that_was_left_reaches_the_next_one()
    {
        using var game = new Field { LevelRow = row => row.With("bossIdList", Boss) }.Start();
        var heard = Hear(UIEvent.OPEN_BATTLE_LOSE_VIEW, UIEvent.BOSS_APPEAR);
        Leader.ApplyDamage(999);
        game.Step();
        Page.BossSummonEnemy(Leader, Boss, [9, 9, 9, 9]);
        KillEnemies();
        // Makes sure that both the result and the next boss are really pending before the battle
        // is left; otherwise the silence below would prove nothing.
        Assert.True(NBGamePage.isGameOver && NBGamePage.isWaitingBossAppear);

        game.StartBattle(1, 1);
        Assert.False(NBGamePage.isWaitingBossAppear);
        // The loss test sees its view within 0.6 seconds, so a leftover event would have shown
        // itself by now.
        game.Wait(1.5);

        Assert.Empty(heard);
    }
}
