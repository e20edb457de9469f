namespace Brackenvole.Data.Profile;

/// <summary>
/// Goods that the player has paid for or earned but not yet received: they fly to their counters, or wait to be claimed.
/// They are saved with the balances, as "id,count" joined by "|", and the next start credits what a quit or a crash left over.
/// </summary>
static class OwedGoods
{
    static List<IReadOnlyList<NBGoods>> s_debts = [];

    /// <param name="goods">This very list stands for the debt until it is removed.</param>
    public static void Add(IReadOnlyList<NBGoods> goods) => s_debts.Add(goods);

    public static void Remove(IReadOnlyList<NBGoods> goods) => s_debts.Remove(goods);

    /// <summary>Hands the goods to the player, which ends the debt if they were one.</summary>
    public static void Pay(IReadOnlyList<NBGoods> goods)
    {
        Remove(goods);
        foreach (var lot in goods)
        {
            if (lot.ConfigItem is { goodsType: GoodsBigType.RESOURCE } resource)
            {
                PlayerData.UpdateResourceNum((NBResourceType)resource.index, lot.Num);
                if (resource.index == (int)NBResourceType.Zhaocai) NBSoundManager.PlaySound(SoundName.GemGain);
            }
            else if (lot.ConfigItem is { goodsType: GoodsBigType.HERO } hero && !NBGameMain.unlockedCharacterList.Contains(hero.param))
            {
                NBGameMain.unlockedCharacterList.Add(hero.param);
            }
        }
    }

    public static void Save() => NBCryptoPrefs.SetString(
        PrefKey.OwedGoods, string.Join('|', s_debts.SelectMany(goods => goods).Select(lot => StoredList.Join([lot.Id, lot.Num]))));

    /// <summary>The stored text stays until the save that holds the new balances replaces it. A damaged record is skipped.</summary>
    public static void PayStored()
    {
        foreach (var record in NBCryptoPrefs.GetString(PrefKey.OwedGoods).Split('|'))
        {
            if (StoredList.Pieces(record) is [{ } id, > 0 and { } count]) Pay([new NBGoods(id, count)]);
        }
    }
}
