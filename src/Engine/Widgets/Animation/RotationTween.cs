using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Turns its entity, in degrees.</summary>
public sealed class RotationTween : WidgetTween
{
    public float From { get; set; }
    public float To { get; set; }

    /// <summary>Plays the entity's tween of this kind afresh; set its ease, delay and handler on the result.</summary>
    public static RotationTween Play(Entity entity, float duration, float from, float to) =>
        Fresh<RotationTween>(entity, duration, tween => (tween.From, tween.To) = (from, to));

    protected override void Apply(float factor, bool isLast) => Entity.Rotation = float.Lerp(From, To, factor);
}
