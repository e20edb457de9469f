namespace Brackenvole.Engine.Hosting;

/// <summary>The game's only source of chance: the same seed and input give the same run.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> when they
    /// are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
