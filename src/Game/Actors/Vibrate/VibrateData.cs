namespace Brackenvole.Actors.Vibrate;

/// <summary>One row of the shake table.</summary>
/// <param name="type">A <see cref="VibratePattern"/>; any other number shakes nothing.</param>
/// <param name="interval">Milliseconds at each position.</param>
/// <param name="scales">What each completed cycle multiplies the amplitudes by.</param>
/// <param name="time">Milliseconds in all.</param>
sealed record VibrateData(int id, string name, int type, int xMove, int yMove, int interval, float scales, int time)
{
    public static VibrateData Parse(string line)
    {
        var fields = line.Split('|');
        int Whole(int field) => NHelper.ParseInt(fields[field]);

        return new VibrateData(Whole(0), fields[1], Whole(2), Whole(3), Whole(4), Whole(5), NHelper.ParseFloat(fields[6]), Whole(7));
    }
}

/// <summary>How a shake moves the view.</summary>
enum VibratePattern { Oblique, Clockwise, CounterClockwise }
