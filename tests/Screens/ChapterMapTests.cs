/*
 * Checks the chapter map: where it opens, which levels take a click, how the chapter row moves,
 * and what the tier badge and the star chests do. Tests build a Save that sets the progress, open
 * the map through Unrolled or Player.OpenMap, and tap nodes by name or by place. They then compare
 * node positions, visible stars and the static game data. Several act while something is still
 * moving, so the lengths of the waits are part of what they test.
 */
using Brackenvole.Playtest.Road;

namespace Brackenvole.Tests.Screens;

/// <summary>Levels, chapters, tiers and chests on the map.</summary>
public sealed class ChapterMapTests
{
    /// <summary>
    /// Looks the screen up anew on each read and fails the test if something other than the map is
    /// open.
    /// </summary>
    static NBPassView Map => Assert.IsType<NBPassView>(Player.Screen);

    /// <summary>
    /// After 16 wins the next level is 17, so chapter index 1 and section 7. There is no level
    /// after 80, so 80 and 81 wins both stay at index 7, section 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1), InlineData(5, 0, 6), InlineData(16, 1, 7), InlineData(29, 2, 10), InlineData(80, 7, 10), InlineData(81, 7, 10)]
    public void It_opens_with_the_sword_on_the_next_level_or_the_last_and_that_level_in_reach(int won, int chapter, int section)
    {
        using var game = Unrolled(new Save { LevelsWon = won });

        Assert.Equal(chapter, Map.ChapterId);
        Assert.Equal(Shown($"Point{section}").Position + new Vector2(5, 90), Shown("Sword").Position);
        game.Tap($"Point{section}");
        Assert.IsType<NBPrepareBattleView>(Player.Screen);
        Assert.Equal((chapter * 10 + section, NBPrepareMode.Pass), (NBGameMain.roomLevel, NBGameMain.prepareMode));
    }

    [Fact]
    public void Locked_and_missing_levels_show_no_stars_and_take_no_click()
    {
        // There are rows for four levels, so Point5 has none. One win puts level 2 in reach and
        // leaves 3 and 4 locked, though the save holds three stars for each of them. Only the two
        // stars of level 1 may show.
        Row[] levels = [Row.Level(1, "plain"), Row.Level(2, "plain"), Row.Level(3, "level03"), Row.Level(4, "plain")];
        var options = new GameOptions { Save = new Save { LevelsWon = 1, Stars = [2, 0, 3, 3] } };
        using var game = TestGame.Start(options.WithOnlyRows(levels).WithText("Maps/plain", $"{new MapSketch()}"));
        new Player(game).OpenMap();

        Assert.Equal(["Point1/Star1", "Point1/Star2"], Enumerable.Range(1, 5).SelectMany(StarsOf));
        Assert.Equal("Common_PreparePanel_weijiesuojuese", Shown("Point3/Boss/BossCon/BossAni").Get<Image>()!.Sprite);
        foreach (var point in (string[])["Point3/Boss/BossCon/BossAni", "Point4", "Point5"])
        {
            // The click is aimed at a place on the screen, since no reaction is expected from the
            // point itself.
            game.Tap(MenuRoot.ToScreen(Shown(point).WorldPosition));
            Assert.IsType<NBPassView>(Player.Screen);
        }

        static IEnumerable<string> StarsOf(int point) =>
            Enumerable.Range(1, 3).Select(star => $"Point{point}/Star{star}").Where(path => IsShown(path));
    }

