/*
 * Binds the controls of the bars and turns their clicks into events that open other screens.
 * AddEvent, called from Init, sends the six lower buttons to OnClickFunctionButton, which chooses
 * by the button's name, and ties the coin and gem buttons to a page of the shop. The arena
 * differs: it raises the waiting overlay and tries to connect, and opens no screen itself.
 */
namespace Brackenvole.Menu.Home;

// Where each control of the bars leads.
sealed partial class NBMainPanelView
{
    const int FunctionButtonCount = 6;
    const int CoinShopPage = 1, GemShopPage = 2, GiftShopPage = 3;

    public void OnClickFunctionButton(Entity? button)
    {
        if (button is null) return;
        // The name decides, so renaming a button in the layout breaks its link. A copy named
        // "anniu2(Clone)" still opens the heroes. An unknown name opens nothing but still makes
        // the click sound.
        switch (button.Name.Replace("(Clone)", ""))
        {
            case "anniu1": Send(UIEvent.OPEN_MAINPANEL_VIEW); break;
            case "anniu2": Send(UIEvent.OPEN_HEROPANEL_VIEW); break;
            case "anniu3": Send(UIEvent.OPEN_PASS_VIEW); break;
            case "anniu4": EnterArena(); break;
            case "anniu5": Send(UIEvent.OPEN_SHOP_VIEW); break;
            case "anniu6": Send(UIEvent.OPEN_ACHIEVE_VIEW); break;
            case "vanniu": Alert.ShowConfirmTips("此功能暂未开放，敬请期待！"); break;
        }
        NBSoundManager.PlaySound(SoundName.Click);
    }

    // The next five are there for a layout to bind.
    public void OnClickSell() => Util.SendEvent(this, UIEvent.OPEN_SHOP_VIEW, Util.KEY, GiftShopPage);

    public void OnClickFirst() => Send(UIEvent.OPEN_FIRSTCHARGE_PANEL);

    public void OnClickSign(Entity button)
    {
        if (button.Name is "button_03" or "button_00")
            Util.SendEvent(this, UIEvent.OPEN_SIGN_PANEL, "type", button.Name == "button_03" ? 1 : 2);
    }

    public void OnClickExpedition() => Send(UIEvent.OPEN_EXPEDITION_VIEW);

    public void OnClickShare() { }

    // The arena screen opens when the server has answered.
    static void EnterArena()
    {
        TimeToClose.showType = NetTipType.NET_ERROR_TIPS;
        // The overlay goes up before the connection is tried; it comes down when the same event is
        // sent with false.
        Util.SendEvent(null, UIEvent.SHOW_HIDE_IAP_LOADING, Util.KEY, true);
        NBEventClient.instance?.TryToConnectNetWork();
    }

    /// <summary>
    /// Needs _spriteHead and _mainTopBottomContainer, so InitMainMenuWidget must run first.
    /// </summary>
    void AddEvent()
    {
        for (var i = 1; i <= FunctionButtonCount; i++) GetGameObject(FunctionButton + i).OnClick(OnClickFunctionButton);
        LeadToShop("top/mainmenu/baoshianniu", GemShopPage);
        LeadToShop("top/battlemenu/button_gem", GemShopPage);
        LeadToShop("top/mainmenu/jinbianniu", CoinShopPage);
        LeadToShop("top/battlemenu/button_coin", CoinShopPage);
        _spriteHead.Entity.OnClick(_ => Send(UIEvent.OPEN_HEAD_VIEW));
        _mainTopBottomContainer.AddUIBtnEvent(SlotButton, _ => Send(UIEvent.OPEN_SLOTMACHINE_VIEW));
        _mainTopBottomContainer.AddUIBtnEvent(OptionsButton, _ => Send(UIEvent.OPEN_OPTION_VIEW));
        SlotMachineModel.instance.onSlotMachineActive += OnSlotMachineActive;
    }

    /// <summary>
    /// These buttons bypass OnClickFunctionButton, so the click sound is played here.
    /// </summary>
    void LeadToShop(string button, int page) => GetGameObject(button).OnClick(_ =>
    {
        NBSoundManager.PlaySound(SoundName.Click);
        Util.SendEvent(this, UIEvent.OPEN_SHOP_VIEW, Util.KEY, page);
    });

    void Send(string eventName) => Util.SendEvent(this, eventName);
}
