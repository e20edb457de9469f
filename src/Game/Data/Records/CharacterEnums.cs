namespace Brackenvole.Data.Records;

// The tables hold these as numbers, so their values must not change.

enum CharacterGender { Girl, Boy, BoyAndGirl }

enum CharacterCamp { Wu, Shu, Wei, Qun }

enum NBMovementType { None, Random, Rotate, Homing }

enum NBAttackType { None, Melee, Projectile, Healing, AOE }

enum NBAffectType { None, Slow, Stun, Poison }

enum NBBulletType { None, Normal, Stun, Explosive, Aoe, LifeSteal, Slowing, Poison }
