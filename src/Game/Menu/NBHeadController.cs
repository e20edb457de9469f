namespace Brackenvole.Menu;

// TODO menu
/// <summary>Opens the choice of avatar.</summary>
sealed class NBHeadController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_HEAD_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
