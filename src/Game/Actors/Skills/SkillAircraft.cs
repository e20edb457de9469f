namespace Brackenvole.Actors.Skills;

/// <summary>A skill's effect on the map: it hangs on its caster, flies straight, homes in, or flies out and back.</summary>
sealed partial class SkillAircraft : NBAnimNew
{
    const int FacingAsCharged = 1, FacingAsLeader = 2, FacingUp = 3;

    float _curDuration;
    bool _backStep;

    // The caster's facing when the effect was placed: the direction of straight flight.
    CharacterDirection _characterDirection;

    public SkillAircraft(int effectId, NBCharacter caster) : this(RowOf(effectId), caster) { }

    SkillAircraft(AircraftConfig row, NBCharacter caster) : base(row.aniName, row.aniFrameRate)
    {
        (config, ownerCharacter, loop, AnchorY, Scale) = (row, caster, true, 0, row.effectScale);
        FollowCharacter();
    }

    public AircraftConfig config { get; }
    public NBCharacter ownerCharacter { get; }

    /// <summary>On the way out, with a way back to come.</summary>
    public bool isMuiltStep1st => _curDuration <= config.duration1 && config.duration2 > 0;

    /// <summary>One frame of ageing and movement.</summary>
    public void Update()
    {
        _curDuration += GameTime.Delta;
        if (config.isHang) FollowCharacter();
        else if (config.autoTrack) Track(NBGamePage.Running.mainCharacter);
        else if (_backStep) Track(ownerCharacter);
        else FlyStraight();
        if (GameSettingConfig.IS_DEBUG) ownerCharacter.DrawDebugAircraftRect(HitArea(), true);
    }

    /// <summary>Whether its life is over. This is also where it turns back.</summary>
    public bool CheckDurationEnd()
    {
        _backStep |= _curDuration > config.duration1 && config.duration2 > 0;
        return _curDuration > config.duration;
    }

    public void ForceToStep2nd() => _curDuration = config.duration1 + 0.001f;

    public bool TestWallHit(List<CollisionBox> boxes) => Walls.Touch(boxes, Box.Around(Position, 1, 1));

    protected override void OnDetached() => ownerCharacter.DrawDebugAircraftRect(default, false);

    static AircraftConfig RowOf(int effectId) =>
        NBGameConfig.instance.GetConfig<AircraftConfig>(effectId)
            ?? throw new InvalidDataException($"There is no skill effect {effectId}.");

    void FollowCharacter()
    {
        var facing = PlacedFacing();
        Position = Placement(facing, config.offsetXY is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero);
        (Rotation, _characterDirection) = (facing.Degrees(), ownerCharacter.curDirection);
    }

    CharacterDirection PlacedFacing() => config.isLockRotate ? CharacterDirection.Up : config.startPosRotation switch
    {
        [_, FacingAsCharged, ..] => ownerCharacter.characterAI.lastChargePos.dir,
        [_, FacingAsLeader, ..] => NBGamePage.Running.mainCharacter.curDirection,
        [_, FacingUp, ..] => CharacterDirection.Up,
        _ => ownerCharacter.curDirection,
    };

    // Measured from the lower-left corner of the caster's body box, or from the place it last warned of.
    Vector2 Placement(CharacterDirection facing, Vector2 offset)
    {
        var (body, charged) = (ownerCharacter.GetCollisionRect(), ownerCharacter.characterAI.lastChargePos);
        var corner = config.startOnSelf ? new Vector2(body.X, body.Y) : new Vector2(charged.x, charged.y);
        return facing switch
        {
            CharacterDirection.Up => corner + new Vector2(offset.X + body.Width / 2, offset.Y + body.Height),
            CharacterDirection.Right => corner + new Vector2(offset.Y + body.Width / 2, offset.X + body.Height / 2),
            CharacterDirection.Down => corner + new Vector2(offset.X + body.Width / 2, -offset.Y + body.Height),
            CharacterDirection.Left => corner + new Vector2(-offset.Y + body.Width / 2, -offset.X + body.Height / 2),
            _ => Vector2.Zero,
        };
    }

    void FlyStraight()
    {
        if (config.speed is not [var sideways, var forward, ..]) return;
        var heading = _characterDirection.Heading();
        Position += heading * forward + new Vector2(heading.Y, -heading.X) * sideways;
    }

    void Track(NBCharacter target)
    {
        if (config.speed is not [var sideways, var forward, ..]) return;
        var speed = MathF.Max(sideways, forward) is var larger and not 0 ? larger : 1;
        var way = target.Position - Position;
        var distance = MathF.Abs(way.X) + MathF.Abs(way.Y);

        // Each axis gets its share of the step, so both arrive together, and the step never passes the target.
        if (distance < 2 * speed) _curDuration = MathF.Max(_curDuration, config.duration);
        else Position += way * (speed / distance);
    }
}
