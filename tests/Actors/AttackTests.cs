/*
 * Sets up small battles and checks health, positions and the number of shots after a given time.
 * With covers the common case of one configured hero and optional followers; other tests fill in a
 * Skirmish themselves to add monsters, a wall or buffs. Fighters show 100 health at the start, so
 * an expected value of 90 means that 10 was lost. Shots are counted through the floor's bulletCont
 * and bursts through its fxTopCont.
 */
using static Brackenvole.Data.Records.NBAttackType;

namespace Brackenvole.Tests.Actors;

/// <summary>Blows, shots and what they leave on their victims.</summary>
public sealed class AttackTests
{
    static Skirmish With(Fighter hero, params int[] followers) =>
        new Skirmish { Heroes = [hero], Party = [hero.Type, .. followers] }.Start();

    /// <summary>
    /// The damage of 30 is split among the three enemies in reach, 10 each; a certain critical hit
    /// makes it 15 each. The last two enemies, above and behind a leader who faces right, lose
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(Melee, 0, 90), InlineData(AOE, 0, 90), InlineData(Melee, 1, 85)]
    internal void A_blow_is_shared_among_all_in_reach_once_per_cooldown(NBAttackType attack, float crit, float health)
    {
        using var field = With(new(1) { Attack = attack, Damage = 30, Crit = crit, Range = "-1,0,2,3" });
        field.Leader.curDirection = CharacterDirection.Right;
        NBCharacter[] enemies = [field.Spawn(40, 0), field.Spawn(70, 30), field.Spawn(100, -30), field.Spawn(0, 60), field.Spawn(-40, 0)];

        field.Wait(0.9);
        Assert.Equal([health, health, health, 100, 100], enemies.Select(enemy => enemy.curhealth));
        field.Wait(0.2);
        // By 1.1 seconds a second blow has taken the same again: 90 becomes 80, and 85 becomes 70.
        Assert.Equal(2 * health - 100, enemies[0].curhealth);
    }

    /// <summary>
    /// The boost takes a fifth off 1.2 seconds, and the power-up leaves a third. With both, the
    /// result is the power-up's 0.4, not 0.32.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.2f), InlineData(true, 0, 0.96f), InlineData(true, 5, 0.4f)]
    public void The_attack_boost_and_power_up_shorten_the_cooldown_without_stacking(bool boost, float powerUpTime, float seconds)
    {
        using var field = new Skirmish { Heroes = [new(1) { Cooldown = 1.2f }] }
            .Start(() => NBBoostManager.SetBoostsLeft(NBBoostType.BOOST_ATTACK, boost ? 1 : 0));
        NBBuffManager.attackSpeedTime = powerUpTime;

        Assert.Equal(seconds, field.Leader.GetAttackCooldown(), 0.001);
    }

    /// <summary>
    /// Negative damage heals. A single treatment gives all 20 to the first wounded, 50 to 70; a
    /// shared one gives 10 to each. The healer, at full health, takes no share that would lessen
    /// theirs.
    /// </summary>
    [Theory]
    [InlineData(false, 70, 50), InlineData(true, 60, 60)]
    public void A_healer_treats_only_the_wounded(bool healsMany, float second, float third)
    {
        using var field = With(new(1) { Attack = Healing, Damage = -20, HealsMany = healsMany }, 2, 3);
        field.Step();
        field.Page.heroList[1].curhealth = field.Page.heroList[2].curhealth = 50;

        field.Step(2);

        Assert.Equal([100, second, third], field.Page.heroList.Select(hero => hero.curhealth));
    }

    /// <summary>
    /// A step of 6 is divided between the axes in proportion, so a diagonal shot moves 3 and 3, not
    /// 4.24 each. The first enemy spawned is the target although the second is nearer.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 0, 6), InlineData(-120, 120, -3, 3)]
    public void A_shot_flies_at_the_first_target_and_is_spent_on_it(float x, float y, float stepX, float stepY)
    {
        using var field = With(new(1) { Attack = Projectile });
        var (first, second) = (field.Spawn(x, y), field.Spawn(60, 0));

        field.Step(2);
        Assert.Equal(2 * new Vector2(stepX, stepY), field.Floor.bulletCont[0].Position - field.Leader.Position);

        field.Wait(0.8);
        Assert.Equal((90, 100, 0), (first.curhealth, second.curhealth, field.Floor.bulletCont.ChildCount));
    }

    /// <summary>
    /// The shot overlaps an enemy for several steps, yet each loses only 10. The third enemy stands
    /// beyond the wall and must stay at 100.
    /// </summary>
    [Fact]
    public void A_piercing_shot_hurts_each_enemy_once_and_ends_at_a_wall()
    {
        using var field = new Skirmish { Heroes = [new(1) { Attack = Projectile, Pierces = true }], HasWall = true }.Start();
        NBCharacter[] enemies = [field.Spawn(50, 0), field.Spawn(100, 0), field.Spawn(Skirmish.WallDistance + 100, 0)];

        field.Wait(0.95);

        Assert.Equal([90, 90, 100], enemies.Select(enemy => enemy.curhealth));
        Assert.Equal(0, field.Floor.bulletCont.ChildCount);
    }

    /// <summary>
    /// The mark and its neighbour share the 30, so each drops to 85. The third enemy stands in the
    /// line of fire at a third of the distance and is passed unhurt.
    /// </summary>
    [Theory]
    [InlineData(NBBulletType.Explosive), InlineData(NBBulletType.Aoe)]
    internal void A_bursting_shot_passes_others_and_hurts_all_around_its_mark(NBBulletType kind)
    {
        using var field = With(new(5) { Attack = Projectile, Bullet = kind, Damage = 30 });
        NBCharacter[] enemies = [field.Spawn(0, 150), field.Spawn(35, 150), field.Spawn(0, 50)];

        field.Wait(0.45);
        Assert.Equal([85, 85, 100], enemies.Select(enemy => enemy.curhealth));
        Assert.Equal((0, 1), (field.Floor.bulletCont.ChildCount, field.Floor.fxTopCont.ChildCount));

        field.Wait(0.6);
        // Moving the enemies away robs any shot in flight of its mark; even so, neither shots nor
        // bursts may linger.
        foreach (var enemy in enemies) enemy.X += 500;
        field.Wait(2.5);
        Assert.Equal((0, 0), (field.Floor.bulletCont.ChildCount, field.Floor.fxTopCont.ChildCount));
    }

    /// <summary>
    /// Angles are added to the facing, here right: -90 points to positive y, and 30 gives 6 cos 30
    /// = 5.196 across and 3 towards negative y. With a delay frame, no shot may exist after the
    /// first step.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(2)]
    public void A_spread_fans_out_in_degrees_from_the_facing_at_once_or_at_its_frame(int delayFrame)
    {
        using var field =
            new Skirmish { Monsters = [new(2) { Attack = Projectile, Spread = "-90,0,30", DelayFrame = delayFrame, Look = 1 }] }.Start();
        field.Spawn(-100, 100, 2, CharacterDirection.Right);
        field.Step();
        Assert.Equal(delayFrame == 0 ? 3 : 0, field.Floor.bulletCont.ChildCount);
        field.Game.WaitUntil(() => field.Floor.bulletCont.ChildCount == 3, 0.5);
        // Positions are compared over one step, so it does not matter where the shots start or how
        // far they have flown.
        var before = Enumerable.Range(0, 3).Select(i => field.Floor.bulletCont[i].Position).ToArray();

        field.Step();

        Vector2[] steps = [new(0, 6), new(6, 0), new(5.196f, -3)];
        Assert.All(steps.Index(),
            step => Assert.True(Vector2.Distance(field.Floor.bulletCont[step.Index].Position - before[step.Index], step.Item) < 0.01f));
    }

    [Fact]
    public void A_shot_at_a_target_on_its_own_start_flies_along_the_facing()
    {
        using var field = With(new(1) { Attack = Projectile });
        // Target and shooter coincide, so there is no direction between them to follow; the
        // leader's facing, towards positive y, has to supply it.
        var bullet = field.Leader.Attack([field.Spawn(0, 0)])!;

        bullet.Update();

        Assert.Equal(new Vector2(0, 6), bullet.Position - field.Leader.Position);
    }

    /// <summary>
    /// Two victims share 30 and lose 15 each. Life steal still gives the full 30 for each of them,
    /// 10 + 60 = 70, whereas healing on hit gives 5 once, however many are hit.
    /// </summary>
    [Theory]
    [InlineData(NBBulletType.LifeSteal, false, 70), InlineData(NBBulletType.Normal, true, 15)]
    internal void Life_steal_heals_the_whole_damage_for_each_victim_and_healing_on_hit_five_in_all(
        NBBulletType kind, bool healsOnHit, float health)
    {
        using var field = With(new(2) { Attack = Projectile, Bullet = kind, HealsOnHit = healsOnHit, Damage = 30 });
        field.Leader.curhealth = 10;
        var (first, _) = (field.Spawn(0, 60), field.Spawn(4, 60));

        field.Wait(0.5);

        Assert.Equal((health, 85), (field.Leader.curhealth, first.curhealth));
    }

    /// <summary>
    /// Each tick takes 2 from the chain's leader, though its follower was hit. Four ticks have
    /// fallen by 4.9 seconds and the fifth by 5.2, so the second hit at 2.5 neither adds nor
    /// restarts poison. Only then do both links strike, for 10 each.
    /// </summary>
    [Fact]
    public void Poison_ticks_five_times_on_the_chains_leader_and_disarms_the_chain_meanwhile()
    {
        using var field = new Skirmish
        {
            Heroes = [new(3) { Affect = NBAffectType.Poison, Damage = 0 }],
            Party = [3],
            Monsters = [new(2) { Attack = Melee }],
        }.Start();
        var chain = field.SpawnChain(100, 0, 2, 2);

        chain[1].AttackedBy(field.Leader, 1);
        field.Wait(2.5);
        chain[1].AttackedBy(field.Leader, 1);
        field.Wait(2.4);
        Assert.Equal((92, 100), (chain[0].curhealth, field.Leader.curhealth));

        field.Wait(0.3);
        Assert.Equal((90, 100, 80), (chain[0].curhealth, chain[1].curhealth, field.Leader.curhealth));
    }

    /// <summary>
    /// The hits land on the follower, but the affect is read from the chain's leader. They are
    /// repeated until it takes hold, as a hit may fail to stun.
    /// </summary>
    [Theory]
    [InlineData(NBAffectType.Slow, 15), InlineData(NBAffectType.Stun, 0)]
    internal void Slow_and_stun_hold_back_a_whole_chain_for_a_while(NBAffectType affect, float walkedInASecond)
    {
        using var field = new Skirmish
        {
            Heroes = [new(1) { Affect = affect, Damage = 0 }],
            Monsters = [new(2) { Moves = NBMovementType.Homing, Speed = 2, IsLog = true }],
        }.Start();
        var chain = field.SpawnChain(100, 0, 2, 2);
        var start = chain[1].Y;
        while (chain[0].buffManager.curAffect != affect) chain[1].AttackedBy(field.Leader, 1);

        field.Wait(1);
        Assert.Equal(walkedInASecond, chain[1].Y - start);
        field.Wait(1);
        // At the slowed pace two seconds would give only 30, so 55 or more shows that the affect
        // has ended.
        Assert.InRange(chain[1].Y - start, 55, 90);
    }

    // The offer pauses the battle but not game time, so the affect's picture can run out long before its clock.
    [Theory]
    [InlineData(false, NBBuffManager.AFFECT_TIME), InlineData(true, 4)]
    public void A_stunned_or_frozen_enemy_holds_its_fire_through_a_long_revive_offer_until_its_affect_ends(bool frozen, float seconds)
    {
        using var field = new Skirmish
        {
            Heroes = [new(1) { Affect = NBAffectType.Stun, Damage = 0 }],
            Monsters = [new(2) { Attack = Projectile, Range = "-200,-200,400,400", Look = 1 }],
        }.Start(() => PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, 1));
        var enemy = field.Spawn(100, 0, 2);
        // The frozen case sets its affect directly with its own duration, while the other is hit
        // until a stun takes hold.
        if (frozen) enemy.SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, seconds);
        while (!enemy.IsLockDirection) enemy.AttackedBy(field.Leader, 1);
        field.Leader.ApplyDamage(500);

        // This outlasts the affect's full time, yet no shot may come while the offer is open.
        field.Wait(seconds + 2);
        Assert.Equal((true, 0), (NBGamePage.isWaitResume, field.Floor.bulletCont.ChildCount));
        field.Leader.Resurgent();
        var revived = GameTime.Now;
        field.Game.WaitUntil(() => field.Floor.bulletCont.ChildCount > 0, seconds + 1);

        // Nearly the whole duration must still pass after the revival, which shows that the
        // affect's clock stood still during the offer.
        Assert.InRange(GameTime.Now - revived, seconds - 0.02f, seconds + 0.05f);
        Assert.Equal(NBAffectType.None, enemy.buffManager.curAffect);
    }

    [Fact]
    public void About_one_stunning_hit_in_four_stuns()
    {
        using var field = With(new(1) { Affect = NBAffectType.Stun, Damage = 0 });
        var enemy = field.Spawn(100, 0);

        var stuns = Enumerable.Range(0, 1000).Count(_ =>
        {
            // Clearing the affect makes each hit a fresh trial. At one in four, 1000 hits average
            // 250 stuns with a deviation of about 14, so the bounds leave more than three
            // deviations on either side.
            enemy.buffManager.curAffect = NBAffectType.None;
            enemy.AttackedBy(field.Leader, 1);
            return enemy.IsLockDirection;
        });

        Assert.InRange(stuns, 200, 300);
    }

    [Fact]
    public void Nobody_attacks_while_fading_in_or_aims_at_what_cannot_be_attacked()
    {
        Fighter[] monsters = [new(2) { Attack = Melee, Flags = "0,1,0,0" }];
        using var field = new Skirmish { Heroes = [new(1) { Attack = Melee }], Monsters = monsters }.Start();
        var enemy = field.Spawn(5, 0, 2);
        // The wait of 2.9 ends just short of the 3 given here, so neither side may have lost
        // health by then.
        enemy.FadeIn(0, 3);

        field.Wait(2.9);

        Assert.Equal((100, 100), (field.Leader.curhealth, enemy.curhealth));
    }

    [Fact]
    public void A_steady_fight_makes_no_garbage()
    {
        // The tiny damage keeps everyone alive through the warm-up and the 600 measured steps, so
        // the fight stays steady.
        Fighter[] heroes =
            [new(1) { Attack = Melee, Damage = 0.01f }, new(3) { Attack = Projectile, Damage = 0.01f, Affect = NBAffectType.Poison }];
        using var field = new Skirmish
        {
            Heroes = heroes,
            Party = [1, 3],
            Monsters = [new(2) { Attack = Projectile, Damage = 0.01f, Spread = "0,180", Look = 1 }],
            Buffs = [Rows.Buff(1, BuffType.BUFF_ADD_HP, "1,1", seconds: -1, interval: 0.5f, animation: "hero3_h")],
            Rules = "2#0#999#999##1,0,1;4;10,0,200,3",
            HasWall = true,
        }.Start(() => NBSoundManager.isSFXMuted = true);
        field.Spawn(100, 0);
        field.Spawn(0, 100, 2);
        field.Leader.buffContainer.AddBuff(1);
        // Twelve seconds of fighting let one-time allocations happen before the measurement.
        field.Wait(12);

        var garbage = Enumerable.Range(0, 600).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            field.Game.Runtime.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToArray();

        // The index is kept so that a failure shows which steps allocated and how many bytes.
        Assert.Empty(garbage.Index().Where(frame => frame.Item > 0).ToList());
    }
}
