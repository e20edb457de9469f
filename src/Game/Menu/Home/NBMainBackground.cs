namespace Brackenvole.Menu.Home;

/// <summary>The scene behind the menus, and the overlay that covers them while the game waits for an answer.</summary>
sealed class NBMainBackground : UIBaseWidget
{
    static Image? s_spr;

    Entity _containerLoading = null!;

    /// <summary>In menu units.</summary>
    public static float getScreenWidth() => s_spr?.Width ?? MenuRoot.Bounds.Width;

    /// <summary>In menu units.</summary>
    public static float getScreenHeight() => s_spr?.Height ?? MenuRoot.Bounds.Height;

    public override void Init()
    {
        s_spr = GetUIComponent<Image>("spriteStretch");
        _containerLoading = GetGameObject("container_loading");
        GameDispatcher.Instance.AddEventListener(UIEvent.SHOW_HIDE_IAP_LOADING, ShowIapLoading);
        _containerLoading.SetActive(false);
    }

    public void ShowIapLoading(EventObject e) => _containerLoading.SetActive((bool)e.ParamPairs[Util.KEY]!);
}
