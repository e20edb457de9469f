/*
 * Turns rows of the shake table into running shakes and advances them. AddVibrateByCFGID looks up
 * a row, builds the shake for its pattern and passes it to AddVibrate; TweenControl, where the
 * constructor registers this object, then drives Refresh. Every removal goes through EndWhere,
 * which calls Destroy on a shake before dropping it, so that the shake takes its offset off the
 * destination.
 */
namespace Brackenvole.Actors.Vibrate;

/// <summary>Runs the shakes of the shake table, at most one for each destination.</summary>
sealed class VibrateControl : ITween
{
    public const string TableName = "scene_quiver";

    static VibrateControl? s_instance;

    readonly List<AbsVibrate> _running = [];
    Dictionary<int, VibrateData>? _cfg;

    VibrateControl() => TweenControl.instance.AddTween(this, normal: false);

    public static VibrateControl instance => s_instance ??= new VibrateControl();

    /// <summary>The shake table by id, read on first use.</summary>
    public IReadOnlyDictionary<int, VibrateData> Table => _cfg ?? ParseVibrateCFG();

    public void AddVibrateByCFGID(int ownerID, IMoveAble dest, int id, int delayMs)
    {
        if (!Table.TryGetValue(id, out var row)) return;
        AbsVibrate? shake = (VibratePattern)row.type switch
        {
            VibratePattern.Oblique => new ObliqueVibrate(dest),
            VibratePattern.Clockwise => new ClockwiseVibrate(dest),
            VibratePattern.CounterClockwise => new CounterClockwiseVibrate(dest),
            _ => null,
        };
        // Leaving here keeps a shake that already runs on dest, since it is AddVibrate that ends
        // the old one.
        if (shake is null) return;
        (shake.ownerID, shake.delay, shake.lifeTime) = (ownerID, delayMs, row.time);
        (shake.xMove, shake.yMove, shake.scales, shake.interval) = (row.xMove, row.yMove, row.scales, row.interval);
        AddVibrate(shake);
    }

    public void AddVibrate(AbsVibrate shake)
    {
        // The old shake must take back its offset, or the two would add up.
        RemoveVibrate(shake.dest);
        _running.Add(shake);
    }

    public void RemoveVibrate(IMoveAble dest) => EndWhere(shake => shake.dest == dest);

    public void RemoveVibrateByOwnerID(int ownerID) => EndWhere(shake => shake.ownerID == ownerID);

    public void Clear() => EndWhere(static _ => true);

    /// <summary>
    /// This object outlives its shakes, so it never reports completion.
    /// </summary>
    public bool IsComplete() => false;

    public void Refresh(int elapsedMs)
    {
        foreach (var shake in _running) shake.Refresh(elapsedMs);
        EndWhere(static shake => shake.IsComplete());
    }

    public void Destroy() => Clear();

    void EndWhere(Func<AbsVibrate, bool> ends)
    {
        // Runs backwards, so that RemoveAt shifts only entries already checked.
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (!ends(_running[i])) continue;
            _running[i].Destroy();
            _running.RemoveAt(i);
        }
    }

    Dictionary<int, VibrateData> ParseVibrateCFG()
    {
        // Set before reading, so a file that yields no lines leaves an empty table and is not read
        // again.
        _cfg = [];
        foreach (var (index, line) in (NHelper.GetDataArrayFromFile(TableName) ?? []).Index())
        {
            if (string.IsNullOrWhiteSpace(line)) continue;
            ConfigLine.Read("Config/" + TableName, index, () =>
            {
                var row = VibrateData.Parse(line.Trim());
                // A repeated id replaces the earlier row.
                _cfg[row.id] = row;
            });
        }
        return _cfg;
    }
}
