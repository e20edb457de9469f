namespace Brackenvole.Data.Profile;

/// <summary>The stars won on each level and the chapter chests claimed.</summary>
sealed class NBPassData : BaseData
{
    public const string NBPASSDATA_PASSSTAR = "NBPASSDATA_PASSSTAR";
    public const int LevelCount = NBGameMain.numStages * NBGameMain.ROOM_PER_STATE;

    const int MostStars = 3;

    public static NBPassData Instance { get; private set; } = new();

    /// <summary>Each claimed chest as chapter × 1000 + chest, both from 0.</summary>
    public List<int> ListPassReward { get; } = [];

    public string GetSaveDataStr() => StoredList.Join(ListPassReward);

    public void AnalysisSaveData(string text)
    {
        ListPassReward.Clear();
        ListPassReward.AddRange(StoredList.Parse(text));
    }

    /// <summary>Takes the stars away; claimed chests stay claimed.</summary>
    public void ClearData()
    {
        PlayerData.dictPassStar.Clear();
        NBCryptoPrefs.SetString(NBPASSDATA_PASSSTAR, "");
    }

    public override void SaveGameData() =>
        NBCryptoPrefs.SetString(NBPASSDATA_PASSSTAR, StoredList.Join(Enumerable.Range(1, LevelCount).Select(PlayerData.getPassStar)));

    public override void LoadGameData()
    {
        PlayerData.dictPassStar.Clear();
        foreach (var (index, piece) in StoredList.Pieces(NBCryptoPrefs.GetString(NBPASSDATA_PASSSTAR)).Index())
        {
            if (piece is { } stars) PlayerData.savePassStar(index + 1, Math.Clamp(stars, 0, MostStars));
        }
    }
}
