/*
 * Asks whether to buy and passes the answer to the callback given to Ask. Ask must come once,
 * before any answer: it sets the callback, and a second call would remember the stopped clock as
 * the scale to restore.
 */
using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Store;

/// <summary>The pretend store's question. Game time stands still meanwhile, or the wait overlay would give the purchase up.</summary>
sealed class StoreDialog : UIBaseWidget
{
    Action<bool> _finished = null!;
    float _timeScale;

    public override void Init()
    {
        GetGameObject("window/buy").OnClick(_ => Answer(true));
        GetGameObject("window/cancel").OnClick(_ => Answer(false));
        Entity.Add(new Modal { OnBack = () => Answer(false) });
    }

    public void Ask(StoreOffer offer, Action<bool> finished)
    {
        (_finished, _timeScale, GameTime.Scale) = (finished, GameTime.Scale, 0);
        GetUIComponent<Label>("window/offer/name").Text = offer.Title;
        GetUIComponent<Label>("window/offer/price").Text = ShopPurchaseData.PriceText(offer.Price);
    }

    /// <summary>
    /// Time runs again and the dialog is closed before the callback, which may start the reward or
    /// an alert.
    /// </summary>
    void Answer(bool buys)
    {
        GameTime.Scale = _timeScale;
        NBSoundManager.PlaySound(SoundName.Click);
        Destory();
        _finished(buys);
    }
}
