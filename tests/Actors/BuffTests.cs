/*
 * Gives a hero buffs from small made-up rows and checks their effect while they run and after they
 * end. WithBuff starts a field whose leader has speed 2, armour 8 and a melee attack, and puts
 * buff 1 on it; further rows wait for a test or a follow-up to call them. Rows that name no
 * duration last one second, so checks fall just before and just after that mark.
 */
using static Brackenvole.Data.Records.BuffType;
using static Brackenvole.Data.Records.CharacterPropType;

namespace Brackenvole.Tests.Actors;

/// <summary>What each kind of buff does, and when it ends.</summary>
public sealed class BuffTests
{
    static Skirmish WithBuff(params string[] buffs)
    {
        var field = new Skirmish { Heroes = [new(1) { Speed = 2, Armor = 8, Attack = NBAttackType.Melee }], Buffs = buffs }.Start();
        field.Leader.buffContainer.AddBuff(1);
        return field;
    }

    /// <summary>
    /// Armour is added and stops at 10, so 8 plus 4 reads 10 and not 12. Speed, cooldown and damage
    /// are multiplied: 2 * 1.5 = 3, 1 * 0.5 = 0.5 and 10 * 2 = 20. The last two rows set a state
    /// that is 0 without the buff.
    /// </summary>
    [Theory]
    [InlineData(Armor, "4", 8, 10), InlineData(Speed, "1.5", 2, 3), InlineData(AttackCoolDown, "0.5", 1, 0.5f)]
    [InlineData(AttackDamage, "2", 10, 20)]
    [InlineData(WalkType, "2", 0, 2), InlineData(GemActionOnPartner, "1", 0, 1)]
    internal void A_property_changes_while_its_buff_lasts(CharacterPropType property, string amount, float normal, float buffed)
    {
        using var field = WithBuff(Rows.Property(1, property, amount));
        var hero = field.Leader;
        float Value() => property switch
        {
            Armor => hero.curArmor,
            Speed => hero.GetSpeed(),
            AttackCoolDown => hero.GetAttackCooldown(),
            AttackDamage => hero.curAttackDamage,
            WalkType => (int)hero.buffContainer.walkType,
            _ => hero.buffContainer.gemActionOnPartner ? 1 : 0,
        };

        // The readings come at 0.9 and 1.1 seconds, either side of the buff's end.
        field.Wait(0.9);
        Assert.Equal(buffed, Value());
        field.Wait(0.2);
        Assert.Equal(normal, Value());
    }

    [Fact]
    public void The_swiftness_boost_outlasts_a_speed_buff()
    {
        using var field = WithBuff(Rows.Property(1, Speed, "2"));
        field.Leader.SetSwiftnessSpeed();

        field.Wait(1.1);

        // The speed buff is over by now, so 2.5 is the boost alone on a base speed of 2.
        Assert.Equal(2.5f, field.Leader.GetSpeed());
    }

    [Fact]
    public void A_level_gained_does_not_end_the_buffs_that_are_running()
    {
        using var field = WithBuff(Rows.Property(1, Armor, "1"), Rows.Property(2, AttackCoolDown, "0.5"));
        field.Leader.buffContainer.AddBuff(2);
        field.Step();

        field.Leader.DoAfterLevelUp();

        // Armour 8 + 1 = 9 and half the cooldown show that both buffs still count after the
        // level-up.
        Assert.Equal((9, 0.5f), (field.Leader.curArmor, field.Leader.GetAttackCooldown()));
    }

    /// <summary>
    /// Three heals fit into 2.9 seconds at an interval of 1, so 10 + 3 * 10 = 40, and a share of
    /// 0.2 gives 10 + 3 * 20 = 70. The check "1,0.3,0" ends the buff once health reaches 30, after
    /// two heals, and "2,5,1" ends it before the first. A check with only two parts has no effect,
    /// so that row reaches 40 again.
    /// </summary>
    [Theory]
    [InlineData(BUFF_ADD_HP, "0,10", "", 40), InlineData(BUFF_ADD_PROP, "1,10", "", 40), InlineData(BUFF_ADD_PROP, "6,0.2", "", 70)]
    [InlineData(BUFF_ADD_HP, "0,10", "1,0.3,0", 30), InlineData(BUFF_ADD_HP, "0,10", "2,5,1", 10)]
    [InlineData(BUFF_ADD_HP, "0,10", "1,0.3", 40)]
    [InlineData(BUFF_ADD_HP_CONSTANT, "0,10", "", 10)]
    internal void A_periodic_heal_runs_at_each_interval_until_its_time_or_its_break(
        BuffType type, string values, string check, float health)
    {
        using var field = WithBuff(Rows.Buff(1, type, values, seconds: 2.9f, interval: 1, check: check));
        // The buff is already on, but no frame has passed, so the first heal starts from 10.
        field.Leader.curhealth = 10;

        field.Wait(4);

        Assert.Equal((health, 0), (field.Leader.curhealth, field.Leader.buffContainer.Buffs.Count));
    }

