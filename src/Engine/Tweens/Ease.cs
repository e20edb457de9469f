namespace Brackenvole.Engine.Tweens;

/// <summary>How a change speeds up and slows down.</summary>
public enum Ease { Linear, In, Out, InOut }

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>The share of the change made after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.In => 1 - MathF.Cos(time * MathF.PI / 2),
        Ease.Out => MathF.Sin(time * MathF.PI / 2),
        Ease.InOut => time * time * (3 - 2 * time),
        _ => time,
    };
}
