namespace Brackenvole.App.Events;

/// <summary>Listeners by event name, called in the order in which they registered.</summary>
sealed class EventDispatcher
{
    // An array is replaced, never changed, so a delivery under way keeps the listeners it began with.
    readonly Dictionary<string, Delegate[]> _listeners = [];

    public void RegisterEventListener(string name, Delegate listener)
    {
        var listeners = ListenersOf(name);
        if (!listeners.Contains(listener)) _listeners[name] = [.. listeners, listener];
    }

    public void DeleteEventListener(string name, Delegate listener)
    {
        if (_listeners.TryGetValue(name, out var listeners)) _listeners[name] = Array.FindAll(listeners, other => !other.Equals(listener));
    }

    public void SendEvent(EventObject e)
    {
        foreach (var listener in ListenersOf(e.EventType)) (listener as EventHandler)?.Invoke(e);
    }

    public void SendEvent<T>(string name, T value)
    {
        foreach (var listener in ListenersOf(name)) (listener as EventHandler<T>)?.Invoke(value);
    }

    public void RemoveEventListeners(string? name)
    {
        if (name is not null) _listeners.Remove(name);
    }

    public bool HasEventListener(string name) => ListenersOf(name).Length > 0;

    public void Clear() => _listeners.Clear();

    Delegate[] ListenersOf(string name) => _listeners.GetValueOrDefault(name) ?? [];
}
