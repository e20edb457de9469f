using Brackenvole.Engine.Services;

namespace Brackenvole.Arena.Client;

/// <summary>The client of the game server. Requests may overlap; replies, failures and pushes arrive on the main thread.</summary>
sealed class CServer : Component
{
    public const int Port = 30001;

    const string PushKey = "push";

    public static CServer instance = null!;

    /// <summary>Takes the reply to a request.</summary>
    public delegate void WWWCallBack(ServerReply reply);

    /// <summary>Called when a request gets no usable reply.</summary>
    public delegate void ErrorCallBack();

    /// <summary>Takes something that the server sent unasked.</summary>
    public delegate void NotifyCallBack(ServerReply push);

    /// <summary>The address that an action's name is appended to. A host that names a port of its own keeps it.</summary>
    public static string domain
    {
        get
        {
            var host = Settings.Text(Settings.Server) is { Length: > 0 } named ? named : "localhost";
            var hasPort = host.LastIndexOf(':') > host.LastIndexOf(']');
            return hasPort ? $"http://{host}/api?action=" : $"http://{host}:{Port}/api?action=";
        }
    }

    public NotifyCallBack? WWWNotifyCallBack { get; set; }

    /// <summary>The requests under way, oldest first.</summary>
    public List<POSTInfo> m_sendList { get; } = [];

    public bool m_isSending => m_sendList.Count > 0;

    public bool m_isRetryOnError { get; private set; }

    /// <summary>A failure window, for a layout that has one. The game's own screens report a failure with a toast.</summary>
    public OutTweenPosition? otWindow { get; set; }

    /// <summary>Builds a parameter text. Each value is encoded on its own, so that nothing typed can add or change a parameter.</summary>
    public static string Query(params IEnumerable<(string Name, object? Value)> pairs) =>
        string.Join('&', pairs.Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}"));

    /// <param name="parameters">From <see cref="Query"/>.</param>
    /// <param name="onError">Called in place of <paramref name="onReply"/> when there is no usable reply.</param>
    public static void SetProtocol(string action, string parameters, WWWCallBack onReply, ErrorCallBack? onError = null) =>
        instance.Send(new POSTInfo(domain + action, parameters, onReply, onError, action));

    public static void SetProtocol(string action, IReadOnlyDictionary<string, object> parameters, WWWCallBack onReply) =>
        SetProtocol(action, Query(parameters.Select(pair => (pair.Key, (object?)pair.Value))), onReply);

    public void Retry()
    {
        otWindow?.Close();
        m_isRetryOnError = true;
    }

    /// <summary>Gives up the oldest request: its answer, should one still come, is dropped.</summary>
    public void ExitGame()
    {
        if (m_isSending) m_sendList.RemoveAt(0);
        Retry();
    }

    protected override void OnCreate() => instance = this;

    void Send(POSTInfo request)
    {
        m_sendList.Add(request);
        var sending = Outside.Server?.Send(request.url, request.post)
            ?? Task.FromException<string>(new IOException("There is no game server."));
        MainThread.After(sending, () => Deliver(request, sending));
    }

    void Deliver(POSTInfo request, Task<string> sent)
    {
        if (!m_sendList.Remove(request)) return;
        if (!sent.IsCompletedSuccessfully || ServerReply.Parse(request.strProtocol, sent.Result) is not { } reply)
        {
            // The parameters stay out of the log: the user id among them is its owner's only credential.
            Logger.LogWarn($"{request.strProtocol} failed: {sent.Exception?.GetBaseException().Message ?? "no usable reply"}");
            request.errorcallback?.Invoke();
            return;
        }
        request.callback(reply);
        if (reply.Object(PushKey) is { } push) WWWNotifyCallBack?.Invoke(push);
    }

    /// <summary>One request.</summary>
    public sealed class POSTInfo(string url, string post, WWWCallBack callback, ErrorCallBack? errorcallback, string strProtocol)
    {
        public string url { get; } = url;
        public string post { get; } = post;
        public WWWCallBack callback { get; } = callback;
        public ErrorCallBack? errorcallback { get; } = errorcallback;
        public string strProtocol { get; } = strProtocol;
    }
}
