/*
 * Plays achievements, which last, and missions, which start over each day, through the game's
 * windows and AchieveMng.Report, usually with a table reduced to the rows a test gives. Goal and
 * Mission build those rows, Start launches the game with them, and Claim taps the first card.
 * Progress is read from transformSaveStr, where 0 gives the achievements and 1 the missions, as
 * sn,count_state joined by bars. State 1 is finished but unclaimed, 2 is under way and 3 is
 * claimed.
 */
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Road;

namespace Brackenvole.Tests.Shop;

/// <summary>Earning, keeping and claiming achievements and missions.</summary>
public sealed class AchievementTests
{
    const string FirstClaim = "AchieveViewItem_00/container_button/button_00";
    const double Flight = 1.1;

    static readonly DateTime LateEvening = new(2026, 1, 5, 23, 59, 0);

    static AchieveMng Engine => AchieveMng.Instance!;

    [Fact]
    public void An_achievement_and_a_mission_are_earned_in_a_battle_and_claimed_once_and_the_mission_returns_at_midnight()
    {
        using var game = Start(
            Save.AtLevel(2).WithHero(1, level: 20).WithHero(2, level: 20),
            Goal(1, "count_kill_num", target: 3).With("listReward", "1,7").With("Point", 5),
            Mission(2, "cal_pass_time", target: 1).With("listReward", "2,90").With("Point", 4));
        new Player(game).ChooseLevel(1);
        game.Tap("button_fight");
        Assert.True(new BattleBot(game).Play().Won);
        game.Restart();
        var (gems, coins) = (PlayerData.Gem, PlayerData.Coin);

        // The second visit tries to claim again and must leave the same totals. Courage is 4, from
        // the mission's points alone; the achievement's 5 do not go there.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap(BottomBar.Achievements);
            Claim(game);
            game.Tap("tabs/missions");
            Claim(game);
            game.Restart();
            Assert.Equal((gems + 7, coins + 90, 4), (PlayerData.Gem, PlayerData.Coin, PlayerData.Courage));
        }

