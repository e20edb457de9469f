namespace Brackenvole.Actors.Behaviour;

/// <summary>The first number of a rule's condition.</summary>
enum AIConditionCode { Always = 1, MyHealth, TargetHealth, Chance, TargetOutOfSight, TargetInSight, SeekTarget }

/// <summary>The first number of a rule's action.</summary>
enum AIActionCode { Wander = 1, ClearTarget, Home, Turn, UseSkill, Idle, AddBuff, Close, Super, Warn, Summon }

/// <summary>The timers of a rule-driven enemy.</summary>
enum AITimer { Super = 1, Remove, Idle, PreSkill, Move, Hurt, UseSkill, PauseAction, Spare9, Spare11 = 11, MoveTo }
