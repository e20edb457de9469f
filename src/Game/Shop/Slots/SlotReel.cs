namespace Brackenvole.Shop.Slots;

/// <summary>One reel: a column of cells that runs past the pay line and stops on a cell chosen beforehand.</summary>
sealed class SlotReel
{
    const float CellHeight = 92;

    // Units a second.
    const float SpinSpeed = 2000;

    // How far below the pay line a cell wraps to the top.
    const float WrapDepth = 6.5f * CellHeight;

    readonly SpinSprite[] _cells;
    readonly float _lineCenter;
    float _stopTime;
    int _stopIndex;

    /// <param name="lineCenter">The pay line's height in the column.</param>
    public SlotReel(Entity column, Entity template, int[] strip, float lineCenter, int firstStop)
    {
        _cells = Array.ConvertAll(strip, symbol => new SpinSprite(symbol, template.Copy(column)));
        (_lineCenter, _stopIndex) = (lineCenter, firstStop % strip.Length);
        UpdatePositionForStop();
    }

    public bool IsSpinning { get; private set; }

    /// <summary>The symbol on the pay line, or the one that will be.</summary>
    public int Symbol => _cells[_stopIndex].id;

    public void Spin(float seconds) => (IsSpinning, _stopTime, _stopIndex) = (true, GameTime.Now + seconds, Dice.Range(0, _cells.Length));

    /// <summary>True in the frame in which it stops.</summary>
    public bool Advance()
    {
        if (!IsSpinning) return false;
        IsSpinning = GameTime.Now < _stopTime;
        if (IsSpinning) UpdatePosition();
        else UpdatePositionForStop();
        return !IsSpinning;
    }

    void UpdatePosition()
    {
        var top = 0f;
        foreach (var cell in _cells) top = MathF.Max(top, cell.Y);
        foreach (var cell in _cells)
        {
            cell.Y -= GameTime.Delta * SpinSpeed;
            if (cell.Y < _lineCenter - WrapDepth) cell.Y = top + CellHeight;
        }
    }

    void UpdatePositionForStop()
    {
        var (count, below) = (_cells.Length, (_cells.Length - 1) / 2);
        for (var step = -below; step < count - below; step++)
            _cells[(_stopIndex + step + count) % count].Y = _lineCenter + step * CellHeight;
    }

    /// <summary>One cell.</summary>
    sealed class SpinSprite
    {
        readonly Entity _go;

        public SpinSprite(int symbol, Entity go)
        {
            (id, _go) = (symbol, go);
            UITools.GetUIComponent<Image>("sprite_icon", go).Sprite = SlotData.SpriteOf(symbol);
            go.SetActive(true);
        }

        public int id { get; }

        public float Y
        {
            get => _go.Position.Y;
            set => _go.Position = _go.Position with { Y = value };
        }
    }
}
