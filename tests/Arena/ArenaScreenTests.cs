/*
 * Plays the arena as a player would, by tapping controls and reading the labels shown, while
 * OtherPlayer acts on the server for everyone else. Most tests begin with InArena or InCatsGuild,
 * which leave the game on the arena screen, and later taps depend on the screen that the earlier
 * ones opened. Moving the clock stands in for waiting where a rule depends on minutes or days.
 * Restarts show which results were stored and not just kept in memory.
 */
using Brackenvole.Playtest.Bot;
using static Brackenvole.Playtest.Fixtures.ArenaTaps;

namespace Brackenvole.Tests.Arena;

/// <summary>The arena through taps, against the server inside the game.</summary>
public sealed class ArenaScreenTests
{
    /// <summary>
    /// Founding a guild costs 10 gems, so a veteran who has founded one is left with 20.
    /// </summary>
    static readonly Save Veteran = Save.AtLevel(12).WithProp(NBResourceType.ResurgenceStamps, 0) with { Gems = 30 };

    [Fact, Trait("Speed", "Slow")]
    public void A_player_founds_a_guild_fights_is_ranked_and_claims_the_reward_once_after_nine()
    {
        using var game = InArena(Veteran);
        game.CreateGuild("Guild 1");
        // The name is stored in lower case and without its space.
        Assert.Equal(("guild1", 20), (NBArenaModel.strGuildName, PlayerData.Gem));

        // Read before the fight, because the hero named by the event must lead the party in it.
        var leader = NBEventClient.instance!.currentEvent!.heroID;
        game.TapThrough(Fight, "button_fight");
        Assert.Equal(leader, NBGameMain.partyList[0]);
        // With no revival the first death ends the battle, and the taps below rely on the result
        // screen that follows.
        new BattleBot(game) { MostRevivals = 0 }.Play();
        var kills = NBArenaModel.iBestScore;
        Assert.True(kills > 0);
        game.Wait(3);
        game.TapThrough("container_button/button_02", "button_return");
        Assert.Contains("0/1", game.Labels);

        game.TapThrough(Ranks);
        // The player is the guild's only member, so the guild's total equals their own kills.
        Assert.Equal(["guild1", $"{kills}"], Row(0));
        game.TapThrough(MemberTab);
        Assert.Equal($"{kills}", Row(0)[1]);
        game.TapThrough(Rewards, Claim);
        Assert.True(game.Shows("Did not participate"));

        game.Clock.Now = game.Clock.Now.Date.AddHours(21);
        game.TapThrough(Dismiss, CloseRewards, RanksBack);
        // The clock was set to nine in one jump and the mark appears only at the next check, so it
        // must still be missing here.
        Assert.False(IsShown("main/container_button/button_02/hongdian"));
        // Checks come every ten seconds, so eleven seconds are sure to hold one.
        game.Wait(11);
        Assert.Single(MenuInspector.Named("main/container_button/button_02/hongdian"));
        var gems = PlayerData.Gem;
        game.TapThrough(Ranks, Rewards, Claim, "View/button_00");
        // The only guild ranks first, which earns 10 gems; they arrive some time after the tap.
        game.WaitUntil(() => PlayerData.Gem == gems + 10);

        game.Restart();
        game.TapThrough(Enter, Ranks, Rewards);
        // This proves that the reward window is open, so the next check cannot pass merely because
        // the button is not on screen.
        Assert.True(game.CanTap(CloseRewards));
        Assert.False(game.CanTap(Claim));
    }

    [Fact]
    public void The_widest_names_fit_their_labels()
    {
        var (guild, player) = (new string('w', 14), "WOLLENBERGROOSEVELT");
        using var game = TestGame.Start(Veteran.With(PrefKey.UserName, player));
        new OtherPlayer(player).Founds(guild);
        Assert.Empty(MenuInspector.Problems());

        // The order matters, since each tap opens the screen that holds the next control; the
        // labels are checked again on each one.
        foreach (var control in new[] { Enter, Guilds, SearchField, RowButton(0), Join, Ranks, MemberTab, Rewards })
        {
            game.TapThrough(control);
            if (control == SearchField) game.Type(new string('W', 30));
            Assert.Empty(MenuInspector.Problems());
        }
    }

