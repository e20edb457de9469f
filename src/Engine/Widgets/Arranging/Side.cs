namespace Brackenvole.Engine.Widgets.Arranging;

/// <summary>A point of a box.</summary>
public enum Side { BottomLeft, Bottom, BottomRight, Left, Centre, Right, TopLeft, Top, TopRight }

/// <summary>Where each <see cref="Side"/> lies.</summary>
public static class Sides
{
    /// <summary>The point as fractions of the box's width and height, from its lower-left corner.</summary>
    public static Vector2 Fraction(this Side side) => new Vector2((int)side % 3, (int)side / 3) / 2;
}
