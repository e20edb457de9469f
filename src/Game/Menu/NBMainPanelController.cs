/*
 * Registers for seven menu events and publishes itself as the instance when constructed. Dispatch,
 * ShowBackground and checkAndOnOpen have empty bodies, so events and calls that reach it change
 * nothing on the screen.
 */
namespace Brackenvole.Menu;

// TODO menu
/// <summary>Keeps the main menu and its background.</summary>
sealed class NBMainPanelController : BaseModule
{
    public static NBMainPanelController instance = null!;

    public NBMainPanelController() => instance = this;

    public void ShowBackground(bool visible) { }

    public void checkAndOnOpen() { }

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.UPDATE_RESOURCE);
        RegistEvent(UIEvent.UPDATE_MAINPANEL_MENU);
        RegistEvent(UIEvent.OPEN_MAINPANEL_VIEW);
        RegistEvent(UIEvent.ACHIEVE_HIDETIP);
        RegistEvent(UIEvent.ACHIEVE_SHOWTIP);
        RegistEvent(UIEvent.CLOSE_STARTGUIDE_VIEW);
        RegistEvent(UIEvent.SHOW_MAIN_TIP);
    }

    protected override void Dispatch(EventObject e) { }
}
