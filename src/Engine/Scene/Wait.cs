namespace Brackenvole.Engine.Scene;

/// <summary>What a routine yields: how long it sleeps. It never wakes in the frame in which it fell asleep.</summary>
public readonly record struct Wait(float Duration, bool IgnoresTimeScale)
{
    public static Wait NextFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
