using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Tweens;
using Brackenvole.Engine.Widgets.Arranging;

namespace Brackenvole.Engine.Widgets;

/// <summary>A box in the menus; an entity has at most one. By itself it draws nothing and gives a group a size, depth or alpha.</summary>
public class Widget : Component, IFadeable
{
    // A size of exactly 0 would mean "natural".
    const float Thinnest = 0.001f;

    /// <summary>In units; a side that is 0 takes the content's own length.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that lies at the entity's position.</summary>
    public Side Pivot { get; set; } = Side.Centre;

    /// <summary>Tints this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to the depth of the widgets above it in the tree. Higher sums are in front; equal sums go by tree order.</summary>
    public int Depth { get; set; }

    [Transient]
    public float Width
    {
        get => Size.X > 0 ? Size.X : NaturalSize.X;
        set => Size = Size with { X = MathF.Max(value, Thinnest) };
    }

    [Transient]
    public float Height
    {
        get => Size.Y > 0 ? Size.Y : NaturalSize.Y;
        set => Size = Size with { Y = MathF.Max(value, Thinnest) };
    }

    /// <summary>The box in the entity's own space.</summary>
    public Box Bounds
    {
        get
        {
            var (width, height, pivot) = (Width, Height, Pivot.Fraction());
            return new Box(-pivot.X * width, -pivot.Y * height, width, height);
        }
    }

    /// <summary>What a player would see wrong with it, such as a missing picture; null when all is well.</summary>
    public virtual string? Problem => null;

    /// <summary>Its depth with all that it inherits; null until it has been drawn.</summary>
    public int? RenderQueue => WasDrawn ? DepthOf(Entity) : null;

    internal bool WasDrawn { get; set; }

    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <param name="tint">What it inherits, its own <see cref="Alpha"/> included.</param>
    protected internal virtual void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) { }

    static int DepthOf(Entity? entity) => entity is null ? 0 : (entity.Get<Widget>()?.Depth ?? 0) + DepthOf(entity.Parent);
}
