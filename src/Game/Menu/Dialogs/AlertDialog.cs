/*
 * Runs one message window from its creation to its closing. Alert creates it and sets text,
 * handlers, buttons and layout, with later calls overriding earlier ones. The right and middle
 * buttons end in Confirm, the left one and the back action in Cancel; both run their handler, if
 * there is one, and then destroy the window. The child paths tie the code to the layout of the
 * "AlertDialog" widget, so the two have to change together.
 */
using Brackenvole.Engine.Text;

namespace Brackenvole.Menu.Dialogs;

/// <summary>The window behind <see cref="Alert"/>. Each dialog is a new one, destroyed as it closes.</summary>
sealed class AlertDialog : UIBaseWidget
{
    public const int NORMAL_ALERT = 0, ONEBTN_ALERT = 1;

    public const string
        ALERT_MSG = "bg/alertMsg", ALERT_TIP = "bg/alertTip", MODAL_SPRITE = "Sprite",
        MID_BTN = "bg/mid_btn", MID_LABEL = "bg/mid_btn/label",
        OK_BTN = "bg/right_btn", OK_LABEL = "bg/right_btn/label",
        CANCEL_BTN = "bg/left_btn", CANCEL_LABEL = "bg/left_btn/label";

    /// <summary>
    /// A message of exactly this size is aligned left; other sizes, such as the 26 of
    /// Alert.FontSize, are centred.
    /// </summary>
    const int LeftAlignedFontSize = 20;

    Alert.OnOKHandle? _onOK;
    Alert.OnCancelHandle? _onCancel;
    Label _message = null!;
    Image[] _icons = [];

    /// <summary>Run whenever any dialog appears and disappears.</summary>
    public static Action? enableCallBack { get; set; }

    public static Action? disableCallBack { get; set; }

    public string Message => _message.ShownText;

    public static AlertDialog Create(bool visible) => LoadUI<AlertDialog>("AlertDialog", visible);

    public override void Init()
    {
        _message = GetUIComponent<Label>(ALERT_MSG);
        SetLabels("OK", "CANCEL");
        GetUIComponent<Label>(MID_LABEL).Text = "OK";
        GetUIComponent<Label>(ALERT_TIP).Verbatim = true;
        // Collects the slots while they are still active. SetIcons([]) then hides them, so the two
        // steps cannot change places.
        _icons = [.. GetGameObject("bg/container_icon").Subtree().Where(slot => slot.IsActive)
            .Select(slot => slot.Get<Image>()).OfType<Image>()];
        SetIcons([]);
        GetGameObject(OK_BTN).OnClick(_ => Confirm());
        GetGameObject(MID_BTN).OnClick(_ => Confirm());
        GetGameObject(CANCEL_BTN).OnClick(_ => Cancel());
        // Goes through Alert, so that the back action hides the toast as well.
        Entity.Add(new Modal { OnBack = Alert.CloseDialogAndTips });
    }

    public void SetMessage(string text, int fontSize)
    {
        (_message.Text, _message.FontSize) = (text, fontSize);
        _message.Align = fontSize == LeftAlignedFontSize ? TextAlign.Left : TextAlign.Centre;
    }

    /// <summary>
    /// Moves the message vertically only; X stays as laid out.
    /// </summary>
    public void PlaceMessage(float height, int lineSpacing) =>
        (_message.Entity.Position, _message.LineSpacing) = (_message.Entity.Position with { Y = height }, lineSpacing);

    /// <summary>Makes a longer message shrink rather than take more height than this.</summary>
    public void ConfineMessage(float room) => _message.Height = room;

    public void SetTip(string tip) => GetUIComponent<Label>(ALERT_TIP).Text = tip;

    public void SetModal(bool modal) => GetGameObject(MODAL_SPRITE).SetActive(modal);

    public void SetHandlers(Alert.OnOKHandle? onOK, Alert.OnCancelHandle? onCancel) => (_onOK, _onCancel) = (onOK, onCancel);

    /// <summary>An empty text leaves that label as it is.</summary>
    public void SetLabels(string ok, string cancel)
    {
        if (ok != "") GetUIComponent<Label>(OK_LABEL).Text = ok;
        if (cancel != "") GetUIComponent<Label>(CANCEL_LABEL).Text = cancel;
    }

    public void SetButtons(int arrangement)
    {
        // An unknown value leaves the buttons as they were.
        if (arrangement is not (NORMAL_ALERT or ONEBTN_ALERT)) return;
        GetGameObject(MID_BTN).SetActive(arrangement == ONEBTN_ALERT);
        GetGameObject(OK_BTN).SetActive(arrangement == NORMAL_ALERT);
        GetGameObject(CANCEL_BTN).SetActive(arrangement == NORMAL_ALERT);
    }

    public void SetIcons(IReadOnlyList<AlertDialogIconInfo> icons, float largest = float.MaxValue)
    {
        // Slots beyond the icons are hidden, and icons beyond the slots are dropped by Zip below:
        // with 2 icons, slots 0 and 1 show.
        for (var i = 0; i < _icons.Length; i++) _icons[i].Entity.SetActive(i < icons.Count);
        foreach (var (slot, icon) in _icons.Zip(icons))
        {
            NBAtlas.instance.SetAltasSprite(slot, icon.atlasIndex, icon.spriteName);
            // Caps each side on its own, once the sprite is set: with a limit of 54, a size of 80
            // by 40 becomes 54 by 40.
            slot.Size = Vector2.Min(slot.Size, new Vector2(largest));
            (slot.Entity.Position, slot.Entity.Scale) = (new Vector2(icon.posX, icon.posY), new Vector2(icon.scaleX, icon.scaleY));
        }
    }

    public void Cancel()
    {
        // The handler runs while this dialog still stands, as it does in Confirm.
        _onCancel?.Invoke();
        Destory();
        // The click is played here only without a cancel handler, whereas Confirm plays it either
        // way.
        if (_onCancel is null) NBSoundManager.PlaySound(SoundName.Click);
    }

    /// <summary>
    /// The callbacks are static, so they outlive the dialog and must suit whichever one appears.
    /// </summary>
    protected override void OnEnable() => enableCallBack?.Invoke();

    protected override void OnDisable() => disableCallBack?.Invoke();

    void Confirm()
    {
        _onOK?.Invoke();
        Destory();
        NBSoundManager.PlaySound(SoundName.Click);
    }
}
