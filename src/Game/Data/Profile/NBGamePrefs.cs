/*
 * Copies the profile from the preference store into the static game state at the start, and back
 * at each save point. LoadGameData runs its steps in a fixed order, because later ones reset or
 * add to what earlier ones read, and only its last line permits saving. SaveGameData sets the
 * values piece by piece through helpers and the data classes, then ends with one Save. The run
 * record is handled apart from both, under its own key.
 */
using System.Globalization;
using static Brackenvole.Data.Storage.NBCryptoPrefs;

namespace Brackenvole.Data.Profile;

/// <summary>Moves the profile between memory and the preference store.</summary>
sealed partial class NBGamePrefs
{
    const int RefusedSaveReport = 1;

    // Leaves room to earn more without the sum overflowing.
    const int LargestBalance = 999_999_999;

    /// <summary>
    /// Every load puts these back to level 1; their levels are not read from the store here.
    /// </summary>
    static readonly string[] StartingUpgrades =
    [
        UpgradeKey.Chest, UpgradeKey.Bomb, UpgradeKey.Freeze, UpgradeKey.Shield, UpgradeKey.Health, UpgradeKey.Magnet, UpgradeKey.Attack,
        UpgradeKey.Music, UpgradeKey.Effects,
    ];

    static NBGamePrefs? s_instance;

    readonly NBEventClient _eventClient = Stage.Entity.GetOrAdd<NBEventClient>();

    public static NBGamePrefs instance => s_instance ??= new();

    /// <summary>Until a load has run to its end every save is refused, so that defaults never overwrite a profile.</summary>
    public bool isLoadSuccess { get; private set; }

    /// <summary>Unlike the store itself, this gives the default for a stored empty text too.</summary>
    public string GetPlayerPrefsString(string key, string defaultText = "") => GetString(key) is { Length: > 0 } text ? text : defaultText;

    public void LoadGameData()
    {
        LoadPlayer();
        var heroes = StoredList.Heroes(GetString(PrefKey.UnlockedHeroes)).ToArray();
        // No readable hero in the stored text, as on a first start, means the starting heroes 1
        // and 2.
        NBGameMain.unlockedCharacterList.AddRange(heroes.Length > 0 ? heroes : PlayerData.StartingHeroes);
        NBPassData.Instance.LoadGameData();
        PlayerData.LoadGameData();
        // Must follow LoadPlayer: on a new day it clears the courage and the reward flag that
        // LoadPlayer has just read.
        LoadAchievements();
        // NBPassData loads its stars under its own key but leaves the text of the claimed chests
        // to this class.
        NBPassData.Instance.AnalysisSaveData(GetString(PrefKey.ClaimedChests));
        NewGuideData.Instance.LoadGameData();
        NBGameMain.SetUpgradeLevel(UpgradeKey.DoubleGem, 1);
        foreach (var key in StartingUpgrades) NBGameMain.SetUpgradLevel(key, 1);
        NBGameMain.tutorial = !HasKey(PrefKey.TutorialComplete);
        PlayerData.PlayerHeadType = GetIntWithin(PrefKey.HeadIcon, 1, 1, NBGameDefine.MaxHeroCount);
        // Pays into the gems, coins, props and heroes loaded above. Run any earlier, the goods
        // would be overwritten by the stored balances.
        OwedGoods.PayStored();
        // Stays last: if a step above throws, the flag remains false and the stored profile is
        // left as it was.
        isLoadSuccess = true;
    }

    public void SaveGameData(SavePoint point)
    {
        if (!isLoadSuccess)
        {
            Log.Info("未load先save！");
            // Sends the enum's position, so LOSE goes out as 2. Inserting a member into SavePoint
            // shifts the numbers after it.
            _eventClient.submitChecklog(RefusedSaveReport, (int)point);
            return;
        }
        SavePlayer();
        SetString(PrefKey.UnlockedHeroes, StoredList.Join(NBGameMain.unlockedCharacterList));
        NBPassData.Instance.SaveGameData();
        PlayerData.SaveGameData();
        // Belongs to the same save as the balances. If goods were paid and only one side were
        // stored, the next start would credit them twice or lose them.
        OwedGoods.Save();
        SaveAchievements();
        SetString(PrefKey.ClaimedChests, NBPassData.Instance.GetSaveDataStr());
        NewGuideData.Instance.SaveGameData();
        Save();
    }

