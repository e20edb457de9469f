/*
 * Puts a lone enemy under rules written as text and reads from its health, place or company what
 * those rules did. The helper starts a skirmish with one ruled monster type, two healing buffs and
 * a skill; a test then spawns the enemy, lets time pass and compares. In the rule text a condition
 * comes first and its actions follow after semicolons, with a bar between rules. A condition opens
 * with its kind and its limit of runs, where 0 sets no limit, and ends with its weight. The
 * parsing test skips the skirmish and loads a table straight into NBAIManager.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>The rules that drive lone enemies: reading, choosing and acting.</summary>
public sealed class BehaviourTests
{
    const int Ruled = 2;

    // Buffs 1 and 2 heal by their number, so an enemy's health tells which rules ran, and how often.
    static Skirmish With(string inSight, string outOfSight = "", float cooldown = 1) => new Skirmish
    {
        Monsters = [new(Ruled) { Speed = 2, Skill = 1, Cooldown = cooldown }],
        Rules = $"{Ruled}#2#200#300#{outOfSight}#{inSight}",
        Buffs = [Rows.Buff(1, BuffType.BUFF_ADD_HP, "0,1", seconds: 0), Rows.Buff(2, BuffType.BUFF_ADD_HP, "0,2", seconds: 0)],
        Skills = [Rows.Skill(1, SkillActionType.UseAircraft, effects: "1")],
        Effects = [Rows.Effect(1, limit: 1, start: "1,3")],
    }.Start();

    [Fact]
    public void Records_may_run_over_lines_and_a_broken_one_is_reported_and_skipped()
    {
        using var game = TestGame.Start(new GameOptions
        {
            Scene = () => { },
            Resources =
            {
                ["Config/ai_config.txt"] =
                    "7#1#1#1##\n101#2#200#300#1,0,100;1,3000\r\n#6,0,100;4;6, 1000\r\n\t|4,2,50,x;5,0\r\n\r\n8#1#x#1##\n7#3#1#1##",
            },
        });

        // Only record 8 counts as broken, because its view range is not a number. The x inside
        // record 101 does no such harm and is read as 0 in the condition key below.
        Assert.Contains("8#1#x", Assert.Single(game.CatchErrors(NBAIManager.Init)));

        // Record 7 occurs twice and the later one wins, so its speed is 3 and the table holds two
        // entries, 101 and 7.
        var (rules, later) = (NBAIManager.allAIDataDic[101], NBAIManager.allAIDataDic[7]);
        Assert.Equal((2, 200, 300, 3), (NBAIManager.allAIDataDic.Count, rules.viewRangeX, rules.viewRangeY, later.speed));
        Assert.Equal(["$6$0$100", "$4$2$50$0"], rules.fightStateList.Select(rule => rule.condition.key));
        Assert.Equal([[4], [6, 1000]], rules.fightStateList[0].evt);
    }

    /// <summary>
    /// Distance 200 is still in sight and 201 is not, which leaves the second row with the empty
    /// out-of-sight list and no runs. In "2,0,53,0,1" the rule runs while health is below 53: 50,
    /// 51 and 52 pass, 53 does not, hence three runs without a limit. With a 1 in fourth place the
    /// test turns round, so 50 passes against 50 but fails against 51.
    /// </summary>
    [Theory]
    [InlineData("1,3,1", 200, 3), InlineData("1,3,1", 201, 0), InlineData("6,1,1", 200, 1), InlineData("7,1,1", 200, 1)]
    [InlineData("5,1,1", 200, 0)]
    [InlineData("2,0,53,0,1", 200, 3), InlineData("2,1,50,1,1", 200, 1), InlineData("2,1,51,1,1", 200, 0)]
    [InlineData("3,1,100,1,1", 200, 1)]
    [InlineData("3,1,100,0,1", 200, 0), InlineData("4,0,99,1", 200, 0), InlineData("4,2,-1,1", 200, 2), InlineData("0", 200, 0)]
    public void A_rule_is_chosen_while_its_condition_holds_and_its_runs_last(string condition, float distance, int runs)
    {
        // Action 7 heals by one, so the gain in health equals the number of runs. The short action
        // after it lets three runs fit into the second that is waited.
        using var field = With($"{condition};7,1;10,0,50,3");
        var enemy = field.Spawn(distance, 0, Ruled);
        enemy.curhealth = 50;

        field.Wait(1);

        Assert.Equal(50 + runs, enemy.curhealth);
    }

    [Fact]
    public void Rules_are_drawn_by_weight()
    {
        // At distance 400 the enemy is beyond its view range of 200, so the out-of-sight list
        // applies.
        using var field = With("", outOfSight: "5,0,30;7,1|1,0,70;7,2");
        var enemy = field.Spawn(400, 0, Ruled);
        (enemy.maxHealth, enemy.curhealth) = (10000, 1);

        // One choice a frame.
        field.Step(1000);

        // A mean heal of 0.3 * 1 + 0.7 * 2 = 1.7 over 1000 frames brings health from 1 to about
        // 1701. Equal weights would end near 1501, outside the range. The raised maximum keeps the
        // heals from being cut off.
        Assert.InRange(enemy.curhealth, 1650, 1750);
    }

    [Theory]
    [InlineData(1), InlineData(3)]
    public void A_walk_lasts_as_long_as_its_timer(int action)
    {
        using var field = With($"1,1,1;{action},800");
        var enemy = field.Spawn(100, 0, Ruled);

        field.Wait(2);

        // A distance of 100 is fifty steps at speed 2. The run limit of 1 keeps the rule from
        // starting a second walk in the time that is left.
        Assert.Equal((100, NBACTType.Stand), (enemy.Y - field.Leader.Y, enemy.actType));
    }

    [Fact]
    public void A_warning_marks_where_the_leader_stood_and_the_skill_strikes_there()
    {
        using var field = With("1,2,1;10,1,1000,2;5,0;10,0,500,3");
        field.Spawn(150, 0, Ruled);
        field.Wait(0.5);
        Assert.Equal(field.Leader.X, field.Floor.skillWarningCont[0].X);
        field.Wait(0.8);
        Assert.Equal((90, 0), (field.Leader.curhealth, field.Floor.skillWarningCont.ChildCount));

        // The strike has already taken its 10 by now. Moving the leader and waiting again shows
        // that the rule, limited to one run, does not hurt it a second time.
        field.Wait(0.7);
        field.Leader.X += 100;
        field.Wait(2);
        Assert.Equal(90, field.Leader.curhealth);
    }

    [Fact]
    public void A_summons_adds_its_pairs_around_the_summoner_and_to_the_total()
    {
        using var field = With("1,1,1;4;11,40,40,40,40,1,2,1,1,1");
        var (summoner, total) = (field.Spawn(150, 0, Ruled), field.Page.totalMobs);

        field.Step(5);

        // After the four 40s come pairs of type and count: 1,2 and 1,1 add 2 + 1 = 3 enemies, and
        // the unpaired last 1 adds nothing. Action 4 has turned the summoner to the leader on its
        // left.
        Assert.Equal((total + 3, 4, CharacterDirection.Left), (field.Page.totalMobs, field.Page.enemyList.Count, summoner.curDirection));
        Assert.All(field.Page.enemyList, enemy => Assert.True(Box.Around(summoner.Position, 80, 80).Contains(enemy.Position)));
    }

    /// <summary>
    /// The heal stands behind the tested action, so 51 means that the action ended and 50 that it
    /// was still running after a second. An idle of 5000 is cut short by a cooldown of 1 but not by
    /// one of 99, while an idle of 500 runs out by itself.
    /// </summary>
    [Theory]
    [InlineData("6,5000", 1, 51), InlineData("6,5000", 99, 50), InlineData("6,500", 99, 51), InlineData("77", 1, 51)]
    [InlineData("2", 1, 50), InlineData("9", 1, 50), InlineData("1,0", 1, 50)]
    public void An_idle_ends_when_an_attack_is_ready_and_some_actions_never_end(string action, float cooldown, float health)
    {
        using var field = With($"1,1,1;{action};7,1", cooldown: cooldown);
        var enemy = field.Spawn(150, 0, Ruled);
        enemy.curhealth = 50;

        field.Wait(1);

        Assert.Equal(health, enemy.curhealth);
    }

    [Fact]
    public void An_enemy_told_to_turn_while_it_touches_a_wall_bounces_off_it_by_a_step()
    {
        using var field =
            new Skirmish { Monsters = [new(Ruled) { Speed = 2 }], Rules = "2#2#300#300##1,1,1;4;1,100", HasWall = true }.Start();
        var enemy = field.Spawn(Skirmish.WallDistance - 7, 0, Ruled, CharacterDirection.Right);
        var start = enemy.Position;

        field.Wait(0.5);

        Assert.InRange(Vector2.Distance(start, enemy.Position), 2, 20);
    }

    [Fact]
    public void Neither_a_stunned_enemy_nor_a_chain_follows_rules()
    {
        // The rule has no run limit and summons one enemy per run, so a single run by the stunned
        // enemy or by the chain would push the count past three.
        using var field = With("1,0,1;11,0,0,0,0,1,1");
        field.Spawn(150, 0, Ruled).SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, 5);
        field.SpawnChain(-150, 0, Ruled, Ruled);

        field.Wait(1);

        Assert.Equal(3, field.Page.enemyList.Count);
    }
}
