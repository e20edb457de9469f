namespace Brackenvole.App.Extras.Effects;

/// <summary>Lines and rectangles on the stage, for debugging.</summary>
static class NBImageUtils
{
    const float LineWidth = 2;

    static LineStrip? m_lineRender;

    /// <summary>Replaces the one red line. The stage is flat, so depth is dropped.</summary>
    public static void drawLine(IEnumerable<Vector3> points)
    {
        m_lineRender ??= new LineStrip { Tint = Color.Red, Width = LineWidth };
        Stage.Root.Add(m_lineRender).Points = [.. points.Select(point => new Vector2(point.X, point.Y))];
    }

    /// <summary>Adds a rectangle of that size whose centre is the given one's corner.</summary>
    public static void drawRect(Box rect, Color color) => Stage.Root.Add(Plain(rect, color, anchor: 0.5f));

    /// <summary>A sprite that covers the rectangle, not yet on the stage.</summary>
    public static Sprite getGraphicSprite(Box rect, Color color) => Plain(rect, color, anchor: 0);

    static Sprite Plain(Box rect, Color color, float anchor) => new(FrameRegistry.White)
    {
        Tint = color,
        Width = rect.Width,
        Height = rect.Height,
        Position = new Vector2(rect.X, rect.Y),
        AnchorX = anchor,
        AnchorY = anchor,
    };
}
