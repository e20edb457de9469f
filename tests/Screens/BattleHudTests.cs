/*
 * Plays battles through their on-screen controls and checks what the buttons, bars, shop and enemy
 * arrow show. Most tests start with Fight, which prepares the menu and presses the fight button;
 * the first one calls Prepare itself because it buys boosts in between. BattleScreens supplies the
 * lookups by widget name, while Field.Page and Field.Leader reach into the running battle to set
 * up what a tap cannot.
 */
using Brackenvole.Tests.Battle;
using static Brackenvole.Battle.Boosts.NBBoostType;
using static Brackenvole.Tests.Screens.BattleScreens;

namespace Brackenvole.Tests.Screens;

/// <summary>The buttons and bars over a battle.</summary>
public sealed class BattleHudTests
{
    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame Fight(Field? field = null)
    {
        var game = Prepare(field);
        game.Open("button_fight");
        return game;
    }

    [Fact]
    public void Leaving_a_battle_asks_first_and_counts_as_a_loss()
    {
        using var game = Prepare();
        game.Buy(BOOST_ADDHERO, BOOST_VITALITY);
        game.Open("button_fight");
        Assert.Equal("2/3", TextOf("label_alive"));
        // Two boosts were bought, but only boost_1 has its icon shown during the battle.
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(boost => IsShown($"grid_boost/boost_{boost}")));

        // The left button of the dialog declines, so the battle is still there and still paused;
        // the right one below confirms.
        foreach (var name in (string[])["button_pause", "button_return", "left_btn"]) game.Open(name);
        Assert.True(NBGamePage.isPaused);
        foreach (var name in (string[])["button_return", "right_btn"]) game.Open(name);
        Assert.Null(NBGamePage.instance);
        Assert.True(IsShown("spriteStretch"));
        // The boost is used up though the battle was left, and time must run at full speed again
        // after the pause.
        Assert.Equal((false, 0, 1f), (PlayerData.LastBattleWin, NBBoostManager.GetBoostsLeft(BOOST_VITALITY), GameTime.Scale));

