/*
 * Sends the guild requests, each naming the player through User, and applies the answers to three
 * places that must agree: the fields here, the statics of NBArenaModel and the stored preferences.
 * Joining or creating a guild and being removed from one both go through ForgetStanding, which
 * wipes what was earned under the old guild; SetGuild then stores the new name or an empty one.
 * The player's own removal enters at BeKickOut, from a sync, a push or a score reply, while
 * KickOutMember asks for the removal of someone else.
 */
namespace Brackenvole.Arena.Client;

// Finding, joining and losing a guild.
sealed partial class NBEventClient
{
    /// <summary>A guild change was answered with this code.</summary>
    public event Action<string>? SignalRegister;

    /// <summary>A guild search was answered, with or without success.</summary>
    public event Action<bool>? SignalSearchGuild;

    /// <summary>
    /// Set on joining or creating a guild and cleared by the next successful leaderboard reply,
    /// which dates its lists 29 minutes back so that they expire after one of their 30 minutes.
    /// </summary>
    public bool IsJustChangeGuild { get; private set; }

    /// <param name="name">Empty for all guilds.</param>
    public void SearchGuild(string name) =>
        CServer.SetProtocol(PROTOCOL.ARENA_SEARCHGUILD, CServer.Query(User, (GuildNameParameter, name)), SearchGuildCallback);

    public void RequestGuildInfo(string name) =>
        CServer.SetProtocol(PROTOCOL.ARENA_GINFO, CServer.Query(User, (GuildNameParameter, name)), GuildInfoCallback, OnDisconnectNetWork);

    public void RegisterOrJoinGuild(string name) => CServer.SetProtocol(
        PROTOCOL.ARENA_REGISTER, CServer.Query(User, (GuildNameParameter, name), ("create", NBArenaModel.isCreateGuild ? 1 : 0)),
        RegisterCallback, OnDisconnectNetWork);

    public void KickOutMember(string memberId) => CServer.SetProtocol(
        PROTOCOL.ARENA_KICKOUT, CServer.Query(User, (GuildNameParameter, NBArenaModel.strGuildName), ("memberid", memberId)),
        ResponseKickOut, OnDisconnectNetWork);

    /// <summary>The guild's leader has removed the player.</summary>
    public void BeKickOut(ServerReply reply)
    {
        var guild = reply.Text(KickOut);

        // Old news, repeated by the server or kept from a battle, must not cost the player a newer guild.
        if (NBArenaModel.instance.IsKickOutGuild(guild) && !NBArenaModel.IsOwnGuild(guild)) return;
        Alert.ShowConfirmTips(ArenaText.WithName("你被踢出[FF0000]{0}[-]公会\n请寻找更好的公会吧!", guild), OnConfirmKickOutResult);
        ForgetStanding();
        SetGuild("");
        NBCryptoPrefs.SetString(ArenaKey.FightRecord, "");
        // ForgetStanding zeroes the ranks in memory only; without these two writes OnCreate would
        // load the old ones at the next start.
        NBCryptoPrefs.SetInt(ArenaKey.GuildRank, 0);
        NBCryptoPrefs.SetInt(ArenaKey.PlayerRank, 0);
        NBArenaModel.instance.WriteKickOutGuild(guild);
        NBArenaPanelView.instance?.ShowMainPanel();
    }

    static void GuildInfoCallback(ServerReply reply)
    {
        if (reply.IsOK) ArenaGuildInfoPanel.instance?.Show(reply);
    }

    static void SetGuild(string name) => NBCryptoPrefs.SetString(ArenaKey.GuildName, NBArenaModel.strGuildName = name);

    void OnConfirmKickOutResult()
    {
        Util.SendEvent(this, UIEvent.OPEN_ARENA_VIEW);
        eventPageReady();
    }

    void SearchGuildCallback(ServerReply reply)
    {
        // Rows gives an empty list when the key is absent, so such a reply clears the earlier
        // results before the signal.
        NBArenaModel.guilds = [.. reply.Rows(ReplyKey.Guilds).Select(NBEventLBScore.OfGuild)];
        SignalSearchGuild?.Invoke(reply.IsOK);
    }

    void RegisterCallback(ServerReply reply)
    {
        var changed = reply.Number(ServerReply.Response) is ArenaText.Success or ArenaText.GuildCreated or ArenaText.GuildJoined;
        if (changed)
        {
            IsJustChangeGuild = true;
            // Must run before ReadRanks, whose new ranks it would otherwise set back to 0.
            ForgetStanding();
            NBCryptoPrefs.DeleteKey(ArenaKey.FightRecord);
        }

        // A refusal that names no guild leaves the player in theirs.
        if (changed || reply.Has(ReplyKey.GuildName)) SetGuild(reply.Text(ReplyKey.GuildName));
        ReadRanks(reply);
        SignalRegister?.Invoke(reply.Text(ServerReply.Response));
    }

    void ResponseKickOut(ServerReply reply)
    {
        if (!reply.IsOK) return;
        // Null when the reply has no rows, and the cached list then stays. The rows keep the
        // server's order, less those of rank 0.
        if (ReadList(reply, NBventLBType.CrewEvent, sorted: false) is { } members)
        {
            if (m_leaderboards.Count > 0) m_leaderboards[0] = members;
            ArenaRankPanel.instance?.UpdateUserRank();
        }
        Alert.ShowTips("请出成功");
    }

    void ForgetStanding()
    {
        NBCryptoPrefs.DeleteKey(ArenaKey.Crew);
        NBCryptoPrefs.DeleteKey(ArenaKey.BestScore);
        m_leaderboards.Clear();
        NBArenaModel.isRequestGuilds = true;
        NBArenaModel.instance.ForgetFightRecord();
        NBArenaModel.iBestScore = guildRank = playerRank = 0;
    }
}
