namespace Brackenvole.Menu;

// TODO menu: stand-ins; delete each when the real class lands.

static class Alert
{
    public delegate void OnOKHandle();

    public delegate void OnCancelHandle();

    public static void Show(string message) { }

    public static void Show(string message, OnOKHandle? ok, string okLabel) { }

    public static void Show(string message, OnOKHandle? ok, string okLabel, OnCancelHandle? cancel, string cancelLabel, string tip, int size) { }

    public static void ShowWithIconInfo(
        bool middleOnly, string message, OnOKHandle? ok, OnCancelHandle? cancel, IReadOnlyList<AlertDialogIconInfo>? icons, int spacing) => cancel?.Invoke();

    public static void ShowTips(string message) { }

    public static void ShowConfirmTips(string message, bool modal, int fontSize) { }

    public static void CloseDialogAndTips() { }
}

class UIBaseView : Component
{
    public static UIBaseView? CurShowView { get; set; }

    public bool IsVisable { get; set; }

    public static void OpenView(UIBaseView view, bool isClose) => (CurShowView, view.IsVisable) = (view, true);

    public void ShowHide(bool visible) => IsVisable = visible;
}

sealed record AlertDialogIconInfo(int atlasIndex, string spriteName, float posX, float posY);
