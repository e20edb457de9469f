/*
 * Holds the arena screen's three panels together and passes the client's answers on to them. Init
 * attaches the panels and subscribes to the client's signals; OnOpen then calls SyncToServer, and
 * the page-ready signal fills the main panel, which replaces the waiting view the first time.
 * RegComplete takes the answer to creating or joining a guild. Closing does not reset the chosen
 * panel, so the next opening shows it again.
 */
namespace Brackenvole.Arena;

/// <summary>The arena screen. It shows one of three panels, and opens again on the one shown last.</summary>
sealed class NBArenaPanelView : UIBaseView
{
    public static NBArenaPanelView? instance;

    ArenaMainPanel _arenaMainPanel = null!;
    ArenaGuildPanel _arenaGuildPanel = null!;
    ArenaRankPanel _arenaRankPanel = null!;
    Entity? _currentShowPanel;

    public NBEventClient eventClient { get; private set; } = null!;

    public static NBArenaPanelView Load() => LoadUI<NBArenaPanelView>("ArenaPanel", visible: true);

    public override void Init()
    {
        // The panels reach the view and its client through this static field while they are being
        // attached, so it and eventClient must both be set before the Add calls below.
        instance = this;
        eventClient = NBArenaServer.InitEventClient();
        eventClient.SignalRegister += RegComplete;
        eventClient.SignalEventPageReady += detailsReady;

        _arenaMainPanel = GetGameObject("main").Add<ArenaMainPanel>();
        _arenaGuildPanel = GetGameObject("guild").Add<ArenaGuildPanel>();
        _arenaRankPanel = GetGameObject("rank").Add<ArenaRankPanel>();
        GetGameObject("waiting/close").OnClick(_ => ShowHide(false));
        GetGameObject("guildinfo").SetActive(false);
        GetGameObject("rewardinfo").SetActive(false);
    }

    public override void OnOpen()
    {
        NBMainPanelController.RequestBars(this, MenuType.Battle);

        // A battle that was abandoned leads straight here, with the background still off.
        NBMainPanelController.instance.ShowBackground(true);
        eventClient.SyncToServer();
    }

    public override void OnClose()
    {
        NBMainPanelController.RequestBars(this, MenuType.Main);
        NBArenaModel.hasServerData = false;
        // Lets the next visit to the guild panel fetch the list again.
        NBArenaModel.isRequestGuilds = true;
        // Stores the current event, so that a later start can take it up again while it has not
        // ended. Without a current event nothing is written.
        NBArenaServer.instance.WriteArenaEvent();
        base.OnClose();
    }

    public void ShowPanel(Entity panel)
    {
        // Before the first choice the field is null, and the waiting view is hidden in place of a
        // former panel.
        if (panel == _currentShowPanel) return;
        (_currentShowPanel ?? GetGameObject("waiting")).SetActive(false);
        _currentShowPanel = panel;
        panel.SetActive(true);
    }

    public void ShowMainPanel() => ShowPanel(_arenaMainPanel.Entity);

    public void ShowGuildPanel()
    {
        _arenaGuildPanel.RequestGuilds();
        ShowPanel(_arenaGuildPanel.Entity);
    }

    public void ShowRankPanel() => ShowPanel(_arenaRankPanel.Entity);

    void detailsReady(bool ready)
    {
        NBArenaModel.hasServerData = true;
        _arenaMainPanel.UpdatePanel(eventClient);
        // A player who is already on the guild or rank panel stays there when event data comes in.
        if (_currentShowPanel is null) ShowMainPanel();
    }

    void RegComplete(string response)
    {
        // An answer that is not a number is handled as ServerError.
        var code = NHelper.TryParseInt(response, out var number) ? number : ArenaText.ServerError;
        switch (code)
        {
            case ArenaText.Success:
                break;
            // The charge is capped at the gems held: were the cost 100 with 40 gems left, 40 would
            // be taken and 0 remain.
            case ArenaText.GuildCreated:
                NBArenaModel.instance.WriteGuildLeader(true);

                // The player may have spent gems while the answer was under way.
                PlayerData.UpdateResourceNum(NBResourceType.Gem, -Math.Min(PlayerData.Gem, NBGameDefine.ArenaCreateGuildCost));
                break;
            case ArenaText.GuildJoined:
                NBArenaModel.instance.WriteGuildLeader(false);
                break;
            default:
                Alert.ShowConfirmTips(ArenaText.Of(code));
                // Leaves before the panel change, so after a failed request the player stays on
                // the same panel.
                return;
        }
        Alert.ShowTips(ArenaText.Of(code));
        ShowMainPanel();
        _arenaMainPanel.UpdateArenaInfo();
    }
}
