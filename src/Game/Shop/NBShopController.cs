/*
 * Answers the shop's events, loading the view at the first request to open it and reusing it
 * afterwards.
 */
namespace Brackenvole.Shop;

/// <summary>Opens the shop on the tab asked for.</summary>
sealed class NBShopController : BaseModule
{
    NBShopView? _view;

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_SHOP_VIEW);
        RegistEvent(UIEvent.FIRST_CHARGE_SUCCESS);
        RegistEvent(UIEvent.IS_ANOTHER_DAY);
    }

    protected override void Dispatch(EventObject e)
    {
        switch (e.EventType)
        {
            case UIEvent.OPEN_SHOP_VIEW:
                // Set before the view opens, because OnOpen reads it and then puts it back to 0.
                // An event without the key opens the first tab.
                NBShopView.spectialIndex = (int)(e.ParamPairs.GetValueOrDefault(Util.KEY) ?? 0);
                UIBaseView.OpenView(_view ??= NBShopView.Load(), isClose: true);
                break;
            case UIEvent.IS_ANOTHER_DAY:
                ShopADManager.ResetPlayAdCD();
                break;
        }
    }
}
