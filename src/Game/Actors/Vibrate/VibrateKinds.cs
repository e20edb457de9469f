namespace Brackenvole.Actors.Vibrate;

/// <summary>Jumps between rest and one diagonal offset.</summary>
sealed class ObliqueVibrate(IMoveAble destination) : AbsVibrate(destination)
{
    protected override (int X, int Y)[] Corners { get; } = [(0, 0), (1, 1)];
}

/// <summary>Walks round a rectangle, upwards first.</summary>
sealed class CounterClockwiseVibrate(IMoveAble destination) : AbsVibrate(destination)
{
    protected override (int X, int Y)[] Corners { get; } = [(0, 0), (0, 1), (1, 1), (1, 0)];
}

/// <summary>Walks round a rectangle in whole units, sideways first. A layer starts and ends at the origin.</summary>
sealed class ClockwiseVibrate : AbsVibrate
{
    public ClockwiseVibrate(IMoveAble destination) : base(destination) => CentreLayer();

    protected override (int X, int Y)[] Corners { get; } = [(0, 0), (1, 0), (1, 1), (0, 1)];

    public override void Destroy()
    {
        base.Destroy();
        CentreLayer();
    }

    protected override float Snap(float coordinate) => (int)coordinate;

    void CentreLayer()
    {
        if (dest.isLayer) dest.posX = dest.posY = 0;
    }
}
