/*
 * Plays two games one after the other. The first has a few heroes and few coins, and goes through
 * the dialogs for raising a star and a skill. The second has the heroes at their limits, and opens
 * each one's page in turn.
 */
using Brackenvole.App;
using Brackenvole.Data.Profile;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Tour;

/// <summary>The hero screen with its dialogs, and every hero's page at the top of its growth, where the texts are longest.</summary>
sealed class HeroTour : TourArea
{
    const string RaiseStar = "NBHeroPanelView/container_button/button_00", RaiseSkill = "NBHeroPanelView/container_button/button_01";

    protected override void Walk()
    {
        var save = Save.AtLevel(4).WithHero(2, level: 30, stars: 2, skill: 3).WithHero(3).With(PlayerData.KeysOf(1).Experience, 235);
        // The star is paid for first; the later skill dialog is then expected to find too few of
        // these 1200 coins left.
        var game = Start(save with { Coins = 1200 });
        game.Tap(BottomBar.Heroes);
        Stop("heroes");
        game.Tap(RaiseStar);
        Stop("heroes-raise-star");
        game.Tap("right_btn");
        Stop("heroes-star-raised");
        game.Wait(3);
        game.Tap("HeroItem_01");
        Stop("heroes-two-stars");
        game.Tap(RaiseSkill);
        Stop("heroes-raise-skill");
        game.Tap("right_btn");
        Stop("heroes-too-few-coins");
        game.Press(Key.Escape);

        game = Start(Save.AtLevel(80).WithAllHeroes(NBGameDefine.MaxHeroLevel, NBGameDefine.MaxHeroStarLevel, NBGameDefine.MaxSkillLevel));
        game.Tap(BottomBar.Heroes);
        for (var i = 0; i < NBGameDefine.MaxHeroCount; i++)
        {
            var slot = MenuInspector.Named($"HeroItem_{i:00}")[0];
            // A slot further down the list may lie outside the view, so it is scrolled into sight
            // before the tap.
            slot.GetAbove<ScrollView>()!.Reveal(slot);
            game.Tap(slot.Name);
            // Slots count from 0 and pictures from 1: HeroItem_00 gives hero-01.
            Stop($"hero-{i + 1:00}");
        }
    }
}
