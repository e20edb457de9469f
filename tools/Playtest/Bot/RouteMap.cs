/*
 * Keeps a 32 by 32 grid of blocked cells and each cell's number of steps to the goal. Aim marks
 * the walls it is given, picks the goal's cell and refills the steps if either changed the
 * picture; DistanceFrom only reads them, so Aim must come first. Blocked cells are never freed, so
 * a wall still counts once it is no longer in the list. Rows count downwards while Y falls, hence
 * the minus signs.
 */
using Brackenvole.Battle.Maps;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Playtest.Bot;

/// <summary>How far it is from anywhere to a goal, round the walls seen so far, on a coarse grid.</summary>
sealed class RouteMap
{
    const int Cell = 32, Side = 32, Unreached = 1000;
    const float InPlainSight = 48;

    readonly bool[] _isBlocked = new bool[Side * Side];
    readonly short[] _steps = new short[Side * Side], _queue = new short[Side * Side];
    int _goalCell = -1;
    Vector2 _goal;

    public void Aim(Vector2 goal, List<Box> walls)
    {
        var isStale = false;
        // The |= does not short-circuit, so each wall is marked even when an earlier one has
        // already made the steps stale.
        foreach (var wall in walls) isStale |= Block(wall.Grown(Cell / 2 - 0.5f));
        _goal = goal;
        // Chosen after the walls are marked, so a goal cell that they have just blocked is passed
        // over.
        var cell = NearestFreeCell(goal);
        if (isStale || cell != _goalCell) Flood(_goalCell = cell);
    }

    public float DistanceFrom(Vector2 point)
    {
        var direct = MathF.Abs(point.X - _goal.X) + MathF.Abs(point.Y - _goal.Y);
        if (direct < InPlainSight) return direct;

        // By way of the best of the four cell centres around the point.
        var (x, y) = (Math.Clamp(point.X / Cell - 0.5f, 0, Side - 1.001f), Math.Clamp(-point.Y / Cell - 0.5f, 0, Side - 1.001f));
        // The clamp ends at 30.999, so row and column are at most 30 and the cells to the right
        // and below exist. With dx 0.75, dy 0 and steps 5 and 4 in the upper pair, upper is
        // min(5.75, 4.25) = 4.25, or 136 units if lower is no less.
        var (cell, dx, dy) = ((int)y * Side + (int)x, x - (int)x, y - (int)y);
        var upper = MathF.Min(_steps[cell] + dx, _steps[cell + 1] + 1 - dx) + dy;
        var lower = MathF.Min(_steps[cell + Side] + dx, _steps[cell + Side + 1] + 1 - dx) + 1 - dy;
        return MathF.Max(MathF.Min(upper, lower) * Cell, InPlainSight);
    }

    static Vector2 CentreOf(int cell) => new Vector2(cell % Side + 0.5f, -(cell / Side + 0.5f)) * Cell;

    /// <returns>Whether that blocked a cell which was thought free.</returns>
    bool Block(Box wall)
    {
        var isNews = false;
        for (var row = Math.Max(0, (int)(-wall.MaxY / Cell)); row < Side && row * Cell <= -wall.Y; row++)
        {
            for (var column = Math.Max(0, (int)(wall.X / Cell)); column < Side && column * Cell <= wall.MaxX; column++)
            {
                var cell = row * Side + column;
                if (!_isBlocked[cell] && wall.Contains(CentreOf(cell))) isNews = _isBlocked[cell] = true;
            }
        }
        return isNews;
    }

    /// <summary>
    /// Falls back to the point's own cell, though blocked, if no cell is free.
    /// </summary>
    int NearestFreeCell(Vector2 point)
    {
        var map = NBMap.Bounds.Grown(-1);
        point = Vector2.Clamp(point, new Vector2(map.X, map.Y), new Vector2(map.MaxX, map.MaxY));
        var best = (int)(-point.Y / Cell) * Side + (int)(point.X / Cell);
        if (!_isBlocked[best]) return best;
        var least = float.MaxValue;
        for (var cell = 0; cell < _isBlocked.Length; cell++)
        {
            var distance = Vector2.DistanceSquared(CentreOf(cell), point);
            if (!_isBlocked[cell] && distance < least) (best, least) = (cell, distance);
        }
        return best;
    }

    void Flood(int goal)
    {
        Array.Fill(_steps, (short)Unreached);
        (_steps[goal], _queue[0]) = (0, (short)goal);
        for (int next = 0, count = 1; next < count; next++)
        {
            int cell = _queue[next], column = cell % Side;
            // The -1 at the left and right edges keeps a step from wrapping into the next row; the
            // range check below drops it, along with rows above and below the grid.
            ReadOnlySpan<int> neighbours = [column > 0 ? cell - 1 : -1, column < Side - 1 ? cell + 1 : -1, cell - Side, cell + Side];
            foreach (var beside in neighbours)
            {
                if (beside is < 0 or >= Side * Side || _isBlocked[beside] || _steps[beside] != Unreached) continue;
                (_steps[beside], _queue[count++]) = ((short)(_steps[cell] + 1), (short)beside);
            }
        }
    }
}
