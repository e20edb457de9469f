namespace Brackenvole.Shop.Achievements;

/// <summary>A goal's running count.</summary>
sealed class AchieveRunInfo
{
    public int CurProgress { get; set; }
}

/// <summary>A way of counting towards a target.</summary>
interface IAchieveMod
{
    void update_data(AchieveRunInfo run, int value);

    bool is_finish(int target, AchieveRunInfo run) => run.CurProgress >= target;
}

/// <summary>Keeps the best value reported.</summary>
sealed record AchieveModCountMax : IAchieveMod
{
    public void update_data(AchieveRunInfo run, int value) => run.CurProgress = Math.Max(run.CurProgress, value);
}

/// <summary>Adds up the values reported.</summary>
sealed record AchieveModCountAccumulation : IAchieveMod
{
    public void update_data(AchieveRunInfo run, int value) => run.CurProgress += value;
}
