/*
 * Pairs record types with the nouns used for them in reports, from which NameOf makes a name such
 * as "skill 12".
 */
using Brackenvole.Data.Records;

namespace Brackenvole.Playtest.Checks;

/// <summary>The design tables, and what their records are called in a report.</summary>
static class Tables
{
    public static readonly (Type Record, string Noun)[] All =
    [
        (typeof(CharacterConfig), "hero record"), (typeof(SkillConfig), "skill"),
        (typeof(AircraftConfig), "effect"), (typeof(BuffConfig), "buff"),
        (typeof(PassConfig), "level"), (typeof(PassParamConfig), "tier"), (typeof(NBGoodsConfig), "goods"),
        (typeof(AvatarConfig), "portrait"),
        (typeof(AchieveConfig), "achievement"), (typeof(ShopConfig), "shop row"), (typeof(NewguideConfig), "guide step"),
        (typeof(CharacterAtlasConfig), "atlas entry"),
    ];

    /// <summary>
    /// Monsters are named by type, not key: 10007 becomes "monster 7", while hero key 9 stays "hero
    /// record 9". First throws for a type that is not in All, so a new record type must be added
    /// there before it is named.
    /// </summary>
    public static string NameOf<T>(int key) => typeof(T) == typeof(CharacterConfig) && !CharacterConfig.IsHero(key)
        ? $"monster {key - CharacterConfig.FirstMonsterKey}"
        : $"{All.First(table => table.Record == typeof(T)).Noun} {key}";
}
