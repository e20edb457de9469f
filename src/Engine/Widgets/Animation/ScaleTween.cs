using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Scales its entity.</summary>
public sealed class ScaleTween : WidgetTween
{
    public Vector2 From { get; set; } = Vector2.One;
    public Vector2 To { get; set; } = Vector2.One;

    /// <summary>Plays the entity's tween of this kind afresh; set its ease, delay and handler on the result.</summary>
    public static ScaleTween Play(Entity entity, float duration, Vector2 from, Vector2 to) =>
        Fresh<ScaleTween>(entity, duration, tween => (tween.From, tween.To) = (from, to));

    protected override void Apply(float factor, bool isLast) => Entity.Scale = Vector2.Lerp(From, To, factor);
}
