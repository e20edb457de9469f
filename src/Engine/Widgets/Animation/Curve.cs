namespace Brackenvole.Engine.Widgets.Animation;

/// <summary>A point that a curve passes through.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope, float OutSlope);

/// <summary>The cubic Hermite curve through keys that are given in order of time.</summary>
public sealed record Curve(params CurveKey[] Keys)
{
    /// <summary>Runs a little past its end and settles: the pop of a window.</summary>
    public static readonly Curve Pop = new(new(0, 0, 0, 3.2f), new(0.62f, 1.1f, 0, 0), new(1, 1, 0, 0));

    public float At(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        if (time >= Keys[^1].Time) return Keys[^1].Value;
        var next = 1;
        while (Keys[next].Time < time) next++;
        var (a, b) = (Keys[next - 1], Keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * ((1 - t) * a.OutSlope - t * b.InSlope);
    }
}
