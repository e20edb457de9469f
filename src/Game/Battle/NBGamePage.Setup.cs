/*
 * Prepares a battle before play begins. InitMapParams has to read the arguments first, since Start
 * relies on the map name, the enemy counts and guildMode. Start then builds in a fixed order: the
 * map, the heroes on its start point, the cache of enemies from its spawn boxes, and the first
 * enemies, whose placement measures the distance to the leader. After that it stores the kill
 * count and party for a retry and notes the coins already held.
 */
namespace Brackenvole.Battle;

// Building the map, the chain of heroes and the battle's bookkeeping.
sealed partial class NBGamePage
{
    const float FadeInSeconds = 3, FadeInStagger = 0.15f;

    readonly List<string> _activeBoostList = [];
    string _mapName = "";
    string? _mapImage;
    int _iStartRunGems;

    public override void Start()
    {
        instance = this;
        NBGameMain.inGamePage = true;
        Alert.CloseDialogAndTips();
        ResetItemBuffTime();
        CreateMap();
        CreateHeroCharacterList();
        CreateMobCacheList();
        CreateStartEnemy();
        CreatePreEnemy();
        CreateGemCache();
        CreateLootCache();
        InitBoosts();
        SavaStartBattleData();
        // Collects the garbage of the loading here rather than in the middle of play.
        GC.Collect();

        CheckStartStory();
        InitStartBattleData();
        InitArenaParams();
        InitAssitParams();
        bossCallIndex = 0;
        ResetAssistanceCount();
    }

    /// <summary>The coins collected in this battle.</summary>
    public int GetGameRunCoins() => PlayerData.runCopper - _iStartRunGems;

    /// <summary>Puts a chain member behind the one it follows.</summary>
    public static void SetPosDirectionByNext(NBCharacter cur, NBCharacter next, bool setDirection)
    {
        if (setDirection) cur.curDirection = next.curDirection;
        // Without a heading there is no "behind", so the member stays where it is.
        if (next.curDirection == CharacterDirection.None) return;
        // The gap is CharSpacing - 1, against the heading of the one ahead. With a spacing of 32
        // and next at x = 100 heading right, cur lands at x = 69. So next needs its own place and
        // direction first.
        cur.Position = next.Position - next.curDirection.Heading() * (CharacterConfig.CharSpacing - 1);
    }

    void InitMapParams(Dictionary<string, object?> args)
    {
        // A missing key gives the default. The cast unboxes exactly, so a spawn rate stored as an
        // int or a double throws InvalidCastException.
        T? Arg<T>(string key) => args.TryGetValue(key, out var value) ? (T?)value : default;
        _passConfig = Arg<PassConfig>(BattleArgs.Level);
        (_mapName, _mapImage) = (Arg<string>(BattleArgs.Map) ?? "", Arg<string>(BattleArgs.MapImage));
        (_startMobs, _mobsToSpawn) = (Arg<int>(BattleArgs.StartMobs), Arg<int>(BattleArgs.MobsToSpawn));
        _timeTillNextSpawn = _mobSpawnRate = Arg<float>(BattleArgs.MobSpawnRate);
        // This is a first figure: CreateMobCacheList takes the bosses off again to size the cache,
        // then sets the total from what it really made.
        _totalMobs = _startMobs + _mobsToSpawn + GetMapBossCount();
        // The presence of the key decides; its value is not read.
        guildMode = args.ContainsKey(BattleArgs.GuildMode);
    }

    void InitGuildEventClient() => _eventClient = guildMode ? Stage.Entity.GetOrAdd<NBEventClient>() : null;

    static void ResetItemBuffTime() => NBBuffManager.coinMagnetTime = NBBuffManager.attackSpeedTime = 0;

    void CreateMap() => _map = Add(new NBMap(_mapName, _mapImage) { Y = Stage.Height / 2 });

