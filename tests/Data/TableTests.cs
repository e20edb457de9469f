/*
 * Feeds small hand-made tables to the game and checks the records that come out. Row builds one
 * line with default values, With replaces single columns, and StartWith starts a game that holds
 * only the given rows. The tests then ask NBGameConfig or the static lookups of the record types,
 * which answer for the running game. Parse skips the game and fills a single record straight from
 * a row's text. Expected values that no test sets, such as a health of 100, are the defaults of
 * Row.
 */
namespace Brackenvole.Tests.Data;

/// <summary>Reading the tables into records.</summary>
public sealed class TableTests
{
    static TestGame StartWith(params Row[] rows) => TestGame.Start(new GameOptions { Scene = () => { } }.WithOnlyRows(rows));

    static T Parse<T>(Row row) where T : IConfigItem, new()
    {
        var record = new T();
        record.CreateByString(row.ToString());
        return record;
    }

    /// <summary>
    /// Monsters are keyed by 10000 plus their number, which keeps them apart from the heroes in the
    /// same dictionary. The blank line makes no record, and the repeated row reaches neither the
    /// dictionary nor allMonster.
    /// </summary>
    [Fact]
    public void The_first_record_of_a_key_stays_and_the_next_is_reported()
    {
        var monsters = $"{Row.Monster(7).With("name", "first")}\r\n  \r\n{Row.Monster(7)}\r\n{Row.Monster(2)}\r\n";
        using var game =
            TestGame.Start(new GameOptions { Scene = () => { } }.WithOnlyRows(Row.Hero(1)).WithText(ConfigName.MONSTER, monsters));

        var errors = game.CatchErrors(() => NBGameConfig.instance.GetAllConfig<CharacterConfig>());

        Assert.Equal(["[CharacterConfig]配置表key重复：10007,第2行"], errors);
        Assert.Equal([1, 10007, 10002], NBGameConfig.instance.GetAllConfig<CharacterConfig>().Keys);
        Assert.Equal(["first", "Fixture"], NBGameConfig.instance.allMonster.Select(monster => monster.name));
    }

    [Fact]
    public void A_reload_reads_the_monsters_anew_without_doubling_them()
    {
        using var game = StartWith(Row.Monster(7));
        var before = CharacterConfig.GetCharacterConfig(10007);

        NBGameConfig.instance.ReloadConfig();

        // Single fails if the reload appends to the old list, and NotSame fails if it keeps the
        // old record.
        Assert.NotSame(before, Assert.Single(NBGameConfig.instance.allMonster));
    }

    /// <summary>
    /// A value ends at the "|" and is trimmed, so " big | name" gives "big" and "1|on" gives true.
    /// Since the position decides which setting a line fills, adding or removing a line shifts
    /// those after it.
    /// </summary>
    [Fact]
    public void Settings_sit_on_fixed_lines()
    {
        var lines = "1|on\n\n0\n4\n-1\n big | name\n1\n0\n1\n0\n0\n0\n0\n1\n9\nignored";
        using var game =
            TestGame.Start(new GameOptions { Scene = GameSettingConfig.InitGameSetting }.WithText(ConfigName.GAME_CONFIG, lines));

        // No line holds 21, so this limit does not come straight from the text.
        Assert.Equal(
            (true, false, 4, 21),
            (GameSettingConfig.IS_DEBUG, GameSettingConfig.USE_AI_MACHINE, GameSettingConfig.NUM_MOB_GROUP,
                GameSettingConfig.CONCURRENCE_MAX_MOBS));
        Assert.Equal(
            ("big", true, false, true),
            (GameSettingConfig.DEFAULT_FONT, FLoader.useOutAudio, GameSettingConfig.DO_ENCRYPT, GameSettingConfig.HIDE_NEW_GUIDE));
    }

