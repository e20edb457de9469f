/*
 * Swaps the current page for another one and keeps the page history. Only a battle becomes a page
 * object here; party select and result are requested by event, so afterwards the current page is
 * null and its type None. Each switch goes through GoToPage, which removes the old page before
 * anything opens, then saves. OpenBattle builds, records, starts and stages a battle, in that
 * order, and undoes it all if set-up fails.
 */
namespace Brackenvole.Battle.Pages;

/// <summary>The one way in and out of a battle: it puts pages on the stage and takes them off.</summary>
sealed class NBPageControl
{
    static NBPageControl? _instance;

    readonly List<NBPage> _listShowPage = [];

    public static NBPageControl instance => _instance ??= new NBPageControl();

    public NBPageType currentPageType { get; private set; }
    public NBPage? currentPage { get; private set; }

    /// <summary>One entry for each page that was opened, not returned to.</summary>
    public List<PageCacheInfo> listPageInfo { get; } = [];

    public void GoToPage(NBPageType pageType, Dictionary<string, object?> args,
        NBPageFrom pageFrom = NBPageFrom.Main, bool isReturnPage = false)
    {
        // Opening a battle over a running one needs the Reload key; only its presence counts, not
        // its value.
        if (pageType == currentPageType && !args.ContainsKey(BattleArgs.Reload)) return;
        RemoveCurrentPage();
        NBSoundManager.StopSounds();
        switch (pageType)
        {
            case NBPageType.PartySelect: Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW, Util.EVENT_KEY, args); break;
            case NBPageType.ResultPage: Util.SendEvent(this, UIEvent.OPEN_PREPAREBATTLE_VIEW); break;
            case NBPageType.Game: OpenBattle(args, pageFrom, isReturnPage); break;
        }
        // Reached after a failed battle set-up too, since OpenBattle handles those failures
        // itself.
        NBGamePrefs.instance.SaveGameData(SavePoint.GOTOPAGE);
    }

    public void DestroyGamePage()
    {
        if (currentPage is null || currentPageType != NBPageType.Game) return;
        RemoveCurrentPage();
        NBGameMain.partyGhostList.Clear();
        NBGamePage.ClearPowerupTimers();
    }

    public void addPageToStage(NBPage page)
    {
        Stage.Root.Add(page);
        _listShowPage.Add(page);
    }

    public void removeAllPageFromStage(bool exceptMain)
    {
        for (var i = _listShowPage.Count - 1; i >= 0; i--) _listShowPage[i].Detach();
        _listShowPage.Clear();
    }

    public void ReturnToLastPage()
    {
        // The page being left, not the one returned to, decides how the return works.
        if (listPageInfo.Count < 2 || currentPage is not { pageFrom: not NBPageFrom.Zero and var from }) return;
        RemoveCurrentPage();
        listPageInfo.RemoveAt(listPageInfo.Count - 1);
        var last = listPageInfo[^1];
        // Removal has set the type to None, so going from battle to battle passes GoToPage's guard
        // without Reload. The entry is still in the history, hence isReturnPage, which stops a
        // second one.
        if (from == NBPageFrom.LastPage) GoToPage(last.PageType, [], last.PageFrom, isReturnPage: true);
        else if (_listShowPage.Count > 0) (currentPageType, currentPage) = (last.PageType, _listShowPage[^1]);
    }

    void RemoveCurrentPage()
    {
        if (currentPage is not { } page) return;
        // A null page returns above, so calling this twice, or before any page exists, does
        // nothing.
        currentPageType = NBPageType.None;
        page.Detach();
        _listShowPage.Remove(page);
        currentPage = null;
    }

    void OpenBattle(Dictionary<string, object?> args, NBPageFrom pageFrom, bool isReturnPage)
    {
        // With two entries before, a failure after the add removes the third; a failure before it
        // removes none.
        var historyLength = listPageInfo.Count;
        Util.SendEvent(this, UIEvent.OPEN_BATTLE_VIEW);
        try
        {
            NBGameMain.instance.ResetGamePageArgs(args);
            var page = new NBGamePage(args) { pageFrom = pageFrom };
            if (!isReturnPage) listPageInfo.Add(new PageCacheInfo(NBPageType.Game, pageFrom));
            (currentPageType, currentPage) = (NBPageType.Game, page);
            page.Start();
            addPageToStage(page);
        }
        catch (Exception failure) when (failure is BattleSetupException or InvalidDataException)
        {
            listPageInfo.RemoveRange(historyLength, listPageInfo.Count - historyLength);
            RemoveCurrentPage();
            // A constructor that throws has already set NBGamePage.instance but never became
            // currentPage, so removing the page alone would leave that instance behind.
            NBGamePage.LeaveBattle();
            Util.SendEvent(this, UIEvent.CLOSE_BATTLE_VIEW);
            Util.SendEvent(this, args.ContainsKey(BattleArgs.GuildMode) ? UIEvent.OPEN_ARENA_VIEW : UIEvent.OPEN_PASS_VIEW);
            Logger.LogError(failure.ToString());
            Alert.Show(failure.Message);
        }
    }
}
