namespace Brackenvole.Actors.Animations;

/// <summary>A lasting animation: affects, buffs, warnings, skills. It keeps its mean pace and can end after a set time.</summary>
class NBAnimNew : FrameAnimation
{
    const float DefaultFrameTime = 0.1f;

    float _timeTillNextFrame;

    public NBAnimNew(string? prefix, float frameTime = 0) : base(prefix, frameTime > 0 ? frameTime : DefaultFrameTime) => Reset();

    /// <summary>Seconds after which it ends, looping or not; 0 for no limit.</summary>
    public float duration { get; set; }

    public static int CalculatorAniFrameCount(string prefix) => FramesOf(prefix).Length;

    public void PlayEnd()
    {
        if (removeOnCompletion) Detach();
        else Visible = false;
    }

    protected sealed override void RestartFrameClock() => _timeTillNextFrame = FrameTime;

    protected sealed override void Advance(float elapsed)
    {
        _timeTillNextFrame -= elapsed;
        if (duration > 0 && TimeAlive > duration)
        {
            PlayEnd();
            return;
        }
        if (_timeTillNextFrame > 0 || FrameCount < 2) return;
        _timeTillNextFrame += FrameTime;
        if (++CurrentFrame >= FrameCount && !loop)
        {
            PlayEnd();
            return;
        }
        CurrentFrame %= FrameCount;
        ShowCurrentFrame();
    }
}
