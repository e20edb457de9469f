namespace Brackenvole.Tests.Support;

/// <summary>Listens in on the event bus.</summary>
static class Events
{
    /// <summary>A list that receives every event of these names from now on.</summary>
    public static List<EventObject> Hear(params string[] names)
    {
        var heard = new List<EventObject>();
        foreach (var name in names) GameDispatcher.Instance.AddEventListener(name, heard.Add);
        return heard;
    }
}
