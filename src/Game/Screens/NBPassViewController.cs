/*
 * Registers for the event that asks for the chapter map and keeps the most recently constructed
 * controller in a static field.
 */
namespace Brackenvole.Screens;

// TODO screens
/// <summary>Opens the chapter map.</summary>
sealed class NBPassViewController : BaseModule
{
    public static NBPassViewController instance = null!;

    public NBPassViewController() => instance = this;

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_PASS_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
