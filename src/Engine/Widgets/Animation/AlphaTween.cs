using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Fades its entity and everything below it.</summary>
public sealed class AlphaTween : WidgetTween
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    /// <summary>Plays the entity's tween of this kind afresh; set its ease, delay and handler on the result.</summary>
    public static AlphaTween Play(Entity entity, float duration, float from, float to) =>
        Fresh<AlphaTween>(entity, duration, tween => (tween.From, tween.To) = (from, to));

    protected override void Apply(float factor, bool isLast) =>
        Entity.GetOrAdd<Widget>().Alpha = Math.Clamp(float.Lerp(From, To, factor), 0, 1);
}
