namespace Brackenvole.App.Adaptation;

/// <summary>How a camera frames the scene, as the camera adapters work it out for a host that does not letterbox by itself.</summary>
sealed class Lens : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 1;

    /// <summary>In fractions of the screen.</summary>
    public Box Viewport { get; set; } = new(0, 0, 1, 1);
}
