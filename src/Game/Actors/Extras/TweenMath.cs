namespace Brackenvole.Actors.Extras;

/// <summary>The easing rules of <see cref="BaseTween"/>: an even pace, and five curves of a body that is thrown and falls.</summary>
static class TweenMath
{
    public const int UNIFORM = 1, PARABOLA = 2, ACCELERATE = 3, DECELERATE = 4, GRAVIT_UP = 5, GRAVIT_DOWN = 6;
    public const float G = 9.8f, GX = 1 / G;

    /// <summary>
    /// How much of <paramref name="change"/> has happened when <paramref name="progress"/> (0 to 1) of the time
    /// has passed.
    /// </summary>
    public static float Ease(int rule, float change, float progress)
    {
        // Thrown at this speed, a body tops out at the height of the change after riseTime.
        var speed = MathF.Sqrt(MathF.Abs(change) * 2 * G);
        var riseTime = speed * GX;
        float Thrown(float time) => MathF.CopySign(speed * time - G * time * time / 2, change);
        float Fallen(float time) => MathF.CopySign(G * time * time / 2, change);

        return rule switch
        {
            UNIFORM => change * progress,
            PARABOLA => Thrown(2 * riseTime * progress),
            ACCELERATE or GRAVIT_DOWN => Fallen(riseTime * progress),
            DECELERATE or GRAVIT_UP => Thrown(riseTime * progress),
            _ => 0,
        };
    }
}
