namespace Brackenvole.Data.Records;

// The tables hold these as numbers, so their values must not change.

enum CharacterGender { Girl, Boy, BoyAndGirl }

/// <summary>The kingdom that a hero serves.</summary>
enum CharacterCamp { Wu, Shu, Wei, Qun }

/// <summary>How a character chooses its way.</summary>
enum NBMovementType { None, Random, Rotate, Homing }

/// <summary>How a character attacks.</summary>
enum NBAttackType { None, Melee, Projectile, Healing, AOE }

/// <summary>What a hit leaves on its victim.</summary>
enum NBAffectType { None, Slow, Stun, Poison }

/// <summary>What a shot does when it arrives.</summary>
enum NBBulletType { None, Normal, Stun, Explosive, Aoe, LifeSteal, Slowing, Poison }
