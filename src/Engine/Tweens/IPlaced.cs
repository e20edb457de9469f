namespace Brackenvole.Engine.Tweens;

/// <summary>Has a position and a scale that a tween can drive.</summary>
public interface IPlaced
{
    Vector2 Position { get; set; }
    Vector2 Scale { get; set; }
}
