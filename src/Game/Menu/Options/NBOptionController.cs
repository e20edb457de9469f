/*
 * Opens the options screen on its one registered event, loading the view the first time and
 * reusing it afterwards.
 */
namespace Brackenvole.Menu.Options;

/// <summary>Opens the options.</summary>
sealed class NBOptionController : BaseModule
{
    NBOptionView? _view;

    protected override void RegistEvents() => RegistEvent(UIEvent.OPEN_OPTION_VIEW);

    protected override void Dispatch(EventObject e) =>
        UIBaseView.OpenView(_view ??= UIBaseWidget.LoadUI<NBOptionView>("OptionPanel", visible: true), isClose: true);
}
