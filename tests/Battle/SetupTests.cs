/*
 * Checks what happens between the choice of a level and its first frame: the enemy counts, the
 * line of heroes, the reading of the map, and the messages when one of these fails. A Field
 * describes the level and its map; Launch opens the game without a battle, while Start goes on
 * into one that is then reached through Page. Much of the state is static, such as
 * NBGameMain.partyList and NBGamePage.instance, so each test holds its own game and disposes of it
 * at the end.
 */
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>Building a battle from its level, map and party.</summary>
public sealed class SetupTests
{
    /// <summary>
    /// A record of -1 leaves the figures to the level: level 1 gives 1 + 14 enemies, level 80 gives
    /// 4 + 476. In the last row the start count of 20 exceeds the total of 10 and comes out as 5
    /// placed and 5 later, still 10 together, and the rate of 0.2 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, -1, -1, 1, 14, 4.5f), InlineData(80, -1, -1, -1, 4, 476, 1), InlineData(1, 10, 20, 0.2f, 5, 5, 1)]
    public void A_level_record_gives_the_counts_and_the_period(
        int level, int total, int start, float rate, int placed, int later, float period)
    {
        var field = new Field
        {
            Level = level,
            LevelRow = row => row.With("TotalMobs", total).With("StartMobs", start).With("MobSpawnRate", rate),
        };
        using var game = field.Launch();
        var args = new Dictionary<string, object?>();
        // The level is not passed in args, which starts empty and is filled in place, so it has to
        // be set here before the call.
        NBGameMain.roomLevel = level;

        NBGameMain.instance.ResetGamePageArgs(args);

        Assert.Equal([placed, later, period], new[] { args["startmobs"], args["mobstospawn"], args["mobspawnrate"] });
    }

    [Fact]
    public void The_party_lines_up_behind_the_start_and_those_inside_a_wall_fade_in()
    {
        // The 0 in the party yields no hero and leaves no gap: three heroes stand 31 apart.
        using var game = new Field { Map = new MapSketch().Start(500, 950, "up") }.Start(1, 0, 2, 3);

        // The sketch counts y downwards and the battle upwards, so 950 becomes -950. The third
        // hero, at -1012, is only 12 short of the map's edge at -1024, inside the wall, and so
        // begins with an alpha of 0.
        Assert.Equal([new(500, -950), new(500, -981), new(500, -1012)], Page.heroList.Select(hero => hero.Position));
        Assert.Equal([1f, 1, 0], Page.heroList.Select(hero => hero.Alpha));
        Assert.Equal(new Vector2(500, -650), Stage.View.Centre);
    }

    [Fact]
    public void A_second_start_is_ignored_unless_it_reloads_and_closing_undoes_the_battle()
    {
        using var game = new Field().Start();
        var first = Page;
        NBPageControl.instance.GoToPage(NBPageType.Game, []);
        Assert.Same(first, Page);
        Reload();
        // A single child under the root shows that the reload took the first page away instead of
        // laying the new one over it.
        Assert.Equal((false, 1, 2), (first.IsOnStage, Stage.Root.ChildCount, NBPageControl.instance.listPageInfo.Count));

        game.Press(Key.Escape);
        Util.SendEvent(null, UIEvent.CLOSE_BATTLE_VIEW);

        Assert.Null(NBGamePage.instance);
        Assert.Equal((0, false, 1f, "main"),
            (Stage.Root.ChildCount, NBGameMain.inGamePage, GameTime.Scale, NBSoundManager.CurrentMusicName));
    }

    /// <summary>
    /// The first four rows spoil the map's text by replacing one piece of it. The last replaces a
    /// dash by itself, so the map stays sound, and asks for level 2, which has no row.
    /// </summary>
    [Theory]
    [InlineData("\"Floor\"", "\"Ground\"", 1, "The map \"field\" cannot be loaded: it has no floor.")]
    [InlineData("\"tilewidth\":32", "\"tilewidth\":32.5", 1, "The map \"field\" cannot be loaded: \"tilewidth\" is not a whole number.")]
    [InlineData("\"facing\"", "\"looking\"", 1, "The map \"field\" cannot be loaded: \"facing\" is missing.")]
    [InlineData("{", "<", 1, "The map \"field\" cannot be loaded: its file is damaged.")]
    [InlineData("-", "-", 2, "Level 2 has no record.")]
    public void A_level_that_cannot_be_built_says_why_and_goes_back_to_the_map(string good, string bad, int level, string message)
    {
        var options = new GameOptions { Save = new Save() }.WithOnlyRows(Row.Level(1, "field"));
        using var game = TestGame.Start(options.WithText("Maps/field", new MapSketch().ToString().Replace(good, bad)));
        var heard = Hear(UIEvent.OPEN_PASS_VIEW);

        Assert.Throws<PlayFailure>(() => game.StartBattle(level, 1, 2));
        // The exception reaches the caller at once; the message and the return to the map are
        // looked for a second later.
        game.Wait(1);

        Assert.True(game.Shows(message), string.Join('\n', game.Labels));
        Assert.Single(heard);
        Assert.Equal((NBPageType.None, false, 0), (NBPageControl.instance.currentPageType, NBGameMain.inGamePage, Stage.Root.ChildCount));
        Assert.Equal([1, 2], NBGameMain.partyList);
    }