    [Fact]
    public void With_no_set_up_a_notice_scrolls_and_its_code_is_redeemed_once()
    {
        using var game = TestGame.Start(Veteran);
        game.TapThrough(BottomBar.Home);
        game.WaitUntil(() => game.Shows("VOLE26"));
        var notice = MenuInspector.Labels().Single(label => label.ShownText.Contains("VOLE26")).Entity;
        // The notice scrolls to the left, so its x must have fallen after a second.
        var start = notice.Position.X;
        game.Wait(1);
        Assert.True(notice.Position.X < start);

        game.TapThrough("mainmenu/bottom/container_button/button_01");
        Redeem();
        game.TapThrough("View/button_00");
        // The code adds 20 to the veteran's 30 gems.
        game.WaitUntil(() => PlayerData.Gem == 50);
        game.Restart();
        game.TapThrough(BottomBar.Home, "mainmenu/bottom/container_button/button_01");
        // The code's use has to be remembered over the restart, or it would pay a second time.
        Redeem();
        Assert.True(game.Shows(TextManager.Get("Redemption code received")));

        void Redeem()
        {
            game.Tap("input_00");
            game.Type("VOLE26");
            game.TapThrough("Main/container_button/button_00");
        }
    }

    [Fact]
    public void A_refused_guild_costs_nothing_and_leaves_the_player_in_theirs()
    {
        using var game = InArena(Veteran);
        new OtherPlayer("Cat").Founds("abcdefghijklmn");
        game.CreateGuild("voles");
        // The field cuts these sixteen letters to fourteen, which makes them equal to the name
        // already taken.
        game.CreateGuild("abcdefghijklmnop");
        game.TapThrough(OK);
        Assert.True(game.Shows("The guild name already exists"));
        // The restart shows that neither the old guild nor the 20 gems left after founding it were
        // touched by the refusal.
        game.Restart();
        Assert.Equal(("voles", 20), (NBArenaModel.strGuildName, PlayerData.Gem));
    }

    [Fact]
    public void Nine_gems_found_no_guild()
    {
        // One gem short of the price.
        using var game = InArena(Veteran with { Gems = 9 });
        game.CreateGuild("voles");
        Assert.NotNull(Alert.Dialog);
        Assert.False(NBArenaModel.hasGuild());
    }

    [Fact]
    public void A_search_finds_guilds_and_a_full_one_cannot_be_joined()
    {
        using var game = InArena(Veteran);
        new OtherPlayer("Cat").Founds("cats").Scores(7);
        new OtherPlayer("Dog", head: 77).Founds("dogs");
        // The founder and these nineteen make twenty members, which is a full guild.
        for (var i = 1; i < 20; i++) new OtherPlayer($"Pup {i}").Joins("dogs");
        game.TapThrough(Guilds, SearchField);
        Assert.Equal(["1", "cats", "7", "Details"], Row(0));
        // The second row belongs to the guild whose founder has head 77, and it still shows a
        // portrait.
        Assert.Equal("icon_head_zhaoyun", SpriteOf("item_01/container_sprite/sprite_01"));

        game.Type("dogs");
        game.TapThrough(Search, RowButton(0));
        Assert.True(game.Shows("20(Full)"));
        Assert.False(game.CanTap(Join));

        game.TapThrough(CloseInfo, SearchField);
        // The text looks like a request's parameter but must be taken as a name, so the existing
        // guild "cats" is not found.
        game.Type("&guildname=cats");
        game.TapThrough(Search);
        Assert.True(game.Shows("The guild does not exist"));
    }

