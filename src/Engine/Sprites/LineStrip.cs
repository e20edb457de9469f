/*
 * Draws each pair of neighbouring points as its own quad, with nothing to fill the corners between
 * them; fewer than two points draw nothing.
 */
using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Sprites;

/// <summary>A node that draws a line through its points.</summary>
public sealed class LineStrip : StageNode
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 1;
    public Color Tint { get; set; } = Color.White;

    protected override void Paint(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        var matrix = toScreen;
        Vertex At(Vector2 point) => new(Vector2.Transform(point, matrix), Tint.Faded(alpha), default);

        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // Normalising a zero vector would give NaN corners.
            if (from == to) continue;
            // Half the width, at right angles to the segment: from (0, 0) to (10, 0) with width 2
            // it is (0, 1).
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * Width / 2;
            list.Add(null, At(from - side), At(to - side), At(to + side), At(from + side));
        }
    }
}
