namespace Brackenvole.Engine.Hosting;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTimeOffset UtcNow => Source.GetUtcNow();

    /// <summary>The local time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;
}
