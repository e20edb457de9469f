using Brackenvole.Engine.Services;

namespace Brackenvole.Shop.Ads;

/// <summary>Stands in for an advertising service by showing an <see cref="AdCard"/>.</summary>
sealed class PlaceholderAds : IAdvertiser
{
    /// <summary>The setting without which an interstitial is never ready.</summary>
    public const string InterstitialsSetting = "interstitials";

    AdCard? _card;

    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;

    public bool IsReady(AdKind kind) =>
        IsInitialised && _card is not { IsVisable: true } && (kind == AdKind.Rewarded || Settings.Flag(InterstitialsSetting));

    public void Show(AdKind kind, Action? watched = null)
    {
        if (IsReady(kind)) (_card ??= UIBaseWidget.LoadUI<AdCard>("AdCard", visible: false)).Play(kind, watched);
    }
}
