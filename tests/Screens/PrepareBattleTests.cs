/*
 * Checks the screen before a battle, where the party is put together and boosts are bought with
 * gems, for ordinary levels and for the arena. Most tests open it with Prepare, buy through Buy or
 * tap heroes, then compare NBGameMain.partyList, the gems and the boosts left. Some restart or
 * kill the game in between to see what is kept. A hero or an attack boost costs 1 gem and a potion
 * 20, which the gem counts in the saves rely on.
 */
using Brackenvole.Tests.Battle;
using static Brackenvole.Battle.Boosts.NBBoostType;
using static Brackenvole.Tests.Screens.BattleScreens;

namespace Brackenvole.Tests.Screens;

/// <summary>Choosing a party and buying boosts.</summary>
public sealed class PrepareBattleTests
{
    [Fact]
    public void Every_name_fits_under_the_captain()
    {
        using var game = TestGame.Start(new Save().WithAllHeroes());
        foreach (var hero in NBGameMain.ShowHeroList)
        {
            (PlayerData.LastLeader, NBGameMain.partyList) = (hero, [hero]);
            game.OpenPrepareScreen(1);
            // Guards the check below: if opening the screen had put another hero in front, the
            // wrong name would be measured.
            Assert.Equal(hero, PlayerData.LastLeader);
            Assert.Empty(MenuInspector.Problems());
        }
    }

    [Fact]
    public void The_first_hero_leads_and_a_tapped_follower_changes_places_with_it()
    {
        using var game = Prepare();
        Assert.Equal([1], NBGameMain.partyList);
        Assert.True(game.Shows("1/20"));

        game.Buy(BOOST_ADDHERO, BOOST_ADDHERO);
        // Which heroes are called is not fixed here, so they are read from the party instead of
        // being written out.
        var (second, third) = (NBGameMain.partyList[1], NBGameMain.partyList[2]);
        // hero_01 is the second follower, at index 2 of the party. It trades places with the
        // leader while the one between them stays, and the battle then lines up in the same order.
        game.Tap("hero_01");
        Assert.Equal([third, second, 1], NBGameMain.partyList);
        Assert.True(game.Shows("3/20"));

        game.Tap("button_fight");
        Assert.Equal([third, second, 1], Field.Page.heroList.Select(hero => hero.typeId));
    }

    [Fact]
    public void Boosts_are_paid_once_and_only_when_they_give_something()
    {
        // The purchases come to 1 + 20 + 1 + 1 = 23, so 1 of the 24 gems is left: enough for a
        // hero, too little for a potion.
        using var game = Prepare(new Field { Save = Profile with { Gems = 24 } });
        game.Buy(BOOST_ATTACK, BOOST_RESURGENCESTAMPS, BOOST_ADDHERO, BOOST_ADDHERO);
        // Taps the attack button's place a second time, by position because the button is spent.
        // The layout is 640 wide with its origin in the middle, so the position is scaled to the
        // screen's width and moved to its centre.
        game.Tap(Shown<Button>("boost_attack/button_buy").Entity.WorldPosition * Screen.Width / 640 + Screen.Bounds.Centre);
        Assert.Equal((1, 1, 1), (PlayerData.Gem, PlayerData.Resurgence, NBBoostManager.GetBoostsLeft(BOOST_ATTACK)));

        // The refusal is about the full team and not the price, as the one remaining gem would pay
        // for another hero.
        game.Open("boost_addhero/button_buy");
        Assert.True(game.Shows("Your team is full!"));
        game.Open("mid_btn");
        game.Open("boost_ResurgenceStamps/button_buy");
        Assert.True(game.Shows("You do not have enough gems"));
        Assert.Equal((1, 1), (PlayerData.Gem, PlayerData.Resurgence));
    }

    [Fact]
    public void A_potion_is_not_sold_once_the_player_holds_as_many_as_can_be()
    {
        var full = PlayerData.MaxPropCount;
        // Starts one potion short of the limit, so a single purchase fills it. There are gems for
        // two, which means that the second tap cannot fail for want of money.
        using var game = Prepare(new Field { Save = Profile.WithProp(NBResourceType.ResurgenceStamps, full - 1) with { Gems = 45 } });
        game.Buy(BOOST_RESURGENCESTAMPS);
        Assert.Contains("Audio/" + SoundName.CrystalPickup, game.Sounds);
        // The first purchase has to be heard and then cleared, so that a sound found later can
        // come only from the second tap.
        game.Sounds.Clear();
        game.Tap(Shown<Button>("boost_ResurgenceStamps/button_buy").Entity.WorldPosition * Screen.Width / 640 + Screen.Bounds.Centre);
        Assert.Equal((25, full, false), (PlayerData.Gem, PlayerData.Resurgence, game.Sounds.Contains("Audio/" + SoundName.CrystalPickup)));

        game.Restart();
        game.ChooseFirstLevel();
        Assert.False(Shown<Button>("boost_ResurgenceStamps/button_buy").IsUsable);
    }

    [Fact]
    public void The_line_scrolls_on_with_every_fifth_hero_called_and_a_crash_keeps_the_party()
    {
        using var game = Prepare(new Field { Save = Profile.WithAllHeroes() });
        // Each pair is a party size and how far the line has then scrolled. It moves at 7 and
        // again at 12, by 0.35, holds still in between, and reaches its end with 20 heroes.
        foreach (var (size, stop) in ((int, float)[])[(6, 0), (7, 0.35f), (11, 0.35f), (12, 0.7f), (16, 0.7f), (20, 1)])
        {
            // Buys just the heroes missing up to the wanted size, so the sizes have to rise from
            // pair to pair.
            game.Buy([.. Enumerable.Repeat(BOOST_ADDHERO, size - NBGameMain.partyList.Count)]);
            Assert.Equal(stop, Shown<ScrollView>("container_scrollview/scrollview_01").Progress, tolerance: 0.001);
        }

        game.Kill();
        game.Restart();
        game.ChooseFirstLevel();
        // Nineteen heroes joined for a gem each, leaving 1 of 20. Distinct shows that no hero was
        // called twice.
        Assert.Equal((20, 1), (NBGameMain.partyList.Distinct().Count(), PlayerData.Gem));
    }

