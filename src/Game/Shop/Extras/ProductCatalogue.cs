namespace Brackenvole.Shop.Extras;

/// <summary>Texts for the store products that the shop does not list.</summary>
static class ProductCatalogue
{
    static readonly IReadOnlyDictionary<string, string> Descriptions = new Dictionary<string, string>
    {
        ["gems1"] = "A handful of gems",
        ["gems5"] = "A bag of gems",
        ["gems20"] = "A chest of gems",
        ["tokens1"] = "A handful of tokens",
        ["tokens5"] = "A bag of tokens",
        ["tokens20"] = "A chest of tokens",
        ["FREE"] = "A free gift",
        ["combo1"] = "A handful of gems and tokens",
        ["combo5"] = "A bag of gems and tokens",
        ["combo20"] = "A chest of gems and tokens",
    };

    /// <summary>No store reports prices for these products, so each has the plain caption.</summary>
    public static string PriceStringForProduct(string productId) => "Buy";

    public static string DescriptionForProduct(string productId) => Descriptions.GetValueOrDefault(productId, "");
}
