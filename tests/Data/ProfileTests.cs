/*
 * Covers the player's profile: what is stored, what a load makes of it, and the rules for
 * spending, props, experience and skills. PlayerData, NBGameMain and NBPassData hold the values in
 * static or shared state, NBGamePrefs moves them to and from the store, and a Restart forces them
 * through it. Kill ends a run without a proper quit, so only what was already written survives.
 * The test clock stands at noon on 5 January 2026 unless a test sets it.
 */
using Brackenvole.Engine.Storage;
using static Brackenvole.Data.Records.NBResourceType;

namespace Brackenvole.Tests.Data;

/// <summary>What the profile keeps over a restart, a crash and midnight.</summary>
public sealed class ProfileTests
{
    // An hour ahead of UTC in winter, as in 1970, and two hours from April to October.
    static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone("summer", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(1980, 1, 1), DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), 4, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), 10, 31)),
    ]);

    [Fact]
    public void A_new_profile_survives_a_restart()
    {
        using var game = TestGame.Start();
        Assert.Equal((10, 500, -1, true), (PlayerData.Gem, PlayerData.Coin, PlayerData.LastLeader, NBGameMain.tutorial));
        Assert.Equal((3, 10, "20260105120000"), (PlayerData.Resurgence, PlayerData.getPropNum(Zhaocai), PlayerData.UserCreateDate));
        Assert.Matches("^[A-Z]{4,24}$", PlayerData.UserName);
        var name = PlayerData.UserName;

        (PlayerData.Gem, PlayerData.Coin, PlayerData.ProgressRoomLevel, OptionData.doubleClickToUseSkill) = (4, 1234, 79, false);
        NBGameMain.unlockedCharacterList.Add(7);
        PlayerData.savePassStar(80, 2);
        PlayerData.addPropNum(Zhaocai, -4);
        NBPassData.Instance.ListPassReward.Add(3002);
        // The hour on the clock would show if the creation date were set again at the second
        // start.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();

        Assert.Equal((name, "20260105120000", 4, 1234), (PlayerData.UserName, PlayerData.UserCreateDate, PlayerData.Gem, PlayerData.Coin));
        // Props are kept as counts: 10 at the start less 4 leaves 6.
        Assert.Equal(
            (79, 2, 6, false),
            (PlayerData.ProgressRoomLevel, PlayerData.getPassStar(80), PlayerData.getPropNum(Zhaocai), OptionData.doubleClickToUseSkill));
        Assert.Equal([1, 2, 7], NBGameMain.unlockedCharacterList);
        Assert.Equal([3002], NBPassData.Instance.ListPassReward);
        // Stored keys are 32 hexadecimal digits, so none appears under its plain name.
        Assert.All(Prefs.All.Keys, key => Assert.Matches("^[0-9a-f]{32}$", key));
    }

    /// <summary>
    /// The second row needs the summer offset: with the winter one 00:20 would still be 23:20 of
    /// the day before, and the progress would be lost. The third has only two minutes between its
    /// times, but midnight lies in them. The last has the same day of the month, so comparing that
    /// number alone would not do.
    /// </summary>
    [Theory]
    [InlineData("2026-07-10 00:20", "2026-07-10 00:40", true)]
    [InlineData("2026-07-10 00:20", "2026-07-10 23:59", true)]
    [InlineData("2026-07-10 23:59", "2026-07-11 00:01", false)]
    [InlineData("2026-01-10 12:00", "2026-02-10 12:00", false)]
    public void The_days_progress_lasts_until_local_midnight(DateTime saved, DateTime restarted, bool isKept)
    {
        using var game = TestGame.Start(new GameOptions { Save = new Save(), Now = saved, Zone = SummerTimeZone });
        (PlayerData.Courage, PlayerData.IsRewardCourage) = (30, true);
        game.Quit();

        game.Clock.Now = restarted;
        game.Restart();

        Assert.Equal((isKept ? 30 : 0, isKept), (PlayerData.Courage, PlayerData.IsRewardCourage));
    }

    /// <summary>
    /// One day later means a save from 4 January read on the 5th: the mission 101 goes and the
    /// achievement 1 stays. On the same day both are handed over, joined by a bar with the missions
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, "101,1_0|1,2_0"), InlineData(1, "1,2_0")]
    public void A_new_day_drops_the_missions_and_keeps_the_achievements(int daysLater, string handedOver)
    {
        // The time is given in UTC as whole seconds, the form in which the last save is stored.
        var savedAt = (int)new DateTimeOffset(2026, 1, 5 - daysLater, 9, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        using var game = TestGame.Start(new Save()
            .With(PrefKey.Missions, "101,1_0").With(PrefKey.Achievements, "1,2_0").With(PrefKey.LastSaveTime, savedAt));

        Assert.Equal(handedOver, PlayerData.AchieveSaveData);
    }

    /// <summary>
    /// What a bad piece costs depends on the list. Heroes are a set, so bad entries just vanish;
    /// stars go by position, so the unreadable one counts as 0 and level 3 keeps its 2. In the
    /// package an id without a count is skipped, and of two entries for 12 the first, with 4,
    /// stands.
    /// </summary>
    [Fact]
    public void Damaged_pieces_are_skipped_and_the_load_completes()
    {
        using var game = TestGame.Start(new Save()
            .With(PrefKey.UnlockedHeroes, "1,x,,3").With(NBPassData.NBPASSDATA_PASSSTAR, "3,?,2")
            .With(PlayerData.PLAYERDATA_PACKAGE, "14|12,4|12,5|x,1").With(PrefKey.ClaimedChests, "1,?").With(PrefKey.TodaysMissions, "?"));

        Assert.True(NBGamePrefs.instance.isLoadSuccess);
        Assert.Equal([1, 3], NBGameMain.unlockedCharacterList);
        Assert.Equal([3, 0, 2], Enumerable.Range(1, 3).Select(PlayerData.getPassStar));
        // Resurgence has no usable entry and reads as 3, the count a new profile has.
        Assert.Equal((4, 3), (PlayerData.getPropNum(Zhaocai), PlayerData.Resurgence));
        Assert.Equal([1], NBPassData.Instance.ListPassReward);
    }

    [Fact]
    public void A_save_before_the_load_is_refused()
    {
        using var game = TestGame.Start(new Save { Gems = 77 });
        PlayerData.Gem = 0;

        // This new instance has loaded nothing, so writing now would put the 0 from memory over
        // the stored 77. The refusal throws nothing and shows only in the log.
        new NBGamePrefs().SaveGameData(SavePoint.LEAVEGAME);

        Assert.Equal(77, NBCryptoPrefs.GetInt(PrefKey.Gems));
        Assert.Contains("未load先save！", game.InfoLines);
    }

    [Fact]
    public void Bought_heroes_survive_a_crash_right_after_the_change_of_tier()
    {
        using var game = TestGame.Start(Save.AtLevel(80).WithHero(5, level: 30).WithHero(19));

        PlayerData.AddPassParamKey();
        // Only what the change of tier has itself put into the store is written here, since the
        // kill rules out any later save.
        NBCryptoPrefs.Save();
        game.Kill();
        game.Restart();

        // Hero 19 stays and hero 5 has to be won again, but the level 30 that 5 had reached is
        // kept for that day.
        Assert.Equal([1, 2, 19], NBGameMain.unlockedCharacterList);
        Assert.Equal(
            (2, 0, 0, 30),
            (PassParamConfig.passParam.id, PlayerData.ProgressRoomLevel, PlayerData.getPassStar(1), PlayerData.GetLevelForHero(5)));
    }

    /// <summary>
    /// Moving from tier 2 to 3 starts the levels again at 0. Tier 3 has none after it, so the call
    /// leaves both the tier and the progress of 79 as they are.
    /// </summary>
    [Theory]
    [InlineData(2, 0), InlineData(3, 79)]
    public void Later_tiers_keep_heroes_and_stars_and_the_last_keeps_its_progress(int tier, int progress)
    {
        using var game = TestGame.Start(Save.AtLevel(80).WithHero(5) with { Tier = tier });

        PlayerData.AddPassParamKey();

        Assert.Equal(
            (3, progress, 1, 3),
            (PlayerData.GetPassParamKey(), PlayerData.ProgressRoomLevel, PlayerData.getPassStar(1), NBGameMain.ShowHeroList.Count));
    }

    [Fact]
    public void Spending_is_reported_and_overspending_is_refused()
    {
        using var game = TestGame.Start(new Save { Gems = 5 });
        List<object?> spent = [];
        GameDispatcher.Instance.AddEventListener(UIEvent.ACHIEVE_CAL_RESUME, e => spent.Add(e.ParamPairs["value"]));

        // The refusal comes before any change or event: the 5 gems are still there for the next
        // line, and spent never sees the 6.
        Assert.Equal(
            "Gems have negative numbers.",
            Assert.Throws<InvalidOperationException>(() => PlayerData.UpdateResourceNum(Gem, -6)).Message);
        PlayerData.UpdateResourceNum(Gem, -5);
        PlayerData.UpdateResourceNum(Gem, 2);

        Assert.Equal(2, PlayerData.Gem);
        // Spending is reported as a positive amount, and the gain of 2 is not reported.
        Assert.Equal([5], spent);
        Assert.Contains("Audio/baoshishengyin", game.Sounds);
    }

    /// <summary>
    /// An amount equal to the stock is enough: 49 will do and 50 will not. Without the prompt the
    /// answer is a plain false and no dialog opens.
    /// </summary>
    [Theory]
    [InlineData(1, 2), InlineData(2, 1)]
    public void A_shortage_offers_the_page_of_the_shop_that_mends_it(int resource, int page)
    {
        using var game = TestGame.Start(new Save { Gems = 49, Coins = 49 });
        List<object?> happened = [];
        GameDispatcher.Instance.AddEventListener(UIEvent.OPEN_SHOP_VIEW, e => happened.Add(e.ParamPairs[Util.KEY]));
        Assert.True(PlayerData.CheckResourceEnough((NBResourceType)resource, 49));
        Assert.False(PlayerData.CheckResourceEnough((NBResourceType)resource, 50, prompt: false));
        Assert.Null(Alert.Dialog);

        Assert.False(PlayerData.CheckResourceEnough((NBResourceType)resource, 50, true, () => happened.Add("callback")));
        game.Wait(1);
        game.Tap("right_btn");

        // The callback runs before the shop is asked for.
        Assert.Equal(["callback", page], happened);
    }

    /// <summary>
    /// The store is empty, so these props have never been read. Adding 5 gives just 5 with no
    /// starting count on top, taking 20 away stops at 0, 1500 is cut to 999, and Vip stays at 0.
    /// </summary>
    [Fact]
    public void Props_stay_within_bounds_and_only_a_read_grants_the_starting_count()
    {
        using var game = TestGame.StartEmpty();

        PlayerData.addPropNum(ResurgenceStamps, 5);
        PlayerData.UpdateResourceNum(Zhaocai, -20);
        PlayerData.UpdateResourceNum(EXP, 1500);
        PlayerData.UpdateResourceNum(Vip, 100);

        Assert.Equal([5, 0, 999, 0], new[] { ResurgenceStamps, Zhaocai, EXP, Vip }.Select(PlayerData.getPropNum));
    }

    [Theory]
    [InlineData(2.9, 1), InlineData(3, 2), InlineData(47779, 99), InlineData(47780, 100), InlineData(60000, 100)]
    public void Experience_gives_the_level_and_stops_at_the_top(float experience, int level)
    {
        using var game = TestGame.StartEmpty();

        // The call returns true only if the level rises, so 2.9, just below the 3 needed for level
        // 2, gives false.
        Assert.Equal(level > 1, PlayerData.AddExpForHero(3, experience));
        Assert.Equal(level, PlayerData.GetLevelForHero(3));
        PlayerData.AddExpForHero(3, 1);
        // At level 100 further experience is refused, but what came in one go is kept whole: 60000
        // stays 60000 although 47780 would do.
        Assert.Equal(level == 100, PlayerData.GetTotalExpForHero(3) == experience);
    }

    /// <summary>
    /// The stars pick from the list of three skill ids: none gives the first, 2 the second and 3
    /// the third. The price follows the skill level instead, and at level 5 it is int.MaxValue, not
    /// a sum to be paid.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 11, 1000), InlineData(2, 2, 22, 100), InlineData(3, 5, 33, int.MaxValue)]
    public void Stars_and_skill_level_choose_the_skill_and_the_next_price(int stars, int skillLevel, int skill, int price)
    {
        using var game = TestGame.Start(new GameOptions { Scene = () => { }, Save = new Save().WithHero(5, 1, stars, skillLevel) }
            .WithOnlyRows(Row.Hero(5, stars).With("skillId", "11,22,33")));

        Assert.Equal((skill, price), (PlayerData.GetHeroSkillId(5), PlayerData.CalculatorGemsToBuyNextLevel(5)));
    }

    /// <summary>
    /// A repeated hero counts once, so 3,1,3 becomes 3,1. An unreadable hero is left out, and coins
    /// that are missing or unreadable become 0. An empty party makes the record useless: it is
    /// deleted and nothing changes. A record cut off before the party is kept, and the party stays
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData("12:3,1,3:40:7:1", "3,1", 40, true), InlineData("12::40:7:1", "9", 5, false)]
    [InlineData("12", "9", 0, true), InlineData("1:2,x:y:7:1", "2", 0, true)]
    public void The_run_record_restores_what_it_can(string record, string party, int coins, bool isKept)
    {
        // These values differ from those in the records, which tells a restored value from an
        // untouched one. The room level of 2 must survive in arena mode, whatever number the
        // record begins with.
        using var game = TestGame.Start(new Save().With("key_arenaprogress", record));
        (NBGameMain.prepareMode, NBGameMain.partyList, NBGameMain.roomLevel, PlayerData.runCopper) = (NBPrepareMode.Arena, [9], 2, 5);

        NBGamePrefs.instance.LoadProgress();

        Assert.Equal((party, coins, 2), (StoredList.Join(NBGameMain.partyList), PlayerData.runCopper, NBGameMain.roomLevel));
        Assert.Equal(isKept, NBCryptoPrefs.HasKey("key_arenaprogress"));
    }
}
