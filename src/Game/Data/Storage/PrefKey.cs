/*
 * Names the entries of the preference store as constants, so that the code which writes a value
 * and the code which reads it back share one string. NBHeadPanelView, for one, saves the confirmed
 * avatar with NBCryptoPrefs.SetInt under HeadIcon. The strings follow no common pattern, so a key
 * cannot be worked out from its constant's name and has to be looked up here.
 */
namespace Brackenvole.Data.Storage;

/// <summary>Keys of the preference store. Saved profiles hold them, so they must not change.</summary>
static class PrefKey
{
    public const string Gems = "gems";
    /// <summary>
    /// Stored as "crystals", so a search through a saved profile has to use that word and not the
    /// constant's name.
    /// </summary>
    public const string Coins = "crystals";
    public const string LastLeader = "Key_LastLeader";
    public const string MaxRoomLevel = "Key_MaxRoomLevel";
    public const string LastBattleResult = "Key_LastBattleResult";
    public const string UserName = "Key_UserName";
    public const string UserCreateDate = "Key_UserCreateDate";
    public const string Courage = "Key_Courage";
    public const string IsRewardCourage = "Key_isRewardCourage";
    public const string GuideProgress = "Key_guideProgress";
    public const string TodayRoomLevel = "Key_todayRoomLevel";
    public const string HeadIcon = "Key_HeadIcon";
    public const string UnlockedHeroes = "unlocked";
    public const string ClaimedChests = "passReward";
    public const string Missions = "achieve1";
    public const string Achievements = "achieve2";
    public const string LastSaveTime = "achievetime";
    public const string TodaysMissions = "achieveTodayShow";
    public const string TutorialComplete = "tutcomplete";
    public const string Tier = "PASS_PARAM_KEY";
    public const string RemoveAds = "KeyRemoveAds";
    public const string OwedGoods = "Key_OwedGoods";
    public const string KeySlotData = "Key_SlotData";
    public const string RetryMobs = "retrymobs";
    public const string RetryParty = "retryparty";
    public const string BestKill = "Key_BestKill";
    public const string BestRunGems = "Key_BestRunGems";
    public const string EffectsMuted = "NBSoundManager_IsSFXMuted";
    public const string MusicMuted = "NBSoundManager_IsMusicMuted";
}