    [Theory]
    [InlineData(BUFF_GOD, ""), InlineData(BUFF_ADD_SHEILD, ""), InlineData(BUFF_ADD_PROP, "13")]
    internal void A_protected_hero_attacks_but_is_not_hurt_until_the_buff_ends(BuffType type, string values)
    {
        using var field = WithBuff(Rows.Buff(1, type, values));
        var enemy = field.Spawn(100, 100);
        field.Wait(0.5);
        // Armour 8 would let only 2 of the 10 through. Ignoring it makes the later loss a full 10,
        // so the protection alone accounts for the 100 here.
        field.Leader.ApplyDamage(10, ignoreArmor: true);
        Assert.Equal((100, 90), (field.Leader.curhealth, enemy.curhealth));

        field.Wait(0.6);
        field.Leader.ApplyDamage(10, ignoreArmor: true);
        Assert.Equal(90, field.Leader.curhealth);
    }

    [Theory]
    [InlineData(BUFF_FREEZE), InlineData(BUFF_LOCK)]
    internal void A_frozen_or_locked_chain_neither_walks_nor_turns(BuffType type)
    {
        using var field = WithBuff(Rows.Buff(1, type));
        var start = field.Leader.Position;
        field.Wait(0.9);
        // The turn is tried while the buff still runs and has to be dropped, not stored: the chain
        // later walks on upwards.
        field.Leader.curDirection = CharacterDirection.Left;
        Assert.Equal((start, CharacterDirection.Up), (field.Leader.Position, field.Leader.curDirection));

        field.Wait(0.3);
        Assert.True(field.Leader.Y > start.Y + 10);
    }

    [Fact]
    public void A_buff_can_forbid_attacks_and_hand_over_to_a_follow_up()
    {
        using var field = WithBuff(Rows.Buff(1, BUFF_ADD_PROP, disarms: true, followUps: "2"), Rows.Property(2, HealOnHit, "7"));
        var enemy = field.Spawn(100, 100);
        field.Leader.curhealth = 50;
        // At 0.9 seconds the disarming buff still runs, so the enemy within reach keeps its full
        // health.
        field.Wait(0.9);
        Assert.Equal(100, enemy.curhealth);

        field.Wait(0.3);
        enemy.AttackedBy(field.Leader, 1);
        // The enemy has lost 10 to the hero's own attack, free again after the first buff, and 10
        // to the hit made here. The hero's 57 is 50 plus one heal of 7 from the follow-up.
        Assert.Equal((80, 57), (enemy.curhealth, field.Leader.curhealth));
    }

    [Fact]
    public void A_new_buff_ends_the_one_of_its_group_and_displaces_its_follow_up()
    {
        using var field = WithBuff(
            Rows.Buff(1, BUFF_GOD, group: 7, followUps: "2"), Rows.Buff(2, BUFF_LOCK, group: 7), Rows.Buff(3, BUFF_ADD_SHEILD, group: 7));
        var buffs = field.Leader.buffContainer;
        field.Step();

        buffs.AddBuff(3);
        // An id without a row gives null and leaves the running buffs alone.
        Assert.Null(buffs.AddBuff(99));
        field.Step();

        // Buff 1 names buff 2 as its follow-up, but its place in group 7 has gone to buff 3, so
        // neither god mode nor the lock remains.
        Assert.Equal((3, false, false), (Assert.Single(buffs.Buffs).config.id, buffs.isGodMode, buffs.isLock));
    }

    [Fact]
    public void A_kill_streak_adds_damage_up_to_its_limit()
    {
        using var field = WithBuff(Rows.Property(1, LvbuShixue, "3,2", seconds: -1));
        field.Step();

        // The query is lazy: each kill happens while ToArray walks it, so the three kills run once
        // and in order. The values "3,2" add 3 per kill for at most two kills, giving 13, 16 and
        // 16 from a base of 10.
        var damage = Enumerable.Range(0, 3).Select(_ =>
        {
            field.Spawn(300, 0).ApplyDamage(100);
            return field.Leader.curAttackDamage;
        });

        Assert.Equal([13, 16, 16], damage.ToArray());
    }

    [Fact]
    public void An_execution_kills_only_the_stunned()
    {
        using var field = WithBuff(Rows.Property(1, ZhenfuBisha, "1", seconds: -1));
        var (stunned, alert) = (field.Spawn(300, 0), field.Spawn(-300, 0));
        field.Step();
        stunned.SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, 1);

        stunned.AttackedBy(field.Leader, 1);
        alert.AttackedBy(field.Leader, 1);

        // The same hit takes the stunned enemy's whole health and only the usual 10 from the
        // other.
        Assert.Equal((0, 90), (stunned.curhealth, alert.curhealth));
    }
}
