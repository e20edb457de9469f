/*
 * Takes the player from opening the screen to starting a battle. Init builds the boost cards and
 * hero rows and wires the buttons; OnOpen then loads the party of the current mode and redraws
 * everything that depends on it. NBGameMain.prepareMode decides which title is shown, where the
 * return button leads and whether a fight may cost gems. The fight button checks the leader and
 * the chapter, and StartBattle hides the screen and goes to the game page.
 */
namespace Brackenvole.Screens.Prepare;

/// <summary>The screen before a level or an arena fight: the party, its leader's skill, the boosts and the way into the battle.</summary>
sealed partial class NBPrepareBattleView : UIBaseView
{
    const int BOOST_COUNT = 6;
    const string ArenaQuestion = "[FF0000] {0} gems are required to enter the arena[-] \nAre you sure you want to enter? ";

    readonly List<BoostItem> _listBoostItems = [];
    UIContainer _top0Container = null!;
    ScrollView scroll = null!;
    Entity buttonFight = null!;

    static bool IsArena => NBGameMain.prepareMode == NBPrepareMode.Arena;

    static bool IsArenaFree => NBArenaModel.iArenaFightToday < NBArenaModel.instance.GetMaxFreeTimes();

    public override void Init()
    {
        _top0Container = new UIContainer(GetGameObject("top0"));
        scroll = GetUIComponent<ScrollView>("bottom/scrollview_00");
        var grid = GetUIComponent<Grid>("bottom/scrollview_00/grid_additem");
        // The loop index selects the boost's row in PrepareBoostData.All, which therefore needs at
        // least BOOST_COUNT entries.
        for (var i = 0; i < BOOST_COUNT; i++) _listBoostItems.Add(new BoostItem(AddRow("bottom/additem_clone", grid), i));
        grid.Arrange();
        InitParty();
        GetGameObject("bottom/button_return").OnClick(_ => OnClickReturnButton());
        buttonFight = GetGameObject("bottom/button_fight");
        buttonFight.OnClick(_ => OnClickStartFight());
        // Has to run before LoadProgress, or the party of the lost battle would be read back
        // before its key is deleted.
        CheckLastBattleIsHomeClose();
    }

    public override void OnOpen()
    {
        NBMainPanelController.instance.ShowBackground(true);
        NBMainPanelController.RequestBars(this, MenuType.BattleButBottom);
        // Comes before the leader, the rows and the fight count are drawn, as they read partyList.
        LoadProgress();
        _listBoostItems.ForEach(boost => boost.UpdateBuyState());
        // Before the rows are filled, because they list the followers if there is a leader and the
        // heroes to choose from if not.
        UpdateTeamLeader();
        UpdateListStatusByBattleResult();
        UpdateBaseInfo();
        UpdateChapterTitle();
        UpdateTitleStatus();
        NBGamePrefs.instance.SaveProgress();
        scroll.ScrollToStart();
        NBArenaModel.instance.CheckSubmitScoreKickOut();
        // Clicks the first row, so it has to follow the filling of the rows.
        AutoChooseTeamLeader();
        if (PlayerData.GuideProgress <= (int)MenuGuideStep.FirstLevel) NewGuideViewControl.Request(this, MenuGuideStep.Fight, buttonFight);
    }

    public override void OnReturn() => OnClickReturnButton();

    void OnClickReturnButton()
    {
        ShowHide(false);
        Util.SendEvent(this, IsArena ? UIEvent.OPEN_ARENA_VIEW : UIEvent.OPEN_PASS_VIEW);
        NBSoundManager.PlaySound(SoundName.Click);
    }

    /// <summary>A game that stopped during a revive offer has lost that battle's party and boosts, once.</summary>
    static void CheckLastBattleIsHomeClose()
    {
        if (NBCryptoPrefs.GetInt(NBCharacter.ReviveOfferKey, 0) == 0) return;
        // Cleared straight away, so that the next start does not drop a newer party and its
        // boosts.
        NBCryptoPrefs.SetInt(NBCharacter.ReviveOfferKey, 0);
        NBCryptoPrefs.SetFlag(PrefKey.LastBattleResult, PlayerData.LastBattleWin);
        NBCryptoPrefs.DeleteKey(NBGamePrefs.instance.ProgressKey);
        NBBoostManager.ClearAllBoosts();
    }

