namespace Brackenvole.Engine.Tweens;

/// <summary>What a chain does at its end: stop, start again, or run backwards and forwards for ever.</summary>
public enum ChainRepeat { Once, Loop, BackAndForth }

/// <summary>Tweens made with <c>new</c>, played one after another. It waits for <see cref="Motion.Play"/>.</summary>
public sealed class TweenChain(ChainRepeat repeat, params Tween[] links) : Motion
{
    readonly float _length = links.Sum(link => link.Length);
    double _elapsed;

    /// <summary>Raised when a chain that plays once has reached its end.</summary>
    public event Action? Ended;

    public void Restart()
    {
        _elapsed = 0;
        Play();
    }

    private protected override void Advance(float seconds)
    {
        _elapsed += seconds;
        Show(repeat switch
        {
            ChainRepeat.Loop when _length > 0 => _elapsed % _length,
            ChainRepeat.BackAndForth when _length > 0 => _length - Math.Abs(_elapsed % (2 * _length) - _length),
            _ => _elapsed,
        });
        if (repeat != ChainRepeat.Once || _elapsed < _length) return;
        Pause();
        Ended?.Invoke();
    }

    // Undoing every link and replaying up to the moment gives the same picture in either direction.
    void Show(double moment)
    {
        for (var i = links.Length - 1; i >= 0; i--) links[i].Undo();
        foreach (var link in links)
        {
            link.Show(moment);
            moment -= link.Length;
            if (moment < 0) break;
        }
    }
}
