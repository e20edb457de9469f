/*
 * Plays a fixture level to its end and checks what the victory, defeat and revival screens show,
 * pay and lead to. Most tests start from Prepare, which launches a Field and taps the first level.
 * They then open button_fight and call Win or Lose, which return once the matching view is up.
 * Much of what is checked is static state in PlayerData, NBGameMain and NBGamePage, so a value to
 * compare has to be read before the tap or restart that may change it.
 */
using Brackenvole.Tests.Battle;
using static Brackenvole.Battle.Boosts.NBBoostType;
using static Brackenvole.Tests.Screens.BattleScreens;

namespace Brackenvole.Tests.Screens;

/// <summary>The victory and defeat screens, and revival.</summary>
public sealed class BattleResultTests
{
    [Fact]
    public void A_win_shows_its_stars_and_new_hero_and_leads_to_the_next_level_with_party_and_boosts()
    {
        using var game = Prepare(new Field { Save = Profile with { Heroes = [1, 2] }, LevelRow = row => row.With("UnlockHeroes", 9) });
        game.Buy(BOOST_ADDHERO, BOOST_SHIELD);
        game.Open("button_fight");
        // The follower at index 1 has to die before the win. That costs the star for keeping
        // teammates alive, while the leader lives on and the battle can still be won. It also
        // takes hero 2 out of the party, so the later party is 1 and the newly unlocked 3.
        Field.Page.heroList[1].ApplyDamage(99999);
        game.Win();
        game.Wait(1);

        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(star => IsShown($"star_{star}")));
        Assert.True(game.Shows("☆ No teammates were killed\n★ Clear time in 90 seconds"));
        Assert.Equal("hero3_i", Shown<Flipbook>("sprite_char").Prefix);
        // Escape must not close the victory view, which is checked here because the next tap
        // leaves the view for good.
        game.Press(Key.Escape);
        Assert.IsType<NBBattleWinView>(UIBaseView.CurShowView);

