/*
 * Folds a table of faults into one set of game options, inspects the result once and looks for
 * each fault among the reported problems. An entry of Faults holds the start of the expected
 * message, some words from it and a function that changes the options. The small functions at the
 * end build those changes, and each takes the options left by the entries before it, so the order
 * of the table matters. An entry with an empty Rows() changes nothing and expects one more message
 * from a fault made elsewhere in the table. Sound lists messages that must not appear.
 */
using System.Text.RegularExpressions;
using Brackenvole.Playtest.Checks;
using static Brackenvole.Playtest.Fixtures.Row;

namespace Brackenvole.Tests.Playtest;

/// <summary>Breaks the data in many ways at once, and expects one inspection to name every fault.</summary>
[Trait("Speed", "Slow")]
public sealed class CheckTests
{
    // A problem's subject, some of its words, and the fault that causes it. Monster 400 is sound, and 401 cannot be hurt.
    static readonly (string Subject, string Words, Func<GameOptions, GameOptions> Break)[] Faults =
    [
        ("monster 402", "no sprite \"enemy402_u1\"", Rows(Monster(402))),
        ("monster 403", "no sound \"hush\"", Rows(Monster(403).With("attackSoundName", "hush"))),
        ("monster 404", "no skill 99999", Rows(Monster(404).With("skillId", 99999))),
        ("monster 405", "the font lacks \"ж\"", Rows(Monster(405).With("desc", "ж"))),
        ("monster 406", "no sprite \"enemy406_p\"", Rows(Monster(406).With("attacktype", NBAttackType.Projectile))),
        ("monster 407", "rank-3 look", Rows(Monster(407).With("isBoss", true).With("replaceId", 3))),
        ("monster 401", "the arena may draw it",
            Rows(Monster(400), Monster(401).With("flags", "0,0,1,0"), Monster(408).With("isGunMu", true))),
        ("monster 921", "for traps and logs", Rows(Monster(921))),
        // A trap's health comes from the level, here 118, and not from its row; 931 is met on the same map.
        ("monster 913", "health on level 118",
            Then(OnMap(118, "", map => map.Spawn(64, 64, 800, 400, "400,913,931")).Break,
                Rows(Monster(913).With("isGunMu", true).With("armor", 8), Monster(931).With("isGunMu", true).With("health", 999)))),
        ("Config/monster, line", "", Rows(Monster(409).With("speed", "fast"))),
        ("hero record 77", "a wall must kill", Rows(Hero(20).With("health", 300).With("armorGrowth", 0.07))),
        ("skill 90001", "charge is not shorter", Rows(Skill(90001).With("cooldown", 2).With("warningDuration", 2))),
        ("skill 90002", "no effect 99999", Rows(Skill(90002).With("skillItemid", 99999))),
        ("skill 90003", "no shake 99", Rows(Skill(90003).With("shake", "99,0"))),
        ("skill 90004", "names shake 5 without", Rows(Skill(90004).With("shake", 5))),
        ("effect 90001", "no buff 99999", Rows(Aircraft(90001).With("targetBuffList", "99999,100"))),
        ("buff 90001", "no sprite \"glow\"", Rows(Buff(90001).With("aniName", "glow"))),
        ("buff 90002", "a freeze shows \"hero16_h\"", Rows(Buff(90002).With("buffType", BuffType.BUFF_FREEZE).With("aniName", "glow"))),
        ("behaviour 400", "summoned monster 408", Append("Config/ai_config", "400#1#9#9#1,0,100;11,9,9,9,9,408,1#1,0,100;5,99999")),
        ("behaviour 400", "no skill 99999", Rows()),
        ("behaviour 401", "skill column is empty", Append("Config/ai_config", "401#1#9#9#1,0,100;5,0#")),
        ("monster 400", "no atlas entry 10400", Rows()),
        ("monster 401", "no sprite \"enemy401_d1\" in atlas 4", Append("Config/char_atlas_config", "10401|Enemys|4")),
        ("monster 203", "no atlas entry 10203", Edit("Config/char_atlas_config", text => Regex.Replace(text, "10203\\|.*\n", ""))),
        ("monster 204", "no sprite \"hero4-3_d1\" in atlas 4",
            Edit("Config/char_atlas_config", text => text.Replace("10204|Chars|1", "10204|Enemys|4"))),
        ("Config/scene_quiver, line 1:", "'x'", Edit("Config/scene_quiver", text => $"7|Bad|0|x|3|40|0.8|320\n8|Short\n{text}")),
        ("Config/scene_quiver, line 2:", "outside the bounds", Rows()),
        ("Config/scene_quiver, line", "pattern 3 is not 0, 1 or 2", Append("Config/scene_quiver", "9|Wild|3|4|3|40|0.8|320")),
        ("achievement 90001", "target must be above 0", Rows(Achievement(90001).With("Args", "3,0").With("Cmd", "cal_invite"))),
        ("achievement 90001", "never sends", Rows()),
        ("achievement 90002", "Args must be two numbers", Rows(Achievement(90002).With("Args", "3"))),
        ("achievement 90003", "but its Args say 5", Rows(Achievement(90003).With("Args", "3,5").With("Progress", 4))),
        ("the shop", "goods 1 must be gems", Rows(Goods(1).With("name", "Coins"))),
        ("the shop", "row 13 must be the gold unlock", Rows(Offer(13).With("iapIndex", 0).With("id_count", "77,1"))),
        ("the shop", "lot 11 has no row", Rows()),
        ("shop row 13", "no goods 77", Rows()),
        ("the game", "no sprite \"enemy91_e\"", WithoutFrames("enemy91_e")),
        ("the game", "no sprite \"hero16_h\"", WithoutFrames("hero16_h")),
        ("the game", "no sound \"spin\"", options => options with { Resources = new(options.Resources) { ["Audio/spin.wav"] = null } }),
        ("NBHead", "has no translation", Edit("Chinese", text => Regex.Replace(text, "更新头像成功.*\n", ""))),
        ("Prefab/UI/Bare/hidden", "\"nothing\"", Append("Prefab/UI/Bare", """{ "/hidden": { "active": false, "sprite": "nothing" } }""")),
        ("Prefab/UI/Odd", "no handler \"Nobody\"", Append("Prefab/UI/Odd", """{ "Button": { "clicked": "Nobody" } }""")),
        ("level 3", "UnlockHeroes holds 3", Rows(Level(3, "level03").With("UnlockHeroes", 3))),
        ("level 6", "UnlockHeroes holds 1", Rows(Level(6, "level06").With("UnlockHeroes", 1))),
        ("level 82", "plan and the enemies of level 1", Rows(Level(82, "level01"))),
        ("level 83", "its map has no boss", Rows(Level(83, "level01").With("UnlockHeroes", 9))),
        ("map level02", "not 1024 x 1024", Edit("Maps/level02", text => Regex.Replace(text, "\"tilewidth\": *32", "\"tilewidth\":16"))),
        ("map level04", "Tiled cannot open", Edit("Maps/level04", text => Regex.Replace(text, "\"data\": *\"....", "\"data\":\""))),
        ("map level05", "not closed by walls", Edit("Maps/level05", text => Regex.Replace(text, "\"width\": *1024", "\"width\":8"))),
        ("map tutorial", "six tips", Edit("Maps/tutorial", text => Regex.Replace(text, "\"swipe\": *\"right\"", "\"swipe\":\"left\""))),
        ("map tutorial", "walks", Edit("Maps/tutorial", text => Regex.Replace(text, "\"ids\": *\"[0-9]+\"", "\"ids\":\"400\""))),
        OnMap(100, "no sprite \"Atlases/Maps/m100\"", map => map, picture: ""),
        OnMap(101, "but not its walls", map => map.Wall(128, 128, 64, 64)),
        OnMap(102, "two seconds of free walk", map => map.Wall(480, 600, 64, 32)),
        OnMap(103, "centre clear", map => map.Start(200, 800, "up").Wall(500, 500, 32, 32).Boss(128, 128, 64, 64, "407")),
        OnMap(104, "too narrow", map => map.Wall(80, 200, 64, 200)),
        OnMap(105, "could not be reached", map => map.Wall(32, 200, 200, 32).Wall(200, 32, 32, 200)),
        OnMap(106, "no room for a chain", map => map.Wall(128, 128, 128, 128).Spawn(80, 80, 224, 224, "400")),
        OnMap(107, "outside the leader's guard", map => map.Spawn(64, 64, 300, 300, "400")),
        OnMap(116, "box at 96,96 is not tested for walls, but walls at 200,200",
            map => map.Wall(200, 200, 64, 64).Spawn(96, 96, 256, 256, "400").Wall(150, 650, 64, 64).Spawn(64, 500, 900, 300, "400")),
        OnMap(117, "level 117 is shown with the picture \"1_1\", but its \"picture\" is \"arena\"", map => map, picture: "1_1"),
        OnMap(108, "pre-placed monster 400", map => map.PrePlaced(200, 200, "400")),
        OnMap(109, "monster 401 of the spawn box", map => map.Spawn(64, 64, 128, 128, "401")),
        OnMap(110, "monster 101 twice", map => map.Spawn(64, 64, 800, 400, "400,101,101")),
        OnMap(111, "no monster that may follow", map => map.Spawn(64, 64, 800, 400, "51,52")),
        OnMap(112, "no monster 777", map => map.Spawn(64, 64, 800, 400, "777")),
        OnMap(113, "not a whole number", map => map.Add("collision", "wall", 99.5, 99, 64, 64, new { })),
        OnMap(114, "needs \"bossid\"", map => map.Add("", "BossSpawn", 448, 448, 128, 128, new { bossId = "407", directions = "down" })),
        OnMap(115, "needs \"ids\"", map => map.Add("", "Pre_Enemy_Spawn", 200, 200, 32, 32, new { directions = "down" })),
    ];

