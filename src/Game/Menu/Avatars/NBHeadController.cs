/*
 * Loads the avatar panel at the first OPEN_HEAD_VIEW event, reuses it afterwards, and ignores the
 * event while the panel is already current.
 */
namespace Brackenvole.Menu.Avatars;

/// <summary>Opens the choice of avatar.</summary>
sealed class NBHeadController : BaseModule
{
    NBHeadPanelView? _view;

    protected override void RegistEvents() => RegistEvent(UIEvent.OPEN_HEAD_VIEW);

    protected override void Dispatch(EventObject e)
    {
        _view ??= UIBaseWidget.LoadUI<NBHeadPanelView>("HeadPanel", visible: true);
        if (!_view.IsCurrent) UIBaseView.OpenView(_view, isClose: true);
    }
}
