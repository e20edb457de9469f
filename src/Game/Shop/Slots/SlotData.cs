namespace Brackenvole.Shop.Slots;

/// <summary>The pictures of the reels' symbols.</summary>
static class SlotData
{
    public static readonly IReadOnlyDictionary<int, string> id2icon = new Dictionary<int, string>
    {
        [1] = "zhaoyun",
        [2] = "diaochan",
        [3] = "yuji",
        [4] = "daqiao",
        [5] = "caoren",
        [6] = "zhangfei",
        [7] = "lvbu",
        [8] = "lvbu",
    };

    /// <summary>Symbol 0 is the pay table's wildcard.</summary>
    public static string SpriteOf(int symbol) => symbol == 0 ? "slot_any" : IconName.Head(id2icon[symbol]);
}
