namespace Brackenvole.Shop.Achievements;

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
