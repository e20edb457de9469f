namespace Brackenvole.Menu.Dialogs;

/// <summary>How the game talks to the player: one dialog at a time, one toast, and the reward panel. Texts are translated here.</summary>
static class Alert
{
    public const int FontSize = 26;

    const int LineSpacing = 8;
    const float MessageHeight = 81, MessageHeightUnderIcons = 10, RoomUnderIcons = 76;

    // An icon that stands in a gap of the message must not cover the words around it.
    const float InlineIconSize = 54;

    static AlertDialog? s_dialog;
    static TipsLabel? s_tips;

    /// <summary>Called when a dialog is confirmed.</summary>
    public delegate void OnOKHandle();

    /// <summary>Called when a dialog is declined.</summary>
    public delegate void OnCancelHandle();

    /// <summary>The dialog on show.</summary>
    public static AlertDialog? Dialog => s_dialog is { IsVisable: true } ? s_dialog : null;

    public static void Show(string message) => Open(message);

    public static void Show(string message, OnOKHandle? onOK, bool modal) => Open(message, onOK).SetModal(modal);

    public static void Show(string message, OnOKHandle? onOK, string okLabel) => Open(message, onOK).SetLabels(okLabel, "");

    public static void Show(string message, OnOKHandle? onOK, string okLabel, OnCancelHandle? onCancel,
        string cancelLabel, string tip, int fontSize)
    {
        var dialog = Open(message, onOK, onCancel, fontSize);
        dialog.SetLabels(okLabel, cancelLabel);
        dialog.SetTip(tip);
    }

    /// <summary>A dialog with the middle button alone.</summary>
    public static void ShowConfirmTips(string message, OnOKHandle? onOK, bool modal = true, int fontSize = FontSize)
    {
        var dialog = Open(message, onOK, fontSize: fontSize);
        dialog.SetModal(modal);
        dialog.SetButtons(AlertDialog.ONEBTN_ALERT);
    }

    public static void ShowConfirmTips(string message, bool modal = true, int fontSize = FontSize) =>
        ShowConfirmTips(message, null, modal, fontSize);

    public static void ShowWithIconInfo(
        bool middleOnly, string message, OnOKHandle? onOK, OnCancelHandle? onCancel,
        IReadOnlyList<AlertDialogIconInfo>? icons, int lineSpacing)
    {
        var dialog = Open(message, onOK, onCancel);
        dialog.SetIcons(icons ?? [], InlineIconSize);
        dialog.PlaceMessage(MessageHeight, lineSpacing);
        if (middleOnly) dialog.SetButtons(AlertDialog.ONEBTN_ALERT);
    }

    public static void ShowHeroUpgradeWithIconInfo(string message, OnOKHandle? onOK, IReadOnlyList<AlertDialogIconInfo> icons)
    {
        var dialog = Open(message, onOK);
        dialog.SetLabels("Upgrade", "Cancel");
        dialog.SetIcons(icons);
        dialog.PlaceMessage(MessageHeightUnderIcons, LineSpacing);
        dialog.ConfineMessage(RoomUnderIcons);
    }

    /// <param name="withBackground">Has no effect: a toast always has one.</param>
    public static void ShowTips(string message, bool withBackground = true) =>
        (s_tips ??= TipsLabel.Create(true)).Show(TextManager.Get(message));

    public static void ShowRewardPanel(IReadOnlyList<NBGoods> goods, Action? onClick, string? title, bool claimable, string? tip) =>
        RewardPanelControl.Instance.OpenPanel(goods, onClick, title, claimable, tip);

    /// <summary>Offers goods that cannot be asked for a second time, so they stay owed if the player never claims them.</summary>
    public static void ShowOwedReward(IReadOnlyList<NBGoods> goods, Action? onClick)
    {
        OwedGoods.Add(goods);
        ShowRewardPanel(goods, onClick, RewardText.Title, claimable: true, tip: null);
    }

    /// <summary>Cancels the dialog as its Cancel button would, and hides the toast.</summary>
    public static void CloseDialogAndTips()
    {
        Dialog?.Cancel();
        HideTips();
    }

    public static void HideTips() => s_tips?.Entity.SetActive(false);

    static AlertDialog Open(string message, OnOKHandle? onOK = null, OnCancelHandle? onCancel = null, int fontSize = FontSize)
    {
        Dialog?.Destory();
        s_dialog = AlertDialog.Create(true);
        s_dialog.SetMessage(TextManager.Get(message), fontSize);
        s_dialog.SetHandlers(onOK, onCancel);
        s_dialog.SetButtons(AlertDialog.NORMAL_ALERT);
        s_dialog.PlaceMessage(MessageHeight, LineSpacing);
        return s_dialog;
    }
}
