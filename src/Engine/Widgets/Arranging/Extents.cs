using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Arranging;

/// <summary>Measures how much room widgets take.</summary>
public static class Extents
{
    /// <summary>The box, in the entity's own space, around its widget and the shown ones below it; null when there are none.</summary>
    public static Box? Of(Entity entity) => Measure(entity, Matrix3x2.Identity, null);

    /// <summary>The same without the entity's own widget.</summary>
    public static Box? OfChildren(Entity entity) => MeasureChildren(entity, Matrix3x2.Identity, null);

    /// <summary>The upright box around a transformed one.</summary>
    public static Box Through(this Box box, in Matrix3x2 matrix) => Box.Around(
        Vector2.Transform(box.Centre, matrix),
        MathF.Abs(matrix.M11) * box.Width + MathF.Abs(matrix.M21) * box.Height,
        MathF.Abs(matrix.M12) * box.Width + MathF.Abs(matrix.M22) * box.Height);

    static Box? Measure(Entity entity, in Matrix3x2 matrix, Box? sum)
    {
        var widget = entity.Get<Widget>();
        if (widget is Panel { Clips: true } panel) return Join(sum, panel.Window.Through(matrix));
        if (widget?.Bounds is { Width: > 0, Height: > 0 } bounds) sum = Join(sum, bounds.Through(matrix));
        return MeasureChildren(entity, matrix, sum);
    }

    static Box? MeasureChildren(Entity entity, in Matrix3x2 matrix, Box? sum)
    {
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i] is { IsActiveItself: true } child) sum = Measure(child, child.LocalMatrix * matrix, sum);
        }
        return sum;
    }

    static Box Join(Box? sum, Box box) => sum is not { } other ? box : Box.Spanning(
        new Vector2(MathF.Min(box.X, other.X), MathF.Min(box.Y, other.Y)),
        new Vector2(MathF.Max(box.MaxX, other.MaxX), MathF.Max(box.MaxY, other.MaxY)));
}
