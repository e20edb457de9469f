namespace Brackenvole.App.Modules;

/// <summary>A feature of the menu game: it listens to named events and opens or updates its screens.</summary>
abstract class BaseModule
{
    // A module is subscribed before the body of its own constructor runs.
    protected BaseModule() => RegistEvents();

    public void HandleEvent(EventObject e) => Dispatch(e);

    public static void SendEvent(BaseModule? source, string eventName, string paramName, object? value) =>
        Util.SendEvent(source, eventName, paramName, value);

    protected abstract void RegistEvents();

    protected abstract void Dispatch(EventObject e);

    protected void RegistEvent(string eventName) => GameDispatcher.Instance.AddEventListener(eventName, HandleEvent);
}
