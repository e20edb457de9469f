namespace Brackenvole.Data.Records;

/// <summary>A kind of goods. The key of a resource is its <see cref="NBResourceType"/>.</summary>
sealed class NBGoodsConfig : IConfigItem
{
    public int index, atlasIndex;
    public string name = "", spriteName = "";
    public bool isPack;
    public int[][] packContents = [];
    public GoodsBigType goodsType;

    /// <summary>The hero type that hero goods unlock.</summary>
    public int param;

    public int GetKey() => index;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 8);
        index = row.Int(0);
        name = row.Text(1);
        spriteName = row.Text(2);
        atlasIndex = row.Int(3);
        isPack = row.Int(4) == 1;
        packContents = row.IntTable(5);
        goodsType = (GoodsBigType)row.Int(6);
        param = row.Int(7);
    }
}
