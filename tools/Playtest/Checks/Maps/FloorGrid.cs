using Brackenvole.Data.Records;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Checks.Maps;

/// <summary>A map in small cells: which are free of walls, which lead to the start, and which can be walked to with room to turn.</summary>
sealed class FloorGrid
{
    /// <summary>A gap must be this wide for a chain to turn back in it.</summary>
    public const int TurningRoom = 2 * CharacterConfig.CharSpacing;

    const int CellSize = 8, Side = 1024 / CellSize, RoomCells = TurningRoom / CellSize;

    readonly bool[,] _walled = new bool[Side, Side], _roomy = new bool[Side, Side];
    readonly bool[,] _joined;

    public FloorGrid(IEnumerable<Box> walls, Vector2 start)
    {
        foreach (var wall in walls)
        {
            var (left, top) = ((int)MathF.Floor(wall.X / CellSize), (int)MathF.Floor(-wall.MaxY / CellSize));
            Fill(_walled, left, top, (int)MathF.Ceiling(wall.MaxX / CellSize), (int)MathF.Ceiling(-wall.Y / CellSize));
        }
        var (column, row) = ((int)start.X / CellSize, (int)-start.Y / CellSize);
        _joined = Flood(column, row, size: 1);
        var squares = Flood(column - RoomCells / 2, row - RoomCells / 2, RoomCells);
        foreach (var (x, y) in Cells(squares, true)) Fill(_roomy, x, y, x + RoomCells, y + RoomCells);
    }

    /// <summary>
    /// Places on the map's edge that the start leads to. Like the others, they are the centres of cells, in battle
    /// coordinates.
    /// </summary>
    public IEnumerable<Vector2> Leaks =>
        Cells(_joined, true).Where(cell => cell.X is 0 or Side - 1 || cell.Y is 0 or Side - 1).Select(Centre);

    public IEnumerable<Vector2> Pockets => Cells(_joined, false).Where(cell => !_walled[cell.X, cell.Y]).Select(Centre);

    public IEnumerable<Vector2> Narrows => Cells(_roomy, false).Where(cell => _joined[cell.X, cell.Y]).Select(Centre);

    public IEnumerable<Vector2> Open => Cells(_roomy, true).Select(Centre);

    static Vector2 Centre((int X, int Y) cell) => new Vector2(cell.X + 0.5f, -cell.Y - 0.5f) * CellSize;

    static IEnumerable<(int X, int Y)> Cells(bool[,] grid, bool value)
    {
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                if (grid[x, y] == value) yield return (x, y);
            }
        }
    }

    static void Fill(bool[,] grid, int left, int top, int right, int bottom)
    {
        for (var x = Math.Max(left, 0); x < Math.Min(right, Side); x++)
        {
            for (var y = Math.Max(top, 0); y < Math.Min(bottom, Side); y++) grid[x, y] = true;
        }
    }

    /// <summary>The places, by its top-left cell, to which a square of so many cells can slide.</summary>
    bool[,] Flood(int column, int row, int size)
    {
        var reached = new bool[Side, Side];
        var waiting = new Stack<(int X, int Y)>([(column, row)]);
        while (waiting.TryPop(out var cell))
        {
            var (x, y) = cell;
            if (x < 0 || y < 0 || x + size > Side || y + size > Side || reached[x, y] || !IsFree(x, y, size)) continue;
            reached[x, y] = true;
            foreach (var next in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)]) waiting.Push(next);
        }
        return reached;
    }

    bool IsFree(int left, int top, int size)
    {
        for (var i = 0; i < size * size; i++)
        {
            if (_walled[left + i / size, top + i % size]) return false;
        }
        return true;
    }
}
