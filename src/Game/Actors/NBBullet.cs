namespace Brackenvole.Actors;

/// <summary>
/// A shot. It belongs to its shooter, who fires it again and again; it flies while it is on the map. Its
/// picture points left.
/// </summary>
sealed class NBBullet : NBAnim
{
    const float HitSize = 16, AoeFrameTime = 0.25f;

    readonly List<NBCharacter> _hitCharacterList = new(4);

    // Whom a piercing bullet has already hurt in this flight.
    List<NBCharacter>? _pierced;

    NBBulletType _bulletType;
    NBAnim? _aniExplosion;
    string _explosionName = "";
    Vector2 _velocity, _burstPoint;
    float _speed;
    bool _bExploded;

    public NBBullet(string prefix, NBCharacter owner, NBCharacter? target) : base(prefix)
    {
        SetOwner(owner);
        SetTarget(target);
        loop = true;
    }

    public NBCharacter ownerCharacter { get; private set; }
    public NBCharacter? targetCharacter { get; private set; }

    bool Bursts => _bulletType is NBBulletType.Explosive or NBBulletType.Aoe;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(ownerCharacter))]
    public void SetOwner(NBCharacter owner)
    {
        (ownerCharacter, _speed, _bulletType, Position) = (owner, owner.config.bulletspeed, owner.config.bullettype, owner.Position);
        _pierced = owner.config.hitEnemyNoDisappear ? new(8) : null;
        if (!Bursts) return;
        _explosionName = NBResourcesPathHelper.GetExplosionAniName(owner);
        _aniExplosion = new NBAnim(_explosionName, _bulletType == NBBulletType.Aoe ? AoeFrameTime : 0);
    }

    /// <summary>Takes it back to its shooter and aims it at where the target stands now.</summary>
    public void SetTarget(NBCharacter? target)
    {
        (targetCharacter, Position) = (target, ownerCharacter.Position);
        _pierced?.Clear();
        if (target is null) return;
        (_burstPoint, _bExploded) = (target.Position, false);
        CalculatorBulletRotation();
    }

    /// <summary>Launches it so many degrees clockwise from its shooter's facing.</summary>
    public void SetNoTargetFixAngle(float degrees)
    {
        var (owner, offset) = (ownerCharacter, ownerCharacter.config.offset);
        Position = owner.Position + new Vector2(offset.ElementAtOrDefault(0), owner.BodyHeight / 2 + offset.ElementAtOrDefault(1));
        _pierced?.Clear();

        var fromUp = owner.curDirection.Degrees() + degrees;
        var (sin, cos) = float.SinCosPi(fromUp / 180);
        (_velocity, Rotation) = (new Vector2(sin, cos), fromUp + 90);
    }

    /// <summary>The two parts of the direction add up to 1, so a diagonal shot is slower than a straight one.</summary>
    public void CalculatorBulletRotation()
    {
        if (_bulletType == NBBulletType.None || targetCharacter is null) return;
        var way = targetCharacter.Position - Position;
        if (way == Vector2.Zero)
            way = ownerCharacter.curDirection == CharacterDirection.None ? Vector2.UnitY : ownerCharacter.curDirection.Heading();
        _velocity = way / (MathF.Abs(way.X) + MathF.Abs(way.Y));
        if (ownerCharacter.config.bulletrotation == 0) Rotation = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X)) + 180;
    }

    /// <summary>One frame of flight.</summary>
    public void Update()
    {
        if (Bursts)
        {
            if (_bExploded) return;
            if (MathF.Abs(X - _burstPoint.X) <= _speed && MathF.Abs(Y - _burstPoint.Y) <= _speed) Explode();
        }
        MoveOnce();
    }

    public void MoveOnce()
    {
        Position += _velocity * GetSpeed();
        Rotation += ownerCharacter.config.bulletrotation;
    }

    public float GetSpeed() => !ownerCharacter.isHero && NBBuffManager.enemySlowTime > 0 ? _speed / NBCharacter.SLOW_RATE : _speed;

    /// <summary>Hurts the foes it touches. Any answer but null means that the bullet is spent.</summary>
    public NBCharacter? TestEnemyHit(List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        if (Bursts && !_bExploded) return null;
        var blast = 2 * ownerCharacter.config.bulletradius;
        var area = Bursts ? Box.Around(_aniExplosion!.Position, blast, blast) : GetTestEnemyHitRect();

        _hitCharacterList.Clear();
        foreach (var foe in ownerCharacter.isHero ? enemies : heroes)
        {
            if (foe.IsAlive() && foe.GetCollisionRect().Touches(area) && _pierced?.Contains(foe) != true) _hitCharacterList.Add(foe);
        }
        foreach (var foe in _hitCharacterList) foe.AttackedBy(ownerCharacter, _hitCharacterList.Count);

        if (Bursts) return _hitCharacterList is [.., var last] ? last : ownerCharacter;
        _pierced?.AddRange(_hitCharacterList);
        return _pierced is null && _hitCharacterList.Count > 0 ? _hitCharacterList[^1] : null;
    }

    public bool TestWallHit(List<CollisionBox> boxes) => Walls.Touch(boxes, GetTestWallHitRect());

    public Box GetTestEnemyHitRect() => Box.Around(Position, HitSize, HitSize);

    public Box GetTestWallHitRect() => Box.Around(Position, 1, 1);

    void Explode()
    {
        _bExploded = true;
        if (_bulletType == NBBulletType.Aoe) ShowAoeAni();
        else ShowExplosiveAni();
        ShowExplosiveOrAoeSound();
    }

    void ShowAoeAni() => NBCharacter.Bloom(PlaceBurst());

    void ShowExplosiveAni() => PlaceBurst().Play();

    void ShowExplosiveOrAoeSound() => NBCharacter.PlaySound(_explosionName);

    NBAnim PlaceBurst()
    {
        _aniExplosion!.Position = Position;
        return ownerCharacter.map.floorLayer.fxTopCont.Add(_aniExplosion);
    }
}
