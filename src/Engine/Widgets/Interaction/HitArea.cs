using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>A box that takes touches, and so hides them from whatever lies behind it. Disabled, it lets them through.</summary>
public class HitArea : Component
{
    /// <summary>Zero takes the box of the entity's widget or, without one, of the widgets below it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Of an area with a <see cref="Size"/> of its own.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>When off it still blocks, and still drags its list, but tells no handler.</summary>
    public bool IsUsable { get; set; } = true;

    public Action<Entity>? Clicked { get; set; }
    public Action<Entity>? DoubleClicked { get; set; }

    /// <summary>True at the press, false at the release.</summary>
    public Action<Entity, bool>? Pressed { get; set; }

    public Action<Entity, bool>? Hovered { get; set; }

    /// <summary>A press that began here moved by so many units.</summary>
    public Action<Entity, Vector2>? Dragged { get; set; }

    /// <summary>A drag, begun here or anywhere else, came over it.</summary>
    public Action<Entity>? DraggedOver { get; set; }

    /// <summary>In the entity's own space.</summary>
    public virtual Box Bounds =>
        Size != Vector2.Zero ? Box.Around(Centre, Size.X, Size.Y)
        : Entity.Get<Widget>()?.Bounds is { Width: > 0, Height: > 0 } own ? own
        : Extents.OfChildren(Entity) ?? default;

    /// <summary>Whether a tap can do anything.</summary>
    public virtual bool Responds => IsUsable && (Clicked ?? DoubleClicked ?? DraggedOver ?? (Delegate?)Pressed) is not null;

    /// <summary>Whether a point in menu units lies inside, covered or not.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Entity.WorldMatrix, out var toLocal)
        && Bounds is { Width: > 0 } bounds && bounds.Contains(Vector2.Transform(point, toLocal));

    protected internal virtual void OnPress(bool down) => Pressed?.Invoke(Entity, down);

    protected internal virtual void OnDrag(Vector2 delta) => Dragged?.Invoke(Entity, delta);

    protected internal virtual void OnClick() => Clicked?.Invoke(Entity);
}

/// <summary>Makes any entity take taps.</summary>
public static class HitAreas
{
    /// <summary>Adds a click handler, and a hit area if the entity has none.</summary>
    public static void OnClick(this Entity entity, Action<Entity> handler) => entity.GetOrAdd<HitArea>().Clicked += handler;
}
