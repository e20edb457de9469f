namespace Brackenvole.App.Utilities;

/// <summary>Event senders, the shared generator, colour markup and time stamps.</summary>
static partial class Util
{
    /// <summary>The usual name of an event's one parameter.</summary>
    public const string EVENT_KEY = "eventkey";

    /// <summary>The parameter name of the shop's events and of the pause event.</summary>
    public const string KEY = "key";

    /// <summary>A null value is left out of the event.</summary>
    public static void SendEvent(object? sender, string eventName, string paramName = EVENT_KEY, object? value = null)
    {
        var e = new EventObject(sender, eventName);
        if (value is not null) e.ParamPairs[paramName] = value;
        GameDispatcher.Instance.Publish(e);
    }

    public static void SendEventWithMutiParam(object? sender, string eventName, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        var e = new EventObject(sender, eventName);
        foreach (var (name, value) in parameters) e.ParamPairs[name] = value;
        GameDispatcher.Instance.Publish(e);
    }
}
