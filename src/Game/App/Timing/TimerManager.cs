/*
 * Keeps timers in one list and, each frame, fires those that are due and then drops the spent
 * ones. The public setters all end in Add, where registering a callback again replaces its timer
 * and so restarts its wait and count. The timer holds its own clock and count, while this class
 * decides when it is asked.
 */
namespace Brackenvole.App.Timing;

/// <summary>Interval timers in game time or real time, at most one for each callback.</summary>
sealed class TimerManager : Component
{
    const string BadArguments = "The registration time management function parameter is wrong!";

    readonly List<TimerActionVo> _timers = [];

    public static TimerManager Instance { get; private set; } = null!;

    /// <summary>A <paramref name="loop"/> of 0 repeats without end.</summary>
    public void setInterval(float delay, Action<object[]> action, int loop = 0, params object[] args) =>
        Add(new TimerActionVo(action, args, delay, loop, ignoreTimeScale: false));

    public void setIntervalByRealTime(float delay, Action<object[]> action, int loop, params object[] args) =>
        Add(new TimerActionVo(action, args, delay, loop, ignoreTimeScale: true));

    public void setTimeOut(Action<object[]> action, float delay, params object[] args) => setInterval(delay, action, 1, args);

    public void setTimeOutByRealTime(Action<object[]> action, float delay, params object[] args) =>
        setIntervalByRealTime(delay, action, 1, args);

    public bool Has(Action<object[]> action) => _timers.Exists(timer => timer.action == action);

    public void Remove(Action<object[]> action) => RemoveLast(timer => timer.action == action);

    public void Remove(int id) => RemoveLast(timer => timer.ID == id);

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (_timers.Count == 0) return;

        // A callback may add or remove timers, so the walk is over a copy.
        var timers = _timers.ToArray();
        // Later places go first, and each timer fires at most once a frame.
        for (var i = timers.Length - 1; i >= 0; i--)
        {
            // An earlier callback in this walk may have removed or replaced this timer, so the
            // live list is asked again.
            if (timers[i].IsDue && _timers.Contains(timers[i])) timers[i].Fire();
        }
        // Spent timers leave only after the walk. A one-shot callback that registers itself again
        // survives this, since its new timer has a count of 0.
        _timers.RemoveAll(static timer => timer.IsSpent);
    }

    void Add(TimerActionVo timer)
    {
        if (timer.action is null || timer.loop < 0 || timer.delay <= 0) throw new ArgumentException(BadArguments);
        // Delegates are equal when they share target and method, so the callback need not be the
        // same object.
        var place = _timers.FindIndex(other => other.action == timer.action);
        if (place < 0) _timers.Add(timer);
        else _timers[place] = timer;
    }

    void RemoveLast(Predicate<TimerActionVo> match)
    {
        if (_timers.FindLastIndex(match) is >= 0 and var place) _timers.RemoveAt(place);
    }
}
