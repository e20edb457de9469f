/*
 * Shares one random generator, seeded from the time on first use, and turns Unix seconds into
 * dates to compare days.
 */
using System.Globalization;
using Brackenvole.App.Extras;

namespace Brackenvole.App.Utilities;

// The shared generator, and time stamps in Unix seconds.
static partial class Util
{
    static DORandom? s_generator;

    public static DORandom DOrand => s_generator ??= new DORandom(CommonTools.getTimeIntSeed(), 0);

    public static DORandom GetRandObj() => DOrand;

    /// <summary>Both ends are included.</summary>
    public static int rand(int least, int greatest) => least == greatest ? least : DOrand.NextInt(least, greatest);

    /// <summary>
    /// Equal ends return at once without a draw, so the shared sequence does not advance.
    /// </summary>
    public static float randf(float least, float greatest) => least == greatest ? least : DOrand.NextFloat(least, greatest);

    public static int TimeStamp() => DateData.Instance.CurrentTimestamp;

    public static DateTime GetTime(string timeStamp) => DateData.FromUnixSeconds(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    /// <summary>
    /// Compares calendar dates, not elapsed time: stamps one second apart differ when midnight
    /// falls between them.
    /// </summary>
    public static bool IsSameDay(int a, int b) => DateData.FromUnixSeconds(a).Date == DateData.FromUnixSeconds(b).Date;

    public static bool IsSameDay(string a, string b) => GetTime(a).Date == GetTime(b).Date;
}
