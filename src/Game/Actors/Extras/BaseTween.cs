/*
 * Drives a property through reflection. Start finds it and writes the first value at once, even
 * before a delay; repeated Refresh calls then add up time and write eased values. Stop suspends
 * that clock, whereas Clear drops the target, so nothing is written until another Start.
 */
using System.Reflection;

namespace Brackenvole.Actors.Extras;

/// <summary>A millisecond tween of one named float or integer property of any object.</summary>
sealed class BaseTween(int rule = TweenMath.UNIFORM, bool isInteger = false) : ITween
{
    object? _target;
    PropertyInfo? _property;
    float _from, _to;
    int _duration, _delay, _elapsed;
    bool _isStopped, _isComplete;

    public event Action<BaseTween>? Completed;

    public void Start(object target, string propertyName, float from, float to, int durationMs, int delayMs = 0)
    {
        _property = target.GetType().GetProperty(propertyName)
            ?? throw new ArgumentException($"{target.GetType().Name} has no property {propertyName}.", nameof(propertyName));
        (_target, _from, _to, _duration, _delay) = (target, from, to, durationMs, delayMs);
        (_elapsed, _isStopped, _isComplete) = (0, false, false);
        Write(from);
    }

    public bool IsComplete() => _isComplete;

    public void Refresh(int elapsedMs)
    {
        if (_isStopped || _isComplete || _target is null) return;
        _elapsed += elapsedMs;
        var running = _elapsed - _delay;
        // Checked first, so a zero duration never reaches the division below. With delay 100 and
        // duration 400, 300 elapsed gives progress 0.5.
        if (running >= _duration)
        {
            // Set before the event, so a handler can call Start again and keep its reset flags.
            _isComplete = true;
            ForceToValue();
            Completed?.Invoke(this);
        }
        else if (running > 0)
        {
            Write(_from + TweenMath.Ease(rule, _to - _from, (float)running / _duration));
        }
    }

    public void Stop() => _isStopped = true;

    public void Resume() => _isStopped = false;

    public void ForceToValue() => Write(_to);

    public void Clear() => (_target, _property) = (null, null);

    public void Destroy() => Clear();

    /// <summary>
    /// The cast drops the fraction, 2.9 becoming 2; reflection would refuse a float for an int
    /// property.
    /// </summary>
    void Write(float value) => _property?.SetValue(_target, isInteger ? (object)(int)value : value);
}
