namespace Brackenvole.Engine.Scene;

/// <summary>The game's clock. It advances by a fixed step per frame; "real" time ignores the time scale.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    static double s_now;

    /// <summary>0 stops game time. A change shows in <see cref="Delta"/> from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)s_now;

    /// <summary>Seconds of unscaled time since the start.</summary>
    public static float RealNow => (float)FrameCount / StepsPerSecond;

    public static int FrameCount { get; private set; }

    internal static void Advance()
    {
        FrameCount++;
        Delta = Step * Scale;
        s_now += (double)Scale / StepsPerSecond;
    }
}
