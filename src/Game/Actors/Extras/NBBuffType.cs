namespace Brackenvole.Actors.Extras;

/// <summary>The kinds of lasting help that a hero can carry. Buffs from the table go by <see cref="BuffType"/> instead.</summary>
enum NBBuffType { NONE, SHIELD, SWIFTNESS, ATTACKBOOST, HEALTH_FULL, HEALTH_BLOOD }
