namespace Brackenvole.Actors.Buffs;

/// <summary>Heals on every run; a negative amount hurts.</summary>
class BuffAddHp(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    protected override void ExcuteOnce(float elapsed) => Owner.AddHp(config.values);
}

/// <summary>A shield bubble for as long as it lasts.</summary>
sealed class BuffAddShield(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    protected override void ExcuteOnce(float elapsed) => Owner.SetShield();

    protected override void Undo() => Owner.RemoveShield();
}

/// <summary>Its owner takes no damage.</summary>
sealed class BuffGod(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    protected override void ExcuteOnce(float elapsed) => buffContainer.isGodMode = true;

    protected override void Undo() => buffContainer.isGodMode = false;
}

/// <summary>Stuns its owner's whole chain, in ice.</summary>
sealed class BuffAddFreeze(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    protected override void ExcuteOnce(float elapsed) => Owner.SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, config.time);

    protected override void Undo() => Owner.SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, 0);
}

/// <summary>Its owner cannot turn, and a chain that it leads stands still.</summary>
sealed class BuffLock(BuffConfig row, BuffContainer container) : AbsBuff(row, container)
{
    protected override void ExcuteOnce(float elapsed) => buffContainer.isLock = true;

    protected override void Undo() => buffContainer.isLock = false;
}