    static void LoadProgress()
    {
        // The party in memory already belongs to this mode, so it is kept as the player left it.
        if (NBPrepareBattleModel.prevMode == NBGameMain.prepareMode) return;
        // Recorded even when the tutorial's party is kept; otherwise the next opening in this mode
        // would clear that party and load the saved one.
        NBPrepareBattleModel.prevMode = NBGameMain.prepareMode;

        // The tutorial has just handed over its party.
        if (NBGameMain.tutorial) return;
        // Emptied first, so that heroes from the other mode's party do not stay in this one.
        NBGameMain.partyList.Clear();
        NBGamePrefs.instance.LoadProgress();
    }

    Entity AddRow(string template, Grid grid)
    {
        var row = GetGameObject(template).Copy(grid.Entity);
        // The copy is switched on here, so the template itself can stay hidden.
        row.SetActive(true);
        return row;
    }

    void UpdateChapterTitle()
    {
        var chapter = NBGameMain.GetStageNumber();
        var level = PassConfig.getChapterList(chapter)?.ElementAtOrDefault(NBGameMain.GetRoomId());
        // SectionId counts from 0, so 4 is shown as 5. A chapter or level that is not found is
        // shown as 1.
        _top0Container.SetText(0, (level?.SectionId ?? 0) + 1);
        _top0Container.SetSprite(0, $"Common_PreparePanel_zhangjie{chapter + 1}", pixelPerfect: true);
    }

    void UpdateTitleStatus()
    {
        GetGameObject("top0").SetActive(!IsArena);
        GetGameObject("top2").SetActive(IsArena);
    }

    void OnClickStartFight()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        // Both must hold: the hero in the leader's row is unlocked, and the party's first entry is
        // a positive id. The pattern also turns down an empty party.
        if (!NBGameMain.unlockedCharacterList.Contains(_itemTeamLead.iTypeId) || NBGameMain.partyList is not [> 0, ..])
        {
            Alert.ShowConfirmTips("Before starting the battle, you must choose a captain!");
        }
        else if (PassConfig.getChapterList(NBGameMain.GetStageNumber()) is null) Alert.ShowTips("This chapter has not been opened yet.");
        else if (!IsArena) StartBattle([]);
        else if (IsArenaFree) OnConfirmIntoArena();
        else Alert.Show(TextManager.Format(ArenaQuestion, NBGameDefine.ArenaCost), OnConfirmIntoArena, modal: true);
    }

    void OnConfirmIntoArena()
    {
        // Read once, before the fight is counted: WriteArenaFightTimes may use up the last free
        // entry, and the refund below must match what was taken here.
        var isFree = IsArenaFree;
        if (!isFree)
        {
            if (!PlayerData.CheckResourceEnough(NBResourceType.Gem, NBGameDefine.ArenaCost)) return;
            PlayerData.UpdateResourceNum(NBResourceType.Gem, -NBGameDefine.ArenaCost);
        }
        // This argument marks the battle as an arena fight; an ordinary level passes none.
        StartBattle(new() { [BattleArgs.GuildMode] = 1 });
        // An instance after GoToPage means that the battle exists, and just then is the fight
        // counted towards the day's entries.
        if (NBGamePage.instance is not null)
        {
            NBArenaModel.instance.WriteArenaFightTimes();
        }
        else if (!isFree)
        {
            // The battle could not be built, so it costs nothing.
            PlayerData.UpdateResourceNum(NBResourceType.Gem, NBGameDefine.ArenaCost);
            NBGamePrefs.instance.SaveGameData(SavePoint.GOTOPAGE);
        }
    }

    void StartBattle(Dictionary<string, object?> args)
    {
        ShowHide(false);
        NBPageControl.instance.GoToPage(NBPageType.Game, args);
    }
}
