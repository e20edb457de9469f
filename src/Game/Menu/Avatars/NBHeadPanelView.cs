/*
 * Keeps a tentative choice of avatar in iSelectType. OnOpen starts it at the avatar in use, a
 * click on a HeadItem moves it through UpdateSelectStatus, and only OnClickSetting saves it.
 * Cancelling just hides the panel, and the next OnOpen overwrites what was picked.
 */
namespace Brackenvole.Menu.Avatars;

/// <summary>Lets the player pick the head of an owned hero as the avatar.</summary>
sealed class NBHeadPanelView : UIBaseView
{
    const int CancelButton = 0, ConfirmButton = 1;

    public static NBHeadPanelView instance = null!;

    ScrollGridHelper<HeadItem> _scrollHelper = null!;

    /// <summary>The hero whose head is marked; it becomes the avatar only when confirmed.</summary>
    public int iSelectType { get; private set; }

    public override void Init()
    {
        // Must come before the slots are filled, since a HeadItem with a hero reads iSelectType
        // through it.
        instance = this;
        _scrollHelper = new ScrollGridHelper<HeadItem>(GetGameObject("scroll_icon"));
        for (var i = 0; i < NBGameDefine.MaxHeroCount; i++) _scrollHelper.CloneItem(withDragArea: true).UpdateData();
        _scrollHelper.reposition();

        var widgets = new UIContainer(Entity);
        widgets.AddUIBtnEvent(CancelButton, _ => OnClickCancel());
        widgets.AddUIBtnEvent(ConfirmButton, _ => OnClickSetting());
    }

    public override void OnOpen()
    {
        iSelectType = PlayerData.PlayerHeadType;
        // Refills the slots, as the hero list may have changed since Init.
        foreach (var item in _scrollHelper.Items) item.UpdateData();
    }

    public void UpdateSelectStatus(int hero)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        iSelectType = hero;
        foreach (var item in _scrollHelper.Items) item.UpdateSelectStatus();
    }

    void OnClickCancel()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        ShowHide(false);
    }

    void OnClickSetting()
    {
        // The store and PlayerHeadType are written together, because OnOpen takes the avatar from
        // the latter alone.
        NBCryptoPrefs.SetInt(PrefKey.HeadIcon, iSelectType);
        PlayerData.PlayerHeadType = iSelectType;
        Alert.ShowTips("更新头像成功");
        NBMainPanelController.instance.UpdatePlayerHead(HeroSprites.Head(iSelectType) ?? "");
        ShowHide(false);
        NBSoundManager.PlaySound(SoundName.Click);
    }
}
