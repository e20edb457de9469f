/*
 * OnStart sets off a slide, a fade and a timed report side by side; the slide's finish callback
 * then starts the long drift from its end point to fromLong.
 */
namespace Brackenvole.Menu.Extras;

/// <summary>Slides and fades its entity in when it starts, then lets it drift.</summary>
sealed class TweenEaseIn : Component
{
    const float DefaultSeconds = 2, DriftSeconds = 20, ReportSeconds = 1;

    public Vector2 from { get; set; }
    public Vector2 to { get; set; }
    public Vector2 fromLong { get; set; }
    public float durationTime { get; set; }
    public Action? OnAlphaOver { get; set; }

    protected override void OnStart()
    {
        var seconds = durationTime == 0 ? DefaultSeconds : durationTime;
        var slide = PositionTween.Play(Entity, seconds, from, to);
        (slide.Ease, slide.Finished) = (Ease.Out, () => PositionTween.Play(Entity, DriftSeconds, to, fromLong));
        AlphaTween.Play(Entity, seconds, 0.5f, 1);
        // Timed on its own from the start, and not tied to the end of the fade, which takes 2 s by
        // default.
        StartRoutine(Report());
    }

    IEnumerable<Wait> Report()
    {
        yield return Wait.Seconds(ReportSeconds);
        OnAlphaOver?.Invoke();
    }
}
