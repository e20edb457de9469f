/*
 * Turns damage and healing into changes of health, and deaths into their consequences. ApplyDamage
 * filters an amount through immunity, shield and armour, then shows the hit, offers a revival or
 * runs ExcuteDeath. A falling chain comes back through ApplyDamage for each follower, so each one
 * dies by the same path. Enemy deaths then go on to RewardKill.
 */
namespace Brackenvole.Actors.Characters;

// Taking damage, healing and dying.
sealed partial class NBCharacter
{
    public const float FullArmor = 10;

    const float DamagePerShieldLevel = 50, ChainFallDamage = 9999999;

    string _hitSoundName;

    /// <summary>The only way health changes in battle. A negative amount heals.</summary>
    public void ApplyDamage(float amount, bool isCrit = false, bool ignoreArmor = false)
    {
        if (IsImmuneTo(amount)) return;
        var hurts = amount > 0;
        if (hurts && shieldSprite is not null)
        {
            // The shield absorbs the whole blow, even the one that breaks it, and armour plays no
            // part. At level 2 a blow of 25 costs a quarter of its opacity.
            shieldSprite.Alpha -= amount / (GetShieldLevel() * DamagePerShieldLevel);
            if (shieldSprite.Alpha <= 0) RemoveShield();
            return;
        }
        // Each point of armour removes a tenth: 50 damage against armour 4 becomes 30, and armour
        // 10 stops it all.
        if (hurts && !ignoreArmor) amount *= 1 - curArmor / FullArmor;
        curhealth = MathF.Min(maxHealth, curhealth - amount);
        ShowHealth();
        if (!isHero && config.isBoss) BossDropLootAfterApplyDamage();

        if (IsAlive())
        {
            if (hurts) ShowHit(isCrit);
        }
        else if (isHero && IsLeader && PlayerData.CheckResourceEnough(NBResourceType.ResurgenceStamps, 1, false, null))
        {
            // ExcuteDeath is not called on this path, so this hit does not fell the followers.
            ShowResurgentTip();
        }
        else
        {
            ExcuteDeath();
            if (!isHero) RewardKill();
        }
    }

    /// <summary>Takes it off the map. An enemy and a leader take the members behind them along.</summary>
    public void ExcuteDeath()
    {
        NBGamePage.isPaused = false;
        if (!isHero && config.isBoss) AchieveMng.Report(UIEvent.ACHIEVE_DEFEAT_BOSS, 1, config.id);
        Detach();
        curhealth = 0;
        if (!isHero)
        {
            // Enemies marked isGunMu are left out of the kill count and, further down, of the
            // loot.
            if (!config.isGunMu) NBGameMain.mobs++;
            FellFollowers();
            AchieveMng.Report(UIEvent.ACHIEVE_CAL_KILL_THE_ENEMY, 1, config.id);
            UpdateLvbuBuff();
        }

        map.floorLayer.fxTopCont.Add(new NBAnim(LootKind.Poof) { Position = Position });
        (_timeTillNextBodyFrame, _bodyFrameIndex) = (0, 0);
        // Must come before the affect's sprite is removed, because the choice of sound looks at
        // it, and before a hero's followers fall, because the living heroes are collected here.
        if (IsLeader) AnnounceLeadersDeath();
        SetAffectSprite(null, 0);

        if (isHero) NBGameMain.AddHeroGhost(typeId);
        if (isHero && IsLeader) FellFollowers();
        if (!isHero && !config.isGunMu) NormalEnemyDropLootAfterDead();
    }

    /// <summary>Counts this enemy's death for the first hero that grows stronger with every kill.</summary>
    public void UpdateLvbuBuff()
    {
        foreach (var hero in new ChainWalk(NBGamePage.Running.mainCharacter))
        {
            var buffs = hero.buffContainer;
            if (!buffs.damageAdditionFlag || !hero.IsAlive()) continue;
            // Kills beyond the limit are still counted but show no effect, and curAttackDamage
            // caps their bonus.
            if (++buffs.killedMobs <= buffs.damageAdditionMobLimit) hero.Add(new NBAnimNew("bloodthirsty") { Y = -10, AnchorY = 0 });
            return;
        }
    }

    bool IsImmuneTo(float amount)
    {
        // Refusing the dead keeps a second blow from running a death twice, which matters when
        // chains fall recursively.
        if (!IsAlive() || config.doNotApplyDamaged) return true;
        if ((amount > 0 && buffContainer.isGodMode) || (amount < 0 && curhealth == maxHealth)) return true;
        if (!isHero) return false;
        // A translucent hero loses this protection once its leader is dead, so the fall of the
        // chain can reach it. For heroes these conditions block healing too.
        return (Alpha < 1 && leader.IsAlive()) || NBGamePage.instance?.IsAllMobsDead() == true || (IsLeader && NBGameMain.godMode);
    }

    void FellFollowers()
    {
        // Armour is ignored because full armour would reduce even this amount to zero.
        foreach (var member in new ChainWalk(prev)) member.ApplyDamage(ChainFallDamage, ignoreArmor: true);
    }

    void AnnounceLeadersDeath()
    {
        if (isHero) NBGamePage.Running.CollectLastAliveHeroList();
        // Frozen means that the sprite still attached is the very one stored under the freeze
        // animation's name.
        var isFrozen = _curAffectSprite?.Parent is not null && _curAffectSprite == _affectDict.GetValueOrDefault(FreezeAniName);
        PlaySound(isHero ? SoundName.HeroKill : isFrozen ? SoundName.FrozenEnemyKill : SoundName.EnemyKill);
    }

    void RewardKill()
    {
        var page = NBGamePage.Running;
        var levelled = page.UpdateHeroExpWhenKillOne();
        foreach (var hero in levelled) hero.ReadPropertyFromCfg();
        if (levelled.Contains(page.mainCharacter)) page.ShowLevelUp(levelled, null);
        if (config.isBoss) AwaitNextBoss(page);
    }
}
