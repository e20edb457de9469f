/*
 * Gives code fixed names for pictures that are looked up by text, so each value must match its
 * atlas entry letter for letter; the constants are whole names, while Head builds one.
 */
namespace Brackenvole.App.Atlases;

/// <summary>The pictures of goods, power-ups and heads in the icon atlas.</summary>
static class IconName
{
    public const string Gem = "icon_item_baoshi-jinbi_baoshi1";
    public const string Coin = "icon_item_baoshi-jinbi_tongbi";
    public const string Gold = "icon_item_baoshi-jinbi_jinbi1";
    public const string Heart = "icon_item_baoshi-jinbi_aixin";
    public const string Coupon = "icon_item_diaoluo_zhaocaiquan";
    public const string Potion = "icon_item_diaoluo_fuhuoyaoshui";
    public const string Chest = "icon_item_diaoluo_baoxiang";
    public const string Drumstick = "icon_item_diaoluo_jitui";
    public const string Swords = "icon_item_diaoluo_shuangjian";
    public const string Magnet = "icon_item_diaoluo_citie";
    public const string Bomb = "icon_item_diaoluo_zhadan";
    public const string Shield = "icon_item_diaoluo_kuijia";
    public const string Frost = "icon_item_diaoluo_bingjing";

    /// <summary>
    /// Joins the prefix to the text without checking it: "hero5" gives "icon_head_hero5", and an
    /// empty text leaves the bare prefix.
    /// </summary>
    public static string Head(string hero) => "icon_head_" + hero;
}
