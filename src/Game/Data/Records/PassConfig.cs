namespace Brackenvole.Data.Records;

/// <summary>One level of the chapter map. The table lists each chapter's sections in order.</summary>
sealed class PassConfig : IConfigItem
{
    public static Dictionary<int, List<PassConfig>> dicChapterPassConfig = [];

    /// <summary>The goods of each chapter's three chests.</summary>
    public static Dictionary<int, List<NBGoods>[]> dicChapterReward = [];

    public int Index;

    /// <summary>Both count from 0.</summary>
    public int Chapter, SectionId;

    public string Name = "", IconName = "", MapName = "", MapImage = "", MapMusic = "";
    public int TotalMobs, StartMobs;
    public float MobSpawnRate;
    public int StartStoryId, OverStoryId;
    public List<int> bossIdList = [];

    /// <summary>What a win unlocks; a lone 0 for nothing.</summary>
    public int[] UnlockHeroes = [];

    /// <summary>Empty when the map cannot be read: that spoils this one level, not the table.</summary>
    public NBMapData mapData = null!;

    public static List<PassConfig>? getChapterList(int chapter) => dicChapterPassConfig.GetValueOrDefault(chapter);

    public int GetKey() => Index;

    public int getRoomLevel() => Chapter * NBGameMain.ROOM_PER_STATE + SectionId + 1;

    public bool checkIsBossPass() => mapData.bossSpawnList.Count > 0;

    public int getBossId() => checkIsBossPass() ? mapData.bossSpawnList[0].bossIds[0] : -1;

    public int getBossCount() => mapData.bossSpawnList.Sum(box => box.bossIds.Count());

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 19);
        Index = row.Int(0);
        Name = row.Text(1);
        Chapter = row.Int(2);
        SectionId = row.Int(3);
        IconName = row.Text(5);
        MapName = row.Text(6);
        TotalMobs = row.Int(7);
        StartMobs = row.Int(8);
        MobSpawnRate = row.Float(9);
        StartStoryId = row.Int(10);
        OverStoryId = row.Int(11);
        bossIdList = row.Text(12) is "" or "0" ? [] : [.. row.Ints(12)];
        MapImage = row.Text(13);
        UnlockHeroes = row.Ints(14);
        MapMusic = row.Text(18);
        mapData = NBMapData.ForLevel(MapName);

        if (SectionId == 0 && !dicChapterReward.ContainsKey(Chapter))
            dicChapterReward[Chapter] = [row.Goods(15), row.Goods(16), row.Goods(17)];
        dicChapterPassConfig.TryAdd(Chapter, []);
        dicChapterPassConfig[Chapter].Add(this);
    }
}
