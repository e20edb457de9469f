namespace Brackenvole.Actors.Characters;

// Walking, turning and following the one ahead.
sealed partial class NBCharacter
{
    /// <summary>What enemies' steps are divided by while they are slowed by the battle's timer.</summary>
    public const float SLOW_RATE = 4;

    const float CatchUpStep = 2, SpacingTolerance = 1, SecondsBetweenTurns = 1;
    const int FramesPerChanceTurn = 60, MostEnemiesSortedByDepth = 19;

    // Its own turns, oldest first, until the member behind has taken them.
    readonly Queue<PosDirection> _posDirectionList = new(8);
    CharacterDirection _facing;
    float _lastTurnTime, _speedBuffRate = 1;

    // What a speed buff leaves behind: the swiftness boost was bought for the whole battle.
    float _unbuffedSpeedRate = 1;

    public NBMovementType moveType { get; set; }
    public NBACTType actType { get; set; }
    public float lastWallCollision { get; set; }

    /// <summary>The facing. Setting it turns the character, unless it is stunned or locked.</summary>
    public CharacterDirection curDirection
    {
        get => _facing;
        set
        {
            if (!IsLockDirection) Turn(value);
        }
    }

    /// <summary>The step per frame of the chain that it leads: a hero's own, or the rounded mean of the living enemies.</summary>
    public float GetSpeed()
    {
        if (isHero) return config.speed * _speedBuffRate;
        var (sum, living) = (0f, 0);
        foreach (var member in new ChainWalk(this))
        {
            if (member.IsAlive()) (sum, living) = (sum + member.config.speed, living + 1);
        }
        var speed = living == 0 ? 0 : MathF.Round(sum / living, MidpointRounding.ToEven);
        if (speed == 0 && moveType != NBMovementType.Rotate) speed = 1;
        if (NBBuffManager.enemySlowTime > 0) speed /= SLOW_RATE;
        return speed * _speedBuffRate;
    }

    /// <summary>Steps along its facing; a follower goes round the corners that the member in front has turned.</summary>
    public void Move(float amount)
    {
        var head = leader;
        if ((!isHero && moveType == NBMovementType.None) || head.IsLockDirection) return;
        actType = NBACTType.Walk;
        if (moveType == NBMovementType.Rotate && GameTime.Now > _lastTurnTime + GetAttackCooldown())
        {
            CollisionTurn();
            return;
        }

        var isSlowed = head.buffManager.curAffect == NBAffectType.Slow;
        if (amount > 0)
        {
            if (isSlowed) amount = isHero ? 1 : 0.25f;
            CalculatorMoveDirection();
        }
        if (next is not null && !isSlowed) amount = KeepSpacing(amount, next);
        Position += _facing.Heading() * amount;
        var rest = MoveFollowNext();
        if (isHero || NBGamePage.instance?.enemyList.Count <= MostEnemiesSortedByDepth) Depth = -Y;
        if (rest > 0) Move(rest);
    }

    /// <summary>Takes the next turn of the member in front once it has reached it, and gives the distance it went past.</summary>
    public float MoveFollowNext()
    {
        if (next is null || _facing == CharacterDirection.None || !next._posDirectionList.TryPeek(out var turn)) return 0;
        var corner = new Vector2(turn.x, turn.y);
        if (DistanceAhead(corner) is not { } ahead || ahead > 0) return 0;
        Position = corner;

        // Its own lock does not count here: a follower that missed a turn would leave the track for good.
        Turn(turn.dir);
        next._posDirectionList.Dequeue();
        return -ahead;
    }

    /// <summary>A wandering or homing leader turns about once a second, after a second of going straight.</summary>
    public void CalculatorMoveDirection()
    {
        if (config.isGunMu || moveType is not (NBMovementType.Random or NBMovementType.Homing) || !IsLeader) return;
        if (GameTime.Now - _lastTurnTime < SecondsBetweenTurns || buffContainer.walkType != BuffContainer.WalkType.Normal) return;
        if (Dice.Range(0, FramesPerChanceTurn) == 0) TryRotate();
    }

    /// <summary>A quarter turn by its movement type, or the other way if that would face a wall.</summary>
    public void TryRotate()
    {
        // Turned while in a wall, it would meet the wall side-on at its next step and be thrown back by the wall's whole length.
        if (!map.TestMoveCharacter(this, CharacterDirection.None)) return;
        var facing = RotateOnce(moveType);
        curDirection = facing == CharacterDirection.None || map.TestMoveCharacter(this, facing) ? facing : facing.Quartered(2);
        _lastTurnTime = GameTime.Now;
    }

    /// <summary>The facing after a quarter turn: at random for a wanderer, towards the party's leader for any other.</summary>
    public CharacterDirection RotateOnce(NBMovementType type)
    {
        if (_facing == CharacterDirection.None) return _facing;
        var goal = map.playerChar?.Position ?? Position;
        if (_facing.RunsSideways())
        {
            return (type == NBMovementType.Random ? Dice.Range(0, 2) == 0 : Y < goal.Y) ? CharacterDirection.Up : CharacterDirection.Down;
        }
        return (type == NBMovementType.Random ? Dice.Range(0, 2) == 0 : goal.X < X) ? CharacterDirection.Left : CharacterDirection.Right;
    }

    /// <summary>A quarter turn: clockwise where x + y is an even whole number, anticlockwise elsewhere.</summary>
    public void CollisionTurn() => curDirection = _facing.Quartered((X + Y) % 2 == 0 ? 1 : -1);

    void Turn(CharacterDirection facing)
    {
        // A dead hero still walks in the chain; a dead enemy would never take the turn.
        var isFollowed = prev is not null && (isHero || prev.IsAlive());
        if (isFollowed && _facing != CharacterDirection.None) _posDirectionList.Enqueue(new PosDirection(X, Y, facing));
        (_facing, _lastTurnTime) = (facing, GameTime.Now);
        if (!IsAlive()) return;
        _activeBodyFrames = _bodyFrames[(int)facing];
        Animate();
    }

    // A living follower hurries or waits to stay one spacing behind; a dead one sits on the member in front, closing the gap it left.
    float KeepSpacing(float step, NBCharacter front)
    {
        if (front.HasCornerFor(_facing) || DistanceAhead(front.Position) is not { } gap) return step;
        var spacing = IsAlive() ? CharacterConfig.CharSpacing : 0;
        if (gap > spacing + SpacingTolerance) return IsAlive() ? step + CatchUpStep : gap;
        return gap < spacing - SpacingTolerance ? 0 : step;
    }

    // With a corner between two members, the straight line between them says nothing about their spacing.
    bool HasCornerFor(CharacterDirection followerFacing)
    {
        foreach (var turn in _posDirectionList)
        {
            if (turn.dir != followerFacing) return true;
        }
        return false;
    }

    // Negative for a point behind it, null for one off its line. Members copy each other's coordinates, so equality is exact.
    float? DistanceAhead(Vector2 point) =>
        (_facing.RunsSideways() ? point.Y == Y : point.X == X) ? Vector2.Dot(point - Position, _facing.Heading()) : null;
}
