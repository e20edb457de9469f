namespace Brackenvole.Shop.Achievements;

/// <summary>Saved profiles hold these numbers, and the window lists goals in their order.</summary>
enum AchieveStatus
{
    /// <summary>The target is reached and the reward waits.</summary>
    AchieveFinish = 1,

    /// <summary>Still counting.</summary>
    AchieveEnable,

    AchieveRewarded,
    AchieveClose,
}

/// <summary>The two lists of the achievement window.</summary>
enum AchieveKind { Mission = 1, Achievement }
