using Brackenvole.Data.Extras;

namespace Brackenvole.Battle.Extras;

/// <summary>What kind of thing a drop is.</summary>
enum eLootDropType { Gold = 1, Diamond, Exp, Equip, Jewerly, Goods }

/// <summary>Something that an enemy could leave behind.</summary>
sealed record LootDrop(eLootDropType DropType)
{
    public int mCount { get; set; }
    public ItemBase? mDropItem { get; set; }
}
