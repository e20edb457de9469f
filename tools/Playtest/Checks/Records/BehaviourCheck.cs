using Brackenvole.Actors.Behaviour;
using Brackenvole.Actors.Skills;
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Behaviour rules belong to a monster, use known codes, and name skills, buffs and summons that exist.</summary>
sealed class BehaviourCheck : Check
{
    /// <summary>A summons has its code and four bounds, then pairs of a type and a count.</summary>
    const int FirstSummoned = 5;

    protected override void Run()
    {
        foreach (var (type, rules) in NBAIManager.allAIDataDic)
        {
            Subject = $"behaviour {type}";
            var monster = NeedMonster(type);
            foreach (var rule in rules.unFightStateList.Concat(rules.fightStateList).Where(rule => !IsEmpty(rule)))
            {
                Require(Enum.IsDefined((AIConditionCode)rule.condition[0]), $"there is no condition {rule.condition[0]}");
                foreach (var action in rule.evt) CheckAction(action, monster);
            }
        }
    }

    // An empty list of rules reads as one rule of condition 0 and no actions, which is never chosen.
    static bool IsEmpty(AIState rule) => rule is { condition: { len: 1 } condition, evt: [] } && condition[0] == 0;

    void CheckAction(int[] action, CharacterConfig? owner)
    {
        var (code, parameter) = ((AIActionCode)action.FirstOrDefault(), action.ElementAtOrDefault(1));
        Require(Enum.IsDefined(code), $"there is no action {code}");
        switch (code)
        {
            case AIActionCode.UseSkill when parameter == SkillManager.OwnSkill:
                // An empty skill column reads as one 0.
                Require(owner?.skillId.Any(id => id != 0) ?? true, "it uses its own skill, but its monster's skill column is empty");
                break;
            case AIActionCode.UseSkill:
                Need<SkillConfig>(parameter);
                break;
            case AIActionCode.AddBuff:
                Need<BuffConfig>(parameter);
                break;
            case AIActionCode.Summon:
                foreach (var pair in action.Skip(FirstSummoned).Chunk(2))
                {
                    Require(
                        NeedMonster(pair[0]) is not { } summoned || !summoned.isGunMu && MonsterCheck.CanBeKilled(summoned),
                        $"the summoned monster {pair[0]} joins the level's total, so it must be killable and never isGunMu");
                }
                break;
        }
    }
}
