/*
 * Checks when and how often rewards reach the player's balances. Goods are either shown on a
 * reward panel and claimed, or sent straight to RewardBubbleControl, which flies them one batch
 * after another and credits each batch as it lands. The tests interrupt this with new goods, a
 * lost focus, a restart or another panel, and compare gems with the starting value. Amounts are
 * mostly powers of ten, so a wrong total tells which batch was lost or paid twice.
 */
namespace Brackenvole.Tests.Menu;

/// <summary>That a reward is credited exactly once.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// The tests bring their own goods table, so the ids they use do not depend on the game's. Row
    /// 105 is the one that unlocks hero 5.
    /// </summary>
    const string Goods = """
        1|Gems|icon_item_baoshi-jinbi_baoshi1|6|0||1|0
        2|Coins|icon_item_baoshi-jinbi_tongbi|6|0||1|0
        105|Hero|hero5_d1|1|0||2|5
        """;

    static TestGame Start() => TestGame.Start(new GameOptions { Resources = { ["Config/Goods.txt"] = Goods } });

    static void Send(int gems, Action? callback = null) =>
        RewardBubbleControl.Instance.StartRewardBubbles(MenuRoot.Current.Entity, [new NBGoods(1, gems)], callback, "");

    [Theory]
    [InlineData(true, "View/button_00"), InlineData(false, "View/button_01")]
    public void Only_a_claim_credits_and_only_at_the_landing(bool claimable, string button)
    {
        using var game = Start();
        var (gems, coins, answers) = (PlayerData.Gem, PlayerData.Coin, 0);
        Alert.ShowRewardPanel([new(1, 50), new(2, 100), new(105, 1), new(105, 1)], () => answers++, null, claimable, null);
        game.Wait(0.5);
        Assert.True(game.Shows("Earn rewards") && game.Shows("x100"));

        game.Tap(button);
        game.Wait(0.9);
        // At 0.9 seconds after the tap the panel has answered but the gems are still in flight;
        // half a second later they must be there.
        Assert.Equal((gems, 1), (PlayerData.Gem, answers));
        game.Wait(0.5);

        var times = claimable ? 1 : 0;
        Assert.Equal((gems + 50 * times, coins + 100 * times), (PlayerData.Gem, PlayerData.Coin));
        // The hero is on the panel twice but may enter the list only once.
        Assert.Equal(times, NBGameMain.unlockedCharacterList.Count(hero => hero == 5));
        Assert.False(IsShown("Bubble"));
    }

    [Fact]
    public void Goods_handed_in_during_a_flight_follow_it()
    {
        using var game = Start();
        var gems = PlayerData.Gem;
        Send(1, callback: () => Send(100));
        Send(10);
        // The 10 is queued before the first batch lands and its callback sends the 100, so the
        // totals run 1, 11, 111. The fourth round proves that nothing is paid again.
        foreach (var total in new[] { 1, 11, 111, 111 })
        {
            game.Wait(1.1);
            Assert.Equal(gems + total, PlayerData.Gem);
        }
    }

    [Fact]
    public void What_is_owed_is_credited_once_before_the_save_on_leaving()
    {
        using var game = Start();
        var gems = PlayerData.Gem;
        Send(1);
        Send(10);
        // Losing the focus settles the 1 in flight and the 10 waiting. Neither may be credited
        // again when the game goes on, and the 100 sent afterwards must still arrive.
        game.LoseFocus();
        Send(100);
        game.Wait(3);
        Assert.Equal(gems + 111, PlayerData.Gem);

        Send(1000);
        Send(10000);
        game.Restart();
        Assert.Equal(gems + 11111, PlayerData.Gem);
    }

    [Fact]
    public void An_unclaimed_reward_that_is_pushed_aside_is_paid_once_and_a_mere_listing_never()
    {
        using var game = Start();
        var (gems, answers) = (PlayerData.Gem, 0);
        // Each panel pushes the one before it aside. The claimable 1 and 100 are paid and
        // answered, which gives 101 gems and two answers, while the listing of 10 gives neither.
        foreach (var (count, claimable) in new[] { (1, true), (10, false), (100, true) })
        {
            Alert.ShowRewardPanel([new(1, count)], () => answers++, null, claimable, null);
        }
        // Opening a screen pushes the last claimable panel aside, just as another panel would.
        Util.SendEvent(null, UIEvent.OPEN_HEROPANEL_VIEW);
        Alert.ShowRewardPanel([new(1, 1000)], null, null, claimable: false, null);
        game.Wait(3);
        Assert.Equal((gems + 101, 2), (PlayerData.Gem, answers));
    }
}
