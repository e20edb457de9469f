/*
 * Draws the current event, the player's standing and the time left, and guards the way into a
 * fight. Each time the panel is enabled it has the client check for an event. The view calls
 * UpdatePanel when event data is ready, which sets the leader, the monsters and the end time that
 * the fight button and the countdown depend on. UpdateArenaInfo refreshes the guild, score and
 * reward state without touching the event.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>The arena's front: the current event, the player's standing, and the way into a fight.</summary>
sealed class ArenaMainPanel : ArenaPanel
{
    const int GuildNameLabel = 0, TimeLabel = 1, BestLabel = 2, GuildRankLabel = 3, PlayerRankLabel = 4, FreeFightsLabel = 5;
    const int GuildButton = 0, FightButton = 1, RankButton = 2, ReturnButton = 3;
    const int MonsterFigures = 3, LevelsToWinFirst = 3;

    public static ArenaMainPanel? instance;

    readonly List<ArenaMonsterItem> _monsters = [];
    Grid _monsterGrid = null!;
    Flipbook _leader = null!;
    /// <summary>
    /// DateTime.MinValue, the default, means that no countdown runs.
    /// </summary>
    DateTime _endTime;
    /// <summary>
    /// The whole minutes left when the label was last written. No running countdown gives -1, so
    /// that value forces the next write.
    /// </summary>
    int _minutesShown = -1;

    static bool IsLeaderAway => NBGameMain.expeditionCharacterList.Contains(NBArenaModel.iTeamLeader);

    /// <summary>Shows the client's current event.</summary>
    public void UpdatePanel(NBEventClient client)
    {
        UpdateArenaInfo();
        if (client.currentEvent is not { } current) return;
        // An event with the id 0 leaves the end time as it was, while its monsters and leader are
        // still shown.
        if (current.eventID != 0) _endTime = current.endTime;
        ShowMonsters(current.enemyIds);
        // The model's leader is assigned before ShowLeader runs, which matters because
        // IsLeaderAway reads it from the model and not from the argument.
        ShowLeader(NBArenaModel.iTeamLeader = current.heroID);
        UpdateTimeLeft();
    }

    public void UpdateArenaInfo()
    {
        var hasGuild = NBArenaModel.hasGuild();
        Widgets.Get<Button>(GuildButton)!.NormalSprite = hasGuild
            ? "Common_ArenaPanel_genghuangonghui"
            : "Common_ArenaPanel_jiarugonghuianniu";
        Child("no_guild").SetActive(!hasGuild);
        Widgets.Get<Label>(GuildNameLabel)!.ShowName(NBArenaModel.strGuildName);
        Widgets.SetText(BestLabel, NBArenaModel.iBestScore);
        Widgets.SetText(GuildRankLabel, Client.guildRank);
        Widgets.SetText(PlayerRankLabel, Client.playerRank);
        Widgets.SetText(FreeFightsLabel, NBArenaModel.instance.GetFightTimeStr());
        // Passes true because no answer is awaited here: the mark is to be set from the model's
        // state straight away.
        UpdateRewardState(true);
    }

    protected override void InitWidget()
    {
        instance = this;
        var figure = Child("char");
        _leader = figure.GetBelow<Flipbook>()!;
        _monsterGrid = Child("monstergrid").Get<Grid>()!;
        // The monsters are copies of the leader's figure, which is why each copy has an away mark
        // to hide.
        for (var i = 0; i < MonsterFigures; i++) _monsters.Add(new ArenaMonsterItem(figure.Copy(_monsterGrid.Entity)));

        Widgets.AddUIBtnEvent(GuildButton, _ => View.ShowGuildPanel());
        Widgets.AddUIBtnEvent(FightButton, _ => OnClickArena());
        Widgets.AddUIBtnEvent(RankButton, _ => View.ShowRankPanel());
        Widgets.AddUIBtnEvent(ReturnButton, _ => View.ShowHide(false));
        Client.SignalGuildReward += UpdateRewardState;
    }

    protected override void OnEnable()
    {
        Client.checkForEvent();
        UpdateArenaInfo();
        NBMainPanelController.instance.SetBattleMenuInfo(TextManager.Format("Fight:1/{0}", NBGameMain.unlockedCharacterList.Count));
    }

    protected override void OnUpdate() => UpdateTimeLeft();

    /// <summary>
    /// Turns the player away for a leader on an expedition, then for too little progress, where a
    /// level of 2 is refused and 3 passes. A player without a guild is asked to join one; only a
    /// player who passes all three tests goes on to choose a party.
    /// </summary>
    static void OnClickArena()
    {
        if (IsLeaderAway)
        {
            Alert.ShowTips("The general is marching..", withBackground: false);
        }
        else if (PlayerData.ProgressRoomLevel < LevelsToWinFirst)
        {
            Alert.Show("Your team is not strong enough! \n [FF0000] Open the arena after defeating Yu Ji [-]！", null, modal: true);
        }
        else if (NBArenaModel.hasGuild())
        {
            GotoArenaPage();
        }
        else
        {
            ArenaText.Ask(ArenaText.JoinFirst, ArenaText.CancelOrJoin, View.ShowGuildPanel);
        }
    }

    static void GotoArenaPage()
    {
        // Set before the page change, so that the mode already stands when the page opens.
        NBGameMain.prepareMode = NBPrepareMode.Arena;
        NBPageControl.instance.GoToPage(NBPageType.PartySelect, []);
    }

    void ShowMonsters(List<int> ids)
    {
        // All figures are hidden first, since the new event may bring fewer monsters than the
        // last.
        foreach (var figure in _monsters) figure.Hide();
        // Ids without a record are dropped here, before the pairing, so they leave no gap among
        // the figures.
        var records = ids.Select(id => CharacterConfig.GetCharacterConfig(CharacterConfig.FirstMonsterKey + id)).OfType<CharacterConfig>();
        // Zip stops at the shorter side: two records fill the first two figures and the third
        // stays hidden, while a fourth record would not be shown.
        foreach (var (figure, record) in _monsters.Zip(records)) figure.Show(record.cid);
        _monsterGrid.Arrange();
    }

    void ShowLeader(int hero)
    {
        var look = HeroSprites.Look(hero, PlayerData.GetHeroStarLevel(hero));
        NBAtlas.instance.SetAltasSpriteAni(_leader, NBAtlas.instance.GetCharAtlasIndex(hero), look + "_d");
        _leader.Image.Color = IsLeaderAway ? Color.Grey : Color.White;
        Child("char/" + ArenaMonsterItem.AwayMark).SetActive(IsLeaderAway);
    }

    void UpdateTimeLeft()
    {
        if (_endTime == DateTime.MinValue) return;
        var left = _endTime - WallClock.Now;
        // Once the end has passed, the label is emptied and both fields are reset, so later calls
        // return at the first test until UpdatePanel sets an end time again.
        if (left < TimeSpan.Zero)
        {
            (_endTime, _minutesShown) = (DateTime.MinValue, -1);
            Widgets.SetText(TimeLabel, "");
        }
        else if ((int)left.TotalMinutes != _minutesShown)
        {
            // The label is written only when the whole minute changes. With 95.5 minutes left this
            // holds 95 and the text is 01:35, which stands until fewer than 95 minutes are left.
            _minutesShown = (int)left.TotalMinutes;
            Widgets.SetText(TimeLabel, $"{left.Hours:00}:{left.Minutes:00}");
        }
    }

    void UpdateRewardState(bool answered)
    {
        // A reward signal that carries false leaves the mark as it was.
        if (answered) Widgets.Get<Button>(RankButton)!.Entity.Find("hongdian")!.SetActive(NBArenaModel.instance.CheckRewardStatus());
    }
}
