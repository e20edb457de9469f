namespace Brackenvole.App.Timing;

/// <summary>Calls a list of callbacks every frame. Changes to the list take effect at the start of its next round.</summary>
sealed class TickManager : Component
{
    readonly List<Action> _active = [], _toAdd = [], _toRemove = [];

    public static TickManager Instance { get; private set; } = null!;

    public IReadOnlyList<Action> Ticks => _active;

    public bool IsActive(Action tick) => _active.Contains(tick);

    public void AddTick(Action tick)
    {
        if (!IsActive(tick) && !_toAdd.Contains(tick)) _toAdd.Add(tick);
    }

    public void RemoveTick(Action tick)
    {
        if (IsActive(tick)) _toRemove.Add(tick);
        else _toAdd.Remove(tick);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        foreach (var tick in _toRemove) _active.Remove(tick);
        _active.AddRange(_toAdd);
        _toRemove.Clear();
        _toAdd.Clear();
        foreach (var tick in _active) tick();
    }
}
