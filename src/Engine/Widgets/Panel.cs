using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Widgets.Interaction;

namespace Brackenvole.Engine.Widgets;

/// <summary>A window through which everything below it is seen and touched.</summary>
public sealed class Panel : Widget
{
    /// <summary>When off, the window still bounds a <see cref="ScrollView"/> but cuts nothing.</summary>
    public bool Clips { get; set; } = true;

    /// <summary>Moves the window over the content, which stays where it is.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The centre of the window at an offset of 0, from where the pivot puts it.</summary>
    public Vector2 ClipCentre { get; set; }

    /// <summary>In the entity's own space.</summary>
    public Box Window => Box.Around(Bounds.Centre + ClipCentre + ClipOffset, Width, Height);
}
