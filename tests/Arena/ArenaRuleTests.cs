/*
 * Sets the clock, the preferences or the monster rows and then asks the arena's model and its
 * built-in server for their decisions. The day of a fight links several rules: it limits the free
 * fights, is stored in the fight record and decides whether a reward is open. Rules that involve
 * chance are asked twenty times, so that a rare wrong draw has a good chance of showing.
 */
namespace Brackenvole.Tests.Arena;

/// <summary>Arena events: fights, rewards and the monsters drawn.</summary>
public sealed class ArenaRuleTests
{
    [Fact]
    public void The_free_fight_returns_at_midnight_and_not_on_the_same_day_of_another_month()
    {
        using var game = TestGame.Start(new Save());
        var (model, noon) = (NBArenaModel.instance, game.Clock.Now);
        model.WriteArenaFightTimes();
        model.WriteArenaFightTimes();
        // Two fights are counted, but the free ones left stop at 0.
        Assert.Equal((2, "0/1"), (NBArenaModel.iArenaFightToday, model.GetFightTimeStr()));
        Assert.Equal($"2|{noon.Ticks}", NBCryptoPrefs.GetString("Key_ArenaTimes"));
        // The second moment has the same day number a month later, so comparing day numbers alone
        // would wrongly withhold the free fight.
        foreach (var later in (DateTime[])[noon.Date.AddDays(1), noon.AddMonths(1)])
        {
            game.Clock.Now = later;
            Assert.Equal("1/1", model.GetFightTimeStr());
        }
    }

    [Fact]
    public void A_fight_from_nine_in_the_evening_counts_for_the_next_day_and_a_claim_clears_the_days_before()
    {
        using var game = TestGame.Start(new Save());
        // A minute before nine still belongs to the 31st; at nine the fight counts for the next
        // day, which is the 1st.
        foreach (var time in (DateTime[])[new(2026, 1, 30, 9, 0, 0), new(2026, 1, 31, 20, 59, 0), new(2026, 1, 31, 21, 0, 0)])
        {
            game.Clock.Now = time;
            NBArenaModel.instance.WriteArenaFightTimes();
        }
        Assert.Equal("30|31|1", NBCryptoPrefs.GetString("Key_FightRecord"));
        // The 30th goes along with the 31st, because the record is cleared up to and including the
        // day claimed.
        NBArenaModel.instance.ClearRankRewardDay(31);
        Assert.Equal("1", NBCryptoPrefs.GetString("Key_FightRecord"));

        NBArenaModel.rankRewardDay = 1;
        // The first number of a stored claim is compared with the reward day, here 1: 31 leaves
        // the reward open and 1 closes it. Nothing stored means open, while "0,0" means closed.
        foreach (var (claim, isOpen) in ((string, bool)[])[("", true), ("31,1", true), ("1,1", false), ("0,0", false)])
        {
            NBCryptoPrefs.SetString("Key_RewardData", claim);
            Assert.Equal(isOpen, NBArenaModel.instance.CheckRewardStatus());
        }
    }

    [Fact]
    public void The_reward_goes_by_the_guilds_rank()
    {
        using var game = TestGame.Start(new Save());
        // The ranks stand at the edges of the bands: 4 to 10 earn 3 and 11 to 100 earn 1, while 0
        // and 101 earn nothing.
        foreach (var (rank, gems) in ((int, int)[])[(0, 0), (1, 10), (3, 4), (4, 3), (10, 3), (11, 1), (100, 1), (101, 0)])
        {
            NBEventClient.instance!.guildRank = rank;
            Assert.Equal(gems, NBArenaModel.instance.GetMyGuildRankReward());
        }
    }

    [Fact]
    public void An_event_survives_a_restart_and_is_replaced_once_it_has_ended()
    {
        using var game =
            TestGame.Start(new GameOptions { Save = new Save().With("Key_ArenaEvent", "1|damaged"), Now = new(2026, 1, 5, 11, 59, 0) });
        game.TapThrough(ArenaTaps.Enter);
        var first = NBEventClient.instance!.currentEvent!.ToStored();
        // The stored event was damaged, so a new one was made. It ends about a minute later, which
        // the hours and minutes left show as 00:00.
        Assert.Contains("00:00", game.Labels);
        game.TapThrough(ArenaTaps.Leave);
        game.Restart();
        game.TapThrough(ArenaTaps.Enter);
        Assert.Equal(first, NBEventClient.instance!.currentEvent!.ToStored());

        foreach (var (now, end) in ((TimeSpan, TimeSpan)[])[(new(12, 0, 1), new(18, 0, 0)), (new(23, 30, 0), new(23, 59, 59))])
        {
            game.Clock.Now = game.Clock.Now.Date + now;
            game.Step();
            Assert.DoesNotContain(game.Labels, text => text is [_, _, ':', _, _]);
            // An event that has ended loses its countdown and is replaced when the player comes
            // back from the ranks.
            game.TapThrough(ArenaTaps.Ranks, ArenaTaps.RanksBack);
            Assert.Equal(game.Clock.Now.Date + end, NBEventClient.instance.currentEvent.endTime);
        }
    }

    [Theory]
    [InlineData(new int[0], 1), InlineData(new[] { 18 }, 18), InlineData(new[] { 18, 5, 7 }, 5)]
    public void The_healer_leads_only_when_nobody_else_is_drawn(int[] heroes, int leader)
    {
        using var game = TestGame.Start(new Save());
        NBGameMain.unlockedCharacterList = [.. heroes];
        // An empty list falls back to hero 1, and with 18, 5 and 7 unlocked each draw must give 5.
        for (var i = 0; i < 20; i++) Assert.Equal(leader, NBArenaServer.RandomTeamLeader());
    }

    [Theory]
    [InlineData("011001", 2), InlineData("0201", 2), InlineData("020", 1)]
    public void The_monster_draw_ends_and_takes_one_standing_type_at_most(string moveTypes, int count)
    {
        // Each digit becomes a monster whose id is its position counted from 1; every type but 1
        // counts as standing.
        var rows = moveTypes.Select((type, i) => Row.Monster(i + 1).With("movetype", type));
        // The boss and monster 913 must not be drawn: their ids would index past the end of
        // moveTypes below.
        using var game = TestGame.Start(
            new GameOptions { Save = new Save() }.WithOnlyRows([Row.Monster(913), Row.Monster(200).With("isBoss", 1), .. rows]));
        for (var i = 0; i < 20; i++)
        {
            var drawn = NBArenaServer.GetRandomMonster();
            // "020" has no moving monster, and only one standing one may be taken, so the draw has
            // to end with a single id.
            Assert.Equal(count, drawn.Distinct().Count());
            Assert.InRange(drawn.Count(id => moveTypes[id - 1] != '1'), 0, 1);
        }
    }
}
