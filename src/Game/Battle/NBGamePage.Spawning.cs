/*
 * Brings enemies into the battle. For a level, CreateMobCacheList makes them at loading;
 * CreateStartEnemy takes the first ones, and UpdateSpawnEnemy lets in one loner or chain per
 * period while there is room, then the bosses once the cache is empty. In the arena the same timer
 * calls SpawnQuestMob, which makes new enemies that grow tougher and come faster. Whatever the way
 * in, an enemy gets its place and direction before AddEnemy hands it to the enemy list and the
 * map.
 */
namespace Brackenvole.Battle;

// When enemies enter: the level's cache, the bosses, the arena's endless stream and summons.
sealed partial class NBGamePage
{
    const int DefaultEnemy = 1;
    const int ArenaChainOdds = 6;
    const float ArenaSpeedUp = 0.1f, ArenaMinPeriod = 1, ArenaHealthPerEnemy = 0.5f;

    /// <summary>Enemies yet to enter, in order; a chain's leader comes before its members.</summary>
    readonly List<NBCharacter> _mobCacheList = [];

    int _startMobs;
    int _mobsToSpawn, _guildMobsSpawned;
    float _mobSpawnRate, _timeTillNextSpawn;

    public bool hadCreateBoss { get; private set; }

    IReadOnlyList<int> ArenaEnemyIds => _eventClient?.currentEvent?.enemyIds ?? [];

    public void AddEnemy(NBCharacter enemy)
    {
        enemy.characterAI.InitAIData();
        _enemyList.Add(enemy);
        _map.AddCharacter(enemy);
        enemy.FadeIn(0, FadeInSeconds);
    }

    public void BossSummonEnemy(NBCharacter boss, int typeId, int count, IReadOnlyList<int> bounds)
    {
        for (var i = 0; i < count; i++) BossSummonEnemy(boss, typeId, bounds);
    }

    /// <param name="bounds">How far left, right, below and above the boss the enemy may appear.</param>
    public void BossSummonEnemy(NBCharacter boss, int typeId, IReadOnlyList<int> bounds)
    {
        var enemy = NewEnemy(typeId);
        enemy.curDirection = Pick(KeyDirections);
        // The empty keepOut box excludes nothing, so an enemy may appear right beside the leader.
        // With the boss at (100, 50) and bounds 10, 20, 5, 15, x is drawn from 90 to 120 and y
        // from 45 to 65.
        Place(enemy, keepOut: default, () => new Vector2(
            Dice.Range(boss.X - bounds[0], boss.X + bounds[1]), Dice.Range(boss.Y - bounds[2], boss.Y + bounds[3])));
        AddEnemy(enemy);

        // A log never counts as a kill; waiting for it would keep the level from ending.
        if (!enemy.config.isGunMu) _totalMobs++;
    }

    public int CalculatorAliveEnemyNum()
    {
        var alive = 0;
        foreach (var enemy in _enemyList) alive += enemy.IsAlive() ? 1 : 0;
        return alive;
    }

    /// <summary>The members of a chain from this one backwards.</summary>
    public static int SpawnCachedMobNum(NBCharacter? member)
    {
        var count = 0;
        for (; member is not null; member = member.prev) count++;
        return count;
    }

    void CreateMobCacheList()
    {
        // Without spawn boxes there is nothing to draw from, so the cache stays empty.
        var count = _map.spawnList.Count == 0 ? 0 : _totalMobs - GetMapBossCount();
        // Logs raise count inside the loop, so boxes that hold nothing else would keep it running
        // for ever. The cap is fixed beforehand: 10 wanted enemies allow at most 2000 rounds.
        var mostEnemies = count * MaxDraws;
        for (var k = 0; k < Math.Min(count, mostEnemies); k++)
        {
            var boxIndex = Dice.Range(0, _map.spawnList.Count);
            var box = _map.spawnList[boxIndex];
            var ids = guildMode ? ArenaEnemyIds : box.enemyIds;
            var leader = CreateOneMobCache(ids);
            leader.spawnBoxIndex = boxIndex;
            if (leader.config.isGunMu)
            {
                // A log does not use up a place, so one more round is added for it.
                count++;
            }
            else if (k >= _startMobs && !box.onlyOneMob && IsCreateGroupEnemy(leader, count - k))
            {
                // The first _startMobs entries stay single, because CreateStartEnemy takes them
                // from the list and places them one by one.
                CreatePartnerCache(leader, GameSettingConfig.NUM_MOB_GROUP, ids);
                // Partners use up places too: a leader at k = 5 with a group of 4 fills places 5
                // to 8, and the loop goes on at 9.
                k += Math.Max(0, GameSettingConfig.NUM_MOB_GROUP - 1);
            }
        }

        // A partner may be of a kind that never counts as a kill; waiting for it would keep the level from ending.
        _totalMobs = _mobCacheList.Count(enemy => !enemy.config.isGunMu) + GetMapBossCount();
    }