    [Fact]
    public void A_rank_list_is_kept_for_half_an_hour_but_only_a_minute_after_a_change_of_guild_and_not_past_a_fight()
    {
        using var game = InCatsGuild(out var cat);
        game.TapThrough(Ranks);
        // After half a minute the list is still the one fetched on joining. At 1.1 minutes the
        // short limit is over and 2 shows. That list is kept at 29 minutes and fetched again at
        // 30, when 4 shows.
        foreach (var (kills, minutes, shown) in ((int, double, int)[])[(1, 0.5, 0), (2, 0.6, 2), (3, 29, 2), (4, 1, 4)])
        {
            cat.Scores(kills);
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.TapThrough(RanksBack, Ranks);
            Assert.Equal(["cats", $"{shown}"], Row(0));
        }

        // A fight of the player's own drops the kept list at once: 4 and 10 make 14 without any
        // time passing.
        NBEventClient.instance!.submitScore(10);
        game.TapThrough(RanksBack, Ranks);
        Assert.Equal(["cats", "14"], Row(0));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_removal_during_a_battle_is_told_once_on_the_next_prepare_screen_or_after_a_restart(bool quits)
    {
        using var game = InCatsGuild(out var cat);
        game.TapThrough(Fight, "button_fight");
        cat.Removes(PlayerData.UserName, "cats");
        NBGamePage.Running.mainCharacter.ExcuteDeath();
        game.Wait(4);
        // The guild's name is still held after the battle, because the removal is learned on the
        // next arena screen and not before.
        Assert.Equal("cats", NBArenaModel.strGuildName);

        if (quits) game.Restart();
        game.TapThrough(quits ? Enter : "container_button/button_02");
        Assert.True(game.Shows("You were removed"));
        game.TapThrough(Dismiss);
        Assert.True(game.Shows("None yet"));
        // Going out and in again must not bring the message back.
        game.TapThrough(Leave, Enter, Ranks);
        Assert.Null(Alert.Dialog);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_day_fought_for_a_guild_that_the_player_left_earns_no_other_guilds_reward(bool removed)
    {
        using var game = InCatsGuild(out var cat);
        // The day is noted before the clock moves on, because the last check asks about it.
        var foughtOn = game.Clock.Now.Day;
        NBArenaModel.instance.WriteArenaFightTimes();

        game.Clock.Advance(TimeSpan.FromDays(1));
        if (removed)
        {
            cat.Removes(PlayerData.UserName, "cats");
            game.TapThrough(Leave, Enter, Dismiss);
        }
        else
        {
            game.CreateGuild("voles");
            // Founding a guild while in another one asks for consent first.
            game.TapThrough(OK);
        }
        Assert.Equal(removed ? "" : "voles", NBArenaModel.strGuildName);

        NBArenaModel.instance.WriteArenaFightTimes();
        // Only today is left in the record: the change of guild removed the day fought for the old
        // one.
        Assert.Equal($"{game.Clock.Now.Day}", NBCryptoPrefs.GetString("Key_FightRecord"));
        Assert.False(NBArenaModel.instance.IsFightPassTime(foughtOn));
    }

    [Fact]
    public void A_player_whose_game_missed_the_answer_gets_back_into_their_guild()
    {
        using var game = InArena(Veteran);
        game.CreateGuild("voles");
        // Clearing the name imitates an answer that was lost: the server has the player in the
        // guild, but the game does not know it.
        NBArenaModel.strGuildName = "";
        // Joining the player's own guild brings the name back and costs no gems.
        game.JoinGuild(row: 0);
        Assert.Equal(("voles", 20), (NBArenaModel.strGuildName, PlayerData.Gem));
    }

    /// <summary>The texts of a list's row.</summary>
    internal static List<string> Row(int index) =>
        [.. MenuInspector.Labels().Where(label => label.Entity.Path.Contains($"grid/item_{index:00}/")).Select(label => label.ShownText)];

    /// <summary>
    /// Hands over a running game, which the caller has to dispose.
    /// </summary>
    static TestGame InArena(Save save)
    {
        var game = TestGame.Start(save);
        game.TapThrough(Enter);
        return game;
    }

    // A veteran in the arena who has joined the one guild there, led by the player given back.
    static TestGame InCatsGuild(out OtherPlayer cat)
    {
        var game = InArena(Veteran);
        // The guild must exist before the join, which takes whatever stands in the first row.
        cat = new OtherPlayer("Cat").Founds("cats");
        game.JoinGuild(row: 0);
        return game;
    }
}
