/*
 * Starts with no profile and lets a Player follow the guides on the same game that the pictures
 * are taken from.
 */
using Brackenvole.App;
using Brackenvole.Playtest.Fixtures;
using Brackenvole.Playtest.Road;

namespace Brackenvole.Playtest.Tour;

/// <summary>What only a new player sees: the intro story, the menu guides and the tutorial's tips.</summary>
sealed class NewcomerTour : TourArea
{
    /// <summary>
    /// Words to wait for on each intro page, in the order of the pages; their position also numbers
    /// the picture.
    /// </summary>
    static readonly string[] PageEnds = ["ready for battle", "finally come", "the truth", "turnaround"];

    protected override void Walk()
    {
        var player = new Player(Start(save: null));
        foreach (var (page, words) in PageEnds.Index())
        {
            Game.WaitUntil(() => Game.Shows(words), seconds: 20);
            Stop($"intro-page{page + 1}", settle: 1.9);
        }
        Game.WaitUntil(() => Game.CanTap(BottomBar.Map));
        Stop("guide-map");
        player.FollowGuide(BottomBar.Map);
        Stop("guide-level", settle: 1.5);
        player.FollowGuide("Point1");
        // The game's own flag ends the loop, so the number of tips is not fixed here.
        for (var tip = 1; NBGameMain.tutorial; tip++)
        {
            player.ReadTip();
            Stop($"tutorial-tip{tip}", settle: 0);
            player.AnswerTip();
        }
        Stop("guide-fight");
    }
}