    [Fact]
    public void A_missing_map_spoils_only_its_own_level()
    {
        using var game = new Field { LevelRow = row => row.With("MapName", "nowhere") }.Launch();

        Assert.Throws<PlayFailure>(() => game.StartBattle(1, 1));
        game.Wait(1);

        Assert.True(game.Shows("The map \"nowhere\" cannot be loaded: there is no such file."));
        // Level 2 starts in the same game, so the failure must leave nothing behind that blocks
        // the next battle.
        Assert.NotNull(game.StartBattle(2, 1));
    }

    [Fact]
    public void An_arena_that_cannot_be_built_takes_neither_the_free_fight_nor_the_fee()
    {
        using var game = TestGame.Start(new GameOptions { Save = Save.AtLevel(12) with { Gems = 5 } }.WithText("Maps/arena", "{}"));
        TryToFight();
        Assert.True(game.Shows("The map \"arena\" cannot be loaded"));

        // This uses up the free fight, so the second attempt has to go through the dialog about
        // the fee, accepted with right_btn.
        NBArenaModel.instance.WriteArenaFightTimes();
        TryToFight();
        game.TapThrough("right_btn");
        Assert.True(game.Shows("The map \"arena\" cannot be loaded"));
        // After a kill and a restart the gems are read from the stored save, not from what memory
        // still held.
        game.Kill();
        game.Restart();
        Assert.Equal(5, PlayerData.Gem);

        void TryToFight()
        {
            // The message of the attempt before is still open and has to go before the screen can
            // be used again.
            Alert.CloseDialogAndTips();
            game.OpenArenaPrepareScreen();
            game.TapThrough("button_fight");
        }
    }

    [Fact]
    public void Map_objects_are_read_in_either_form_of_properties_and_turned_into_battle_coordinates()
    {
        var sketch = new MapSketch()
            .Add("", "playerstart", 100, 200, 33, 33, new[] { new { name = "facing", value = "LEFT" } })
            .Add("Collision", "PlayerStart", 1, 2, 3, 4, new { swipe = "down" })
            .Add("", "BossSpawn", 0, 0, 9, 9, new { directions = "up" })
            .Add("", "BossSpawn", 1, 1, 9, 9, new { bossid = "3,x", directions = "up" })
            .Add("", "Pre_Enemy_Spawn", 5, 5, 9, 9, new { ids = "", directions = "up" })
            .Spawn(0, 0, 199, 400, "", "Up,LEFT, down").Spawn(0, 0, 200, 400, "3,4").Spawn(0, 0, 300, 256, "3").Spawn(0, 0, 257, 257, "3");
        using var game = new Field { Map = sketch }.Launch();

        NBMap map = null!, tutorial = null!;
        var errors = game.CatchErrors(() => (map, tutorial) = (new NBMap("field", null), new NBMap("tutorial", null)));

        // The start is the middle of its box in whole numbers: 100 + 33 / 2 = 116 and 200 + 16 =
        // 216, with y negated. Its facing comes from the list form of properties, in capitals.
        Assert.Equal((116, -216, CharacterDirection.Left), (map.playerStartX, map.playerStartY, map.playerStartDirection));
        // A collision box keeps its size but is placed by its lower edge: y 2 plus height 4 gives
        // -6. Being in the collision group outweighs the name PlayerStart.
        Assert.Equal(new CollisionBox(new Box(1, -6, 3, 4), "PlayerStart", null, CharacterDirection.Down), map.collisionList[^1]);
        // Case does not matter in a direction, but the space before "down" does, and turns it into
        // None.
        Assert.Equal([CharacterDirection.Up, CharacterDirection.Left, CharacterDirection.None], map.spawnList[0].directions);
        // A side of 199 limits a box to one enemy and a side of 200 does not. A side of 256 still
        // lets it ignore the character; with 257 both ways it no longer does.
        Assert.Equal([(true, true), (false, true), (false, true), (false, false)],
            map.spawnList.Select(box => (box.onlyOneMob, box.ignoreCharacter)));
        Assert.DoesNotContain(tutorial.spawnList, box => box.onlyOneMob || box.ignoreCharacter);
        // An empty list of ids stays empty in NBMapData, and NBMap turns it into the single id 0.
        Assert.Equal([0], map.spawnList[0].enemyIds);
        Assert.Empty(new NBMapData("field").spawnList[0].enemyIds);

        // A box that names nobody is left out, and said once for each battle's reading of the map.
        Assert.False(map.checkIsBossMap());
        Assert.Empty(map.preSpawnList);
        string[] leftOut =
        [
            "BOSSSPAWN box at 0,0 without usable \"bossid\"", "BOSSSPAWN box at 1,1 without usable \"bossid\"",
            "PRE_ENEMY_SPAWN box at 5,5 without usable \"ids\"",
        ];
        // An error that matches none of the three becomes null here, so an unexpected one fails
        // the comparison too.
        Assert.Equal([.. leftOut, .. leftOut], errors.Select(error => leftOut.FirstOrDefault(error.Contains)));
    }
}
