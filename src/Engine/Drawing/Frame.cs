using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Drawing;

/// <summary>One named picture of an atlas.</summary>
/// <param name="Size">In points, with its transparent margin.</param>
/// <param name="Visible">Where the stored pixels lie, in points from the lower-left corner.</param>
/// <param name="UvMin">The texture coordinate at the lower-left corner of <paramref name="Visible"/>.</param>
/// <param name="UvMax">The texture coordinate at its upper-right corner.</param>
/// <param name="Border">The edges, in points, that keep their size when the frame is sliced.</param>
public sealed record Frame(
    string Name, Texture Texture, Vector2 Size, Box Visible, Vector2 UvMin, Vector2 UvMax,
    (float Left, float Top, float Right, float Bottom) Border)
{
    /// <summary>The texture coordinate of a point of the frame.</summary>
    public Vector2 UvAt(Vector2 point) =>
        UvMin + (UvMax - UvMin) * new Vector2((point.X - Visible.X) / Visible.Width, (point.Y - Visible.Y) / Visible.Height);
}
