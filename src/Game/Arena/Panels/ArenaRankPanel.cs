/*
 * Switches between two leaderboards and opens the guild reward panel. A toggle stores its name and
 * asks the client for that list; a list at hand goes straight to loadLB, otherwise the panel
 * empties and loadLB runs when the download is signalled. ShowList publishes the result in
 * NBArenaModel.currentLB, from which the rows fill themselves. The reward button opens its panel
 * at once for a player without a guild, and otherwise after OnGuildReward reports success.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>The two rank lists: the guilds, and the members of the player's guild.</summary>
sealed class ArenaRankPanel : ArenaPanel
{
    const int BackButton = 0, RewardButton = 1;
    const string GuildsToggle = "button_00", MembersToggle = "button_01";

    public static ArenaRankPanel? instance;

    List<ArenaRankItem> _listItems = [];
    Grid _gridItem = null!;
    string _strToggleName = "";
    /// <summary>
    /// True from a tap on the reward button until the next OnGuildReward, so answers that no tap
    /// asked for only refresh the button.
    /// </summary>
    bool _IsRequestReward;

    /// <summary>Shows the chosen list again.</summary>
    public void UpdateUserRank() => ExecuteToggleByName(_strToggleName);

    public void UpdateRewardButton() => Widgets.Get<Button>(RewardButton)!.NormalSprite =
        NBArenaModel.instance.CheckRewardStatus() ? "Common_lvlingquanniu" : "Common_ArenaPanel_JJC-jianglishuominganniu";

    public void loadLB(NBEventLB? list)
    {
        // Unsubscribing first lets one download answer once, and does no harm when a cached list
        // came in directly. A list that arrives while the panel is hidden is dropped; OnEnable
        // asks again.
        Client.SignalLBDownload -= loadLB;
        if (Entity.IsActive) ShowList(list);
    }

    protected override void InitWidget()
    {
        instance = this;
        _gridItem = Child("scroll_rank/grid").Get<Grid>()!;
        _listItems = CloneRows(_gridItem, (row, index) => new ArenaRankItem(row, index));
        Widgets.AddUIBtnEvent(BackButton, _ => View.ShowMainPanel());
        Widgets.AddUIBtnEvent(RewardButton, _ => OnClickReward());
        foreach (var toggle in Child("toggle_table").Children)
        {
            toggle.Get<Toggle>()!.Changed += isOn =>
            {
                if (isOn) ExecuteToggleByName(_strToggleName = toggle.Name);
            };
        }
        Client.SignalGuildReward += OnGuildReward;
    }

    protected override void OnEnable()
    {
        Widgets.Get<Label>(0)!.ShowName(NBArenaModel.strGuildName);
        if (_strToggleName != "") UpdateUserRank();
        UpdateRewardButton();
    }

    void ExecuteToggleByName(string name)
    {
        var cached = name switch
        {
            GuildsToggle => Client.getEventLB(NBventLBType.GlobalEvent, loadLB),
            MembersToggle => Client.getEventLB(NBventLBType.CrewEvent, loadLB),
            _ => null,
        };
        if (cached is null) ShowList(null);
        else loadLB(cached);
    }

    void ShowList(NBEventLB? list)
    {
        var isEmpty = list is not { scores.Count: > 0 };
        Widgets.SetText(0, ArenaText.Of(ArenaText.ListPending));
        Widgets.Get<Label>(0)!.Entity.SetActive(isEmpty);
        // Must precede the loop, because UpdateItem reads currentLB; null there hides every row.
        NBArenaModel.currentLB = list;
        foreach (var item in _listItems) item.UpdateItem(Client.LBDownloadType);
        _gridItem.Arrange();
        _gridItem.Entity.GetAbove<ScrollView>()!.ScrollToStart();
    }

    void OnClickReward()
    {
        if (!NBArenaModel.hasGuild())
        {
            ArenaGuildRewardPanel.instance!.Show();
            return;
        }
        _IsRequestReward = true;
        NBEventClient.ShowWaiting(true);
        Client.RequestClockRank();
    }

    void OnGuildReward(bool answered)
    {
        if (answered) UpdateRewardButton();
        if (answered && _IsRequestReward) ArenaGuildRewardPanel.instance!.Show();
        // Cleared after a failure too, or a later answer would open the panel unasked.
        _IsRequestReward = false;
    }
}
