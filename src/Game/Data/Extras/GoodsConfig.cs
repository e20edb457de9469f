namespace Brackenvole.Data.Extras;

/// <summary>A reserved record type without a format; goods are described by <see cref="NBGoodsConfig"/>.</summary>
sealed class GoodsConfig : IConfigItem
{
    public int GetKey() => throw new NotImplementedException();

    public void CreateByString(string content) => throw new NotImplementedException();
}
