/*
 * Hands registrations and events to one private EventDispatcher. Plain and typed listeners share a
 * single list per name, but a publish calls only those whose delegate type fits what is sent and
 * silently skips the rest.
 */
namespace Brackenvole.App.Events;

/// <summary>The global event bus. Listeners run inside the publisher's call, and their errors reach the publisher.</summary>
sealed class GameDispatcher
{
    readonly EventDispatcher _dispatcher = new();

    public static GameDispatcher Instance { get; private set; } = new();

    public void AddEventListener(string name, EventHandler listener) => _dispatcher.RegisterEventListener(name, listener);

    public void AddEventListener<T>(string name, EventHandler<T> listener) => _dispatcher.RegisterEventListener(name, listener);

    /// <summary>
    /// Registers nothing. A listener without a parameter would fit neither kind of publish and so
    /// would never be called.
    /// </summary>
    public void AddEventListener(string name, Action listener) => throw new NotImplementedException("A listener must take the event.");

    /// <summary>
    /// Finds the listener by delegate equality, so pass the same method on the same target; an
    /// unknown one is ignored.
    /// </summary>
    public void RemoveEventListener(string name, EventHandler listener) => _dispatcher.DeleteEventListener(name, listener);

    public void RemoveEventListener<T>(string name, EventHandler<T> listener) => _dispatcher.DeleteEventListener(name, listener);

    public void RemoveEventListeners(string? name) => _dispatcher.RemoveEventListeners(name);

    public bool HasEventListener(string name) => _dispatcher.HasEventListener(name);

    public void Publish(EventObject e) => _dispatcher.SendEvent(e);

    public void Publish<T>(string name, T value) => _dispatcher.SendEvent(name, value);
}