    [Fact]
    public void An_away_hero_cannot_lead_and_there_is_no_battle_without_a_leader()
    {
        using var game = new Field { Save = Profile with { Heroes = [2, 3] } }.Launch();
        // Hero 1 is sent away before the level is chosen, because the prepare screen settles on a
        // leader when it opens.
        NBGameMain.expeditionCharacterList.Add(1);
        PlayerData.LastBattleWin = false;
        game.ChooseFirstLevel();
        game.Open("button_fight");
        Assert.True(game.Shows("you must choose a captain"));
        Assert.Null(NBGamePage.instance);

        game.Open("mid_btn");
        // Tapping a hero in the line fills the empty captain's place, and the battle then starts
        // with hero 3 in the lead.
        game.Tap("hero_02");
        game.Tap("button_fight");
        Assert.Equal(3, Field.Leader.typeId);
    }

    [Fact]
    public void A_battle_interrupted_at_the_revive_offer_costs_the_party_and_the_boosts_only_once()
    {
        // The one potion makes the leader's death stop at the revival offer, which the restart
        // then leaves unanswered.
        using var game = Prepare(new Field { Save = Profile.WithProp(NBResourceType.ResurgenceStamps, 1) });
        game.Buy(BOOST_ADDHERO, BOOST_ATTACK);
        game.Open("button_fight");
        Field.Leader.ApplyDamage(99999);
        Assert.Equal((1, 0), AfterRestart());

        game.Buy(BOOST_ADDHERO, BOOST_ATTACK);
        // These purchases are followed by a restart without a battle and must survive it, so the
        // interrupted battle is not charged a second time.
        Assert.Equal((2, 1), AfterRestart());

        (int Heroes, int Boosts) AfterRestart()
        {
            game.Restart();
            game.ChooseFirstLevel();
            return (NBGameMain.partyList.Count, NBBoostManager.GetBoostsLeft(BOOST_ATTACK));
        }
    }

    [Fact]
    public void The_arena_has_its_own_boosts_and_costs_a_gem_after_the_free_fight()
    {
        using var game = Prepare();
        game.Buy(BOOST_ATTACK);
        NBArenaModel.iTeamLeader = 2;
        game.OpenArenaPrepareScreen();
        // The attack boost bought for the level is still held, yet the arena offers its own.
        Assert.True(Shown<Button>("boost_attack/button_buy").IsUsable);

        game.Open("button_fight");
        // One gem of 20 went on the boost, so 19 shows that the first arena fight was free.
        Assert.Equal((true, 2, 19), (NBGamePage.guildMode, Field.Leader.typeId, PlayerData.Gem));
        game.Lose();
        game.Open("container_button/button_02");
        game.Open("button_fight");
        // The second fight of the day asks for payment first, so there is no battle yet.
        // Confirming takes the gem, from 19 to 18.
        Assert.Null(NBGamePage.instance);
        game.Open("right_btn");
        Assert.Equal((true, 18, 2), (NBGamePage.instance is not null, PlayerData.Gem, NBArenaModel.iArenaFightToday));
    }

    [Fact]
    public void Escape_goes_back_to_the_map_and_no_further()
    {
        using var game = Prepare();
        // The event for the main panel is listened for as well, so that an Escape which went one
        // screen too far would show up in the list.
        var heard = Hear(UIEvent.OPEN_PASS_VIEW, UIEvent.OPEN_MAINPANEL_VIEW);
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal([UIEvent.OPEN_PASS_VIEW], heard.Select(e => e.EventType));
        Assert.False(IsShown("button_fight"));
        Assert.Null(Alert.Dialog);
    }

    /// <summary>
    /// A real line break or a # ends the line. A backslash followed by n, written \\n here, becomes
    /// a space, or nothing at the end of the text. So one\\ntwo#three#four gives one two.
    /// </summary>
    [Theory]
    [InlineData("one", "one"), InlineData("one\\n", "one"), InlineData("one\ntwo", "one"), InlineData("one\\ntwo#three#four", "one two")]
    public void A_skill_description_is_cut_to_one_line(string description, string line) =>
        Assert.Equal(line, SkillPanel.GetSkillDesc(description));

    [Theory]
    [InlineData(16, false), InlineData(60, true)]
    public void A_skill_description_scrolls_only_when_two_lines_cannot_hold_it(int words, bool scrolls)
    {
        // Hero 1 leads the fresh party, so giving its row this skill puts the made-up description
        // on the screen.
        var skill = Row.Skill(9901).With("desc", string.Join(' ', Enumerable.Repeat("word", words))).With("icon", "skill1");
        using var game = Prepare(new Field { Save = Profile, Rows = [skill, Row.Hero(1).With("skillId", 9901)] });
        var label = MenuInspector.Named("scrollviewdesc/label_desc")[0].Get<Label>()!;
        var start = label.Entity.Position;
        // The wait has to be long enough for a scrolling text to have left its starting place.
        game.Wait(6);
        Assert.Equal(scrolls, label.Entity.Position != start);
        // Ties the scrolling to its cause: the label moves in just the case where its text is
        // wider than the panel around it.
        Assert.Equal(scrolls, label.TextSize.X > label.Entity.GetAbove<Panel>()!.Width);
    }
}
