namespace Brackenvole.Actors.Characters;

// What buffs do to a character. Each operation takes a buff's values, of which the first is the property and the next the amount.
// Undoing one restores the record's value, whatever other buffs did meanwhile.
sealed partial class NBCharacter
{
    readonly Dictionary<string, NBAnimNew> _buffAniDict = [];
    NBAnimNew? _xunyuAni;
    float _blingGapParam;

    // Kept apart from the record's values, so that a level gained under a buff does not end it.
    float _armorBonus, _cooldownRate = 1;

    public void AddHp(float[] values) => ApplyDamage(-values[1]);

    public void AddHpPercent(float[] values) => ApplyDamage(-maxHealth * values[1]);

    public void AddArmor(float[] values) => _armorBonus = Math.Clamp(curArmor + values[1], 0, FullArmor) - config.armor;

    public void ResetArmor() => _armorBonus = 0;

    public void SetSpeedRate(float[] values) => _speedBuffRate = values[1];

    public void ResetSpeedRate() => _speedBuffRate = _unbuffedSpeedRate;

    public void SetAttackCoolDownRate(float[] values) => _cooldownRate = values[1];

    public void ResetAttackCoolDownRate() => _cooldownRate = 1;

    public void SetAttackDamageRate(float[] values) => _attackDamageBuffRate = values[1];

    public void ResetAttackDamageRate() => _attackDamageBuffRate = 1;

    public void SetWalkType(float[] values) => buffContainer.walkType = (BuffContainer.WalkType)(int)values[1];

    public void ResetWalkType() => buffContainer.walkType = BuffContainer.WalkType.Normal;

    public void SetHealOnHitValue(float[] values) => buffContainer.healOnHitValue = values[1];

    public void ResetHealOnHitValue() => buffContainer.healOnHitValue = 0;

    public void SetGemActionOnPartnerValue(float[] values) => buffContainer.gemActionOnPartner = values[1] != 0;

    public void ResetGemActionOnPartnerValue() => buffContainer.gemActionOnPartner = false;

    /// <summary>A translucent hero is neither hurt nor touched, yet this one still attacks.</summary>
    public void SetXiaoqiaoNoHurtFlag(float[] values) => (Alpha, buffContainer.noCheckAlphaWhenAttack) = (0.6f, true);

    public void ResetXiaoqiaoNoHurtFlag() => (Alpha, buffContainer.noCheckAlphaWhenAttack) = (1, false);

    public void SetLvbuShixueValue(float[] values)
    {
        buffContainer.damageAdditionFlag = true;
        (buffContainer.damageAdditionPerMob, buffContainer.damageAdditionMobLimit) = (values[1], (int)values[2]);
    }

    public void ResetLvbuShixueValue() => buffContainer.damageAdditionFlag = false;

    public void SetZhenfuBishaValue(float[] values) => (buffContainer.zhenfuBisha, buffContainer.zhenfuBishaRate) = (true, values[1]);

    public void ResetZhenfuBishaValue() => buffContainer.zhenfuBisha = false;

    /// <summary>Shows the animations of the buffs it holds, and hides the others.</summary>
    public void RefreshBuff()
    {
        var buffs = buffContainer.Buffs;
        for (var i = 0; i < buffs.Count; i++)
        {
            var row = buffs[i].config;
            if (row.aniName.Length == 0) continue;
            if (!_buffAniDict.TryGetValue(row.aniName, out var animation))
            {
                _buffAniDict[row.aniName] = animation =
                    Add(new NBAnimNew(row.aniName) { AnchorY = 0, loop = true, removeOnCompletion = false });
            }
            animation.Position = row.offsetXY is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
            if (!animation.Visible) animation.Play();
        }
        foreach (var (name, animation) in _buffAniDict)
        {
            if (animation.Visible && !HoldsBuffShowing(name)) animation.PlayEnd();
        }
    }

    /// <summary>Blinks between two opacities, both below 1, once every <paramref name="gap"/> seconds.</summary>
    public void BlingAlpha(float elapsed, float gap)
    {
        _blingGapParam += elapsed;
        if (_blingGapParam >= gap) (Alpha, _blingGapParam) = (Alpha > 0.5f ? 0.3f : 0.8f, 0);
    }

    /// <summary>Plays a skill's effect on it once.</summary>
    public void SetXunyuAffect(string prefix)
    {
        _xunyuAni ??= new NBAnimNew(prefix) { AnchorY = 0, Y = -10 };
        Add(_xunyuAni).Play();
    }

    bool HoldsBuffShowing(string aniName)
    {
        for (var i = 0; i < buffContainer.Buffs.Count; i++)
        {
            if (buffContainer.Buffs[i].config.aniName == aniName) return true;
        }
        return false;
    }
}
