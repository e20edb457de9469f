/*
 * Raises the lens's half height to design aspect over screen aspect, at creation and after each
 * change of screen size; a 640 by 960 design on a 1:2 screen gives about 1.33.
 */
namespace Brackenvole.App.Adaptation;

/// <summary>Widens its camera's view on a screen narrower than the design.</summary>
sealed class CameraAspect : ScreenAdapter
{
    Vector2 _appliedSize;

    public float panel_width { get; set; } = DesignWidth;
    public float panel_height { get; set; } = DesignHeight;

    public void SetCameraSize()
    {
        _appliedSize = ScreenSize;
        var designAspect = panel_width / panel_height;
        if (ScreenAspect < designAspect) Entity.GetOrAdd<Lens>().HalfHeight = designAspect / ScreenAspect;
    }

    protected override void OnCreate() => SetCameraSize();

    protected override void OnUpdate()
    {
        if (ScreenSize != _appliedSize) SetCameraSize();
    }
}
