/*
 * Loads the hero screen at the first open event and keeps the view, so that later events reopen
 * it.
 */
namespace Brackenvole.Menu.Heroes;

/// <summary>Opens the hero screen.</summary>
sealed class NBHeroPanelController : BaseModule
{
    NBHeroPanelView? _view;

    protected override void RegistEvents() => RegistEvent(UIEvent.OPEN_HEROPANEL_VIEW);

    protected override void Dispatch(EventObject e) =>
        UIBaseView.OpenView(_view ??= UIBaseWidget.LoadUI<NBHeroPanelView>("HeroPanel", visible: true), isClose: true);
}
