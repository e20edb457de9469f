using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Hosting;

/// <summary>Turns the passing of real time into fixed steps, whatever the display's rate.</summary>
public sealed class Pacer
{
    const double LongestBacklog = 0.25 * GameTime.StepsPerSecond;

    // A display near 60 Hz must get one step a frame in spite of jitter, so a second step waits until it is half a step overdue.
    const double Slack = 0.5;

    double _owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / GameTime.StepsPerSecond);

    /// <summary>How many steps to take, now that this much more time has passed.</summary>
    public int StepsDue(TimeSpan elapsed)
    {
        _owed += elapsed.TotalSeconds * GameTime.StepsPerSecond;
        if (_owed > LongestBacklog) _owed = 1;
        var steps = _owed < 1 ? 0 : Math.Max(1, (int)(_owed - Slack));
        _owed -= steps;
        return steps;
    }
}
