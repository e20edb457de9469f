namespace Brackenvole.Screens.Prepare;

/// <summary>Opens the prepare-battle screen and tells it when the party has grown.</summary>
sealed class NBPrepareBattleController : BaseModule
{
    NBPrepareBattleView? _view;

    protected override void RegistEvents()
    {
        RegistEvent(UIEvent.OPEN_PREPAREBATTLE_VIEW);
        RegistEvent(UIEvent.BUY_HERO_BOOST);
    }

    protected override void Dispatch(EventObject e)
    {
        if (e.EventType == UIEvent.BUY_HERO_BOOST) _view?.BuyHeroBoostUpdate();
        else UIBaseView.OpenView(_view ??= UIBaseWidget.LoadUI<NBPrepareBattleView>("PrepareBattlePanel", visible: true), isClose: true);
    }
}
