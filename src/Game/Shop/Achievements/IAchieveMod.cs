namespace Brackenvole.Shop.Achievements;

/// <summary>A way of counting towards a target.</summary>
interface IAchieveMod
{
    void update_data(AchieveRunInfo run, int value);

    bool is_finish(int target, AchieveRunInfo run) => run.CurProgress >= target;
}
