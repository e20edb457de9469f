using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Takes its entity from the place, scale and rotation of one marker entity to those of another.</summary>
public sealed class TransformTween : WidgetTween
{
    public Entity? From { get; set; }
    public Entity? To { get; set; }

    protected override void Apply(float factor, bool isLast)
    {
        if (From is null || To is null) return;
        Entity.WorldPosition = Vector2.Lerp(From.WorldPosition, To.WorldPosition, factor);
        Entity.Scale = Vector2.Lerp(From.Scale, To.Scale, factor);
        Entity.Rotation = float.Lerp(From.Rotation, To.Rotation, factor);
    }
}
