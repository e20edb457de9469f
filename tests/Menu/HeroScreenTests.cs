/*
 * Plays through the hero screen with a small cast of its own, so that prices, captions and ratings
 * can be checked against known rows. Open starts the game and enters the screen, Buy taps a raise
 * button and confirms, and Caption reads a numbered label. Results are read from the labels and
 * from PlayerData, in one test after a restart. The last test builds the comparing pop-up from a
 * layout of its own instead of going through the screen.
 */
using Brackenvole.Engine.Widgets.Layouts;
using Brackenvole.Menu.Extras;

namespace Brackenvole.Tests.Menu;

/// <summary>Choosing a hero and raising stars and skills.</summary>
public sealed class HeroScreenTests
{
    const string RaiseStar = "NBHeroPanelView/container_button/button_00", RaiseSkill = "NBHeroPanelView/container_button/button_01";
    const string Confirm = "right_btn";

    // Hero 1 gains 100 health with each star; hero 2 is a healer.
    static IEnumerable<Row> Cast =>
    [
        .. Enumerable.Range(0, 4)
            .Select(stars => Row.Hero(1, stars).With("name", "Spear").With("skillId", 9001).With("health", 100 + 100 * stars)),
        Row.Hero(2).With("name", "Nurse").With("skillId", 9001).With("damage", -37.5)
            .With("cooldown", 0).With("armor", 3.3333).With("health", 250),
        Row.Skill(9001).With("name", "Lunge"),
    ];

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame Open(Save save)
    {
        var game = TestGame.Start(save, Cast);
        game.Tap(BottomBar.Heroes);
        return game;
    }

    static string Caption(int label) => TextOf($"NBHeroPanelView/container_label/label_{label:00}");

    /// <summary>
    /// The wait lets the dialog open before it is confirmed. Buy does not check that anything was
    /// bought: with too few coins the same two taps end at the offer to recharge.
    /// </summary>
    static void Buy(TestGame game, string button)
    {
        game.Tap(button);
        game.Wait(0.3);
        game.Tap(Confirm);
    }

    [Fact]
    public void The_chosen_hero_is_shown_and_stays_chosen()
    {
        using var game = Open(new Save());
        game.Tap("HeroItem_01");
        game.Tap("HeroItem_02");
        game.Press(Key.Escape);
        Assert.True(NBMainPanelController.instance.IsShowMainPanel && Alert.Dialog is null);

        game.Tap(BottomBar.Heroes);
        // Nobody taps a hero after coming back, so these captions prove that hero 2 was
        // remembered. Damage of -37.5 is shown as healing without its sign, and 3.3333 is cut to
        // two decimals.
        Assert.Equal("Nurse|Healing：|37.5|3.33|1x2|999|Lunge Lv.1", string.Join('|', new[] { 3, 10, 4, 5, 6, 8, 0 }.Select(Caption)));
        game.Tap("container_bg/close");
        Assert.True(NBMainPanelController.instance.IsShowMainPanel);
    }

    /// <summary>
    /// The first star costs 1000 coins, the second 9999 coins and the third 100 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0), InlineData(1, 9999, 0), InlineData(2, 0, 100)]
    public void A_star_is_paid_shown_and_saved(int stars, int coins, int gems)
    {
        // One coin and one gem more than the price are given, so both balances must end at exactly
        // 1, and a charge in the wrong currency would show.
        using var game = Open(new Save { Coins = coins + 1, Gems = gems + 1 }.WithHero(1, stars: stars));
        Buy(game, RaiseStar);
        // A second tap straight after the purchase must open no dialog, or the player could buy
        // again before the first star has been shown.
        game.Tap(RaiseStar);
        Assert.Null(Alert.Dialog);
        game.Wait(1);
        // Health in the cast is 100 + 100 * stars, so after buying from 0 stars the label reads
        // 200, and from 2 stars 400.
        Assert.Equal($"{200 + 100 * stars}", Caption(7));
        Assert.Equal(stars + 1, Shown("stargrid").Children.Count(star => star.IsActive));

        // Stars and balances are compared only after a kill and a restart, so they have to come
        // from the save and not from memory.
        game.Kill();
        game.Restart();
        Assert.Equal((stars + 1, 1, 1), (PlayerData.GetHeroStarLevel(1), PlayerData.Coin, PlayerData.Gem));
    }

    [Theory]
    [InlineData(RaiseStar), InlineData(RaiseSkill)]
    public void A_short_purse_buys_nothing(string button)
    {
        // The cheapest purchase, the first skill level, costs 380, so 379 is one coin short. Hero
        // level 10 meets the level rule for that skill, which leaves money as the only obstacle.
        using var game = Open(new Save { Coins = 379 }.WithHero(1, level: 10));
        Buy(game, button);
        Assert.True(game.Shows("Recharge"));
        Assert.Equal((379, 0, 1), (PlayerData.Coin, PlayerData.GetHeroStarLevel(1), PlayerData.GetHeroSkillLevel(1)));
    }

