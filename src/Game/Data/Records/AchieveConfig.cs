/*
 * Holds one row of the achievement table. CreateByString fills the instance fields by column
 * position, so the table's column order and the indexes must change together. GetKey returns Sn,
 * which is 0 until that call.
 */
namespace Brackenvole.Data.Records;

/// <summary>An achievement or a daily mission.</summary>
sealed class AchieveConfig : IConfigItem
{
    /// <summary>The records of each group; the achievements fill it.</summary>
    public static Dictionary<int, List<AchieveConfig>> dicGroupList = [];

    public int Sn;
    public string Name = "", Desc = "", medalSpritName = "";

    /// <summary>The progress command that it counts.</summary>
    public string Cmd = "";

    public int[] Args = [];

    /// <summary>The target.</summary>
    public int Progress;

    public int Point, Group, preAchieveSn, nextAchieveSn, startRoomLevel, endRoomLevel;
    public List<NBGoods> listReward = [];
    public bool needBroadcast;

    /// <summary>A daily mission.</summary>
    public bool needResetPerday;

    public int GetKey() => Sn;

    public void CreateByString(string content)
    {
        // The highest index read below is 15, hence 16 columns; reading a further one means
        // raising this number too.
        var row = new Columns(content, required: 16);
        Sn = row.Int(0);
        Name = row.Text(1);
        Desc = row.Text(2);
        Cmd = row.Text(3);
        Args = row.Ints(4);
        Progress = row.Int(5);
        Point = row.Int(6);
        listReward = row.Goods(7);
        Group = row.Int(8);
        preAchieveSn = row.Int(9);
        nextAchieveSn = row.Int(10);
        // Only 1 turns the flag on; 0 or 2 leaves it off. The daily mission flag follows the same
        // rule.
        needBroadcast = row.Int(11) == 1;
        medalSpritName = row.Text(12);
        needResetPerday = row.Int(13) == 1;
        startRoomLevel = row.Int(14);
        endRoomLevel = row.Int(15);
    }
}
