namespace Brackenvole.Tests.Actors;

/// <summary>A real battle on fixture tables: an open field where nothing spawns by itself and the level is never cleared.</summary>
sealed class Skirmish : IDisposable
{
    /// <summary>A monster that is always in the table: it stands, unarmed, with 100 health.</summary>
    public const int Dummy = 1;

    /// <summary>How far right of the start the wall begins, if there is one.</summary>
    public const int WallDistance = 200;

    TestGame? _game;

    /// <summary>Rows in place of the default ones, which all twenty heroes have.</summary>
    public Fighter[] Heroes { get; init; } = [];

    public Fighter[] Monsters { get; init; } = [];
    public int[] Party { get; init; } = [1];
    public string[] Skills { get; init; } = [];
    public string[] Effects { get; init; } = [];
    public string[] Buffs { get; init; } = [];
    public string Rules { get; init; } = "";
    public string Shakes { get; init; } = "";
    public string NextBosses { get; init; } = "";
    public bool HasWall { get; init; }

    /// <summary>The game's own heroes, monsters, skills and rules stand in for the fixture rows.</summary>
    public bool HasShippedCast { get; init; }

    public TestGame Game => _game!;
    public NBGamePage Page => NBGamePage.Running;
    public NBCharacter Leader => Page.mainCharacter;
    public NBMapLayer Floor => Page.map.floorLayer;

    /// <summary>The party faces up, and everyone's first attack is ready.</summary>
    public Skirmish Start(Action? prepare = null)
    {
        _game = TestGame.Start(new GameOptions { Scene = BuildScene, Resources = Tables() });
        Game.Wait(2);
        (NBGameMain.tutorial, NBGameMain.roomLevel) = (false, 1);
        (NBGameMain.partyList, NBGameMain.unlockedCharacterList) = ([.. Party], [.. Party]);
        PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, -PlayerData.Resurgence);
        GameSettingConfig.ENEMY_HEALTH_USE_CONFIG = true;
        prepare?.Invoke();
        NBPageControl.instance.GoToPage(NBPageType.Game, []);
        return this;
    }

    /// <summary>An enemy that has already faded in, so far from the leader.</summary>
    public NBCharacter Spawn(float x, float y, int type = Dummy, CharacterDirection facing = CharacterDirection.Up)
    {
        var enemy = new NBCharacter(NBCharacterType.Enemy, type) { Position = Leader.Position + new Vector2(x, y), curDirection = facing };
        Page.AddEnemy(enemy);
        Tween.StopAll(enemy);
        enemy.Alpha = 1;
        return enemy;
    }

    /// <summary>A chain that faces up, with its leader so far from the party's.</summary>
    public NBCharacter[] SpawnChain(float x, float y, params int[] types)
    {
        var members = types.Select((type, place) => Spawn(x, y - place * CharacterConfig.CharSpacing, type)).ToArray();
        foreach (var (front, behind) in members.Zip(members.Skip(1))) (front.prev, behind.next) = (behind, front);
        return members;
    }

    public void Wait(double seconds) => Game.Wait(seconds);

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => _game?.Dispose();

    // The game without its modules, so that no screen opens on these tables.
    static void BuildScene()
    {
        GameScene.Build();
        World.Find<GameApp>()!.Enabled = World.Find<NBTimeTick>()!.Enabled = false;
    }

    Dictionary<string, string?> Tables()
    {
        var heroes = Heroes.UnionBy(Enumerable.Range(1, 20).Select(type => new Fighter(type)), hero => hero.Type);
        var monsters = Monsters.UnionBy([new Fighter(Dummy)], monster => monster.Type);
        var wall = $$$""",{"name":"WALL","type":"COLLISION","x":{{{512 + WallDistance}}},"y":0,"width":64,"height":1024,"properties":{}}""";
        Dictionary<string, string?> cast = new()
        {
            ["Config/character.txt"] = string.Join('\n', heroes.Select(hero => hero.Line(Row.Hero(hero.Type)))),
            ["Config/monster.txt"] = string.Join('\n', monsters.Select(monster => monster.Line(Row.Monster(monster.Type)))),
            ["Config/Skill.txt"] = string.Join('\n', Skills),
            ["Config/Aircraft.txt"] = string.Join('\n', Effects),
            ["Config/buff.txt"] = string.Join('\n', Buffs),
            ["Config/ai_config.txt"] = Rules,
            ["Config/scene_quiver.txt"] = Shakes,
        };
        return new(HasShippedCast ? [] : cast)
        {
            ["Config/pass_params.txt"] = "1|0.25|0.001|0|1|1|0",
            ["Config/pass.txt"] = $"1|Field|0|0|||field|50|0|99999|0|0|{NextBosses}|0_0|0|1,1|1,1|1,1|main",
            ["Maps/field.json"] = $$$"""
                {"width":32,"height":32,"tilewidth":32,"tilesets":[{"image":"none","firstgid":1}],"layers":[
                {"name":"floor","x":0,"y":0,"width":32,"height":32,"data":[]},
                {"name":"objects","x":0,"y":0,"width":32,"height":32,"objects":[
                {"name":"PLAYERSTART","type":"","x":496,"y":496,"width":32,"height":32,"properties":{"facing":"Up"}},
                {"name":"ENEMYSPAWN","type":"","x":0,"y":0,"width":160,"height":160,"properties":{"directions":"Up","ids":"1"}}
                {{{(HasWall ? wall : "")}}}]}]}
                """,
        };
    }
}
