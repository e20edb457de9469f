namespace Brackenvole.App.Timing;

/// <summary>One timer of the <see cref="TimerManager"/>.</summary>
sealed class TimerActionVo(Action<object[]> action, object[] args, float delay, int loop, bool ignoreTimeScale)
{
    public readonly Action<object[]> action = action;
    public readonly float delay = delay;
    public readonly int loop = loop;

    float _time = ignoreTimeScale ? GameTime.RealNow : GameTime.Now;
    int _count;

    public int ID { get; init; }

    public bool IsSpent => loop != 0 && _count >= loop;

    public bool IsDue => !IsSpent && delay <= (ignoreTimeScale ? GameTime.RealNow : GameTime.Now) - _time;

    /// <summary>A timer that has fallen behind catches up by one call a frame.</summary>
    public void Fire()
    {
        try
        {
            action(args);
        }
        catch (Exception error) when (Log.Survives(error))
        {
            Log.Error(error);
        }
        _count++;
        _time += delay;
    }
}
