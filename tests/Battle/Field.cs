namespace Brackenvole.Tests.Battle;

/// <summary>The whole game on a fixture level. Unless a test says otherwise, heroes stand still and nobody attacks.</summary>
sealed record Field
{
    /// <summary>Monsters: one stands, one wanders, one is a log that counts for nothing, one is a standing boss.</summary>
    public const int Post = 701, Walker = 702, Roller = 703, Boss = 704;

    public MapSketch Map { get; init; } = new MapSketch().Spawn(64, 64, 896, 300, $"{Post}");
    public int Level { get; init; } = 1;
    public Func<Row, Row> LevelRow { get; init; } = row => row;
    public Save Save { get; init; } = new Save().WithProp(NBResourceType.ResurgenceStamps, 0);
    public Row[] Rows { get; init; } = [];
    public string Rules { get; init; } = "";
    public float HeroSpeed { get; init; }
    public int Seed { get; init; } = 1;

    public static NBGamePage Page => NBGamePage.Running;
    public static NBCharacter Leader => Page.mainCharacter;

    /// <summary>The game in its menus, late enough for walls to hurt.</summary>
    public TestGame Launch()
    {
        Row[] rows =
        [
            .. Enumerable.Range(1, 3).Select(hero => Unarmed(Row.Hero(hero)).With("speed", HeroSpeed)),
            .. Enumerable.Range(1, 3).Select(tier => Row.Tier(tier).With("dropGemParam", 0).With("dropHeroParam", 0)),
            Unarmed(Row.Monster(Post)).With("movetype", NBMovementType.None),
            Unarmed(Row.Monster(Walker)),
            Unarmed(Row.Monster(1)),
            Unarmed(Row.Monster(Roller)).With("isGunMu", true),
            Unarmed(Row.Monster(Boss)).With("movetype", NBMovementType.None).With("isBoss", true).With("health", 500),
            .. Enumerable.Range(1, NBPassData.LevelCount).Select(level => Row.Level(level, "field")),
            LevelRow(Row.Level(Level, "field")),
            .. Rows,
        ];
        var options = new GameOptions { Save = Save, Seed = Seed }.WithText(ConfigName.MONSTER, "")
            .WithRows(rows).WithText("Config/ai_config", Rules);
        foreach (var map in (string[])["field", "tutorial", "arena"]) options = options.WithText("Maps/" + map, $"{Map}");
        var game = TestGame.Start(options);
        game.Wait(1.1);
        return game;
    }

    public TestGame Start(params int[] party)
    {
        var game = Launch();
        game.StartBattle(Level, party is [] ? [1] : party);
        return game;
    }

    public static void KillEnemies() => Page.enemyList.ToList().ForEach(enemy => enemy.ApplyDamage(99999));

    /// <summary>Kills whatever enters until the battle is won.</summary>
    public static void Win(TestGame game) => game.WaitUntil(
        () =>
        {
            KillEnemies();
            return NBGamePage.isGameOver;
        },
        seconds: 120);

    public static void Reload() => NBPageControl.instance.GoToPage(NBPageType.Game, new() { [BattleArgs.Reload] = 1 });

    static Row Unarmed(Row row) => row.With("attacktype", NBAttackType.None);
}
