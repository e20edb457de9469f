namespace Brackenvole.Actors.Characters;

// The offer to rise again when the leader falls.
sealed partial class NBCharacter
{
    /// <summary>The preference that holds 1 while a revive offer is open.</summary>
    public const string ReviveOfferKey = "ShowResurgentTip";

    // Until this hero has joined, in the first tier, a revival is free.
    const int FirstWonHero = 3;

    /// <summary>The open revive offer is free.</summary>
    public static bool resurgentCostFlag;

    /// <summary>Holds the battle and asks whether the fallen leader is to be revived.</summary>
    public void ShowResurgentTip()
    {
        SetReviveOffer(open: true);
        resurgentCostFlag = !NBGameMain.ShowHeroList.Contains(FirstWonHero) && PlayerData.GetPassParamKey() < 2;
        if (resurgentCostFlag)
        {
            Alert.ShowWithIconInfo(true, TextManager.Get("现在处于新手保护阶段，\n是否免费原地复活？"), Resurgent, CancelGemResurgent, null, 8);
            return;
        }
        var left = PlayerData.Resurgence;
        var message = TextManager.Get("是否使用复活药水？") + $"\n（Left:         x [{(left < 2 ? "FF0000" : "00FF00")}]{left}[-]）";
        var potion = new AlertDialogIconInfo(NBAtlas.ICON_ATLAS, IconName.Potion, posX: 5, posY: 26.1f);
        Alert.ShowWithIconInfo(false, message, Resurgent, CancelGemResurgent, [potion], 22);
    }

    /// <summary>The leader rises where it fell, and the living party fades in at full health.</summary>
    public void Resurgent()
    {
        SetReviveOffer(open: false);
        if (!resurgentCostFlag) PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, -1);
        curhealth = maxHealth;
        foreach (var member in Chain)
        {
            if (!member.IsAlive()) continue;
            member.FadeIn(0.15f, 1.5f);
            member.ShowHealth();
        }
        curDirection = _facing;
        PlaySound(SoundName.CrystalPickup);
    }

    public void CancelGemResurgent()
    {
        SetReviveOffer(open: false);
        resurgentCostFlag = false;
        ExcuteDeath();
    }

    static void SetReviveOffer(bool open)
    {
        NBCryptoPrefs.SetInt(ReviveOfferKey, open ? 1 : 0);
        NBGamePage.isPaused = NBGamePage.isWaitResume = open;
    }
}
