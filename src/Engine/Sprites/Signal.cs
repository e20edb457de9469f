using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Sprites;

/// <summary>Handlers called in the order they were added. Unlike a delegate chain it makes no garbage when they come and go.</summary>
sealed class Signal
{
    readonly List<Action?> _handlers = [];

    public void Add(Action handler) => _handlers.Add(handler);

    public void Remove(Action handler)
    {
        var index = _handlers.IndexOf(handler);
        if (index >= 0) _handlers[index] = null;
    }

    /// <summary>A handler removed on the way is not called; one added on the way waits for the next time.</summary>
    public void Raise()
    {
        _handlers.RemoveAll(static handler => handler is null);
        for (int i = 0, count = _handlers.Count; i < count; i++)
        {
            try
            {
                _handlers[i]?.Invoke();
            }
            catch (Exception error) when (Log.Survives(error))
            {
                Log.Error(error);
            }
        }
    }
}
