using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Tweens;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenRepeat { Once, Loop, BackAndForth, ThereAndBack }

/// <summary>Changes something of its entity over time. It plays while it is enabled, and disables itself at its end.</summary>
public abstract class WidgetTween : Component
{
    // Sixty steps must add up to a second in spite of rounding.
    const float Tolerance = 1e-4f;

    float _progress, _waited;
    bool _isReversed, _isOnWayBack;

    /// <summary>Seconds, one way.</summary>
    public float Duration { get; set; } = 1;

    public float Delay { get; set; }
    public Ease Ease { get; set; }

    /// <summary>Shapes the progress after the ease.</summary>
    public Curve? Curve { get; set; }

    public TweenRepeat Repeat { get; set; }
    public bool IgnoresTimeScale { get; set; } = true;

    /// <summary>The name under which a <see cref="ClipPlayer"/> plays it.</summary>
    public string Clip { get; set; } = "";

    /// <summary>Plays again from the start every time its entity is shown.</summary>
    public bool Replays { get; set; }

    /// <summary>Raised at every end, until the handler is removed.</summary>
    public Action? Finished { get; set; }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayOn() => (_isReversed, _isOnWayBack, Enabled) = (false, false, true);

    public void PlayBack() => (_isReversed, _isOnWayBack, Enabled) = (true, false, true);

    /// <summary>Goes back to the start, without starting or stopping.</summary>
    public void Rewind()
    {
        (_progress, _waited, _isReversed, _isOnWayBack) = (0, 0, false, false);
        if (!FollowsAnother()) Apply(Shaped, false);
    }

    public void Restart()
    {
        Rewind();
        Enabled = true;
    }

    /// <param name="factor">0 at the start and 1 at the end; a curve may take it beyond either.</param>
    protected abstract void Apply(float factor, bool isLast);

    /// <summary>The entity's tween of that kind, or a new one, with plain settings and no handlers.</summary>
    protected static T Fresh<T>(Entity entity, float duration, Action<T> setEnds) where T : WidgetTween, new()
    {
        var tween = entity.Get<T>() ?? entity.Add(new T { Enabled = false });
        (tween.Duration, tween.Delay, tween.Ease, tween.Curve) = (duration, 0, Ease.Linear, null);
        (tween.Repeat, tween.Replays, tween.Finished) = (TweenRepeat.Once, false, null);
        setEnds(tween);
        tween.Restart();
        return tween;
    }

    protected override void OnEnable()
    {
        if (Replays || (_progress == 0 && !_isReversed)) Rewind();
    }

    protected override void OnUpdate()
    {
        var elapsed = IgnoresTimeScale ? GameTime.Step : GameTime.Delta;
        if (_waited < Delay - Tolerance)
        {
            _waited += elapsed;
            return;
        }
        if (Replays && IsSettled) return;

        _progress += (Duration > 0 ? elapsed / Duration : 1) * (_isReversed ? -1 : 1);
        var atEnd = _isReversed ? _progress <= Tolerance : _progress >= 1 - Tolerance;
        if (atEnd) _progress = _isReversed ? 0 : 1;
        var isLast = atEnd && (Repeat == TweenRepeat.Once || (Repeat == TweenRepeat.ThereAndBack && _isOnWayBack));
        Apply(Shaped, isLast);

        if (isLast) Finish();
        else if (atEnd && Repeat == TweenRepeat.Loop) _progress = 1 - _progress;
        else if (atEnd) (_isReversed, _isOnWayBack) = (!_isReversed, true);
    }

    float Shaped => Curve?.At(Ease.At(_progress)) ?? Ease.At(_progress);

    // One that replays stays enabled at its end, or it would not hear of being shown again.
    bool IsSettled => Repeat switch
    {
        TweenRepeat.Once => _progress == (_isReversed ? 0 : 1),
        TweenRepeat.ThereAndBack => _isOnWayBack && _progress == 0,
        _ => false,
    };

    void Finish()
    {
        Enabled = Replays;
        Finished?.Invoke();
    }

    // Of two tweens of one thing that play in turn, the first sets the starting value.
    bool FollowsAnother() => Delay > 0 && Entity.Components.First(other => other.GetType() == GetType()) != this;
}
