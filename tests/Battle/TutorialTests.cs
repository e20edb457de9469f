/*
 * Walks a hero through the first battle, which stops at each tip until the player answers it.
 * Lesson builds a fresh map and save for each test, with the tips laid along the leader's path, so
 * they are met in a fixed order without steering beyond the answers. While a tip is up
 * NBGamePage.isPaused is true, and WaitUntilRead passes the time in which answers are not yet
 * taken.
 */
using Brackenvole.Playtest.Bot;
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>The tips that hold up the first battle.</summary>
public sealed class TutorialTests
{
    // Up the middle through two tips, then to the right through four.
    static Field Lesson => new()
    {
        HeroSpeed = 2,
        Save = new Save { TutorialDone = false }.WithProp(NBResourceType.ResurgenceStamps, 0),
        Map = Enumerable.Range(0, 4).Aggregate(
            new MapSketch().Spawn(64, 64, 64, 64, $"{Post}").Tip(500, 740, 24, 8).Tip(500, 680, 24, 8, "right"),
            (map, tip) => map.Tip(580 + 50 * tip, 640, 8, 100)),
    };

    [Fact]
    public void A_tip_holds_the_battle_until_it_gets_its_answer_by_touch_or_key_and_no_sooner_than_a_second()
    {
        using var game = Lesson.Start();
        game.WaitUntil(() => NBGamePage.isPaused);
        // This tap comes too early and is lost; the same tap after the wait lets the battle go on.
        game.Tap(new Vector2(300, 450));
        Assert.True(NBGamePage.isPaused);
        WaitUntilRead(game);
        game.Tap(new Vector2(300, 450));
        Assert.False(NBGamePage.isPaused);

        game.WaitUntil(() => NBGamePage.isPaused);
        WaitUntilRead(game);
        // The second tip asks for the right, so a key to the left and a drag downwards do not
        // release it. The answer also turns the leader.
        game.Press(Key.Left);
        game.Drag(new Vector2(300, 450), new Vector2(300, 550));
        Assert.True(NBGamePage.isPaused);
        game.Drag(new Vector2(300, 450), new Vector2(400, 450));

        Assert.Equal((false, CharacterDirection.Right), (NBGamePage.isPaused, Leader.curDirection));
    }

    [Fact]
    public void A_touch_does_not_answer_the_pause_as_if_it_were_a_tip()
    {
        using var game = Lesson.Start();
        Page.HandlePauseButton(null, showContinue: false);

        // Ten units are too short to turn the leader, so this is a mere touch, and the pause has
        // to outlast it.
        game.Drag(new Vector2(300, 450), new Vector2(310, 450));

        Assert.Equal((true, 0f), (NBGamePage.isPaused, GameTime.Scale));
    }

    [Fact]
    public void After_a_lost_try_all_six_tips_come_again_and_end_with_each_hero_once_in_the_party()
    {
        using var game = Lesson.Start();
        game.WaitUntil(() => NBGamePage.isPaused);
        // The battle is started anew while the first tip is up, and listening begins only
        // afterwards, so step 0 must come from the second try.
        game.StartBattle(1, 1, 2, 2);
        var heard = Hear(UIEvent.OPEN_BATTLEGUIDE_VIEW, UIEvent.OPEN_PREPAREBATTLE_VIEW);

        new BattleBot(game).Play();

        // The closing null is the event for the prepare view, which carries no GuideStep.
        Assert.Equal([0, 1, 2, 3, 4, 5, null], heard.Select(e => e.ParamPairs.GetValueOrDefault("GuideStep")));
        // Hero 2 was in the party twice, and one of the two is dropped at the end of the lesson.
        Assert.Equal([1, 2], NBGameMain.partyList);
        Assert.Null(NBGamePage.instance);
        game.Restart();
        Assert.False(NBGameMain.tutorial);
    }

    static void WaitUntilRead(TestGame game)
    {
        // A little over a second covers the shortest time; the lock is then watched in case it
        // lasts longer.
        game.Wait(1.1);
        game.WaitUntil(() => !NewGuideData.Instance.IsGuideLock);
    }
}
