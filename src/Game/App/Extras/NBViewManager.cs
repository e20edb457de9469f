namespace Brackenvole.App.Extras;

/// <summary>Asks for a page by event, with the page type as the event's source.</summary>
sealed class NBViewManager
{
    public const string OpenViewEvent = "OPENVIEW";

    public static NBViewManager Instance { get; private set; } = new();

    public void openView(NBPageType page) => Util.SendEvent(page, OpenViewEvent);
}
