/*
 * Answers two UI events by opening the matching view, which is loaded at its first opening and
 * kept in a field for the next.
 */
namespace Brackenvole.Shop.Slots;

/// <summary>Opens the slot machine and its pay table.</summary>
sealed class SlotMachineController : BaseModule
{
    NBSlotMachineView? _view;
    SlotExplainView? _explainView;

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_SLOTMACHINE_VIEW);
        RegistEvent(UIEvent.OPEN_SLOTMACHINE_EXPLAIN_VIEW);
    }

    protected override void Dispatch(EventObject e)
    {
        // The else branch takes whatever else is registered, so a third event in RegistEvents
        // needs a case of its own here.
        if (e.EventType == UIEvent.OPEN_SLOTMACHINE_VIEW)
        {
            UIBaseView.OpenView(_view ??= UIBaseWidget.LoadUI<NBSlotMachineView>("SlotMachinePanel", visible: true), isClose: true);
        }
        else
        {
            UIBaseView.OpenView(_explainView ??= UIBaseWidget.LoadUI<SlotExplainView>("SlotExplainPanel", visible: true), isClose: false);
        }
    }
}