        game.ChooseFirstLevel();
        game.Open("button_fight");
        Assert.False(IsShown("button_continue"));
    }

    [Fact]
    public void Escape_takes_one_step_for_each_press()
    {
        using var game = Fight();
        // The first press pauses and shows the menu, the second closes only the dialog, and the
        // third closes the menu and resumes.
        Assert.Equal((true, true, false), AfterEscape());
        game.Open("button_return");
        Assert.Equal((true, true, false), AfterEscape());
        Assert.Equal((false, false, false), AfterEscape());

        game.Open("toggle_button");
        // Closing the shop resumes the battle at once, without passing through the pause menu.
        Assert.Equal((false, false, false), AfterEscape());
        Assert.False(IsShown("container_boost"));

        (bool Paused, bool Menu, bool Dialog) AfterEscape()
        {
            game.Press(Key.Escape);
            game.Wait(0.3);
            return (NBGamePage.isPaused, IsShown("button_continue"), Alert.Dialog is not null);
        }
    }

    [Fact]
    public void A_drag_steers_even_when_it_begins_on_a_button()
    {
        using var game = Fight();
        var button = TapPointOf("button_pause");
        // The finger goes down on the pause button but moves 120 to the right, so it must count as
        // steering and not as a tap.
        game.Drag(button, button + new Vector2(120, 0));
        Assert.Equal((CharacterDirection.Right, false), (Field.Leader.curDirection, NBGamePage.isPaused));
    }

    [Fact]
    public void The_gem_shop_holds_the_battle_and_all_but_the_magnet_get_dearer_until_the_next_one()
    {
        using var game = Fight(new Field { Save = Profile.With(UpgradeKey.Magnet, 2) });
        // Item 0 costs 5 and then 10, taking the gems from 20 to 15 to 5. Item 3, the magnet,
        // costs 2 both times.
        foreach (var (item, gemsLeft) in ((int, int)[])[(0, 15), (0, 5), (3, 3), (3, 1)])
        {
            game.Open("toggle_button");
            Assert.True(NBGamePage.isPaused && !IsShown("button_continue"));
            game.Open($"boost_0{item}/Button");
            Assert.Equal((gemsLeft, false), (PlayerData.Gem, NBGamePage.isPaused));
        }
        game.Wait(5.2);
        // Half the time is left after 5.2 seconds, so the power-up lasts about 10.4 and is gone at
        // 10.8.
        Assert.Equal(0.5, Shown<Image>("powerup_00/sprite_iconMask").FillShare, tolerance: 0.01);
        game.Wait(5.6);
        Assert.False(IsShown("powerup_00"));

        // One gem does not pay for item 1, so a dialog opens. Its middle button leaves both the
        // gem and the pause as they were.
        foreach (var name in (string[])["toggle_button", "boost_01/Button", "mid_btn"]) game.Open(name);
        Assert.Equal((1, true), (PlayerData.Gem, NBGamePage.isPaused));
        game.Tap(Screen.Bounds.Centre + new Vector2(0, 200));
        Assert.False(NBGamePage.isPaused);

        game.StartBattle(1, 1);
        game.Wait(0.3);
        game.Open("toggle_button");
        Assert.Equal("5", TextOf("boost_00/container_cost/Label"));
    }

    [Fact]
    public void The_skill_button_is_shaded_for_the_cooldown_and_a_stored_power_up_replaces_its_icon()
    {
        var skill = Row.Skill(9001).With("icon", "skill12").With("cooldown", 4).With("actionType", SkillActionType.GuojiaYiji);
        using var game = Fight(new Field { Save = Profile, Rows = [skill, Row.Hero(1).With("speed", 0).With("skillId", 9001)] });
        var shade = Shown<Image>("sprite_skillMask");
        Assert.Equal(("skill12", 0), (shade.Sprite, shade.FillShare));

        game.Tap("button_skill");
        game.Wait(2);
        game.Tap("button_skill");
        // Two of the four seconds are left. Had the second tap started the cooldown again, the
        // shade would be nearly full.
        Assert.Equal(0.5, shade.FillShare, tolerance: 0.03);

        Field.Leader.powerup = NBLootType.PupBomb;
        game.Step();
        Assert.Equal("icon_item_diaoluo_zhadan", SpriteOf("button_skill/Background"));
    }

    [Fact]
    public void The_bar_flashes_for_the_last_enemies_and_drains_but_not_into_the_next_battle()
    {
        using var game = Fight(new Field { Save = Profile, LevelRow = row => row.With("TotalMobs", 4).With("StartMobs", 4) });
        var bar = Shown<Slider>("progressbar");
        Assert.Equal(1, bar.Foreground!.Alpha);
        Field.Page.enemyList[0].ApplyDamage(99999);
        game.Wait(0.25);
        // One of four enemies is dead, so the bar stands at 1/4, and with three left it is already
        // flashing.
        Assert.Equal((0.25f, true), (bar.Value, bar.Foreground.Alpha < 0.5f));

        Field.KillEnemies();
        game.Wait(1);
        // The bar was full once all four were dead and has since drained by a fifth.
        Assert.Equal(0.8, bar.Value, tolerance: 0.02);

        game.StartBattle(1, 1);
        game.Wait(0.5);
        Assert.Equal((0, 1), (bar.Value, bar.Foreground.Alpha));
    }

    [Fact]
    public void A_level_up_runs_its_action_even_when_a_pause_and_another_level_up_cut_in()
    {
        using var game = Fight();
        var runs = 0;
        Field.Page.ShowLevelUp(null, () => runs++);
        game.Open("button_pause");
        Field.Page.ShowLevelUp(null, null);
        game.Wait(2);
        // The action ran exactly once: neither the pause nor the second level up, which brings no
        // action, lost or repeated it.
        Assert.Equal((1, false), (runs, IsShown("levelup/label")));
    }

    /// <summary>
    /// The arrow stays within 280 across and 380 up or down. For 500,1000 the factor is 380/1000,
    /// which gives 190,380. For 700,1000 the side edge decides: 280 × 1000/700 is 400, which is
    /// held to 380, so the arrow sits in the corner.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 280, 0), InlineData(0, -900, 0, -380), InlineData(-700, 700, -280, 280), InlineData(500, 1000, 190, 380)]
    [InlineData(660, 1000, 250.8f, 380), InlineData(700, 1000, 280, 380)]
    public void The_enemy_arrow_keeps_to_the_screens_margin(float enemyX, float enemyY, float x, float y)
    {
        var place = BattleMobGuide.PlaceFor(new Vector2(enemyX, enemyY), halfScreen: new Vector2(320, 480));
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), place!.Value), tolerance: 0.01);
    }

    [Fact]
    public void The_enemy_arrow_shows_only_while_no_enemy_is_in_view()
    {
        using var game = Fight();
        Assert.InRange(Shown("sprite_guide").Rotation, 1, 179);
        // One enemy near the leader is enough to hide the arrow, wherever the others are.
        Field.Page.enemyList[0].Position = Field.Leader.Position + new Vector2(100, 100);
        game.Step(2);
        Assert.False(IsShown("sprite_guide"));
    }
}
