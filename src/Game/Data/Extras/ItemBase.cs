/*
 * Leaves identity, price, serializing and clean-up to derived items, sharing only texts and a
 * frame name.
 */
namespace Brackenvole.Data.Extras;

/// <summary>A base for an item that a player can own.</summary>
abstract class ItemBase
{
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";

    public abstract int Id { get; }
    public abstract int Type { get; }
    public abstract int Level { get; }
    public abstract int Price { get; }
    public abstract int Quality { get; }
    public abstract string Icon { get; }

    /// <summary>
    /// Worked out at each read, so it follows Quality: 3 gives tubiaokuang_3.
    /// </summary>
    public string BackgroundAssetName => $"tubiaokuang_{Quality}";

    public abstract string Serialize();

    public abstract void Destroy();
}
