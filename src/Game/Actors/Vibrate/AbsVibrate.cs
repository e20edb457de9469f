namespace Brackenvole.Actors.Vibrate;

/// <summary>A shake: moves its destination round a few corners, and back to rest when it is destroyed.</summary>
abstract class AbsVibrate(IMoveAble destination) : ITween
{
    int _currTime, _currPosID, _currXAdd, _currYAdd;

    public IMoveAble dest { get; } = destination;
    public int ownerID { get; set; }
    public int delay { get; set; }
    public int lifeTime { get; set; }
    public int xMove { get; set; }
    public int yMove { get; set; }
    public float scales { get; set; } = 1;
    public int interval { get; set; }

    /// <summary>The positions of one cycle, as shares of the amplitudes. The first is the rest position.</summary>
    protected abstract (int X, int Y)[] Corners { get; }

    public bool IsComplete() => _currTime - delay >= lifeTime;

    public void Refresh(int elapsedMs)
    {
        if (IsComplete()) return;
        _currTime += elapsedMs;
        if (_currTime <= delay) return;

        var (cycles, position) = Math.DivRem((_currTime - delay) / Math.Max(1, interval), Corners.Length);
        if (position == _currPosID) return;
        _currPosID = position;
        var scale = MathF.Pow(scales, cycles);
        Offset((int)(Corners[position].X * xMove * scale), (int)(Corners[position].Y * yMove * scale));
    }

    public virtual void Destroy()
    {
        _currTime = 0;
        dest.posX -= _currXAdd;
        dest.posY -= _currYAdd;
        _currXAdd = _currYAdd = 0;
    }

    protected virtual float Snap(float coordinate) => coordinate;

    void Offset(int x, int y)
    {
        dest.posX = Snap(dest.posX) - _currXAdd + x;
        dest.posY = Snap(dest.posY) - _currYAdd + y;
        (_currXAdd, _currYAdd) = (x, y);
    }
}
