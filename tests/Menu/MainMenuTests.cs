/*
 * Checks the main menu's bars, buttons, balances, wait overlay, day check and avatar in a running
 * game. A test either taps a button or sends the event that the game itself would use, then reads
 * visible entities and label texts, or the events collected by Hear. The avatar test also restarts
 * the game to see that the choice was saved.
 */
namespace Brackenvole.Tests.Menu;

/// <summary>The bars of the main menu, and the avatar.</summary>
public sealed class MainMenuTests
{
    const string TopButtons = "mainmenu/bottom/container_button/";

    static string TopLabel(int index) => TextOf($"mainmenu/container_label/label_{index:00}");

    static string Avatar => SpriteOf("wanjiatouxiang");

    [Theory]
    [InlineData(1, "mainmenu notice bottom"), InlineData(2, "battlemenu bottom"), InlineData(3, "battlemenu"), InlineData(4, "")]
    public void Each_menu_type_shows_its_bars(int type, string shown)
    {
        using var game = TestGame.Start(new Save());
        NBMainPanelController.RequestBars(null, (MenuType)type);
        string[] bars = ["top/mainmenu", "top/battlemenu", "top/notice", "NBMainPanelView/bottom"];
        // Only visible bars are found, and they come in the order of the array, not of the screen.
        // Type 2, for instance, gives "battlemenu bottom", and type 4 nothing at all.
        Assert.Equal(shown, string.Join(' ', bars.SelectMany(MenuInspector.Named).Select(bar => bar.Name)));
    }

    /// <summary>
    /// The last argument is the value expected under Util.KEY, and null stands for an event sent
    /// without one. The shop button sends none, while the two balance buttons open the same shop
    /// with 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(BottomBar.Map, UIEvent.OPEN_PASS_VIEW, null), InlineData(BottomBar.Arena, UIEvent.SHOW_HIDE_IAP_LOADING, true)]
    [InlineData(BottomBar.Shop, UIEvent.OPEN_SHOP_VIEW, null), InlineData(BottomBar.Achievements, UIEvent.OPEN_ACHIEVE_VIEW, null)]
    [InlineData("jinbianniu", UIEvent.OPEN_SHOP_VIEW, 1), InlineData("baoshianniu", UIEvent.OPEN_SHOP_VIEW, 2)]
    [InlineData(TopButtons + "button_00", UIEvent.OPEN_SLOTMACHINE_VIEW, null)]
    public void A_button_asks_for_its_screen(string button, string eventName, object? key)
    {
        using var game = TestGame.Start(new Save());
        var heard = Hear(eventName);
        game.Tap(button);
        // The index also proves that the event came, since an empty list would throw here.
        Assert.Equal(key, heard[0].ParamPairs.GetValueOrDefault(Util.KEY));
    }

    [Fact]
    public void Both_top_bars_follow_the_balances_and_home_closes_the_screen()
    {
        using var game = TestGame.Start(new Save().WithHero(5));
        game.Tap(BottomBar.Heroes);
        (PlayerData.Gem, PlayerData.Coin) = (4321, 87654);
        // The balances change while the hero screen is open, so the bar on show has to follow
        // without being reopened. Back at home the labels of the main bar must hold the same
        // numbers, although that bar may have been hidden when they changed.
        Assert.True(game.Shows("4321") && game.Shows("87654") && game.Shows("Hero:3/20"));
        Assert.False(IsShown("home/logo"));

        game.Tap(BottomBar.Home);
        Assert.Equal(("4321", "87654", "Hero:3/20"), (TopLabel(0), TopLabel(1), TopLabel(2)));
        Assert.Single(MenuInspector.Named("home/logo"));
    }

    [Fact]
    public void The_wait_overlay_covers_the_bars_until_it_gives_up()
    {
        using var game = TestGame.Start(new Save());
        Util.SendEvent(null, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, true);
        // Nothing tells the overlay to go. It still blocks all input after 24 seconds and has to
        // be gone by 25.5.
        game.Wait(24);
        Assert.Empty(game.Tappables);
        game.Wait(1.5);
        Assert.True(game.CanTap(BottomBar.Home));
    }

    /// <summary>
    /// Hours count from noon: 11 later is 23:00 on the same day, 12 later is midnight and so a new
    /// day, and 24 earlier is yesterday, which counts as another day too.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(11, 0), InlineData(12, 1), InlineData(-24, 1)]
    public void Only_another_calendar_day_is_announced_and_only_once(int hoursFromNoon, int announcements)
    {
        using var game = TestGame.Start(new Save());
        var heard = Hear(UIEvent.IS_ANOTHER_DAY);
        game.Clock.Advance(TimeSpan.FromHours(hoursFromNoon));
        // Seven seconds leave room for the check to run repeatedly, so an announcement that was
        // repeated would be counted.
        game.Wait(7);
        Assert.Equal(announcements, heard.Count);
    }

    [Fact]
    public void A_screen_opens_again_after_a_late_reward_has_left_it_current_but_hidden()
    {
        using var game = TestGame.Start(new Save());
        game.Tap("wanjiatouxiang");
        DismissReward();
        game.Tap("NBHeadPanelView/container_button/button_00");
        // This reward arrives after the head screen was left by its button, and dismissing it must
        // not stop the next tap on the avatar from showing that screen.
        DismissReward();

        game.Tap("wanjiatouxiang");

        Assert.True(NBHeadPanelView.instance.IsVisable);

        void DismissReward()
        {
            // The reward is not claimable, so it is put away with button_01; the wait lets the
            // panel open first.
            Alert.ShowRewardPanel([new(1, 1)], null, null, claimable: false, null);
            game.Wait(0.4);
            game.Tap("View/button_01");
        }
    }

    [Fact]
    public void Only_a_confirmed_head_becomes_the_avatar_and_it_is_kept()
    {
        // Hero 2's level, 7, is what the top label must show once its head is the avatar.
        using var game = TestGame.Start(new Save().WithHero(2, level: 7).WithHero(20));
        void Choose(string button, params string[] slots)
        {
            game.Tap("wanjiatouxiang");
            foreach (var slot in slots) game.Tap(slot);
            game.Press(Key.Escape);
            game.Tap("NBHeadPanelView/container_button/" + button);
        }

        // Leaving with button_00 drops the choice: the next visit confirms with button_01 without
        // touching a slot, and the avatar is still the first head.
        Choose("button_00", "HeadItem_01");
        Choose("button_01");
        Assert.Equal("icon_head_zhaoyun", Avatar);

        // Hero 20 has no head, and the fourth slot no hero.
        Choose("button_01", "HeadItem_01", "HeadItem_02", "HeadItem_03");
        Assert.Equal(("icon_head_diaochan", "7"), (Avatar, TopLabel(4)));
        game.Restart();
        Assert.Equal(("icon_head_diaochan", "7"), (Avatar, TopLabel(4)));
    }
}