    void CreateHeroCharacterList()
    {
        var party = NBGameMain.tutorial ? [.. Enumerable.Range(1, GameSettingConfig.NUM_TUTORIAL_GROUP)] : NBGameMain.partyList;
        var firstInWall = -1;
        for (var i = 0; i < party.Count; i++)
        {
            // Skipped slots leave no gap: with the party 0, 4, 7 and nobody on an expedition, hero
            // 4 leads and hero 7 stands directly behind.
            if (!NBGameMain.tutorial && (party[i] < 1 || NBGameMain.expeditionCharacterList.Contains(party[i]))) continue;
            var hero = new NBCharacter(NBCharacterType.Hero, party[i]) { curDirection = _map.playerStartDirection };
            if (_heroList.Count == 0) InitLeader(hero);
            else firstInWall = InitParter(firstInWall, i, hero);
            _heroList.Add(hero);
            _map.AddCharacter(hero);
        }
        if (_heroList.Count == 0) throw new BattleSetupException("The party has no hero to lead it.");
    }

    void InitLeader(NBCharacter hero)
    {
        mainCharacter = hero;
        _map.cameraNode.Position = hero.Position = new Vector2(_map.playerStartX, _map.playerStartY);
        hero.InitHeroLeaderBoosts();
        Stage.Follow(_map.cameraNode);
    }

    /// <returns>The party position of the first hero that started inside a wall, or -1.</returns>
    int InitParter(int firstInWall, int position, NBCharacter hero)
    {
        Link(hero, behind: _heroList[^1]);
        SetPosDirectionByNext(hero, _heroList[^1], setDirection: false);
        if (NBGameMain.tutorial || !TouchesBox(hero)) return firstInWall;
        if (firstInWall == -1) firstInWall = position;
        // The stagger counts party slots from the first hero in a wall: if that was slot 2, slot 4
        // gets 2 * 0.15 = 0.3.
        hero.FadeIn((position - firstInWall) * FadeInStagger, FadeInSeconds);
        return firstInWall;
    }

    void InitBoosts()
    {
        foreach (var boost in NBBoostType.Held) InitOneBoost(boost);
    }

    void InitOneBoost(string boost)
    {
        if (NBBoostManager.GetBoostsLeft(boost) > 0) _activeBoostList.Add(boost);
    }

    void SavaStartBattleData()
    {
        if (guildMode) return;
        // These are the values that resetParty reads back.
        NBCryptoPrefs.SetInt(PrefKey.RetryMobs, NBGameMain.mobs);
        NBCryptoPrefs.SetString(PrefKey.RetryParty, StoredList.Join(NBGameMain.partyList));
        NBCryptoPrefs.Save();
    }

    void CheckStartStory() => TellStory(_passConfig?.StartStoryId ?? 0);

    /// <summary>
    /// The coins held now become the base line: with 120 at the start and 150 later,
    /// GetGameRunCoins gives 30.
    /// </summary>
    void InitStartBattleData() => (getGem, teamExp, _iStartRunGems) = (0, 0, PlayerData.runCopper);

    static void InitArenaParams()
    {
        if (guildMode) AchieveMng.Report(UIEvent.ACHIEVE_CAL_ARENA_TIME, 1);
    }

    void InitAssitParams() => _lastAliveHeroList.Clear();

    static void ResetAssistanceCount() => Array.Clear(assistanceCountArr);

    void TellStory(int storyId)
    {
        if (storyId != 0) Util.SendEvent(this, UIEvent.START_STORY, BattleParam.StoryId, storyId);
    }

    bool TouchesBox(NBCharacter character) => _map.TestCollisions(character.GetCollisionRect()) is not null;

    /// <summary>
    /// Here next points towards the leader and prev towards the tail, so a walk over a whole chain
    /// starts at the leader and follows prev.
    /// </summary>
    static void Link(NBCharacter member, NBCharacter behind) => (member.next, behind.prev) = (behind, member);
}
