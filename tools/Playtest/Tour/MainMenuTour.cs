using Brackenvole.App.Events;
using Brackenvole.App.Utilities;
using Brackenvole.Engine.Input;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Tour;

/// <summary>The main menu and what opens from its top bar.</summary>
sealed class MainMenuTour : TourArea
{
    protected override void Walk()
    {
        var game = Start(Save.AtLevel(12).WithHero(1, level: 14, stars: 2).WithHero(3).WithHero(4).WithHero(5) with { Coins = 124800, Gems = 36 });
        game.Tap("anniu1");
        Stop("home");
        game.Press(Key.Escape);
        Stop("home-quit");
        game.Press(Key.Escape);
        Util.SendEvent(null, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, true);
        Stop("home-wait");
    }
}
