namespace Brackenvole.Shop.Slots;

/// <summary>One pay line: three symbols in any order, and what they win.</summary>
/// <param name="payRate">Its weight towards the big-win notice.</param>
sealed record SlotPayData(string[] payTable, int payRate, List<NBGoods> listGoods)
{
    public const string Wildcard = "0";
    public const int SymbolCount = 3;

    /// <summary>Reads "symbols|rate|goods".</summary>
    public static SlotPayData Parse(string line)
    {
        var row = new Columns(line, required: 3);
        return new(Array.ConvertAll(row.Ints(0, required: SymbolCount)[..SymbolCount], StoredList.Text), row.Int(1), row.Goods(2));
    }
}
