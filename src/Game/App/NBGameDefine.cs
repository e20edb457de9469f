namespace Brackenvole.App;

/// <summary>The game's fixed limits and prices.</summary>
static class NBGameDefine
{
    public const string GAME_NAME = "Brackenvole";
    public const string VERSION = "1.0.0";

    public const int MaxHeroLevel = 100;
    public const int MaxSkillLevel = 10;
    public const int MaxHeroStarLevel = 3;
    public const int MaxHeroCount = 20;

    public const int ArenaCreateGuildCost = 10;
    public const int ArenaCost = 1;
    public const int ArenaFreePerDay = 1;
    public const int ArenaRewardHour = 21;

    /// <summary>Gems for a hero's next star, by its present star level.</summary>
    public static readonly int[] BUY_STAR_GEM = [1000, 9999, 100];

    public static readonly int[] ArenaVipTime = [0, 1, 2, 3, 4, 6];
}
