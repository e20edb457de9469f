namespace Brackenvole.Battle;

// Where enemies enter. Spawn boxes keep the map file's y axis, which points down.
sealed partial class NBGamePage
{
    const int MaxDraws = 200;
    public const int BoxMargin = 16, LeaderGuard = 128;

    static Box MapInFile => NBMap.Bounds with { Y = 0 };

    Box AroundLeader => mainCharacter.GetCollisionRect().Grown(LeaderGuard);

    void SetEnemyPosDirectionFirst(SpawnBox box, NBCharacter head, int chainLength)
    {
        head.curDirection = Pick(box.directions);
        var margin = CharacterConfig.CharSpacing * chainLength;
        if (box.ignoreCharacter) head.Position = DrawPoint(box.box, margin);
        else PlaceInBox(head, box.box, margin, keepOut: AroundLeader);
    }

    // A wall met side-on throws a body far back, even off the map, where nobody could kill it and the level would never end.
    void BringBack(NBCharacter stray)
    {
        if (stray.config.isBoss) stray.Position = NBMap.Bounds.Centre;
        else if (stray.IsLeader && !stray.config.isGunMu) PlaceInBox(stray, MapInFile, BoxMargin, keepOut: AroundLeader);
    }

    void PlaceInBox(NBCharacter enemy, Box box, float margin, Box keepOut) => Place(enemy, keepOut, () => DrawPoint(box, margin));

    /// <summary>
    /// Draws until the enemy stands on the map, clear of every collision box and outside <paramref name="keepOut"/>.
    /// When no draw does, it takes one that is clear if there was one, as far from the leader as can be.
    /// </summary>
    void Place(NBCharacter enemy, Box keepOut, Func<Vector2> draw)
    {
        var (best, bestRank) = (Vector2.Zero, (IsClear: false, Distance: -1f));
        for (var i = 0; i < MaxDraws; i++)
        {
            var point = enemy.Position = draw();
            var rank = (IsClear: NBMap.Bounds.Contains(point) && !TouchesBox(enemy), Distance: (point - mainCharacter.Position).Length());
            var isKeptOut = point.X >= keepOut.X && point.X < keepOut.MaxX && point.Y >= keepOut.Y && point.Y < keepOut.MaxY;
            if (rank.IsClear && !isKeptOut) return;
            if (rank.CompareTo(bestRank) > 0) (best, bestRank) = (point, rank);
        }
        enemy.Position = best;
    }

    static Vector2 DrawPoint(Box box, float margin) =>
        new(Dice.Range(box.X + margin, box.MaxX - margin), -Dice.Range(box.Y + margin, box.MaxY - margin));

    /// <summary>A point of the box that, in the columns of the player's start, also keeps out of its rows.</summary>
    Vector2 DrawStartPoint(Box box)
    {
        var start = _map.playerSpawn;
        var x = Dice.Range(box.X + BoxMargin, box.MaxX - BoxMargin);
        var (top, bottom) = ((int)box.Y + BoxMargin, (int)box.MaxY - BoxMargin);
        if (x >= start.X && x <= start.MaxX && top <= bottom
            && NBUtils.GetCutRange([top, bottom], [-(int)start.MaxY, -(int)start.Y]) is { Count: > 0 } rows)
        {
            return new Vector2(x, -NBUtils.RandomInRange(rows));
        }
        return new Vector2(x, -Dice.Range(box.Y + BoxMargin, box.MaxY - BoxMargin));
    }
}
