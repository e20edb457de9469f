namespace Brackenvole.Menu;

// TODO menu
/// <summary>Opens the hero screen.</summary>
sealed class NBHeroPanelController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_HEROPANEL_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
