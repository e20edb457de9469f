/*
 * Decides when an effect tests for contact, whom it touches and what happens to them.
 * CheckTestInterval says when a test is due and counts it; TestEnemyHit builds the area, gathers
 * characters through Collect into _hitCharacterList and then hands each to ActOn. The two counters
 * differ: _curTestIntervalCount counts due tests and picks the damage entry, while
 * _hadTriggerCount counts the tests that touched someone and stops them at hitCountLimit.
 */
namespace Brackenvole.Actors.Skills;

sealed partial class SkillAircraft
{
    readonly List<NBCharacter> _hitCharacterList = [];
    int _curTestIntervalCount, _hadTriggerCount;

    /// <summary>Whether a hit test is due, and if so counts it.</summary>
    public bool CheckTestInterval()
    {
        if (_curTestIntervalCount >= MathF.Truncate(config.duration / config.interval)) return false;
        // Each call counts one test at most, so a long frame is caught up over later calls. With a
        // dalayAction of 0.5 and an interval of 0.25, the third test (count 2) waits for age 1.
        if (MathF.Truncate((_curDuration - config.dalayAction) / config.interval) < _curTestIntervalCount) return false;
        _curTestIntervalCount++;
        return true;
    }

    /// <summary>Acts on the characters it touches; true when there were any.</summary>
    public bool TestEnemyHit(List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        // The limit is spent by tests that touch someone, however many they touch; a miss costs
        // nothing.
        if (_hadTriggerCount >= config.hitCountLimit) return false;
        var (friends, foes) = ownerCharacter.isHero ? (heroes, enemies) : (enemies, heroes);
        var area = HitArea();
        _hitCharacterList.Clear();
        if (config.targetType == SkillTargetType.Self && !config.isTargetGroup)
        {
            Collect(ownerCharacter, area);
        }
        else
        {
            foreach (var candidate in config.targetType == SkillTargetType.Self ? friends : foes) Collect(candidate, area);
        }
        if (_hitCharacterList.Count == 0) return false;

        _hadTriggerCount++;
        foreach (var character in _hitCharacterList) ActOn(character);
        return true;
    }

    /// <summary>Brings a hero into the party. With nobody left to call, the skill is ready again at once.</summary>
    public void ActionAddGhost()
    {
        // Read first, because DropGhostTypeId takes the last entry off this list and may leave it
        // empty.
        var isWaitingGhost = NBGameMain.partyGhostList.Count > 0;
        var hero = DropGhostTypeId();
        if (hero == 0)
        {
            ownerCharacter.skillManager?.ResetAllSkillCD();
        }
        else if (hero == NBLoot.heroTypeId && NBLoot.lastDeadthHero is { collected: false, Parent: not null } pickup)
        {
            pickup.CollectedBy(ownerCharacter);
            if (isWaitingGhost) pickup.Detach();
        }
        else
        {
            // An older ghost of this hero may still lie on the map, and would bring it into the party a second time.
            NBGamePage.Running.RemoveGhost(hero);
            NBLoot.CollectGhostBy(ownerCharacter, hero);
        }
    }

    // The hero that fell last, else any owned hero outside the party, else 0.
    static int DropGhostTypeId()
    {
        var (party, ghosts) = (NBGameMain.partyList, NBGameMain.partyGhostList);
        if (party.Count >= NBGameMain.unlockedCharacterList.Count) return 0;
        if (ghosts is [.., var fallen])
        {
            // Taking the entry off keeps the next call from picking the same fallen hero again.
            ghosts.RemoveAt(ghosts.Count - 1);
            return fallen;
        }
        var absent = NBGameMain.unlockedCharacterList.Except(party).ToList();
        return absent.Count == 0 ? 0 : absent[Dice.Range(0, absent.Count)];
    }

    Box HitArea()
    {
        // A hanging effect is placed again without offsetXY, so that offset shifts the picture and
        // not the area.
        var point = config.isHang ? Placement(PlacedFacing(), Vector2.Zero) : Position;
        var facing = config.isHang ? ownerCharacter.curDirection : config.isLockRotate ? CharacterDirection.Up : _characterDirection;
        return BattleHelper.CalculatorRect(point.X, point.Y, facing, config.hitTestRange);
    }

    void Collect(NBCharacter candidate, Box area)
    {
        // noJudge waives only the contact test; dead characters and those with doNotBeSkillHit
        // still drop out.
        if (!candidate.IsAlive() || candidate.config.doNotBeSkillHit || !(config.noJudge || candidate.GetCollisionRect().Touches(area)))
            return;
        if (!config.isTargetGroup)
        {
            _hitCharacterList.Add(candidate);
            return;
        }
        // One touched member brings in its whole chain, so a second touched member must not add it
        // again.
        if (_hitCharacterList.Contains(candidate)) return;
        foreach (var member in candidate.Chain) _hitCharacterList.Add(member);
    }

    void ActOn(NBCharacter character)
    {
        switch (config.attackType)
        {
            case SkillAttackType.NormalAttack:
                character.AttackedBy(ownerCharacter, 1);
                break;
            case SkillAttackType.SkillDamage:
                character.ApplyDamage(DamageAt(_curTestIntervalCount));
                break;
            case SkillAttackType.AddBuff:
                AddBuffs(character);
                break;
            case SkillAttackType.AddBuffAndSkillDamage:
                character.ApplyDamage(DamageAt(0));
                AddBuffs(character);
                break;
            case SkillAttackType.AddGhost:
                ActionAddGhost();
                break;
        }
    }

    /// <summary>
    /// An entry past the end falls back to the first, and an empty array gives 0. With [10, 20,
    /// 30], the first counted test deals 20, the second 30 and later ones 10.
    /// </summary>
    float DamageAt(int entry) => config.damageValue.ElementAtOrDefault(entry < config.damageValue.Length ? entry : 0);

    void AddBuffs(NBCharacter character)
    {
        foreach (var row in config.targetType == SkillTargetType.Self ? config.selfBuffList : config.targetBuffList)
        {
            // A row of [7, 30] adds buff 7 on draws below 30; a row with fewer than two values is
            // skipped.
            if (row is [var buffId, var chance, ..] && Dice.Range(0, 100) < chance) character.buffContainer.AddBuff(buffId);
        }
    }
}
