namespace Brackenvole.Data.Profile;

/// <summary>The stored options, apart from the sound's.</summary>
static class OptionData
{
    public const string PFRFS_KEY = "OptionData_doubleClickToUseSkill";

    /// <summary>A double tap uses the leader's skill.</summary>
    public static bool doubleClickToUseSkill
    {
        get => NBCryptoPrefs.GetFlag(PFRFS_KEY, true);
        set => NBCryptoPrefs.SetFlag(PFRFS_KEY, value);
    }
}
