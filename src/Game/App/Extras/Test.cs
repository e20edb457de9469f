/*
 * Logs the entity's life and tries an interstitial advertisement on each click. OnCreate
 * initialises the advertisement service if there is one that is not yet initialised, then hooks up
 * the click.
 */
using Brackenvole.Engine.Services;

namespace Brackenvole.App.Extras;

/// <summary>A development aid for a button: a click tries an advertisement, and its notifications are logged.</summary>
sealed class Test : Component
{
    public int atlasIndex { get; set; } = NBAtlas.CHARS_ATLAS;
    public string spriteName { get; set; } = "111";

    public void SetSprite(Image image) => NBAtlas.instance.SetAltasSprite(image, atlasIndex, spriteName);

    protected override void OnCreate()
    {
        Log.Info(Entity.Name);
        if (Outside.Ads is { IsInitialised: false } ads) ads.Initialise();
        Entity.OnClick(_ => TryAdvertisement());
    }

    protected override void OnEnable() => Log.Info("OnBecameVisible");

    protected override void OnDisable() => Log.Info("OnBecameInvisible");

    protected override void OnPause(bool paused) => Log.Info($"Paused:{paused}");

    static void TryAdvertisement()
    {
        // Comparing with true makes an absent service count as not ready, so the result is still
        // logged and nothing is shown.
        var isReady = Outside.Ads?.IsReady(AdKind.Interstitial) == true;
        Log.Info($"IsReady:{isReady}");
        if (isReady) Outside.Ads?.Show(AdKind.Interstitial);
    }
}
