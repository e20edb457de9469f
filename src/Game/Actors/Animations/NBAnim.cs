namespace Brackenvole.Actors.Animations;

/// <summary>A quick animation: bullets, flashes, pickups. A late frame is not made up for.</summary>
class NBAnim : FrameAnimation
{
    const float DefaultFrameTime = 0.05f;

    // Three steps must add up to a twentieth of a second in spite of rounding.
    const float Tolerance = 1e-4f;

    float _timeTillNextFrame;

    public NBAnim(string prefix, float frameTime = 0) : base(prefix, frameTime > 0 ? frameTime : DefaultFrameTime)
    {
        Reset();
        Visible = Frame is not null;
    }

    public void Stop() => Visible = false;

    /// <summary>Moves a looping animation on by some frames.</summary>
    public void Skip(int frames)
    {
        if (FrameCount == 0) return;
        CurrentFrame = (CurrentFrame + frames) % FrameCount;
        ShowCurrentFrame();
    }

    protected sealed override void RestartFrameClock() => _timeTillNextFrame = FrameTime;

    protected sealed override void Advance(float elapsed)
    {
        _timeTillNextFrame -= elapsed;
        if (_timeTillNextFrame > Tolerance || FrameCount < 2) return;
        if (++CurrentFrame < FrameCount || loop)
        {
            CurrentFrame %= FrameCount;
            ShowCurrentFrame();
            RestartFrameClock();
        }
        else if (removeOnCompletion && TimeAlive > FrameTime)
        {
            Detach();
        }
        else
        {
            Stop();
        }
    }
}
