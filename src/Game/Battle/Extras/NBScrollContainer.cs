namespace Brackenvole.Battle.Extras;

/// <summary>Pages side by side that a drag turns. Progress counts pages from 1; it moves between startUpdate and stopUpdate.</summary>
sealed class NBScrollContainer : Container, ITouchHandler
{
    /// <summary>Points in one frame.</summary>
    const float TouchSensibility = 3, MaxSlideSpeed = 75;

    /// <summary>The share of the remaining distance covered in a second.</summary>
    const float EaseRate = 4;

    float _touchX, _step, _targetProgress = 1;
    bool _touchOn;

    public NBScrollContainer() => GameTime.Scale = 1;

    /// <summary>Raised in every frame in which it is pulled back before the first page.</summary>
    public event Action<float>? dispatchCurProgress;

    public float minDragProgress { get; set; } = -1;
    public float maxDragProgress { get; set; } = 2.75f;
    public float minFinalProgress { get; set; } = 1;
    public float maxFinalProgress { get; set; } = 2.65f;

    /// <summary>From one page to the next.</summary>
    public float unitLength { get; set; } = Stage.Width / 2;

    /// <summary>The band in which a drag may begin, from the screen's centre.</summary>
    public Box hitRerct { get; set; } = Box.Around(Vector2.Zero, Stage.Width, Stage.Height);

    /// <summary>A button being pressed, whose press a drag cancels.</summary>
    public NBButton? touchButton { get; set; }

    public float currentProgress { get; private set; } = 1;

    /// <summary>The nearest whole page changed in this frame.</summary>
    public bool updateProgress { get; private set; }

    public void startUpdate()
    {
        stopUpdate();
        Stage.Updated += Advance;
    }

    public void stopUpdate() => Stage.Updated -= Advance;

    public void HandleButtonWorldRelease(NBButton button) { }

    public bool HandleSingleTouchBegan(Touch touch)
    {
        (_touchX, _step) = (touch.Position.X, 0);
        return _touchOn = hitRerct.Contains(touch.Position);
    }

    public void HandleSingleTouchMoved(Touch touch)
    {
        _step = (touch.Position.X - _touchX) / 2;
        _touchX += _step;
        if (touchButton is null) return;
        if (MathF.Abs(_step) < TouchSensibility)
        {
            _step = 0;
            return;
        }
        touchButton.HandleSingleTouchCanceled(touch);
        touchButton = null;
    }

    public void HandleSingleTouchEnded(Touch touch) =>
        Settle(MathF.Abs(_step) >= TouchSensibility ? currentProgress - MathF.Sign(_step) : MathF.Round(currentProgress));

    public void HandleSingleTouchCanceled(Touch touch) => Settle(MathF.Round(currentProgress));

    protected override void OnEnterStage() => Stage.AddTouchTarget(this);

    protected override void OnLeaveStage()
    {
        Stage.RemoveTouchTarget(this);
        if (_touchOn) Settle(MathF.Round(currentProgress));
    }

    void Settle(float progress) => (_touchOn, _targetProgress) = (false, Math.Clamp(progress, minFinalProgress, maxFinalProgress));

    void Advance()
    {
        var page = MathF.Round(currentProgress);
        currentProgress = _touchOn
            ? Math.Clamp(currentProgress - Math.Clamp(_step, -MaxSlideSpeed, MaxSlideSpeed) / (Stage.Width / 2),
                minDragProgress, maxDragProgress)
            : float.Lerp(currentProgress, _targetProgress, EaseRate * GameTime.Delta);
        X = -(currentProgress - 1) * unitLength;
        updateProgress = MathF.Round(currentProgress) != page;
        if (currentProgress < 1) dispatchCurProgress?.Invoke(currentProgress);
    }
}
