namespace Brackenvole.Shop;

// TODO shop
/// <summary>Opens the shop.</summary>
sealed class NBShopController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_SHOP_VIEW);
        RegistEvent(UIEvent.FIRST_CHARGE_SUCCESS);
        RegistEvent(UIEvent.IS_ANOTHER_DAY);
    }

    protected override void Dispatch(EventObject e) { }
}
