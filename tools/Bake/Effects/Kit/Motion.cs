namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Curves over an animation's time. Angles are in turns.</summary>
static class Motion
{
    public static float Sin(float turns) => MathF.Round(MathF.Sin(turns * MathF.Tau), 4);
    public static float Cos(float turns) => MathF.Round(MathF.Cos(turns * MathF.Tau), 4);
    public static float Wrap(float t) => t - MathF.Floor(t);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Swell(float t) => Sin(Math.Clamp(t, 0, 1) / 2);

    /// <summary>Rushes towards 1, starting a little above 0 so that a first frame is never empty.</summary>
    public static float Rush(float t) => 1 - 0.8f * MathF.Pow(1 - Math.Min(t, 1), 3);

    /// <summary>1 for the first half, then down to 0.</summary>
    public static float Dying(float t) => Math.Clamp(2 * (1 - t), 0, 1);

    /// <summary>A fixed scatter from 0 to 1.</summary>
    public static float Scatter(int seed)
    {
        var bits = (uint)seed * 2654435761u + 12345;
        bits = (bits ^ (bits >> 15)) * 2246822519u;
        return ((bits ^ (bits >> 13)) & 0xFFFF) / 65535f;
    }
}
