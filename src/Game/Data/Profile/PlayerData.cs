namespace Brackenvole.Data.Profile;

/// <summary>The player's profile. <see cref="NBGamePrefs"/> loads it at the start and stores it at each save point.</summary>
static partial class PlayerData
{
    public const int MaxTier = 3;
    public const int NoLeader = -1;

    public static readonly int[] StartingHeroes = [1, 2];

    /// <summary>They are bought rather than won, so they are kept when the campaign starts over.</summary>
    static readonly int[] GiftPackHeroes = [18, 19];

    /// <summary>Stars by level number.</summary>
    public static Dictionary<int, int> dictPassStar = [];

    public static Dictionary<int, int> dictStory = [];

    /// <summary>Coins picked up and retries bought in the present run.</summary>
    public static int runCopper, runRetrys;

    /// <summary>What the load handed to the achievements.</summary>
    public static string AchieveSaveData = "";

    public static string UserName { get; set; } = "unknow";

    /// <summary>Local time, as "yyyyMMddHHmmss".</summary>
    public static string UserCreateDate { get; set; } = "";

    /// <summary>The hero type whose head is the player's avatar.</summary>
    public static int PlayerHeadType { get; set; } = 1;

    public static bool IsRewardCourage { get; set; }

    /// <summary>The daily missions must be drawn anew.</summary>
    public static bool IsTodayFirst { get; set; }

    /// <summary>The highest step of the menu guide that has been shown.</summary>
    public static int GuideProgress { get; set; }

    public static int LastLeader { get; set; } = NoLeader;

    public static bool LastBattleWin { get; set; }

    public static int AchievePoint { get; set; }

    public static int TodayRoomLevel { get; set; }

    /// <summary>The highest level won; 0 before the first win.</summary>
    public static int ProgressRoomLevel { get; set; }

    /// <summary>The chapter of the next level to play, from 0.</summary>
    public static int ProgressChapter => Math.Clamp(ProgressRoomLevel / NBGameMain.ROOM_PER_STATE, 0, NBGameMain.numStages - 1);

    /// <summary>The section of the next level to play, from 1; once every level is won, that of the last.</summary>
    public static int ProgressSection => Math.Min(ProgressRoomLevel, NBPassData.LevelCount - 1) % NBGameMain.ROOM_PER_STATE + 1;

    public static int getPassStar(int level) => GetOrAdd(dictPassStar, level, 0);

    public static void savePassStar(int level, int stars) => dictPassStar[level] = stars;

    public static int getStory(int storyId) => GetOrAdd(dictStory, storyId, 0);

    public static void saveStory(int storyId, int state) => dictStory[storyId] = state;

    /// <summary>The difficulty tier, from 1.</summary>
    public static int GetPassParamKey() => NBCryptoPrefs.GetIntWithin(PrefKey.Tier, 1, 1, MaxTier);

    /// <summary>Starts the campaign over on the next tier. The heroes keep their experience, skills and stars.</summary>
    public static void AddPassParamKey()
    {
        var tier = GetPassParamKey();
        if (tier >= MaxTier) return;
        if (tier == 1) ForgetWonHeroesAndStars();
        NBGameMain.roomLevel = 1;
        ProgressRoomLevel = 0;
        NBCryptoPrefs.SetInt(PrefKey.MaxRoomLevel, 0);
        NBCryptoPrefs.SetInt(PrefKey.Tier, tier + 1);
    }

    static void ForgetWonHeroesAndStars()
    {
        int[] kept = [.. StartingHeroes, .. GiftPackHeroes.Intersect(NBGameMain.ShowHeroList)];
        NBGameMain.partyList.Clear();
        NBGameMain.partyGhostList.Clear();
        NBGameMain.expeditionCharacterList.Clear();
        NBGameMain.unlockedCharacterList.Clear();
        NBGameMain.unlockedCharacterList.AddRange(kept);
        NBCryptoPrefs.SetString(PrefKey.UnlockedHeroes, StoredList.Join(kept));
        LastBattleWin = false;
        NBPassData.Instance.ClearData();
    }

    static int GetOrAdd(Dictionary<int, int> values, int key, int initial) => values.TryAdd(key, initial) ? initial : values[key];
}
