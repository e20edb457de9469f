namespace Brackenvole.Screens.Results;

/// <summary>The defeat screen: a paid retry keeps the party and its boosts, and every other way out ends the run.</summary>
sealed class NBBattleLoseView : UIBaseView
{
    const int RetryButton = 0, ReturnButton = 1, ArenaButton = 2, HeroButton = 3, ShopButton = 4;
    const int KillsLabel = 0, CoinsLabel = 1, BestLabel = 2, BestCaption = 3;
    const int FirstShopPage = 0;

    UIContainer _containerWidget = null!;
    int _iRetryGem;

    public override void Init()
    {
        _containerWidget = new UIContainer(Entity);
        _containerWidget.AddUIBtnEvent(RetryButton, _ => OnClickRetryButton());
        _containerWidget.AddUIBtnEvent(ReturnButton, _ => EndRun(UIEvent.OPEN_PREPAREBATTLE_VIEW));
        _containerWidget.AddUIBtnEvent(ArenaButton, _ => EndRun(UIEvent.OPEN_PREPAREBATTLE_VIEW));
        _containerWidget.AddUIBtnEvent(HeroButton, _ => EndRun(UIEvent.OPEN_HEROPANEL_VIEW));
        _containerWidget.AddUIBtnEvent(ShopButton, _ => EndRun(UIEvent.OPEN_SHOP_VIEW, FirstShopPage));
    }

    public override void OnOpen()
    {
        var isArena = NBGamePage.guildMode;
        Show<Button>(RetryButton, !isArena);
        Show<Button>(ReturnButton, !isArena);
        Show<Button>(ArenaButton, isArena);
        Show<Label>(BestLabel, isArena);
        Show<Label>(BestCaption, isArena);

        _iRetryGem = (int)Math.Min(Math.Pow(2, PlayerData.runRetrys), int.MaxValue);
        _containerWidget.SetButtonText(RetryButton, _iRetryGem);

        var page = NBGamePage.Running;
        _containerWidget.SetText(KillsLabel, isArena ? NBGameMain.mobs : page.mobsKilled);
        _containerWidget.SetText(CoinsLabel, page.GetGameRunCoins());
        _containerWidget.SetText(BestLabel, NBArenaModel.iBestScore);
    }

    void Show<T>(int index, bool shown) where T : Component => _containerWidget.Get<T>(index)!.Entity.SetActive(shown);

    void OnClickRetryButton()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        if (!PlayerData.CheckResourceEnough(NBResourceType.Gem, _iRetryGem)) return;

        // The prepare screen keeps the leader and the party only after a win.
        NBGamePage.StoreLastBattleResult(won: true);
        NBGamePage.Running.HandleRetryButton(_iRetryGem);
        NBGamePage.Running.resetParty();
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW);
    }

    void EndRun(string nextScreen, int? key = null)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        NBGameMain.instance.ResetGameVars();
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, nextScreen, Util.KEY, key);
    }
}
