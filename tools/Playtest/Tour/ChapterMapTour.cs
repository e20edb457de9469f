/*
 * Starts a separate game for each kind of profile: a default one, one rich in stars, one far
 * along, and one for each tier. Each Start ends the game before it, so each part depends on its
 * own profile alone.
 */
using Brackenvole.Engine.Widgets;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Tour;

/// <summary>The chapter map: its unrolling, every chapter, the chests and the three tiers.</summary>
sealed class ChapterMapTour : TourArea
{
    protected override void Walk()
    {
        Start(new Save());
        Stop("map-unrolling", settle: 0.3);
        Stop("map-first-level", settle: 1);
        Game.Tap("TreasureBox/Button3");
        Stop("map-chest-locked");

        Start(Save.WithStars(chapter: 0, stars: 26));
        Stop("map-boss-next", settle: 1.5);
        Game.Tap("TreasureBox/Button1");
        Stop("map-chest-ready");
        Game.Tap("View/button_00");
        Stop("map-chest-claimed", settle: 1.3);

        Start(Save.AtLevel(77)).Wait(1.5);
        for (var chapter = 1; chapter <= 8; chapter++)
        {
            Game.Tap($"Chapter{chapter}");
            Stop($"map-chapter{chapter}", settle: 0.8);
        }

        for (var tier = 1; tier <= 3; tier++)
        {
            // Tiers 1, 2 and 3 start at levels 11, 22 and 33.
            Start(Save.AtLevel(tier * 11) with { Tier = tier }).Wait(1.5);
            // The pointer goes down and is not lifted, so the picture shows the sprite while it is
            // held.
            Game.Runtime.Input.PointerDown(MenuInspector.TapPoint(MenuInspector.Named("Sprite_Di/Sprite_01")[0])!.Value);
            Stop($"map-tier{tier}");
        }
    }
}
