/*
 * Registers for OPEN_OPTION_VIEW; Dispatch is empty, so the event has no effect here.
 */
namespace Brackenvole.Menu;

// TODO menu
/// <summary>Opens the options.</summary>
sealed class NBOptionController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_OPTION_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
