/*
 * Registers for two events: the request to open the prepare-battle screen and the purchase of a
 * hero boost.
 */
namespace Brackenvole.Screens;

// TODO screens
/// <summary>Opens the prepare-battle screen.</summary>
sealed class NBPrepareBattleController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_PREPAREBATTLE_VIEW);
        RegistEvent(UIEvent.BUY_HERO_BOOST);
    }

    protected override void Dispatch(EventObject e) { }
}
