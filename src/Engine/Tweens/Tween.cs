using System.Runtime.InteropServices;

namespace Brackenvole.Engine.Tweens;

/// <summary>
/// Takes properties of one object from the values they have when its delay ends to given ones:
/// <c>Tween.Start(node, 0.25f).Alpha(0).Scale(3).After(0.1f).Then(node.Detach)</c>.
/// A property belongs to the tween that named it last; a tween that loses all of its properties ends silently.
/// </summary>
public sealed class Tween : Motion
{
    // Sixty steps must add up to a second in spite of rounding.
    const double Tolerance = 1e-4;

    readonly List<Track> _tracks = new(3);
    readonly object _target;
    readonly float _duration;
    float _delay;
    double _elapsed;
    bool _hasBegun;
    Action? _ended;

    /// <summary>A tween that does not play by itself: a link of a <see cref="TweenChain"/>.</summary>
    public Tween(object target, float seconds) => (_target, _duration) = (target, seconds);

    internal float Length => _delay + _duration;

    public static Tween Start(object target, float seconds)
    {
        var tween = new Tween(target, seconds);
        tween.Play();
        return tween;
    }

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void StopAll(object target)
    {
        foreach (var motion in Listed)
        {
            if (motion is Tween tween && tween._target == target) tween.Pause();
        }
    }

    /// <summary>The target must be <see cref="IFadeable"/>.</summary>
    public Tween Alpha(float alpha) => To(TweenProperty.Alpha, alpha);

    /// <summary>The target of this and the next three must be <see cref="IPlaced"/>.</summary>
    public Tween X(float x) => To(TweenProperty.X, x);

    public Tween Y(float y) => To(TweenProperty.Y, y);

    public Tween Scale(float scale) => To(TweenProperty.ScaleX, scale).To(TweenProperty.ScaleY, scale);

    public Tween To(TweenProperty property, float value)
    {
        if (IsPlaying) TakeOver(property);
        _tracks.Add(new Track(property, 0, value));
        return this;
    }

    public Tween After(float delay)
    {
        _delay = delay;
        return this;
    }

    public Tween InRealTime()
    {
        IgnoresTimeScale = true;
        return this;
    }

    /// <summary>Calls back once it has run to its end.</summary>
    public Tween Then(Action ended)
    {
        _ended += ended;
        return this;
    }

    /// <summary>Sets the properties as they are so many seconds in, the delay included.</summary>
    internal void Show(double seconds)
    {
        var isOver = seconds >= Length - Tolerance;
        if (seconds <= _delay + Tolerance && !isOver) return;
        var share = isOver ? 1 : (float)((seconds - _delay) / _duration);
        foreach (ref var track in CollectionsMarshal.AsSpan(_tracks))
        {
            if (!_hasBegun) track.From = track.Property.Read(_target);
            track.Property.Write(_target, isOver ? track.To : float.Lerp(track.From, track.To, share));
        }
        _hasBegun = true;
    }

    /// <summary>Puts back the values it started from, if it has started.</summary>
    internal void Undo()
    {
        if (!_hasBegun) return;
        foreach (var track in _tracks) track.Property.Write(_target, track.From);
    }

    private protected override void Advance(float seconds)
    {
        Show(_elapsed += seconds);
        if (_elapsed < Length - Tolerance) return;
        Pause();
        _ended?.Invoke();
    }

    void TakeOver(TweenProperty property)
    {
        foreach (var motion in Listed)
        {
            if (motion is Tween other && other != this && other._target == _target) other.Release(property);
        }
    }

    void Release(TweenProperty property)
    {
        for (var i = _tracks.Count - 1; i >= 0; i--)
        {
            if (_tracks[i].Property.Name != property.Name) continue;
            _tracks.RemoveAt(i);
            if (_tracks.Count == 0) Pause();
        }
    }

    /// <summary>One property on its way from a value to another.</summary>
    record struct Track(TweenProperty Property, float From, float To);
}
