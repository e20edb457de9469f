namespace Brackenvole.App;

// The state of the running game, which every feature reads and changes directly.
partial class NBGameMain
{
    public const int ROOM_PER_STATE = 10;
    public const int POINT_NUM_EACH_CHAPTER = 10;
    public const int numStages = 8;

    /// <summary>The tutorial battle is still to come.</summary>
    public static bool tutorial = true;

    public static bool inGamePage;

    /// <summary>The leader takes no damage.</summary>
    public static bool godMode;

    public static NBPrepareMode prepareMode;

    /// <summary>Hero types, leader first.</summary>
    public static List<int> partyList = [];

    /// <summary>The heroes that died in this battle, in order of death.</summary>
    public static List<int> partyGhostList = [];

    public static List<int> unlockedCharacterList = [];

    /// <summary>Heroes that are available without being owned.</summary>
    public static List<int> expeditionCharacterList = [];

    /// <summary>The chosen level, counted from 1 through all chapters.</summary>
    public static int roomLevel { get; set; } = 1;

    /// <summary>Enemies killed in this battle.</summary>
    public static int mobs { get; set; }

    public static NBPrepareMode PrepareMode
    {
        get => prepareMode;
        set => prepareMode = value;
    }

    /// <summary>A new sorted list of every available hero.</summary>
    public static List<int> ShowHeroList => [.. unlockedCharacterList.Concat(expeditionCharacterList).Order()];

    /// <summary>The chapter, from 1.</summary>
    public int curChapter => ChapterOf(roomLevel);

    /// <summary>The section, from 1.</summary>
    public int curPoint => PointOf(roomLevel);

    /// <summary>The chapter of a room level, from 1.</summary>
    public static int ChapterOf(int level) => (int)MathF.Ceiling((float)level / POINT_NUM_EACH_CHAPTER);

    /// <summary>The section of a room level, from 1.</summary>
    public static int PointOf(int level) => level % POINT_NUM_EACH_CHAPTER is not 0 and var point ? point : POINT_NUM_EACH_CHAPTER;

    /// <summary>The section, from 0.</summary>
    public static int GetRoomId() => (roomLevel - 1) % ROOM_PER_STATE;

    /// <summary>The chapter, from 0; it wraps after the last.</summary>
    public static int GetStageNumber() => (roomLevel - 1) / ROOM_PER_STATE % numStages;

    /// <summary>Which time through the chapters this is, from 1.</summary>
    public static int GetPrestiegeNumber() => (roomLevel - 1) / ROOM_PER_STATE / numStages + 1;

    public static PassConfig getPassConfig() => (PassConfig.getChapterList(GetStageNumber()) ?? [])[GetRoomId()];

    public static void AddHeroGhost(int heroType)
    {
        partyList.Remove(heroType);
        partyGhostList.Add(heroType);
    }

    public void ResetGameVars()
    {
        PlayerData.runRetrys = PlayerData.runCopper = mobs = 0;
        partyList.Clear();
        partyGhostList.Clear();
        NBBuffManager.attackSpeedTime = NBBuffManager.coinMagnetTime = NBBuffManager.enemySlowTime = 0;
    }
}