        game.Clock.Advance(TimeSpan.FromDays(1));
        // Gives the running game time to notice the new date before it is restarted.
        game.Wait(3.1);
        game.Restart();
        game.Tap(BottomBar.Achievements);
        Assert.False(game.Shows("0/3"));
        game.Tap("tabs/missions");
        Assert.True(game.Shows("0/1"));
    }

    [Fact]
    public void A_save_before_midnight_was_noticed_does_not_carry_the_missions_into_the_new_day()
    {
        using var game = Start(new Save(), Goal(1, "cal_pass_time", 5), Mission(2, "cal_pass_time", 2));
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_PASS_TIME, 1);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // Restarts without a wait, so the game leaves with the old day's missions while the clock
        // already shows the next day. Mission 2 is dropped; achievement 1 keeps its count.
        game.Restart();
        Assert.Equal(("", "1,1_2"), (Engine.transformSaveStr(1), Engine.transformSaveStr(0)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Midnight_resets_the_missions_and_keeps_the_achievements(bool whileRunning)
    {
        using var game = Start(new Save(), Goal(1, "cal_pass_time", 5), Goal(2, "cal_pass_time", 1), Mission(3, "cal_pass_time", 2));
        game.Clock.Now = LateEvening;
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_PASS_TIME, 2);
        game.Tap(BottomBar.Achievements);
        game.Tap("tabs/missions");
        Claim(game);
        game.Tap("bless");
        game.Tap("tabs/achievements");

        if (!whileRunning) game.Quit();
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        if (!whileRunning) game.Restart();
        game.Wait(3.1);
        Assert.Equal(("", 0, false), (Engine.transformSaveStr(1), PlayerData.Courage, PlayerData.IsRewardCourage));

        // A window that stayed open must pay today's goal, not the one it listed yesterday.
        if (!whileRunning) game.Tap(BottomBar.Achievements);
        Claim(game);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_PASS_TIME, 1);
        game.Restart();
        // Goal 1 went from 2 to 3. Goal 2 was finished by the first report and stays at 2, past
        // its target of 1. Mission 3 counts from zero again, although it was claimed the day
        // before.
        Assert.Equal(("3,1_2", "1,3_2|2,2_3"), (Engine.transformSaveStr(1), Engine.transformSaveStr(0)));
    }

    [Fact]
    public void Goals_count_by_their_mode_and_condition_and_stop_when_finished()
    {
        using var game = Start(
            new Save(), Goal(1, "count_kill_num", 100), Goal(2, "cal_kill_the_enemy", 2, condition: 7),
            Goal(3, "cal_invite", 9, condition: 3));
        // The count_ command keeps the largest single report, 40. The cal_ command adds up: enemy
        // 8 is ignored, and of three reports for enemy 7 two are taken, which is the target. In
        // the list, entries 3 and 5 reach condition 3, giving 2.
        foreach (var kills in (int[])[40, 25]) AchieveMng.Report(UIEvent.ACHIEVE_COUNT_KILL_NUM, kills);
        foreach (var enemy in (int[])[8, 7, 8, 7, 7]) AchieveMng.Report(UIEvent.ACHIEVE_CAL_KILL_THE_ENEMY, 1, enemy);
        Engine.dispatchEvent(UIEvent.ACHIEVE_CAL_INVITE, new() { ["valueType"] = "List", ["value"] = new List<int> { 1, 3, 5 } });
        Assert.Equal("1,40_2|2,2_1|3,2_2", Engine.transformSaveStr(0));
    }

    [Fact]
    public void A_damaged_record_reads_as_absent_and_a_goal_finished_without_progress_is_open()
    {
        // Only the entries for goals 1 and 6 are usable. The others have no fields, a count that
        // is no number, a finished state with a count of 0, an unknown state 9, nothing at all, or
        // a negative count.
        var save = new Save().With(PrefKey.Achievements, "1,3_2|junk|2,x_1|3,0_1|4,2_9||5,-4_2|6,10_3");
        using var game = Start(save, Enumerable.Range(1, 6).Select(sn => Goal(sn, "cal_pass_time", 10)));
        Assert.Equal("1,3_2|6,10_3", Engine.transformSaveStr(0));
        Assert.Contains("还没完成的任务自动完成了", game.InfoLines);
        game.Tap(BottomBar.Shop);
        Assert.IsType<NBShopView>(UIBaseView.CurShowView);
    }

    /// <summary>
    /// A finished step is listed before a claimed one. With all steps in state 4, only the last is
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("1,1_3|2,1_1", new[] { 2, 1 })]
    [InlineData("1,1_3|2,1_3|3,1_3", new[] { 1, 2, 3 })]
    [InlineData("1,1_4|2,1_4|3,1_4", new[] { 3 })]
    public void A_chain_lists_its_rewarded_steps_and_the_next(string stored, int[] listed)
    {
        var chain = Enumerable.Range(1, 3).Select(sn => Goal(sn, "cal_pass_time", 1).With("Group", 1));
        using var game = Start(new Save().With(PrefKey.Achievements, stored), chain);
        Assert.Equal(listed, Engine.GetShowItemListAndSort(AchieveKind.Achievement).Select(goal => goal.Ac.Sn));
    }

    [Fact]
    public void Ten_missions_in_range_are_drawn_before_the_standing_ones_and_last_the_day()
    {
        // With 15 levels won, the range sn to sn + 13 must include 15, which holds for 2 to 15:
        // fourteen candidates for ten places. Mission 99 stands first in the table and must still
        // come last.
        var drawn =
            Enumerable.Range(1, 16).Select(sn => Mission(sn, "cal_pass_time", 1).With("startRoomLevel", sn).With("endRoomLevel", sn + 13));
        using var game = Start(new Save { LevelsWon = 15 }, drawn.Prepend(Mission(99, "cal_pass_time", 1)));
        int[] today = [.. AchieveData.Instance.MissionList];
        Assert.Equal((11, 99), (today.Distinct().Count(), today[^1]));
        Assert.All(today[..^1], sn => Assert.InRange(sn, 2, 15));
        game.Restart();
        Assert.Equal(today, AchieveData.Instance.MissionList);
    }

    [Fact]
    public void Points_fill_the_special_chain_which_has_its_own_button_and_no_badge()
    {
        using var game = Start(
            new Save(),
            Goal(1, "op_reward_lunch", 1).With("Point", 5),
            Goal(2, "cal_achieve_point", 5).With("Group", AchieveMng.SpecialGroup).With("listReward", "1,20").With("Point", 3));
        var badge = Hear(UIEvent.ACHIEVE_SHOWTIP, UIEvent.ACHIEVE_HIDETIP);
        game.Tap(BottomBar.Achievements);
        game.Wait(1.1);
        Assert.Equal(UIEvent.ACHIEVE_SHOWTIP, badge[^1].EventType);
        Claim(game);
        Assert.Equal(UIEvent.ACHIEVE_HIDETIP, badge[^1].EventType);

        // The lunch goal's 5 points finish goal 2, whose 20 gems and 3 courage are paid here on
        // top of the starting 10 gems. The badge was already hidden although this reward was
        // waiting.
        game.Tap("special/container_button/button_00");
        game.Wait(Flight);
        Assert.Equal((30, 3, "1,1_3|2,5_3"), (PlayerData.Gem, PlayerData.Courage, Engine.transformSaveStr(0)));
    }

    /// <summary>
    /// 13:00 counts as lunch and 18:00 as dinner; 11:00, 14:00 and 20:00 count for neither.
    /// </summary>
    [Theory]
    [InlineData(11, ""), InlineData(13, "1,1_2"), InlineData(14, ""), InlineData(18, "2,1_2"), InlineData(20, "")]
    public void Opening_the_window_at_a_mealtime_counts_once(int hour, string counted)
    {
        using var game = Start(new Save(), Goal(1, "op_reward_lunch", 9), Goal(2, "op_reward_dinner", 9));
        game.Clock.Now = LateEvening.Date.AddHours(hour);
        game.Tap("anniu6");
        Assert.Equal(counted, Engine.transformSaveStr(0));
    }

    [Fact]
    public void Every_shipped_goal_can_be_counted_and_fits_its_card()
    {
        using var game = TestGame.Start(new Save());
        game.Tap(BottomBar.Achievements);
        // One open card shows each shipped row in turn, so the layout is checked without paging
        // through the list.
        var card = new GoalCard(Shown("AchieveViewItem_00"));
        Assert.All(NBGameConfig.instance.GetAllConfig<AchieveConfig>().Values, row =>
        {
            var goal = new AchieveItem(row);
            Assert.False(goal.checkIsFinish());
            if (AchieveMng.EventOf(row.Cmd) is UIEvent.ACHIEVE_DEFEAT_BOSS or UIEvent.ACHIEVE_CAL_KILL_THE_ENEMY)
            {
                Assert.NotNull(CharacterConfig.GetCharacterConfig(row.Args[0]));
            }
            card.Show(goal);
            Assert.Empty(MenuInspector.Problems());
        });
    }

    /// <summary>
    /// Args reads condition,target. Group is the goal's own sn, so goals stay separate unless a
    /// test chains them.
    /// </summary>
    static Row Goal(int sn, string command, int target, int condition = 0) =>
        Row.Achievement(sn).With("Cmd", command).With("Args", $"{condition},{target}").With("Group", sn);

    /// <summary>
    /// A start level of -1 makes it a standing mission, outside the daily draw.
    /// </summary>
    static Row Mission(int sn, string command, int target) =>
        Goal(sn, command, target).With("needResetPerday", true).With("startRoomLevel", -1).With("Point", 5);

    static TestGame Start(Save save, params IEnumerable<Row> rows) => TestGame.Start(new GameOptions { Save = save }.WithOnlyRows(rows));

    /// <summary>
    /// Finds the point once and taps it twice, so a double tap that paid twice would show up in the
    /// totals.
    /// </summary>
    static void Claim(TestGame game)
    {
        var point = TapPointOf(FirstClaim);
        game.Tap(point);
        game.Tap(point);
        game.Wait(2 * Flight);
    }
}
