/*
 * Registers for the events that open and close the battle guide and the new guide and for the one
 * that opens the intro story, and keeps the most recently constructed controller in a static
 * field.
 */
namespace Brackenvole.Screens;

// TODO screens
/// <summary>Opens the intro story and the guides.</summary>
sealed class NewGuideViewControl : BaseModule
{
    public static NewGuideViewControl instance = null!;

    public NewGuideViewControl() => instance = this;

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_BATTLEGUIDE_VIEW);
        RegistEvent(UIEvent.CLOSE_BATTLEGUIDE_VIEW);
        RegistEvent(UIEvent.OPEN_NEWGUIDE_VIEW);
        RegistEvent(UIEvent.CLOSE_NEWGUIDE_VIEW);
        RegistEvent(UIEvent.OPEN_STARTGUIDE_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
