namespace Brackenvole.Data.Storage;

/// <summary>Dates as the store keeps them, in Unix seconds, and spans of calendar days.</summary>
sealed class DateData
{
    public static DateData Instance { get; private set; } = new();

    public int TodayZeroTime { get; set; }

    public int CurrentTimestamp => (int)WallClock.UtcNow.ToUnixTimeSeconds();

    /// <summary>A date is local unless it says that it is in UTC.</summary>
    public static long ToUnixSeconds(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : WallClock.Zone.GetUtcOffset(date);
        return (date.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>The local time, by the offset that was in force at that moment.</summary>
    public static DateTime FromUnixSeconds(double seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch.AddSeconds(seconds), WallClock.Zone).DateTime;

    /// <summary>0 before 1970.</summary>
    public int getTimestamp(DateTime date) => (int)Math.Max(0, ToUnixSeconds(date));

    public DateTime getDateTimeByTimeStamp(int seconds) => FromUnixSeconds(seconds);

    /// <summary>How many midnights lie between them; negative when <paramref name="to"/> is earlier.</summary>
    public int getDaySpan(DateTime from, DateTime to) => (to.Date - from.Date).Days;

    public int getSecSpan(DateTime from, DateTime to) => getTimestamp(to) - getTimestamp(from);
}
