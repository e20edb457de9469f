/*
 * Runs the checks in two passes, each in its own TestGame, and returns the distinct problems with
 * counts of the data. The first pass runs only SyntaxCheck. The second starts with the texts that
 * SyntaxCheck left in Readable laid over the options, loads the data and runs the other checks,
 * with errors caught and added to the problems. The counts are read last, from the configuration
 * that the second game loaded.
 */
using Brackenvole.Actors.Behaviour;
using Brackenvole.App;
using Brackenvole.App.Atlases;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Sprites;
using Brackenvole.Playtest.Checks.Maps;
using Brackenvole.Playtest.Checks.Records;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Checks;

/// <summary>What all the checks together found in the game's data, and how much data there is.</summary>
sealed record Inspection(IReadOnlyList<string> Problems, int Heroes, int Monsters, int Bosses, int Levels)
{
    public static Inspection Of(GameOptions options)
    {
        var syntax = new SyntaxCheck();
        options = options with { Scene = () => { } };
        List<string> problems = [];
        using (TestGame.Start(options)) problems.AddRange(syntax.FindProblems());

        using var game = TestGame.Start(syntax.Readable.Aggregate(options, (mended, table) => mended.WithText(table.Key, table.Value)));
        problems.AddRange(game.CatchErrors(() =>
        {
            LoadData();
            foreach (var check in Checks(options)) problems.AddRange(check.FindProblems());
        }));

        var characters = NBGameConfig.instance.GetAllConfig<CharacterConfig>().Values;
        var monsters = NBGameConfig.instance.allMonster;
        // Heroes are the characters that are not in allMonster, counted once per cid: three
        // records with one cid make one hero. Monsters and bosses are counted by entry, split by
        // isBoss.
        return new Inspection(
            [.. problems.Distinct()], characters.Except(monsters).DistinctBy(hero => hero.cid).Count(),
            monsters.Count(monster => !monster.isBoss),
            monsters.Count(monster => monster.isBoss), NBGameConfig.instance.GetAllConfig<PassConfig>().Count);
    }

    static Check[] Checks(GameOptions options)
    {
        // The later checks receive this list while it is still empty, and it fills when maps runs.
        // So maps must stand before them in the array, and they must read the list in Run, not on
        // construction; otherwise they would find no maps and report nothing.
        var maps = new MapFileCheck();
        return
        [
            new FixedAssetCheck(), new CharacterArtCheck(), new HeroCheck(), new SkillCheck(), new BehaviourCheck(),
            new LevelCheck(), maps, new MonsterCheck(maps.Read), new TerrainCheck(maps.Read), new SpawnCheck(maps.Read),
            new TutorialCheck(maps.Read), new VarietyCheck(maps.Read),
            new ShopCheck(), new AchievementCheck(), new LayoutCheck(options.Resources.Keys), new TextCheck(),
        ];
    }

    // No screen is opened: one that trips over a problem would end the inspection.
    static void LoadData()
    {
        GameScene.ConnectEngine();
        new Entity(nameof(NBAtlas)).Add<NBAtlas>();
        GameSettingConfig.InitGameSetting();
        NBGameConfig.instance.InitAllConfig();
        NBAIManager.Init();
        foreach (var atlas in NBGameMain.StageAtlases) FrameRegistry.Load(atlas);
    }
}
