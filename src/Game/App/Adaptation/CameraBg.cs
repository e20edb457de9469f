namespace Brackenvole.App.Adaptation;

/// <summary>A backdrop for the bars, which hides on a 16:9 screen.</summary>
sealed class CameraBg : ScreenAdapter
{
    protected override void OnStart() => Entity.SetActive(MathF.Abs(m_aspect - ScreenAspect) > m_delta);
}
