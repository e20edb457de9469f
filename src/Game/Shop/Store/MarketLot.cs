/*
 * Holds the fixed catalogue of what the store can sell. ShopPurchaseData goes through AllLots both
 * ways: an offer's iapIndex picks the lot to buy, and the place of a bought lot leads back to its
 * offer. The price put to the buyer is the offer's realPrice, not the Price here.
 */
namespace Brackenvole.Shop.Store;

/// <summary>One product of the store.</summary>
/// <param name="Price">In US dollars.</param>
/// <param name="ProductId">The store's name for it, the same on every system.</param>
sealed record MarketLot(string Id, float Price, string ProductId)
{
    /// <summary>
    /// Static fields are set in the order they are written, so each lot has to stand above AllLots,
    /// or the array would hold null in its place.
    /// </summary>
    public static readonly MarketLot BAOSHI_11 = new("BAOSHI_11", 0.99f, "tolvenar.baoshi11");
    public static readonly MarketLot BAOSHI_35 = new("BAOSHI_35", 2.99f, "tolvenar.baoshi35");
    public static readonly MarketLot BAOSHI_60 = new("BAOSHI_60", 4.99f, "tolvenar.baoshi60");
    public static readonly MarketLot BAOSHI_141 = new("BAOSHI_141", 9.99f, "tolvenar.baoshi141");
    public static readonly MarketLot TONGBI_15750 = new("TONGBI_15750", 0.99f, "tolvenar.tongbi15750");
    public static readonly MarketLot TONGBI_49500 = new("TONGBI_49500", 2.99f, "tolvenar.tongbi49500");
    public static readonly MarketLot TONGBI_84000 = new("TONGBI_84000", 4.99f, "tolvenar.tongbi84000");
    public static readonly MarketLot TONGBI_195500 = new("TONGBI_195500", 9.99f, "tolvenar.tongbi195500");
    public static readonly MarketLot LIBAO_12 = new("LIBAO_12", 1.99f, "tolvenar.libao12");
    public static readonly MarketLot LIBAO_68 = new("LIBAO_68", 9.99f, "tolvenar.libao68");
    public static readonly MarketLot LIBAO_198 = new("LIBAO_198", 29.99f, "tolvenar.libao198");
    public static readonly MarketLot JINBI_JIESUO = new("JINBI_JIESUO", 0.99f, "tolvenar.jiesuojinbi");

    /// <summary>The shop table names a lot by its place here, so the order must not change.</summary>
    public static readonly MarketLot[] AllLots =
    [
        BAOSHI_11, BAOSHI_35, BAOSHI_60, BAOSHI_141, TONGBI_15750, TONGBI_49500, TONGBI_84000, TONGBI_195500,
        LIBAO_12, LIBAO_68, LIBAO_198, JINBI_JIESUO,
    ];

    /// <summary>
    /// BuyItem hands ProductId itself to the store, so a name that differs by system would have to
    /// be chosen there too.
    /// </summary>
    public string ProductIOSIdentifier => ProductId;
    public string ProductAndroidIdentifier => ProductId;
    /// <summary>
    /// Takes part in the record's equality, by which Array.IndexOf finds a lot in AllLots: a copy
    /// with another amount would not be found.
    /// </summary>
    public int Amount { get; init; }

    public override string ToString() => $"Market lot:{ProductId}{Amount}";
}
