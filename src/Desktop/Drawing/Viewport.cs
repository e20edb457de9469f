using Brackenvole.Engine.Drawing;

namespace Brackenvole.Desktop.Drawing;

/// <summary>Where the game's screen lies in the window's pixels, whose y grows downwards. It serves both drawing and pointing.</summary>
readonly record struct Viewport(Vector2 TopLeft, float Scale)
{
    /// <summary>As large as fits, in the middle.</summary>
    public static Viewport Fitting(int width, int height)
    {
        var scale = MathF.Min(Math.Max(width, 1) / (float)Screen.Width, Math.Max(height, 1) / (float)Screen.Height);
        return new Viewport(Vector2.Round(new Vector2(width - Screen.Width * scale, height - Screen.Height * scale) / 2), scale);
    }

    public Vector2 ToPixels(Vector2 point) => TopLeft + new Vector2(point.X, Screen.Height - point.Y) * Scale;

    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - TopLeft.X) / Scale, Screen.Height - (pixel.Y - TopLeft.Y) / Scale);
}
