using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.Actors.Skills;
using Brackenvole.Battle;
using Brackenvole.Battle.Pickups;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Sprites;

namespace Brackenvole.Playtest.Bot;

/// <summary>
/// All that the bot knows of a battle: what lies inside the camera's view, and what the HUD shows.
/// Nothing else of the bot reads the map or the enemies.
/// </summary>
sealed class Eyes(NBGamePage page)
{
    const float FaintestVisible = 0.1f, ShotSize = 16, WarningSize = 96;

    // Further than this in one frame is not a movement: a shot was fired anew or a boss put back.
    const float LongestStep = 24;

    readonly Dictionary<StageNode, Vector2> _glimpsed = [];
    readonly Dictionary<NBCharacter, float> _barsSeen = [];
    Box _view;

    public Vector2 Position => page.mainCharacter.Position;
    public CharacterDirection Facing => page.mainCharacter.curDirection;

    /// <summary>The leader's step per frame when it last walked.</summary>
    public float Speed { get; private set; } = page.mainCharacter.config.speed;

    /// <summary>The living heroes' kinds, leader first.</summary>
    public List<CharacterConfig> Party { get; } = [];

    /// <summary>The shares of their health that the bars show, or showed before they faded.</summary>
    public float LeaderHealth { get; private set; }
    public float LowestHealth { get; private set; }

    /// <summary>The leader's skill, when its button shows it ready.</summary>
    public SkillConfig? ReadySkill { get; private set; }

    public bool HoldsPowerup => page.mainCharacter.powerup != NBLootType.None;

    /// <summary>Where the enemy arrow points, while it shows. It tells no distance.</summary>
    public Vector2? Arrow { get; private set; }

    /// <summary>As much of each wall as is in view.</summary>
    public List<Box> Walls { get; } = [];

    public List<SeenEnemy> Enemies { get; } = [];
    public List<SeenThreat> Threats { get; } = [];
    public List<SeenPickup> Pickups { get; } = [];

    /// <summary>Notes where things are in the frame before a <see cref="Look"/>, which gives their velocities.</summary>
    public void Glimpse()
    {
        Aim();
        _glimpsed.Clear();
        var floor = page.map.floorLayer;
        foreach (var layer in (ReadOnlySpan<Container>)[floor.charCont, floor.bulletCont, floor.aircraftCont, floor.aircraftContBottom])
        {
            foreach (var node in layer)
            {
                if (Shows(node)) _glimpsed[node] = node.Position;
            }
        }
    }

    public void Look()
    {
        Aim();
        LookAtParty();
        LookAtWalls();
        LookAtEnemies();
        LookAtThreats();
        Pickups.Clear();
        foreach (var node in page.map.lootContainer)
        {
            if (node is NBLoot { collected: false } loot && Shows(loot)) Pickups.Add(new SeenPickup(loot.Position, loot.type));
        }
    }

    void Aim() => _view = Box.Around(page.map.cameraNode.Position, Stage.Width, Stage.Height);

    bool Shows(StageNode node) => node.Visible && node.Alpha >= FaintestVisible && _view.Contains(node.Position);

    Vector2 VelocityOf(StageNode node) =>
        _glimpsed.TryGetValue(node, out var before) && node.Position - before is var step && step.Length() <= LongestStep ? step : default;

    void LookAtParty()
    {
        var leader = page.mainCharacter;
        if (VelocityOf(leader).Length() is > 0.5f and var speed) Speed = speed;
        Party.Clear();
        LowestHealth = LeaderHealth = HealthShownBy(leader);
        foreach (var hero in page.heroList)
        {
            if (!hero.IsAlive()) continue;
            Party.Add(hero.config);
            if (Shows(hero)) LowestHealth = MathF.Min(LowestHealth, HealthShownBy(hero));
        }
        ReadySkill = leader.skillManager is { skillConfig: { } skill } skills && skills.GetSkillTillNext(skill.id) <= 0 ? skill : null;
    }

    /// <summary>
    /// A hero's bar shows for a while after every change of its health, and always below half, so the share that it
    /// last showed is the share that a player knows. A hero never seen hurt is taken for whole.
    /// </summary>
    float HealthShownBy(NBCharacter hero)
    {
        for (var i = 0; i < hero.ChildCount; i++)
        {
            if (hero[i] is WipeSprite { Visible: true } bar && bar.Alpha >= FaintestVisible) _barsSeen[hero] = bar.Fill;
        }
        return _barsSeen.GetValueOrDefault(hero, 1);
    }

    void LookAtWalls()
    {
        Walls.Clear();
        foreach (var wall in page.map.collisionList)
        {
            if (wall.IsWall && wall.box.Touches(_view)) Walls.Add(wall.box.Intersection(_view));
        }
    }

    void LookAtEnemies()
    {
        Enemies.Clear();
        Arrow = null;
        var showsArrow = page.enemyInCamera == 0 && !page.IsAllMobsDead();
        foreach (var enemy in page.enemyList)
        {
            if (!enemy.IsAlive()) continue;
            if (showsArrow && !enemy.config.doNotApplyDamaged) Arrow ??= Vector2.Normalize(enemy.Position - Position);
            if (!Shows(enemy)) continue;
            Enemies.Add(
                new SeenEnemy(enemy.Position, VelocityOf(enemy), enemy.curDirection, enemy.config, enemy.Alpha, enemy.IsShowingWarning));
        }
    }

    void LookAtThreats()
    {
        Threats.Clear();
        var floor = page.map.floorLayer;
        ReadOnlySpan<Container> layers = [floor.bulletCont, floor.aircraftCont, floor.aircraftContBottom, floor.skillWarningCont];
        foreach (var layer in layers)
        {
            foreach (var node in layer)
            {
                if (Shows(node) && HarmfulArea(node) is { } area) Threats.Add(new SeenThreat(area, VelocityOf(node)));
            }
        }
    }

    static Box? HarmfulArea(StageNode node) => node switch
    {
        NBBullet { ownerCharacter.isHero: false } => Box.Around(node.Position, ShotSize, ShotSize),
        SkillWaringAni => Box.Around(node.Position, WarningSize, WarningSize),
        SkillAircraft { ownerCharacter.isHero: false, config: { targetType: SkillTargetType.Enemy, noJudge: false } effect } =>
            BattleHelper.CalculatorRect(node.X, node.Y, CharacterDirection.Up.Quartered((int)node.Rotation / 90), effect.hitTestRange),
        _ => null,
    };
}
