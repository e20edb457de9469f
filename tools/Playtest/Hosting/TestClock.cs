namespace Brackenvole.Playtest.Hosting;

/// <summary>A clock that moves with the game's frames, and whenever a test sets it.</summary>
sealed class TestClock(DateTime now, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset _utc = ToUtc(now, zone);

    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>The local time.</summary>
    public DateTime Now
    {
        get => GetLocalNow().DateTime;
        set => _utc = ToUtc(value, zone);
    }

    public void Advance(TimeSpan span) => _utc += span;

    public override DateTimeOffset GetUtcNow() => _utc;

    static DateTime ToUtc(DateTime local, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);
}
