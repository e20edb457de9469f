namespace Brackenvole.Shop;

// TODO shop
/// <summary>The saved state of the achievements and missions.</summary>
sealed class AchieveData
{
    public static AchieveData Instance { get; private set; } = new();

    public List<int> MissionList { get; } = [];

    public void analysisSaveData(string text) { }
}
