using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>
/// Makes a drag that begins on its entity scroll a list. Whatever lies inside a <see cref="ScrollView"/> does
/// so without one.
/// </summary>
public sealed class DragArea : Component
{
    /// <summary>By default the nearest one above.</summary>
    public ScrollView? Target { get; set; }

    protected override void OnCreate() => Entity.GetOrAdd<HitArea>();
}