    // Sound data among the faults, which must not be reported: behaviour 401 has no rules in sight, a large spawn box is tested
    // for walls, and a wall breaks trap 931 on level 118 whatever health its row gives.
    static readonly (string Subject, string Words)[] Sound =
    [
        ("behaviour 401", "no condition 0"), ("map m116", "box at 64,500 is not tested"), ("monster 931", "a wall must break it"),
    ];

    /// <summary>
    /// To add a fault, add an entry with ids that no other entry uses, unless it is meant to build
    /// on them. Since the faults share one set of data, a new one can also hide or change the
    /// message of another.
    /// </summary>
    [Fact]
    public void Every_fault_is_found_in_one_run()
    {
        var problems = Inspection.Of(Faults.Aggregate(new GameOptions(), (options, fault) => fault.Break(options))).Problems;
        // Collects the faults that no problem matches, so a failure names all that were missed and
        // not just the first. Subject and words must be met by the same problem. Empty words
        // accept any message with that subject, as for "Config/monster, line". Problems beyond the
        // expected ones do not fail here.
        Assert.Empty(
            from fault in Faults
            where !problems.Any(problem => problem.StartsWith(fault.Subject, StringComparison.Ordinal) && problem.Contains(fault.Words))
            select $"{fault.Subject}: {fault.Words}");
        // The opposite check, for data that looks like a fault but is not one. It covers only the
        // listed messages, so a false alarm of another kind goes unnoticed unless it is added to
        // Sound.
        foreach (var (subject, words) in Sound)
            Assert.DoesNotContain(problems, problem => problem.StartsWith(subject, StringComparison.Ordinal) && problem.Contains(words));
        // A fault that stopped a check halfway could keep later faults from being found, so no
        // problem may say this.
        Assert.DoesNotContain(problems, problem => problem.Contains("could not go on"));
    }

