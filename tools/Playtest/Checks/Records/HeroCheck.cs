/*
 * Checks heroes in two ways: by number and rank, to find gaps in the records and pictures, and by
 * record, to find any that could survive a wall. The second pass raises each hero to the top level
 * and adds the best armour buff found in any hero's skills. Portraits and atlas entries are then
 * followed back to the characters that they belong to.
 */
using Brackenvole.Actors.Characters;
using Brackenvole.App;
using Brackenvole.App.Atlases;
using Brackenvole.Data.Records;
using Brackenvole.Menu.Heroes;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Every hero has all ranks, skill levels and menu pictures, and dies at a wall however strong it has become.</summary>
sealed class HeroCheck : Check
{
    /// <summary>The share of a wall's damage that health may come to.</summary>
    const float WellUnder = 0.9f;

    protected override void Run()
    {
        for (var hero = 1; hero <= NBGameDefine.MaxHeroCount; hero++)
        {
            Subject = $"hero {hero}";
            Require(All<AvatarConfig>().Any(portrait => portrait.HeroId == hero), "it has no portrait");
            NeedMenuSprite(HeroSprites.Head(hero) ?? "", NBAtlas.ICON_ATLAS);
            for (var rank = 0; rank <= NBGameDefine.MaxHeroStarLevel; rank++)
            {
                // A missing record passes this test, so that NeedHero alone deals with it; one
                // that is found must hold this very hero and rank.
                Require(NeedHero(hero, rank) is not { } record || (record.cid, record.star) == (hero, rank),
                    $"its rank {rank} has another's key");
                NeedMenuSprite(HeroSprites.IdlePrefix(hero, rank) + 1, NBAtlas.instance.GetCharAtlasIndex(hero));
            }
        }

        // The largest single buff is used for every hero, even one whose own skills lack it, and
        // buffs are not added together.
        var extraArmor = MostArmorFromSkills();
        foreach (var hero in Each<CharacterConfig>().Where(character => CharacterConfig.IsHero(character.id)))
        {
            Require(hero.skillId.Length == NBGameDefine.MaxSkillLevel, $"it needs {NBGameDefine.MaxSkillLevel} skill levels");
            // The level must be set before health and armor are read below, as the test is about
            // the strongest hero.
            hero.SetLevel(NBGameDefine.MaxHeroLevel);
            var health = hero.health * NBCharacter.HEALTH_HERO_VATALITY;
            // With total armour at a quarter of FullArmor, the wall deals 75% of COLLOSION_DAMAGE,
            // and health may come to 67.5% of it.
            var damage = NBCharacter.COLLOSION_DAMAGE * (1 - (hero.armor + extraArmor) / NBCharacter.FullArmor);
            Require(health <= damage * WellUnder, $"a wall must kill, but at its strongest it has {health:0} health and takes {damage:0}");
        }

        foreach (var portrait in Each<AvatarConfig>())
        {
            NeedHero(portrait.HeroId);
            NeedLegible(portrait.CnName);
            if (IsAtlas(portrait.atlasIndex)) NeedMenuSprite(portrait.GetSpriteName(), portrait.atlasIndex);
        }
        foreach (var entry in Each<CharacterAtlasConfig>())
        {
            IsAtlas(entry.atlasIndex);
            _ = CharacterConfig.IsHero(entry.id) ? NeedHero(entry.id) : Need<CharacterConfig>(entry.id);
        }
    }

    /// <summary>
    /// The first number of a selfBuffList row is the buff's key, and the buff's second value is the
    /// armour. Unknown skills and buffs drop out, a missing value counts as 0, and with no armour
    /// buff the result is 0.
    /// </summary>
    static float MostArmorFromSkills() => (
        from hero in All<CharacterConfig>()
        where CharacterConfig.IsHero(hero.id)
        from skill in hero.skillId
        from row in Find<SkillConfig>(skill)?.selfBuffList ?? []
        let buff = Find<BuffConfig>(row.FirstOrDefault())
        where buff is { buffType: BuffType.BUFF_ADD_PROP, propType: CharacterPropType.Armor }
        select buff.values.ElementAtOrDefault(1)).DefaultIfEmpty().Max();

    /// <summary>
    /// The result lets the portrait loop skip the sprite when its atlas does not exist.
    /// </summary>
    bool IsAtlas(int index) => Require(index >= 0 && index < NBAtlas.Paths.Length, $"there is no atlas {index}");
}
