/*
 * Draws a polygon as one triangle per corner, then lays one solid quad along each edge if the edge
 * has a width. Indices wrap, so the last corner joins the first.
 */
using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Widgets;

/// <summary>A shape filled as a fan from the entity's origin through its corners, with an optional edge line.</summary>
public sealed class Polygon : Widget
{
    public List<Vector2> Corners { get; set; } = [];
    public float EdgeWidth { get; set; }
    public Color EdgeColor { get; set; } = Color.Black;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var matrix = toScreen;
        Vertex At(Vector2 point, Color color) => new(Vector2.Transform(point, matrix), color * tint, default);

        for (var i = 0; i < Corners.Count; i++)
        {
            var next = At(Corners[(i + 1) % Corners.Count], Color);
            // The repeated last vertex folds the quad into a triangle.
            list.Add(null, At(Vector2.Zero, Color), At(Corners[i], Color), next, next);
        }
        for (var i = 0; EdgeWidth > 0 && i < Corners.Count; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Count]);
            if (from == to) continue;
            // Half the width goes to each side: an edge from (0, 0) to (10, 0) of width 4 gives
            // (0, 2), so the quad spans y from -2 to 2.
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * EdgeWidth / 2;
            list.Add(null, At(from - side, EdgeColor), At(to - side, EdgeColor), At(to + side, EdgeColor), At(from + side, EdgeColor));
        }
    }
}
