/*
 * Reads the store's offers and finds them by list or by store product. CreateByString adds each
 * record to a static index by goods type, which GetAllGoods reads, so the offers of a list keep
 * the order in which their rows were read. GetShopConfigByIapIndex searches the loaded table
 * instead and gives null when nothing matches.
 */
namespace Brackenvole.Data.Records;

/// <summary>An offer of the store.</summary>
sealed class ShopConfig : IConfigItem
{
    public static Dictionary<GoodsType, List<ShopConfig>> dictBuGoodsType = [];

    public int index;

    /// <summary>The store product that sells it.</summary>
    public int iapIndex;

    public string name = "", desc = "", icon = "", tdorder = "";

    /// <summary>The discount label.</summary>
    public string off = "";

    public GoodsType goodsType;
    public int[][] id_count = [];
    public List<NBGoods> listGoods = [];
    public float realPrice, oldPrice;
    public int vipExp;

    /// <summary>
    /// A known type returns the index's own list, so a caller that changes it changes the shop.
    /// </summary>
    public static List<ShopConfig> GetAllGoods(GoodsType type) => dictBuGoodsType.GetValueOrDefault(type) ?? [];

    public static ShopConfig? GetShopConfigByIapIndex(int iapIndex) =>
        NBGameConfig.instance.GetAllConfig<ShopConfig>().Values.FirstOrDefault(offer => offer.iapIndex == iapIndex);

    public int GetKey() => index;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 12);
        index = row.Int(0);
        iapIndex = row.Int(1);
        name = row.Text(2);
        desc = row.Text(3);
        goodsType = (GoodsType)row.Int(4);
        id_count = row.IntTable(5);
        realPrice = row.Float(6);
        oldPrice = row.Float(7);
        off = row.Text(8);
        icon = row.Text(9);
        vipExp = row.Int(10);
        tdorder = row.Text(11);

        // Reading stops at the first row with under two numbers: [[1, 100], [0], [2, 50]] yields
        // only 100 of goods 1.
        listGoods = [.. id_count.TakeWhile(goods => goods.Length >= 2).Select(goods => new NBGoods(goods[0], goods[1]))];
        dictBuGoodsType.TryAdd(goodsType, []);
        dictBuGoodsType[goodsType].Add(this);
    }
}
