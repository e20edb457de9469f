namespace Brackenvole.Engine.Services;

/// <summary>Something that is sold for real money.</summary>
/// <param name="Price">In US dollars.</param>
public sealed record StoreOffer(string ProductId, string Title, float Price);

/// <summary>The store that takes the player's money.</summary>
public interface IStore
{
    /// <summary>Reports once, on the main thread: true when the purchase completed, false when it failed or was cancelled.</summary>
    void Purchase(StoreOffer offer, Action<bool> finished);
}
