/*
 * Answers OPEN_ARENA_VIEW by loading the arena panel once, keeping it, and opening it only when it
 * is not already current.
 */
namespace Brackenvole.Arena;

/// <summary>Opens the arena screen.</summary>
sealed class NBArenaController : BaseModule
{
    NBArenaPanelView? _view;

    protected override void RegistEvents() => RegistEvent(UIEvent.OPEN_ARENA_VIEW);

    protected override void Dispatch(EventObject e)
    {
        _view ??= NBArenaPanelView.Load();
        if (!_view.IsCurrent) UIBaseView.OpenView(_view, isClose: true);
    }
}
