namespace Brackenvole.App.Adaptation;

/// <summary>Centres its camera's viewport at a fixed aspect, with bars at the sides or above and below.</summary>
sealed class CameraAdapter : ScreenAdapter
{
    float _aspect;
    bool _defaultApplied;
    Vector2 _recordedSize;

    /// <summary>Starts at 16:9.</summary>
    public bool UseUIRootDefaultAspect { get; set; } = true;

    /// <summary>Width over height. Nothing is adapted while it is 0, and a value not above 0 is ignored.</summary>
    public float Aspect
    {
        get => _aspect;
        set
        {
            if (value > 0) _aspect = value;
            if (Entity is not null) RefreshCameraRect();
        }
    }

    Vector2 TargetSize => _aspect < ScreenAspect ? new Vector2(_aspect / ScreenAspect, 1) : new Vector2(1, ScreenAspect / _aspect);

    public void Initiate()
    {
        if (_defaultApplied) return;
        _defaultApplied = true;
        ResetRefreshCameraRect();
    }

    public void SetRefreshCameraRect() => Initiate();

    public void ResetRefreshCameraRect()
    {
        if (UseUIRootDefaultAspect) Aspect = m_aspect;
    }

    public void RefreshCameraRect()
    {
        if (_aspect > 0) Entity.GetOrAdd<Lens>().Viewport = Box.Around(new Vector2(0.5f), TargetSize.X, TargetSize.Y);
    }

    protected override void OnStart()
    {
        Initiate();
        _recordedSize = ScreenSize;
    }

    protected override void OnUpdate()
    {
        var isResized = ScreenSize.X != _recordedSize.X && ScreenSize.Y != _recordedSize.Y;
        if (isResized) _recordedSize = ScreenSize;
        var viewport = Entity.GetOrAdd<Lens>().Viewport;
        var drift = Vector2.Abs(new Vector2(viewport.Width, viewport.Height) - TargetSize);
        if (isResized || drift.X > m_delta || drift.Y > m_delta) RefreshCameraRect();
    }
}
