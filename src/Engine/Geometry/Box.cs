namespace Brackenvole.Engine.Geometry;

/// <summary>A rectangle given by its corner of least x and y, and its size.</summary>
public record struct Box(float X, float Y, float Width, float Height)
{
    public readonly float MaxX => X + Width;
    public readonly float MaxY => Y + Height;
    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Box Around(Vector2 centre, float width, float height) => new(centre.X - width / 2, centre.Y - height / 2, width, height);

    public static Box Spanning(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= MaxX && point.Y >= Y && point.Y <= MaxY;

    /// <summary>True when the boxes overlap or share an edge or a corner.</summary>
    public readonly bool Touches(Box other) => X <= other.MaxX && other.X <= MaxX && Y <= other.MaxY && other.Y <= MaxY;

    public readonly Box Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>What both boxes cover; without area when they are apart.</summary>
    public readonly Box Intersection(Box other)
    {
        var (x, y) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        return new Box(x, y, MathF.Max(0, MathF.Min(MaxX, other.MaxX) - x), MathF.Max(0, MathF.Min(MaxY, other.MaxY) - y));
    }
}
