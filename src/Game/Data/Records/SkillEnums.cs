namespace Brackenvole.Data.Records;

// The tables hold these as numbers, so their values must not change.

enum SkillUseType { Normal, Charge }

enum SkillActionType { Passive = -1, UseAircraft, AddBuff, UseAircraftAddBuff, GuojiaYiji = 9, XunyuWangzuozhicai, CaorenGuruojintang }

enum SkillAttackType { NormalAttack, SkillDamage, AddBuff, AddBuffAndSkillDamage, AddGhost }

enum SkillTargetType { Self, Enemy }

enum BuffType { NONE, BUFF_ADD_HP, BUFF_ADD_HP_CONSTANT, BUFF_ADD_PROP, BUFF_ADD_SHEILD, BUFF_GOD, BUFF_FREEZE, BUFF_LOCK }

enum CharacterPropType
{
    None, HP, Armor, Speed, AttackCoolDown, AttackDamage, HP_PERCENT,
    WalkType = 10, HealOnHit, GemActionOnPartner, XiaoqiaoMizong, LvbuShixue, ZhenfuBisha,
}
