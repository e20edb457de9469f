/*
 * Carries an attack from choosing targets to its effect on each victim. TestAttack gathers who is
 * in reach and hands them to Attack, which starts the cooldown and then either shoots or strikes
 * through AttackedBy, run on the victim. A single aimed bullet is returned for the caller to
 * place, whereas a spread puts its own bullets on the map and returns null. Neither TestAttack nor
 * Attack asks CanAttack, so the caller must do so first. InitWeapon has to fill the bullet pool
 * before a projectile character shoots.
 */
namespace Brackenvole.Actors.Characters;

// Finding targets, and striking or shooting at them.
sealed partial class NBCharacter
{
    /// <summary>
    /// Both divide the cooldown, so a larger rate means more frequent attacks.
    /// </summary>
    public const float BOOST_ATTACK_COOL_DOWN_RATE = 1.25f, AFFECT_ATTACK_COOL_DOWN_RATE = 3;

    /// <summary>Bullets for each direction it shoots in. An eleventh shot takes back the first.</summary>
    public const int BULLET_CACHE_SIZE = 10;

    const float CritFactor = 1.5f, ExecutionDamage = 99999, StunChance = 0.25f, HealOnHitAmount = 5;

    /// <summary>
    /// Reused by every TestAttack to avoid garbage. Its contents last only until the next call, so
    /// don't keep a reference to it.
    /// </summary>
    readonly List<NBCharacter> _testAttackList = [];
    string _attackSoundName;
    NBBullet[] _bulletCache = [];
    NBAnim? _lifeStealAnim;
    string _attackAniName;
    string? _inflictedAniName;
    int _bulletCacheIndex;
    /// <summary>
    /// The rate scales the base damage, and the bonus for kills is added afterwards, unscaled: base
    /// 20 at rate 1.5 with 3 kills worth 2 each gives 36.
    /// </summary>
    float attackDamageCfg, _attackDamageBuffRate = 1;
    double _lastAttackTime;

    // The body is playing its frames towards a delayed spread.
    bool _playAttackFrame;

    public float curAttackCooldown => config.cooldown * _cooldownRate;

    /// <summary>Negative for a healer.</summary>
    public float curAttackDamage => attackDamageCfg * _attackDamageBuffRate + (buffContainer.damageAdditionFlag
        ? buffContainer.damageAdditionPerMob * Math.Min(buffContainer.killedMobs, buffContainer.damageAdditionMobLimit)
        : 0);

    // The affect's picture runs on while a revive offer holds the battle, so the chain's affect clock is asked too.
    public bool CanAttack() =>
        IsAlive() && !buffContainer.ForbidsAttack && (Alpha == 1 || buffContainer.noCheckAlphaWhenAttack)
        && (isHero || (_curAffectSprite?.Parent is null && leader.buffManager.curAffect == NBAffectType.None))
        && _lastAttackTime + GetAttackCooldown() <= GameTime.Now;

    /// <summary>
    /// The timed power-up and the lasting boost don't stack; the stronger power-up is tested first.
    /// A hero's cooldown of 1.5 seconds becomes 0.5 under the power-up and 1.2 with the boost
    /// alone. Enemies get neither.
    /// </summary>
    public float GetAttackCooldown()
    {
        if (!isHero) return curAttackCooldown;
        if (NBBuffManager.attackSpeedTime > 0) return curAttackCooldown / AFFECT_ATTACK_COOL_DOWN_RATE;
        return buffManager.attackBoost ? curAttackCooldown / BOOST_ATTACK_COOL_DOWN_RATE : curAttackCooldown;
    }

    public Box GetAttackRect() => BattleHelper.CalculatorRect(X, Y, _facing, config.attackRange);

