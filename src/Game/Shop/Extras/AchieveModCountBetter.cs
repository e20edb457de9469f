namespace Brackenvole.Shop.Extras;

/// <summary>A counting mode that finishes as soon as the best value so far is beaten.</summary>
sealed class AchieveModCountBetter : IAchieveMod
{
    bool _finishFlag;

    public void update_data(AchieveRunInfo run, int value)
    {
        if (value > run.CurProgress) (_finishFlag, run.CurProgress) = (true, value);
    }

    public bool is_finish(int target, AchieveRunInfo run) => _finishFlag;
}
