namespace Brackenvole.Actors.Animations;

/// <summary>A sprite that steps through the frames prefix1, prefix2 and so on while it is visible on the stage.</summary>
abstract class FrameAnimation : Sprite
{
    static Dictionary<string, Frame[]> s_framesByPrefix = [];

    readonly Frame[] _animFrames;
    readonly Action _tick;

    /// <summary>Without numbered frames it shows the frame named by the prefix itself, if there is one.</summary>
    protected FrameAnimation(string? prefix, float frameTime) : base(frame: null)
    {
        (FrameTime, _tick) = (frameTime, Tick);
        _animFrames = FramesOf(prefix);
        Frame = _animFrames is [var first, ..] ? first : string.IsNullOrEmpty(prefix) ? null : FrameRegistry.Find(prefix);
    }

    public bool loop { get; set; }

    /// <summary>At its end it leaves its container instead of hiding.</summary>
    public bool removeOnCompletion { get; set; } = true;

    /// <summary>Seconds per frame.</summary>
    public float FrameTime { get; set; }

    public int FrameCount => _animFrames.Length;

    protected int CurrentFrame { get; set; }
    protected float TimeAlive { get; private set; }

    /// <summary>Shows it from its first frame. Nothing happens to an animation without frames.</summary>
    public void Play()
    {
        if (FrameCount == 0) return;
        Visible = true;
        Reset();
        ShowCurrentFrame();
    }

    /// <summary>Restarts the clock; what is shown stays.</summary>
    public void Reset()
    {
        (CurrentFrame, TimeAlive) = (0, 0);
        RestartFrameClock();
    }

    /// <summary>The numbered frames of a prefix, up to the first missing number.</summary>
    protected static Frame[] FramesOf(string? prefix)
    {
        if (string.IsNullOrEmpty(prefix)) return [];
        if (s_framesByPrefix.TryGetValue(prefix, out var known)) return known;
        List<Frame> frames = [];
        while (FrameRegistry.Find(prefix + (frames.Count + 1)) is { } frame) frames.Add(frame);
        return s_framesByPrefix[prefix] = [.. frames];
    }

    protected abstract void RestartFrameClock();

    protected abstract void Advance(float elapsed);

    protected void ShowCurrentFrame() => Frame = _animFrames[CurrentFrame];

    protected override void OnEnterStage() => Stage.Updated += _tick;

    protected override void OnLeaveStage() => Stage.Updated -= _tick;

    void Tick()
    {
        if (!Visible || GameTime.Delta == 0) return;
        TimeAlive += GameTime.Delta;
        if (FrameCount == 0 && !loop && removeOnCompletion && TimeAlive > FrameTime) Detach();
        else Advance(GameTime.Delta);
    }
}
