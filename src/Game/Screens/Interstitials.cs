using Brackenvole.Engine.Services;

namespace Brackenvole.Screens;

/// <summary>The advertisements that the pause button and the victory screen ask the service for.</summary>
static class Interstitials
{
    public static void Initialise()
    {
        if (Outside.Ads is { IsInitialised: false } ads) ads.Initialise();
    }

    public static void ShowIfReady()
    {
        if (Outside.Ads is { } ads && ads.IsReady(AdKind.Interstitial)) ads.Show(AdKind.Interstitial);
    }
}
