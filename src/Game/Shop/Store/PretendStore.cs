using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Store;

/// <summary>Stands in for a store by asking in a <see cref="StoreDialog"/>. Nothing is charged.</summary>
sealed class PretendStore : IStore
{
    public void Purchase(StoreOffer offer, Action<bool> finished) =>
        UIBaseWidget.LoadUI<StoreDialog>("StoreDialog", visible: true).Ask(offer, finished);
}
