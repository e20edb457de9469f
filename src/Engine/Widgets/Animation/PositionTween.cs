using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Moves its entity.</summary>
public sealed class PositionTween : WidgetTween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>Plays the entity's tween of this kind afresh; set its ease, delay and handler on the result.</summary>
    public static PositionTween Play(Entity entity, float duration, Vector2 from, Vector2 to) =>
        Fresh<PositionTween>(entity, duration, tween => (tween.From, tween.To) = (from, to));

    protected override void Apply(float factor, bool isLast) => Entity.Position = Vector2.Lerp(From, To, factor);
}
