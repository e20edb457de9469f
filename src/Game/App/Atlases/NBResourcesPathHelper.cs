/*
 * Composes asset names from a kind, a resource number, an optional star suffix and an ending. Name
 * joins the kind from GetCharacterPrefix to the number from GetCharacterRealResourceId, while
 * GetMonAniPrefix does the same from a record key, without a live character. A record with a
 * nonzero replaceId borrows another record's look, so its number comes from that other record.
 * Nothing is cached, so a hero's name follows the star level that PlayerData holds at the time of
 * the call.
 */
namespace Brackenvole.App.Atlases;

/// <summary>Builds the names of a character's sprites, animations and sounds, such as "hero5-2_d3".</summary>
static class NBResourcesPathHelper
{
    const string Hero = "hero", Enemy = "enemy";

    /// <summary>The first is the animation of a stun.</summary>
    public static readonly string[] OldAffectAniArr = ["hero16_h", "enemy21_h", "hero12_h"];

    public static readonly string[] SkillWarningAniArr = ["warning"];

    public static string GetCharacterPrefix(NBCharacter character)
    {
        // This test comes first because a key above FirstMonsterKey means an enemy even when its
        // replaceId points to a hero.
        if (character.typeId > CharacterConfig.FirstMonsterKey) return Enemy;
        var looksLikeHero = character.config.replaceId != 0 ? CharacterConfig.IsHero(character.config.replaceId) : character.isHero;
        return looksLikeHero ? Hero : Enemy;
    }

    /// <summary>
    /// Follows replaceId a single step: if the borrowed record has a replaceId too, that one is
    /// ignored. A replaceId without a record throws in Record.
    /// </summary>
    public static int GetCharacterRealResourceId(CharacterConfig record) =>
        (record.replaceId != 0 ? Record(record.replaceId) : record).resourceId;

    public static string GetCharacterSuffix(NBCharacter character)
    {
        // Only a hero with a hero's key takes the player's own star level. Any other character has
        // stars only through a borrowed look, and then they are the borrowed record's.
        if (character.isHero && CharacterConfig.IsHero(character.typeId)) return StarSuffix(PlayerData.GetHeroStarLevel(character.typeId));
        return character.config.replaceId == 0 ? "" : StarSuffix(Record(character.config.replaceId).star);
    }

    /// <param name="frame">From 1.</param>
    public static string GetCharacterAtlasElementName(NBCharacter character, int frame, CharacterDirection direction, bool withSuffix)
    {
        var facing = direction switch
        {
            CharacterDirection.Right => "_r",
            CharacterDirection.Down => "_d",
            CharacterDirection.Left => "_l",
            _ => "_u",
        };
        // With resource 5, two stars, Down and frame 3 a hero gives "hero5-2_d3", or "hero5_d3"
        // without the suffix.
        return Name(character, $"{(withSuffix ? GetCharacterSuffix(character) : "")}{facing}{frame}");
    }

    public static string GetCharacterBodySpriteName(NBCharacter character) => Name(character, "_u1");

    public static string GetCharacterAttackAniName(NBCharacter character) => Name(character, "_a");

    public static string GetBulletSpriteName(NBCharacter character) => Name(character, "_p");

    public static string GetBulletAniName(NBCharacter character) => Name(character, "_a");

    public static string GetExplosionAniName(NBCharacter character) => Name(character, "_e");

    public static string GetAffectSpriteName(NBCharacter character) => Name(character, "_h1");

    /// <summary>
    /// Heroes and bosses need a sound that follows the naming scheme; other characters name theirs
    /// in their record.
    /// </summary>
    public static string GetAttackSoundName(NBCharacter character) =>
        character.isHero || character.config.isBoss ? Name(character, "_a") : character.config.attackSoundName;

    public static string GetHitSoundName(NBCharacter character) => GetCharacterPrefix(character) + "_hit";

    /// <summary>For a boss on a menu. A record that borrows no look counts as a hero here.</summary>
    public static string GetMonAniPrefix(int key, int stars, string animation)
    {
        var record = Record(key);
        var kind = CharacterConfig.IsHero(record.replaceId) ? Hero : Enemy;
        return $"{kind}{GetCharacterRealResourceId(record)}{StarSuffix(stars)}{animation}";
    }

    public static string GetHeroPrefsKey(int hero) => $"hero{hero}xp";

    static string Name(NBCharacter character, string ending) =>
        $"{GetCharacterPrefix(character)}{GetCharacterRealResourceId(character.config)}{ending}";

    /// <summary>
    /// Two stars give "-2". Zero or less adds nothing, so the name stays that of the plain look.
    /// </summary>
    static string StarSuffix(int stars) => stars > 0 ? $"-{stars}" : "";

    /// <summary>
    /// Turns a missing record into an exception that names the key, so callers can use the result
    /// without a null check.
    /// </summary>
    static CharacterConfig Record(int key) =>
        CharacterConfig.GetCharacterConfig(key) ?? throw new InvalidDataException($"There is no character with the key {key}.");
}
