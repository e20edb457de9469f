/*
 * Builds table lines by writing a few named arguments over a default row from Row, so a column
 * without a parameter here keeps that row's value. Tests hand the strings to Skirmish, which joins
 * them into the game's tables. The lines refer to one another by id, such as a skill to its
 * effects and buffs.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>Lines of the skill, effect and buff tables, with only the columns that a test cares about.</summary>
static class Rows
{
    /// <summary>
    /// A charge above zero also sets the type column, so one argument is enough for a skill that
    /// warns before it acts.
    /// </summary>
    public static string Skill(
        int id, SkillActionType action, string effects = "", string buffs = "", bool chain = false, float charge = 0, string shake = "") =>
        Row.Skill(id).With("type", charge > 0).With("actionType", action).With("cooldown", 10).With("skillItemid", effects)
            .With("selfBuffList", buffs).With("isTargetGroup", chain).With("shake", shake).With("warningDuration", charge).ToString();

    /// <summary>
    /// With the defaults an effect lasts one second and tests at intervals of 0.25, which makes
    /// four hits of 10 on an enemy that stays in range. Note that onSelf is inverted on its way
    /// into targetType.
    /// </summary>
    public static string Effect(
        int id, SkillAttackType attack = SkillAttackType.SkillDamage, string damage = "10",
        string range = "-1,-1,2,2", string seconds = "1,0",
        float interval = 0.25f, float delay = 0, string speed = "0,0", int limit = 99,
        bool pierces = true, bool hangs = false, bool tracks = false,
        bool onSelf = false, bool chain = false, bool anywhere = false, string buffs = "", string start = "0") =>
        Row.Aircraft(id).With("hitTestRange", range).With("attackType", attack).With("targetType", !onSelf).With("targetBuffList", buffs)
            .With("disappearMode", pierces).With("isTargetGroup", chain).With("duration", seconds).With("interval", interval)
            .With("dalayAction", delay).With("speed", speed).With("hangLockRotate", hangs ? "1,0" : "0,0").With("autoTrack", tracks)
            .With("damageValue", damage).With("hitCountLimit", limit).With("noJudge", anywhere).With("startPosRotation", start).ToString();

    /// <summary>
    /// Without a group the id serves as one, so buffs with different ids share a group only when a
    /// test asks for it.
    /// </summary>
    public static string Buff(
        int id, BuffType type, string values = "", float seconds = 1, float interval = 0, int? group = null, string check = "",
        string followUps = "", bool disarms = false, string animation = "") =>
        Row.Buff(id).With("aniName", animation).With("time", seconds).With("interval", interval)
            .With("buffType", type).With("values", values)
            .With("groupId", group ?? id).With("checkArr", check).With("disappearBuffList", followUps)
            .With("forbidAttack", disarms).ToString();

    public static string Property(int id, CharacterPropType property, string amounts, float seconds = 1) =>
        Buff(id, BuffType.BUFF_ADD_PROP, $"{(int)property},{amounts}", seconds);
}
