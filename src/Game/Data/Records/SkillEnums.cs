namespace Brackenvole.Data.Records;

// The tables hold these as numbers, so their values must not change.

enum SkillUseType { Normal, Charge }

/// <summary>What a skill does when it is used.</summary>
enum SkillActionType { Passive = -1, UseAircraft, AddBuff, UseAircraftAddBuff, GuojiaYiji = 9, XunyuWangzuozhicai, CaorenGuruojintang }

/// <summary>What a skill's effect does to those it touches.</summary>
enum SkillAttackType { NormalAttack, SkillDamage, AddBuff, AddBuffAndSkillDamage, AddGhost }

/// <summary>Whom a skill's effect can touch.</summary>
enum SkillTargetType { Self, Enemy }

/// <summary>What a buff does to its bearer.</summary>
enum BuffType { NONE, BUFF_ADD_HP, BUFF_ADD_HP_CONSTANT, BUFF_ADD_PROP, BUFF_ADD_SHEILD, BUFF_GOD, BUFF_FREEZE, BUFF_LOCK }

/// <summary>The property that a buff changes.</summary>
enum CharacterPropType
{
    None, HP, Armor, Speed, AttackCoolDown, AttackDamage, HP_PERCENT,
    WalkType = 10, HealOnHit, GemActionOnPartner, XiaoqiaoMizong, LvbuShixue, ZhenfuBisha,
}
