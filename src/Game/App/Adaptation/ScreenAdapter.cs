namespace Brackenvole.App.Adaptation;

/// <summary>
/// Fits something to the shape of the screen. The desktop letterboxes the game to its design shape, so there the adapters
/// find nothing to change.
/// </summary>
abstract class ScreenAdapter : Component
{
    public const int DesignWidth = 640, DesignHeight = 960;

    protected const float m_aspect = 16f / 9, m_delta = 0.05f;

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize { get; set; } = new(Screen.Width, Screen.Height);

    /// <summary>Width over height.</summary>
    protected static float ScreenAspect => ScreenSize.X / ScreenSize.Y;

    protected static bool IsTallerThan(float width, float height) => ScreenSize.Y * width > height * ScreenSize.X;
}