    /// <summary>Attacks whoever is in reach; a healer treats its wounded friends instead. The caller puts a bullet on the map.</summary>
    public NBBullet? TestAttack(List<NBCharacter> foes, List<NBCharacter> friends)
    {
        var heals = config.attacktype == NBAttackType.Healing;
        // With one target the search stops at the first match, so list order decides who is hit,
        // not distance.
        var takesOneTarget = config.attacktype == NBAttackType.Projectile || (heals && !config.animatecopies);
        var reach = GetAttackRect();
        _testAttackList.Clear();
        foreach (var candidate in heals ? friends : foes)
        {
            if (!candidate.IsAlive() || candidate.config.doNotBeAttacked || !candidate.GetCollisionRect().Touches(reach)) continue;
            // Skipping the healthy keeps a healer from spending its cooldown when nobody needs it.
            if (heals && candidate.curhealth >= candidate.maxHealth) continue;
            _testAttackList.Add(candidate);
            if (takesOneTarget) break;
        }
        return Attack(_testAttackList);
    }

    /// <summary>
    /// A null or empty list, or a character without an attack type, returns before the cooldown
    /// starts, so the attack stays ready.
    /// </summary>
    public NBBullet? Attack(List<NBCharacter>? targets)
    {
        if (targets is not [var first, ..] || config.attacktype == NBAttackType.None) return null;
        var heals = config.attacktype == NBAttackType.Healing;
        // Repeats the check on health because a caller may pass targets that TestAttack has not
        // filtered.
        if (heals && config.animateon && targets.Count == 1 && first.curhealth == first.maxHealth) return null;

        _lastAttackTime = GameTime.Now;
        PlaySound(_attackSoundName, isHero && IsLeader ? 1 : 0.5f);
        if (config.attacktype == NBAttackType.Projectile) return Shoot(first);

        ShowAttack(targets);
        // The count is also the divisor, so a strike is shared: 20 damage on 4 targets is 5 each.
        // A healer without copies gives its whole amount to the first target.
        var count = heals && !config.animatecopies ? 1 : targets.Count;
        for (var i = 0; i < count; i++) targets[i].AttackedBy(this, count);
        return null;
    }

    /// <summary>Fires one bullet along each angle of its spread.</summary>
    public void CreateMutilBullet()
    {
        // Runs at once from Shoot or later from StepBodyFrame. Each angle uses up one pooled
        // bullet, and an empty list of angles fires nothing.
        foreach (var angle in config.bulletMutilAngle)
        {
            var bullet = NextBullet();
            if (config.bulletanchorxy is [var anchorX, var anchorY, ..]) (bullet.AnchorX, bullet.AnchorY) = (anchorX, anchorY);
            bullet.SetNoTargetFixAngle(angle);
            map.AddBullet(bullet);
        }
    }

    /// <summary>Takes one hit, whose damage is shared among <paramref name="divisor"/> characters.</summary>
    public void AttackedBy(NBCharacter attacker, int divisor)
    {
        // Starts as a critical hit and is cleared only if both rolls fail. The execution is tried
        // first and replaces the damage; the ordinary critical roll happens only when it misses.
        var (damage, isCrit, buffs) = (attacker.curAttackDamage, true, attacker.buffContainer);
        if (buffs.zhenfuBisha && buffManager.curAffect == NBAffectType.Stun && Dice.Value < buffs.zhenfuBishaRate) damage = ExecutionDamage;
        else if (attacker.config.critRate > 0 && Dice.Value < attacker.config.critRate) damage *= CritFactor;
        else isCrit = false;
        ApplyDamage(damage / divisor, isCrit);

        // The attacker regains the figure from before sharing and armour, up to its own full
        // health.
        if (attacker.config.bullettype == NBBulletType.LifeSteal)
        {
            attacker.ApplyDamage(-damage);
            attacker._lifeStealAnim?.Play();
        }
        if (buffs.healOnHitValue > 0) attacker.ApplyDamage(-buffs.healOnHitValue);
        // Divided like the damage, so a sweep returns 5 in total however many it hits: 5 victims
        // give 1 each.
        if (attacker.config.healonhit) attacker.ApplyDamage(-HealOnHitAmount / divisor);
        attacker.InflictAffect(this);
    }

