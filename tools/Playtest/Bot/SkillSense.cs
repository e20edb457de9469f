/*
 * Decides whether pressing the skill key would pay off, by looking ahead to where leader and
 * enemies will be. WantsSkill settles some kinds of skill by a simple condition and passes the
 * rest to WouldAnEffectAct, which asks of each effect whether it would reach an enemy. Both rely
 * on HasPreyIn, which moves enemies along straight lines. Nothing is stored between calls.
 */
using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.Battle;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Playtest.Bot;

/// <summary>When the leader's skill is worth using.</summary>
static class SkillSense
{
    const float FightingDistance = 150, HurtBelow = 0.6f, LongestFlight = 220;

    /// <param name="place">Where the leader will be when the key goes down in <paramref name="delay"/> frames.</param>
    /// <param name="isWayClear">A buff may be a dash, which must not start at a wall.</param>
    public static bool WantsSkill(Eyes eyes, Vector2 place, CharacterDirection facing, int delay, bool isWayClear)
    {
        if (eyes.ReadySkill is not { } skill) return false;
        var isFighting = HasPreyIn(eyes, Box.Around(place, 2 * FightingDistance, 2 * FightingDistance), delay);
        return skill.actionType switch
        {
            SkillActionType.Passive => false,
            SkillActionType.GuojiaYiji => eyes.HoldsPowerup && isFighting,
            SkillActionType.XunyuWangzuozhicai => eyes.LowestHealth < HurtBelow,
            SkillActionType.CaorenGuruojintang => true,
            SkillActionType.AddBuff => isFighting && isWayClear,
            SkillActionType.UseAircraftAddBuff when !isWayClear => false,
            _ => WouldAnEffectAct(eyes, skill, place, facing, delay, isFighting),
        };
    }

    static bool WouldAnEffectAct(Eyes eyes, SkillConfig skill, Vector2 place, CharacterDirection facing, int delay, bool isFighting)
    {
        var charge = (int)(skill.warningDuration * GameTime.StepsPerSecond);
        // The leader is taken to walk on at full speed during the warning, so the effect starts
        // from further ahead.
        place += facing.Heading() * eyes.Speed * charge;
        foreach (var id in skill.skillItemid)
        {
            if (NBGameConfig.instance.GetConfig<AircraftConfig>(id) is not { } effect) continue;
            if (effect.attackType == SkillAttackType.AddGhost) return true;
            // Effects on the caster, or without hit judgement, have no area to test and need only
            // a fight nearby. For others the enemies move on too: a delay of 6 and a charge of 30
            // look 36 frames ahead.
            var acts = effect.targetType == SkillTargetType.Self || effect.noJudge ? isFighting
                : HasPreyIn(eyes, BattleHelper.CalculatorRect(place.X, place.Y, facing, Covered(effect, eyes.Speed)), delay + charge);
            if (acts) return true;
        }
        return false;
    }

    /// <summary>What an effect sweeps over in its life, for a caster who faces up.</summary>
    static Box Covered(AircraftConfig effect, float casterSpeed)
    {
        var pace = effect.isHang ? casterSpeed / 2 : effect.speed.ElementAtOrDefault(1);
        // A negative pace counts as no flight. A pace of 3 over 100 frames gives 300, cut to 220,
        // so a range 40 high becomes 260.
        var flight = Math.Clamp(pace * effect.duration1 * GameTime.StepsPerSecond, 0, LongestFlight);
        var range = effect.hitTestRange;
        return range with { Y = range.Y + (effect.isHang ? 0 : effect.offsetXY.ElementAtOrDefault(1)), Height = range.Height + flight };
    }

    static bool HasPreyIn(Eyes eyes, Box area, int frames)
    {
        foreach (var enemy in eyes.Enemies)
        {
            if (enemy.IsPrey && area.Contains(enemy.Position + enemy.Velocity * frames)) return true;
        }
        return false;
    }
}
