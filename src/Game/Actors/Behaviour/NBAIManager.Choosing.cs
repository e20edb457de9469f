/*
 * Chooses what a standing enemy does next. MonsterStandAI picks the rule list by whether a target
 * is in view. HandleState keeps the rules whose condition code is known, whose run limit is not
 * reached and whose test holds, then draws one by weight and starts its sequence. The enemies
 * share s_candidates, so its content holds good only within one HandleState call.
 */
namespace Brackenvole.Actors.Behaviour;

static partial class NBAIManager
{
    public static Dictionary<AIConditionCode, Func<NBCharacter, AICondition, bool>> aiConditionDic = [];

    static List<AIState> s_candidates = [];

    public static void MonsterStandAI(NBCharacter enemy, int elapsedMs)
    {
        enemy.Animate();
        var ai = enemy.characterAI;
        // An enemy without aiData passes null, and HandleState then does nothing.
        HandleState(enemy, ai.GetTarget() is null ? ai.aiData?.unFightStateList : ai.aiData?.fightStateList);
    }

    public static void MonsterWalkAI(NBCharacter enemy, int elapsedMs) => NBGamePage.Running.MonsterWalk(enemy);

    /// <summary>Unless a sequence is under way, starts one of the rules that hold, drawn by weight.</summary>
    public static void HandleState(NBCharacter character, List<AIState>? rules)
    {
        var ai = character.characterAI;
        if (rules is null || ai.curEvent.Count > 0) return;

        s_candidates.Clear();
        var totalWeight = 0;
        foreach (var rule in rules)
        {
            if (!aiConditionDic.TryGetValue((AIConditionCode)rule.condition[0], out var holds)) continue;
            // The run limit is checked first, so a spent rule is not tested at all.
            if (!ai.CheckExcuteConditionNum(rule.condition) || !holds(character, rule.condition)) continue;
            s_candidates.Add(rule);
            totalWeight += rule.condition.weight;
        }
        if (s_candidates.Count == 0) return;

        var chosen = CandidateAt(Dice.Range(0, totalWeight));
        ai.CountExcuteConditionNum(chosen.condition);
        // Copies the rule's actions, so the closing action added next does not pile up in the
        // rule, which enemies of one type share.
        ai.ResetEvents(chosen.evt);
        ai.curEvent.Add(ClosingAction);
        ai.TryRunEvent();
    }

    /// <summary>The health in whole percent is below the threshold or, in a mode above 0, at or above it.</summary>
    public static bool CheckHp(NBCharacter? character, AICondition condition)
    {
        if (character is null) return false;
        // The cast drops the fraction: 299 of 1000 health gives 29, which is below a threshold of
        // 30.
        var percent = (int)(character.curhealth * 100 / character.maxHealth);
        return condition[3] <= 0 ? percent < condition[2] : percent >= condition[2];
    }

    /// <summary>
    /// With weights 30 and 70, a roll of 45 passes the first rule, leaves 15 and stops at the
    /// second. When no weight exceeds what is left of the roll, as when all weights are 0, the
    /// first candidate is taken.
    /// </summary>
    static AIState CandidateAt(int roll)
    {
        foreach (var rule in s_candidates)
        {
            if (rule.condition.weight > roll) return rule;
            roll -= rule.condition.weight;
        }
        return s_candidates[0];
    }

    static void InitCondition() => aiConditionDic = new()
    {
        [AIConditionCode.Always] = aic_true,
        [AIConditionCode.MyHealth] = aic_my_hp,
        [AIConditionCode.TargetHealth] = aic_target_hp,
        [AIConditionCode.Chance] = aic_rand,
        [AIConditionCode.TargetOutOfSight] = aic_target_outsight,
        [AIConditionCode.TargetInSight] = aic_target_insight,
        [AIConditionCode.SeekTarget] = aic_seek_target,
    };

    static bool aic_true(NBCharacter self, AICondition condition) => true;

    static bool aic_my_hp(NBCharacter self, AICondition condition) => CheckHp(self, condition);

    static bool aic_target_hp(NBCharacter self, AICondition condition) => CheckHp(self.characterAI.GetTarget(), condition);

    static bool aic_rand(NBCharacter self, AICondition condition) => condition[2] < Dice.Range(0, 100);

    /// <summary>
    /// Holds too when there is no leader at all, since GetTarget gives null for both cases.
    /// </summary>
    static bool aic_target_outsight(NBCharacter self, AICondition condition) => self.characterAI.GetTarget() is null;

    static bool aic_target_insight(NBCharacter self, AICondition condition) => self.characterAI.GetTarget() is not null;

    static bool aic_seek_target(NBCharacter self, AICondition condition) => aic_target_insight(self, condition);
}
