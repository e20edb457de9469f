using System.Diagnostics.CodeAnalysis;

namespace Brackenvole.Actors.Characters;

/// <summary>A hero or an enemy: one member of a chain. A dead one leaves the map but keeps its place in its chain and list.</summary>
sealed partial class NBCharacter : Container, IMoveAble
{
    public const float HEALTH_HERO_VATALITY = 1.25f;
    public const int CHAR_SPACEING = 32;

    const float BodySize = 16;
    const int RanksPerHero = 4, TierOfStrongerBosses = 3;

    static int ID;

    public NBCharacter(NBCharacterType side, int type)
    {
        (curId, characterType, typeId) = (ID++, side, type);
        ReadPropertyFromCfg();
        InitBuff();
        InitSkill();
        InitAI();
        InitBodyFrames();
        InitDisplay();
        InitHealth();
        InitHeroBoost();
        InitSounds();
    }

    public int curId { get; }
    public int typeId { get; }
    public NBCharacterType characterType { get; }
    public CharacterConfig config { get; private set; }

    /// <summary>Set when the character is put on the map.</summary>
    public NBMap map { get; set; } = null!;

    public NBBuffManager buffManager { get; } = new();
    public BuffContainer buffContainer { get; private set; }
    public NBCharacterAIData characterAI { get; private set; }
    public SkillManager? skillManager { get; private set; }

    /// <summary>The member in front; the leader has none.</summary>
    public NBCharacter? next { get; set; }

    /// <summary>The member behind.</summary>
    public NBCharacter? prev { get; set; }

    public float curhealth { get; set; }
    public float maxHealth { get; set; }

    /// <summary>From 0 to 10; each point takes a tenth off the damage.</summary>
    public float curArmor => MathF.Min(config.armor + _armorBonus, FullArmor);

    /// <summary>The power-up that the party's leader holds.</summary>
    public NBLootType powerup { get; set; }

    public int spawnBoxIndex { get; set; } = -1;

    public bool isHero => characterType == NBCharacterType.Hero;
    public bool IsLeader => next is null;

    public NBCharacter leader
    {
        get
        {
            var member = this;
            while (member.next is { } ahead) member = ahead;
            return member;
        }
    }

    /// <summary>Its whole chain, from the leader back.</summary>
    public ChainWalk Chain => new(leader);

    /// <summary>Behaviour rules drive only an enemy that stands alone.</summary>
    public bool IsUseAIMachine =>
        GameSettingConfig.USE_AI_MACHINE && characterAI.aiData?.charactorId == typeId && next is null && prev is null;

    public bool IsMoveEnd => !characterAI.IsRunning(AITimer.Move);

    public float posX { get => X; set => X = value; }
    public float posY { get => Y; set => Y = value; }
    public bool isLayer => false;

    /// <summary>The key of a hero's record at its present rank.</summary>
    public static int GetConfigKeyByTypeId(int typeId) =>
        typeId > CharacterConfig.FirstMonsterKey ? typeId : (typeId - 1) * RanksPerHero + 1 + PlayerData.GetHeroStarLevel(typeId);

    public int GetConfigKey() => isHero ? GetConfigKeyByTypeId(typeId) : typeId + CharacterConfig.FirstMonsterKey;

    public bool IsAlive() => curhealth > 0;

    public int getLevel() => isHero ? PlayerData.GetLevelForHero(typeId) : 1;

    public Box GetCollisionRect() => Box.Around(Position, BodySize, BodySize);

    public void ResetHealth() => curhealth = maxHealth;

    public void DoAfterLevelUp() => ReadPropertyFromCfg();

    /// <summary>Takes the values of the record for the present level. Health stays as it is.</summary>
    [MemberNotNull(nameof(config))]
    public void ReadPropertyFromCfg()
    {
        var key = GetConfigKey();
        config = CharacterConfig.GetCharacterConfig(key) ?? throw new InvalidDataException($"There is no character record {key}.");
        moveType = config.movetype;
        attackDamageCfg = config.damage * (NBGamePage.guildMode ? 1 : PassParamConfig.passParam.enemyAttackParam);
    }

    /// <summary>Plays a sound that a table names; an empty name is silence.</summary>
    public static void PlaySound(string name, float volume = 1)
    {
        if (name.Length > 0) NBSoundManager.PlaySound(name, volume);
    }

    [MemberNotNull(nameof(buffContainer))]
    void InitBuff() => buffContainer = new BuffContainer(this);

    void InitSkill() => skillManager = config.skillId.Length > 0 ? new SkillManager(this) : null;

    [MemberNotNull(nameof(characterAI))]
    void InitAI() => characterAI = new NBCharacterAIData(this);

    [MemberNotNull(nameof(_attackSoundName), nameof(_hitSoundName))]
    void InitSounds() =>
        (_attackSoundName, _hitSoundName) = (NBResourcesPathHelper.GetAttackSoundName(this), NBResourcesPathHelper.GetHitSoundName(this));

    void InitHealth() => curhealth = maxHealth = StartingHealth();

    float StartingHealth()
    {
        if (typeId == 0) return 1;
        if (isHero) return config.health;
        var factor = PassParamConfig.passParam.enemyHpParam;
        if (config.isBoss) return config.health * (PlayerData.GetPassParamKey() >= TierOfStrongerBosses ? factor : 1);
        return OrdinaryEnemyHealth(config, NBGameMain.roomLevel, factor, NBGamePage.guildMode);
    }

    /// <summary>The health that an ordinary enemy of this record starts with on a room level, under a tier's health factor.</summary>
    public static float OrdinaryEnemyHealth(CharacterConfig config, int roomLevel, float factor, bool guildMode)
    {
        if (GameSettingConfig.ENEMY_HEALTH_USE_CONFIG) return config.health * (guildMode ? 1 : factor);
        return ((NBGameMain.PointOf(roomLevel) - 1) * (NBGameMain.ChapterOf(roomLevel) + 3) + 20) * factor;
    }

    void InitHeroBoost()
    {
        if (!isHero) return;
        buffManager.attackBoost = HasBoost(NBBoostType.BOOST_ATTACK);
        if (HasBoost(NBBoostType.BOOST_VITALITY)) curhealth = maxHealth = config.health * HEALTH_HERO_VATALITY;
    }

    static bool HasBoost(string boost) => NBBoostManager.GetBoostsLeft(boost) > 0;
}