    [Fact]
    public void The_row_parts_around_one_chapter_at_a_time_and_returns_to_the_progress_on_reopening()
    {
        using var game = Unrolled(Save.AtLevel(12));
        var start = Places();

        game.Tap("Chapter5");
        // This tap comes while the row is still parting for Chapter5, and it must change nothing:
        // the map ends on index 4.
        game.Tap("Chapter7");
        game.Wait(1);
        Assert.Equal(4, Map.ChapterId);
        // The chosen chapter stands 20 to the right of its closed place and those after it 40.
        // Going from chapter 2 to 5, chapter 2 therefore loses its 20, chapters 3 and 4 lose 40,
        // chapter 5 drops from 40 to 20, and the rest stay.
        Assert.Equal([0, -20, -40, -40, -20, 0, 0, 0], Places().Zip(start, (now, before) => now - before));
        Assert.Equal("Chapter5", Shown("CurChapter").Parent!.Name);
        Assert.False(IsShown("Sword"));

        game.Tap("Chapter8");
        // Escape follows the tap at once, so the map closes in mid-movement. On reopening, the
        // places must equal those of the first opening, with nothing left over from the cut
        // movement.
        game.Press(Key.Escape);
        Assert.Null(Player.Screen);
        Assert.Null(Alert.Dialog);
        game.Tap(BottomBar.Map);
        game.Wait(1);
        Assert.Equal(1, Map.ChapterId);
        Assert.Equal(start, Places());
        Assert.Equal("Chapter2", Shown("CurChapter").Parent!.Name);

        static float[] Places() => [.. Enumerable.Range(1, 8).Select(chapter => Shown($"Chapter{chapter}").Position.X)];
    }

    [Fact]
    public void An_unrolling_that_is_dragged_at_and_cut_short_still_ends_in_place()
    {
        using var game = TestGame.Start(new Save());
        game.Wait(0.4);
        // The drag and the Escape both fall into the unrolling, which has had only 0.4 seconds.
        game.Drag(new Vector2(550, 500), new Vector2(350, 500));
        game.Press(Key.Escape);
        new Player(game).OpenMap();

        Assert.Equal(-6, Shown("Center/ScrollView").Position.X);
        game.Drag(new Vector2(590, 600), new Vector2(10, 600));
        game.Wait(1);
        Assert.Equal(-480, Shown("Center/ScrollView").Position.X, 0.01);
        game.Tap("BackButton");
        Assert.Null(Player.Screen);
    }

    [Theory]
    [InlineData(1, "half health"), InlineData(2, "Any collision kills"), InlineData(3, "double experience")]
    public void The_tier_notes_show_while_the_badge_is_held(int tier, string words)
    {
        using var game = Unrolled(new Save { Tier = tier });
        var badge = MenuInspector.TapPoint(Shown("Sprite_Di/Sprite_01"))!.Value;

        // The pointer is pressed and released by separate calls, because a tap would not hold the
        // badge long enough to read the notes.
        game.Runtime.Input.PointerDown(badge);
        game.Wait(0.3);
        Assert.True(game.Shows(words));
        game.Runtime.Input.PointerUp(badge);
        game.Step();
        Assert.False(game.Shows(words));
    }

    [Theory]
    [InlineData(9, 0), InlineData(10, 1), InlineData(29, 2), InlineData(30, 3)]
    public void Every_ten_stars_open_a_chest(int stars, int open)
    {
        using var game = TestGame.Start(Save.WithStars(chapter: 1, stars));
        // Chests are counted from 0 and open at 10, 20 and 30 stars, so 29 stars give two.
        Assert.Equal(open, Enumerable.Range(0, 3).Count(chest => TreasureBox.getChapterStatus(1, chest) == ChestStatus.Claimable));
    }

    [Fact]
    public void A_chest_pays_once_and_a_locked_one_only_shows_its_goods()
    {
        using var game = Unrolled(Save.WithStars(chapter: 1, stars: 20));
        // The table is replaced after the start, with a different amount per chest, so the amount
        // shown or paid tells which chest it came from. At 20 stars the third chest is locked.
        PassConfig.dicChapterReward[1] = [[new(2, 1)], [new(2, 70)], [new(2, 900)]];
        var coins = PlayerData.Coin;

        OpenChest(3);
        Assert.True(game.Shows("Not enough stars") && game.Shows("x900"));
        game.Tap("View/button_01");
        OpenChest(2);
        game.Tap("View/button_00");

        // The coins are still in the air.
        game.Restart();
        new Player(game).OpenMap();
        OpenChest(2);
        Assert.True(game.Shows("Received"));
        Assert.Equal([1001], NBPassData.Instance.ListPassReward);
        // The 70 coins are there although the restart came before they had landed, and opening the
        // chest again adds nothing.
        Assert.Equal(coins + 70, PlayerData.Coin);

        void OpenChest(int number)
        {
            game.Tap($"TreasureBox/Button{number}");
            game.Wait(0.3);
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static TestGame Unrolled(Save save)
    {
        var game = TestGame.Start(save);
        new Player(game).OpenMap();
        return game;
    }
}
