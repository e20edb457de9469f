/*
 * Runs skills and effects in a real battle, with time moved on by Wait and Step. With builds a
 * party of three whose leader owns skill 1, and Casting also uses that skill once to send out
 * effect 1. Tests place enemies or turn the leader after the cast but before the first step, and
 * then read health, buffs, positions and the number of effects on the floor. Two tests add an
 * effect to the map themselves, and one updates it without adding it.
 */
using static Brackenvole.Data.Records.SkillActionType;

namespace Brackenvole.Tests.Actors;

/// <summary>Skills and the effects that they send out.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// Buff 1 shows as isGodMode and buff 2 as IsLockDirection. Five seconds keep them active until
    /// the assertions read them.
    /// </summary>
    static readonly string[] Buffs = [Rows.Buff(1, BuffType.BUFF_GOD, seconds: 5), Rows.Buff(2, BuffType.BUFF_LOCK, seconds: 5)];

    /// <summary>
    /// Only hero 1 gets a row of its own; heroes 2 and 3 use the default rows. Shake 7 and the wall
    /// are there for the tests that need them.
    /// </summary>
    static Skirmish With(string skill, string effect = "") => new Skirmish
    {
        Heroes = [new(1) { Skill = 1 }],
        Party = [1, 2, 3],
        Skills = [skill],
        Effects = [effect],
        Buffs = Buffs,
        Shakes = "7|fixture|0|6|4|50|1|400",
        HasWall = true,
    }.Start();

    static Skirmish Casting(string effect)
    {
        var field = With(Rows.Skill(1, UseAircraft, effects: "1"), effect);
        field.Leader.skillManager!.UseSkill();
        return field;
    }

    static IEnumerable<bool> Blessed(Skirmish field) => field.Page.heroList.Select(hero => hero.buffContainer.isGodMode);

    [Fact]
    public void A_charged_skill_warns_then_acts_with_a_shake_and_waits_for_its_cooldown()
    {
        using var field = With(Rows.Skill(1, UseAircraftAddBuff, effects: "1", buffs: "1,0", charge: 2, shake: "7,0"), Rows.Effect(1));
        var skills = field.Leader.skillManager!;

        skills.UseSkill();
        field.Wait(1.9);
        Assert.Equal((0, false), (field.Floor.aircraftCont.ChildCount, field.Leader.buffContainer.isGodMode));
        // This passes the two second charge by 0.08 seconds, while the shake is at its corner of
        // 6,4; the shake alternates between that corner and rest, so a different wait could find
        // it at zero.
        field.Wait(0.18);
        Assert.Equal((1, new Vector2(6, 4)), (field.Floor.aircraftCont.ChildCount, Stage.Entity.Position));
        Assert.Equal([true, false, false], Blessed(field));

        // This use falls within the cooldown and must not restart it. The ten seconds count from
        // the first use, not from the end of the charge: 1.9 + 0.18 + 7.8 = 9.88 is too early, and
        // 10.08 is enough.
        skills.UseSkill();
        field.Wait(7.8);
        Assert.False(skills.CanUseSkill(1));
        field.Wait(0.2);
        Assert.Equal((true, Vector2.Zero), (skills.CanUseSkill(1), Stage.Entity.Position));
    }

    /// <summary>
    /// The second number of a buff entry is a chance in percent that counts for a skill on the
    /// whole chain: 1,100 reaches all three heroes and 1,0 none. The charged skill above also has
    /// 1,0, but without the chain, and still buffs its leader.
    /// </summary>
    [Theory]
    [InlineData(AddBuff, true, "1,100", true, true), InlineData(AddBuff, true, "1,0", false, false)]
    [InlineData(Passive, false, "1,100", true, false)]
    internal void A_skill_buffs_its_owner_or_by_chance_the_chain_and_a_passive_needs_no_use(
        SkillActionType action, bool chain, string buffs, bool leader, bool followers)
    {
        using var field = With(Rows.Skill(1, action, buffs: buffs, chain: chain));
        if (action != Passive) field.Leader.skillManager!.UseSkill();

        field.Step(2);

        Assert.Equal([leader, followers, followers], Blessed(field));
    }

    [Fact]
    public void The_rescue_heals_the_weakest_living_hero()
    {
        using var field = With(Rows.Skill(1, XunyuWangzuozhicai));
        // The second hero has the lowest health but is dead, so the third must be chosen and
        // filled up from 20 to 100.
        var heroes = field.Page.heroList;
        (heroes[0].curhealth, heroes[1].curhealth, heroes[2].curhealth) = (50, 0, 20);

        field.Leader.skillManager!.UseSkill();
        field.Step();

        Assert.Equal([50, 0, 100], heroes.Select(hero => hero.curhealth));
    }

    [Fact]
    public void The_bulwark_shields_the_first_hero_without_a_shield()
    {
        using var field = With(Rows.Skill(1, CaorenGuruojintang));
        field.Leader.SetShield();

        field.Leader.skillManager!.UseSkill();
        field.Step();

        Assert.Equal([true, true, false], field.Page.heroList.Select(hero => hero.shieldSprite is not null));
    }

    [Fact]
    public void The_stratagem_spends_the_held_power_up()
    {
        using var field = With(Rows.Skill(1, GuojiaYiji));
        field.Leader.powerup = NBLootType.PupMagnet;

        field.Leader.skillManager!.UseSkill();
        field.Step();

        Assert.Equal((true, NBLootType.None), (NBBuffManager.coinMagnetTime > 0, field.Leader.powerup));
    }

    /// <summary>
    /// In one second there are four tests at intervals of 0.25, and the damage list starts again
    /// when it runs out: 5 + 10 + 20 + 5 = 40 leaves 60, and 1 + 2 + 3 + 1 = 7 leaves 93. A delay
    /// of 0.5 leaves time for two tests. A limit of 0 allows no hit, and an effect that does not
    /// pierce is gone after its first.
    /// </summary>
    [Theory]
    [InlineData("10", 0, 99, true, 60), InlineData("5,10,20", 0, 99, true, 60), InlineData("1,2,3", 0, 99, true, 93)]
    [InlineData("10", 0.5f, 99, true, 80)]
    [InlineData("10", 0, 1, true, 90), InlineData("10", 0, 0, true, 100), InlineData("10", 0, 99, false, 90)]
    public void An_effect_tests_at_its_intervals_up_to_its_limit(string damage, float delay, int limit, bool pierces, float health)
    {
        using var field = Casting(Rows.Effect(1, damage: damage, delay: delay, limit: limit, pierces: pierces, seconds: "1.0,0"));
        var (near, far) = (field.Spawn(30, 0), field.Spawn(60, 0));

        field.Wait(0.95);
        Assert.Equal((health, 100, pierces ? 1 : 0), (near.curhealth, far.curhealth, field.Floor.aircraftCont.ChildCount));
        field.Wait(0.1);
        Assert.Equal(0, field.Floor.aircraftCont.ChildCount);
    }

    /// <summary>
    /// A normal attack ignores the effect's damage of 25 and takes the caster's own 10, without
    /// buffs. Buff 2 has a chance of 100 and buff 1 of 0, so the members may be locked but not in
    /// god mode. The limit of 1 still lets all four be hit, as the chain counts as one target.
    /// </summary>
    [Theory]
    [InlineData(SkillAttackType.NormalAttack, 90, false), InlineData(SkillAttackType.AddBuff, 100, true)]
    [InlineData(SkillAttackType.AddBuffAndSkillDamage, 75, true)]
    internal void A_group_effect_that_touches_a_tail_acts_once_on_the_whole_chain(SkillAttackType attack, float health, bool locked)
    {
        using var field = Casting(Rows.Effect(1, attack, damage: "25", buffs: "2,100;1,0", chain: true, limit: 1));
        var chain = field.SpawnChain(30, 96, 1, 1, 1, 1);

        field.Step(2);

        Assert.All(chain,
            member => Assert.Equal((health, locked, false), (member.curhealth, member.IsLockDirection, member.buffContainer.isGodMode)));
    }

    [Fact]
    public void An_effect_without_a_range_test_reaches_all_but_those_exempt_from_skills()
    {
        using var field = new Skirmish { Monsters = [new(2) { Flags = "0,0,0,1" }], Effects = [Rows.Effect(1, anywhere: true)] }.Start();
        // The exempt monster stands close to the leader, so distance cannot be what spares it.
        var (far, exempt) = (field.Spawn(400, 400), field.Spawn(20, 0, 2));

        field.Page.map.AddAircraft(new SkillAircraft(1, field.Leader), true);
        field.Step();

        Assert.Equal((90, 100), (far.curhealth, exempt.curhealth));
    }

    /// <summary>
    /// The speed of 1,3 turns with the caster, so facing Right it becomes 3,-1. The offset of 1,2
    /// tiles follows another rule: its sideways part stays at +32 for both Up and Down, and these
    /// two add 8 to the height, which gives 64 + 8 = 72 and -64 + 8 = -56.
    /// </summary>
    [Theory]
    [InlineData(CharacterDirection.Up, 32, 72, 1, 3), InlineData(CharacterDirection.Right, 64, 32, 3, -1)]
    [InlineData(CharacterDirection.Down, 32, -56, -1, -3), InlineData(CharacterDirection.Left, -64, -32, -3, 1)]
    internal void An_effect_starts_and_flies_by_its_casters_facing(CharacterDirection facing, float x, float y, float stepX, float stepY)
    {
        using var field = With("", Row.Aircraft(1).With("offsetXY", "1,2").With("speed", "1,3").ToString());
        field.Leader.curDirection = facing;
        var effect = new SkillAircraft(1, field.Leader);
        var start = effect.Position;
        // The effect is not on the map, so this single call is its only movement and the
        // difference in position is the step of one frame.
        effect.Update();
        Assert.Equal((new Vector2(x, y), new Vector2(stepX, stepY)), (start - field.Leader.Position, effect.Position - start));
    }

    [Fact]
    public void A_hanging_effect_follows_its_caster_and_turns_with_it()
    {
        using var field = Casting(Rows.Effect(1, hangs: true, range: "-0.5,0,1,3"));
        var enemy = field.Spawn(-180, 0);
        field.Step(2);

        (field.Leader.X, field.Leader.curDirection) = (field.Leader.X - 100, CharacterDirection.Left);
        field.Wait(0.3);

        var effect = field.Floor.aircraftCont[0];
        Assert.Equal((field.Leader.Position, 270, 90), (effect.Position, effect.Rotation, enemy.curhealth));
    }

    /// <summary>
    /// A speed of 5 a frame for one second reaches 300 at sixty frames a second; to the right the
    /// wall stops the effect at 200. It must be back at its caster within 2.2 seconds in all, so
    /// the return ends on arrival and not after its full five seconds.
    /// </summary>
    [Theory]
    [InlineData(CharacterDirection.Left, 300), InlineData(CharacterDirection.Right, Skirmish.WallDistance)]
    internal void A_two_phase_effect_flies_out_as_far_as_time_or_a_wall_allow_and_comes_back(CharacterDirection facing, float reach)
    {
        using var field = Casting(Rows.Effect(1, speed: "0,5", seconds: "1,5"));
        field.Leader.curDirection = facing;
        field.Step();
        var (effect, farthest) = (field.Floor.aircraftCont[0], 0f);

        // The condition also records the greatest distance on each check, since the effect has
        // already returned when the wait ends.
        field.Game.WaitUntil(
            () => (farthest = MathF.Max(farthest, MathF.Abs(effect.X - field.Leader.X))) > 0 && effect.Parent is null, 2.2);

        Assert.InRange(farthest, reach - 5, reach + 15);
        Assert.InRange(Vector2.Distance(effect.Position, field.Leader.Position), 0, 10);
    }

    [Fact]
    public void An_enemys_tracking_effect_finds_the_leader()
    {
        using var field =
            With("", Rows.Effect(1, tracks: true, speed: "0,4", seconds: "5,0", interval: 0.05f, pierces: false, range: "-0.5,-0.5,1,1"));
        // The enemy faces up and the leader is 250 away to its lower right, so only tracking can
        // bring the effect there. At 4 a frame that takes about 63 frames, well within the two
        // seconds.
        field.Page.map.AddAircraft(new SkillAircraft(1, field.Spawn(-200, 150)), false);

        field.Wait(2);

        Assert.Equal((90, 0), (field.Leader.curhealth, field.Floor.aircraftCont.ChildCount));
    }

    [Fact]
    public void The_call_leaves_no_ghost_that_would_bring_the_same_hero_again()
    {
        using var field = Casting(Rows.Effect(1, SkillAttackType.AddGhost, onSelf: true, limit: 1));
        field.Page.heroList[1].ApplyDamage(100);
        // Hero 2 has just fallen and hero 9 is not in the party. The call brings back hero 2 at
        // the end of the chain and must remove only the matching ghost, so the one for 9 stays.
        foreach (var hero in (int[])[2, 9]) field.Page.map.AddLoot(field.Page.GetCachedLoot(NBLootType.PupGhost, hero)!);

        field.Step(2);

        Assert.Equal([1, 3, 2], NBGameMain.partyList);
        Assert.Equal(9, ((NBLoot)field.Page.map.lootContainer[0]).amount);
    }

    [Fact]
    public void The_call_brings_back_the_fallen_then_recruits_the_absent_and_is_free_when_all_are_there()
    {
        using var field = Casting(Rows.Effect(1, SkillAttackType.AddGhost, onSelf: true, limit: 1));
        var skills = field.Leader.skillManager!;
        NBGameMain.unlockedCharacterList.Add(9);
        field.Page.heroList[1].ApplyDamage(100);
        void Again()
        {
            // The wait is just longer than the cooldown of ten seconds, so the next use is not
            // refused.
            field.Wait(10.1);
            skills.UseSkill();
            field.Step(2);
        }

        field.Step(2);
        Assert.Equal([1, 3, 2], NBGameMain.partyList);
        Again();
        Assert.Equal([1, 3, 2, 9], NBGameMain.partyList);
        Assert.False(skills.CanUseSkill(1));
        // With nobody left to bring, this use must not start a cooldown, which is why the skill is
        // ready again straight away.
        Again();
        Assert.Equal((4, true), (NBGameMain.partyList.Count, skills.CanUseSkill(1)));
    }
}
