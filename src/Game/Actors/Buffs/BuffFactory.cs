/*
 * Turns a buff id into a buff object by reading its row and picking the class by buffType;
 * BuffContainer.AddBuff then puts the result in its list.
 */
namespace Brackenvole.Actors.Buffs;

/// <summary>Makes the kind of buff that a row of the buff table names.</summary>
static class BuffFactory
{
    public static AbsBuff? CreateBuff(int buffId, BuffContainer container)
    {
        var row = NBGameConfig.instance.GetConfig<BuffConfig>(buffId);
        // Without a row the switch sees null and takes the last arm, so an unknown id and an
        // unlisted type both give null.
        return row?.buffType switch
        {
            BuffType.BUFF_ADD_HP => new BuffAddHp(row, container),
            BuffType.BUFF_ADD_PROP => new BuffAddProp(row, container),
            BuffType.BUFF_ADD_SHEILD => new BuffAddShield(row, container),
            BuffType.BUFF_GOD => new BuffGod(row, container),
            BuffType.BUFF_FREEZE => new BuffAddFreeze(row, container),
            BuffType.BUFF_LOCK => new BuffLock(row, container),
            _ => null,
        };
    }
}
