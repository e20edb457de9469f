namespace Brackenvole.Data.Profile;

// The record of the present run, one for each battle mode: "level:party:coins:kills:retries".
partial class NBGamePrefs
{
    /// <summary>The key of the present mode's run record.</summary>
    public string ProgressKey => GetPrepareKey() + "progress";

    /// <summary>What the keys of the run record and of the boosts left begin with.</summary>
    public string GetPrepareKey() => NBGameMain.prepareMode == NBPrepareMode.Arena ? "key_arena" : "key_pass";

    public void SaveProgress()
    {
        var party = StoredList.Join(NBGameMain.partyList);
        var record = FormattableString.Invariant(
            $"{NBGameMain.roomLevel}:{party}:{PlayerData.runCopper}:{NBGameMain.mobs}:{PlayerData.runRetrys}");
        Logger.Log("Saving game progress: " + record);
        NBCryptoPrefs.SetString(ProgressKey, record);
        NBCryptoPrefs.Save();
    }

    /// <summary>The level is not restored: the player has just chosen one.</summary>
    public void LoadProgress()
    {
        if (NBCryptoPrefs.GetString(ProgressKey).Split(':') is not [var level, var party, var coins, var kills, var retries])
        {
            PlayerData.runCopper = NBGameMain.mobs = PlayerData.runRetrys = 0;
        }
        else if (level == "" || party == "" || coins == "" || kills == "")
        {
            NBCryptoPrefs.DeleteKey(ProgressKey);
        }
        else
        {
            NBGameMain.partyList.Clear();
            NBGameMain.partyList.AddRange(StoredList.Heroes(party));
            (PlayerData.runCopper, NBGameMain.mobs, PlayerData.runRetrys) = (Count(coins), Count(kills), Count(retries));
        }

        static int Count(string text) => NHelper.TryParseInt(text, out var count) ? Math.Clamp(count, 0, LargestBalance) : 0;
    }
}
