/*
 * Compares the numbers written in each hero skill's description with the values in the skill's
 * table rows. For one hero the test walks the skill levels, gathers the skill, its first effect
 * and their buffs into a Cast, and lets the hero's entry in Stated compute the expected numbers.
 * NumbersIn pulls the actual ones out of the text. The two lists are compared by position, so an
 * entry in Stated must follow the word order of the description.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackenvole.Tests.Data;

/// <summary>The shipped hero skills say what their rows do, at every skill level.</summary>
public sealed partial class SkillTextTests
{
    /// <summary>A hero's skill at one level, with its first effect and the buffs that it and its effect give.</summary>
    sealed record Cast(SkillConfig Skill, AircraftConfig? Effect, BuffConfig[] Buffs, BuffConfig[] EffectBuffs)
    {
        /// <summary>
        /// Throws when the skill has no effect, so only heroes whose skill has one may use it in
        /// Stated.
        /// </summary>
        public float Damage => Effect!.damageValue[0];
    }

    // The numbers that each hero's description states, in the order that it states them.
    static readonly Dictionary<int, Func<Cast, float[]>> Stated = new()
    {
        [1] = cast => [cast.Damage],
        [2] = cast => [cast.EffectBuffs[0].time],
        [3] = cast => [cast.Effect!.duration, cast.Damage, 1 / cast.Effect.interval],
        [4] = cast => [cast.Buffs[1].time, cast.Buffs[0].time, cast.Damage],
        [5] = cast => [cast.Damage],
        [6] = cast => [cast.Skill.warningDuration, cast.Damage],
        [7] = cast => [cast.Damage],
        [8] = cast => [cast.Skill.cooldown],
        [9] = cast => [cast.Buffs[0].values[1]],
        [10] = cast => [cast.Buffs[0].values[1], cast.Buffs[0].time],
        [11] = cast => [cast.Effect!.duration, cast.Damage, 1 / cast.Effect.interval],
        [12] = cast => [cast.Skill.paramArr[0] * 100],
        [13] = cast => [(1 / cast.Buffs[0].values[1] - 1) * 100, cast.Buffs[0].time],
        [14] = cast => [cast.Skill.cooldown],
        [15] = cast => [cast.Buffs[0].time],
        [16] = cast => [cast.Skill.cooldown],
        [17] = cast => [cast.Damage, cast.EffectBuffs[0].time],
        [18] = cast => [cast.Buffs[1].values[1], cast.Buffs[1].interval],
        [19] = cast => [cast.Buffs[0].values[1], cast.Buffs[0].values[1] * cast.Buffs[0].values[2]],
        [20] = cast => [cast.Buffs[0].values[1] * 100],
    };

    public static TheoryData<int> Heroes => [.. Enumerable.Range(1, NBGameDefine.MaxHeroCount)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_skill_states_the_numbers_of_its_rows(int hero)
    {
        using var game = TestGame.Start(new GameOptions { Scene = () => { } });
        var tables = NBGameConfig.instance;
        // The first number of a row is the buff's id. Rows shorter than two numbers give no buff,
        // so an index into Buffs counts only the rows that are left.
        BuffConfig[] BuffsOf(int[][] rows) => [.. rows.Where(row => row.Length >= 2).Select(row => tables.GetConfig<BuffConfig>(row[0])!)];

        foreach (var level in Enumerable.Range(1, NBGameDefine.MaxSkillLevel))
        {
            // Hero 3 at level 2 has the row 302.
            var skill = tables.GetConfig<SkillConfig>(hero * 100 + level)!;
            var effect = tables.GetConfig<AircraftConfig>(skill.skillItemid[0]);
            var cast = new Cast(skill, effect, BuffsOf(skill.selfBuffList), effect is null ? [] : BuffsOf(effect.targetBuffList));

            var (expected, stated) = (Stated[hero](cast), NumbersIn(skill.desc).ToArray());
            // The tolerance is a thousandth of the stated number, which lets a text round: 33.3
            // passes for 33.33, but 33 does not. A stated 0 must be met exactly.
            Assert.True(
                expected.Length == stated.Length && expected.Zip(stated).All(pair => Math.Abs(pair.First - pair.Second) <= pair.Second / 1000),
                $"Skill {skill.id} says \"{skill.desc}\", but its rows hold {string.Join(", ", expected)}.");
        }
    }

    /// <summary>
    /// Number words count only if they are replaced here first; a description with another one,
    /// such as "three times", needs its own replacement.
    /// </summary>
    static IEnumerable<float> NumbersIn(string text) =>
        Number().Matches(text.Replace("twice", "2").Replace("four times", "4"))
            .Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes no sign and no thousands separator: "-5" reads as 5, and "1,000" as two numbers.
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