    /// <summary>The look of an area attack or burst: it grows from a spot and fades.</summary>
    public static void Bloom(NBAnim ring)
    {
        (ring.AnchorX, ring.AnchorY, ring.Scale, ring.Alpha) = (0.5f, 0.5f, 0.25f, 1);
        // Grows fivefold while fading out. A ring may be used again, so its scale and opacity are
        // reset before each tween.
        Tween.Start(ring, 0.25f).Alpha(0).Scale(1.25f);
        ring.Visible = true;
        ring.Play();
    }

    void InitWeapon()
    {
        if (config.attacktype == NBAttackType.Projectile)
        {
            var prefix = NBResourcesPathHelper.GetBulletSpriteName(this);

            // A boss in a hero's shape fires that hero's shot in the hostile colour.
            if (!isHero) prefix = prefix.Replace("hero", "boss");
            // The pool grows with the spread so that it still covers ten volleys: 3 angles need 30
            // bullets.
            _bulletCache = new NBBullet[BULLET_CACHE_SIZE * Math.Max(1, config.bulletMutilAngle.Length)];
            foreach (ref var bullet in _bulletCache.AsSpan()) bullet = new NBBullet(prefix, this, null) { Scale = 0.5f };
        }
        if (config.bullettype == NBBulletType.LifeSteal)
        {
            var flash = NBResourcesPathHelper.GetBulletAniName(this);
            _lifeStealAnim = Add(new NBAnim(flash) { removeOnCompletion = false, Visible = false, Y = ChestY });
        }
    }

    /// <summary>
    /// Only an undirected spread of zero angles returns a bullet. A delayed spread just rewinds the
    /// body to frame 0 and sets the flag; StepBodyFrame fires it on reaching attackDelayFrame.
    /// </summary>
    NBBullet? Shoot(NBCharacter target)
    {
        if (config.bulletMutilAngle.Length == 0)
        {
            var bullet = NextBullet();
            bullet.SetTarget(target);
            return bullet;
        }
        if (config.attackDelayFrame <= 0) CreateMutilBullet();
        else (_bodyFrameIndex, _playAttackFrame) = (0, true);
        return null;
    }

    /// <summary>
    /// Hands out bullets in a ring without asking whether one is still flying. Only projectile
    /// characters have a filled pool; an empty one would throw here.
    /// </summary>
    NBBullet NextBullet()
    {
        var bullet = _bulletCache[_bulletCacheIndex];
        _bulletCacheIndex = (_bulletCacheIndex + 1) % _bulletCache.Length;
        return bullet;
    }

    /// <summary>
    /// An area attack blooms around the attacker, animateon puts a fresh copy on each target, and
    /// anything else swings the attacker's own animation towards its facing.
    /// </summary>
    void ShowAttack(List<NBCharacter> targets)
    {
        if (_attackAnim.Frame is null) return;
        if (config.attacktype == NBAttackType.AOE)
        {
            _attackAnim.Position = Vector2.Zero;
            Bloom(_attackAnim);
        }
        else if (config.animateon)
        {
            foreach (var target in targets)
                target.Add(new NBAnim(_attackAniName) { Position = _attackAnim.Position, AnchorY = _attackAnim.AnchorY });
        }
        else
        {
            (_attackAnim.Rotation, _attackAnim.Visible) = (_facing.Degrees(), true);
            _attackAnim.Play();
        }
    }

    void InflictAffect(NBCharacter target)
    {
        var affect = config.attackaffect;
        // The leader holds the chain's affect, so it is the one asked. Repeating the same affect
        // neither restarts nor extends it, while a different one replaces it.
        if (affect == NBAffectType.None || affect == target.leader.buffManager.curAffect) return;
        if (affect == NBAffectType.Stun && Dice.Value >= StunChance) return;
        var seconds = affect == NBAffectType.Poison ? NBBuffManager.POISON_AFFECT_TIME : NBBuffManager.AFFECT_TIME;
        target.SetAffect(affect, _inflictedAniName ??= NBResourcesPathHelper.GetAffectSpriteName(this), seconds);
    }
}