    /// <summary>
    /// The rows are built once, when the table is, but go into the options only when the fold
    /// reaches the entry. Called without rows it passes the options on with nothing added.
    /// </summary>
    static Func<GameOptions, GameOptions> Rows(params Row[] rows) => options => options.WithRows(rows);

    /// <summary>
    /// Joins two changes into one for a fault that needs both, with the second seeing the result of
    /// the first. Monster 913 uses it: map 118 supplies the level that sets a trap's health, and
    /// the rows then supply the traps. Only the Break part of OnMap is taken there, because the
    /// expected message is about the monster and not the map.
    /// </summary>
    static Func<GameOptions, GameOptions> Then(Func<GameOptions, GameOptions> first, Func<GameOptions, GameOptions> second) =>
        options => second(first(options));

    /// <summary>
    /// Puts the line at the end, so the numbers of the lines above stay as they were. A file that
    /// does not exist yet becomes a line break and the given line, and one that already ends in a
    /// line break gets an empty line in between.
    /// </summary>
    static Func<GameOptions, GameOptions> Append(string path, string line) => Edit(path, text => $"{text}\n{line}");

    /// <summary>
    /// Looks for the path as .txt, then as .json, and otherwise starts from an empty text, so it
    /// can also make a new file. The text is read when the change is applied and not when the table
    /// is built, which keeps earlier edits of the same file. A pattern that matches nothing leaves
    /// the text as it was without any error; the fault then turns up as missing in the test.
    /// </summary>
    static Func<GameOptions, GameOptions> Edit(string path, Func<string, string> change) =>
        options => options.WithText(path, change(Read(options, path + ".txt") ?? Read(options, path + ".json") ?? ""));

    /// <summary>
    /// Makes frames impossible to find by renaming them: "enemy91_e1" becomes "goneenemy91_e1"
    /// wherever it stands in an atlas. The rest of the atlas text keeps its form, so the file can
    /// still be read. Each stage atlas must have an .atlas file, or the Replace fails on null.
    /// </summary>
    static Func<GameOptions, GameOptions> WithoutFrames(string prefix) => options =>
    {
        // A copy, so that the options passed in keep their own resources. It also carries over
        // what earlier faults changed.
        var files = new Dictionary<string, string?>(options.Resources);
        foreach (var atlas in NBGameMain.StageAtlases)
            files[atlas + ".atlas"] = Read(options, atlas + ".atlas")!.Replace(prefix, "gone" + prefix);
        return options with { Resources = files };
    };

    /// <summary>
    /// Makes a whole entry for a fault in a map. The level number gives everything its name: 101
    /// yields the subject "map m101", the text Maps/m101 and a level row that points to it. Each
    /// number may therefore serve only one map. The sketch is drawn on a new MapSketch when the
    /// change is applied, and picture is what the level row claims to show, which level 117 sets
    /// apart from the map's own "arena" to cause its fault.
    /// </summary>
    static (string Subject, string Words, Func<GameOptions, GameOptions> Break) OnMap(
        int level, string words, Func<MapSketch, MapSketch> draw, string picture = "arena") =>
        ($"map m{level}", words, options =>
            options.WithText($"Maps/m{level}", $"{draw(new())}").WithRows(Level(level, $"m{level}").With("MapImage", picture)));

    /// <summary>
    /// Reads through the overlay and not straight from disk, so changes already in the options are
    /// seen. Gives null when the file is not found, which lets Edit try the next ending.
    /// </summary>
    static string? Read(GameOptions options, string file) =>
        new ResourceOverlay(options.Resources).Read(file) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
}
