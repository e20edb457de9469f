namespace Brackenvole.Data.Profile;

/// <summary>The state of the intro story and the guides.</summary>
sealed class NewGuideData : BaseData
{
    public const string NEWGUIDE_STARTGUIDE = "NEWGUIDE_STARTGUIDE";

    public static NewGuideData Instance { get; private set; } = new();

    /// <summary>The intro story has been finished or skipped.</summary>
    public bool IsStartGuide { get; set; }

    /// <summary>A step of the battle guide is still being shown, so the battle takes no answer.</summary>
    public bool IsGuideLock { get; set; }

    /// <summary>Makes the menu guide show its steps again.</summary>
    public bool IsDebug { get; set; }

    public bool checkStartGuideOver() => IsStartGuide;

    public bool checkNewGuideOver() => PlayerData.GuideProgress > 1;

    public override void SaveGameData() => NBCryptoPrefs.SetFlag(NEWGUIDE_STARTGUIDE, IsStartGuide);

    public override void LoadGameData() => IsStartGuide = NBCryptoPrefs.GetFlag(NEWGUIDE_STARTGUIDE);
}
