namespace Brackenvole.Shop.Store;

/// <summary>One product of the store.</summary>
/// <param name="Price">In US dollars.</param>
/// <param name="ProductId">The store's name for it, the same on every system.</param>
sealed record MarketLot(string Id, float Price, string ProductId)
{
    /// <summary>The shop table names a lot by its place here, so the order must not change.</summary>
    public static readonly MarketLot[] AllLots =
    [
        new("BAOSHI_11", 0.99f, "tolvenar.baoshi11"),
        new("BAOSHI_35", 2.99f, "tolvenar.baoshi35"),
        new("BAOSHI_60", 4.99f, "tolvenar.baoshi60"),
        new("BAOSHI_141", 9.99f, "tolvenar.baoshi141"),
        new("TONGBI_15750", 0.99f, "tolvenar.tongbi15750"),
        new("TONGBI_49500", 2.99f, "tolvenar.tongbi49500"),
        new("TONGBI_84000", 4.99f, "tolvenar.tongbi84000"),
        new("TONGBI_195500", 9.99f, "tolvenar.tongbi195500"),
        new("LIBAO_12", 1.99f, "tolvenar.libao12"),
        new("LIBAO_68", 9.99f, "tolvenar.libao68"),
        new("LIBAO_198", 29.99f, "tolvenar.libao198"),
        new("JINBI_JIESUO", 0.99f, "tolvenar.jiesuojinbi"),
    ];

    public int Amount { get; init; }

    public override string ToString() => $"Market lot:{ProductId}{Amount}";
}
