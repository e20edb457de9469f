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
        _containerWidget.AddUIBtnEvent(ReturnButton, _ => OnClickReturnButton());
        _containerWidget.AddUIBtnEvent(ArenaButton, _ => OnClickReturnButton());
        _containerWidget.AddUIBtnEvent(HeroButton, _ => OnClickHeroButton());
        _containerWidget.AddUIBtnEvent(ShopButton, _ => OnClickToolButton());
    }

    public override void OnOpen()
    {
        var isArena = NBGamePage.guildMode;
        Show<Button>(RetryButton, !isArena);
        Show<Button>(ReturnButton, !isArena);
        Show<Button>(ArenaButton, isArena);
        Show<Label>(BestLabel, isArena);
        Show<Label>(BestCaption, isArena);
        UpdateRetryPrize();
        UpdateBattleData();
    }

    void UpdateRetryPrize()
    {

        _iRetryGem = (int)Math.Min(Math.Pow(2, PlayerData.runRetrys), int.MaxValue);
        _containerWidget.SetButtonText(RetryButton, _iRetryGem);
    }

    void UpdateBattleData()
    {

        var page = NBGamePage.Running;
        _containerWidget.SetText(KillsLabel, NBGamePage.guildMode ? NBGameMain.mobs : page.mobsKilled);
        _containerWidget.SetText(CoinsLabel, page.GetGameRunCoins());
        _containerWidget.SetText(BestLabel, NBArenaModel.iBestScore);
    }

    void Show<T>(int index, bool shown) where T : Component => _containerWidget.Get<T>(index)!.Entity.SetActive(shown);

    void OnClickRetryButton()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        if (!PlayerData.CheckResourceEnough(NBResourceType.Gem, _iRetryGem)) return;

        // The gems reach the disk in one flush with what they buy: the result, the boosts, and the run record that the
        // prepare screen writes as it opens.
        using var paid = NBCryptoPrefs.Together();

        // The prepare screen keeps the leader and the party only after a win.
        NBGamePage.StoreLastBattleResult(won: true);
        NBGamePage.Running.HandleRetryButton(_iRetryGem);
        NBGamePage.Running.resetParty();
        NBGamePrefs.instance.SaveGameData(SavePoint.RETRY);
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW);
    }

    void OnClickReturnButton() => EndRun(UIEvent.OPEN_PREPAREBATTLE_VIEW);

    void OnClickHeroButton() => EndRun(UIEvent.OPEN_HEROPANEL_VIEW);

    void OnClickToolButton() => EndRun(UIEvent.OPEN_SHOP_VIEW, FirstShopPage);

    void EndRun(string nextScreen, int? key = null)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        NBGameMain.instance.ResetGameVars();
        Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
        Util.SendEvent(this, nextScreen, Util.KEY, key);
    }
}
