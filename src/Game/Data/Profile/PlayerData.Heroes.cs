namespace Brackenvole.Data.Profile;

// Each hero's experience, skill level and star level. They live only in the preference store.
static partial class PlayerData
{
    // The battle asks every frame, so the keys are built once for each hero.
    static Dictionary<int, HeroKeys> s_heroKeys = [];

    public static bool IsHero(int type) => type is >= 1 and <= NBGameDefine.MaxHeroCount;

    public static float GetTotalExpForHero(int hero) => NBCryptoPrefs.GetFloat(KeysOf(hero).Experience, 0) is > 0 and var total ? total : 0;

    /// <summary>The experience that a level spans.</summary>
    public static int CalculateUpgradeScoreByLevel(int level) => level == 0 ? 0 : (int)Math.Ceiling(level + 0.13 * (level * level) + 1);

    /// <summary>The experience with which a hero leaves a level.</summary>
    public static int CalculaterLevelTotalExp(int level)
    {
        var total = 0;
        for (var passed = 1; passed <= level; passed++) total += CalculateUpgradeScoreByLevel(passed);
        return total;
    }

    public static int GetLevelForHero(int hero)
    {
        var experience = GetTotalExpForHero(hero);
        for (int level = 1, total = 0; level < NBGameDefine.MaxHeroLevel; level++)
        {
            total += CalculateUpgradeScoreByLevel(level);
            if (total > experience) return level;
        }
        return NBGameDefine.MaxHeroLevel;
    }

    public static float GetHeroCurrentExp(int hero, int level) => GetTotalExpForHero(hero) - CalculaterLevelTotalExp(level - 1);

    public static float CalculateExpProgress(int hero, int level) =>
        level == NBGameDefine.MaxHeroLevel ? 0 : GetHeroCurrentExp(hero, level) / CalculateUpgradeScoreByLevel(level);

    /// <summary>True when the hero rose a level. The arena gives no experience.</summary>
    public static bool AddExpForHero(int hero, float amount)
    {
        var before = GetLevelForHero(hero);
        if (NBGamePage.guildMode || before == NBGameDefine.MaxHeroLevel) return false;
        NBCryptoPrefs.SetFloat(KeysOf(hero).Experience, GetTotalExpForHero(hero) + amount);
        var after = GetLevelForHero(hero);
        if (after > before) AchieveMng.Report(UIEvent.ACHIEVE_COUNT_MAX_LEVEL, after);
        return after > before;
    }

    public static int GetHeroSkillLevel(int hero) => NBCryptoPrefs.GetIntWithin(KeysOf(hero).Skill, 1, 1, NBGameDefine.MaxSkillLevel);

    public static void AddHeroSkillLevel(int hero, int levels) =>
        NBCryptoPrefs.SetInt(KeysOf(hero).Skill, GetHeroSkillLevel(hero) + levels);

    public static int GetHeroSkillId(int hero) =>
        GetHeroSkillId(CharacterConfig.GetCharacterConfig(NBCharacter.GetConfigKeyByTypeId(hero))!);

    public static int GetHeroSkillId(CharacterConfig record) =>
        record.skillId[Math.Clamp(GetHeroSkillLevel(record.cid), 1, record.skillId.Length) - 1];

    public static int GetHeroStarLevel(int hero) => NBCryptoPrefs.GetIntWithin(KeysOf(hero).Stars, 0, 0, NBGameDefine.MaxHeroStarLevel);

    public static void SetHeroStarLevel(int hero, int stars) => NBCryptoPrefs.SetInt(KeysOf(hero).Stars, stars);

    /// <summary>The gems that the hero's next star costs; beyond any purse at the top.</summary>
    public static int CalculatorGemsToBuyNextLevel(int hero) =>
        GetHeroStarLevel(hero) is < NBGameDefine.MaxHeroStarLevel and var stars ? NBGameDefine.BUY_STAR_GEM[stars] : int.MaxValue;

    public static HeroKeys KeysOf(int hero) => s_heroKeys.TryGetValue(hero, out var keys)
        ? keys
        : s_heroKeys[hero] = new HeroKeys(NBResourcesPathHelper.GetHeroPrefsKey(hero), $"hero{hero}skill", $"hero{hero}starlevel");

    /// <summary>The preference keys of one hero.</summary>
    public sealed record HeroKeys(string Experience, string Skill, string Stars);
}
