namespace Brackenvole.Shop.Achievements;

/// <summary>A goal's running count.</summary>
sealed class AchieveRunInfo
{
    public int CurProgress { get; set; }
}
