/*
 * Draws the fill first and the edge line after it, so that the line lies on top. Both loops wrap
 * from the last corner to the first, which closes the shape. The fan fills the outline properly
 * only if straight lines from the origin reach every corner inside it.
 */
using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Widgets.Pictures;

/// <summary>A shape filled as a fan from the entity's origin through its corners, with an optional edge line.</summary>
public sealed class Polygon : Widget
{
    // The edge line fades out over this many units, which smooths it.
    const float Feather = 1.2f;

    public List<Vector2> Corners { get; set; } = [];
    public float EdgeWidth { get; set; }
    public Color EdgeColor { get; set; } = Color.Black;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        // A local function cannot capture an in parameter, hence the copy.
        var matrix = toScreen;
        Vertex At(Vector2 point, Color color) => new(Vector2.Transform(point, matrix), color * tint, default);

        for (var i = 0; i < Corners.Count; i++)
        {
            var next = At(Corners[(i + 1) % Corners.Count], Color);
            list.Add(null, At(Vector2.Zero, Color), At(Corners[i], Color), next, next);
        }
        for (var i = 0; EdgeWidth > 0 && i < Corners.Count; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Count]);
            // Equal neighbours have no direction, and normalizing a zero vector would give NaN.
            if (from == to) continue;
            var normal = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            // Distances to each side of the edge: a width of 4 gives 1.4 and 2.6, so the fade is
            // centred on 2. Up to a width of 1.2 the core is 0 and just the fades show.
            var (core, rim) = (normal * MathF.Max(0, EdgeWidth - Feather) / 2, normal * (EdgeWidth + Feather) / 2);
            Band(-rim, EdgeColor.Faded(0), -core, EdgeColor);
            Band(-core, EdgeColor, core, EdgeColor);
            Band(core, EdgeColor, rim, EdgeColor.Faded(0));

            void Band(Vector2 near, Color nearColor, Vector2 far, Color farColor) =>
                list.Add(null, At(from + near, nearColor), At(to + near, nearColor), At(to + far, farColor), At(from + far, farColor));
        }
    }
}
