namespace Brackenvole.App.Timing;

/// <summary>The scene's clock: it has the slot machine check its day, and asks for the guild's rank at the reward hour.</summary>
sealed class NBTimeTick : Component
{
    const float SlotCheckSeconds = 2, RewardCheckSeconds = 10;

    float _TwoSecondClock, _TenSecondClock;

    public static bool IsInRewardWindow(DateTime now) => now is { Hour: NBGameDefine.ArenaRewardHour, Minute: <= 2, Second: <= 45 };

    protected override void OnUpdate()
    {
        if (Advance(ref _TwoSecondClock, SlotCheckSeconds)) SlotMachineModel.instance.CheckSpinToday();
        if (Advance(ref _TenSecondClock, RewardCheckSeconds)) UpdateArenaRewardClock();
    }

    static void UpdateArenaRewardClock()
    {
        if (IsInRewardWindow(WallClock.Now)) NBEventClient.instance?.RequestClockRank();
    }

    static bool Advance(ref float clock, float period)
    {
        clock += GameTime.Delta;
        if (clock <= period) return false;
        clock = 0;
        return true;
    }
}
