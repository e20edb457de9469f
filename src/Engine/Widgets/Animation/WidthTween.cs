/*
 * Adds a widget if none exists; the blend is unclamped, so factor 1.1 from 100 to 200 gives 210.
 */
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>Widens or narrows its entity's widget.</summary>
public sealed class WidthTween : WidgetTween
{
    public float From { get; set; } = 100;
    public float To { get; set; } = 100;

    protected override void Apply(float factor, bool isLast) => Entity.GetOrAdd<Widget>().Width = float.Lerp(From, To, factor);
}
