/*
 * Plays the same profile in three games. The first goes through the quit dialog, the avatars and
 * the options, the second runs against a scripted server, and the third shows the waiting screen.
 * Taps and key presses depend on the window that the step before left open, so their order
 * matters.
 */
using Brackenvole.App.Events;
using Brackenvole.App.Utilities;
using Brackenvole.Arena.Client;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Services;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Tour;

/// <summary>The main menu and what opens from its top bar.</summary>
sealed class MainMenuTour : TourArea
{
    const string TopButtons = "mainmenu/bottom/container_button/";

    static readonly Save Veteran =
        Save.AtLevel(12).WithHero(1, level: 14, stars: 2).WithHero(3).WithHero(4).WithHero(5) with { Coins = 124800, Gems = 36 };

    protected override void Walk()
    {
        var game = Start(Veteran);
        game.Tap(BottomBar.Home);
        Stop("home", settle: 7);
        game.Press(Key.Escape);
        Stop("home-quit");
        game.Press(Key.Escape);

        game.Tap("wanjiatouxiang");
        Stop("avatar");
        game.Tap("HeadItem_02");
        game.Tap("NBHeadPanelView/container_button/button_01");
        Stop("avatar-changed");

        game.Wait(3);
        game.Tap(TopButtons + "button_01");
        Stop("options");
        game.Tap("toggle_01");
        game.Tap("input_00");
        game.Type("ABC12");
        Stop("options-typing");
        game.Tap("Main/container_button/button_00");
        Stop("options-wrong-code");

        // Canned replies, one for each protocol: the first leads to the update notice, the second
        // to the gift for the code.
        var server = new ScriptedServer(
            (PROTOCOL.MAIN_INIT, """{"version":3}"""),
            (PROTOCOL.MAIN_REDEEM_CDKEY, """{"listtype":"1,2,12,119","listnum":"20,500,3,1"}"""));
        // The whole options are passed here, since the overload that takes a profile has no place
        // for the services.
        game = Start(Options with { Save = Veteran, Services = () => Outside.Server = server });
        Stop("home-update");
        game.Tap("left_btn");
        game.Tap(TopButtons + "button_01");
        game.Wait(6);
        game.Tap("input_00");
        game.Type("ABC123");
        game.Press(Key.Enter);
        Stop("options-gift");

        Start(Veteran).Tap(BottomBar.Home);
        // The event is sent directly, so the waiting screen appears without a purchase being
        // begun.
        Util.SendEvent(null, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, true);
        Stop("home-wait");
    }
}
