/*
 * Blends the angle as a plain number, so 350 to 10 passes through 180 and not through zero.
 */
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Turns its entity, in degrees.</summary>
public sealed class RotationTween : WidgetTween
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Apply(float factor, bool isLast) => Entity.Rotation = float.Lerp(From, To, factor);
}
