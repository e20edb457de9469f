namespace Brackenvole.Shop.Boosts;

/// <summary>The ten rows of the shop's first tab, their prices, and the buying of one step.</summary>
static class ShopBoostData
{
    /// <summary>The first three rows cost gems and each has rules of its own; the others are upgrades paid in coins.</summary>
    public const int GoldRow = 0, PotionRow = 1, EnduranceRow = 2;

    const int FlatGemPrice = 20;

    static readonly (string Key, string Name, string Sprite, string Description)[] Rows =
    [
        (UpgradeKey.Gold, "gold", IconName.Gold,
            "After unlocking, gold coins will fall in the battle, 1 gold coin = 10 copper coins"),
        (UpgradeKey.Resurgence, "Resurrection Potion", IconName.Potion, "Resurrect the existing dead team and fill it with blood"),
        (UpgradeKey.Vitality, "physical strength", IconName.Heart, "Increase endurance by 50 points"),
        (UpgradeKey.Chest, "Treasure Box", IconName.Chest, "Increase the number of copper coins exploded from the treasure chest"),
        (UpgradeKey.Health, "Big Drumstick", IconName.Drumstick, "Restore the HP team"),
        (UpgradeKey.Attack, "Quick Cutter", IconName.Swords, "Increase the duration of increasing attack speed"),
        (UpgradeKey.Magnet, "Suction Stone", IconName.Magnet, "Increase the duration of the magnet attracting copper coins"),
        (UpgradeKey.Bomb, "bomb", IconName.Bomb, "Increase the explosion range"),
        (UpgradeKey.Shield, "shield", IconName.Shield, "Increase defense"),
        (UpgradeKey.Freeze, "Ice Technology", IconName.Frost, "Extend the time to freeze the enemy"),
    ];

    public static readonly string[] upgradeItems = Array.ConvertAll(Rows, row => row.Key);
    public static readonly string[] upgradeItemsName = Array.ConvertAll(Rows, row => row.Name);
    static readonly string[] BoostSpriteNameArr = Array.ConvertAll(Rows, row => row.Sprite);
    static readonly string[] lvlxDescs = Array.ConvertAll(Rows, row => row.Description);

    /// <summary>By the row's present level.</summary>
    static readonly int[] GoldPrice = [6, 5, 7, 11, 19, 0], UpgradeCoinPrice = [0, 999, 2999, 5999, 9999, 19999];

    public static int GetBoostLevel(int row) => NBGameMain.GetUpgradeLevel(upgradeItems[row]);

    public static bool CheckIsFullLevel(int row) => GetBoostLevel(row) >= NBGameMain.MaxUpgradeLevel;

    public static string GetBoostDesc(int row) => lvlxDescs[row];

    public static string GetBoostSpriteName(int row) => BoostSpriteNameArr[row];

    /// <summary>The game has no endurance, so that row has nothing to sell.</summary>
    public static bool IsAvailable(int row) => row != EnduranceRow;

    public static bool HasLevels(int row) => row is not (PotionRow or EnduranceRow);

    /// <summary>A full row sells nothing more: its upgrade is at the top, or no more potions can be held.</summary>
    public static bool IsFull(int row) =>
        HasLevels(row) ? CheckIsFullLevel(row) : row == PotionRow && PlayerData.IsPropFull(NBResourceType.ResurgenceStamps);

    public static NBResourceType CurrencyOf(int row) => row <= EnduranceRow ? NBResourceType.Gem : NBResourceType.Copper;

    public static int GetUnlockItemCost(int row) =>
        HasLevels(row) ? (row == GoldRow ? GoldPrice : UpgradeCoinPrice)[GetBoostLevel(row)] : FlatGemPrice;

    /// <summary>False when nothing was bought; a shortage has then been shown to the player.</summary>
    public static bool BuyBoostItem(int row)
    {
        if (!IsAvailable(row) || IsFull(row)) return false;
        var (currency, cost) = (CurrencyOf(row), GetUnlockItemCost(row));
        if (!PlayerData.CheckResourceEnough(currency, cost)) return false;

        NBSoundManager.PlaySound(SoundName.CoinPickup);
        if (row == PotionRow)
        {
            PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, 1);
        }
        else
        {
            NBGameMain.SetUpgradeLevel(upgradeItems[row], GetBoostLevel(row) + 1);
            if (CheckIsFullLevel(row)) AchieveMng.Report(UIEvent.ACHIEVE_CAL_LEVELUP_FULL_BUFF, 1);
        }
        PlayerData.UpdateResourceNum(currency, -cost);
        NBGamePrefs.instance.SaveGameData(SavePoint.BUYSHOP);
        return true;
    }
}
