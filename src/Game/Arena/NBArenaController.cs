namespace Brackenvole.Arena;

// TODO arena
/// <summary>Opens the arena screen.</summary>
sealed class NBArenaController : BaseModule
{
    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_ARENA_VIEW);
    }

    protected override void Dispatch(EventObject e) { }
}
