using System.Diagnostics.CodeAnalysis;

namespace Brackenvole.App.Events;

/// <summary>A listener of one named event.</summary>
delegate void EventHandler(EventObject e);

/// <summary>A listener that takes a bare value.</summary>
delegate void EventHandler<in T>(T value);

/// <summary>One published event. Every listener gets the same object.</summary>
sealed class EventObject(object? source, string eventType)
{
    public string EventType { get; set; } = eventType;

    public object? Source { get; set; } = source;

    public Dictionary<string, object?> ParamPairs { get; set; } = [];

    /// <summary>False when the parameter was left out or is of another type.</summary>
    public bool TryGet<T>(string name, [NotNullWhen(true)] out T? value)
    {
        var found = ParamPairs.GetValueOrDefault(name);
        value = found is T typed ? typed : default;
        return found is T;
    }
}
