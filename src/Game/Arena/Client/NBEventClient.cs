namespace Brackenvole.Arena.Client;

/// <summary>The arena's whole conversation with the game server. Its signals tell the arena's panels when something has changed.</summary>
sealed partial class NBEventClient : Component
{
    const string KickOut = "kickout", GuildNameParameter = "guildname";

    public static NBEventClient? instance;

    /// <summary>An event became current.</summary>
    public event Action<bool>? SignalEventPageReady;

    /// <summary>The reward rank was answered, or could not be had.</summary>
    public event Action<bool>? SignalGuildReward;

    public NBEvent? currentEvent { get; set; }

    public int guildRank { get; set; }

    /// <summary>Within the guild.</summary>
    public int playerRank { get; set; }

    /// <summary>News of the player's removal that came during a battle, and waits for the next prepare screen.</summary>
    public ServerReply? kickOutJN { get; set; }

    static (string, object?) User => CServerData.User;

    public static void ShowWaiting(bool waiting) => Util.SendEvent(instance, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, waiting);

    /// <summary>Opens the arena screen if the server can be reached.</summary>
    public void TryToConnectNetWork() => CServer.SetProtocol(PROTOCOL.ARENA_CONNECT, "", OnConnected, OnDisconnectNetWork);

    public void SyncToServer() => CServer.SetProtocol(
        PROTOCOL.ARENA_SYNC, CServer.Query(User, ("username", PlayerData.UserName), ("headtype", PlayerData.PlayerHeadType)),
        OnSyncArenaData, OnSyncArenaError);

    public void checkForEvent() => NBArenaServer.instance.CurrentAction();

    public void eventPageReady()
    {
        if (currentEvent is not null) SignalEventPageReady?.Invoke(true);
    }

    /// <summary>Without a guild a score is neither sent nor kept.</summary>
    public void submitScore(int newScore)
    {
        if (!NBArenaModel.hasGuild()) return;
        var parameters = CServer.Query(User, ("eventid", currentEvent?.eventID ?? 0), ("newscore", newScore));
        CServer.SetProtocol(PROTOCOL.ARENA_NEWSCORE, parameters, SubmitScoreCallback);
        if (newScore > NBArenaModel.iBestScore) NBCryptoPrefs.SetInt(ArenaKey.BestScore, NBArenaModel.iBestScore = newScore);
    }

    /// <summary>Asks for the reward day and the guild's rank.</summary>
    public void RequestClockRank() => CServer.SetProtocol(
        PROTOCOL.ARENA_GUILD_RANK_REWARD, CServer.Query(User, (GuildNameParameter, NBArenaModel.strGuildName)),
        OnResponseClockRank, OnClockRankError);

    public void submitChecklog(int type, int subtype) => CServer.SetProtocol(
        PROTOCOL.MAIN_CHECKLOG, CServer.Query(("type", type), ("subtype", subtype)), reply => Logger.Log(reply.Text(ServerReply.Response)));

    /// <summary>Has no effect: the arena goes by the device's clock.</summary>
    public void requestTime() { }

    protected override void OnCreate()
    {
        instance = this;
        guildRank = NBCryptoPrefs.GetInt(ArenaKey.GuildRank);
        playerRank = NBCryptoPrefs.GetInt(ArenaKey.PlayerRank);
        NBArenaModel.iBestScore = NBCryptoPrefs.GetInt(ArenaKey.BestScore);
        NBArenaModel.strGuildName = NBCryptoPrefs.GetString(ArenaKey.GuildName);
        CServer.instance.WWWNotifyCallBack += OnWWWNotifyCallBack;
    }

    static void OnDisconnectNetWork()
    {
        TimeToClose.showType = NetTipType.NET_ERROR_TIPS;
        ShowWaiting(false);
        Alert.ShowTips(TimeToClose.NET_ERROR_TIPS);
    }

    void OnConnected(ServerReply reply)
    {
        ShowWaiting(false);
        Util.SendEvent(this, UIEvent.OPEN_ARENA_VIEW);
    }

    void OnSyncArenaData(ServerReply reply)
    {
        if (!reply.IsOK) return;
        ReadRanks(reply);
        NBArenaModel.rankRewardDay = reply.Number(ReplyKey.Day) ?? NBArenaModel.rankRewardDay;
        NBArenaModel.instance.WriteGuildLeader(reply.Number(ReplyKey.IsGuildLeader) == 1);
        if (reply.Has(KickOut)) BeKickOut(reply);
        checkForEvent();

        // While an event runs on, nothing else would put the new ranks on a panel that is already up.
        ArenaMainPanel.instance?.UpdateArenaInfo();
    }

    void OnSyncArenaError()
    {
        OnDisconnectNetWork();
        checkForEvent();
    }

    void OnWWWNotifyCallBack(ServerReply push)
    {
        ShowWaiting(false);
        if (push.Has(KickOut)) BeKickOut(push);
    }

    void SubmitScoreCallback(ServerReply reply)
    {
        // The cached lists are from before this fight.
        m_leaderboards.Clear();
        if (!reply.Has(KickOut)) return;
        if (NBGameMain.inGamePage) kickOutJN = reply;
        else BeKickOut(reply);
    }

    void OnResponseClockRank(ServerReply reply)
    {
        ShowWaiting(false);
        if (reply.IsOK)
        {
            guildRank = reply.Number(ReplyKey.GuildRank) ?? guildRank;
            NBArenaModel.rankRewardDay = reply.Number(ReplyKey.Day) ?? NBArenaModel.rankRewardDay;
        }
        SignalGuildReward?.Invoke(true);
    }

    void OnClockRankError()
    {
        OnDisconnectNetWork();
        SignalGuildReward?.Invoke(false);
    }

    void ReadRanks(ServerReply reply)
    {
        if (reply.Number(ReplyKey.GuildRank) is { } guild) NBCryptoPrefs.SetInt(ArenaKey.GuildRank, guildRank = guild);
        if (reply.Number(ReplyKey.UserRank) is { } player) NBCryptoPrefs.SetInt(ArenaKey.PlayerRank, playerRank = player);
    }
}
