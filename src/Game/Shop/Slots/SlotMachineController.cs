namespace Brackenvole.Shop.Slots;

// TODO shop
/// <summary>Opens the slot machine and its explanation.</summary>
sealed class SlotMachineController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_SLOTMACHINE_VIEW);
        RegistEvent(UIEvent.OPEN_SLOTMACHINE_EXPLAIN_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
