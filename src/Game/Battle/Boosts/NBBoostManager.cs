namespace Brackenvole.Battle.Boosts;

/// <summary>How many of each boost the player holds; the campaign and the arena count apart.</summary>
static class NBBoostManager
{
    public static int GetBoostsLeft(string element) => NBCryptoPrefs.GetInt(KeyOf(element), 0);

    public static void SetBoostsLeft(string element, int newLevel)
    {
        NBCryptoPrefs.SetInt(KeyOf(element), newLevel);
        NBCryptoPrefs.Save();
    }

    public static void ClearBoosts(string element)
    {
        if (GetBoostsLeft(element) > 0) SetBoostsLeft(element, 0);
    }

    public static void ClearAllBoosts() => Array.ForEach(NBBoostType.Held, ClearBoosts);

    static string KeyOf(string boost) => NBGamePrefs.instance.GetPrepareKey() + boost;
}
