/*
 * Scrolls one line of text across a panel and feeds it from a list of notices. OnCreate sets up
 * the tween, sends the player's data to the server and starts a poll that books its own next run.
 * Replies reach the list through Insert, and OnTweenMoveFinish moves on to the next notice, or
 * back to the idle text when the list is empty.
 */
using Brackenvole.Engine.Services;

namespace Brackenvole.Menu.Notices;

/// <summary>The main menu's scrolling line. It asks the server for notices, and shows the idle notice when none waits.</summary>
sealed class PlusNoticeQueue : Component
{
    /// <summary>The setting that holds the address of the maker's page.</summary>
    public const string MakerPageSetting = "makerPage";

    /// <summary>This build's number; the server names the newest.</summary>
    public const int VERSION = 2;

    const int TWEEN_FINISH_OFFSET = 30, SHOW_TIMES = 2;
    const int OfficialNotice = 1, CommonNotice = 2, IdleNotice = 3;
    const float FirstPollSeconds = 1, PollSeconds = 60;

    public static PlusNoticeQueue instance = null!;

    // The first is the one that scrolls.
    readonly List<string> _listNotice = [];
    PositionTween _tweenMove = null!;
    /// <summary>
    /// Measured once in OnCreate, and needed by PlayNotice to work out how far the text must
    /// travel.
    /// </summary>
    float _fScrollWidth;
    /// <summary>
    /// Finished passes of the first notice. It does not count while the idle text runs, so a new
    /// notice starts from 0.
    /// </summary>
    int _iTimes;
    string _idleNotice = "";

    public Label labelNotice { get; set; } = null!;
    public Panel panelNotice { get; set; } = null!;

    static string MakerPage => Settings.Text(MakerPageSetting);

    static string IDLE_NOTICE =>
        $"{TextManager.Get("Player interaction, event prophet, please follow:")} [url={MakerPage}][8FD8FF]{MakerPage}[-][/url]";

    public void InsertCommonNotice(string text) => Insert(_listNotice.Count, text);

    /// <summary>It plays next, ahead of those that wait.</summary>
    public void InsertOfficialNotice(string text) => Insert(Math.Min(_listNotice.Count, 1), text);

    /// <summary>
    /// The text is shown at once as well as stored, without restarting the tween.
    /// </summary>
    public void ReplaceIdleNotice(string text) => labelNotice.Text = _idleNotice = text;

    protected override void OnCreate()
    {
        instance = this;
        _tweenMove = labelNotice.Entity.Get<PositionTween>()!;
        _tweenMove.Finished += OnTweenMoveFinish;
        _tweenMove.Enabled = true;
        _fScrollWidth = panelNotice.Width;
        ReplaceIdleNotice(IDLE_NOTICE);

        var player = CServer.Query(
            CServerData.User, ("username", PlayerData.UserName), ("device", Device.Model), ("os", Device.OperatingSystem),
            ("language", Device.Language), ("coins", PlayerData.Coin), ("gems", PlayerData.Gem));
        CServer.SetProtocol(PROTOCOL.MAIN_INIT, player, InitCallback);
        CoroutineManager.Instance.WaitForSeconds(FirstPollSeconds, OnCheckMsg);
    }

    static void InitCallback(ServerReply reply)
    {
        // With VERSION at 2, a reply of 3 brings up the prompt and a reply of 2 does not.
        if (reply.Number(ReplyKey.Version) > VERSION)
            Alert.Show("检测到有最新版本，是否立即更新？", UpdateOKHandler, "立即更新", null, "以后再说", "", Alert.FontSize);
    }

    static void UpdateOKHandler() => Outside.OpenAddress(MakerPage);

    void OnCheckMsg()
    {
        CServer.SetProtocol(PROTOCOL.MAIN_CHECKMSG, CServer.Query(CServerData.User), CheckMsgCallback);
        // Booked without waiting for the reply, so a lost answer does not end the polling.
        CoroutineManager.Instance.WaitForSeconds(PollSeconds, OnCheckMsg);
    }

    void CheckMsgCallback(ServerReply reply)
    {
        // A reply without a message means nothing new; a type outside the three cases is dropped
        // as well.
        if (!reply.Has(ReplyKey.Message)) return;
        var message = reply.Text(ReplyKey.Message);
        switch (reply.Number(ReplyKey.Type))
        {
            case OfficialNotice: InsertOfficialNotice(message); break;
            case CommonNotice: InsertCommonNotice(message); break;
            case IdleNotice: ReplaceIdleNotice(message); break;
        }
    }

    void Insert(int place, string text)
    {
        _listNotice.Insert(place, text);
        // A count of 1 means the list was empty and the idle text was running, so the notice
        // replaces it at once. Otherwise it waits its turn.
        if (_listNotice.Count == 1) PlayNotice(text);
    }

    void PlayNotice(string text)
    {
        labelNotice.Text = text;
        // The text must be set before it is measured. A panel of 400 and a text of 200 give an end
        // point 400 + 200 + 30 = 630 to the left of the start.
        _tweenMove.To = _tweenMove.From - new Vector2(_fScrollWidth + labelNotice.TextSize.X + TWEEN_FINISH_OFFSET, 0);
        _tweenMove.Restart();
    }

    void OnTweenMoveFinish()
    {
        _tweenMove.Restart();
        // With SHOW_TIMES at 2, the first finish raises the count to 1 and the restart above
        // repeats the notice; the second removes it and plays the next.
        if (_listNotice.Count == 0 || ++_iTimes < SHOW_TIMES) return;
        _iTimes = 0;
        _listNotice.RemoveAt(0);
        PlayNotice(_listNotice.FirstOrDefault(_idleNotice));
    }
}
