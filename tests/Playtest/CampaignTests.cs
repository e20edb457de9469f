using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Campaign;

namespace Brackenvole.Tests.Playtest;

/// <summary>What must hold of the shipped tables and maps however they are balanced. The whole campaign is played by the verb.</summary>
public sealed class CampaignTests
{
    [Fact, Trait("Speed", "Slow")]
    public void A_new_player_earns_a_hero_stars_and_upgrades_and_finds_them_again_the_next_day()
    {
        using var game = TestGame.Start();
        var run = new CampaignRun(game, TextWriter.Null);
        run.Play(tiers: 1, lastLevel: 10);

        Assert.Equal(10, PlayerData.ProgressRoomLevel);
        Assert.Equal([1, 2, 3, 4, 5], NBGameMain.ShowHeroList);
        Assert.Equal(run.Outcomes.Select(outcome => outcome.Stars), Enumerable.Range(1, 10).Select(PlayerData.getPassStar));
        Assert.InRange(run.Outcomes.Sum(outcome => outcome.Upgrades), 5, 20);
    }

    // Without a potion there is no offer to revive, not even the newcomer's free one.
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_player_who_never_steers_loses_the_first_level(int seed)
    {
        using var game = TestGame.Start(new GameOptions { Seed = seed, Save = new Save().WithProp(NBResourceType.ResurgenceStamps, 0) });
        game.StartBattle(1, 1, 2);
        game.WaitUntil(() => UIBaseView.CurShowView is NBBattleLoseView, seconds: 15);
    }

    // With the starting potions the newcomer is offered a free revival, which only a tap accepts; untouched, the battle waits for ever.
    [Fact]
    public void A_player_who_touches_nothing_never_wins_the_first_level()
    {
        using var game = TestGame.Start(new Save());
        game.StartBattle(1, 1, 2);
        game.WaitUntil(() => NBGamePage.isWaitResume, seconds: 15);
        game.Wait(60);
        Assert.True(NBGamePage.isWaitResume);
        Assert.IsNotType<NBBattleWinView>(UIBaseView.CurShowView);
    }

    // An untrained hero and one companion, because a healer cannot win alone.
    [Fact, Trait("Speed", "Slow")]
    public void Every_hero_can_lead_a_win_against_a_boss()
    {
        Assert.All(Enumerable.Range(1, NBGameDefine.MaxHeroCount), hero =>
        {
            using var game = TestGame.Start(Save.AtLevel(10).WithHero(hero));
            Assert.Contains(Enumerable.Range(0, 3), _ =>
            {
                game.StartBattle(10, hero, hero == 2 ? 1 : 2);
                return new BattleBot(game) { MostRevivals = 0 }.Play() is { Won: true, Revivals: 0 };
            });
        });
    }

    [Fact]
    public void The_bot_can_leave_a_battle()
    {
        using var game = TestGame.Start(new Save());
        var page = game.StartBattle(1, 1, 2);
        Assert.False(new BattleBot(game) { GivesUp = () => page.mobsKilled > 0 }.Play().Won);
        Assert.Null(NBGamePage.instance);
    }
}
