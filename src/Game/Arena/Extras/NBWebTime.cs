using System.Globalization;
using System.Text.RegularExpressions;
using Brackenvole.Engine.Services;

namespace Brackenvole.Arena.Extras;

/// <summary>Can read the time from the page of the setting "timePage", where milliseconds follow the setting "timeMarker".</summary>
sealed class NBWebTime : Component
{
    const int ZoneHours = 8;

    public static NBWebTime? instance { get; private set; }
    public static bool isReady { get; private set; }

    /// <summary>What the page last said, eight hours ahead of UTC.</summary>
    public DateTime _webTime { get; private set; } = DateTime.UnixEpoch;

    /// <summary>The device's own time, whatever the page said.</summary>
    public static DateTime GetWebTime() => WallClock.Now;

    public static bool IsReady() => isReady;

    /// <summary>A failed request, or a page without the time, changes nothing.</summary>
    public void Fetch()
    {
        var reading = Outside.Web.Read(Settings.Text("timePage"));
        MainThread.After(reading, () =>
        {
            if (reading.IsCompletedSuccessfully) Take(reading.Result);
        });
    }

    protected override void OnCreate() => instance = this;

    void Take(string page)
    {
        var stamp = Regex.Match(page, Regex.Escape(Settings.Text("timeMarker")) + "([0-9]{13})(?![0-9])");
        if (!stamp.Success) return;
        var seconds = long.Parse(stamp.Groups[1].ValueSpan, CultureInfo.InvariantCulture) / TimeSpan.MillisecondsPerSecond;
        _webTime = DateTime.UnixEpoch.AddSeconds(seconds).AddHours(ZoneHours);
        Logger.LogFormat("sync web time = {0}", _webTime);
        isReady = true;
    }
}
