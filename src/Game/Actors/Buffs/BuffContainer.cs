namespace Brackenvole.Actors.Buffs;

/// <summary>The buffs of one character, one for each group, and the state that they set.</summary>
sealed class BuffContainer(NBCharacter character)
{
    readonly List<AbsBuff> _buffs = [], _ended = [];

    /// <summary>Whether buffs lock the facing, and what a wall then does to the walk.</summary>
    public enum WalkType { Normal, LockRotateAndWallStop, LockRotateAndWallRotate }

    public NBCharacter owner { get; } = character;
    public IReadOnlyList<AbsBuff> Buffs => _buffs;

    public WalkType walkType { get; set; }
    public bool isLock { get; set; }
    public bool isGodMode { get; set; }
    public float healOnHitValue { get; set; }

    /// <summary>Gems heal the first wounded member of the chain instead of its leader.</summary>
    public bool gemActionOnPartner { get; set; }

    public bool noCheckAlphaWhenAttack { get; set; }

    /// <summary>Every kill, up to a limit, adds to the owner's damage.</summary>
    public bool damageAdditionFlag { get; set; }

    public int killedMobs { get; set; }
    public float damageAdditionPerMob { get; set; }
    public int damageAdditionMobLimit { get; set; }

    /// <summary>A hit on a stunned character may kill it outright.</summary>
    public bool zhenfuBisha { get; set; }

    public float zhenfuBishaRate { get; set; }

    /// <summary>The held power-up has already been kept once.</summary>
    public bool guojiaFlag { get; set; }

    public bool ForbidsAttack => _buffs.Exists(static buff => buff.config.forbidAttack);

    /// <summary>Ends the buff of the same group. The new one first runs at the next refresh.</summary>
    public AbsBuff? AddBuff(int buffId)
    {
        if (NBGameConfig.instance.GetConfig<BuffConfig>(buffId) is not { } row) return null;
        RemoveBuff(row.groupId);
        if (BuffFactory.CreateBuff(buffId, this) is not { } buff) return null;

        // A follow-up of the buff just ended may have taken the group.
        TakeOut(row.groupId);
        _buffs.Add(buff);
        return buff;
    }

    public void RemoveBuff(int groupId) => TakeOut(groupId)?.OnComplete();

    public void Refresh(float elapsed)
    {
        for (var i = 0; i < _buffs.Count; i++)
        {
            var buff = _buffs[i];
            buff.Refresh(elapsed);
            if (buff.IsBroken || buff.CheckTimeEnd()) _ended.Add(buff);
        }
        foreach (var buff in _ended)
        {
            if (_buffs.Remove(buff)) buff.OnComplete();
        }
        _ended.Clear();
        owner.RefreshBuff();
    }

    public override string ToString() => string.Concat(_buffs.Select(buff => $"{{{buff.config.groupId}:{buff}}}"));

    AbsBuff? TakeOut(int groupId)
    {
        for (var i = 0; i < _buffs.Count; i++)
        {
            var buff = _buffs[i];
            if (buff.config.groupId != groupId) continue;
            _buffs.RemoveAt(i);
            return buff;
        }
        return null;
    }
}