    NBCharacter CreateOneMobCache(IReadOnlyList<int> ids)
    {
        var enemy = NewEnemy(PickEnemy(ids));
        _mobCacheList.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Chains grow likelier in later levels and as fewer enemies remain. With 10 remaining in
    /// chapter 2, point 3, the draw is 0 to 9 and 0 to 6 pass, which is 7 in 10. A leader that
    /// cannot walk, or too few remaining for a whole group, rules a chain out.
    /// </summary>
    static bool IsCreateGroupEnemy(NBCharacter leader, int remaining) =>
        CanJoinChain(leader.moveType) && remaining >= GameSettingConfig.NUM_MOB_GROUP
        && Dice.Range(0, remaining) <= NBGameMain.instance.curChapter * NBGameMain.instance.curPoint;

    void CreatePartnerCache(NBCharacter leader, int chainLength, IReadOnlyList<int> ids)
    {
        // Working on a copy leaves the spawn box's own list whole for later draws.
        var candidates = ids.ToList();
        foreach (var loner in CharacterConfig.SPECIAL_MOB_LIST) candidates.Remove(loner);

        // A turret cannot follow: its chain would leave it behind, and everyone after it.
        candidates.RemoveAll(id => MonsterRecord(id) is { } record && !CanJoinChain(record.movetype));
        var (ahead, hasHealer) = (leader, false);
        for (var i = 1; i < chainLength; i++)
        {
            // Once the member ahead, the leader included, is of SPECIAL_MOB_ID, one entry of that
            // id leaves the candidates. A successful removal is not repeated in this chain.
            if (!hasHealer && ahead.typeId == CharacterConfig.SPECIAL_MOB_ID) hasHealer = candidates.Remove(CharacterConfig.SPECIAL_MOB_ID);
            var partner = CreateOneMobCache(candidates);
            Link(partner, behind: ahead);
            ahead = partner;
        }
    }

    void CreateStartEnemy()
    {
        for (var i = 0; i < _startMobs && _mobCacheList.Count > 0; i++)
        {
            var enemy = _mobCacheList[0];
            _mobCacheList.RemoveAt(0);
            // An enemy without a box of its own takes the boxes in turn. The list cannot be empty
            // here, since the cache is filled only when there are boxes.
            var box = _map.spawnList[enemy.spawnBoxIndex >= 0 ? enemy.spawnBoxIndex : i % _map.spawnList.Count];
            Place(enemy, keepOut: _map.playerSpawn, () => DrawStartPoint(box.box));
            enemy.curDirection = Pick(box.directions);
            AddEnemy(enemy);
        }
    }

    void CreatePreEnemy()
    {
        foreach (var box in _map.preSpawnList)
        {
            var enemy = NewEnemy(box.enemyIds[0]);
            // The enemy stands exactly on the box's corner, with y negated from the map file's
            // axis; there is no draw and no collision test.
            enemy.Position = new Vector2(box.box.X, -box.box.Y);
            enemy.curDirection = box.directions[0];
            AddEnemy(enemy);
        }
    }

    void UpdateSpawnEnemy()
    {
        _timeTillNextSpawn -= GameTime.Delta;
        if (_timeTillNextSpawn > 0) return;
        if (guildMode)
        {
            if (mainCharacter.IsAlive() && _map.spawnList.Count > 0) SpawnQuestMob();
        }
        else if (CalculatorAliveEnemyNum() < GameSettingConfig.CONCURRENCE_MAX_MOBS)
        {
            // An empty cache is enough for the bosses to come; some of the last enemies may still
            // be alive.
            if (_mobCacheList.Count > 0) SpawnCachedMob();
            else if (!hadCreateBoss) CreateBoss();
        }
        // The timer restarts even when the field was full, so the next try is a whole period away.
        _timeTillNextSpawn = _mobSpawnRate;
    }

    void SpawnCachedMob()
    {
        var head = _mobCacheList[0];
        var length = SpawnCachedMobNum(head);
        // The length widens the margin to the box's edges, which leaves room for the followers
        // behind the head.
        SetEnemyPosDirectionFirst(head.spawnBoxIndex >= 0 ? _map.spawnList[head.spawnBoxIndex] : Pick(_map.spawnList), head, length);
        for (var member = head; member is not null; member = member.prev)
        {
            // The walk goes from head to tail because each member is placed from the one ahead.
            if (member.next is { } ahead) SetPosDirectionByNext(member, ahead, setDirection: true);
            AddEnemy(member);
        }
        // A leader is cached directly before its partners, so the first length entries are exactly
        // this chain.
        _mobCacheList.RemoveRange(0, length);
        NBSoundManager.PlaySound(SoundName.EnemySpawn);
        if (!head.config.isGunMu) _mobsToSpawn -= length;
    }

    void CreateBoss()
    {
        foreach (var box in _map.bossSpawnList)
        {
            for (var i = 0; i < box.bossIds.Count; i++)
            {
                var boss = NewEnemy(box.bossIds[i]);
                PlaceInBox(boss, box.box, BoxMargin, keepOut: _map.playerSpawn);
                boss.curDirection = Pick(box.directions);
                AddEnemy(boss);
                // The flag is set after the first box, so later boxes add their bosses without
                // another announcement.
                if (!hadCreateBoss && i == 0) Util.SendEvent(this, UIEvent.BOSS_APPEAR, BattleParam.BossId, boss.config.replaceId);
            }
            hadCreateBoss = true;
        }
    }

    void SpawnQuestMob()
    {
        var box = Pick(_map.spawnList);
        var length = Dice.Range(0, ArenaChainOdds) == 0 ? GameSettingConfig.NUM_MOB_GROUP : 1;
        var ids = ArenaEnemyIds;
        if (length > 1)
        {
            // A chain is drawn from kinds that can follow; if the event has none, a single enemy
            // of any of its kinds comes instead.
            var walkers = ids.Where(id => MonsterRecord(id) is { } record && CanJoinChain(record.movetype)).ToList();
            (ids, length) = walkers.Count > 0 ? (walkers, length) : (ids, 1);
        }

        NBCharacter? ahead = null;
        for (var i = 0; i < length && GameSettingConfig.NUM_MOB_GROUP >= 1; i++)
        {
            var enemy = CreateOneOfGroupMobOnQuest(ids);
            if (ahead is null)
            {
                SetEnemyPosDirectionFirst(box, enemy, length);
            }
            else
            {
                Link(enemy, behind: ahead);
                SetPosDirectionByNext(enemy, ahead, setDirection: true);
            }
            AddEnemy(ahead = enemy);
            _guildMobsSpawned++;
        }
        NBSoundManager.PlaySound(SoundName.EnemySpawn);
        // The caller reads the new rate right afterwards. From 3 seconds it takes 20 spawns to
        // reach the floor of 1.
        _mobSpawnRate = MathF.Max(_mobSpawnRate - ArenaSpeedUp, ArenaMinPeriod);
    }

    NBCharacter CreateOneOfGroupMobOnQuest(IReadOnlyList<int> ids)
    {
        var enemy = NewEnemy(PickEnemy(ids));
        // After 40 arena enemies the next one has 20 more health. The maximum has to rise before
        // ResetHealth is called.
        enemy.maxHealth += _guildMobsSpawned * ArenaHealthPerEnemy;
        enemy.ResetHealth();
        return enemy;
    }

    static NBCharacter NewEnemy(int typeId) => new(NBCharacterType.Enemy, typeId);

    /// <summary>
    /// An id without a record gives null. CreatePartnerCache keeps such an id among its candidates,
    /// while SpawnQuestMob leaves it out of its walkers.
    /// </summary>
    public static CharacterConfig? MonsterRecord(int typeId) =>
        CharacterConfig.GetCharacterConfig(typeId + CharacterConfig.FirstMonsterKey);

    static bool CanJoinChain(NBMovementType movement) => movement is not (NBMovementType.None or NBMovementType.Rotate);

    /// <summary>
    /// An empty list, such as an arena without a current event, falls back to DefaultEnemy; Pick
    /// itself needs at least one entry.
    /// </summary>
    static int PickEnemy(IReadOnlyList<int> ids) => ids.Count == 0 ? DefaultEnemy : Pick(ids);

    static T Pick<T>(IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];
}
