namespace Brackenvole.Battle.Boosts;

/// <summary>The names of the boosts that can be bought before a battle.</summary>
static class NBBoostType
{
    public const string BOOST_SWIFTNESS = "boost_swiftness", BOOST_VITALITY = "boost_vitality";
    public const string BOOST_ATTACK = "boost_attack", BOOST_SHIELD = "boost_shield";
    public const string BOOST_ADDHERO = "boost_addhero", BOOST_RESURGENCESTAMPS = "boost_ResurgenceStamps";

    /// <summary>Those that are held from battle to battle until one is lost.</summary>
    public static readonly string[] Held = [BOOST_ATTACK, BOOST_SHIELD, BOOST_VITALITY, BOOST_SWIFTNESS];

    public static string GetIconName(string boost) => boost + "_icon";
}
