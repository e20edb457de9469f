using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Plays clips by name. A clip is the tweens at or below its entity that bear that <see cref="WidgetTween.Clip"/>.</summary>
public sealed class ClipPlayer : Component
{
    public bool IsPlaying(string clip) => TweensOf(clip).Any(tween => tween.Enabled);

    public void Play(string clip)
    {
        foreach (var tween in TweensOf(clip)) tween.Restart();
    }

    public void Stop(string clip)
    {
        foreach (var tween in TweensOf(clip)) tween.Enabled = false;
    }

    IEnumerable<WidgetTween> TweensOf(string clip) =>
        Entity.Subtree().SelectMany(entity => entity.Components).OfType<WidgetTween>().Where(tween => tween.Clip == clip);
}