    /// <summary>
    /// Level 3 is two steps above the first, so health is 100 + 2 * 5 = 110. The last two numbers
    /// of the range grow to 2 + 2 * 0.25 = 2.5 and 3 + 2 * 0.5 = 4, which at 32 units each make 80
    /// and 128. The monster has the same growth columns but stays at 64 and 96.
    /// </summary>
    [Fact]
    public void A_hero_grows_with_its_level_and_a_monster_does_not()
    {
        static Row Growing(Row row) =>
            row.With("hpGrowth", 5).With("cooldownGrowth", 0.125).With("attackRange", "-1,0,2,3")
                .With("attackRangeGrowth", "0.5,1,0.25,0.5");
        using var game = StartWith(Growing(Row.Hero(5)), Growing(Row.Monster(5)).With("offset", "1,2,3,4").With("replaceId", 10012));
        // The experience must be added before the lookup, because the hero's record is worked out
        // for the level reached.
        PlayerData.AddExpForHero(5, PlayerData.CalculaterLevelTotalExp(2));

        var (hero, monster) = (CharacterConfig.GetCharacterConfig(17)!, CharacterConfig.GetCharacterConfig(10005)!);

        Assert.Equal((3, 110f, 0.75f, new Box(-16, 32, 80, 128)), (hero.level, hero.health, hero.cooldown, hero.attackRange));
        // A replaceId of 10012 gives the resource 12: the 10000 of the monster keys is taken off.
        Assert.Equal((1, 100f, 12, new Box(-16, 32, 64, 96)), (monster.level, monster.health, monster.resourceId, monster.attackRange));
        Assert.Equal([1, 2, 3, 4], CharacterConfig.GetSpecForNewChar("10005-0"));
        // No row exists for 6, so the shared default array itself is returned; writing to it would
        // change the default for everyone.
        Assert.Same(CharacterConfig.OFFSET, CharacterConfig.GetSpecForNewChar("6-0"));
    }

    [Fact]
    public void A_chapter_takes_its_chests_from_its_first_line_and_a_level_its_bosses_from_its_map()
    {
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as they are.
        static string Box(string ids) =>
            $$$"""{ "name": "BOSSSPAWN", "type": "", "x": 0, "y": 0, "width": 9, "height": 9, "properties": { "directions": "up", "bossid": "{{{ids}}}" }}""";
        var map = $$"""{ "tilesets": [], "layers": [{ "name": "objects", "objects": [{{Box("7")}}, {{Box("8,9")}}] }] }""";
        // The two rows differ on purpose: only the first has a third chest, and the second lists
        // two bosses while its map names three.
        Row[] levels =
            [Row.Level(21, "lair").With("chest3", "1,5;2,9").With("bossIdList", 0),
                Row.Level(25, "lair").With("chest1", "").With("bossIdList", "7,8")];
        using var game = TestGame.Start(new GameOptions { Scene = () => { } }.WithOnlyRows(levels).WithText("Maps/lair", map));

        var level = NBGameConfig.instance.GetConfig<PassConfig>(25)!;

        // The count of 3 can only come from the map, whose boxes name 7 and then 8 and 9; the
        // column bossIdList is still read, but does not decide here.
        Assert.Equal((25, 7, 3), (level.getRoomLevel(), level.getBossId(), level.getBossCount()));
        Assert.Equal([[], [7, 8]], PassConfig.getChapterList(2)!.Select(record => record.bossIdList));
        // The first index is the chapter and the second the chest counted from zero, so chest3 is
        // at 2.
        Assert.Equal([new NBGoods(1, 5), new NBGoods(2, 9)], PassConfig.dicChapterReward[2][2]);
    }

    /// <summary>
    /// A time of -1 becomes Endless. An offset of 2 becomes 64, at 32 units each, and the third
    /// number of offsetXY sets isBottom. The two parts of the duration add up to 0.25 + 0.75 = 1,
    /// and a negative scale falls back to 1.
    /// </summary>
    [Fact]
    public void Buffs_and_effects_derive_their_values()
    {
        var buff = Parse<BuffConfig>(Row.Buff(1).With("time", -1).With("values", "5,1.5"));
        var effect = Parse<AircraftConfig>(Row.Aircraft(1)
            .With("offsetXY", "1,2,1").With("duration", "0.25,0.75").With("effectScale", -2).With("startPosRotation", "1,90"));

        Assert.Equal((BuffConfig.Endless, true, CharacterPropType.AttackDamage), (buff.time, buff.isDoOnce, buff.propType));
        Assert.Equal(
            (64f, true, 1f, 1f, false),
            (effect.offsetXY[1], effect.isBottom, effect.duration, effect.effectScale, effect.startOnSelf));
        // A duration needs both of its parts; a single number is refused when the row is parsed.
        Assert.Throws<FormatException>(() => Parse<AircraftConfig>(Row.Aircraft(1).With("duration", 1)));
    }

