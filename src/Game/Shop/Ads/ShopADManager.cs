using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Ads;

/// <summary>Asks the advertising service for an advertisement, and pays for a rewarded one that was watched to its end.</summary>
static class ShopADManager
{
    /// <summary>A cool-down in seconds and a daily limit. No request applies either.</summary>
    public const int AD_CD = 30, AD_MAX_PER_DAY = 15;

    const int GemsPerAd = 1;

    public static int todayPlayADCount { get; private set; }

    /// <summary>When the last rewarded advertisement finished.</summary>
    public static DateTime lastPlayADTime { get; private set; }

    public static void PlayAd(bool hasReward)
    {
        var kind = hasReward ? AdKind.Rewarded : AdKind.Interstitial;
        if (Outside.Ads is { IsInitialised: true } ads && ads.IsReady(kind)) ads.Show(kind, hasReward ? HandleShowADFinishNoCount : null);
    }

    public static void ResetPlayAdCD() => todayPlayADCount = 0;

    static void HandleShowADFinishNoCount()
    {
        PlayerData.UpdateResourceNum(NBResourceType.Gem, GemsPerAd);
        lastPlayADTime = WallClock.Now;
    }
}
