namespace Brackenvole.Menu;

// TODO menu: stand-ins; delete each when the real class lands.

static class Alert
{
    public delegate void OnOKHandle();

    public delegate void OnCancelHandle();

    public static void Show(string message) { }

    public static void Show(string message, OnOKHandle? ok, string okLabel) { }

    public static void Show(string message, OnOKHandle? ok, string okLabel, OnCancelHandle? cancel, string cancelLabel, string tip, int size) { }

    public static void ShowTips(string message) { }

    public static void ShowConfirmTips(string message, bool modal, int fontSize) { }

    public static void CloseDialogAndTips() { }
}

class UIBaseView : Component
{
    public static UIBaseView? CurShowView { get; set; }

    public bool IsVisable { get; set; }
}
