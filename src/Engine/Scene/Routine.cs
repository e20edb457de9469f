/*
 * Runs an iterator across frames: Resume takes it to its next yield and notes the wait, and Tick
 * counts that wait down until Resume is due again.
 */
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Scene;

/// <summary>Work of a component that is spread over frames.</summary>
public sealed class Routine
{
    // Sixty steps must add up to a second in spite of rounding.
    const double Tolerance = 1e-4;

    readonly IEnumerator<Wait> _steps;
    double _left;
    int _asleepSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsFinished { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsFinished = true;

    internal void Tick()
    {
        if (IsFinished || _asleepSince == GameTime.FrameCount) return;
        var elapsed = _steps.Current.IgnoresTimeScale ? GameTime.Step : GameTime.Delta;
        _left -= elapsed;
        // While the time scale is 0 a scaled wait has no elapsed time, so it holds even if its
        // duration is 0.
        if (elapsed > 0 && _left <= Tolerance) Resume();
    }

    internal void Resume()
    {
        try
        {
            if (_steps.MoveNext()) (_left, _asleepSince) = (_steps.Current.Duration, GameTime.FrameCount);
            else Stop();
        }
        catch (Exception error) when (Log.Survives(error))
        {
            // A step that throws ends only its own routine.
            Stop();
            Log.Error(error);
        }
    }
}
