namespace Brackenvole.Battle;

/// <summary>The parameters of the events that a battle sends.</summary>
static class BattleParam
{
    public const string Action = "action", GuideStep = "GuideStep", StoryId = "StoryId", BossId = "BossId";
    public const string UnlockId = "unLockId", WinStar = "winStar";

    /// <summary>The bits of the pause event's key.</summary>
    public const int PausedBit = 1, MenuBit = 2;
}
