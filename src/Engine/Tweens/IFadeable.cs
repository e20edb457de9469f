namespace Brackenvole.Engine.Tweens;

/// <summary>Has an opacity that a tween can drive.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
