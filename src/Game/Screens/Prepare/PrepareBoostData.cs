namespace Brackenvole.Screens.Prepare;

/// <summary>One of the boosts that gems buy before a battle; its texts are numbers of <see cref="Language"/>.</summary>
sealed record PrepareBoostData(string BoostEnum, int NameText, int DescriptionText, int Price, string Icon)
{
    /// <summary>In the order of the screen's rows.</summary>
    public static readonly PrepareBoostData[] All =
    [
        new(NBBoostType.BOOST_ADDHERO, 205, 76, 1, "icon_item_boost_addhero"),
        new(NBBoostType.BOOST_ATTACK, 206, 77, 1, "icon_item_boost_attack"),
        new(NBBoostType.BOOST_VITALITY, 207, 78, 1, "icon_item_boost_vitality"),
        new(NBBoostType.BOOST_SWIFTNESS, 208, 79, 1, "icon_item_boost_swiftness"),
        new(NBBoostType.BOOST_SHIELD, 209, 80, 1, "icon_item_boost_shield"),
        new(NBBoostType.BOOST_RESURGENCESTAMPS, 210, 81, 20, IconName.Potion),
    ];

    public static PrepareBoostData Named(string boost) => All.First(row => row.BoostEnum == boost);
}
