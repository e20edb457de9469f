using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Drawing;

/// <summary>
/// The portrait screen that the game sees, whatever the window's size. Drawing and pointing share its coordinates:
/// the origin is the lower-left corner and y grows upwards.
/// </summary>
public static class Screen
{
    public const int Width = 600, Height = 900;

    public static Box Bounds => new(0, 0, Width, Height);

    /// <summary>Real pixels per screen unit, as the host last reported it.</summary>
    public static float PixelScale { get; private set; } = 1;

    /// <summary>Raised when the window changed its size.</summary>
    public static event Action? Resized;

    /// <summary>Seconds until the display may sleep; a desktop ignores it.</summary>
    public static int SleepTimeout { get; set; }

    public static void Resize(float pixelScale)
    {
        PixelScale = pixelScale;
        Resized?.Invoke();
    }
}
