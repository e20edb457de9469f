namespace Brackenvole.Battle.Extras;

/// <summary>Shows dialogs one after another. Whoever uses it adds <see cref="instance"/> to the stage, over what it should cover.</summary>
sealed class NBDialogQueue : Container
{
    // In real time, since a question may be asked while the game stands still.
    const float PopSeconds = 0.15f, FadeSeconds = 0.1f;

    static List<NBDialog> _dlgs = [];
    static NBDialog? _currentDlg;
    static bool s_isFading;

    public static NBDialogQueue instance { get; private set; } = new();

    public static NBDialog? currentDialog() => _currentDlg;

    public static void addDialog(NBDialog dlg)
    {
        _dlgs.Add(dlg);
        popNextDialog();
    }

    /// <summary>Shows the first waiting dialog, unless one is on show.</summary>
    public static void popNextDialog()
    {
        if (_currentDlg is not null || _dlgs is not [var next, ..]) return;
        _dlgs.RemoveAt(0);
        _currentDlg = next;
        if (next.shouldPop)
        {
            next.Scale = 0;
            next.popping();
            Tween.Start(next, PopSeconds).Scale(1).InRealTime().Then(next.popDone);
        }
        instance.Add(next);
    }

    public static void removeCurrentDialog()
    {
        if (_currentDlg is null || s_isFading) return;
        s_isFading = true;
        Tween.Start(_currentDlg, FadeSeconds).Alpha(0).InRealTime().Then(ShowNextInstead);
    }

    public static void removeDialog(NBDialog dlg)
    {
        if (dlg != _currentDlg) _dlgs.Remove(dlg);
        else if (dlg.shouldPop || s_isFading) removeCurrentDialog();
        else ShowNextInstead();
    }

    /// <summary>Fades out an answered dialog, but never the one after it, which a handler of the answer may have brought up.</summary>
    public static void Dismiss(NBDialog dlg)
    {
        if (dlg == _currentDlg) removeCurrentDialog();
        else _dlgs.Remove(dlg);
    }

    static void ShowNextInstead()
    {
        _currentDlg?.Detach();
        (_currentDlg, s_isFading) = (null, false);
        popNextDialog();
    }
}