    static void LoadPlayer()
    {
        // The setter reports a fall in the balance as spending. The field starts at 0 and the
        // loaded value is not below it, so the first load reports none.
        PlayerData.Gem = GetIntWithin(PrefKey.Gems, PlayerData.DefaultGem, 0, LargestBalance);
        PlayerData.Coin = GetIntWithin(PrefKey.Coins, PlayerData.DefaultCoin, 0, LargestBalance);
        // Read without bounds, because NoLeader is -1.
        PlayerData.LastLeader = GetInt(PrefKey.LastLeader, PlayerData.NoLeader);
        PlayerData.ProgressRoomLevel = GetIntWithin(PrefKey.MaxRoomLevel, 0, 0, NBPassData.LevelCount);
        PlayerData.LastBattleWin = GetFlag(PrefKey.LastBattleResult);
        // The random name is drawn on every load, even when a name is stored, since arguments are
        // evaluated first. The name lists must therefore be present for old players too.
        PlayerData.UserName = GetString(PrefKey.UserName, PlayerNameConfig.instance.GetRandName());
        PlayerData.UserCreateDate =
            GetString(PrefKey.UserCreateDate, WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        PlayerData.Courage = GetIntWithin(PrefKey.Courage, 0, 0, LargestBalance);
        PlayerData.IsRewardCourage = GetFlag(PrefKey.IsRewardCourage);

        // The guide would hold a player who has won a level at a button that the map no longer shows.
        var leastGuideStep = PlayerData.ProgressRoomLevel > 0 ? (int)MenuGuideStep.FirstLevel : 0;
        PlayerData.GuideProgress = Math.Max(GetInt(PrefKey.GuideProgress, 0), leastGuideStep);
    }

    static void SavePlayer()
    {
        SetInt(PrefKey.Gems, PlayerData.Gem);
        SetInt(PrefKey.Coins, PlayerData.Coin);
        SetInt(PrefKey.LastLeader, PlayerData.LastLeader);
        SetInt(PrefKey.MaxRoomLevel, PlayerData.ProgressRoomLevel);
        SetFlag(PrefKey.LastBattleResult, PlayerData.LastBattleWin);
        SetString(PrefKey.UserName, PlayerData.UserName);
        SetString(PrefKey.UserCreateDate, PlayerData.UserCreateDate);
        SetInt(PrefKey.Courage, PlayerData.Courage);
        SetFlag(PrefKey.IsRewardCourage, PlayerData.IsRewardCourage);
        SetInt(PrefKey.GuideProgress, PlayerData.GuideProgress);
        SetInt(PrefKey.TodayRoomLevel, PlayerData.TodayRoomLevel);
    }

    static void LoadAchievements()
    {
        // Compares with the time that SaveAchievements stored last; any span other than 0 counts
        // as a new day.
        var isNewDay = DateData.Instance.getDaySpan(GetDateTime(PrefKey.LastSaveTime), WallClock.Now) != 0;
        AchieveData.Instance.MissionList.Clear();
        AchieveData.Instance.MissionList.AddRange(StoredList.Parse(GetString(PrefKey.TodaysMissions)));
        if (isNewDay)
        {
            PlayerData.Courage = 0;
            PlayerData.IsRewardCourage = false;
            PlayerData.IsTodayFirst = true;
            ShopADManager.ResetPlayAdCD();
        }

        // A new day drops the progress of the daily missions but keeps the achievements. Empty
        // parts are filtered out before the join, so "b" alone does not become "|b".
        string[] records = [isNewDay ? "" : GetString(PrefKey.Missions), GetString(PrefKey.Achievements)];
        PlayerData.AchieveSaveData = string.Join('|', records.Where(text => text.Length > 0));
        AchieveData.Instance.analysisSaveData(PlayerData.AchieveSaveData);
    }

    static void SaveAchievements()
    {
        // Without a manager the stored progress and its time both stay as they are, so the next
        // load still tests the day against the time that belongs to those records.
        if (AchieveMng.Instance is { } achievements)
        {
            SetString(PrefKey.Missions, achievements.transformSaveStr(1));
            SetString(PrefKey.Achievements, achievements.transformSaveStr(0));
            SetInt(PrefKey.LastSaveTime, DateData.Instance.getTimestamp(achievements.TimeToSave));
        }
        SetString(PrefKey.TodaysMissions, StoredList.Join(AchieveData.Instance.MissionList));
    }
}