        game.Tap(Onward);
        Assert.Null(NBGamePage.instance);
        Assert.Equal("2", TextOf("top0/container_label/label_00"));
        Assert.Equal([1, 3], NBGameMain.partyList);
        // The shield bought before the battle is still held, so the next level's screen must not
        // sell it again.
        Assert.False(Shown<Button>("boost_shield/button_buy").IsUsable);
    }

    /// <summary>
    /// The six cases cross win or loss with three ways of leaving the result screen. They must all
    /// end in the same state, so the expected values are fixed before the ways part.
    /// </summary>
    [Theory]
    [InlineData(true, "onward"), InlineData(true, "quit"), InlineData(true, "crash")]
    [InlineData(false, "onward"), InlineData(false, "quit"), InlineData(false, "crash")]
    public void A_quit_or_a_crash_on_the_result_screen_comes_back_to_the_prepare_screen_that_its_onward_button_opens(bool wins, string ending)
    {
        using var game = Prepare();
        game.Open("button_fight");
        NBLoot.CollectGhostBy(Field.Leader, 2);
        (PlayerData.runCopper, PlayerData.Coin) = (155, PlayerData.Coin + 155);
        if (wins) game.Win();
        else game.Lose();
        // A win carries the party, copper, mobs and retries on, so they are read off while the
        // result screen is open. A loss ends the run, so party 1 and three zeros are expected
        // instead. What is booked is read off in both cases.
        var (run, booked) = (wins ? Run() : ("1", 0, 0, 0), Booked());

        if (ending == "onward") game.Tap(Onward);
        else
        {
            // A quit is a Restart alone, and a crash puts a Kill before it.
            if (ending == "crash") game.Kill();
            game.Restart();
            game.Wait(1.5);
            // ChooseFirstLevel can't be used here, since after a win the next level is at Point2.
            // The wait before it gives the map time to unroll.
            game.Open(wins ? "Point2" : "Point1");
        }

        Assert.Equal((run, booked), (Run(), Booked()));
        Assert.Equal(wins ? "2" : "1", TextOf("top0/container_label/label_00"));

        // The party is joined into a string because tuples compare their parts with Equals, and
        // two lists with the same content would not be equal.
        static (string, int, int, int) Run() =>
            (StoredList.Join(NBGameMain.partyList), PlayerData.runCopper, NBGameMain.mobs, PlayerData.runRetrys);
        static (int, int, int, int, string, string) Booked() => (PlayerData.Coin, PlayerData.Gem, PlayerData.ProgressRoomLevel,
            PlayerData.getPassStar(1), AchieveMng.Instance!.transformSaveStr(0), AchieveMng.Instance.transformSaveStr(1));
    }

    [Fact]
    public void After_the_last_level_of_the_last_tier_onward_offers_that_level_again_and_the_map_still_marks_it()
    {
        // With 79 levels won the next one is 80, which is Point10 of the eighth chapter: 7 * 10 +
        // 10.
        using var game = new Field { Level = 80, Save = Profile with { LevelsWon = 79, Tier = 3 } }.Launch();
        game.Wait(1.5);
        game.Open("Point10");
        game.Open("button_fight");
        game.Win();

        game.Tap(Onward);
        Assert.Equal("10", TextOf("top0/container_label/label_00"));
        Assert.Equal("Common_PreparePanel_zhangjie8", SpriteOf("top0/container_sprite/sprite_00"));
        // The room level stays at 80, and no star entry may appear for level 81, which would lie
        // beyond the end.
        Assert.Equal((80, 80, false), (NBGameMain.roomLevel, PlayerData.ProgressRoomLevel, PlayerData.dictPassStar.ContainsKey(81)));
        game.Open("button_return");
        Assert.Equal(Shown("Point10").Position + new Vector2(5, 90), Shown("Sword").Position);
    }

    [Fact]
    public void Rewards_fill_the_cells_from_the_first_and_skip_what_was_not_earned()
    {
        using var game = Prepare();
        game.Open("button_fight");
        (NBGamePage.teamExp, NBGamePage.getGem) = (12.7f, 3);
        // GameWin is called directly after the amounts are set, so no further fighting can change
        // them before the screen shows them.
        Field.Page.GameWin();
        game.WaitUntil(() => IsShown("table_0"));

        // Experience of 12.7 is shown as 12, with the fraction cut off. It takes the first cell
        // and the 3 gems take the second, so the third cell and the unlock stay hidden.
        Assert.Equal(("12", "icon_expedition_exp"), (TextOf("table_0/label_num"), SpriteOf("table_0/sprite_icon")));
        Assert.Equal("3", TextOf("table_1/label_num"));
        Assert.False(IsShown("table_2") || IsShown("unlock"));
    }

    [Fact]
    public void An_arena_record_shows_three_stars_and_no_experience_and_its_button_ends_the_run()
    {
        using var game = Prepare();
        NBArenaModel.iTeamLeader = 1;
        game.OpenArenaPrepareScreen();
        game.Open("button_fight");
        Field.KillEnemies();
        game.Wait(1);
        // The arena run ends with the leader's death, yet the screen that follows is the one with
        // stars.
        Field.Leader.ApplyDamage(99999);
        game.WaitUntil(() => IsShown("star_3"));

        // The team did earn experience, so the missing icon below shows that the screen leaves it
        // out, not that there was none to show.
        Assert.True(NBGamePage.teamExp >= 1);
        Assert.DoesNotContain(MenuInspector.Named("sprite_icon"), icon => icon.Get<Image>()!.Sprite == "icon_expedition_exp");
        Assert.Equal(($"{NBGameMain.mobs}", false), (TextOf("arena_info/label_03"), IsShown(Onward)));
        game.Tap("container_button/button_02");
        Assert.Equal(0, NBGameMain.mobs);
    }

    [Fact]
    public void The_victory_screens_video_pays_a_gem_and_the_screen_stays()
    {
        using var game = Prepare();
        game.Open("button_fight");
        game.Win();
        // Gems are read once the victory screen is up, so that whatever the battle paid is not
        // counted as the video's gem.
        var gems = PlayerData.Gem;
        game.Tap("container_button/button_03");
        game.WaitUntil(() => PlayerData.Gem == gems + 1 && game.CanTap(Onward));
    }

    [Fact]
    public void A_retry_keeps_party_and_boosts_at_a_doubling_price_until_the_run_is_given_up()
    {
        // The two boosts cost 2 of the 5 gems. The first retry takes 1 of the remaining 3, the
        // second takes the last 2, and the third asks for 4 with none left.
        using var game = Prepare(new Field { Save = Profile with { Gems = 5 } });
        game.Buy(BOOST_ADDHERO, BOOST_ATTACK);
        // This tap makes the follower the leader, so the retries have to keep an order that
        // differs from the one a fresh party starts with.
        game.Tap("hero_00");
        // The party is copied, because the test needs its state from before the battles.
        int[] party = [.. NBGameMain.partyList];
        foreach (var (price, gemsLeft) in ((string, int)[])[("1", 2), ("2", 0)])
        {
            Assert.Equal(price, PriceAfterLoss());
            game.Tap(Retry);
            Assert.Equal(party, NBGameMain.partyList);
            Assert.Equal((gemsLeft, 1), (PlayerData.Gem, NBBoostManager.GetBoostsLeft(BOOST_ATTACK)));
        }

        Assert.Equal("4", PriceAfterLoss());
        game.Open(Retry);
        Assert.True(game.Shows("You do not have enough gems"));
        game.Open("mid_btn");
        // Going onward from a defeat gives the run up: the party shrinks to hero 1, the attack
        // boost is for sale again and the price falls back to 1.
        game.Tap(Onward);
        Assert.Equal([1], NBGameMain.partyList);
        Assert.True(Shown<Button>("boost_attack/button_buy").IsUsable);
        Assert.Equal("1", PriceAfterLoss());

        // Must be called with the prepare screen open. It leaves the defeat screen open, where the
        // caller either retries or gives up.
        string PriceAfterLoss()
        {
            game.Open("button_fight");
            game.Lose();
            return TextOf(Retry + "/Label");
        }
    }

    [Fact]
    public void A_crash_after_a_retry_keeps_both_its_price_and_what_it_bought()
    {
        using var game = Prepare(new Field { Save = Profile with { Gems = 5 } });
        game.Buy(BOOST_ATTACK);
        game.Open("button_fight");
        game.Lose();
        var gems = PlayerData.Gem;
        game.Tap(Retry);
        // Taken after the retry and before the crash, so it holds the raised retry count and the
        // boost that the retry kept.
        var bought = Bought();

        game.Kill();
        game.Restart();
        game.ChooseFirstLevel();

        Assert.Equal((gems - 1, bought), (PlayerData.Gem, Bought()));

        static (string, int, int, bool) Bought() =>
            (StoredList.Join(NBGameMain.partyList), PlayerData.runRetrys, NBBoostManager.GetBoostsLeft(BOOST_ATTACK), PlayerData.LastBattleWin);
    }

    [Theory]
    [InlineData("button_03", UIEvent.OPEN_HEROPANEL_VIEW), InlineData("button_04", UIEvent.OPEN_SHOP_VIEW)]
    public void The_defeat_screen_ends_the_run_on_the_way_to_the_heroes_or_the_shop(string button, string opens)
    {
        using var game = TestGame.Start(Profile);
        game.ChooseFirstLevel();
        game.Buy(BOOST_ADDHERO);
        game.Open("button_fight");
        game.Lose();
        // Listening has to start before the tap. The order counts too: the battle view closes
        // first, then the other screen opens.
        var heard = Hear(UIEvent.CLOSE_BATTLE_VIEW, opens);
        game.Tap("container_button/" + button);
        Assert.Equal([UIEvent.CLOSE_BATTLE_VIEW, opens], heard.Select(e => e.EventType));
        Assert.Empty(NBGameMain.partyList);
    }

    [Fact]
    public void A_revival_takes_a_potion_and_the_battle_goes_on_and_a_refused_one_is_a_loss()
    {
        using var game = Prepare(new Field { Save = Profile.WithProp(NBResourceType.ResurgenceStamps, 2) });
        game.Open("button_fight");
        Field.Leader.ApplyDamage(99999);
        // Escape must not answer the revival offer, or right_btn would be gone when it is tapped
        // next.
        game.Press(Key.Escape);
        game.Wait(0.3);
        game.Open("right_btn");
        Assert.Equal((1, "1/3", false), (PlayerData.Resurgence, TextOf("label_alive"), NBGamePage.isPaused));

        game.Wait(3);
        Field.Leader.ApplyDamage(99999);
        game.Wait(0.3);
        // Refusing leads to the defeat screen, and the potion count stays at 1.
        game.Tap("left_btn");
        game.WaitUntil(() => game.CanTap(Retry));
        Assert.Equal(1, PlayerData.Resurgence);
    }
}
