using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Data.Profile;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Menu.Heroes;
using Brackenvole.Menu.Views;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Screens.Chapters;
using Brackenvole.Screens.Guides;
using Brackenvole.Screens.Prepare;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Road;

/// <summary>The steps of the main road, taken with the mouse. Each begins and ends on the screen that its summary names.</summary>
sealed class Player(TestGame game)
{
    // Windows pop up, and the chapter row parts, within this time.
    const double Glance = 0.6;
    const double FlightSeconds = 1.1, ResultSeconds = 1.5, StarFlashSeconds = 3;
    const float SwipeLength = 120;

    static readonly Vector2 Middle = new(300, 450);

    public static UIBaseView? Screen => UIBaseView.CurShowView is { IsVisable: true } view ? view : null;

    /// <summary>From the first start to the prepare screen of level 1, where the guide points at the fight button.</summary>
    public void PassOpening()
    {
        SkipIntro();
        FollowGuide(BottomBar.Map);
        FollowGuide("Point1");
        while (NBGameMain.tutorial)
        {
            ReadTip();
            AnswerTip();
        }
        Await<NewGuideView>();
    }

    public void SkipIntro() => game.Tap("SkipBtn");

    /// <summary>Waits for the menu guide, and taps what it points at.</summary>
    public void FollowGuide(string button)
    {
        Await<NewGuideView>();
        game.Tap(button);
    }

    /// <summary>Walks on to the tutorial's next tip, and waits until it takes an answer.</summary>
    public void ReadTip()
    {
        Await<BattleGuideView>();
        game.WaitUntil(() => !NewGuideData.Instance.IsGuideLock);
        game.Wait(Glance);
    }

    public void AnswerTip()
    {
        var asked = NBGamePage.Running.ShownTip ?? throw new PlayFailure("No tip is shown.");
        if (asked == CharacterDirection.None) game.Drag(Middle, Middle, frames: 2);
        else game.Drag(Middle, Middle + asked.Heading() * SwipeLength);
    }

    /// <summary>From the prepare screen, or any with the bottom bar, to the unrolled chapter map.</summary>
    public void OpenMap()
    {
        if (Screen is NBPrepareBattleView) game.Tap("button_return");
        else if (Screen is not NBPassView) game.Tap(BottomBar.Map);
        game.WaitUntil(() => Screen is NBPassView { isFirstStart: true });
        game.Wait(Glance);
    }

    /// <summary>By way of the map to a level's prepare screen.</summary>
    public void ChooseLevel(int level)
    {
        var (chapter, section) = Math.DivRem(level - 1, NBGameMain.ROOM_PER_STATE);
        ShowChapter(chapter);
        TapInList($"Point{section + 1}");
        Await<NBPrepareBattleView>();
    }

    /// <summary>From the prepare screen to the result screen.</summary>
    public BattleReport Fight(BattleBot? bot = null)
    {
        game.Tap("button_fight");
        var report = (bot ?? new BattleBot(game)).Play();
        game.Wait(ResultSeconds);
        return report;
    }

    /// <summary>From a result screen to the prepare screen: of the next level after a win, of the same after a loss.</summary>
    public void LeaveResult()
    {
        var isWin = Screen is NBBattleWinView;
        game.Tap(isWin && !game.CanTap("container_button/button_01") ? "container_button/button_00" : "container_button/button_01");
        Await<NBPrepareBattleView>();
    }

    /// <summary>Claims what a chapter's chests have ready, and stays on the map.</summary>
    public void ClaimChests(int chapter)
    {
        ShowChapter(chapter);
        for (var chest = 0; chest < TreasureBox.ChestCount; chest++)
        {
            if (TreasureBox.getChapterStatus(chapter, chest) != ChestStatus.Claimable) continue;
            game.Tap($"TreasureBox/Button{chest + 1}");
            game.Wait(Glance);
            game.Tap("View/button_00");
            game.Wait(FlightSeconds);
        }
    }

    /// <summary>Buys an owned hero's next star, and stays on the hero screen.</summary>
    public void RaiseStar(int hero) => Upgrade(hero, "button_00");

    /// <summary>Buys an owned hero's next skill level, and stays on the hero screen.</summary>
    public void RaiseSkill(int hero) => Upgrade(hero, "button_01");

    void Upgrade(int hero, string button)
    {
        if (Screen is NBPrepareBattleView) OpenMap();
        if (Screen is not NBHeroPanelView) game.Tap(BottomBar.Heroes);
        Await<NBHeroPanelView>();
        TapInList($"HeroItem_{NBGameMain.ShowHeroList.ToList().IndexOf(hero):00}");
        game.Tap($"NBHeroPanelView/container_button/{button}");
        game.Wait(Glance);
        game.Tap("right_btn");
        game.Wait(StarFlashSeconds);
    }

    void ShowChapter(int chapter)
    {
        OpenMap();
        game.Tap($"Chapter{chapter + 1}");
        game.Wait(Glance);
    }

    /// <summary>Taps an item of a list, after turning the wheel until it is in reach.</summary>
    public void TapInList(string name)
    {
        var item = MenuInspector.Named(name) is [var found, ..] ? found : throw new PlayFailure($"There is no \"{name}\".");
        var list = item.GetAbove<ScrollView>()!;
        for (var turns = 0; turns < 30 && !game.CanTap(name); turns++)
        {
            var window = Vector2.Transform(list.Bounds.Centre, list.Entity.WorldMatrix);
            var isAhead = list.Horizontal ? item.WorldPosition.X > window.X : item.WorldPosition.Y < window.Y;
            game.TurnWheel(MenuRoot.ToScreen(window), isAhead ? -1 : 1);
            game.WaitUntil(() => !list.IsMoving);
        }
        game.Tap(name);
    }

    void Await<T>() where T : UIBaseView
    {
        game.WaitUntil(() => Screen is T, what: typeof(T).Name);
        game.Wait(Glance);
    }
}
