namespace Brackenvole.App;

// The boosts' upgrade levels, which live in the preference store under the keys of UpgradeKey.
partial class NBGameMain
{
    public const int MaxUpgradeLevel = 5;

    public static int GetUpgradeLevel(string key) => NBCryptoPrefs.GetIntWithin(key, 0, 0, MaxUpgradeLevel);

    /// <summary>A level above the highest is ignored.</summary>
    public static void SetUpgradeLevel(string key, int level)
    {
        if (level > MaxUpgradeLevel) return;
        NBCryptoPrefs.SetInt(key, level);
        NBCryptoPrefs.Save();
        if (key is UpgradeKey.DoubleGem or UpgradeKey.Chest or UpgradeKey.Gold) NBGamePage.instance?.ClearGemCache();
    }

    /// <summary>Gives a boost its starting level, unless it has one.</summary>
    public static void SetUpgradLevel(string key, int defaultLevel)
    {
        if (GetUpgradeLevel(key) == 0) SetUpgradeLevel(key, defaultLevel);
    }
}