    [Fact]
    public void Leaving_before_the_flash_does_not_block_the_next_star()
    {
        // The two stars cost 1000 + 9999 = 10999 coins, so 20000 covers both and only a block left
        // over from the first could stop the second.
        using var game = Open(new Save { Coins = 20000 });
        Buy(game, RaiseStar);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Tap(BottomBar.Heroes);
        Buy(game, RaiseStar);
        Assert.Equal(2, PlayerData.GetHeroStarLevel(1));
    }

    /// <summary>
    /// Raising a skill needs a hero level of ten times the current skill level: skill 1 needs 10,
    /// skill 10 needs 100. The level is tested before the cap, so skill 10 at level 99 names the
    /// level and only at 100 says it is full. The space after "level 10 " keeps that tip from
    /// matching "level 100".
    /// </summary>
    [Theory]
    [InlineData(RaiseStar, 1, 1, "every star"), InlineData(RaiseSkill, 9, 1, "level 10 ")]
    [InlineData(RaiseSkill, 99, 10, "level 100 "), InlineData(RaiseSkill, 100, 10, "skill is full")]
    public void What_cannot_rise_says_why(string button, int level, int skill, string tip)
    {
        using var game = Open(new Save().WithHero(1, level, stars: 3, skill));
        game.Tap(button);
        game.Wait(0.3);
        Assert.True(game.Shows(tip) && Alert.Dialog is null);
    }

    /// <summary>
    /// The hero gets just the level that the skill needs, 10 for skill 1 and 90 for skill 9, and
    /// just the price in coins, so the purse must end at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 380), InlineData(9, 22160)]
    public void A_skill_level_is_paid_in_coins(int skill, int price)
    {
        using var game = Open(new Save { Coins = price }.WithHero(1, level: skill * 10, skill: skill));
        Buy(game, RaiseSkill);
        Assert.Equal((0, $"Lunge Lv.{skill + 1}"), (PlayerData.Coin, Caption(0)));
    }

    [Fact]
    public void The_graph_draws_the_ratings_and_hides_behind_a_dialog()
    {
        using var game = Open(new Save());
        game.Tap("HeroItem_01");
        Assert.Equal([100, 33, 2, 50, 1, -50], HeroPropEvaluateData.evalArr);
        var graph = RadarGraph.instance!;
        // Each corner's distance from the centre is taken as a percentage of the top axis. The
        // last rating is -50 but its corner lies at 50, so the graph draws a rating's size and
        // drops its sign.
        Assert.Equal([100, 33, 2, 50, 1, 50],
            graph.chart.Corners.Select(corner => (int)MathF.Round(corner.Length() / graph.axisBar.top.Position.Y * 100)));

        // The star dialog must hide the graph while it is open, and declining with the left button
        // must bring it back.
        game.Tap(RaiseStar);
        game.Wait(0.3);
        Assert.False(graph.Entity.IsActive);
        game.Tap("left_btn");
        Assert.True(graph.Entity.IsActive);
    }

    [Fact]
    public void The_comparing_pop_up_shows_two_ranks_and_is_deaf_while_it_closes()
    {
        const string popUp = """
            {
              "use": "band.popup", "ScaleTween": { "from": 0.5, "duration": 0.1 }, "/sprite_mask": {}, "/label_desc": { "use": "text" },
              "/char_info": { "/char_root/sprite": { "sprite": "" }, "/sprite_border": { "sprite": "" }, "/stargrid": { "Grid": {}, "/s{1..3}": {} } },
              "/button_return": { "use": "back", "at": [0, 200] }, "/button_raise": { "use": "face.red" }
            }
            """;
        // The layout is handed in as a resource because the pop-up is loaded by name, and the view
        // finds its parts by the names used in it.
        using var game = TestGame.Start(new GameOptions { Save = new Save(), Resources = { ["PopUp.json"] = popUp } });
        var (root, raises) = (Layout.Load("PopUp", MenuRoot.Current.Entity), 0);
        var view = new NBRaiseHeroStarView(root, () => raises++);
        view.Show(3, rank: 1);
        game.Wait(0.2);
        // For rank 1 the two figures are ranks 1 and 2 of hero 3, the current one and the next.
        Assert.Equal(["hero3-1_d1", "hero3-2_d1"],
            MenuInspector.Named("char_info/char_root/sprite").Select(figure => figure.Get<Image>()!.Sprite));
        Assert.True(game.Shows("Attack rises by 50%"));

        // The first tap counts. The second comes after AutoClose, while the pop-up is still
        // closing, and must not raise the star again.
        game.Tap("button_raise");
        view.AutoClose();
        game.Tap("button_raise");
        game.Wait(2.1);
        Assert.Equal((1, false), (raises, root.IsActive));
    }
}
