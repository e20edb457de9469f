/*
 * Applies the values of a buff row to one property of a character. A set and a reset function are
 * picked by propType on construction; AbsBuff.Refresh then calls ExcuteOnce once or at intervals,
 * and OnComplete calls Undo when the buff ends or is replaced.
 */
namespace Brackenvole.Actors.Buffs;

/// <summary>Changes one property of its owner, and sets it back when it ends.</summary>
sealed class BuffAddProp(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    const float BlinkSeconds = 3, BlinkGapPerSecondLeft = 0.15f;

    /// <summary>
    /// The functions take the character as an argument because a field initializer cannot use
    /// Owner. The two health entries have no reset, so their change stays. An unlisted type changes
    /// nothing, yet the buff still runs its time and adds its follow-ups.
    /// </summary>
    readonly (Action<NBCharacter, float[]>? Set, Action<NBCharacter>? Reset) _actions = row.propType switch
    {
        CharacterPropType.HP => ((c, v) => c.AddHp(v), null),
        CharacterPropType.HP_PERCENT => ((c, v) => c.AddHpPercent(v), null),
        CharacterPropType.Armor => ((c, v) => c.AddArmor(v), c => c.ResetArmor()),
        CharacterPropType.Speed => ((c, v) => c.SetSpeedRate(v), c => c.ResetSpeedRate()),
        CharacterPropType.AttackCoolDown => ((c, v) => c.SetAttackCoolDownRate(v), c => c.ResetAttackCoolDownRate()),
        CharacterPropType.AttackDamage => ((c, v) => c.SetAttackDamageRate(v), c => c.ResetAttackDamageRate()),
        CharacterPropType.WalkType => ((c, v) => c.SetWalkType(v), c => c.ResetWalkType()),
        CharacterPropType.HealOnHit => ((c, v) => c.SetHealOnHitValue(v), c => c.ResetHealOnHitValue()),
        CharacterPropType.GemActionOnPartner => ((c, v) => c.SetGemActionOnPartnerValue(v), c => c.ResetGemActionOnPartnerValue()),
        CharacterPropType.XiaoqiaoMizong => ((c, v) => c.SetXiaoqiaoNoHurtFlag(v), c => c.ResetXiaoqiaoNoHurtFlag()),
        CharacterPropType.LvbuShixue => ((c, v) => c.SetLvbuShixueValue(v), c => c.ResetLvbuShixueValue()),
        CharacterPropType.ZhenfuBisha => ((c, v) => c.SetZhenfuBishaValue(v), c => c.ResetZhenfuBishaValue()),
        _ => (null, null),
    };

    protected override void ExcuteOnce(float elapsed) => _actions.Set?.Invoke(Owner, config.values);

    /// <summary>
    /// May run without an ExcuteOnce before it, when the buff is replaced or breaks before its
    /// first run.
    /// </summary>
    protected override void Undo() => _actions.Reset?.Invoke(Owner);

    protected override void RefreshEachFrame(float elapsed)
    {
        // The run time has already moved on in this refresh, so the time left can be 0 or less
        // just before the buff is removed.
        if (config.propType == CharacterPropType.XiaoqiaoMizong && TimeLeft is > 0 and < BlinkSeconds)
        {
            // With 2 seconds left this passes 0.3, with 1 second 0.15.
            Owner.BlingAlpha(elapsed, TimeLeft * BlinkGapPerSecondLeft);
        }
    }
}