    [Fact]
    public void An_unknown_store_product_sells_nothing()
    {
        using var game = StartWith(Row.Offer(1).With("id_count", "1,100;7;2,5"), Row.Offer(2).With("goodsType", GoodsType.GIFT));

        // The entry "7" has no count. Neither it nor the pair after it is among the goods, while
        // the pair before it stays.
        Assert.Equal([new NBGoods(1, 100)], ShopConfig.GetShopConfigByIapIndex(1)!.listGoods);
        Assert.Null(ShopConfig.GetShopConfigByIapIndex(3));
        // A type without offers gives an empty list and not null, unlike the lookup of a single
        // product.
        Assert.Equal((1, 0), (ShopConfig.GetAllGoods(GoodsType.GIFT).Count, ShopConfig.GetAllGoods(GoodsType.VIP).Count));
    }

    [Fact]
    public void A_portrait_falls_back_to_the_first_face_and_may_be_mirrored()
    {
        using var game = StartWith(Row.Avatar(1, hero: 4)
            .With("HeroFace", "a").With("ScaleX", -1).With("OffsetX", 5), Row.Avatar(2, hero: 4).With("HeroFace", "b"));
        new Entity("atlases").Add<NBAtlas>();
        NBGameConfig.instance.GetAllConfig<AvatarConfig>();
        var image = new Entity("portrait").Add<Image>();

        // Hero 4 has no face "c", so the first row, "a", stands in, with its mirroring: a ScaleX
        // of -1 turns the scale of 0.7 negative on the x axis only.
        AvatarConfig.getAvatarConfig(4, "c")!.resetSpriteByAvatar(image);

        Assert.Equal(
            ("Portrait_zhaoyun_zhengmian_a", new Vector2(-0.7f, 0.7f), new Vector2(-80, -1)),
            (image.Sprite, image.Entity.Scale, image.Entity.Position));
        Assert.Equal(1, AvatarConfig.getAvatarConfig(4, "b")!.ScaleX);
        // The fallback works only within one hero; a hero without rows gives null.
        Assert.Null(AvatarConfig.getAvatarConfig(5, "a"));
    }

    [Fact]
    public void Translations_skip_bad_lines_and_understand_line_breaks_and_blanks()
    {
        using var game = TestGame.Start(new GameOptions { Scene = () => { } }
            .WithText("Chinese", "a\\nb#one#dropped\r\nno mark\nblank# \nblank#again\n{0} up#up {0}\n"));

        // The two reports are for the line without "#" and for the second "blank", whose text does
        // not replace the first.
        Assert.Equal(2, game.CatchErrors(TextManager.Init).Count);
        // A key is found whether its break is a real one or a typed backslash and n. A blank
        // translation gives an empty text, while an unknown key comes back itself, with its typed
        // break made real.
        Assert.Equal(["one", "one", "", "x\ny"], new[] { "a\nb", "a\\nb", "blank", "x\\ny" }.Select(TextManager.Get));
        Assert.Equal("up 3", TextManager.Format("{0} up", 3));
    }

    [Fact]
    public void The_name_lists_have_their_sizes_and_form()
    {
        using var game = TestGame.StartEmpty();
        var names = PlayerNameConfig.instance;

        // Distinct counts different names, so a name that is listed twice adds nothing to these
        // totals.
        Assert.Equal((1433, 1219), (names.FamilyNameArr.Distinct().Count(), names.FirstNameArr.Distinct().Count()));
        Assert.All(names.FamilyNameArr, name => Assert.Matches("^[A-Z]{2,13}$", name));
        Assert.All(names.FirstNameArr, name => Assert.Matches("^[A-Z]{2,11}$", name));
    }
}
