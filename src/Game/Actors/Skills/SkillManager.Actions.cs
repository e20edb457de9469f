/*
 * Carries out a skill once it takes effect: DoSkillAction picks the action by type and then plays
 * the sound, if the type has one. The constructor calls it for a passive skill, and Refresh calls
 * it for a used skill when its charge is complete. The actions change the owner or members of its
 * chain, or place a SkillAircraft on the owner's map.
 */
namespace Brackenvole.Actors.Skills;

sealed partial class SkillManager
{
    const string RecoveryAniName = "recovery";

    public void DoSkillAction(SkillConfig skill)
    {
        switch (skill.actionType)
        {
            case SkillActionType.Passive or SkillActionType.AddBuff:
                ActionAddBuff(skill);
                break;
            case SkillActionType.UseAircraft:
                ActionCreateAircraft(skill);
                break;
            case SkillActionType.UseAircraftAddBuff:
                ActionCreateAircraft(skill);
                ActionAddBuff(skill);
                break;
            case SkillActionType.GuojiaYiji:
                NBGamePage.instance?.SetPowerupButtonIcon("");
                break;
            case SkillActionType.XunyuWangzuozhicai:
                ActionXunyuWangzuozhicai();
                break;
            case SkillActionType.CaorenGuruojintang:
                ActionCaorenGuruojintang();
                break;
            default:
                Logger.LogError("skillConfig actionType配置错误");
                break;
        }
        if (skill.actionType is not (SkillActionType.Passive or SkillActionType.GuojiaYiji)) NBCharacter.PlaySound(skill.actSound);
    }

    /// <summary>
    /// Without isTargetGroup the owner gets each buff with no draw; with it, each chain member
    /// draws separately, so one row may reach only some of them.
    /// </summary>
    public void ActionAddBuff(SkillConfig skill)
    {
        foreach (var row in skill.selfBuffList)
        {
            if (row is not [var buffId, var chance, ..]) continue;
            if (!skill.isTargetGroup)
            {
                owner.buffContainer.AddBuff(buffId);
                continue;
            }
            foreach (var member in owner.Chain)
            {
                if (chance >= 100 || Dice.Range(0, 100) < chance) member.buffContainer.AddBuff(buffId);
            }
        }
    }

    public void ActionCreateAircraft(SkillConfig skill)
    {
        foreach (var effectId in skill.skillItemid)
        {
            if (skill.shake is [var shakeId, var delayMs, ..]) NBGameMain.instance.AddVibrateByCFGID(shakeId, delayMs);
            var effect = new SkillAircraft(effectId, owner);
            owner.map.AddAircraft(effect, effect.config.isBottom);
        }
    }

    /// <summary>Fully heals the member of the chain with the least health.</summary>
    public void ActionXunyuWangzuozhicai()
    {
        // Health points are compared, not shares: 40 of 50 counts as weaker than 45 of 500. A tie
        // keeps the earlier pick, starting with the leader.
        var weakest = owner.leader;
        foreach (var member in owner.Chain)
        {
            if (member.IsAlive() && member.curhealth < weakest.curhealth) weakest = member;
        }
        // Negative damage heals, and the full maximum is enough from any level.
        weakest.ApplyDamage(-weakest.maxHealth);
        weakest.SetXunyuAffect(RecoveryAniName);
    }

    /// <summary>Shields the first member of the chain that has no shield.</summary>
    public void ActionCaorenGuruojintang()
    {
        foreach (var member in owner.Chain)
        {
            // Dead or shielded members are passed over; if nobody else is left, nothing happens.
            if (!member.IsAlive() || member.shieldSprite is not null) continue;
            member.SetShield();
            return;
        }
    }
}
