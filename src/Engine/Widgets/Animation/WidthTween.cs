using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Widens or narrows its entity's widget.</summary>
public sealed class WidthTween : WidgetTween
{
    public float From { get; set; } = 100;
    public float To { get; set; } = 100;

    /// <summary>Plays the entity's tween of this kind afresh; set its ease, delay and handler on the result.</summary>
    public static WidthTween Play(Entity entity, float duration, float from, float to) =>
        Fresh<WidthTween>(entity, duration, tween => (tween.From, tween.To) = (from, to));

    protected override void Apply(float factor, bool isLast) => Entity.GetOrAdd<Widget>().Width = float.Lerp(From, To, factor);
}
