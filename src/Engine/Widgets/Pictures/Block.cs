using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Widgets.Pictures;

/// <summary>A box of plain colour.</summary>
public sealed class Block : Widget
{
    /// <summary>When set, the colour runs to this one at the lower edge.</summary>
    public Color? BottomColor { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (box, top, bottom) = (Bounds, Color * tint, (BottomColor ?? Color) * tint);
        list.Add(
            null,
            new Vertex(Vector2.Transform(new Vector2(box.X, box.Y), toScreen), bottom, default),
            new Vertex(Vector2.Transform(new Vector2(box.MaxX, box.Y), toScreen), bottom, default),
            new Vertex(Vector2.Transform(new Vector2(box.MaxX, box.MaxY), toScreen), top, default),
            new Vertex(Vector2.Transform(new Vector2(box.X, box.MaxY), toScreen), top, default));
    }
}
