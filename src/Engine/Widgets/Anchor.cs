using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets;

/// <summary>Keeps its entity at a point of the screen or of another widget.</summary>
public sealed class Anchor : Component
{
    /// <summary>Null is the screen.</summary>
    public Widget? Target { get; set; }

    public Side Side { get; set; } = Side.Centre;
    public Vector2 Offset { get; set; }

    /// <summary>When set, the entity's widget is as large as the target plus this.</summary>
    public Vector2? Stretch { get; set; }

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        var box = Target?.Bounds ?? MenuRoot.Bounds;
        var size = new Vector2(box.Width, box.Height);
        var point = new Vector2(box.X, box.Y) + size * Side.Fraction();
        Entity.WorldPosition = Target is null ? point : Vector2.Transform(point, Target.Entity.WorldMatrix);
        Entity.Position += Offset;
        if (Stretch is { } extra) Entity.GetOrAdd<Widget>().Size = size + extra;
    }
}
